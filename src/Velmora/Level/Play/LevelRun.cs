using System.Collections;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Level.Boosters;
using Velmora.Level.Customers;
using Velmora.Level.Duel;
using Velmora.Level.Goals;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Upgrades;
using Velmora.UI.GameViews;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Play;

/// <summary>
/// One level from its request to its teardown, as the kitchen plays it: composes the level,
/// loads and fits its scene, adds the level modules in their fixed order, selects the boosters
/// taken, and holds the level's only fixed-step subscription. The play state runs one inside the
/// player's game; the kitchen preview and the step benchmark run one on its own.
/// </summary>
public sealed class LevelRun : CoreModule
{
    /// <summary>The level modules created for the level's boosters, in creation order.</summary>
    private static readonly Func<Module>[] kBoosterModules =
    {
        () => new BurnProoferModule(), () => new DoubleCoinsModule(), () => new EasyComboModule(), () => new InstantCookModule(),
        () => new HelpingHandModule(), () => new HelpingHandTemporaryModule(), () => new BurnProoferTemporaryModule(),
        () => new EasyComboTemporaryModule(), () => new InstantCookTemporaryModule(), () => new TemporaryTimeModule(),
        () => new BurnProoferLimitedModule(), () => new DoubleCoinsLimitedModule(), () => new InstantCookLimitedModule(),
        () => new EasyComboLimitedModule(), () => new HelpingHandLimitedModule(),
    };

    [Inject] private Context _context = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private LevelComposition _composition = null!;

    private readonly Func<Velmora.Level.Hud.LevelHudMediator?> _hud;
    private LevelScope _level = null!;
    private GameManager? _hub;
    private LevelEffects? _effects;
    private LevelBoosters? _boosters;
    private LevelView? _levelView;
    private Velmora.Level.Tools.Base.LevelToolModules? _toolModules;
    // Where the tool modules stand among the level modules: they were created between the
    // module before this index and the one at it, and step there.
    private int _toolModulesAt;
    private bool _isPlaying;

    /// <param name="request">The level to play and the boosters taken into it.</param>
    /// <param name="hud">The level's HUD once shown (the served dishes' coins fly to it); none by default.</param>
    public LevelRun(LevelRequest request, Func<Velmora.Level.Hud.LevelHudMediator?>? hud = null)
    {
        Request = request;
        _hud = hud ?? (() => null);
    }

    public LevelRequest Request { get; }

    /// <summary>True from the start of play until the level is torn down.</summary>
    public bool IsPlaying => _isPlaying;

    public GameManager? GameManager => _hub;

    /// <summary>The level's own context and what it was composed from, once initialized.</summary>
    public LevelScope Level => _level;

    public int Seed { get; private set; }

    /// <summary>The modules of the level in the order they were added.</summary>
    public IReadOnlyList<Module> LevelModules => _levelModules.Items;

    /// <summary>The tool modules this level created from its scene and steps; none before the level starts.</summary>
    public Velmora.Level.Tools.Base.LevelToolModules? ToolModules => _toolModules;

    /// <summary>True while a bought extra is flying to the HUD.</summary>
    public bool IsExtraFlying => _boosters?.IsExtraFlying ?? false;

    public int WaitingExtras => _boosters?.WaitingExtras ?? 0;

    /// <summary>The level's view once its scene is up.</summary>
    public LevelView? View => _levelView;

    /// <summary>Raised once the level is composed, before its scene loads: what plays around the level joins it then.</summary>
    public event Action? COMPOSED;

    /// <summary>Raised once the level's modules exist and its tools are initialized, before the boosters taken are selected.</summary>
    public event Action? MODULES_READY;

    /// <summary>Raised once play has begun: the start bar has ended and the level runs.</summary>
    public event Action? PLAYING;

    /// <summary>Raised after each fixed step, with whether the level was paused in it.</summary>
    public event Action<bool>? STEPPED;

