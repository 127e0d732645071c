/*
 * Taps three kinds of raw food source in a small rig and checks where the food lands: in pans that
 * have twins in a second kitchen, in the pans of the kitchen named by CookerKitchen, and in tray
 * slots. Each test fills in the view's fields before it calls Start, and only then reads the
 * kitchens and taps. Results are read from the pan and slot models, not from what is drawn.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Trays;

namespace Velmora.Tests.Level.Tools.Raw;

public class RawSourceVariantTests
{
    private const Ingredient Steak = Ingredient.SteakHouseSteak;

    [Fact]
    public void A_source_with_a_checked_kitchen_skips_pans_whose_twin_is_busy()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 3));
        TestKitchen.Grill(rig, 3, 0);
        var twins = TestKitchen.Grill(rig, 3, 0, KitchenType.Kitchen2);
        twins.SceneObject.Name = "TwinCooker";
        var go = ToolRig.Child(rig.Root, "Raw", true);
        var raw = go.AddComponent<RawMainFoodLogic2View>();
        raw.ToolType = ItemUpgradeType.RawSteakHouse;
        raw.Ingredient = Steak;
        // Pans are matched with this kitchen's pans by index, and a pan is used only while its
        // twin is empty too.
        raw.CheckedKitchen = KitchenType.Kitchen2;
        raw.SrClickableArea = go.GetComponent<SpriteRenderer>();
        rig.Start();
        var own = rig.Kitchen1.Cookers!;
        var checkedPans = rig.Hub.GetKitchen(KitchenType.Kitchen2).Cookers!;
        checkedPans[0].AddFood(Ingredient.SteakHouseLettuce);

        rig.Tap("Raw");
        // Twin 0 holds lettuce, so pan 0 is passed over although it is empty itself. Pan 1 takes
        // the steak, and pan 2 stays empty because one tap lays down one portion.
        Assert.Equal((true, false, true), (own[0].IsEmpty(), own[1].IsEmpty(), own[2].IsEmpty()));
    }

    [Fact]
    public void A_universal_source_fills_the_cooker_kitchen_and_binds_its_pans()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 2), ToolRig.Row(ItemUpgradeType.RawSteakHouse));
        var grill = TestKitchen.Grill(rig, 2, 0, KitchenType.Kitchen3);
        var go = ToolRig.Child(rig.Root, "Raw", true);
        var raw = go.AddComponent<UniversalRawMainFoodLogic1View>();
        raw.ToolType = ItemUpgradeType.RawSteakHouse;
        raw.Ingredient = Steak;
        raw.CookerKitchen = KitchenType.Kitchen3;
        raw.SrClickableArea = go.GetComponent<SpriteRenderer>();
        var picture = ToolRig.Child(grill.SrCookers[0].SceneObject, "Food").AddComponent<CookerFoodView>();
        // There is one picture for two pans: the entry at index 0 belongs to pan 0, which the last
        // check relies on.
        raw.Foods = new BaseCookerFoodView[] { picture };
        rig.Start();

        rig.Tap("Raw");
        var pans = rig.Hub.GetKitchen(KitchenType.Kitchen3).Cookers!;
        Assert.Equal(Steak, pans[0].GetIngredient());
        Assert.Same(pans[0], picture.Model);
    }

    [Theory]
    [InlineData(false, true)]  // the first empty slot is a steak slot: filled
    [InlineData(true, false)]  // the first empty slot is made for lettuce: nothing, though a steak slot follows
    public void A_tray_source_fills_only_a_first_empty_slot_made_for_its_food(bool lettuceSlotFirst, bool filled)
    {
        var rig = new ToolRig();
        var go = ToolRig.Child(rig.Root, "Crate", true);
        var raw = go.AddComponent<RawTrayFoodLogicView>();
        raw.Ingredient = Steak;
        raw.SrClickableArea = go.GetComponent<SpriteRenderer>();
        rig.Start();
        var steakSlot = new TrayModel(KitchenType.Kitchen1, Steak);
        var lettuceSlot = new TrayModel(KitchenType.Kitchen1, Ingredient.SteakHouseLettuce);
        // The slots are handed to the kitchen directly after Start, as this rig has no tray tool
        // to supply them. Their order in the array decides which one counts as first.
        rig.Kitchen1.Trays = lettuceSlotFirst ? new Velmora.Core.Observable[] { lettuceSlot, steakSlot } : new Velmora.Core.Observable[] { steakSlot, lettuceSlot };
        int added = 0;
        rig.Hub.ADD_RAW_INGREDIENT += () => added++;

        rig.Tap("Crate");

        Assert.Equal(!filled, steakSlot.IsEmpty);
        Assert.True(lettuceSlot.IsEmpty);
        // The count is one in both cases, so the event answers the tap on the crate and does not
        // tell whether a slot was filled.
        Assert.Equal(1, added);
    }
}
