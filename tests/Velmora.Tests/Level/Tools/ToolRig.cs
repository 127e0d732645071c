/*
 * Composes a level from inline shop rows and steps it by hand, for tests of single tools. The
 * constructor builds the level and an inactive root; the test adds views under the root, and Start
 * turns them into initialised modules. Step and Advance then move the level clock and those
 * modules, and Tap sends taps to them. The config, shop, input and timer are the same objects the
 * level was composed with, so a test can act on them directly.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Timer = Velmora.Core.Timing.Timer;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools;

/// <summary>
/// A level composed through the level composition with the shop rows given inline, this rig's
/// input and a hub no customer visits; a manual fixed step. Build the scene under
/// <see cref="Root"/> (inactive), then <see cref="Start"/>.
/// </summary>
public sealed class ToolRig
{
    public const float kStep = LevelClock.kDefaultFixedDeltaTime;

    private readonly Injector _injector;
    private readonly Dictionary<Type, Type> _map = new();

    public ToolRig(LevelInfo? level = null, params ShopUpgradeInfo[] rows)
    {
        var info = level ?? Level();
        // The config is created new by this rig, so the fire time is set here, before the level is
        // composed.
        Config.SetValue(GameParam.FireTimerTime, "1");
        Shop = new ConfigToolShop(rows);
        var game = new Context();
        game.Install(new Injector(game), Timer, Config, Audio);
        var composition = new LevelComposition();
        // The replacements are made before Build, which creates the hub and the rest of the level
        // from them.
        composition.Replace(scope => new GameManager(scope.Level, Config, DDAAdjustment.None, 5f));
        composition.Replace(_ => Input);
        composition.Replace<IToolShop>(_ => Shop);
        Scope = composition.Build(game, info);
        Hub = Scope.Hub;
        Context = Scope.Context;
        _injector = Scope.Injector;
        ToolModuleMap.Fill(_map);
        Root = new SceneObject("Level");
        // The root stays inactive while the test adds views and fills their fields; Start
        // activates it.
        Root.SetActive(false);
    }

    public GameConfig Config { get; } = new();
    public GameManager Hub { get; }
    /// <summary>
    /// The time source returns 0 on each call, so real time does not enter through it; the level's
    /// time comes from the steps.
    /// </summary>
    public Timer Timer { get; } = new(() => 0d);
    public ToolInput Input { get; } = new();
    public AudioManager Audio { get; } = new();
    public ConfigToolShop Shop { get; }
    public Context Context { get; }

    /// <summary>The composed level; <see cref="Context"/> is its context.</summary>
    public LevelScope Scope { get; }
    public SceneObject Root { get; }
    public List<Module> Modules { get; } = new();
    public IReadOnlyDictionary<Type, Type> Map => _map;

    /// <summary>
    /// The customer list is empty, so orders come from AddOrder. The level number matters for rows
    /// with an unlock level: at the default of 1, a row that unlocks at 5 is locked.
    /// </summary>
    public static LevelInfo Level(int number = 1, int redTimer = 3, SecondaryGoalType secondary = SecondaryGoalType.None) => new()
    {
        Type = RestaurantType.SteakHouse,
        NumberInRestaurant = number,
        RedTimerValue = redTimer,
        SecondaryGoal = secondary,
        Customers = Array.Empty<CustomerRestaurantInfo>(),
        Rewards = new(),
    };

    /// <summary>
    /// The row has a single shop level that holds the given time, amount and price, and by default
    /// it is unlocked from the start.
    /// </summary>
    public static ShopUpgradeInfo Row(ItemUpgradeType item, float time = 0f, int amount = 1, int price = 0, int unlock = 0) => new()
    {
        RestaurantType = RestaurantType.SteakHouse,
        ItemType = item,
        Levels = new[] { new ShopUpgradeLevelInfo(time, amount, price, 0, 0) },
        UnlockLevel = unlock,
    };

    public Kitchen Kitchen1 => Hub.GetKitchen(KitchenType.Kitchen1);

    public void Start()
    {
        Root.SetActive(true);
        // Each module is listed, injected and then initialised, in that order, so its injected
        // members are set by the time Initialize runs.
        ToolModuleFactory.Create(Root, _map, Hub, m =>
        {
            Modules.Add(m);
            _injector.Inject(m);
            m.Initialize();
        });
        // Binding takes the whole list, so it waits until the last module has been created and
        // initialised.
        LevelToolModules.Bind(Modules);
        // The injector collects its errors in a list, so without this check a failed injection
        // could go unnoticed until later.
        Assert.Empty(_injector.Errors);
    }

    /// <summary>Fixed steps as the play state runs them: the level clock, then every module in order.</summary>
    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            // The pause state is read once per step, before the clock moves. A module that pauses
            // the level therefore affects the next step, and the others in this step still see the
            // old value.
            bool paused = Hub.IsPaused;
            float delta = Hub.Clock.Step(paused);
            foreach (var m in Modules) LevelSteps.Step(m, delta, paused);
        }
    }

    /// <summary>Fixed steps covering the given seconds.</summary>
    public void Advance(float seconds) => Step((int)MathF.Round(seconds / kStep));

    /// <summary>
    /// Each ingredient array becomes one dish, so passing two arrays gives Dish0 and Dish1. The
    /// order is put straight into the given place and replaces whatever was there.
    /// </summary>
    public OrderController AddOrder(int place, float patience, params Ingredient[][] dishes)
    {
        var info = new CustomerRestaurantInfo
        {
            Dishes = dishes.Select((d, i) => new DishInfo { Name = "Dish" + i, Ingredients = d, IsFood = true }).ToArray(),
        };
        var order = new OrderController(new OrderModel(patience, info, false, new OrderExtraCoinsInfo(0, 0)), null);
        Hub.Orders[place] = order;
        return order;
    }

    public bool Tap(SceneObject obj) => Input.TapOn(obj.GetComponent<Renderer>()!);

    /// <summary>
    /// The path is relative to the root, such as "Tomatoes"; a wrong path throws with its name
    /// instead of passing as a refused tap.
    /// </summary>
    public bool Tap(string path) => Tap(Root.Find(path) ?? throw new InvalidOperationException("No object at " + path));

    /// <summary>
    /// Ask for a renderer when the object will be tapped, since Tap looks for one on the object
    /// itself.
    /// </summary>
    public static SceneObject Child(SceneObject parent, string name, bool withRenderer = false)
    {
        var o = new SceneObject(name);
        o.SetParent(parent);
        if (withRenderer) o.AddComponent<SpriteRenderer>();
        return o;
    }
}
