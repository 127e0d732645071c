using System.Runtime.InteropServices;

namespace Velmora.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to the disk. A rename is only durable once the folder that holds
/// the name is flushed, so a file replaced just before a power loss could otherwise come back
/// as its old version. Unix-like systems allow it; Windows has no such call and is skipped.
/// </summary>
public static partial class FolderFlush
{
    private const int kReadOnly = 0;

    /// <summary>True when the folder's entries were flushed; false where the system does not support it or refused.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder)) return false;
        int handle = Open(folder, kReadOnly);
        if (handle < 0) return false;
        try
        {
            return Sync(handle) == 0;
        }
        finally
        {
            Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
