using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Upgrades;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// The tool modules of one level, created from the level scene, stepped and disposed together.
/// They start in two phases: every module makes its models first, then all bind to each other's
/// (a raw source to its cooker's pans), so the order of the tools in the scene does not matter.
/// The view-to-module map comes from the configuration and is built from the game code on first use.
/// </summary>
public sealed class LevelToolModules : IDisposable
{
    private readonly List<Module> _modules = new();

    public IReadOnlyList<Module> Modules => _modules;

    /// <summary>Creates, injects, initialises and then binds one module per active tool view under <paramref name="levelRoot"/>.</summary>
    /// <remarks>A play state that creates the upgrade-look modules among its own level modules passes <paramref name="withUpgradeModules"/> false.</remarks>
    public void Create(GameConfig config, Injector injector, SceneObject levelRoot, GameManager hub, bool withUpgradeModules = true)
    {
        if (config.ToolViewToModuleMap.Count == 0) ToolModuleMap.Fill(config.ToolViewToModuleMap);
        int first = _modules.Count;
        if (withUpgradeModules) CreateUpgradeModules(levelRoot, injector);
        ToolModuleFactory.Create(levelRoot, config.ToolViewToModuleMap, hub, m => Add(m, injector));
        if (levelRoot.GetComponent<SpotColliderEnablerModuleView>() is { } plates) Add(new SpotColliderEnablerModule(plates), injector);
        Bind(_modules, first);
    }

    // The upgrade looks are settled before any tool draws.
    private void CreateUpgradeModules(SceneObject levelRoot, Injector injector)
    {
        if (levelRoot.GetComponent<DrinkMakerUpgradeToolsView>() is { } drinkMakers) Add(new DrinkMakerUpgradeToolsModule(drinkMakers), injector);
        var glasses = levelRoot.GetComponent<GlassUpgradeToolView>();
        if (glasses != null) Add(new GlassUpgradeToolModule(glasses), injector);
        if (levelRoot.GetComponent<UpgradeToolsView>() is { } looks) Add(new UpgradeToolsModule(looks), injector);
        var unlocked = levelRoot.GetComponent<UnlockedToolsView>();
        if (unlocked != null) Add(new UnlockedToolsModule(unlocked), injector);
        if (levelRoot.GetComponent<OilAnimationModuleView>() is { } oil) Add(new OilAnimationModule(oil), injector);
    }

    /// <summary>The second start phase: binds every tool module from <paramref name="first"/> on, in order.</summary>
    public static void Bind(IReadOnlyList<Module> modules, int first = 0)
    {
        for (int i = first; i < modules.Count; i++)
            if (modules[i] is IToolModule tool) tool.Bind();
    }

    /// <summary>One fixed step of every tool module, in creation order.</summary>
    public void Step(float deltaTime, bool isPaused)
    {
        int count = _modules.Count;
        if (!Velmora.Engine.Diagnostics.AllocationProbe.IsOpen)
        {
            for (int i = 0; i < count && i < _modules.Count; i++) LevelSteps.Step(_modules[i], deltaTime, isPaused);
            return;
        }
        // While the bench counts bytes, each tool's go to its own module type.
        for (int i = 0; i < count && i < _modules.Count; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            LevelSteps.Step(_modules[i], deltaTime, isPaused);
            Velmora.Engine.Diagnostics.AllocationProbe.Add(_modules[i].GetType(), GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    private void Add(Module module, Injector injector)
    {
        _modules.Add(module);
        injector.Inject(module);
        module.Initialize();
    }

    public void Dispose()
    {
        for (int i = _modules.Count - 1; i >= 0; i--) _modules[i].Dispose();
        _modules.Clear();
    }
}
