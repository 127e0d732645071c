using Velmora.Core;

namespace Velmora.Data.Save;

/// <summary>
/// When the record goes to the games-service saved game and when the saved game replaces it: a backup
/// at most once every <see cref="kCloudBackupInterval"/> seconds of saving and at every pause, and at
/// start the saved game wins only when it is strictly newer than the guest record. A guest record is
/// never uploaded before the saved game was read in this run.
/// </summary>
internal sealed class CloudBackup
{
    public const float kCloudBackupInterval = 60.0f;

    private readonly RecordStore _records;
    private readonly RecordLoader _loader;
    private readonly RecordSaver _saver;
    private readonly ISaveTicker _ticker;
    // Attached after construction, because the games-service backup takes the data manager itself; the
    // crash probe and the save tests that do not need it run without one, and then nothing is backed up.
    private CloudSaveManager? _cloudSaveManager;
    private Task? _pendingCloudBackupTask;
    // Set once the games service has answered a read of the saved game in this run. Until then a
    // guest record must not be uploaded: the saved game may hold newer progress from another device.
    private bool _isCloudCopyChecked;
    private bool _isDeleting;
    private float _lastCloudBackupTime = float.MinValue;

    /// <param name="loader">Tells whether this run's record was begun without a stored copy.</param>
    public CloudBackup(RecordStore records, RecordLoader loader, RecordSaver saver, ISaveTicker ticker)
    {
        _records = records;
        _loader = loader;
        _saver = saver;
        _ticker = ticker;
    }

    public bool IsCloudCopyChecked => _isCloudCopyChecked;

    /// <summary>Set while the game's stored data is being removed; no backup starts any more.</summary>
    public bool IsDeleting => _isDeleting;

    public Task? PendingBackup => _pendingCloudBackupTask;

    private float Now => _ticker.RealtimeSinceStartup;

    public void Attach(CloudSaveManager? cloudSaveManager) => _cloudSaveManager = cloudSaveManager;

    /// <summary>Told after each save: starts a backup when the last one is at least the interval old.</summary>
    public void StartIfDue()
    {
        if (_cloudSaveManager == null || _isDeleting || Now - _lastCloudBackupTime < kCloudBackupInterval) return;
        _lastCloudBackupTime = Now;
        _pendingCloudBackupTask = BackupToCloudAsync();
    }

    /// <summary>Starts a games-service backup now and waits for it.</summary>
    public async Task ForceBackupAsync()
    {
        if (_cloudSaveManager == null || _isDeleting) return;
        if (_saver.PendingSave is { IsCompleted: false })
        {
            try
            {
                await _saver.PendingSave;
            }
            catch (Exception e)
            {
                Log.Exception(Channel.Core, e);
            }
        }
        _lastCloudBackupTime = Now;
        _pendingCloudBackupTask = BackupToCloudAsync();
        await _pendingCloudBackupTask;
    }

    /// <summary>Takes the games-service copy when it is strictly newer than the local guest record.</summary>
    public async Task TryLoadFromCloudAsync()
    {
        if (_cloudSaveManager == null) return;
        try
        {
            // A record begun in this run is stamped by its own saves, which must not make it look
            // newer than a saved game it was never compared with: until then it counts as never saved.
            DateTime localTime = _loader.IsRecordCreatedThisRun && !_isCloudCopyChecked ? DateTime.MinValue : _records.Current.LastUpdatedTime;
            CloudLoadResult result = await _cloudSaveManager.LoadFromCloudAsync();
            if (result.Answered) _isCloudCopyChecked = true;
            DataManager.User? copy = result.Record;
            if (copy != null)
            {
                if (copy.LastUpdatedTime.ToUniversalTime() > localTime.ToUniversalTime())
                {
                    Log.Info(Channel.Core, $"Cloud save is newer ({SaveDateTimeConverter.FormatDate(copy.LastUpdatedTime)} vs {SaveDateTimeConverter.FormatDate(localTime)}), using cloud data from {result.Source}");
                    RecordStore.WidenSlots(copy);
                    RecordStore.GiveIdIfMissing(copy, "the cloud");
                    _records.Take(copy);
                    await _saver.WriteNowAsync();
                }
                else
                {
                    Log.Info(Channel.Core, "Local save is newer or equal, keeping local data");
                    await _cloudSaveManager.SaveToCloudAsync();
                }
            }
            else
            {
                Log.Info(Channel.Core, "No cloud save found or failed to load, using local data");
            }
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
            Log.Warning(Channel.Core, "Failed to load from cloud, using local data");
        }
    }

    /// <summary>The game's stored data is being removed: no backup starts from now on.</summary>
    public void BeginDeleting() => _isDeleting = true;

    /// <summary>Lets a running backup end, then deletes the saved game.</summary>
    public async Task DeleteSavedGameAsync()
    {
        if (_pendingCloudBackupTask is { IsCompleted: false })
        {
            try
            {
                await _pendingCloudBackupTask;
            }
            catch (Exception e)
            {
                Log.Exception(Channel.Core, e);
            }
        }
        if (_cloudSaveManager != null) await _cloudSaveManager.DeleteCloudSaveAsync();
    }

    private async Task BackupToCloudAsync()
    {
        if (_isDeleting || _cloudSaveManager == null) return;
        try
        {
            if (_records.Current.IsLocal && !_isCloudCopyChecked)
            {
                // Sign-in may have finished after start-up: compare with the saved game first. The
                // load uploads the local record itself when that one is newer or equal.
                if (_cloudSaveManager.IsGamesServiceSignedIn) await TryLoadFromCloudAsync();
                return;
            }
            await _cloudSaveManager.SaveToCloudAsync();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
    }
}
