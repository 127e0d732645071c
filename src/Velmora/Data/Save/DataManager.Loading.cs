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
            if (read.HadStoredCopy) Log.Error(Channel.Core, "No stored record could be read; starting a new one, damaged copies were kept aside");
            user = CreateUser(null);
            IsRecordCreatedThisRun = true;
        }
        else if (user.Version < kVersion)
        {
            user = MigrationUser(user);
            IsRecordCreatedThisRun = true;
        }

        WidenSlots(user);
        LoadedFrom = read.User != null ? read.Source : fromPreferences ? "preferences" : "new";
        return user;
    }

    /// <summary>True when this run's record came from no stored copy (first start, damage or migration).</summary>
    public bool IsRecordCreatedThisRun { get; private set; }

    /// <summary>Which copy the last load took: "file", "backup", "preferences" or "new".</summary>
    public string LoadedFrom { get; private set; } = string.Empty;
}
