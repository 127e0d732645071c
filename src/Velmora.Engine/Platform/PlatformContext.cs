namespace Velmora.Engine.Platform;

/// <summary>
/// What every local stand-in needs: the main-thread queue, the overlay model, the data folder
/// its files live under, and the wall clock (injected so tests can drive it).
/// </summary>
public sealed class PlatformContext
{
    public PlatformContext(CallbackQueue callbacks, PlatformOverlays overlays, string dataFolder, TimeProvider? clock = null)
    {
        Callbacks = callbacks;
        Overlays = overlays;
        DataFolder = dataFolder;
        Clock = clock ?? TimeProvider.System;
    }

    public CallbackQueue Callbacks { get; }
    public PlatformOverlays Overlays { get; }
    public string DataFolder { get; }
    public TimeProvider Clock { get; }

    /// <summary>The wall-clock time as a round-trip UTC stamp, the form every local record is written with.</summary>
    public string Timestamp() => Clock.GetUtcNow().ToString("O");

    /// <summary>A folder for one service under the data folder, created on demand.</summary>
    public string ServiceFolder(string name)
    {
        string path = Path.Combine(DataFolder, "platform", name);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Builds the queue and overlay model on a runtime and registers both as systems.</summary>
    public static PlatformContext Create(EngineRuntime runtime, string dataFolder, TimeProvider? clock = null)
    {
        var callbacks = runtime.GetSystem<CallbackQueue>() ?? runtime.AddSystem(new CallbackQueue(runtime.Time));
        var overlays = runtime.GetSystem<PlatformOverlays>() ?? runtime.AddSystem(new PlatformOverlays(runtime.Time));
        return new PlatformContext(callbacks, overlays, dataFolder, clock);
    }
}
