namespace Velmora.Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file under the real name: the bytes go
/// to "&lt;file&gt;.tmp", are flushed to the disk, and the temporary file then replaces the
/// old one in a single rename, after which the folder is flushed so the new name survives a
/// power loss. The old file can be kept as a backup.
/// </summary>
public static class AtomicFile
{
    public const string kTempSuffix = ".tmp";
    public const string kBackupSuffix = ".bak";

    public static string TempPathOf(string path) => path + kTempSuffix;

    public static string BackupPathOf(string path) => path + kBackupSuffix;

    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/>; with <paramref name="keepBackup"/> the replaced file becomes "&lt;file&gt;.bak".</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool keepBackup) => Write(path, bytes, keepBackup, null);

    public static void WriteText(string path, string text, bool keepBackup) =>
        Write(path, System.Text.Encoding.UTF8.GetBytes(text), keepBackup, null);

    /// <param name="beforeReplace">Test hook run after the flush and before the rename; throwing from it stands for a crash at that moment.</param>
    internal static void Write(string path, ReadOnlySpan<byte> bytes, bool keepBackup, Action? beforeReplace) =>
        Write(path, bytes, keepBackup, beforeReplace, FolderFlush.Flush);

    /// <param name="flushFolder">Flushes the folder after the rename; a system without it answers false and the write stands.</param>
    internal static void Write(string path, ReadOnlySpan<byte> bytes, bool keepBackup, Action? beforeReplace, Func<string, bool> flushFolder)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
        string temp = TempPathOf(path);
        try
        {
            using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            // A write the disk refused (full, gone) leaves the old file as it was and no half copy beside it.
            DeleteQuietly(temp);
            throw;
        }
        beforeReplace?.Invoke();
        try
        {
            // A link that leads nowhere is no file to replace: the new file is renamed over the link itself.
            if (FileLinks.HoldsFile(path))
                File.Replace(temp, path, keepBackup ? BackupPathOf(path) : null, ignoreMetadataErrors: true);
            else
                File.Move(temp, path, overwrite: true);
        }
        catch
        {
            DeleteQuietly(temp);
            throw;
        }
        if (!string.IsNullOrEmpty(directory)) flushFolder(directory);
    }

    private static void DeleteQuietly(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one worth reporting; a leftover is discarded on the next read.
        }
    }
}
