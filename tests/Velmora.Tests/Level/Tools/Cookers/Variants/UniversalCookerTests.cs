/*
 * Checks cookers whose pans can each hold a different ingredient, with one variant serving plates
 * and the other filling trays. Food is put straight into the pan models with AddFood, the clock is
 * moved past the 1 second cooking time, and a tap then serves the load. Where it goes is read from
 * the collected list, whose places are plate or tray indexes. The tray tests share a helper that
 * maps tomatoes to the second kitchen, while the pans themselves stay in the first.
 */
using Velmora.Data;
using Velmora.Level.Tools.Cookers.Variants;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.Variants.VariantScene;

namespace Velmora.Tests.Level.Tools.Cookers.Variants;

public class UniversalCookerTests
{
    [Fact]
    public void Each_pan_serves_its_own_ingredient_with_that_ingredients_picture()
    {
        var rig = Rig(plates: 3, pans: 3);
        TestKitchen.Plates(rig, 3);
        var view = Cooker<UniversalCookerTool1View>(rig, 3, 0);
        view.LinkedIngredient = Ingredient.None;
        var steakPictures = new[] { LevelHarness.Child(view.SceneObject, "S1"), LevelHarness.Child(view.SceneObject, "S2"), LevelHarness.Child(view.SceneObject, "S3") };
        var tomatoPictures = new[] { LevelHarness.Child(view.SceneObject, "T1"), LevelHarness.Child(view.SceneObject, "T2") };
        view.PlateFoodGroups = new[]
        {
            new IngredientPlateFoods { Ingredient = Steak, PlateFoods = steakPictures },
            new IngredientPlateFoods { Ingredient = Tomatoes, PlateFoods = tomatoPictures },
        };
        rig.StartTools();
        var collected = Collected(rig);
        var pans = rig.Kitchen1.Cookers!;
        pans[0].AddFood(Steak);
        pans[1].AddFood(Tomatoes);
        pans[2].AddFood(Lettuce);
        rig.Advance(1.5f);

        // The taps run out of pan order to show that the plate follows the order of serving: pan 2
        // goes first and takes place 0, pan 1 takes place 1.
        rig.Tap("Cooker/Pan2");
        rig.Tap("Cooker/Pan1");
        rig.Tap("Cooker/Pan3");

        Assert.Equal(new[] { (Tomatoes, 0), (Steak, 1), (Lettuce, 2) }, collected);
        // A picture is found by the food's group and then by plate index, so steak on plate 1
        // lights only the second steak picture. Lettuce has no group, yet it still reaches plate
        // 2.
        Assert.Equal(new[] { false, true, false }, Shown(steakPictures));
        Assert.Equal(new[] { true, false }, Shown(tomatoPictures));
        Assert.Equal(Lettuce, rig.Kitchen1.Spots![2].LastIngredient);

        // Clearing spot 1 must put out the steak picture that was lit for that place.
        rig.Hub.FireSpotClear(1, KitchenType.Kitchen1);
        Assert.All(steakPictures, p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void A_tap_on_an_empty_or_cooking_pan_serves_nothing()
    {
        var rig = Rig(plates: 1, pans: 2);
        TestKitchen.Plates(rig, 1);
        Cooker<UniversalCookerTool1View>(rig, 2, 0).LinkedIngredient = Ingredient.None;
        rig.StartTools();
        var collected = Collected(rig);
        rig.Kitchen1.Cookers![0].AddFood(Steak);
        // Half of the cooking time: pan 1 is still cooking at its tap and pan 2 was never loaded.
        rig.Advance(0.5f);

        rig.Tap("Cooker/Pan1");
        rig.Tap("Cooker/Pan2");

        Assert.Empty(collected);
        Assert.Equal(Steak, rig.Kitchen1.Cookers![0].GetIngredient());
    }

    /// <summary>
    /// Starts a two-pan tray cooker in Kitchen1. CanBurn and the map are set before StartTools, and
    /// the map holds tomatoes only, so steak takes the unmapped path.
    /// </summary>
    private static (LevelHarness, UniversalCookerToolWithTrayView) TrayCooker(bool canBurn = true)
    {
        var rig = Rig(pans: 2);
        var view = Cooker<UniversalCookerToolWithTrayView>(rig, 2, 0);
        view.CanBurn = canBurn;
        view.PlateFoodGroups = new[] { new TrayMapFoods { Ingredient = Tomatoes, KitchenType = KitchenType.Kitchen2 } };
        rig.StartTools();
        return (rig, view);
    }

    [Theory]
    // A mapped ingredient goes to its kitchen's trays; an unmapped one to the first kitchen's.
    [InlineData(true, KitchenType.Kitchen2)]
    [InlineData(false, KitchenType.Kitchen1)]
    public void The_tray_cooker_fills_the_empty_trays_of_the_mapped_kitchen(bool tomatoes, KitchenType target)
    {
        var (rig, _) = TrayCooker();
        var food = tomatoes ? Tomatoes : Steak;
        var trays = VariantScene.Trays(rig, target, food, food, food);
        // Filling the middle tray shows that it is skipped without ending the search: places 0 and
        // 2 are served.
        trays[1].AddIngredient(food);
        var collected = Collected(rig);
        var pan = rig.Kitchen1.Cookers![0];
        pan.AddFood(food);
        rig.Advance(1.5f);

        rig.Tap("Cooker/Pan1");

        Assert.Equal(new[] { (food, 0), (food, 2) }, collected);
        Assert.True(pan.IsEmpty());
    }

    [Fact]
    public void With_every_mapped_tray_full_the_load_stays()
    {
        var (rig, _) = TrayCooker();
        VariantScene.Trays(rig, KitchenType.Kitchen2, Tomatoes)[0].AddIngredient(Tomatoes);
        // This empty tomato tray in the first kitchen is a decoy. The load must stay in the pan
        // and not fall back to it when the mapped kitchen is full.
        VariantScene.Trays(rig, KitchenType.Kitchen1, Tomatoes);
        var collected = Collected(rig);
        var pan = rig.Kitchen1.Cookers![0];
        pan.AddFood(Tomatoes);
        rig.Advance(1.5f);

        rig.Tap("Cooker/Pan1");

        Assert.Empty(collected);
        Assert.Equal(Tomatoes, pan.GetIngredient());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Loads_burn_only_when_the_cooker_can_burn(bool canBurn, bool burns)
    {
        var (rig, _) = TrayCooker(canBurn);
        var pan = rig.Kitchen1.Cookers![0];
        pan.AddFood(Steak);

        rig.Advance(10f);

        Assert.Equal(burns, pan.Duration <= 0f);
        // A load that cannot burn has to remain ready with time left after 10 seconds, so a
        // stopped clock alone would not pass.
        Assert.Equal(!burns, pan.IsReady && pan.Duration > 0f);
    }
}
