/*
 * Holds a three-part version that is parsed from dotted text and compared numerically. The text
 * constructor reads each part through Number, and the four operators all rest on CompareTo, so
 * they agree on one order.
 */
using System.Globalization;

namespace Cobbleton.Game.Foundation;

public readonly record struct ApplicationVersion(int Major, int Minor, int Patch) : IComparable<ApplicationVersion>
{
    /// <summary>Reads dotted text; a part that is missing or not a number is 0.</summary>
    public ApplicationVersion(string text)
        : this(Number(text, 0), Number(text, 1), Number(text, 2))
    {
    }

    /// <summary>The version of the running game.</summary>
    public static ApplicationVersion Installed { get; } = new($"{typeof(ApplicationVersion).Assembly.GetName().Version}");

    public static bool operator <(ApplicationVersion a, ApplicationVersion b) => a.CompareTo(b) < 0;
    public static bool operator >(ApplicationVersion a, ApplicationVersion b) => a.CompareTo(b) > 0;
    public static bool operator <=(ApplicationVersion a, ApplicationVersion b) => a.CompareTo(b) <= 0;
    public static bool operator >=(ApplicationVersion a, ApplicationVersion b) => a.CompareTo(b) >= 0;

    /// <summary>
    /// Tuples compare from left to right, so a later part counts only when the earlier ones are
    /// equal: 1.10.0 is above 1.9.5 because 10 exceeds 9.
    /// </summary>
    public int CompareTo(ApplicationVersion other) => (Major, Minor, Patch).CompareTo((other.Major, other.Minor, other.Patch));

    public override int GetHashCode() => (Major * 397 ^ Minor) * 397 ^ Patch;

    public override string ToString() => $"{Major}.{Minor}.{Patch}";

    private static int Number(string text, int index) =>
        int.TryParse(text.Split('.').ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
}