    public override void Initialize()
    {
        var level = _gameConfig.GetLevel(Request.LevelIndex);
        _level = _composition.Build(_context, level);
        Seed = _level.Seed;
        Log.Info(Channel.Start, "Play seed " + Seed);
        // The level's modules see the level's context, the game's services included.
        _injector = _level.Injector;
        _hub = _level.Hub;
        _hub.Model.LevelIndex = Request.LevelIndex;
        _hub.Model.UsedBoosters = Request.Boosters;
        // A timed booster's seconds are in place before the boosters taken are selected, so its module runs it.
        foreach (var (type, seconds) in Request.TimedSeconds) _hub.ApplyTemporaryBoosterDuration(type, seconds);
        _hub.Model.BundleName = Request.BundleName;
        _effects = new LevelEffects(_level, _hud);
        _boosters = new LevelBoosters(_effects, () => _levelView, GameView);
        _level.Injector.Inject(_boosters);
        _boosters.Subscribe();
        _hub.ORDER_COMPLETE += OnOrderComplete;
        // The level's only subscription to the fixed step: the whole level advances through it.
        _timer.FIXED_TICK += OnFixedTick;
        COMPOSED?.Invoke();
        Load();
    }

    // Loads the restaurant's scene and, once it is fitted to the screen, starts play.
    private void Load()
    {
        if (_effects!.CreateModule() is { } effectsModule) AddModule(effectsModule);
        _effects.PreloadCurrencyFlights();
        AddModule(new LoseDetectorModule());
        AddModule(new TapEffectRestaurantModule());
        var scene = _composition.LoadScene(_level, Request.BundleName);
        if (scene == null)
        {
            Faults.Report(Channel.Restaurant, "Scene template not found: " + Request.BundleName);
            return;
        }
        _levelView = scene.GetComponent<LevelView>()
            ?? scene.Children.Select(c => c.GetComponent<LevelView>()).FirstOrDefault(v => v != null);
        if (_levelView == null)
        {
            Faults.Report(Channel.Restaurant, "The scene " + Request.BundleName + " has no level view");
            return;
        }
        _level.Context.Install(_levelView);
        _levelView.SetPerformanceObjects(false);
        _levelView.SceneObject.SetActive(true);
        var start = LevelStartRoutine(GameView());
        // In a running game the start spans frames, so the fitted cameras are seen before the
        // modules read the places; a level built without an engine runs it through at once.
        if (_levelView.SceneObject.Runtime != null) _levelView.StartRoutine(start);
        else RunToEnd(start);
    }

    /// <summary>The game view the level draws in, where the composition has one.</summary>
    public GameView? GameView() => _level.Context.TryGet<GameView>();

    /// <summary>The dark chef duel of the level while it runs; null on any other level.</summary>
    public DarkchefDuelModule? ActiveDuel() =>
        _hub!.Model.Info.Difficulty == DifficultyType.Darkchef && _level.Context.TryGet<DarkchefDuelModule>() is { } duel && duel.IsActive()
            ? duel
            : null;

    /// <summary>The level's extra rule starts over: after a continue it is kept anew from then on.</summary>
    public void ResetSecondaryGoalModules()
    {
        switch (_hub!.Model.Info.SecondaryGoal)
        {
            case SecondaryGoalType.DontBurn:
                DisposeModule<DontBurnSecondaryGoal>();
                AddModule(new DontBurnSecondaryGoal());
                break;
            case SecondaryGoalType.DontThrowAway:
                DisposeModule<DontThrowAwaySecondaryGoal>();
                AddModule(new DontThrowAwaySecondaryGoal());
                break;
            case SecondaryGoalType.DontLoseOrder:
                DisposeModule<DontLoseOrderSecondaryGoal>();
                AddModule(new DontLoseOrderSecondaryGoal());
                break;
        }
    }

    private IEnumerator LevelStartRoutine(GameView? gameView)
    {
        yield return _levelView!.ApplyResolutionScaleFactor(gameView);
        StartLevel();
    }

