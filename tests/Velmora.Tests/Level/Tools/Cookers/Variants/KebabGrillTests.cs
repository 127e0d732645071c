/*
 * Tests a kebab spit that needs two ingredients: a base, called Pot here, and a steak. Build
 * starts a scene with one spit, two plates and separate pictures for the base and the kebab. The
 * tests load the spit through its model, call StartCooking once both pieces are on, and then check
 * the waiting, serving and burning of the load.
 */
using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers.Variants;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.Variants.VariantScene;

namespace Velmora.Tests.Level.Tools.Cookers.Variants;

public class KebabGrillTests
{
    private static readonly Ingredient Pot = Lettuce;

    private static (LevelHarness Rig, TurkishKebabCookerTool1View View) Build()
    {
        var rig = Rig(plates: 2, pans: 1);
        TestKitchen.Plates(rig, 2);
        var view = Cooker<TurkishKebabCookerTool1View>(rig, 1, 2);
        view.PotIngredient = Pot;
        view.LinkedIngredient = Ingredient.None;
        view.PotPlateFoods = new[] { LevelHarness.Child(view.SceneObject, "PotOnPlate1"), LevelHarness.Child(view.SceneObject, "PotOnPlate2") };
        view.PotsFoodsGO = new[] { LevelHarness.Child(view.SceneObject, "PotOnSpit1") };
        rig.StartTools();
        return (rig, view);
    }

    [Fact]
    public void One_piece_on_the_spit_waits_without_counting_down_or_burning()
    {
        var (rig, view) = Build();
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        var spit = rig.Kitchen1.Cookers![0];
        // IsType demands the exact class, so an ordinary cooker model in this slot would fail.
        Assert.IsType<KebabCookerModel>(spit);

        spit.AddFood(Pot);
        rig.Advance(10f);

        // Ten seconds leave the duration at its waiting value, so a lone base neither cooks nor
        // moves towards burning.
        Assert.Equal(TurkishKebabCookerTool1Module.kWaitingDuration, spit.Duration);
        Assert.Equal(0, burnt);
        Assert.True(view.PotsFoodsGO[0].ActiveSelf);
        // Tapping a spit that holds only the base must leave the plate empty.
        rig.Tap("Cooker/Pan1");
        Assert.Equal(Ingredient.None, rig.Kitchen1.Spots![0].LastIngredient);
    }

    [Fact]
    public void A_ready_load_lays_the_base_then_the_kebab_on_the_plate()
    {
        var (rig, view) = Build();
        var collected = Collected(rig);
        var spit = rig.Kitchen1.Cookers![0];

        spit.AddFood(Pot);
        rig.Step();
        spit.AddFood(Steak);
        spit.StartCooking();
        rig.Advance(1.5f);
        rig.Tap("Cooker/Pan1");

        Assert.False(view.PotsFoodsGO[0].ActiveSelf);
        // Two ingredients reach the plate, but only the steak is reported as collected, for plate
        // 0.
        Assert.Equal(new[] { (Steak, 0) }, collected);
        // The dish reads from its top, so the steak comes first although the base was laid before
        // it.
        Assert.Equal(new[] { Steak, Pot }, rig.Kitchen1.Spots![0].Dish.ToArray());
        Assert.Equal((true, true), (view.PlateFoods[0].ActiveSelf, view.PotPlateFoods[0].ActiveSelf));
        Assert.True(spit.IsEmpty());

        // One clear event has to hide both pictures, since base and kebab leave with the same
        // plate.
        rig.Hub.FireSpotClear(0, KitchenType.Kitchen1);
        Assert.Equal((false, false), (view.PlateFoods[0].ActiveSelf, view.PotPlateFoods[0].ActiveSelf));
    }

    [Fact]
    public void A_burnt_load_raises_the_burnt_event_once()
    {
        var (rig, _) = Build();
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        var spit = rig.Kitchen1.Cookers![0];

        spit.AddFood(Pot);
        spit.AddFood(Steak);
        spit.StartCooking();
        // Cooking takes 1 s and the burn window 3 s, so the load is burnt after about 4 s. The
        // remaining time shows that the event is not raised again.
        rig.Advance(8f);

        Assert.Equal(1, burnt);
    }
}
