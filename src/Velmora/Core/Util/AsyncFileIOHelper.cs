/*
 * Loads, saves and deletes whole files, with the text methods layered on the byte methods as
 * UTF-8. Failure surfaces differently by operation: a read logs it and returns null, a write logs
 * it and rethrows, a delete logs it and completes normally. Callers therefore check a read for
 * null and expect exceptions from a write. No lock orders the calls, so overlapping work on one
 * path is the caller's to sequence.
 */
using System.Text;

namespace Velmora.Core.Util;

/// <summary>File reads and writes on worker threads; failures are logged, reads answer null.</summary>
public static class AsyncFileIOHelper
{
    public static async System.Threading.Tasks.Task<byte[]?> ReadAllBytesAsync(string filePath)
    {
        if (!File.Exists(filePath))
        {
            Log.Warning(Channel.Core, "[AsyncFileIOHelper] File not found: " + filePath);
            return null;
        }
        // The file can vanish or be locked after the existence check, so the read needs its own
        // catch.
        try
        {
            var bytes = await Velmora.Engine.Storage.BoundedFile.ReadAllBytesAsync(filePath, Velmora.Engine.Storage.FileCaps.kMedia).ConfigureAwait(false);
            Log.Info(Channel.Core, $"[AsyncFileIOHelper] Read {bytes.Length} bytes from: {filePath}");
            return bytes;
        }
        catch (Exception e)
        {
            Log.Error(Channel.Core, "[AsyncFileIOHelper] Error reading file " + filePath + ": " + e.Message);
            return null;
        }
    }

    public static async System.Threading.Tasks.Task WriteAllBytesAsync(string filePath, byte[] data)
    {
        try
        {
            var folder = Path.GetDirectoryName(filePath);
            // A bare file name has an empty folder part, which CreateDirectory would reject.
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            await File.WriteAllBytesAsync(filePath, data).ConfigureAwait(false);
            Log.Info(Channel.Core, $"[AsyncFileIOHelper] Wrote {data.Length} bytes to: {filePath}");
        }
        catch (Exception e)
        {
            Log.Error(Channel.Core, "[AsyncFileIOHelper] Error writing file " + filePath + ": " + e.Message);
            throw;
        }
    }

    /// <summary>Deletes the file when it is there; a failure is logged and not passed on.</summary>
    public static System.Threading.Tasks.Task DeleteFileAsync(string filePath) => System.Threading.Tasks.Task.Run(() =>
    {
        try
        {
            if (File.Exists(filePath)) File.Delete(filePath);
        }
        catch (Exception e)
        {
            Log.Error(Channel.Core, "[AsyncFileIOHelper] Error deleting file " + filePath + ": " + e.Message);
        }
    });

    public static async System.Threading.Tasks.Task<string?> ReadAllTextAsync(string filePath)
    {
        var bytes = await ReadAllBytesAsync(filePath).ConfigureAwait(false);
        return bytes == null ? null : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// Written without a byte order mark, because ReadAllTextAsync decodes the raw bytes and would
    /// keep the mark as a leading character.
    /// </summary>
    public static System.Threading.Tasks.Task WriteAllTextAsync(string filePath, string text) =>
        WriteAllBytesAsync(filePath, new UTF8Encoding(false).GetBytes(text));

    public static bool FileExists(string filePath) => File.Exists(filePath);
}
