/*
 * Checks a juice machine whose single cooking cycle fills three glasses and the plates that share
 * their indexes. Machine builds the scene and hands back the rig, the view and the module, so a
 * test can tap the machine, let time pass and compare glass pictures, module state and plate
 * contents. The cooking factor passed in chooses between a timed cycle and an instant one.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Tests.Level.Tools.Cookers;

public class MachineCookerTests
{
    private const Ingredient Juice = Ingredient.SteakHouseJuice;

    private static (ToolRig Rig, CookerTool3View View, CookerTool3Module Module) Machine(int cookingFactor = 1)
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 3),
            ToolRig.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 2, amount: 3),
            ToolRig.Row(ItemUpgradeType.SteakHouseGlasses, price: 5));
        TestKitchen.Plates(rig, 3);
        var go = ToolRig.Child(rig.Root, "Machine", true);
        var view = go.AddComponent<CookerTool3View>();
        view.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.GlassToolType = ItemUpgradeType.SteakHouseGlasses;
        view.Ingredient = Juice;
        view.SrMachine = go.GetComponent<SpriteRenderer>();
        view.SrGlasses = Enumerable.Range(1, 3).Select(i => ToolRig.Child(go, "Glass" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        // Set before the rig starts, so the tools start with the factor already in place.
        rig.Hub.Model.CookingFactor = cookingFactor;
        rig.Start();
        return (rig, view, rig.Modules.OfType<CookerTool3Module>().Single());
    }

    [Fact]
    public void A_cycle_fills_only_the_empty_glasses_and_their_plates()
    {
        var (rig, view, module) = Machine();
        // Only the glasses row carries a price, and GlassToolType links the view to it, so the
        // juice costs 5.
        Assert.Equal(5, rig.Hub.Model.PricesMap[Juice]);
        rig.Tap("Machine");
        rig.Advance(1f);
        // This tap falls halfway through the 2 s cycle and must not restart it: 1 + 1.1 s passes 2
        // s, while a restarted cycle would have run only 1.1 s.
        rig.Tap("Machine");
        rig.Advance(1.1f);
        var spots = rig.Kitchen1.Spots!;
        Assert.All(spots, s => Assert.Equal(new[] { Juice }, s.Dish.ToArray()));
        Assert.True(module.Model!.IsEmpty());

        // Plate 2 is served; the next cycle refills glass 2 only.
        spots[1].RemoveAll();
        rig.Hub.FireSpotClear(1, KitchenType.Kitchen1);
        Assert.False(view.SrGlasses[1].SceneObject.ActiveSelf);
        rig.Tap("Machine");
        rig.Advance(2.1f);
        // Counts of one show that the second cycle refilled the cleared plate and added no second
        // juice to the two full ones.
        Assert.Equal(new[] { 1, 1, 1 }, spots.Select(s => s.Dish.Count));
        Assert.True(view.SrGlasses[1].SceneObject.ActiveSelf);
    }

    [Fact]
    public void Under_instant_cook_the_tap_fills_the_glasses_at_once()
    {
        var (rig, view, module) = Machine(cookingFactor: 0);
        rig.Tap("Machine");
        Assert.All(view.SrGlasses, g => Assert.True(g.SceneObject.ActiveSelf));
        Assert.True(module.Model!.IsReady);
        Assert.All(rig.Kitchen1.Spots!, s => Assert.Equal(Juice, s.LastIngredient));
    }
}
