/*
 * Tests a string for null or empty and tells the compiler's null analysis that a false result
 * means non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Game.Foundation;

public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
