using Velmora.Core;

namespace Velmora.Data.Save;

/// <summary>
/// Writes the record: a save falls due <see cref="kDelay"/> seconds after the first change of a burst,
/// one save runs at a time (a change during one makes the next follow right after), the record is
/// turned into text on the main thread and only written on a worker, and a failed write is tried
/// again after the delay and at quit. A linked player's record is also copied to the realtime database.
/// </summary>
internal sealed class RecordSaver
{
    public const int kDelay = 3;

    private readonly RecordStore _records;
    private readonly RecordWriter _writer;
    private readonly ISaveTicker _ticker;
    private readonly SemaphoreSlim _saveLock;
    private readonly Action _written;
    private readonly Action _saved;
    // The realtime database is there only on a platform that has one; headless runs and tests keep the record local.
    private DatabaseProxy? _database;
    private float _updateTime = float.MaxValue;
    private bool _isDirty;

    // The chain the debounce and SaveUpdate start runs without a task or a closure per save: its state lives in
    // these fields, the write goes to the pool as the one work item below, and it comes back to the main thread as
    // one kept delegate. A save falls inside play every few seconds, and each used to leave its steps behind as garbage.
    private readonly WriteWork _work;
    private readonly Action _finishWrite;
    private static readonly SendOrPostCallback kFinishPosted = state => ((RecordSaver)state!).FinishWrite();
    private bool _chainRunning;
    // Made only when someone waits for the running chain.
    private TaskCompletionSource? _chainDone;
    private RecordWriter.Snapshot _snapshot;
    private DataManager.User? _snapshotUser;
    private Exception? _failure;
    private SynchronizationContext? _returnTo;

    /// <param name="saveLock">One save at a time; the load takes it too, so a read never meets a write.</param>
    /// <param name="written">Told on the main thread after each write that reached the file.</param>
    /// <param name="saved">Told after each save that tried a write, before the next save can start.</param>
    public RecordSaver(RecordStore records, RecordWriter writer, ISaveTicker ticker, SemaphoreSlim saveLock, Action written, Action saved)
    {
        _records = records;
        _writer = writer;
        _ticker = ticker;
        _saveLock = saveLock;
        _written = written;
        _saved = saved;
        _work = new WriteWork(this);
        _finishWrite = FinishWrite;
    }

    /// <summary>
    /// Raised on the main thread when a write of the record fails after the last one succeeded (a full disk,
    /// a folder that turned read-only): once per run of failures, not at every retry. The stored record is the
    /// last one written.
    /// </summary>
    public event Action? SAVE_FAILED;

    /// <summary>Whether the last write of the record failed.</summary>
    public bool IsSaveFailing { get; private set; }

    /// <summary>Saves whose file write completed, counted for diagnostics and tests.</summary>
    public int CompletedSaves { get; private set; }

    public bool IsSaveScheduled => _updateTime < float.MaxValue;

