/*
 * Plays the pizzeria by taps and checks both the models and the scene objects. Pizzeria opens the
 * last level at a given shop level and hands back the rig with its oven module; the peels are the
 * spots of Kitchen1. The menu test gets its cases from the configuration, so each distinct pizza
 * ordered in a pizzeria level is made, baked and served. The burning test starts a shipped level
 * instead, because it takes the trash and bin modules from the running level's state.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Boosters;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Pizza;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The committed pizzeria scene played by taps through the level composition: dough onto a
/// peel, toppings onto the raw pizza, the peel into an oven, the baked pizza served.
/// </summary>
public class PizzaKitchenTests
{
    private const string kTable = "Table/";
    /// <summary>
    /// The tool's path under the table, also used as the topping's layer name on the peel and in
    /// the oven. A menu ingredient without an entry here makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<Ingredient, string> kTools = new()
    {
        [Ingredient.PizzeriaDough] = "Dough/DoughBox",
        [Ingredient.PizzeriaCheese] = "Cheese",
        [Ingredient.PizzeriaSalami] = "Salami",
        [Ingredient.PizzeriaBasil] = "Basil",
    };

    /// <summary>
    /// The caller owns the rig and must dispose it, which the tests do with a using on the
    /// deconstructed value. Single makes the setup fail unless the scene has exactly one oven
    /// module.
    /// </summary>
    private static async Task<(LevelHarness Rig, CookerPizzaModule Ovens)> Pizzeria(int shopLevel = 0)
    {
        var config = await ConfigFixture.LoadedAsync();
        int last = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == RestaurantType.Pizzeria);
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        var rig = LevelHarness.ForScene(config, shop, last, scene: "Pizzeria");
        rig.Hub.FireStartBarEnded();
        return (rig, rig.Modules.OfType<CookerPizzaModule>().Single());
    }

    /// <summary>
    /// Member data is read synchronously, so the configuration load is waited for here. Only the
    /// name goes into a case; the test finds the dish again in its own rig's configuration.
    /// </summary>
    public static TheoryData<string> Pizzas()
    {
        var data = new TheoryData<string>();
        var config = ConfigFixture.LoadedAsync().GetAwaiter().GetResult();
        foreach (var dish in PizzeriaDishes(config)) data.Add(dish.Name);
        return data;
    }

    /// <summary>
    /// Many customers may order the same pizza, so the dishes are reduced to one per name, which is
    /// what lets the test pick its dish with Single. Drinks are told apart by the tag in their
    /// name.
    /// </summary>
    private static IEnumerable<DishInfo> PizzeriaDishes(GameConfig config) =>
        Enumerable.Range(0, config.LevelsCount).Select(config.GetLevel).Where(l => l.Type == RestaurantType.Pizzeria)
            .SelectMany(l => l.Customers.SelectMany(c => c.Dishes)).DistinctBy(d => d.Name)
            .Where(d => !d.Name.Contains(DishInfo.kDrinkTag, StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Pizzas))]
    public async Task Every_pizza_on_the_menu_is_made_on_a_peel_baked_in_an_oven_and_served_by_taps(string name)
    {
        var (rig, module) = await Pizzeria();
        using var _ = rig;
        var dish = PizzeriaDishes(rig.Config).Single(d => d.Name == name);
        var order = rig.AddOrder(0, 120f, dish.Ingredients);

        // Toppings go on in the reverse of the menu's order: the peel keeps them in one reading order whatever the taps.
        Assert.True(rig.Tap(kTable + kTools[Ingredient.PizzeriaDough]));
        // The first ingredient is skipped because the dough is already on the peel.
        foreach (var topping in dish.Ingredients.Skip(1).Reverse()) Assert.True(rig.Tap(kTable + kTools[topping]), topping.ToString());
        foreach (var topping in dish.Ingredients.Skip(1))
            Assert.True(rig.Root.Find($"{kTable}PeelModule/Peel_1/Dish/{kTools[topping]}")!.ActiveSelf, topping.ToString());
        Assert.True(rig.Tap(kTable + "PeelModule/Peel_1"));
        // The oven lists its pizza from the top down: dough, cheese, salami on the menu reads
        // salami, cheese, dough here.
        Assert.Equal(dish.Ingredients.Reverse(), module.Ovens[0].Ingredients);
        Assert.False(rig.Root.Find(kTable + "PeelModule/Peel_1/Dish")!.ActiveSelf);

        var oven = module.Ovens[0];
        // Baked but not burnt means a Duration above zero and no greater than BurntDuration; a
        // burnt pizza reads below zero.
        Assert.True(rig.AdvanceUntil(() => oven.Duration > 0f && oven.Duration <= oven.BurntDuration, 30f), "the pizza bakes");
        Assert.True(rig.Root.Find(kTable + "OvenModule/Oven_1/DoorOpen")!.ActiveSelf);
        // The dough's tool path is Dough/DoughBox, which is no layer name, so it is mapped by hand
        // to give DoughBaked; cheese gives CheeseBaked from its path.
        foreach (var layer in dish.Ingredients.Select(i => i == Ingredient.PizzeriaDough ? "Dough" : kTools[i]))
            Assert.True(rig.Root.Find($"{kTable}OvenModule/Oven_1/Pizza/Layers/{layer}Baked")!.ActiveInHierarchy, layer);
        Assert.True(rig.Tap(kTable + "OvenModule/Oven_1"));
        // The tap on the oven completes the order directly, with no plate in between.
        Assert.True(order.IsCompleted);
        Assert.True(oven.IsEmpty());
    }

    [Fact]
    public async Task A_peel_with_dough_alone_stays_and_toppings_wait_for_dough_while_the_door_closes_over_a_baking_pizza()
    {
        var (rig, module) = await Pizzeria();
        using var _ = rig;
        var peel = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots![0];
        // Without dough the cheese must leave the peel empty.
        rig.Tap(kTable + "Cheese");
        Assert.Empty(peel.Dish);

        rig.Tap(kTable + "Dough/DoughBox");
        rig.Tap(kTable + "PeelModule/Peel_1");
        Assert.True(module.Ovens.All(o => o.IsEmpty()));
        Assert.Equal(new[] { Ingredient.PizzeriaDough }, peel.Dish);

        // One topping is enough to let the same peel go into the oven.
        rig.Tap(kTable + "Cheese");
        rig.Tap(kTable + "PeelModule/Peel_1");
        rig.Advance(1f);
        Assert.True(rig.Root.Find(kTable + "OvenModule/Oven_1/DoorClosed")!.ActiveSelf);
        Assert.True(rig.Root.Find(kTable + "OvenModule/Oven_1/Pizza/Layers/CheeseRaw")!.ActiveInHierarchy);
        Assert.False(rig.Root.Find(kTable + "OvenModule/Oven_2/Pizza")!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 2, 2, false)]
    [InlineData(4, 4, 4, true)]
    public async Task The_bought_ovens_and_peels_are_out_in_their_bought_look(int shopLevel, int ovens, int peels, bool upgraded)
    {
        var (rig, module) = await Pizzeria(shopLevel);
        using var _ = rig;
        Assert.Equal(ovens, module.Ovens.Count);
        // The scene holds four numbered ovens and four peels, and those not bought are inactive:
        // at shop level 0 two of the four count, at level 4 all of them.
        Assert.Equal(ovens, Enumerable.Range(1, 4).Count(i => rig.Root.Find($"{kTable}OvenModule/Oven_{i}")!.ActiveInHierarchy));
        Assert.Equal(peels, Enumerable.Range(1, 4).Count(i => rig.Root.Find($"{kTable}PeelModule/Peel_{i}")!.ActiveInHierarchy));
        foreach (var tool in new[] { "OvenModule/Oven_1", "PeelModule/Peel_1", "Dough/DoughBox", "Cheese", "Salami", "Basil" })
            Assert.Equal(upgraded, rig.Root.Find($"{kTable}{tool}/Upgraded")!.ActiveInHierarchy);
    }

    [Fact]
    public async Task In_the_played_level_a_pizza_left_to_burn_is_thrown_away_by_the_trash_from_its_oven_and_the_bin_takes_a_tap()
    {
        var config = await ConfigFixture.LoadedAsync();
        // The test burns a pizza and then throws it away, so levels whose secondary goal forbids
        // either are passed over; the level must still be running after the burn.
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i) is { Type: RestaurantType.Pizzeria } l
            && l.SecondaryGoal is not (SecondaryGoalType.DontBurn or SecondaryGoalType.DontThrowAway));
        using var rig = await LevelHarness.ForShippedLevel(index);
        rig.Start();
        // The state's modules are read after Start, which sets the level going.
        var trash = rig.State!.LevelModules.OfType<IngameBoostersEffectsModule>().Single();
        var bin = rig.State.LevelModules.OfType<KitchenBinModule>().Single();
        var recycled = new List<SceneObject>();
        // Subscribed before the trash is used, so that the list holds what the booster recycles:
        // exactly one object, the first oven.
        rig.Hub.ITEM_RECYCLE += recycled.Add;
        var oven = rig.Hub.GetKitchen(KitchenType.Kitchen1).Cookers![0];

        Assert.True(rig.Tap(kTable + "Dough/DoughBox"));
        Assert.True(rig.Tap(kTable + "Cheese"));
        Assert.True(rig.Tap(kTable + "PeelModule/Peel_1"));
        Assert.True(rig.AdvanceUntil(() => oven.Duration < 0f, 60f), "the pizza burns");
        Assert.Equal(GameEndReason.None, rig.Hub.Model.EndReason);

        Assert.True(trash.TryTrashBooster());
        Assert.True(oven.IsEmpty());
        Assert.Equal(new[] { rig.Root.Find(kTable + "OvenModule/Oven_1")!.Path }, recycled.Select(o => o.Path));
        Assert.True(bin.Bin != null && rig.Input.TapOn(bin.Bin));
    }
}
