/*
 * Covers TrayModel on its own and then the tray view that feeds a grill, built by
 * ToolFixtures.TrayWithGrill inside a LevelHarness. The harness tests share one order: shop rows
 * first, then replaced services, links and pictures, and StartTools last, since starting is when
 * the tools read that setup. Results are read from the kitchen models, the link registry and the
 * scene objects.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Harness;
using Velmora.UI.Links;

namespace Velmora.Tests.Level.Tools.Trays;

/// <summary>Trays: what a tray accepts, and the tray that feeds a grill with its links, lock and pan pictures.</summary>
public class TrayTests
{
    [Fact]
    public void A_tray_refuses_another_ingredient_and_changes_nothing()
    {
        var tray = new TrayModel(KitchenType.Kitchen1, Ingredient.SteakHouseSteak);
        // Counts observer calls, so the refused ingredient is shown to leave the tray empty and
        // also to notify nobody: 0 after the refusal, 1 after the accepted steak.
        int notices = 0;
        tray.AddObserver(new CountingObserver(() => notices++));
        Assert.False(tray.AddIngredient(Ingredient.SteakHouseLettuce));
        Assert.Equal((true, 0), (tray.IsEmpty, notices));
        Assert.True(tray.AddIngredient(Ingredient.SteakHouseSteak));
        Assert.Equal((false, 1), (tray.IsEmpty, notices));
    }

    [Fact]
    public void A_tray_feeding_another_kitchens_grill_fills_that_grill_and_binds_its_pictures()
    {
        var rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 2),
            LevelHarness.Row(ItemUpgradeType.RawSteakHouse, amount: 2));
        // The grill belongs to Kitchen2 while the tray stays in Kitchen1, so the food has to cross
        // from one kitchen's models to the other's.
        var tray = ToolFixtures.TrayWithGrill(rig, KitchenType.Kitchen2, out var grill);
        var picture = LevelHarness.Child(grill.SrCookers[0].SceneObject, "Food").AddComponent<CookerFoodView>();
        tray.CookerFoods = new BaseCookerFoodView[] { picture };
        rig.StartTools();
        var own = rig.Kitchen1;
        var cookerKitchen = rig.Hub.GetKitchen(KitchenType.Kitchen2);
        ((TrayModel)own.Trays![0]).AddIngredient(Ingredient.SteakHouseSteak);

        rig.Tap("SteakTray");

        // The tray's own kitchen gets no cookers. They are registered only under the kitchen the
        // grill belongs to.
        Assert.Null(own.Cookers);
        Assert.Equal(Ingredient.SteakHouseSteak, cookerKitchen.Cookers![0].GetIngredient());
        // The picture must follow the very model that received the steak, hence the identity check
        // and not an equality check.
        Assert.Same(cookerKitchen.Cookers[0], picture.Model);
        Assert.True(((TrayModel)own.Trays[0]).IsEmpty);
    }

    [Fact]
    public void The_tray_with_a_cooker_draws_its_pan_pictures_in_the_low_performance_mode()
    {
        var rig = LevelHarness.ForTools(null, ToolFixtures.TrayWithGrillRows());
        // Replaced before StartTools, so that the tools find the low performance setting when they
        // start.
        rig.Context.Replace(new Velmora.Services.Performance.PerformanceManager { IsLowPerformance = true });
        var tray = ToolFixtures.TrayWithGrill(rig);
        var food = LevelHarness.Child(tray.SceneObject, "Food").AddComponent<CookerFoodView>();
        var high = LevelHarness.Child(food.SceneObject, "Shiny");
        // This object belongs to the high performance look, and its being switched off is the
        // visible sign that the tray passed the mode on to its pan picture.
        food.HighPerformanceObjects = new SceneObject?[] { high };
        tray.CookerFoods = new BaseCookerFoodView[] { food };
        rig.StartTools();

        Assert.False(high.ActiveSelf);
    }

    [Fact]
    public void The_tray_with_a_cooker_links_its_tray_and_joins_the_tray_list_until_disposed()
    {
        var rig = LevelHarness.ForTools(null, ToolFixtures.TrayWithGrillRows());
        var (_, links) = ToolFixtures.WithLinks(rig);
        var tray = ToolFixtures.TrayWithGrill(rig);
        rig.StartTools();

        Assert.Same(tray.SrTray, links.Get(ItemUpgradeType.RawSteakHouse));
        Assert.Contains(tray, links.GetList(UILinkKey.TrayView));

        // Disposes the whole rig's modules. Both the single link under the item type and the entry
        // in the shared tray list must go, or later lookups would reach a tray that is no longer
        // running.
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.RawSteakHouse));
        Assert.DoesNotContain(tray, links.GetList(UILinkKey.TrayView));
    }

    [Fact]
    public void A_locked_tray_with_a_cooker_makes_no_links()
    {
        // Same rows as the Kitchen2 test except for unlock: 5 on the raw steak item. The grill row
        // has no such lock, so the tray's own item decides.
        var rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 2),
            LevelHarness.Row(ItemUpgradeType.RawSteakHouse, amount: 2, unlock: 5));
        var (_, links) = ToolFixtures.WithLinks(rig);
        var tray = ToolFixtures.TrayWithGrill(rig);
        rig.StartTools();

        Assert.False(links.Exists(ItemUpgradeType.RawSteakHouse));
        Assert.Empty(links.GetList(UILinkKey.TrayView));
        // Being locked also hides the tray object, besides keeping it out of the links.
        Assert.False(tray.SceneObject.ActiveSelf);
    }
}
