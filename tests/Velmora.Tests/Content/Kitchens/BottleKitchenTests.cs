/*
 * Follows wine from the bottle to a glass and on to an order, in two restaurants. The fish house
 * tests set the shop level and run the level and its host together, because the pour depends on
 * both; the French test goes through KitchenRig. In either kitchen a glass is served only when it
 * is full and an order wants wine, and then it starts filling again. Glass objects are numbered
 * from 1, their models from 0.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Bottle;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>Wine poured from its bottle into the glasses and served by a tap, in the fish house's and the French salon's committed scenes.</summary>
public class BottleKitchenTests
{
    private const Ingredient Wine = Ingredient.FishAndShrimpsWineJuice;

    private static async Task<LevelHarness> FishHouse(int shopLevel)
    {
        // Picks the last level of this restaurant and sets every shop item to the same level, so
        // the bottle's own upgrade is covered without naming it.
        var config = await ConfigFixture.LoadedAsync();
        int last = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == RestaurantType.FishAndShrimps);
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        var kitchen = LevelHarness.ForScene(config, shop, last, scene: "FishAndShrimps");
        kitchen.Hub.FireStartBarEnded();
        return kitchen;
    }

    // The bottle flies by tweens, which the host runs; the glasses fill in the level's steps.
    private static bool RunUntil(LevelHarness kitchen, Func<bool> condition, float seconds)
    {
        // Advances the level and the host by the same step, so fill times and tweens stay
        // together. The condition is asked before each step and once after the last, so a state
        // already reached costs no time.
        for (float t = 0f; t < seconds; t += LevelHarness.kStep)
        {
            if (condition()) return true;
            kitchen.Step();
            kitchen.Host.StepOnce(LevelHarness.kStep);
        }
        return condition();
    }

    // The bottle's bought level sets how many glasses stand out (the drink machine's ladder: 1, 1, 2, 2, 3).
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(4, 3, true)]
    public async Task The_bottle_pours_into_the_glasses_it_has_and_a_full_glass_is_served_to_the_wine_order_by_a_tap(int shopLevel, int glasses, bool upgraded)
    {
        using var kitchen = await FishHouse(shopLevel);
        var module = kitchen.Modules.OfType<BottleModule>().Single();
        var view = kitchen.Root.GetComponentInChildren<BottleModuleView>()!;
        // Shop levels 0, 2 and 4 give 1, 2 and 3 glasses. The models and the visible views are
        // counted separately, since one could change without the other.
        Assert.Equal(glasses, module.Models.Count);
        Assert.Equal(glasses, view.GlassViews.Count(g => g.SceneObject.ActiveInHierarchy));
        // The upgraded look is off at shop level 0 and on at 2 and 4, for the cradle and the
        // coaster alike.
        Assert.Equal(upgraded, kitchen.Root.Find("Table/DrinkMakerModule/Cradle/Upgraded")!.ActiveSelf);
        Assert.Equal(upgraded, kitchen.Root.Find("Table/DrinkMakerModule/GlassSupport_1/Coaster/Upgraded")!.ActiveSelf);

        Assert.True(RunUntil(kitchen, () => view.BottleView!.IsPouring, 5f), "the bottle pours");
        // The wine order is added while the bottle still pours, so the refused tap can only be due
        // to the unfilled glass.
        var wine = kitchen.AddOrder(0, 100f, [Wine]);
        kitchen.Input.TapOn(view.SrGlasses[0]);
        Assert.False(wine.Model.CompletedDishes[0], "a glass still filling is not served");
        Assert.True(RunUntil(kitchen, () => module.Models[0].IsReady, 10f), "the glass fills");
        // Removed so that no wine order is open when the full glass is tapped next.
        kitchen.Hub.Orders.Remove(0);

        // A full glass waits for an order that asks for wine.
        var fish = kitchen.AddOrder(1, 100f, [Ingredient.FishAndShrimpsFish]);
        kitchen.Input.TapOn(view.SrGlasses[0]);
        Assert.False(fish.Model.CompletedDishes[0]);
        Assert.True(module.Models[0].IsReady);

        wine = kitchen.AddOrder(2, 100f, [Wine]);
        Assert.True(kitchen.Input.TapOn(view.SrGlasses[0]));
        Assert.True(wine.Model.CompletedDishes[0], "the wine is served");
        Assert.False(module.Models[0].IsReady);
        // Read straight after the tap, with no step in between: the fill must have dropped back to
        // nearly nothing.
        Assert.True(BaseGlassView.Fill(module.Models[0]) < 0.1f, "the served glass starts filling again");
        Assert.True(RunUntil(kitchen, () => view.BottleView!.IsPouring, 5f), "the bottle comes back to pour into it");
    }

    [Fact]
    public async Task The_french_glasses_fill_from_the_start_and_a_tapped_full_glass_serves_its_order_and_fills_again()
    {
        using var rig = await KitchenRig.Open(RestaurantType.France);
        var bottle = rig.Modules.OfType<BottleModule>().Single();
        Assert.Equal(3, bottle.Models.Count);
        Assert.All(Enumerable.Range(1, 3), i => Assert.True(rig.Root.Find($"Table/BottleModule/GlassSupport_{i}/Glass")!.ActiveInHierarchy));

        // All three glasses are filled first, so whatever changes afterwards comes from the taps.
        Assert.True(rig.AdvanceUntil(() => bottle.Models.All(m => m.IsReady), 30f), "the glasses fill");
        rig.Tap("Table/BottleModule/GlassSupport_1/Glass");
        Assert.True(bottle.Models[0].IsReady, "a full glass nobody ordered stays full");
        var order = rig.AddOrder(0, 60f, [Ingredient.FranceWineJuice]);
        // The second glass is tapped although the first is full as well. Only Models[1] may empty,
        // so serving follows the tapped glass and not the first ready one.
        Assert.True(rig.Tap("Table/BottleModule/GlassSupport_2/Glass"));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.True(bottle.Models[1].Duration > 0f, "the served glass fills again");
        Assert.True(bottle.Models[0].IsReady);
    }
}
