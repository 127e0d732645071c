using System.Reflection;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>
/// Every level of every restaurant the game ships is opened in its committed scene with the
/// shop a new player has: the scene loads, each item a dish needs is out in the kitchen and
/// unlocked by that level, and each ingredient has a tool there that makes it.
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
    public async Task Every_plated_dish_of_the_last_level_is_cooked_and_dressed_by_tapping_its_tools(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == type);
        var dishes = config.GetLevel(index).Customers.SelectMany(c => c.Dishes).DistinctBy(d => d.Name)
            .Where(d => !d.Name.Contains(DishInfo.kDrinkTag, StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(dishes);
        foreach (var dish in dishes)
        {
            using var kitchen = LevelHarness.ForScene(config, new ConfigToolShop(config), index, scene: type.ToString());
            foreach (var ingredient in dish.Ingredients) Make(kitchen, ingredient);
            var plates = kitchen.Hub.GetKitchen(KitchenType.Kitchen1).Spots!;
            var expected = dish.Ingredients.Reverse().ToArray();
            Assert.True(plates.Any(p => p.Dish.SequenceEqual(expected)),
                $"{dish.Name}: the plates hold {string.Join(" | ", plates.Select(p => string.Join(",", p.Dish.Reverse())))}");
        }
    }

    // Cooked food: a tap on its crate, the cook, a tap on the pan; anything else: a tap on the tool that adds it.
    private static void Make(LevelHarness kitchen, Ingredient ingredient)
    {
        var root = kitchen.Root;
        var raw = Active<RawMainFoodLogic1View>(root).FirstOrDefault(v => v.Ingredient == ingredient);
        if (raw != null)
        {
            var cooker = Active<PanCookerViewBase>(root).First(v => v.Ingredient == ingredient);
            var pans = kitchen.Hub.GetKitchen(cooker.Kitchen).Cookers!;
            bool cooked = false;
            pans[0].COOKED += _ => cooked = true;
            Assert.True(kitchen.Input.TapOn(raw.SrClickableArea!), $"the {ingredient} crate takes a tap");
            Assert.True(kitchen.AdvanceUntil(() => cooked, 60f), $"{ingredient} cooks");
            Assert.True(kitchen.Input.TapOn(cooker.SrCookers[0]), $"the {ingredient} pan takes a tap");
            return;
        }
        var garnish = Active<GarnishLogic2View>(root).First(v => v.Ingredient == ingredient);
        Assert.True(kitchen.Input.TapOn(garnish.SrClickableArea!), $"the {ingredient} bowl takes a tap");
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
            foreach (var name in new[] { "GlassToolType", "ItemUpgradeType" })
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
