using System.Text.Json.Serialization;
using Velmora.Core;

namespace Velmora.Data.Save;

/// <summary>
/// Holds the player's record for the whole run and is the only way progress is read and written. It
/// puts together the parts that do the work (the record and its slots, the load, the debounced save,
/// the games-service backup, the account binding) and runs the start-up load and the shutdown
/// across them. Every public member is called on the main thread.
/// </summary>
/// <remarks>Partial only for its nested record types; all of its own work is in this file.</remarks>
public sealed partial class DataManager : IDisposable
{
    public const int kDelay = RecordSaver.kDelay;
    public const float kCloudBackupInterval = CloudBackup.kCloudBackupInterval;
    public const int kVersion = 9;
    public const string kPreferencesKey = RecordLoader.kPreferencesKey;
    public const string kDefaultDateTimeFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFFK";
    public const string kDeviceLabel = AccountBinding.kDeviceLabel;

    /// <summary>Set converters passed to every slot read and write, in this order.</summary>
    public static readonly JsonConverter[] kConverters = { new CustomStringHashSetConverter(), new CustomIntHashSetConverter() };

    private readonly ISaveFile _file;
    private readonly IPreferencesStore _preferences;
    // The crash probe runs without an entry object, so nothing tells it of pauses and quits.
    private readonly IApplicationEvents? _applicationEvents;
    private readonly RecordStore _records;
    private readonly RecordLoader _loader;
    private readonly RecordSaver _saver;
    private readonly CloudBackup _backup;
    private readonly AccountBinding _accounts;
    private bool _isSubscribed;

    public DataManager(ISaveFile file, IPreferencesStore preferences, ISaveTicker timer, TimeProvider deviceClock,
        IApplicationEvents? applicationEvents = null)
    {
        _file = file;
        _preferences = preferences;
        _applicationEvents = applicationEvents;
        // The load and the save share one lock: a read never meets a save that is writing the file.
        var saveLock = new SemaphoreSlim(1, 1);
        _records = new RecordStore(deviceClock, changed: OnRecordChanged);
        _loader = new RecordLoader(file, preferences, saveLock);
        _saver = new RecordSaver(_records, new RecordWriter(file), timer, saveLock, written: _loader.OnRecordWritten, saved: OnSaved);
        _backup = new CloudBackup(_records, _loader, _saver, timer);
        _accounts = new AccountBinding(_records, _saver);
    }

    public event Action<bool>? INITIALIZED;

    /// <summary>What every slot text read passes through (see <see cref="ISaveTextTap"/>); none by default.</summary>
    public Func<string, string?, string?>? SlotReadTap { get => _records.ReadTap; set => _records.ReadTap = value; }

    /// <summary>Raised once with <see cref="UnreadableRecordNotice"/> when stored copies existed and none could be read.</summary>
    public event Action<string>? RECORD_UNREADABLE
    {
        add => _loader.RECORD_UNREADABLE += value;
        remove => _loader.RECORD_UNREADABLE -= value;
    }

    /// <summary>
    /// Raised on the main thread when a write of the record fails after the last one succeeded (a full disk,
    /// a folder that turned read-only): once per run of failures, not at every retry.
    /// </summary>
    public event Action? SAVE_FAILED
    {
        add => _saver.SAVE_FAILED += value;
        remove => _saver.SAVE_FAILED -= value;
    }

    public User CurrentUser => _records.Current;

    public string? CurrentUserId => _records.Current.Id;

    public string? CurrentUserAuthKey => _records.Current.AuthKey;

    /// <summary>Where the record file lives in the persistent data folder.</summary>
    public string FilePath => _file.FilePath;

    /// <summary>Saves whose file write completed, counted for diagnostics and tests.</summary>
    public int CompletedSaves => _saver.CompletedSaves;

    public bool IsSaveScheduled => _saver.IsSaveScheduled;

    /// <summary>Whether the last write of the record failed.</summary>
    public bool IsSaveFailing => _saver.IsSaveFailing;

    public bool IsDeleting => _backup.IsDeleting;

    public bool IsCloudCopyChecked => _backup.IsCloudCopyChecked;

    /// <summary>The notice of this run's lost record, or null when the record was read (or there was none).</summary>
    public string? UnreadableRecordNotice => _loader.UnreadableRecordNotice;

    /// <summary>True when this run's record came from no stored copy (first start, damage or migration).</summary>
    public bool IsRecordCreatedThisRun => _loader.IsRecordCreatedThisRun;

    /// <summary>Which copy the last load took: "file", "backup", "preferences" or "new".</summary>
    public string LoadedFrom => _loader.LoadedFrom;

    internal Task? PendingCloudBackupTask => _backup.PendingBackup;

    internal Task? PendingSaveTask => _saver.PendingSave;

