namespace Velmora.Engine.Storage;

/// <summary>
/// Keeps a data folder to one running game: an exclusive lock on the file "velmora.lock" in the
/// folder, held for as long as this object lives. Two games on one folder would write the same
/// temporary file and the same record, each losing what the other saved. The system drops the lock
/// when the process ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string kFileName = "velmora.lock";

    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream) => _stream = stream;

    /// <summary>The lock of <paramref name="folder"/>, or null with one line saying why it cannot be had.</summary>
    public static DataFolderLock? TryTake(DataFolder folder, out string problem)
    {
        problem = "";
        try
        {
            // No sharing: on Unix-like systems the runtime takes an exclusive lock on the open file for this.
            var stream = new FileStream(folder.GetFilePath(kFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(stream);
        }
        catch (IOException)
        {
            problem = $"The data folder {folder.Path} is in use by another running Velmora: close it first, or start this one with another --data-dir.";
        }
        catch (UnauthorizedAccessException)
        {
            problem = $"The data folder {folder.Path} cannot be used: no permission to lock it.";
        }
        return null;
    }

    public void Dispose() => _stream.Dispose();
}
