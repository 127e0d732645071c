/*
 * Checks which plate a garnish bowl picks when tapped. Bowl builds a rig with one plate spot for
 * each row of Table, adds one of three view types to the bowl object, starts the rig and then
 * loads the plates. The tests tap "Bowl" and read the result from the COLLECT_INGREDIENT event,
 * the plate's Dish and the matching GoFoods picture. Dish lists the topmost ingredient first, so
 * expected arrays read from the top down.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Garnish;

namespace Velmora.Tests.Level.Tools.Garnish;

public class GarnishChoiceTests
{
    private const Ingredient S = Ingredient.SteakHouseSteak;
    private const Ingredient T = Ingredient.SteakHouseTomatoes;
    private const Ingredient L = Ingredient.SteakHouseLettuce;
    private const Ingredient W = Ingredient.SteakHouseWhiteSauce;

    // Plates: 0 = steak; 1 = steak, tomatoes; 2 = steak, tomatoes (again); 3 = steak, white sauce, lettuce.
    private static readonly Ingredient[][] Table =
    {
        new[] { S },
        new[] { S, T },
        new[] { S, T },
        new[] { S, W, L },
    };

    public enum Family { Best, FreePlace, Incompatible }

    /// <summary>
    /// Both other view types derive from GarnishLogic2View, so one set of assignments configures
    /// all three families. The incompatible list exists only on GarnishLogic5View; for the other
    /// families the argument is ignored, and a null becomes an empty array.
    /// </summary>
    private static (ToolRig Rig, GarnishLogic2View View) Bowl(Family family, Ingredient garnish, Ingredient[] linked, Ingredient[]? required, Ingredient[]? incompatible = null)
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: Table.Length), ToolRig.Row(ItemUpgradeType.SteakHouseRedSauce, price: 2));
        TestKitchen.Plates(rig, Table.Length);
        var go = ToolRig.Child(rig.Root, "Bowl", true);
        GarnishLogic2View view = family switch
        {
            Family.Best => go.AddComponent<GarnishLogic2View>(),
            Family.FreePlace => go.AddComponent<GarnishFreePlaceLogicView>(),
            _ => go.AddComponent<GarnishLogic5View>(),
        };
        if (view is GarnishLogic5View five) five.IncompatibleIngredients = incompatible ?? Array.Empty<Ingredient>();
        view.ToolType = ItemUpgradeType.SteakHouseRedSauce;
        view.Ingredient = garnish;
        view.LinkedIngredients = linked;
        view.RequiredIngredients = required;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        view.GoFoods = Enumerable.Range(0, Table.Length).Select(i => ToolRig.Child(go, "On" + i)).ToArray();
        rig.Start();
        // Loading follows Start because the spots are read from the started kitchen. Ingredients
        // go on in Table order, so plate 3 receives steak, white sauce, lettuce.
        for (int p = 0; p < Table.Length; p++)
            foreach (var i in Table[p]) rig.Kitchen1.Spots![p].Add(i);
        return (rig, view);
    }

    /// <summary>
    /// Holding a linked ingredient somewhere is not enough to win: with only steak linked, all four
    /// plates hold steak and three are fuller, yet plate 0 is expected. An expected value of -1
    /// means that no plate fits.
    /// </summary>
    [Theory]
    [InlineData(Family.Best, new[] { S, T, L }, null, 3)]          // the fullest plate wins
    [InlineData(Family.Best, new[] { S, T }, null, 1)]             // equal counts: the lower index
    [InlineData(Family.Best, new[] { S }, null, 0)]
    [InlineData(Family.Best, new[] { T, L }, new[] { W }, 3)]      // required white sauce only on plate 3
    [InlineData(Family.FreePlace, new[] { S, T, L }, null, 0)]     // the first fitting plate
    [InlineData(Family.FreePlace, new[] { Ingredient.None }, null, -1)]
    public void Each_bowl_picks_its_plate(Family family, Ingredient[] linked, Ingredient[]? required, int expected)
    {
        var (rig, view) = Bowl(family, Ingredient.SteakHouseRedSauce, linked, required);
        var collected = new List<int>();
        rig.Hub.COLLECT_INGREDIENT += (_, p) => collected.Add(p);

        rig.Tap("Bowl");

        // For -1 the tap must raise no event at all; otherwise exactly one event must carry the
        // plate index.
        Assert.Equal(expected < 0 ? Array.Empty<int>() : new[] { expected }, collected);
        if (expected >= 0)
        {
            Assert.True(view.GoFoods[expected].ActiveSelf);
            Assert.True(rig.Kitchen1.Spots![expected].Contains(Ingredient.SteakHouseRedSauce));
        }
    }

    [Fact]
    public void A_plate_holding_the_garnish_or_an_incompatible_ingredient_is_skipped()
    {
        var (rig, _) = Bowl(Family.Incompatible, T, new[] { S, T, L }, null, new[] { W });
        rig.Tap("Bowl");
        // Plate 0 is the only one without tomatoes or white sauce.
        Assert.Equal(new[] { T, S }, rig.Kitchen1.Spots![0].Dish.ToArray());
        // The second tap finds tomatoes on plates 0, 1 and 2 and white sauce on plate 3, so no
        // plate is left and the counts stay as they were.
        rig.Tap("Bowl");
        Assert.Equal(new[] { 2, 2, 2, 3 }, rig.Kitchen1.Spots!.Select(p => p.Dish.Count));
    }

    [Fact]
    public void Inserting_a_lower_garnish_keeps_the_plate_in_reading_order()
    {
        // Lettuce is the one linked ingredient and lies on plate 3 alone, which settles the choice
        // and leaves just the insertion point under test.
        var (rig, _) = Bowl(Family.Best, T, new[] { L }, null);
        rig.Tap("Bowl");
        // Tomatoes slide under the lettuce and white sauce of plate 3.
        Assert.Equal(new[] { W, L, T, S }, rig.Kitchen1.Spots![3].Dish.ToArray());
    }
}
