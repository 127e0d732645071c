/*
 * Checks a board in one kitchen that passes its food to the plates of another when tapped. The
 * test fills the source, taps it, and follows the food, the clearing event and the picture shown
 * for the receiving plate.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Plates;

namespace Velmora.Tests.Level.Tools.Plates;

public class TransferPlateTests
{
    [Fact]
    public void A_transfer_prefers_a_plate_with_the_linked_ingredient_and_never_doubles_a_food()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 3));
        TestKitchen.Plates(rig, 3, KitchenType.Kitchen2);
        var go = ToolRig.Child(rig.Root, "Board");
        var view = go.AddComponent<Spot3View>();
        view.Kitchen = KitchenType.Kitchen1;
        view.TargetKitchen = KitchenType.Kitchen2;
        view.LinkedIngredient = Ingredient.SteakHouseSteak;
        view.SrPlates = new[] { ToolRig.Child(go, "Source", true).GetComponent<SpriteRenderer>()! };
        view.PlateFoods = Enumerable.Range(1, 3).Select(i => ToolRig.Child(go, "Moved" + i)).ToArray();
        rig.Start();
        var source = rig.Kitchen1.Spots![0];
        var targets = rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots!;
        // The linked steak lies on the last plate, so picking it shows a preference over the two
        // empty plates before it.
        targets[2].Add(Ingredient.SteakHouseSteak);
        var cleared = new List<(int, KitchenType)>();
        rig.Hub.SPOT_CLEAR += (i, k) => cleared.Add((i, k));

        source.Add(Ingredient.SteakHouseTomatoes);
        rig.Tap("Board/Source");
        Assert.Equal(new[] { Ingredient.SteakHouseTomatoes, Ingredient.SteakHouseSteak }, targets[2].Dish.ToArray());
        Assert.Equal(new[] { (0, KitchenType.Kitchen1) }, cleared);
        Assert.True(view.PlateFoods[2].ActiveSelf);

        // Plate 2 already holds tomatoes, so the second load goes to the first plate, even though
        // that one has no steak.
        source.Add(Ingredient.SteakHouseTomatoes);
        rig.Tap("Board/Source");
        Assert.Equal(new[] { Ingredient.SteakHouseTomatoes }, targets[0].Dish.ToArray());

        rig.Hub.FireSpotClear(2, KitchenType.Kitchen2);
        Assert.False(view.PlateFoods[2].ActiveSelf);
        // The source is empty after the last transfer; tapping it again must be harmless.
        rig.Tap("Board/Source");
        Assert.Empty(source.Dish);
    }
}