    /// <summary>The games-service backup; the data manager works without it.</summary>
    public void AttachCloudSaveManager(CloudSaveManager? cloudSaveManager) => _backup.Attach(cloudSaveManager);

    /// <summary>The realtime-database access used for linked players.</summary>
    public void AttachDatabase(DatabaseProxy? database) => _saver.AttachDatabase(database);

    public static User CreateUser(string? authKey) => RecordStore.CreateUser(authKey);

    public static User MigrationUser(User user) => RecordStore.MigrationUser(user);

    /// <summary>Reads a slot or record text; an empty text (or the text null) gives the default.</summary>
    public static T? Deserialize<T>(string json) => RecordStore.Deserialize<T>(json);

    internal static string SerializeSlot(object? data) => RecordStore.SerializeSlot(data);

    /// <inheritdoc cref="RecordLoader.UnreadableNotice"/>
    public static string UnreadableNotice(IReadOnlyList<string> keptAside, string folder) => RecordLoader.UnreadableNotice(keptAside, folder);

    /// <summary>An account key shown in logs: enough to tell keys apart, never enough to use one.</summary>
    public static string MaskKey(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "<none>";
        if (key.Length <= 8) return new string('*', key.Length);
        return key[..4] + new string('*', key.Length - 4);
    }

    /// <summary>Starts the load without waiting for it.</summary>
    public void Initialize() => _ = InitializeAsync();

    /// <summary>
    /// Loads the stored record. It runs twice per start; a save still due from the first run is
    /// written before the file is read again, so changes made in between are kept.
    /// </summary>
    public async Task InitializeAsync()
    {
        if (_records.IsLoaded) await _saver.FlushAsync();
        _saver.CancelDue();

        try
        {
            _records.Take(await _loader.LoadAsync());
            if (_records.Current.IsLocal) await _backup.TryLoadFromCloudAsync();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
            _records.Take(RecordStore.CreateUser(null));
        }

        _saver.Reserve();
        // Whatever was loaded is written once the delay has passed, so a new or repaired record reaches the file.
        _saver.MarkDue();
        Subscribe();
        User user = _records.Current;
        Log.Info(Channel.Core, user.IsLocal ? "Init local " + user.Id : "Init from server " + MaskKey(user.AuthKey));

        INITIALIZED?.Invoke(true);
    }

    public T Load<T>(DataType type, out bool isExists) where T : new() => _records.Load<T>(type, out isExists);

    public T Load<T>(DataType type) where T : new() => _records.Load<T>(type, out _);

    /// <summary>Like <see cref="Load{T}(DataType, out bool)"/> with the parse on a worker, for large slots.</summary>
    public Task<(T value, bool isExists)> LoadAsync<T>(DataType type) where T : new() => _records.LoadAsync<T>(type);

    public int LoadInt(DataType type) => _records.LoadInt(type);

    public bool HasData(DataType type) => _records.HasData(type);

    public void Save(DataType type, object? data) => _records.Save(type, data);

    public void SaveInt(DataType type, int data) => _records.SaveInt(type, data);

    /// <summary>Cancels the debounce and writes now; completes once the file is written.</summary>
    public Task ForceSaveAsync() => _saver.ForceSaveAsync();

    /// <summary>Starts the save chain at once, without the debounce.</summary>
    public void SaveUpdate() => _saver.SaveUpdate();

    /// <summary>Starts a games-service backup now and waits for it.</summary>
    public Task ForceCloudBackupAsync() => _backup.ForceBackupAsync();

    /// <summary>Takes the games-service copy when it is strictly newer than the local guest record.</summary>
    public Task TryLoadFromCloudAsync() => _backup.TryLoadFromCloudAsync();

    /// <summary>Reads the signed-in account's node; a key that is not the signed-in one finds nothing.</summary>
    public DataProxy LoadAccount(string authKey) => _accounts.LoadAccount(authKey);

    /// <summary>Reads a user record that the signed-in account names.</summary>
    public DataProxy LoadUser(string id) => _accounts.LoadUser(id);

    /// <summary>Binds a record (the given one, or a new one) to the signed-in account and saves it at once.</summary>
    public void LinkAccount(string newAuthKey, User? user, LoginAppType type) => _accounts.Link(newAuthKey, user, type);

    /// <inheritdoc cref="AccountBinding.LinkAndSaveAsync"/>
    public Task<bool> LinkAccountAndSaveAsync(string newAuthKey, User? user, LoginAppType type) => _accounts.LinkAndSaveAsync(newAuthKey, user, type);

