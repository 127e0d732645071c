using Velmora.Core;

namespace Velmora.Data.Save;

public sealed partial class DataManager
{
    /// <summary>Cancels the debounce and writes now; completes once the file is written.</summary>
    public async Task ForceSaveAsync()
    {
        _updateTime = float.MaxValue;
        await SaveUpdateInternalAsync();
    }

    /// <summary>Starts the save chain at once, without the debounce.</summary>
    public void SaveUpdate() => _ = SaveUpdateAsync();

    private void MarkAsUpdate()
    {
        if (_isDisposed) return;
        float now = Now;
        // The save stays due kDelay seconds after the first change of a burst.
        if (_updateTime < float.MaxValue && now < _updateTime) return;
        _updateTime = now + kDelay;
    }

    private void TimerOnPOST_TICK()
    {
        if (Now > _updateTime)
        {
            _updateTime = float.MaxValue;
            _ = SaveUpdateAsync();
        }
    }

    private async Task SaveUpdateAsync()
    {
        if (_isDisposed) return;
        if (_pendingSaveTask is { IsCompleted: false })
        {
            _isDirty = true;
            return;
        }

        do
        {
            _isDirty = false;
            _pendingSaveTask = SaveUpdateInternalAsync();
            await _pendingSaveTask;
        }
        while (_isDirty && !_isDisposed);
    }

    private async Task SaveUpdateInternalAsync()
    {
        if (_isDisposed) return;
        await _saveLock.WaitAsync();
        try
        {
            // A record that was never loaded must not replace the stored one.
            if (!_isLoaded || _user.Id == null) return;
            _user.LastUpdatedTime = DeviceLocalNow();
            User user = _user;
            DatabaseProxy? database = _database;
            // The record is turned into text here, on the main thread that changes it; only the
            // writing goes to a worker. A worker reading the live record could store half of a change
            // (a reward taken from the pending list but not yet added to the coins).
            RecordSnapshot snapshot = Snapshot(user, database);
            Exception? failure = await Task.Run(() => WriteRecord(snapshot, database));
            if (failure != null)
            {
                Log.Exception(Channel.Core, failure);
                // The record in memory is still unwritten: try again after the delay, and at quit.
                MarkAsUpdate();
                OnWriteFailed();
            }
            else
            {
                OnRecordWritten(user, database);
            }

            if (_cloudSaveManager != null && !_isDeleting && !_isDisposed && Now - _lastCloudBackupTime >= kCloudBackupInterval)
            {
                _lastCloudBackupTime = Now;
                _pendingCloudBackupTask = BackupToCloudAsync();
            }
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
        finally
        {
            _saveLock.Release();
        }
    }

    private readonly record struct RecordSnapshot(string Text, (string Path, string Text)? CloudCopy);

    private static RecordSnapshot Snapshot(User user, DatabaseProxy? database) =>
        new(ProfileSerializer.Serialize(user), database?.UserCopyOf(user));

    /// <summary>Worker step: one snapshot of the record to the database copy and the file.</summary>
    private Exception? WriteRecord(RecordSnapshot snapshot, DatabaseProxy? database)
    {
        try
        {
            lock (_fileGate)
            {
                if (snapshot.CloudCopy is { } copy) database?.WriteUserCopy(copy);
                _file.Write(snapshot.Text);
            }
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }

    /// <summary>
    /// Raised on the main thread when a write of the record fails after the last one succeeded (a full disk,
    /// a folder that turned read-only): once per run of failures, not at every retry. The stored record is the
    /// last one written.
    /// </summary>
    public event Action? SAVE_FAILED;

    /// <summary>Whether the last write of the record failed.</summary>
    public bool IsSaveFailing { get; private set; }

    private void OnWriteFailed()
    {
        if (IsSaveFailing) return;
        IsSaveFailing = true;
        SAVE_FAILED?.Invoke();
    }

    private void OnRecordWritten(User user, DatabaseProxy? database)
    {
        IsSaveFailing = false;
        CompletedSaves++;
        if (database != null && database.CanWriteUser(user)) user.CloudSaveSource = CloudSaveSource.Firebase;
        if (_deletePreferencesAfterSave)
        {
            // The older preferences copy goes only once its record is safely in the file.
            _deletePreferencesAfterSave = false;
            _preferences.DeleteKey(kPreferencesKey);
        }
    }

    private void OnApplicationPaused(bool isPaused)
    {
        if (isPaused) _ = ForceCloudBackupAsync();
    }

    private void OnApplicationQuited() => Dispose();

    /// <summary>
    /// Final write at quit. Runs on the calling thread so it needs no frame to finish: the write
    /// takes the file gate directly rather than the save lock, whose release needs the main loop.
    /// </summary>
    public void Dispose()
    {
        if (_isDisposed) return;
        Unsubscribe();
        bool pending = IsSaveScheduled || _isDirty || _pendingSaveTask is { IsCompleted: false };
        _updateTime = float.MaxValue;
        _isDisposed = true;
        _timer = null;
        if (pending && _isLoaded && _user.Id != null)
        {
            _user.LastUpdatedTime = DeviceLocalNow();
            Exception? failure;
            try { failure = WriteRecord(Snapshot(_user, _database), _database); }
            catch (Exception e) { failure = e; }
            if (failure != null) Log.Exception(Channel.Core, failure);
            else OnRecordWritten(_user, _database);
        }
        _database?.Dispose();
    }

    /// <summary>Reload form of the shutdown: waits for a running save, then writes what is still pending.</summary>
    public async Task DisposeAsync()
    {
        if (_isDisposed) return;
        Unsubscribe();
        if (_pendingSaveTask is { IsCompleted: false }) await _pendingSaveTask;
        if (IsSaveScheduled || _isDirty)
        {
            _updateTime = float.MaxValue;
            _isDirty = false;
            await SaveUpdateInternalAsync();
        }
        _isDisposed = true;
        _timer = null;
        if (_database != null) await _database.DisposeAsync();
    }

    private void Subscribe()
    {
        if (_isSubscribed) return;
        _isSubscribed = true;
        if (_timer != null) _timer.POST_TICK += TimerOnPOST_TICK;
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
        if (_timer != null) _timer.POST_TICK -= TimerOnPOST_TICK;
        if (_applicationEvents != null)
        {
            _applicationEvents.APPLICATION_QUITED -= OnApplicationQuited;
            _applicationEvents.APPLICATION_PAUSED -= OnApplicationPaused;
        }
    }
}
