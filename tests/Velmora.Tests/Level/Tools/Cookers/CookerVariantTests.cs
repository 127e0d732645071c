/*
 * Covers the cookers that differ from the basic grill in how they choose a plate, in when they
 * exist, or in which kitchen they serve. Cooker builds a view of the wanted type, Rig sets the
 * shop rows, and Cook puts steak straight into a pan and waits until it is done. A tap on the pan
 * then serves it, and the tests check which plates received the food.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Tests.Level.Tools.Cookers;

public class CookerVariantTests
{
    private static readonly Ingredient Steak = Ingredient.SteakHouseSteak;

    /// <summary>
    /// Sets the fields that the variants share through CookerViewBase. Callers set what is special
    /// to one type, such as LinkedIngredient or SpotsKitchen, before starting the rig.
    /// </summary>
    private static T Cooker<T>(ToolRig rig, int pans, int plates) where T : CookerViewBase, new()
    {
        var go = ToolRig.Child(rig.Root, "Cooker");
        var view = go.AddComponent<T>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.Ingredient = Steak;
        view.SrCookers = Enumerable.Range(1, pans).Select(i => ToolRig.Child(go, "Pan" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        view.PlateFoods = Enumerable.Range(1, plates).Select(i => ToolRig.Child(go, "OnPlate" + i)).ToArray();
        return view;
    }

    private static ToolRig Rig(int plates, int pans = 1, int unlock = 0) => new(null,
        ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: plates),
        ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: pans, unlock: unlock));

    /// <summary>
    /// Needs a started rig, since the pans exist only then. Cooking takes 1 s in Rig, so 1.1 s
    /// leaves the steak just cooked and ready for a tap.
    /// </summary>
    private static void Cook(ToolRig rig, int pan = 0)
    {
        rig.Kitchen1.Cookers![pan].AddFood(Steak);
        rig.Advance(1.1f);
    }

    [Fact]
    public void One_portion_of_the_single_cooker_goes_onto_every_fitting_plate()
    {
        var rig = Rig(3);
        TestKitchen.Plates(rig, 3);
        var view = Cooker<SingleCookerTool1View>(rig, 2, 3);
        view.LinkedIngredient = Ingredient.None;
        rig.Start();
        var collected = new List<int>();
        rig.Hub.COLLECT_INGREDIENT += (_, p) => collected.Add(p);
        // Tomatoes make plate 1 unfit, so the single portion lands on plates 0 and 2 and the pan
        // is emptied once.
        rig.Kitchen1.Spots![1].Add(Ingredient.SteakHouseTomatoes);

        Cook(rig);
        rig.Tap("Cooker/Pan1");

        Assert.Equal(new[] { 0, 2 }, collected);
        Assert.Single(rig.Kitchen1.Cookers!);
        Assert.True(rig.Kitchen1.Cookers![0].IsEmpty());
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(5, false, 0)]
    public void The_single_cooker_exists_only_while_its_item_is_available(int unlock, bool active, int models)
    {
        var rig = Rig(1, unlock: unlock);
        var view = Cooker<SingleCookerTool1View>(rig, 1, 1);
        rig.Start();
        // A locked cooker leaves an empty array of models rather than null, and its scene object
        // is switched off.
        Assert.Equal((active, models), (view.SceneObject.ActiveSelf, rig.Kitchen1.Cookers!.Length));
    }

    [Theory]
    // Tops of four plates: A steak-free top 4 (lettuce), B empty, C top 6 holding steak, D top 6 without steak.
    [InlineData(false, false, 3)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void Cooker_five_prefers_the_highest_top_without_the_food_then_empty_plates(bool dHasSteak, bool aHasSteak, int expected)
    {
        // With steak only on C, D wins as the highest top without it, giving 3. Once D has steak,
        // A is the one left with food but no steak, giving 0. When A has it too, only the empty B
        // remains, giving 1.
        var spots = Enumerable.Range(0, 4).Select(_ => new SpotModel(KitchenType.Kitchen1)).ToArray();
        if (aHasSteak) spots[0].Add(Steak);
        spots[0].Add(Ingredient.SteakHouseLettuce);
        spots[2].Add(Steak);
        spots[2].Add(Ingredient.SteakHouseWhiteSauce);
        if (dHasSteak) spots[3].Add(Steak);
        spots[3].Add(Ingredient.SteakHouseWhiteSauce);
        Assert.Equal(expected, CookerTool5Module.FreePlate(spots, Steak));
    }

    [Fact]
    public void Cooker_six_inserts_onto_the_first_plate_without_the_food()
    {
        var rig = Rig(2);
        TestKitchen.Plates(rig, 2);
        Cooker<CookerTool6View>(rig, 1, 2);
        rig.Start();
        // Plate 0 already has steak and must be passed over, although it comes first.
        rig.Kitchen1.Spots![0].Add(Steak);
        rig.Kitchen1.Spots![1].Add(Ingredient.SteakHouseTomatoes);

        Cook(rig);
        rig.Tap("Cooker/Pan1");

        // The order in the dish is part of the check, as this cooker inserts its food instead of
        // just adding it.
        Assert.Equal(new[] { Ingredient.SteakHouseTomatoes, Steak }, rig.Kitchen1.Spots[1].Dish.ToArray());
    }

    [Fact]
    public void The_cooker_with_external_spots_serves_and_clears_with_the_other_kitchen()
    {
        var rig = Rig(1);
        TestKitchen.Plates(rig, 1, KitchenType.Kitchen2);
        var view = Cooker<CookerTool1WithExternalSpotsView>(rig, 1, 1);
        view.SpotsKitchen = KitchenType.Kitchen2;
        rig.Start();

        Cook(rig);
        rig.Tap("Cooker/Pan1");
        var plate = rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots![0];
        Assert.Equal(Steak, plate.LastIngredient);
        Assert.True(view.PlateFoods[0].ActiveSelf);

        // Both kitchens have a spot 0, so the cooker must compare the kitchen as well as the
        // index. Clearing spot 0 in Kitchen1 leaves the steak showing, and only the event for
        // Kitchen2 hides it.
        rig.Hub.FireSpotClear(0, KitchenType.Kitchen1);
        Assert.True(view.PlateFoods[0].ActiveSelf);
        rig.Hub.FireSpotClear(0, KitchenType.Kitchen2);
        Assert.False(view.PlateFoods[0].ActiveSelf);
    }
}
