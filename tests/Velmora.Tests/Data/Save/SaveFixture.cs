using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

/// <summary>
/// A data manager on a temporary folder with a pumped main thread and a manual clock. The pumped context becomes
/// the thread's when the test first uses the fixture, not when it is made: a fixture made by a test class's
/// constructor would otherwise be on the thread when the test runner wraps its own context around the thread's,
/// and the runner would then wait for its work in a queue that nobody pumps once the test has returned.
/// </summary>
public sealed class SaveFixture : IDisposable
{
    private SynchronizationContext? _previous;
    private bool _installed;
    private DataManager _data;

    public SaveFixture(string? folder = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "velmora-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        File = new GatedSaveFile(Folder);
        _data = new(File, Preferences, Ticker, Device, Events);
    }

    public string Folder { get; }

    public PumpContext Context { get; } = new();

    public ManualTicker Ticker { get; } = new();

    public ManualTimeProvider Device { get; } = new();

    public MemoryPreferences Preferences { get; } = new();

    public GatedSaveFile File { get; }

    public DataManager Data
    {
        get
        {
            Install();
            return _data;
        }
    }

    public FakeApplicationEvents Events { get; } = new();

    public DataManager NewDataManager()
    {
        Install();
        return new(File, Preferences, Ticker, Device, Events);
    }

    /// <summary>Simulates a new start of the game on the same folder.</summary>
    public DataManager Restart()
    {
        _data = NewDataManager();
        return _data;
    }

    public void Init(DataManager? data = null) => Context.Wait((data ?? Data).InitializeAsync());

    public void Advance(float seconds)
    {
        Install();
        Ticker.RealtimeSinceStartup += seconds;
        Ticker.Tick();
        Context.PumpReady();
    }

    public void WaitForWrites(int count) => Context.PumpUntil(() => File.Writes >= count && !Data.IsSaving());

    /// <summary>Makes the pumped context the calling thread's, so the game's awaits resume where the test pumps.</summary>
    private void Install()
    {
        if (SynchronizationContext.Current == Context) return;
        if (!_installed) _previous = SynchronizationContext.Current;
        _installed = true;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    public void Dispose()
    {
        if (_installed && SynchronizationContext.Current == Context) SynchronizationContext.SetSynchronizationContext(_previous);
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
