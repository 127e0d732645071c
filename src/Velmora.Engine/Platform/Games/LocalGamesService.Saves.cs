/*
 * Stores each saved game as two files under the saves folder, one for the bytes and one for the
 * metadata. Each operation first checks sign-in and name, then does its file work during the call,
 * and posts only the callback. A failed check therefore reaches the caller as a status and touches
 * no file.
 */
namespace Velmora.Engine.Platform.Games;

public sealed partial class LocalGamesService
{
    public void SaveGame(string name, byte[] data, string description, TimeSpan playedTime, Action<SavedGameStatus> callback)
    {
        var status = Check(name);
        // A save of exactly the limit is accepted; with the default of 3,145,728 bytes, one byte
        // more is refused and an earlier save stays untouched.
        if (status == SavedGameStatus.Success && data.LongLength > MaxSavedGameBytes) status = SavedGameStatus.TooLarge;
        if (status == SavedGameStatus.Success)
        {
            PlatformFiles.WriteAtomic(DataPath(name), data);
            PlatformFiles.SaveJson(MetaPath(name),
                new SavedGameMetadata(name, description, playedTime, _context.Clock.GetUtcNow(), data.LongLength));
        }
        _context.Callbacks.Post(() => callback(status));
    }

    public void LoadGame(string name, Action<SavedGameStatus, byte[]?> callback)
    {
        var status = Check(name);
        byte[]? data = null;
        if (status == SavedGameStatus.Success)
        {
            data = Storage.BoundedFile.ReadBytesOrNull(DataPath(name), Storage.FileCaps.kSaveRecord);
            if (data == null) status = SavedGameStatus.NotFound;
        }
        _context.Callbacks.Post(() => callback(status, data));
    }

    public void GetMetadata(string name, Action<SavedGameStatus, SavedGameMetadata?> callback)
    {
        var status = Check(name);
        SavedGameMetadata? meta = null;
        if (status == SavedGameStatus.Success)
        {
            meta = PlatformFiles.LoadJson<SavedGameMetadata?>(MetaPath(name), null);
            if (meta == null) status = SavedGameStatus.NotFound;
        }
        _context.Callbacks.Post(() => callback(status, meta));
    }

    public void DeleteGame(string name, Action<SavedGameStatus> callback)
    {
        var status = Check(name);
        if (status == SavedGameStatus.Success)
        {
            // The bytes decide the status: if only metadata exists it is still removed below, but
            // the caller gets NotFound.
            if (File.Exists(DataPath(name))) File.Delete(DataPath(name));
            else status = SavedGameStatus.NotFound;
            if (File.Exists(MetaPath(name))) File.Delete(MetaPath(name));
        }
        _context.Callbacks.Post(() => callback(status));
    }

    private SavedGameStatus Check(string name)
    {
        // Sign-in is tested first, so a signed-out caller with a bad name gets
        // AuthenticationRequired.
        if (!IsAuthenticated) return SavedGameStatus.AuthenticationRequired;
        return PlatformFiles.IsSafeName(name) ? SavedGameStatus.Success : SavedGameStatus.BadInputError;
    }

    /// <summary>
    /// The name goes into the path unchanged, so it must have passed Check before this is called.
    /// </summary>
    private string DataPath(string name) => Path.Combine(_folder, "saves", name + ".bin");

    private string MetaPath(string name) => Path.Combine(_folder, "saves", name + ".meta.json");
}
