using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Play;

/// <summary>
/// One composed level: its own context (a child of the game's), the injector over it, and what
/// its entries are built from (the game's context, the level, its seed). The entries are read
/// back from <see cref="Context"/>; nothing installed here reaches the game's context.
/// </summary>
public sealed class LevelScope
{
    public LevelScope(Context parent, LevelInfo level, int seed, EngineRuntime? runtime = null)
    {
        Parent = parent;
        Runtime = runtime;
        Level = level;
        Seed = seed;
        Context = new Context(parent);
        Injector = new Injector(Context);
        Context.Install(Injector);
    }

    /// <summary>The game's context the level was composed in.</summary>
    public Context Parent { get; }

    public Context Context { get; }

    public Injector Injector { get; }

    public LevelInfo Level { get; }

    /// <summary>The level seed: customers, orders and the level's random all follow it.</summary>
    public int Seed { get; }

    public GameConfig Config => Parent.Get<GameConfig>();

    /// <summary>The running engine the level plays in, when its composition was given one.</summary>
    public EngineRuntime? Runtime { get; }

    public GameManager Hub => Context.Get<GameManager>();

    public LevelToolModules Tools => Context.Get<LevelToolModules>();

    public T Get<T>() => Context.Get<T>();

    /// <summary>Starts the kitchen tools under a scene root, in the level's tool order.</summary>
    public void StartTools(SceneObject levelRoot, bool withUpgradeModules = true) => Tools.Create(Config, Injector, levelRoot, Hub, withUpgradeModules);
}
