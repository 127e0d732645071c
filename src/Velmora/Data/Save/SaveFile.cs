using System.Text;

namespace Velmora.Data.Save;

/// <summary>
/// The record file with atomic replacement: each write goes to a temporary file that is flushed
/// to disk and then renamed over the record, and the record it replaces is kept as the previous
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

    public string BackupPath => FilePath + ".bak";

    public string TempPath => FilePath + ".tmp";

    public bool Exists => File.Exists(FilePath) || File.Exists(BackupPath);

    public StoredRecordRead Read()
    {
        var problems = new List<string>();
        bool hadCopy = false;

        if (File.Exists(FilePath))
        {
            hadCopy = true;
            DataManager.User? user = TryParse(FilePath, problems);
            if (user != null) return new StoredRecordRead { User = user, Source = "file", HadStoredCopy = true, Problems = problems };
            string aside = MoveAside(FilePath);
            problems.Add("Broken save moved to " + Path.GetFileName(aside));
        }

        if (File.Exists(BackupPath))
        {
            hadCopy = true;
            DataManager.User? user = TryParse(BackupPath, problems);
            if (user != null) return new StoredRecordRead { User = user, Source = "backup", HadStoredCopy = true, Problems = problems };
            string aside = MoveAside(BackupPath);
            problems.Add("Broken previous copy moved to " + Path.GetFileName(aside));
        }

        return new StoredRecordRead { HadStoredCopy = hadCopy, Problems = problems };
    }

    public void Write(string text)
    {
        Directory.CreateDirectory(Folder);
        byte[] bytes = kUtf8NoBom.GetBytes(text);
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes, 0, bytes.Length);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(FilePath)) File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
        else File.Move(TempPath, FilePath);
    }

    public void Delete()
    {
        foreach (string path in new[] { FilePath, BackupPath, TempPath })
            if (File.Exists(path)) File.Delete(path);
    }

    private static DataManager.User? TryParse(string path, List<string> problems)
    {
        try
        {
            string text = File.ReadAllText(path, Encoding.UTF8);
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
