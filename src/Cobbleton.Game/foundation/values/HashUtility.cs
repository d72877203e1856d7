using System.Security.Cryptography;
using System.Text;

namespace Cobbleton.Game.Foundation;

/// <summary>MD5 digests, for naming cached files and noticing changes.</summary>
public static class HashUtility
{
    /// <summary>The digest of the text's UTF-8 bytes as 32 upper-case hexadecimal digits.</summary>
    public static string CalcMd5(string text) => Convert.ToHexString(CalcMd5(Encoding.UTF8.GetBytes(text)));

    public static byte[] CalcMd5(byte[] bytes) => MD5.HashData(bytes);
}
