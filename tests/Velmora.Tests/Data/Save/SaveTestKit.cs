using System.Collections.Concurrent;
using System.Diagnostics;
using Velmora.Data.Save;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Data.Save;

/// <summary>A main thread for tests: continuations queue here and run when the test pumps.</summary>
public sealed class PumpContext : SynchronizationContext
{
    private readonly BlockingCollection<(SendOrPostCallback callback, object? state)> _queue = new();

    public override void Post(SendOrPostCallback d, object? state) => _queue.Add((d, state));

    public override void Send(SendOrPostCallback d, object? state) => d(state);

    /// <summary>Runs queued work until the condition holds; waits on the queue, never on a clock.</summary>
    public void PumpUntil(Func<bool> done, int timeoutMs = 20000)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (_queue.TryTake(out var item, 50)) RunInside(item);
            else if (watch.ElapsedMilliseconds > timeoutMs) throw new TimeoutException("Main-thread work did not finish");
        }
        PumpReady();
    }

    public void PumpReady()
    {
        while (_queue.TryTake(out var item)) RunInside(item);
    }

    public void Wait(Task task, int timeoutMs = 20000)
    {
        PumpUntil(() => task.IsCompleted, timeoutMs);
        task.GetAwaiter().GetResult();
    }

    public T Wait<T>(Task<T> task, int timeoutMs = 20000)
    {
        PumpUntil(() => task.IsCompleted, timeoutMs);
        return task.GetAwaiter().GetResult();
    }

    private void RunInside((SendOrPostCallback callback, object? state) item)
    {
        SynchronizationContext? previous = Current;
        SetSynchronizationContext(this);
        try
        {
            item.callback(item.state);
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}

public sealed class FakeApplicationEvents : IApplicationEvents
{
    public event Action<bool>? APPLICATION_PAUSED;

    public event Action? APPLICATION_QUITED;

    public void Pause(bool isPaused) => APPLICATION_PAUSED?.Invoke(isPaused);

    public void Quit() => APPLICATION_QUITED?.Invoke();
}

public sealed class ManualTicker : ISaveTicker
{
    public float RealtimeSinceStartup { get; set; }

    public event Action? POST_TICK;

    public void Tick() => POST_TICK?.Invoke();
}

public sealed class ManualTimeProvider : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => UtcNow;
}

public sealed class MemoryPreferences : IPreferencesStore
{
    public readonly Dictionary<string, string> Values = new();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string? GetString(string key) => Values.TryGetValue(key, out string? v) ? v : null;

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();
}

/// <summary>A real save file that counts writes and can hold a write until the test lets it go.</summary>
public sealed class GatedSaveFile : ISaveFile
{
    private readonly SaveFile _inner;
    private int _writes;

    public GatedSaveFile(string folder) => _inner = new SaveFile(folder);

    public SaveFile Inner => _inner;

    /// <summary>When set, each write waits for one release of this gate.</summary>
    public SemaphoreSlim? Gate { get; set; }

    public int Writes => Volatile.Read(ref _writes);

    /// <summary>Writes that have started (and may be waiting at the gate).</summary>
    public int StartedWrites;

    public string FilePath => _inner.FilePath;

    public bool Exists => _inner.Exists;

    public StoredRecordRead Read() => _inner.Read();

    public void Write(string text)
    {
        Interlocked.Increment(ref StartedWrites);
        if (Gate != null && !Gate.Wait(20000)) throw new TimeoutException("Test gate never opened");
        _inner.Write(text);
        Interlocked.Increment(ref _writes);
    }

    public void Delete() => _inner.Delete();
}

/// <summary>A data manager on a temporary folder with a pumped main thread and a manual clock.</summary>
public sealed class SaveRig : IDisposable
{
    private readonly SynchronizationContext? _previous;

    public SaveRig(string? folder = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "velmora-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        File = new GatedSaveFile(Folder);
        _previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        Data = NewDataManager();
    }

    public string Folder { get; }

    public PumpContext Context { get; } = new();

    public ManualTicker Ticker { get; } = new();

    public ManualTimeProvider Device { get; } = new();

    public MemoryPreferences Preferences { get; } = new();

    public GatedSaveFile File { get; }

    public DataManager Data { get; private set; }

    public FakeApplicationEvents Events { get; } = new();

    public DataManager NewDataManager() => new(File, Preferences, Ticker, Device, Events);

    /// <summary>Simulates a new start of the game on the same folder.</summary>
    public DataManager Restart()
    {
        Data = NewDataManager();
        return Data;
    }

    public void Init(DataManager? data = null) => Context.Wait((data ?? Data).InitializeAsync());

    public void Advance(float seconds)
    {
        Ticker.RealtimeSinceStartup += seconds;
        Ticker.Tick();
        Context.PumpReady();
    }

    public void WaitForWrites(int count) => Context.PumpUntil(() => File.Writes >= count && !Data.IsSaving());

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(_previous);
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by a background write is left for the temp cleaner.
        }
    }
}

internal static class DataManagerTestExtensions
{
    /// <summary>True while a save of the chain is running.</summary>
    public static bool IsSaving(this DataManager data) => data.PendingSaveTask is { IsCompleted: false };
}

/// <summary>Collects the game log's lines; tests that use it run alone so no other test's lines mix in.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = new();

    private readonly Velmora.Core.Logging.LoggerDebugType _previous;

    /// <summary>Switches to the logger that records every level, so information lines are seen too.</summary>
    public LogCapture()
    {
        _previous = Velmora.Core.Log.LoggerDebugType;
        Velmora.Core.Log.LoggerDebugType = Velmora.Core.Logging.LoggerDebugType.SandboxThread;
        Velmora.Core.Log.LOGGED += OnLogged;
    }

    public IReadOnlyList<string> Lines => _lines.ToArray();

    public bool Contains(string text) => _lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Velmora.Core.Log.LOGGED -= OnLogged;
        Velmora.Core.Log.LoggerDebugType = _previous;
    }

    private void OnLogged(EngineLogKind kind)
    {
        var logs = Velmora.Core.Log.Logs;
        int index = Velmora.Core.Log.CountLogs - 1;
        if (index < 0) index = logs.Length - 1;
        var entry = logs[index];
        _lines.Enqueue($"[{entry.Channel}]: {entry.Data}");
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCaptureCollection
{
    public const string Name = "Log capture";
}