    private static void RunToEnd(IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(routine);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) stack.Pop();
            else if (top.Current is IEnumerator nested) stack.Push(nested);
        }
    }

    private void StartLevel()
    {
        CreateLevelModules();
        KitchenSounds.Prepare(_audioManager);
        var hub = _hub!;
        hub.SetToolModulesInitialized();
        MODULES_READY?.Invoke();
        _boosters!.SelectTaken(Request.Boosters);
        if (hub.AudioStrategy.IsLoadedBackgroundMusic()) hub.AudioStrategy.PlayBackgroundMusicType();
        else hub.AudioStrategy.SwitchToDefaultBackgroundSound();
        if (GameView() is { } gameView) gameView.EffectCameraIsActive = true;
        hub.FireStartBarEnded();
        hub.SetPause(false);
        _isPlaying = true;
        PLAYING?.Invoke();
    }

    private void CreateLevelModules()
    {
        var info = _hub!.Model.Info;
        var view = _levelView!;
        var recycle = new RecycleModule();
        AddModule(recycle);
        if (_effects!.CelebratesUpgrades) AddModule<EffectUpgradeToolsModule, EffectUpgradeToolsView>(view);
        AddModule<Velmora.Level.Decor.InProgressModule, Velmora.Level.Decor.InProgressModuleView>(view);
        AddModule<OilAnimationModule, OilAnimationModuleView>(view);
        // A kitchen with several drink machines or glass items carries one look view per item.
        AddEachModule<DrinkMakerUpgradeToolsModule, DrinkMakerUpgradeToolsView>(view);
        AddEachModule<GlassUpgradeToolModule, GlassUpgradeToolView>(view);
        var additional = AddModule<AdditionalEffectsModule, AdditionalEffectsModuleView>(view);
        _effects.Connect(recycle, additional);
        var trash = AddModule<IngameBoostersEffectsModule, IngameBoostersEffectsModuleView>(view);
        // The kitchen's bin throws away what the trash booster would, for coins, from the first level on.
        if (trash != null) AddModule(new KitchenBinModule(trash));
        if (_effects.CreateFlyItemsModule() is { } flyItems) AddModule(flyItems);
        AddModule(new Velmora.Level.Hud.ComboModule());
        // The upgrade looks are settled before the freeze effects and before any tool draws.
        AddModule<UpgradeToolsModule, UpgradeToolsView>(view);
        AddModule<UnlockedToolsModule, UnlockedToolsView>(view);
        AddModule(new FreezeAndServeEffectsModule());
        CreateToolModules();
        switch (info.MainGoal)
        {
            case MainGoalType.Coins: AddModule(new CoinsMainGoalModule()); break;
            case MainGoalType.Dishes: AddModule(new DishesMainGoalModule()); break;
            case MainGoalType.Likes: AddModule(new LikesMainGoalModule()); break;
        }
        AddModule(new GoalFlightsModule());
        foreach (var create in kBoosterModules) AddModule(create());
        ResetSecondaryGoalModules();
        if (info.DurationObjective == DurationObjectiveType.Timer) AddModule(new TimerDurationObjectiveModule());
        else AddModule(new CustomersDurationObjectiveModule());
        // Orders listen before customers appear: customers placed at once ask for orders at once.
        LinkDishPictures(view, info);
        var orders = new OrdersModule
        {
            ViewFactory = place =>
            {
                var bubble = place < view.OrderViews.Count ? view.OrderViews[place] : null;
                if (bubble != null && place < view.OrderPlaces.Count) bubble.Transform.Position = view.OrderPlaces[place].Position;
                return bubble;
            },
        };
        AddModule(orders);
        AddClients(view);
        if (info.Difficulty == DifficultyType.Darkchef) AddModule(new DarkchefDuelModule(), _level.Context);
    }

    // The customers are the restaurant's own regulars where its scene names them.
    private void AddClients(LevelView view)
    {
        var clients = new ClientModule();
        if (view.SceneObject.GetComponent<Velmora.Level.Decor.RestaurantRegularsView>() is not { Customers.Length: > 0 } regulars)
        {
            AddModule(clients);
            return;
        }
        var crowd = new Context(_level.Context);
        crowd.ReplaceByType(new Velmora.Level.Decor.RegularsSelection(_level.Context.Get<ICustomerSelection>(), regulars), typeof(ICustomerSelection));
        _levelModules.Add(clients, new Injector(crowd));
    }

    // Dish pictures show the plate and glass the player's kitchen has: plain, or the bought look.
    private void LinkDishPictures(LevelView view, LevelInfo info)
    {
        var shop = _level.Get<Velmora.Level.Tools.Base.IToolShop>();
        var resources = view.SceneObject.Runtime?.Resources;
        foreach (var pool in view.OrderViews.Select(b => b.Dishes?.Pool).OfType<Velmora.Level.Dishes.DishesPoolFactory>().Distinct())
        {
            pool.UpgradeLevel = type => LevelCrowdViews.DishLookLevel(shop.GetLevel(type, info));
            if (resources != null) pool.LoadSprite = path => resources.TryLoadSprite(path, out var sprite) ? sprite : null;
        }
    }

    // One module per active tool view, in the scene's order, so cookers fill their kitchens before
    // the raw-food sources that feed them. A scene whose tools a caller has already started is left as it is.
    private void CreateToolModules()
    {
        if (_hub!.AreKitchensReady()) return;
        _toolModules = _level.Tools;
        _toolModulesAt = _levelModules.Items.Count;
        _level.StartTools(_levelView!.SceneObject, withUpgradeModules: false);
    }

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        var hub = _hub!;
        if (reason != OrderCompleteReason.FinishAllDishes || hub.Model.Info.MainGoal == MainGoalType.Likes) return;
        hub.Model.AddCoins(hub.CalculatePriceWithFactor(place, hub.Model.CoinsFactor));
    }

    /// <summary>
    /// One fixed step of the level: the level clock first, then every module in the order the
    /// level added it, the tool modules at the place they were created. Pause is decided here
    /// once: a paused level passes no time to any <see cref="ILevelStep"/>; only the game clock
    /// and the <see cref="IGameClockStep"/> work on it (the end of a timed level) run on.
    /// The level's delayed calls come due last, once the clocks have moved.
    /// </summary>
    private void OnFixedTick()
    {
        var hub = _hub;
        if (hub == null) return;
        bool paused = hub.IsPaused;
        float delta = hub.Clock.Step(paused);
        var modules = _levelModules.Items;
        // Counted once: a module added during the step starts on the next one.
        int count = modules.Count;
        int toolsAt = _toolModules == null ? -1 : Math.Min(_toolModulesAt, count);
        if (Velmora.Engine.Diagnostics.AllocationProbe.IsOpen)
        {
            StepProbed(modules, count, toolsAt, delta, paused);
            return;
        }
        for (int i = 0; i < count && i < modules.Count; i++)
        {
            if (i == toolsAt) _toolModules!.Step(delta, paused);
            LevelSteps.Step(modules[i], delta, paused);
        }
        if (toolsAt == count) _toolModules?.Step(delta, paused);
        STEPPED?.Invoke(paused);
    }

    // The same step while the bench counts bytes: each module's go to its own type (the tool modules count their own).
    private void StepProbed(IReadOnlyList<Module> modules, int count, int toolsAt, float delta, bool paused)
    {
        long before;
        for (int i = 0; i < count && i < modules.Count; i++)
        {
            if (i == toolsAt) _toolModules!.Step(delta, paused);
            before = GC.GetAllocatedBytesForCurrentThread();
            LevelSteps.Step(modules[i], delta, paused);
            Velmora.Engine.Diagnostics.AllocationProbe.Add(modules[i].GetType(), GC.GetAllocatedBytesForCurrentThread() - before);
        }
        if (toolsAt == count) _toolModules?.Step(delta, paused);
        before = GC.GetAllocatedBytesForCurrentThread();
        STEPPED?.Invoke(paused);
        Velmora.Engine.Diagnostics.AllocationProbe.Add("the level's STEPPED listeners", GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public override void Dispose()
    {
        var hub = _hub;
        // Disposed before it was initialized, a run has no level to tear down.
        LevelScope? level = _level;
        if (level?.Context.TryGet<DarkchefDuelModule>() is { } duel)
        {
            duel.Dispose();
            level.Context.UninstallByType(typeof(DarkchefDuelModule));
            Log.Info(Channel.Restaurant, "[Darkchef] Disposed and uninstalled DarkchefDuelModule");
        }
        _effects?.Dispose();
        DisposeLevelModules();
        _toolModules = null;
        level?.Tools.Dispose();
        _timer.FIXED_TICK -= OnFixedTick;
        if (hub != null)
        {
            _audioManager.StopAll();
            hub.ORDER_COMPLETE -= OnOrderComplete;
        }
        _boosters?.Dispose();
        if (_levelView != null)
        {
            _levelView.RevertResolutionScaleFactor(GameView());
            _levelView.SceneObject.SetActive(false);
            _level.Context.UninstallByType(typeof(LevelView));
        }
        _isPlaying = false;
        hub?.SetPause(false);
        hub?.Dispose();
    }
}
