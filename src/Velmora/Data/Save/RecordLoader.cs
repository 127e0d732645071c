using Velmora.Core;

namespace Velmora.Data.Save;

/// <summary>
/// Reads the stored record: the file (or its previous good copy), else the older preferences copy, else
/// a new record. A record of an older version is replaced by a fresh one; a damaged copy is never
/// overwritten, and losing every copy is told once with where the damaged ones were kept.
/// </summary>
internal sealed class RecordLoader
{
    public const string kPreferencesKey = "DataManager_User";

    private readonly ISaveFile _file;
    private readonly IPreferencesStore _preferences;
    private readonly SemaphoreSlim _saveLock;
    private bool _deletePreferencesAfterSave;

    /// <param name="saveLock">The save's lock: a read never meets a save that is writing the file.</param>
    public RecordLoader(ISaveFile file, IPreferencesStore preferences, SemaphoreSlim saveLock)
    {
        _file = file;
        _preferences = preferences;
        _saveLock = saveLock;
    }

    /// <summary>Raised once with <see cref="UnreadableRecordNotice"/> when stored copies existed and none could be read.</summary>
    public event Action<string>? RECORD_UNREADABLE;

    /// <summary>The notice of this run's lost record, or null when the record was read (or there was none).</summary>
    public string? UnreadableRecordNotice { get; private set; }

    /// <summary>True when this run's record came from no stored copy (first start, damage or migration).</summary>
    public bool IsRecordCreatedThisRun { get; private set; }

    /// <summary>Which copy the last load took: "file", "backup", "preferences" or "new".</summary>
    public string LoadedFrom { get; private set; } = string.Empty;

    public async Task<DataManager.User> LoadAsync()
    {
        bool hasPreferences = _preferences.HasKey(kPreferencesKey);
        string? preferencesText = hasPreferences ? _preferences.GetString(kPreferencesKey) : null;

        StoredRecordRead read;
        await _saveLock.WaitAsync();
        try
        {
            read = await Task.Run(_file.Read);
        }
        finally
        {
            _saveLock.Release();
        }

        foreach (string problem in read.Problems) Log.Error(Channel.Core, "Save file: " + problem);

        DataManager.User? user = read.User;
        bool fromPreferences = false;
        if (user == null && !string.IsNullOrEmpty(preferencesText))
        {
            try
            {
                string text = preferencesText;
                user = await Task.Run(() => RecordStore.Deserialize<DataManager.User>(text));
                fromPreferences = user != null;
            }
            catch (Exception e)
            {
                Log.Exception(Channel.Core, e);
            }
        }

        if (hasPreferences)
        {
            if (read.User != null) _preferences.DeleteKey(kPreferencesKey);
            else if (fromPreferences) _deletePreferencesAfterSave = true;
        }

        if (user == null)
        {
            if (read.HadStoredCopy)
            {
                string notice = UnreadableNotice(read.KeptAside, Path.GetDirectoryName(_file.FilePath) ?? _file.FilePath);
                Log.Error(Channel.Core, notice);
                UnreadableRecordNotice = notice;
                RECORD_UNREADABLE?.Invoke(notice);
            }
            user = RecordStore.CreateUser(null);
            IsRecordCreatedThisRun = true;
        }
        else if (user.Version < DataManager.kVersion)
        {
            user = RecordStore.MigrationUser(user);
            IsRecordCreatedThisRun = true;
        }
        else
        {
            RecordStore.GiveIdIfMissing(user, read.User != null ? read.Source : "preferences");
        }

        RecordStore.WidenSlots(user);
        LoadedFrom = read.User != null ? read.Source : fromPreferences ? "preferences" : "new";
        return user;
    }

    /// <summary>Told after each successful write: the older preferences copy goes only once its record is safely in the file.</summary>
    public void OnRecordWritten()
    {
        if (!_deletePreferencesAfterSave) return;
        _deletePreferencesAfterSave = false;
        _preferences.DeleteKey(kPreferencesKey);
    }

    /// <summary>
    /// What the player is told when no stored copy could be read and a new record was begun: that the
    /// progress is lost to this run and where the damaged copies were kept for recovery.
    /// </summary>
    public static string UnreadableNotice(IReadOnlyList<string> keptAside, string folder)
    {
        const string kLost = "The saved progress could not be read, so a new game was started.";
        if (keptAside.Count == 0) return $"{kLost} The damaged copies were left in {folder}.";
        return $"{kLost} The damaged copies were kept in {folder}: {string.Join(", ", keptAside.Select(Path.GetFileName))}.";
    }
}
