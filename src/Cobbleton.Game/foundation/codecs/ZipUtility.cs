using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

namespace Cobbleton.Game.Foundation;

/// <summary>Zip archives with classic password encryption, held in memory.</summary>
public static class ZipUtility
{
    /// <summary>Stores the entries without compression: what the game archives is compressed already.</summary>
    public static byte[] Create(IEnumerable<(string Name, byte[] Data)> entries, string password)
    {
        using var output = new MemoryStream();
        using (var zip = new ZipOutputStream(output) { Password = password })
        {
            zip.SetLevel(0);
            foreach (var (name, data) in entries)
            {
                zip.PutNextEntry(new ZipEntry(name) { Size = data.Length, Crc = Checksum(data) });
                zip.Write(data);
                zip.CloseEntry();
            }
        }

        return output.ToArray();
    }

    /// <summary>Every entry in archive order. A folder's name ends in a slash. The names are not safe to use as paths.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged, or the password is another.</exception>
    public static List<(string Name, byte[] Data)> ReadAll(byte[] archive, string password) =>
        Open(archive, password, zip => zip.Cast<ZipEntry>().Select(entry => (entry.Name, Extract(zip, entry))).ToList());

    /// <summary>The bytes of one entry, or null when the archive has no entry of that name.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged, or the password is another.</exception>
    public static byte[]? Read(byte[] archive, string entryName, string password) =>
        Open(archive, password, zip => zip.GetEntry(entryName) is { } entry ? Extract(zip, entry) : null);

    internal static long Checksum(byte[] data)
    {
        var crc = new Crc32();
        crc.Update(data);
        return crc.Value;
    }

    private static T Open<T>(byte[] archive, string password, Func<ZipFile, T> read)
    {
        try
        {
            using var zip = new ZipFile(new MemoryStream(archive)) { Password = password };

            // The library takes no bytes at all for an archive without entries.
            return zip.Count > 0 ? read(zip) : throw new InvalidDataException("The archive is empty.");
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The library answers damaged input with many kinds of exception, argument and index errors among them.
            throw new InvalidDataException($"The archive cannot be read: {error.Message}", error);
        }
    }

    private static byte[] Extract(ZipFile zip, ZipEntry entry)
    {
        using var output = new MemoryStream();
        using (var input = zip.GetInputStream(entry))
        {
            input.CopyTo(output);
        }

        var data = output.ToArray();
        return Checksum(data) == entry.Crc ? data : throw new InvalidDataException($"The entry {entry.Name} is damaged.");
    }
}
