using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Customers;
using Velmora.Level.Dishes;
using Velmora.Level.Hub;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Tests.Level;
using Velmora.UI.Windows;

namespace Velmora.Tests.Harness;

// The whole play state: the game's graph with the harness's stand-ins, a composition whose
// seed, scene and hub entries are swapped (the hub priced and recorded), and popups through a
// window manager that remembers them.
public sealed partial class LevelHarness
{
    /// <summary>
    /// A level played through the play state on a small code-built scene with <paramref name="places"/> customer places;
    /// sound goes to <paramref name="audio"/> when given, else to the silent recorder.
    /// </summary>
    /// <param name="game">Swaps further entries of the game's graph; the harness's own stand-ins go in after it.</param>
    public static LevelHarness ForPlay(LevelInfo level, int seed = 7, float walkingSpeed = 10f, float servingDish = 3f, int places = 3,
        Velmora.Core.Audio.IAudioBackend? audio = null, Action<Velmora.Boot.InstallTable>? game = null)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.WalkingSpeed, walkingSpeed.ToString(GameConfig.Culture));
        config.SetValue(GameParam.DurationServingDish, servingDish.ToString(GameConfig.Culture));
        config.SetValue(GameParam.ComboTimer, "6");
        config.Levels.Add(level);
        var harness = new LevelHarness(config, withSound: true, audio);
        harness.ComposeForPlay(seed, places, game);
        return harness;
    }

    /// <summary>The level's time scale, read by its clock on every step.</summary>
    public Func<float> TimeScale { get; set; } = () => 1f;

    /// <summary>Called with each new hub after the harness has priced and recorded it, before the level subscribes to it.</summary>
    public Action<GameManager>? HubCreated { get; set; }

    public StartGameProvider StartGame { get; } = new();

    /// <summary>The started economy the level pays into: a save on a folder of its own, its clock, storage, player and lives.</summary>
    public Velmora.Tests.Data.Economy.EconomyFixture Economy { get; private set; } = null!;
    public MemoryPreferences Preferences { get; } = new();
    public FakeWindows Windows { get; } = new();

    /// <summary>The level's popups in the order they opened.</summary>
    public List<WindowPopUp> Popups => Windows.Opened
        .Select(o => Enum.TryParse<WindowPopUp>(o.Window, out var popup) ? popup : (WindowPopUp?)null)
        .OfType<WindowPopUp>().ToList();

    /// <summary>The hub's and the play state's events, in order.</summary>
    public List<string> Events { get; } = new();

    public RestaurantGamePlayState? State { get; private set; }

    /// <summary>Plays the level on another scene root.</summary>
    public void UseScene(SceneObject root)
    {
        Root = root;
        Composition.LoadScene = (_, _) => root;
    }

    /// <summary>Starts the play state, which composes the level and from then on runs the level step.</summary>
    public RestaurantGamePlayState Start(BoosterType boosters = BoosterType.None)
    {
        if (_scope != null) throw new InvalidOperationException("This level is composed without a play state; start its tools with StartTools");
        // The harness's configuration holds the one level it plays, at index 0.
        State = new RestaurantGamePlayState(LevelRequest.For(Config.GetLevel(0), boosters, LevelSource.Direct));
        Game.Get<Velmora.Core.Injection.Injector>().Inject(State);
        State.RESULT_SHOWN += r => Events.Add($"RESULT_SHOWN {r}");
        // On a scene of a running engine the level starts after the screen fitting's frames, in a
        // routine whose exceptions the engine only logs: any of them fails the start here.
        var failures = new List<string>();
        using (Velmora.Engine.Diagnostics.EngineLog.Capture((text, _, kind) =>
        {
            if (kind == Velmora.Engine.Diagnostics.EngineLogKind.Exception) failures.Add(text);
        }))
        {
            State.Initialize();
            for (int i = 0; i < 10 && !State.IsPlaying && Root?.Runtime is { } runtime; i++) runtime.RunFrame(kStep);
        }
        Assert.True(failures.Count == 0, "The level start failed:\n" + string.Join("\n", failures));
        Assert.True(State.IsPlaying || Root?.Runtime == null, "The level did not start: its start routine stopped (see the log)");
        return State;
    }

    /// <summary>Serves a plate the way a kitchen tool does: match it, then complete the dish.</summary>
    public bool Serve(params Ingredient[] bottomToTop)
    {
        var topFirst = bottomToTop.Reverse().ToArray();
        if (!Hub.CheckOnFinishOrder(out int order, out int dish, topFirst)) return false;
        Hub.FinishOrder(order, dish);
        return true;
    }

    private void ComposeForPlay(int seed, int places, Action<Velmora.Boot.InstallTable>? game)
    {
        Composition = new LevelComposition { Seed = _ => seed };
        UseScene(BuildScene(places));
        Composition.Replace(scope =>
        {
            var hub = LevelComposition.CreateHub(scope, new LevelClock(() => kStep, () => TimeScale()));
            ModelHarness.PriceSteakHouse(hub.Model);
            Record(hub);
            HubCreated?.Invoke(hub);
            return hub;
        });
        Economy = ModelHarness.Economy();
        Economy.StartLives();
        _owned.Add(Economy);
        ComposeGame(table =>
        {
            // A won level pays into the save, the storage and the lives, so those run on a save of the harness's own.
            table.UseEconomy(Economy);
            game?.Invoke(table);
            table.Use(StartGame);
            table.Use(Composition);
            table.Use(nameof(Velmora.Engine.Storage.PreferencesStore), Preferences);
            // The level's popups open through the recording window service; the window manager stays for what names it.
            table.UseUnder<Velmora.Core.Contracts.IWindowService>(Windows);
        });
    }

    private void Record(GameManager hub)
    {
        hub.READY_FOR_ORDER += (p, s) => Events.Add($"READY_FOR_ORDER {p} {s}");
        hub.DISH_COMPLETE += (o, d) => Events.Add($"DISH_COMPLETE {o} {d}");
        hub.ORDER_COMPLETE += (p, r) => Events.Add($"ORDER_COMPLETE {p} {r}");
        hub.CLIENT_GENERATED += n => Events.Add($"CLIENT_GENERATED {n}");
        hub.LAST_CLIENT_APPEAR += () => Events.Add("LAST_CLIENT_APPEAR");
        hub.CLIENT_TIMEOUT += () => Events.Add("CLIENT_TIMEOUT");
        hub.MAIN_GOAL_COMPLETE += () => Events.Add("MAIN_GOAL_COMPLETE");
        hub.GAME_END += r => Events.Add($"GAME_END {r}");
        hub.PAUSED += p => Events.Add($"PAUSED {p}");
        hub.GAME_END_DECISION += d => Events.Add($"GAME_END_DECISION {d}");
    }

    private static SceneObject BuildScene(int places)
    {
        var root = new SceneObject("SteakHouse");
        var pool = new DishesPoolFactory();
        pool.Initialize((path, parent) =>
        {
            var picture = parent.AddChild(path);
            var dish = picture.AddComponent<OrderDishView>();
            dish.DishParent = picture.AddChild("Dish");
            dish.NoneImage = picture.AddChild("Check");
            return picture;
        }, root.AddChild("FoodPool"), "SteakHouse");
        var viewObject = root.AddChild("LevelView");
        var view = viewObject.AddComponent<LevelView>();
        // The views every kitchen carries for its level modules, empty: this kitchen has no pans, plates or bin to name.
        viewObject.AddComponent<Velmora.Level.Boosters.AdditionalEffectsModuleView>();
        viewObject.AddComponent<Velmora.Level.Boosters.IngameBoostersEffectsModuleView>();
        viewObject.AddComponent<Velmora.Level.Tools.Upgrades.UnlockedToolsView>();
        viewObject.AddComponent<Velmora.Level.Tools.Upgrades.EffectUpgradeToolsView>();
        viewObject.AddComponent<Velmora.Level.Decor.InProgressModuleView>();
        viewObject.AddComponent<Velmora.Level.Tools.Upgrades.OilAnimationModuleView>();
        viewObject.AddComponent<Velmora.Level.Tools.Upgrades.DrinkMakerUpgradeToolsView>();
        viewObject.AddComponent<Velmora.Level.Tools.Upgrades.GlassUpgradeToolView>();
        viewObject.AddComponent<Velmora.Level.Tools.Upgrades.UpgradeToolsView>();
        for (int i = 0; i < places; i++)
        {
            var place = viewObject.AddChild("Place" + i);
            place.Transform.Position = new Vector3(-4f + 4f * i, 2f, 0f);
            view.ClientPlaces.Add(place.Transform);
            var orderPlace = viewObject.AddChild("Order" + i);
            orderPlace.Transform.Position = new Vector3(-4f + 4f * i, 4f, 0f);
            view.OrderPlaces.Add(orderPlace.Transform);
            view.OrderViews.Add(Bubble(viewObject, i, pool));
        }
        for (int i = 0; i < places * 2; i++)
        {
            var customer = viewObject.AddChild("Customer" + i);
            var client = customer.AddComponent<ClientView>();
            client.Skeleton = customer.AddComponent<Velmora.Engine.Animation.RigAnimation>();
            foreach (var name in Enum.GetNames<ClientAnimation>())
                client.Skeleton.AddClip(new Velmora.Engine.Animation.AnimationClip(name, 1f));
            customer.SetActive(false);
            view.ClientViews.Add(client);
        }
        view.LeftSide = Side(viewObject, "LeftSide", -10f);
        view.RightSide = Side(viewObject, "RightSide", 10f);
        view.LeftSpawnSide = Side(viewObject, "LeftSpawnSide", -10f);
        view.RightSpawnSide = Side(viewObject, "RightSpawnSide", 10f);
        return root;
    }

    private static OrderView Bubble(SceneObject parent, int place, DishesPoolFactory pool)
    {
        var bubble = parent.AddChild("Bubble" + place);
        var view = bubble.AddComponent<OrderView>();
        view.TimerImage = bubble.AddChild("Timer").AddComponent<Velmora.Engine.UI.Image>();
        view.WarningFrame = bubble.AddChild("Warning");
        view.Likes = bubble.AddChild("Like");
        view.FreezeEffect = bubble.AddChild("Freeze");
        view.Dishes = bubble.AddChild("Dishes").AddComponent<OrderDishesCompoundView>();
        view.Dishes.Pool = pool;
        for (int i = 0; i < 3; i++) view.ExtraCoins.Add(bubble.AddChild("Coin" + i));
        bubble.SetActive(false);
        return view;
    }

    private static Transform Side(SceneObject parent, string name, float x)
    {
        var side = parent.AddChild(name);
        side.Transform.Position = new Vector3(x, 0f, 0f);
        return side.Transform;
    }
}
