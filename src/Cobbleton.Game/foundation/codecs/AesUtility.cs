using System.Security.Cryptography;

namespace Cobbleton.Game.Foundation;

/// <summary>
/// The envelope of the save file and the master tables: a 16-byte salt, a 16-byte IV with some bytes exchanged between
/// the two, then AES-128-CBC under a key derived from a password.
/// </summary>
public static class AesUtility
{
    private const int ITERATION_COUNT = 17;
    private const int BLOCK_SIZE = 16;
    private const int HEADER_SIZE = 2 * BLOCK_SIZE;

    private static ReadOnlySpan<byte> ExchangedPositions => [1, 4, 6, 9, 11, 14];

    /// <summary>Returns header and ciphertext; salt and IV are new for every call.</summary>
    public static byte[] Encrypt(ReadOnlySpan<byte> plain, string password)
    {
        var header = RandomNumberGenerator.GetBytes(HEADER_SIZE);
        using var cipher = CreateCryptoAlgorithm(password, header);
        var ciphertext = cipher.EncryptCbc(plain, header.AsSpan(BLOCK_SIZE));
        SwapHeader(header);
        return [.. header, .. ciphertext];
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, or the password is another.</exception>
    public static byte[] Decrypt(ReadOnlySpan<byte> encrypted, string password)
    {
        if (encrypted.Length < HEADER_SIZE)
        {
            throw new InvalidDataException("The encrypted data is shorter than its header.");
        }

        var header = encrypted[..HEADER_SIZE].ToArray();
        SwapHeader(header);
        using var cipher = CreateCryptoAlgorithm(password, header);
        try
        {
            return cipher.DecryptCbc(encrypted[HEADER_SIZE..], header.AsSpan(BLOCK_SIZE));
        }
        catch (CryptographicException error)
        {
            throw new InvalidDataException("The data cannot be decrypted.", error);
        }
    }

    private static Aes CreateCryptoAlgorithm(string password, ReadOnlySpan<byte> header)
    {
        var cipher = Aes.Create();
        var salt = header[..BLOCK_SIZE];
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, ITERATION_COUNT, HashAlgorithmName.SHA1, BLOCK_SIZE);
        return cipher;
    }

    private static void SwapHeader(Span<byte> header)
    {
        foreach (var position in ExchangedPositions)
        {
            SwapByte(header[..BLOCK_SIZE], header[BLOCK_SIZE..], position);
        }
    }

    private static void SwapByte(Span<byte> salt, Span<byte> iv, int index) =>
        (salt[index], iv[index]) = (iv[index], salt[index]);
}
