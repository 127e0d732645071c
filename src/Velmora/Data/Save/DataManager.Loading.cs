using Velmora.Core;

namespace Velmora.Data.Save;

public sealed partial class DataManager
{
    /// <summary>Starts the load without waiting for it.</summary>
    public void Initialize() => _ = InitializeAsync();

    /// <summary>
    /// Loads the stored record. It runs twice per start; a save still due from the first run is
    /// written before the file is read again, so changes made in between are kept.
    /// </summary>
    public async Task InitializeAsync()
    {
        if (_isLoaded) await FlushPendingSavesAsync();
        _updateTime = float.MaxValue;

        try
        {
            _user = await LoadStoredRecordAsync();
            _isLoaded = true;
            if (_user.IsLocal && _cloudSaveManager != null) await TryLoadFromCloudAsync();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
            _user = CreateUser(null);
            _isLoaded = true;
        }

        if (_user.IsLocal)
        {
            InitializeFromLocalStorage();
            Log.Info(Channel.Core, "Init local " + _user.Id);
        }
        else
        {
            InitializeFromRemoteStorage(_user.AuthKey!);
            Log.Info(Channel.Core, "Init from server " + MaskKey(_user.AuthKey));
        }

        INITIALIZED?.Invoke(true);
    }

    /// <summary>An account key shown in logs: enough to tell keys apart, never enough to use one.</summary>
    public static string MaskKey(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "<none>";
        if (key.Length <= 8) return new string('*', key.Length);
        return key[..4] + new string('*', key.Length - 4);
    }

    private void InitializeFromLocalStorage()
    {
        MarkAsUpdate();
        Subscribe();
    }

    private void InitializeFromRemoteStorage(string authKey)
    {
        _user.AuthKey = authKey;
        MarkAsUpdate();
        Subscribe();
    }

    private async Task FlushPendingSavesAsync()
    {
        if (_pendingSaveTask is { IsCompleted: false }) await _pendingSaveTask;
        if (IsSaveScheduled || _isDirty)
        {
            _updateTime = float.MaxValue;
            _isDirty = false;
            await SaveUpdateInternalAsync();
        }
    }

    private async Task<User> LoadStoredRecordAsync()
    {
        bool hasPreferences = _preferences.HasKey(kPreferencesKey);
        string? preferencesText = hasPreferences ? _preferences.GetString(kPreferencesKey) : null;

        StoredRecordRead read;
        // The lock keeps the read from meeting a save that is writing the file.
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

        User? user = read.User;
        bool fromPreferences = false;
        if (user == null && !string.IsNullOrEmpty(preferencesText))
        {
            try
            {
                string text = preferencesText;
                user = await Task.Run(() => Deserialize<User>(text));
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
            user = CreateUser(null);
            IsRecordCreatedThisRun = true;
        }
        else if (user.Version < kVersion)
        {
            user = MigrationUser(user);
            IsRecordCreatedThisRun = true;
        }
        else
        {
            GiveIdIfMissing(user, read.User != null ? read.Source : "preferences");
        }

        WidenSlots(user);
        LoadedFrom = read.User != null ? read.Source : fromPreferences ? "preferences" : "new";
        return user;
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

    /// <summary>
    /// A record without an id is never saved (a save needs to know whose record it writes), so a
    /// copy that lost its id takes a new one; the next save writes it.
    /// </summary>
    private static void GiveIdIfMissing(User user, string from)
    {
        if (!string.IsNullOrEmpty(user.Id)) return;
        user.Id = Guid.NewGuid().ToString("D");
        Log.Warning(Channel.Core, $"The save record from {from} had no id; it was given the id {user.Id} and will be saved with it");
    }

    /// <summary>Raised once with <see cref="UnreadableRecordNotice"/> when stored copies existed and none could be read.</summary>
    public event Action<string>? RECORD_UNREADABLE;

    /// <summary>The notice of this run's lost record, or null when the record was read (or there was none).</summary>
    public string? UnreadableRecordNotice { get; private set; }

    /// <summary>True when this run's record came from no stored copy (first start, damage or migration).</summary>
    public bool IsRecordCreatedThisRun { get; private set; }

    /// <summary>Which copy the last load took: "file", "backup", "preferences" or "new".</summary>
    public string LoadedFrom { get; private set; } = string.Empty;
}