    /// <summary>Set at shutdown; nothing is saved any more.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>The running chain of saves, or null when none runs.</summary>
    public Task? PendingSave => _chainRunning ? (_chainDone ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task : null;

    public DatabaseProxy? Database => _database;

    private float Now => _ticker.RealtimeSinceStartup;

    public void AttachDatabase(DatabaseProxy? database) => _database = database;

    /// <summary>Readies the save buffer for the record just loaded.</summary>
    public void Reserve() => _writer.Reserve(_records.Current);

    public void StartTicking()
    {
        if (!IsStopped) _ticker.POST_TICK += OnTick;
    }

    public void StopTicking() => _ticker.POST_TICK -= OnTick;

    /// <summary>Makes a save due after the delay, unless one is already due.</summary>
    public void MarkDue()
    {
        if (IsStopped) return;
        float now = Now;
        // The save stays due kDelay seconds after the first change of a burst.
        if (_updateTime < float.MaxValue && now < _updateTime) return;
        _updateTime = now + kDelay;
    }

    public void CancelDue() => _updateTime = float.MaxValue;

    /// <summary>Cancels the debounce and writes now; completes once the file is written.</summary>
    public async Task ForceSaveAsync()
    {
        // After the shutdown's last write nothing reaches the file; a caller that forces a save then
        // (a claim made once the game took itself to be quitting) is told in the log, not left to find out at the next start.
        if (IsStopped)
        {
            Log.Warning(Channel.Core, "A forced save after the shutdown was not written");
            return;
        }
        _updateTime = float.MaxValue;
        await WriteNowAsync();
    }

    /// <summary>Starts the save chain at once, without the debounce.</summary>
    public void SaveUpdate() => StartChain();

    /// <summary>Waits for a running save, then writes what is still due or changed.</summary>
    public async Task FlushAsync()
    {
        if (PendingSave is { } running) await running;
        if (IsSaveScheduled || _isDirty)
        {
            _updateTime = float.MaxValue;
            _isDirty = false;
            await WriteNowAsync();
        }
    }

    /// <summary>
    /// One save, waiting for the one before. The debounce is left as it is, so a change due later is
    /// still written then.
    /// </summary>
    public async Task WriteNowAsync()
    {
        if (IsStopped) return;
        await _saveLock.WaitAsync();
        try
        {
            if (!_records.IsLoaded || _records.Current.Id == null) return;
            DataManager.User user = _records.Current;
            user.LastUpdatedTime = _records.DeviceLocalNow();
            // The record is turned into text here, on the main thread that changes it; only the
            // writing goes to a worker. A worker reading the live record could store half of a change
            // (a reward taken from the pending list but not yet added to the coins).
            RecordWriter.Snapshot snapshot = _writer.Take(user, _database);
            Exception? failure = await Task.Run(() => _writer.Write(snapshot));
            if (failure != null)
            {
                Log.Exception(Channel.Core, failure);
                // The record in memory is still unwritten: try again after the delay, and at quit.
                MarkDue();
                OnWriteFailed();
            }
            else
            {
                OnRecordWritten(user, snapshot.Database);
            }

            if (!IsStopped) _saved();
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

    /// <summary>
    /// Final write at quit. Runs on the calling thread so it needs no frame to finish: the write
    /// takes the writer's gate directly rather than the save lock, whose release needs the main loop.
    /// </summary>
    public void StopWithFinalWrite()
    {
        bool pending = IsSaveScheduled || _isDirty || _chainRunning;
        _updateTime = float.MaxValue;
        IsStopped = true;
        DataManager.User user = _records.Current;
        if (pending && _records.IsLoaded && user.Id != null)
        {
            user.LastUpdatedTime = _records.DeviceLocalNow();
            Exception? failure;
            try { failure = _writer.Write(_writer.Take(user, _database)); }
            catch (Exception e) { failure = e; }
            if (failure != null) Log.Exception(Channel.Core, failure);
            else OnRecordWritten(user, _database);
        }
        _database?.Dispose();
    }

    /// <summary>Reload form of the shutdown: writes what is pending, then waits for the database writes.</summary>
    public async Task StopAfterFlushAsync()
    {
        await FlushAsync();
        IsStopped = true;
        if (_database != null) await _database.DisposeAsync();
    }

    private void OnTick()
    {
        if (Now > _updateTime)
        {
            _updateTime = float.MaxValue;
            StartChain();
        }
    }

    /// <summary>Starts the chain, or has the running one write once more after its current save.</summary>
    private void StartChain()
    {
        if (IsStopped) return;
        if (_chainRunning)
        {
            _isDirty = true;
            return;
        }
        _chainRunning = true;
        _isDirty = false;
        BeginWrite();
    }

    private void BeginWrite()
    {
        if (_saveLock.Wait(0)) WriteTaken();
        // A forced save or the load holds the lock: this save follows it (rare, so its await may cost).
        else _ = WriteAfterLockAsync();
    }

    private async Task WriteAfterLockAsync()
    {
        await _saveLock.WaitAsync();
        WriteTaken();
    }

    /// <summary>With the save lock held: takes the snapshot here, on the main thread, and hands its write to the pool.</summary>
    private void WriteTaken()
    {
        bool handedOff = false;
        try
        {
            if (IsStopped || !_records.IsLoaded || _records.Current.Id == null) return;
            DataManager.User user = _records.Current;
            user.LastUpdatedTime = _records.DeviceLocalNow();
            // As in WriteNowAsync: the record becomes bytes on the main thread that changes it; only the writing leaves it.
            _snapshot = _writer.Take(user, _database);
            _snapshotUser = user;
            _returnTo = SynchronizationContext.Current;
            ThreadPool.UnsafeQueueUserWorkItem(_work, preferLocal: false);
            handedOff = true;
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
        finally
        {
            if (!handedOff)
            {
                _saveLock.Release();
                NextInChain();
            }
        }
    }

    /// <summary>The pool's half: the write, then the way back to the thread that took the snapshot.</summary>
    private void WriteOnWorker()
    {
        _failure = _writer.Write(_snapshot);
        switch (_returnTo)
        {
            case Velmora.Core.Threading.MainThreadSynchronizationContext main: main.Post(_finishWrite); break;
            case { } other: other.Post(kFinishPosted, this); break;
            // Nothing to return to (a caller without a main thread): the rest runs here, as an await's would.
            default: FinishWrite(); break;
        }
    }

    private void FinishWrite()
    {
        try
        {
            if (_failure != null)
            {
                Log.Exception(Channel.Core, _failure);
                // The record in memory is still unwritten: try again after the delay, and at quit.
                MarkDue();
                OnWriteFailed();
            }
            else
            {
                OnRecordWritten(_snapshotUser!, _snapshot.Database);
            }

            if (!IsStopped) _saved();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
        finally
        {
            _snapshot = default;
            _snapshotUser = null;
            _failure = null;
            _returnTo = null;
            _saveLock.Release();
        }
        NextInChain();
    }

    /// <summary>A change made during the save just ended is written right after it; otherwise the chain ends.</summary>
    private void NextInChain()
    {
        if (_isDirty && !IsStopped)
        {
            _isDirty = false;
            BeginWrite();
            return;
        }
        _chainRunning = false;
        TaskCompletionSource? done = _chainDone;
        _chainDone = null;
        done?.TrySetResult();
    }

    private sealed class WriteWork(RecordSaver saver) : IThreadPoolWorkItem
    {
        public void Execute() => saver.WriteOnWorker();
    }

    private void OnWriteFailed()
    {
        if (IsSaveFailing) return;
        IsSaveFailing = true;
        SAVE_FAILED?.Invoke();
    }

    private void OnRecordWritten(DataManager.User user, DatabaseProxy? database)
    {
        IsSaveFailing = false;
        CompletedSaves++;
        if (database != null && database.CanWriteUser(user)) user.CloudSaveSource = CloudSaveSource.Firebase;
        _written();
    }
}
