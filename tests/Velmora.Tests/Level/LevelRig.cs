using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Customers;
using Velmora.Level.Dishes;
using Velmora.Level.Hub;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Timer = Velmora.Core.Timing.Timer;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level;

/// <summary>
/// A headless level built through the level composition: a game context with the services the
/// level injects, a composition whose seed, scene and hub entries are swapped (the hub priced and
/// recorded), a manual clock stepped one fixed step (0.02 s) per frame, popups through a window
/// manager that remembers them, and a record of the hub's events. A start that logs an injection
/// error fails the test.
/// </summary>
public sealed class LevelRig : IDisposable
{
    public const float kStep = 0.02f;

    private double _now;

    public LevelRig(LevelInfo level, int seed = 7, float walkingSpeed = 10f, float servingDish = 3f, int places = 3)
    {
        Timer = new Timer(() => _now);
        Config = new GameConfig();
        Config.SetValue(GameParam.WalkingSpeed, walkingSpeed.ToString(GameConfig.Culture));
        Config.SetValue(GameParam.DurationServingDish, servingDish.ToString(GameConfig.Culture));
        Config.SetValue(GameParam.ComboTimer, "6");
        Config.Levels.Add(level);
        Audio = new AudioManager();
        Audio.Initialize();
        Scene = BuildScene(places);
        Composition = new LevelComposition { Seed = _ => seed };
        UseScene(Scene);
        Composition.Replace(scope =>
        {
            var hub = LevelComposition.CreateHub(scope, new LevelClock(() => kStep, () => TimeScale()));
            LevelFixtures.PriceSteakHouse(hub.Model);
            Record(hub);
            HubCreated?.Invoke(hub);
            return hub;
        });
        Context = new Context();
        Context.Install(new Injector(Context), Timer, Config, Audio, StartGame, Composition);
        Context.InstallByType(Preferences, typeof(Velmora.Engine.Storage.IPreferences));
        Context.InstallByType(Windows, typeof(Velmora.Core.Contracts.IWindowService));
    }

    public Context Context { get; }
    public Timer Timer { get; }
    public GameConfig Config { get; }
    public AudioManager Audio { get; }
    public SceneObject Scene { get; }

    /// <summary>The level's composition; swap an entry with <see cref="LevelComposition.Replace{T}"/> before <see cref="Start"/>.</summary>
    public LevelComposition Composition { get; }

    /// <summary>The level's time scale, read by its clock on every step.</summary>
    public Func<float> TimeScale { get; set; } = () => 1f;

    /// <summary>Called with each new hub after the rig has priced and recorded it, before the level subscribes to it.</summary>
    public Action<GameManager>? HubCreated { get; set; }

    public Velmora.Level.Play.StartGameProvider StartGame { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public FakeWindows Windows { get; } = new();

    /// <summary>The level's popups in the order they opened.</summary>
    public List<LevelPopup> Popups => Windows.Opened
        .Select(o => Enum.TryParse<LevelPopup>(o.Window, out var popup) ? popup : (LevelPopup?)null)
        .OfType<LevelPopup>().ToList();

    public List<string> Events { get; } = new();
    public RestaurantGamePlayState? State { get; private set; }
    public GameManager Hub => State!.GameManager!;

    /// <summary>The level's own context, once started.</summary>
    public LevelScope Level => State!.Level;

    /// <summary>Plays the level on another scene root.</summary>
    public void UseScene(SceneObject root) => Composition.LoadScene = (_, _) => root;

    public RestaurantGamePlayState Start(BoosterType boosters = BoosterType.None)
    {
        State = new RestaurantGamePlayState(0, new Boosters { UsedBoosters = boosters }, "SteakHouse", null);
        Context.Get<Injector>().Inject(State);
        State.RESULT_SHOWN += r => Events.Add($"RESULT_SHOWN {r}");
        State.Initialize();
        AssertNoInjectionError();
        return State;
    }

    /// <summary>Fails when the game's or the level's injector could not fill a field.</summary>
    public void AssertNoInjectionError()
    {
        Assert.Empty(Context.Get<Injector>().Errors);
        if (State != null) Assert.Empty(State.Level.Injector.Errors);
    }

    /// <summary>Runs frames of one fixed step each until the given seconds have passed.</summary>
    public void Advance(float seconds)
    {
        int steps = (int)MathF.Round(seconds / kStep);
        for (int i = 0; i < steps; i++) Frame();
    }

    public void Frame()
    {
        _now += kStep;
        Timer.FrameStep();
        Timer.FixedStep();
        Timer.LateFrameStep();
    }

    public bool AdvanceUntil(Func<bool> condition, float maxSeconds = 120f)
    {
        for (int i = 0; i < (int)(maxSeconds / kStep); i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    /// <summary>Serves a plate the way a kitchen tool does: match it, then complete the dish.</summary>
    public bool Serve(params Ingredient[] bottomToTop)
    {
        var topFirst = bottomToTop.Reverse().ToArray();
        if (!Hub.CheckOnFinishOrder(out int order, out int dish, topFirst)) return false;
        Hub.FinishOrder(order, dish);
        return true;
    }

    public void Dispose()
    {
        State?.Dispose();
        Audio.Dispose();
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

    private sealed class Boosters : ISelectedBoosterModel
    {
        public BoosterType UsedBoosters { get; set; }
    }
}
