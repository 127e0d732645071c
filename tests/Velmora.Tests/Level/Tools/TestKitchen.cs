/*
 * Builds tool views with their child objects under a rig's root and fills their fields in code, so
 * a test can have a kitchen without a scene file. The builders only create objects and set fields;
 * starting the tools is left to the rig, so they are called before its start. The grill comes
 * before the raw steak, which takes the grill view and hangs its food views on that grill's pans.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Plates;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools;

/// <summary>Small kitchens built in code under a rig's root: plates, a grill, its raw source, a garnish and a juice machine.</summary>
public static class TestKitchen
{
    public static SpotView Plates(LevelHarness rig, int count, KitchenType kitchen = KitchenType.Kitchen1, SceneObject? parent = null)
    {
        var go = LevelHarness.Child(parent ?? rig.Root, "SpotModule");
        var view = go.AddComponent<SpotView>();
        view.ToolType = ItemUpgradeType.SteakHousePlates;
        view.Kitchen = kitchen;
        // Names count from 1 and the array from 0, so SrPlates[0] is SteakReady_1. The renderer is
        // requested for each child because the array is made of renderers.
        view.SrPlates = Enumerable.Range(1, count).Select(i => LevelHarness.Child(go, "SteakReady_" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        return view;
    }

    /// <summary>
    /// With plates at 0 the PlateFoods array is empty, which suits a grill whose test needs no food
    /// shown on plates.
    /// </summary>
    public static CookerTool1View Grill(LevelHarness rig, int pans, int plates, KitchenType kitchen = KitchenType.Kitchen1)
    {
        var go = LevelHarness.Child(rig.Root, "CookerModule");
        var view = go.AddComponent<CookerTool1View>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.Kitchen = kitchen;
        view.Ingredient = Ingredient.SteakHouseSteak;
        view.LinkedIngredient = Ingredient.None;
        var srs = new List<SpriteRenderer>();
        var timers = new List<CookerTimerBaseView>();
        for (int i = 1; i <= pans; i++)
        {
            var pan = LevelHarness.Child(go, "Grill_" + i);
            // The sprite sits one level below its pan, as in Grill_1/GrillSteak. RawSteak climbs
            // from this renderer to its parent to find the pan, so the nesting must stay.
            srs.Add(LevelHarness.Child(pan, "GrillSteak", true).GetComponent<SpriteRenderer>()!);
            // The timer is read from scene text, where the reference to its fire object is a path
            // that begins at the built object itself; renaming Timer or Fire means changing the
            // path too.
            var (timer, timerView) = AuthoredObjects.Build<CookerTimerView>("""
                { "name": "Timer", "components": [ { "type": "CookerTimerView", "_fire": "Timer/Fire" } ],
                  "children": [ { "name": "Fire" } ] }
                """);
            timer.SetParent(pan);
            // Timers and sprites are added in the same pass, so the same index in both arrays
            // belongs to the same pan.
            timers.Add(timerView);
        }
        view.SrCookers = srs.ToArray();
        view.CookerTimers = timers.ToArray();
        view.PlateFoods = Enumerable.Range(1, plates).Select(i => LevelHarness.Child(go, "PlateSteak_" + i)).ToArray();
        return view;
    }

    public static RawMainFoodLogic1View RawSteak(LevelHarness rig, CookerTool1View grill)
    {
        var go = LevelHarness.Child(rig.Root, "RawSteakModule", true);
        var view = go.AddComponent<RawMainFoodLogic1View>();
        view.ToolType = ItemUpgradeType.RawSteakHouse;
        // The raw steak has a shop item of its own, while this second field names the grill it
        // serves; the kitchen is also taken from the grill, so the two cannot differ.
        view.ItemUpgradeType = ItemUpgradeType.SteakHouseGrill;
        view.Kitchen = grill.Kitchen;
        view.Ingredient = Ingredient.SteakHouseSteak;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        // Each renderer's parent is the pan, so the food lands beside GrillSteak and Timer, and
        // Foods[i] belongs to the same pan as SrCookers[i].
        view.Foods = grill.SrCookers.Select(r => (BaseCookerFoodView)FoodView(r.SceneObject.Parent!)).ToArray();
        return view;
    }

    private static CookerFoodView FoodView(SceneObject pan)
    {
        // The three state objects are listed in the order raw, fried, burnt, again by paths that
        // begin at the built object.
        var (food, view) = AuthoredObjects.Build<CookerFoodView>("""
            { "name": "Food", "components": [ { "type": "CookerFoodView", "_typeFoodGameobjects": [ "Food/Raw", "Food/Fried", "Food/Burnt" ] } ],
              "children": [ { "name": "Raw" }, { "name": "Fried" }, { "name": "Burnt" } ] }
            """);
        food.SetParent(pan);
        return view;
    }

    /// <summary>
    /// One OnPlate object is made per plate, so the count should match the plates the test builds.
    /// The linked ingredient is steak unless the test passes another.
    /// </summary>
    public static GarnishLogic1View Tomatoes(LevelHarness rig, int plates, Ingredient linked = Ingredient.SteakHouseSteak)
    {
        var go = LevelHarness.Child(rig.Root, "Tomatoes", true);
        var view = go.AddComponent<GarnishLogic1View>();
        view.ToolType = ItemUpgradeType.SteakHouseTomatoes;
        view.Ingredient = Ingredient.SteakHouseTomatoes;
        view.LinkedIngredient = linked;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        view.GoFoods = Enumerable.Range(1, plates).Select(i => LevelHarness.Child(go, "OnPlate_" + i)).ToArray();
        return view;
    }

    public static DrinkMakerLogic1View Juice(LevelHarness rig, int glasses)
    {
        var go = LevelHarness.Child(rig.Root, "DrinkMakerModule");
        var view = go.AddComponent<DrinkMakerLogic1View>();
        view.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        // The machine and its glasses are separate shop items, so a test gives each its own row.
        view.GlassToolType = ItemUpgradeType.SteakHouseGlasses;
        view.Ingredient = Ingredient.SteakHouseJuice;
        var machine = LevelHarness.Child(go, "Machine", true);
        view.SrMachine = machine.GetComponent<SpriteRenderer>();
        view.DrinkMaker = machine.AddComponent<DrinkMakerView>();
        // Each glass gets its own support, so the second is at GlassSupport_2/Glass2, the same
        // path shape as in the scene.
        view.SrGlasses = Enumerable.Range(1, glasses)
            .Select(i => LevelHarness.Child(LevelHarness.Child(go, "GlassSupport_" + i), "Glass" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        return view;
    }
}
