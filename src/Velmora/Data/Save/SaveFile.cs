using System.Text;
using Velmora.Engine.Storage;

namespace Velmora.Data.Save;

/// <summary>
/// The record file with atomic replacement: each write goes to a temporary file that is flushed
/// to disk and then renamed over the record (the folder is flushed after the rename), and the record it replaces is kept as the previous
/// good copy. A copy that does not parse is moved aside (never overwritten) and the previous one
/// is read instead, so a crash or a damaged file costs at most the last save.
/// </summary>
public sealed class SaveFile : ISaveFile
{
    public const string kFileName = "DataManager_User";

    private static readonly UTF8Encoding kUtf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public SaveFile(string folder)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, kFileName);
    }

    public string Folder { get; }

    public string FilePath { get; }

    public string BackupPath => AtomicFile.BackupPathOf(FilePath);

    public string TempPath => AtomicFile.TempPathOf(FilePath);

    public bool Exists => File.Exists(FilePath) || File.Exists(BackupPath);

    public StoredRecordRead Read()
    {
        var problems = new List<string>();
        var keptAside = new List<string>();
        bool hadCopy = false;

        if (File.Exists(FilePath))
        {
            hadCopy = true;
            DataManager.User? user = TryParse(FilePath, problems);
            if (user != null) return new StoredRecordRead { User = user, Source = "file", HadStoredCopy = true, Problems = problems };
            string aside = MoveAside(FilePath);
            keptAside.Add(aside);
            problems.Add("Broken save moved to " + Path.GetFileName(aside));
        }

        if (File.Exists(BackupPath))
        {
            hadCopy = true;
            DataManager.User? user = TryParse(BackupPath, problems);
            if (user != null) return new StoredRecordRead { User = user, Source = "backup", HadStoredCopy = true, Problems = problems, KeptAside = keptAside };
            string aside = MoveAside(BackupPath);
            keptAside.Add(aside);
            problems.Add("Broken previous copy moved to " + Path.GetFileName(aside));
        }

        return new StoredRecordRead { HadStoredCopy = hadCopy, Problems = problems, KeptAside = keptAside };
    }

    public void Write(string text) => AtomicFile.Write(FilePath, kUtf8NoBom.GetBytes(text), keepBackup: true);

    public void Write(ReadOnlySpan<byte> utf8) => AtomicFile.Write(FilePath, utf8, keepBackup: true);

    public void Delete()
    {
        foreach (string path in new[] { FilePath, BackupPath, TempPath })
            if (File.Exists(path)) File.Delete(path);
    }

    private static DataManager.User? TryParse(string path, List<string> problems)
    {
        try
        {
            string text = BoundedFile.ReadAllText(path, FileCaps.kSaveRecord);
            DataManager.User? user = string.IsNullOrWhiteSpace(text) ? null : DataManager.Deserialize<DataManager.User>(text);
            if (user == null) problems.Add(Path.GetFileName(path) + " holds no record");
            return user;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            problems.Add(Path.GetFileName(path) + " cannot be read: " + e.Message);
            return null;
        }
    }

    private static string MoveAside(string path)
    {
        string target = path + ".broken";
        for (int n = 1; File.Exists(target); n++) target = path + ".broken-" + n;
        File.Move(path, target);
        return target;
    }
}
