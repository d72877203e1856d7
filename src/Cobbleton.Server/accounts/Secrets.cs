using System.Security.Cryptography;
using System.Text;

namespace Cobbleton.Server;

/// <summary>The random texts that the server hands out. It keeps only their hashes.</summary>
internal static class Secrets
{
    // No 0, O, 1 or I: people copy these codes by eye.
    private const string READABLE_LETTERS = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";

    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public static string NewCode() => RandomNumberGenerator.GetString(READABLE_LETTERS, 12);

    /// <summary>A plain digest serves, as no secret is chosen by a person.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
