/*
 * Runs CookerTool5View and CookerTool7View through the same checks, with the pan in kitchen 1 and
 * the plates in kitchen 2. Kitchen wires a view into a rig and starts it, and the tests then work
 * on the pan and plate models and the view's plate pictures. One test follows a steak from pan to
 * plate; the other fires plate-clear events and watches a picture.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Tests.Level.Tools.Cookers;

public class FreePlateCookerTests
{
    private const Ingredient Steak = Ingredient.SteakHouseSteak;

    /// <summary>
    /// The view type comes in as a Type so both cookers share one scene; the cast needs it to be
    /// CookerTool5View or a class derived from it.
    /// </summary>
    private static (ToolRig Rig, CookerTool5View View) Kitchen(Type viewType)
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2), ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 1));
        TestKitchen.Plates(rig, 2, KitchenType.Kitchen2);
        var go = ToolRig.Child(rig.Root, "Cooker");
        var view = (CookerTool5View)go.AddComponent(viewType);
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.Ingredient = Steak;
        view.PlatesKitchen = KitchenType.Kitchen2;
        view.SrCookers = new[] { ToolRig.Child(go, "Pan", true).GetComponent<SpriteRenderer>()! };
        view.PlateFoods = new[] { ToolRig.Child(go, "OnPlate1"), ToolRig.Child(go, "OnPlate2") };
        rig.Start();
        return (rig, view);
    }

    [Theory]
    [InlineData(typeof(CookerTool5View))]
    [InlineData(typeof(CookerTool7View))]
    public void Both_free_plate_cookers_sort_the_food_into_the_fullest_plate_of_the_plates_kitchen(Type viewType)
    {
        var (rig, view) = Kitchen(viewType);
        var plates = rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots!;
        // Plate 1 gets sauce while plate 0 stays empty, so the steak must pass over the lower
        // index to land on the fuller plate.
        plates[1].Add(Ingredient.SteakHouseWhiteSauce);
        var pan = rig.Kitchen1.Cookers![0];

        pan.AddFood(Steak);
        rig.Advance(1.1f);
        rig.Tap("Cooker/Pan");

        Assert.True(pan.IsEmpty());
        // The dish reads from its top: the largest ingredient stays there.
        Assert.Equal(new[] { Steak, Ingredient.SteakHouseWhiteSauce }.OrderByDescending(i => (int)i), plates[1].Dish);
        Assert.Equal((false, true), (view.PlateFoods[0].ActiveSelf, view.PlateFoods[1].ActiveSelf));
    }

    [Theory]
    [InlineData(typeof(CookerTool5View), KitchenType.Kitchen1, false)]
    [InlineData(typeof(CookerTool7View), KitchenType.Kitchen2, false)]
    [InlineData(typeof(CookerTool7View), KitchenType.Kitchen3, true)]
    public void A_cleared_plate_of_its_own_or_the_plates_kitchen_hides_the_picture(Type viewType, KitchenType cleared, bool stillShown)
    {
        var (rig, view) = Kitchen(viewType);
        // Shown by hand because nothing has been served; otherwise the cases that expect a hidden
        // picture would pass without the event doing anything.
        view.PlateFoods[0].SetActive(true);

        rig.Hub.FireSpotClear(0, cleared);

        Assert.Equal(stillShown, view.PlateFoods[0].ActiveSelf);
    }
}
