using System.Runtime.CompilerServices;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.Content.Downloads;

/// <summary>
/// The one shared extractor host of a running game, with its own extractor, pumped every frame. Made on first
/// need as a root object of the game's scene, so the level and map scenes that come and go leave it alone.
/// One per engine runtime: each runtime is one game (tests run several side by side).
/// </summary>
public sealed class ZipImageExtractorSingleton : BehaviourComponent, IUpdatable
{
    public const string kObjectName = "ZipImageExtractorSingleton";

    private static readonly ConditionalWeakTable<EngineRuntime, ZipImageExtractorSingleton> kInstances = new();

    private ZipImageExtractorManager? _manager;

    public ZipImageExtractorManager Manager => _manager ??= new ZipImageExtractorManager();

    /// <summary>The runtime's host, made when there is none yet (null only while no scene is loaded).</summary>
    public static ZipImageExtractorSingleton? Instance(EngineRuntime runtime)
    {
        if (kInstances.TryGetValue(runtime, out var instance) && !instance.IsDestroyed) return instance;
        var scene = runtime.Scenes.ActiveScene;
        if (scene == null) return null;
        var host = scene.CreateObject(kObjectName).AddComponent<ZipImageExtractorSingleton>();
        return kInstances.TryGetValue(runtime, out var made) ? made : host;
    }

    /// <summary>The shared extractor of the runtime's host.</summary>
    public static ZipImageExtractorManager? GetManager(EngineRuntime runtime) => Instance(runtime)?.Manager;

    protected override void Awake()
    {
        base.Awake();
        var runtime = SceneObject.Runtime;
        if (runtime == null) return;
        if (kInstances.TryGetValue(runtime, out var other) && other != this && !other.IsDestroyed)
        {
            // A second host would pump the same queue twice a frame; the first one stays.
            SceneObject.Destroy();
            return;
        }
        kInstances.AddOrUpdate(runtime, this);
        _manager ??= new ZipImageExtractorManager();
    }

    public void Update() => _manager?.ProcessMainThreadQueue();

    protected override void OnDestroyed()
    {
        _manager?.CancelExtraction();
        if (SceneObject.Runtime is { } runtime && kInstances.TryGetValue(runtime, out var current) && current == this) kInstances.Remove(runtime);
        base.OnDestroyed();
    }
}
