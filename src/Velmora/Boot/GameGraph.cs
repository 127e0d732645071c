using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine;

namespace Velmora.Boot;

/// <summary>
/// The game's own service graph without a boot: the install table and the feature list composed
/// and filled exactly as the start-up composes them, on an engine that runs no frame of the
/// graph, so nothing in it is started. Tests and tools swap headless stand-ins into the table
/// with <see cref="InstallTable.Use{T}"/> and take what they need from <see cref="Context"/>;
/// a stand-in the graph lacks fails the composition with the consumer, field and type missing.
/// </summary>
public sealed class GameGraph
{
    private GameGraph(GameStartBehaviour entry, Context context)
    {
        Entry = entry;
        Context = context;
    }

    /// <summary>The entry object the graph was composed on.</summary>
    public GameStartBehaviour Entry { get; }

    public Context Context { get; }

    public EngineRuntime Runtime => Entry.Runtime;

    public T Get<T>() => Context.Get<T>();

    // Nothing in a graph is started, so nothing writes here; it is only where the save and the preferences would live.
    private static readonly string kDataFolder = Path.Combine(Path.GetTempPath(), "velmora-graph-" + Environment.ProcessId);

    /// <summary>
    /// Composes the default table and the game's features with <paramref name="swap"/> applied, on
    /// <paramref name="timer"/> (a central timer on the graph's engine clock by default), in a new
    /// engine whose save and preferences would live in <paramref name="dataFolder"/> (a folder of this
    /// process under the temporary folder by default). The configuration is an empty one unless
    /// swapped, as the built-in files take a while to parse.
    /// </summary>
    public static GameGraph Compose(Action<InstallTable>? swap = null, Timer? timer = null, FeatureList? features = null, string? dataFolder = null)
    {
        // An engine of its own: a frame of it would start the entry object, and nothing here is to start.
        var runtime = new EngineRuntime();
        runtime.UseDataFolder(dataFolder ?? kDataFolder);
        var entry = BootScene.CreateController(runtime.Scenes.CreateScene(BootScene.kName), active: false);
        var table = InstallTable.CreateDefault().Use(new GameConfig());
        swap?.Invoke(table);
        entry.Table = table;
        entry.Features = features ?? FeatureRegistration.CreateDefault();
        var context = entry.Compose(timer ?? new Timer(() => runtime.Time.UnscaledTime));
        return new GameGraph(entry, context);
    }
}
