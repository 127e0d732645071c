using System.Reflection;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Debug.Bots;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>
/// Every level of every restaurant the game ships is opened in its committed scene with the
/// shop a new player has: the scene loads, each item a dish needs is out in the kitchen and
/// unlocked by that level, and each ingredient has a tool there that makes it; the play bot
/// makes and serves every dish of the last level by tapping.
/// </summary>
public class ShippedRestaurantsTests
{
    public static TheoryData<RestaurantType> Shipped()
    {
        var data = new TheoryData<RestaurantType>();
        var config = ConfigFixture.LoadedAsync().GetAwaiter().GetResult();
        foreach (var type in GameConfig.RestaurantOrder.Where(t => config.Levels.Any(l => l.Type == t))) data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public async Task Every_level_has_its_dishes_tools_out_unlocked_and_able_to_make_them(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        var problems = new List<string>();
        foreach (var index in Enumerable.Range(0, config.LevelsCount).Where(i => config.GetLevel(i).Type == type))
        {
            var level = config.GetLevel(index);
            var shop = new ConfigToolShop(config);
            using var kitchen = LevelHarness.ForScene(config, shop, index, scene: type.ToString());
            var present = PresentItems(kitchen.Root);
            var made = MadeIngredients(kitchen.Root);
            foreach (var dish in level.Customers.SelectMany(c => c.Dishes).DistinctBy(d => d.Name))
            {
                foreach (var ingredient in dish.Ingredients)
                {
                    string where = $"{type} level {level.NumberInRestaurant}, {dish.Name}";
                    if (!made.Contains(ingredient)) problems.Add($"{where}: no tool in the kitchen makes {ingredient}");
                    foreach (var item in KitchenToolNeeds.For(ingredient))
                    {
                        if (shop.GetLevel(item, level) < 0) problems.Add($"{where}: {item} is still locked");
                        else if (!present.Contains(item)) problems.Add($"{where}: {item} is not out in the kitchen");
                    }
                }
            }
        }
        Assert.Empty(problems);
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public async Task Every_dish_of_the_last_level_is_made_and_served_by_the_bot_tapping_its_tools(RestaurantType type)
    {
        // The play bot knows every tool family: whatever tools the kitchen's layout uses, an order
        // for the dish alone is cooked, dressed (or poured) and served by taps on what the screen shows.
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == type);
        var dishes = config.GetLevel(index).Customers.SelectMany(c => c.Dishes).DistinctBy(d => d.Name).ToArray();
        Assert.NotEmpty(dishes);
        var problems = new List<string>();
        foreach (var dish in dishes)
        {
            using var kitchen = LevelHarness.ForScene(config, new ConfigToolShop(config), index, scene: type.ToString());
            kitchen.Hub.FireStartBarEnded();
            var order = kitchen.AddOrder(0, 1000f, dish.Ingredients);
            var bot = new BotOnRig(kitchen);
            if (bot.PlayUntil(() => order.Model.CompletedDishes[0], 120f)) continue;
            var plates = bot.Bot.LastKitchen?.Plates.Select(p => string.Join(",", p.Layers)) ?? Array.Empty<string>();
            problems.Add($"{dish.Name} ({string.Join(",", dish.Ingredients)}) not served; taps {string.Join(" ", bot.Bot.Taps.Take(12))}; plates {string.Join(" | ", plates)}");
        }
        Assert.Empty(problems);
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public async Task The_first_level_is_won_by_the_bot_tapping_through_the_played_level(RestaurantType type)
    {
        // The whole level as the game plays it (customers walk in and order through the level
        // composition), with a new player's shop: the opening level of every kitchen can be won by taps.
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).First(i => config.GetLevel(i).Type == type);
        using var rig = await LevelHarness.ForShippedLevel(index);
        rig.Start();
        var bot = new BotOnRig(rig);
        bot.PlayUntil(() => rig.Hub.Model.EndReason != Velmora.Level.Models.GameEndReason.None, 400f);
        Assert.Equal((type, Velmora.Level.Models.GameEndReason.Win), (type, rig.Hub.Model.EndReason));
    }

    private static IEnumerable<T> Active<T>(SceneObject root) where T : class =>
        root.GetComponentsInChildren<T>().Where(v => v is Component c && c.SceneObject.ActiveInHierarchy);

    // An item is out when an active tool is it (or names it as its glasses or cooker), or when
    // the kitchen shows one of the objects the item's bought level brings.
    private static HashSet<ItemUpgradeType> PresentItems(SceneObject root)
    {
        var items = new HashSet<ItemUpgradeType>();
        foreach (var view in Active<ToolView>(root))
        {
            items.Add(view.ToolType);
            // A prepared garnish keys its portions by a second item, which prices them.
            foreach (var name in new[] { "GlassToolType", "ItemUpgradeType", "ToolType2" })
                if (Property(view, name) is ItemUpgradeType item) items.Add(item);
        }
        foreach (var unlocked in root.GetComponentsInChildren<UnlockedToolsView>())
            foreach (var data in unlocked.Datas.Where(d => d.Levels.Any(l => l.Any(o => o.ActiveInHierarchy))))
                items.Add(data.Type);
        items.Remove(ItemUpgradeType.None);
        return items;
    }

    private static HashSet<Ingredient> MadeIngredients(SceneObject root) =>
        Active<ToolView>(root).Select(v => Property(v, "Ingredient")).OfType<Ingredient>().ToHashSet();

    private static object? Property(object view, string name) =>
        view.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(view);
}
