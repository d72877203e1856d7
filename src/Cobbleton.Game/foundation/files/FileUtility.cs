using System.Text;

namespace Cobbleton.Game.Foundation;

/// <summary>
/// File writes that leave either the old file or the whole new one, and that report failure instead of throwing.
/// </summary>
public static class FileUtility
{
    public const string TEMP_FILE_EXTENSION = ".tmp";

    public enum FileSaveResult
    {
        Success,
        DiskFull,
        SharingViolation,
        Unknown,
    }

    /// <param name="path">The file to write; its folder is created when missing.</param>
    /// <param name="bytes">The new content.</param>
    /// <param name="backupPath">Where the file's old content is kept, if anywhere.</param>
    public static FileSaveResult WriteAllBytes(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        try
        {
            // The new file is complete on disk before the old one moves, so a crash always leaves a readable one.
            var temporaryPath = path + TEMP_FILE_EXTENSION;
            PrepareDirectory(path);
            WriteThrough(temporaryPath, bytes);
            if (backupPath is null || !TryReplace(temporaryPath, path, backupPath))
            {
                File.Move(temporaryPath, path, overwrite: true);
            }

            return FileSaveResult.Success;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return GetError(error);
        }
    }

    public static FileSaveResult WriteAllTexts(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Goes by the system's error code, as messages vary with platform and language.</summary>
    public static FileSaveResult GetError(Exception exception) => (exception as IOException)?.HResult switch
    {
        ErrorCode.NO_SPACE or ErrorCode.OVER_QUOTA or ErrorCode.WINDOWS_DISK_FULL or ErrorCode.WINDOWS_HANDLE_DISK_FULL =>
            FileSaveResult.DiskFull,
        ErrorCode.WOULD_BLOCK or ErrorCode.WINDOWS_SHARING_VIOLATION or ErrorCode.WINDOWS_LOCK_VIOLATION =>
            FileSaveResult.SharingViolation,
        _ => FileSaveResult.Unknown,
    };

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void DeleteFile(string path) => Try(() => File.Delete(path));

    /// <summary>Deletes those files of a folder that match a pattern, as far as the file system lets it.</summary>
    public static void DeleteFiles(string folder, string pattern) =>
        Try(() => Array.ForEach(Directory.GetFiles(folder, pattern), DeleteFile));

    /// <summary>Replaces the destination in one step.</summary>
    public static bool RenameFile(string sourcePath, string destPath) =>
        Try(() => File.Move(sourcePath, destPath, overwrite: true));

    /// <summary>Runs a file operation; false when the file system refuses it.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    private static bool TryReplace(string source, string target, string backup) =>
        File.Exists(target) && Try(() => File.Replace(source, target, backup));

    private static void PrepareDirectory(string filePath) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);

    private static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private static class ErrorCode
    {
        public const int WOULD_BLOCK = 11;
        public const int NO_SPACE = 28;
        public const int OVER_QUOTA = 122;
        public const int WINDOWS_SHARING_VIOLATION = unchecked((int)0x80070020);
        public const int WINDOWS_LOCK_VIOLATION = unchecked((int)0x80070021);
        public const int WINDOWS_HANDLE_DISK_FULL = unchecked((int)0x80070027);
        public const int WINDOWS_DISK_FULL = unchecked((int)0x80070070);
    }
}
