/*
 * Checks how crates and the drink source register their tap areas, bind pan pictures and start
 * drink machines. Each test builds one source view on a scene object, fills it in and starts the
 * tools through the level harness. Taps, disposal or the pictures' state then show what the source
 * did. Two theories share the Source enum to run the same steps over different view types.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Raw;

/// <summary>The crates and the drink source: their tap areas, their links, the pan pictures they bind and the machines they start.</summary>
public class RawSourceTests
{
    [Fact]
    public void The_drink_source_links_its_tap_area_until_disposed()
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses));
        // The link registry is put in place before the tools start, so the source finds it when it
        // registers its area.
        var (_, links) = ToolFixtures.WithLinks(rig);
        var go = LevelHarness.Child(rig.Root, "Oranges", true);
        var view = go.AddComponent<RawDrinkMakerFoodLogic1View>();
        view.ToolType = ItemUpgradeType.SteakHouseGlasses;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        rig.StartTools();

        Assert.Same(view.SrClickableArea, links.Get(ItemUpgradeType.SteakHouseGlasses));
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseGlasses));
    }

    /// <summary>
    /// Names the view types under test, since an attribute can hold an enum value but not a
    /// component.
    /// </summary>
    public enum Source { Crate, CheckedCrate, OtherKitchenCrate, Drink }

    [Theory]
    [InlineData(Source.Crate, true)]
    [InlineData(Source.Drink, true)]
    [InlineData(Source.CheckedCrate, false)]
    [InlineData(Source.OtherKitchenCrate, false)]
    public void Only_the_plain_crate_and_the_drink_source_take_taps_on_their_second_area(Source source, bool takes)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.RawSteakHouse));
        var go = LevelHarness.Child(rig.Root, "Source", true);
        var second = ToolFixtures.Sprite(go, "Second");
        // The last arm stands for Drink, the one value not listed above it.
        ToolView view = source switch
        {
            Source.Crate => go.AddComponent<RawMainFoodLogic1View>(),
            Source.CheckedCrate => go.AddComponent<RawMainFoodLogic2View>(),
            Source.OtherKitchenCrate => go.AddComponent<UniversalRawMainFoodLogic1View>(),
            _ => go.AddComponent<RawDrinkMakerFoodLogic1View>(),
        };
        view.ToolType = ItemUpgradeType.RawSteakHouse;
        // The view of the checked crate derives from that of the plain crate, so the first branch
        // covers it too. The second area is thus set even on crates that must ignore it.
        if (view is RawMainFoodLogic1View crate) (crate.SrClickableArea, crate.SrAdditionalClickableArea) = (go.GetComponent<SpriteRenderer>(), second);
        else if (view is RawDrinkMakerFoodLogic1View drink) (drink.SrClickableArea, drink.SrAdditionalClickableArea) = (go.GetComponent<SpriteRenderer>(), second);
        rig.StartTools();

        Assert.Equal(takes, rig.Input.IsRegistered(second));
        // The main area takes taps for every source, so a missing second area is not due to a
        // source that failed to start.
        Assert.True(rig.Input.IsRegistered(go.GetComponent<SpriteRenderer>()!));
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(rig.Input.IsRegistered(second));
    }

    [Theory]
    [InlineData(Source.Crate, true)]
    [InlineData(Source.CheckedCrate, false)]
    public void Pan_pictures_follow_the_low_performance_mode_except_under_the_checked_crate(Source source, bool follows)
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, amount: 1), LevelHarness.Row(ItemUpgradeType.RawSteakHouse));
        // Replaced before StartTools, so the low performance mode is already on when the crate
        // binds its pictures.
        rig.Context.Replace(new Velmora.Services.Performance.PerformanceManager { IsLowPerformance = true });
        var grill = TestKitchen.Grill(rig, 1, 0);
        var go = LevelHarness.Child(rig.Root, "Source", true);
        RawMainFoodLogic1View view = source == Source.Crate ? go.AddComponent<RawMainFoodLogic1View>() : go.AddComponent<RawMainFoodLogic2View>();
        view.ToolType = ItemUpgradeType.RawSteakHouse;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        var food = LevelHarness.Child(grill.SrCookers[0].SceneObject, "Food").AddComponent<CookerFoodView>();
        var low = LevelHarness.Child(food.SceneObject, "Flat");
        // Starts hidden, so only the binding can turn it on; under the checked crate it has to
        // stay off.
        low.SetActive(false);
        food.LowPerformanceObjects = new SceneObject?[] { low };
        view.Foods = new BaseCookerFoodView[] { food };
        rig.StartTools();

        Assert.Equal(follows, low.ActiveSelf);
    }

    [Fact]
    public void The_drink_source_starts_an_idle_machine_and_skips_one_whose_drink_waits()
    {
        var rig = LevelHarness.ForTools(null, LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 3), LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses, price: 2));
        var go = LevelHarness.Child(rig.Root, "Oranges", true);
        var view = go.AddComponent<RawDrinkMakerFoodLogic1View>();
        view.ToolType = ItemUpgradeType.SteakHouseGlasses;
        view.MachineItemUpgradeType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.Ingredient = Ingredient.SteakHouseJuice;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        rig.StartTools();
        // Both stopped machines have a negative Duration; IsReady tells the one whose drink still
        // waits from the idle one.
        var ready = new DrinkMakerModel(3f, Ingredient.SteakHouseJuice) { Duration = -2f, IsReady = true };
        var idle = new DrinkMakerModel(3f, Ingredient.SteakHouseJuice) { Duration = -5f };
        var running = new DrinkMakerModel(3f, Ingredient.SteakHouseJuice) { Duration = 1f };
        // The idle machine comes last, so the source has to pass over the running and the ready
        // one to find it.
        rig.Kitchen1.DrinkMakers = new Velmora.Core.Observable[] { running, ready, idle };

        rig.Tap("Oranges");
        Assert.Equal((-2f, true), (ready.Duration, ready.IsReady));
        // The idle machine is set to its full 3 seconds, while the others keep their values.
        Assert.Equal(3f, idle.Duration);
        Assert.Equal(1f, running.Duration);

        // No machine is idle any more, so a second tap changes nothing and does not restart a
        // running one.
        rig.Tap("Oranges");
        Assert.Equal((3f, -2f, 1f), (idle.Duration, ready.Duration, running.Duration));
        // The juice takes its price from the glasses row, the source's ToolType, and not from the
        // machine row.
        Assert.Equal(2, rig.Hub.Model.PricesMap[Ingredient.SteakHouseJuice]);
    }
}
