using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.Harness;

/// <summary>
/// A level on the headless side, built through the level composition with single entries
/// swapped: the whole play state (<see cref="ForPlay"/>), only the kitchen tools of a hand-built
/// kitchen (<see cref="ForTools"/>) or of the committed scene (<see cref="ForScene(int, int)"/>),
/// or only level modules on a given hub (<see cref="ForModules"/>). Frames of one fixed step run
/// on a manual clock; without a play state the harness runs the level step itself, the level
/// clock first and then its modules in order, as the play state does. Taps go through the game's
/// input manager. The game around the level is the game's own graph, not started, with the
/// harness's timer, configuration, sound and booster rules in it.
/// </summary>
public sealed partial class LevelHarness : IDisposable
{
    public const float kStep = LevelClock.kDefaultFixedDeltaTime;

    private readonly List<IDisposable> _owned = new();
    private LevelScope? _scope;
    private Velmora.Boot.GameGraph? _game;
    private HeadlessHost? _host;
    private double _now;

    private LevelHarness(GameConfig config, bool withSound, IAudioBackend? audioBackend = null)
    {
        Timer = new Timer(() => _now);
        Config = config;
        if (audioBackend != null) Audio.Backend = audioBackend;
        if (withSound) Audio.Initialize();
    }

    /// <summary>
    /// The game's context the level is composed in: the game's own graph, not started, on the harness's
    /// timer with its configuration, sound and booster rules swapped in.
    /// </summary>
    public Context Game => _game?.Context ?? throw new InvalidOperationException("The game is not composed yet");

    /// <summary>The level's own context, a child of <see cref="Game"/>; install extra level services here.</summary>
    public Context Context => Scope.Context;

    public Timer Timer { get; }
    public GameConfig Config { get; }
    public AudioManager Audio { get; } = new();

    /// <summary>The game's booster rules: in-level boosters are used and completed through it.</summary>
    public Velmora.Data.Economy.BoosterManager Boosters { get; } = new();

    /// <summary>The level's composition; swap an entry with <see cref="LevelComposition.Replace{T}"/> before the level starts.</summary>
    public LevelComposition Composition { get; private set; } = new();

    /// <summary>The composed level: its own context, injector and entries.</summary>
    public LevelScope Scope => _scope ?? State?.Level ?? throw new InvalidOperationException("The level is not composed yet");

    public GameManager Hub => Scope.Hub;

    /// <summary>The tools' input: it registers tappable renderers with the game's input manager.</summary>
    public ToolInput Input => Scope.Get<ToolInput>();

    /// <summary>The level's scene root: the hand-built kitchen, the committed scene's level, or the play state's scene.</summary>
    public SceneObject Root { get; private set; } = null!;

    /// <summary>The host of the committed scene (<see cref="ForScene(int, int)"/>).</summary>
    public HeadlessHost Host => _host ?? throw new InvalidOperationException("This level has no host: its kitchen is built in code");

    /// <summary>The modules the harness steps itself, in order (tools, then added modules).</summary>
    public List<Module> Modules { get; } = new();

    /// <summary>Frames of one fixed step each: game timer, level step (unless the play state runs it), late frame.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _now += kStep;
            Timer.FrameStep();
            if (State == null && _scope != null) LevelStep();
            Timer.FixedStep();
            Timer.LateFrameStep();
        }
    }

    /// <summary>Frames covering the given seconds.</summary>
    public void Advance(float seconds) => Step((int)MathF.Round(seconds / kStep));

    public bool AdvanceUntil(Func<bool> condition, float maxSeconds = 120f)
    {
        for (int i = 0; i < (int)(maxSeconds / kStep); i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Taps a renderer of a kitchen built in code through the game's input manager.</summary>
    public bool Tap(SceneObject obj) => Input.TapOn(obj.GetComponent<Renderer>()!);

    public bool Tap(string path) => Tap(Root.Find(path) ?? throw new InvalidOperationException("No object at " + path));

    public static LevelInfo Level(int number = 1, int redTimer = 3, SecondaryGoalType secondary = SecondaryGoalType.None) => new()
    {
        Type = RestaurantType.SteakHouse,
        NumberInRestaurant = number,
        RedTimerValue = redTimer,
        SecondaryGoal = secondary,
        Customers = Array.Empty<CustomerRestaurantInfo>(),
        Rewards = new(),
    };

    public static ShopUpgradeInfo Row(ItemUpgradeType item, float time = 0f, int amount = 1, int price = 0, int unlock = 0) => new()
    {
        RestaurantType = RestaurantType.SteakHouse,
        ItemType = item,
        Levels = new[] { new ShopUpgradeLevelInfo(time, amount, price, 0, 0) },
        UnlockLevel = unlock,
    };

    /// <summary>A child object, with a sprite renderer when it is to be tapped or drawn.</summary>
    public static SceneObject Child(SceneObject parent, string name, bool withRenderer = false)
    {
        var o = new SceneObject(name);
        o.SetParent(parent);
        if (withRenderer) o.AddComponent<SpriteRenderer>();
        return o;
    }

    public void Dispose()
    {
        State?.Dispose();
        for (int i = Modules.Count - 1; i >= 0; i--) Modules[i].Dispose();
        for (int i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        Audio.Dispose();
    }

    // The level step of the play state: the pause is decided once, the clock ticks once, every module gets the same tick.
    private void LevelStep()
    {
        bool paused = Hub.IsPaused;
        float delta = Hub.Clock.Step(paused);
        foreach (var m in Modules) LevelSteps.Step(m, delta, paused);
    }

    private LevelScope Compose(LevelInfo level)
    {
        ComposeGame();
        _scope = Composition.Build(Game, level);
        return _scope;
    }

    // The game's graph with the harness's own timer, configuration, sound and booster rules, put in after what swap replaces.
    private void ComposeGame(Action<Velmora.Boot.InstallTable>? swap = null)
    {
        if (_game != null) return;
        _game = Velmora.Boot.GameGraph.Compose(table =>
        {
            swap?.Invoke(table);
            table.Use(Config).Use(Audio).Use(Boosters);
        }, Timer);
    }
}
