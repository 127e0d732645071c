using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;

namespace Velmora.Tests.Harness;

// Only the kitchen tools: a level composed with the shop rows given inline, the harness's own
// tool input and a hub no customer visits. Build the kitchen under Root (inactive), then StartTools.
public sealed partial class LevelHarness
{
    /// <summary>The bundle the upgrade looks are read from in <see cref="ForUpgrades"/>.</summary>
    public const string kUpgradeBundle = "Steak House";

    private readonly Dictionary<Type, Type> _map = new();

    /// <summary>A level whose kitchen is built in code under <see cref="Root"/>, with the given shop rows.</summary>
    public static LevelHarness ForTools(LevelInfo? level = null, params ShopUpgradeInfo[] rows)
    {
        var config = new GameConfig();
        config.SetValue(GameParam.FireTimerTime, "1");
        var harness = new LevelHarness(config, withSound: false) { Shop = new ConfigToolShop(rows) };
        harness.Composition
            .Replace(scope => new GameManager(scope.Level, config, DDAAdjustment.None, 5f))
            .Replace(scope => new ToolInput(scope.Parent.Get<Velmora.UI.Input.InputManager>()))
            .Replace<IToolShop>(_ => harness.Shop);
        harness.Compose(level ?? Level());
        ToolModuleMap.Fill(harness._map);
        harness.Root = new SceneObject("Level");
        harness.Root.SetActive(false);
        return harness;
    }

    /// <summary>
    /// Tools whose shop rows carry several levels, each bought up to the given level, with the
    /// level's bundle named and an empty content folder behind the prefab manager; the root is active.
    /// </summary>
    public static LevelHarness ForUpgrades(params (ItemUpgradeType Item, int Levels, int Bought)[] items)
    {
        var harness = ForTools(null, items.Select(i => Row(i.Item) with
        {
            Levels = Enumerable.Range(0, i.Levels).Select(_ => new ShopUpgradeLevelInfo(0f, 1, 0, 0, 0)).ToArray(),
        }).ToArray());
        foreach (var i in items) harness.Shop.SetLevel(i.Item, i.Bought);
        harness.Hub.Model.BundleName = kUpgradeBundle;
        harness.Content = new ContentFixture();
        harness._owned.Add(harness.Content);
        harness.Scope.Context.Replace(harness.Content.Manager);
        harness.Root.SetActive(true);
        return harness;
    }

    /// <summary>The shop of a kitchen built in code.</summary>
    public ConfigToolShop Shop { get; private set; } = null!;

    /// <summary>The content folder behind the prefab manager, in <see cref="ForUpgrades"/>.</summary>
    public ContentFixture Content { get; private set; } = null!;

    /// <summary>The view-to-module map the kitchen's tools are created from.</summary>
    public IReadOnlyDictionary<Type, Type> Map => _map;

    public Kitchen Kitchen1 => Hub.GetKitchen(KitchenType.Kitchen1);

    /// <summary>Activates the kitchen and starts its tools in two phases: every module made and filled, then all bound.</summary>
    public void StartTools()
    {
        Root.SetActive(true);
        var injector = Scope.Injector;
        int first = Modules.Count;
        ToolModuleFactory.Create(Root, _map, Hub, m =>
        {
            Modules.Add(m);
            injector.Inject(m);
            m.Initialize();
        });
        LevelToolModules.Bind(Modules, first);
    }

    /// <summary>Places an order with the given dishes, each a list of ingredients from the bottom up.</summary>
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
}