    /// <summary>
    /// Signs the database in with a provider's account; the key the account's nodes go under, or null
    /// without a database (the provider's own key is then used) or when the sign-in failed.
    /// </summary>
    public Task<string?> SignInDatabaseAsync(LoginAppType type, string providerKey, string name) =>
        // An account the backend signed in itself (the games account's exchange) is already the database's identity.
        _saver.Database is { } database && database.SignedInUid == providerKey ? Task.FromResult<string?>(providerKey)
            : _saver.Database?.SignInAsync(type.ToString(), providerKey, name) ?? Task.FromResult<string?>(null);

    /// <summary>Whether a database is attached, whose sign-in then decides the account key.</summary>
    public bool HasDatabase => _saver.Database != null;

    public void SignOutDatabase() => _saver.Database?.SignOut();

    /// <summary>Turns the current record back into a guest record, keeping its slots.</summary>
    public void UnlinkAccount(Account account) => _accounts.Unlink(account);

    /// <summary>Gives the linked account a fresh record; the old one stays in the users node.</summary>
    public void RelinkNewAccountToCurrentUser() => _accounts.RelinkNew();

    /// <summary>Removes everything this game stored on the device; a linked player's progress stays remote.</summary>
    public async Task RemoveStoredDataKeepOnRemoteAsync()
    {
        _backup.BeginDeleting();
        _accounts.RelinkNew();
        await _backup.DeleteSavedGameAsync();
        await DisposeAsync();
        await ClearAsync(_preferences, _file);
    }

    /// <summary>
    /// Removes every trace of the player this game keeps on this machine: the device's files and
    /// preferences as <see cref="RemoveStoredDataKeepOnRemoteAsync"/> does, and first, while the account is
    /// still signed in, the player's nodes in the database, whose stand-in lives in the same data folder.
    /// </summary>
    public async Task RemoveAllPlayerDataAsync()
    {
        _backup.BeginDeleting();
        User current = _records.Current;
        if (_saver.Database is { } database && !string.IsNullOrEmpty(current.AuthKey))
        {
            // Pending writes of the record go first, or one could land after the removal and bring it back.
            await _saver.FlushAsync();
            await database.DisposeAsync();
            // The device's copy goes whatever the cloud answers: the player asked for it, and the
            // cloud record left behind is said in the log rather than passed over.
            if (!await database.RemovePlayerAsync(current.AuthKey, current.Id))
                Log.Warning(Channel.Storage, "The online copy of the player's data could not be removed");
            database.SignOut();
        }
        await _backup.DeleteSavedGameAsync();
        await DisposeAsync();
        await ClearAsync(_preferences, _file);
    }

    /// <summary>
    /// Deletes the preferences and the game's own files. Only the record file, its copies and
    /// files inside the folder that holds them are touched; links are not followed out of it.
    /// </summary>
    public static async Task ClearAsync(IPreferencesStore preferences, ISaveFile file)
    {
        try
        {
            preferences.DeleteAll();
            await Task.Run(() =>
            {
                file.Delete();
                if (file is SaveFile saveFile) SaveFolderCleaner.DeleteFilesInside(saveFile.Folder);
            });
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Storage, e);
        }
    }

    /// <summary>
    /// Final write at quit. Runs on the calling thread so it needs no frame to finish: the write
    /// takes the writer's gate directly rather than the save lock, whose release needs the main loop.
    /// </summary>
    public void Dispose()
    {
        if (_saver.IsStopped) return;
        Unsubscribe();
        _saver.StopWithFinalWrite();
    }

    /// <summary>Reload form of the shutdown: waits for a running save, then writes what is still pending.</summary>
    public async Task DisposeAsync()
    {
        if (_saver.IsStopped) return;
        Unsubscribe();
        await _saver.StopAfterFlushAsync();
    }

    // The record and the save need each other (a slot write makes a save due, a save reads the record), and
    // so do the save and the backup (a save may start a backup, a backup may save a newer copy): these two
    // steps close each circle once all the parts exist.
    private void OnRecordChanged() => _saver.MarkDue();

    private void OnSaved() => _backup.StartIfDue();

    private void OnApplicationPaused(bool isPaused)
    {
        if (isPaused) _ = ForceCloudBackupAsync();
    }

    private void OnApplicationQuited() => Dispose();

    private void Subscribe()
    {
        if (_isSubscribed) return;
        _isSubscribed = true;
        _saver.StartTicking();
        if (_applicationEvents != null)
        {
            _applicationEvents.APPLICATION_QUITED += OnApplicationQuited;
            _applicationEvents.APPLICATION_PAUSED += OnApplicationPaused;
        }
    }

    private void Unsubscribe()
    {
        if (!_isSubscribed) return;
        _isSubscribed = false;
        _saver.StopTicking();
        if (_applicationEvents != null)
        {
            _applicationEvents.APPLICATION_QUITED -= OnApplicationQuited;
            _applicationEvents.APPLICATION_PAUSED -= OnApplicationPaused;
        }
    }
}
