using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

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
