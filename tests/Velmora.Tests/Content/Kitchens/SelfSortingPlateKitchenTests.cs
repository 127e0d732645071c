using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Garnish;
using Velmora.Tests.Harness;
using static Velmora.Tests.Content.Kitchens.KitchenRig;
using I = Velmora.Data.Ingredient;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The grill house's plates in its committed scene: the shrimps are numbered above every topping, so a
/// topping put on them sorts in below them, and the plate then reads as the shrimp dishes list it
/// whichever topping went on first; on the beef the toppings keep their order; the potatoes never go
/// on shrimps. The plate that ends as its dish lists it is served by a tap.
/// </summary>
public class SelfSortingPlateKitchenTests
{
    private const string Board = "Table/ChiliBoard/Board";

    public static TheoryData<string[], I[]> Plates => new()
    {
        // the base, then the toppings in the order they are tapped; the plate bottom-up, which the waiting order asks for
        { ["Shrimps", "Soy", "Chili"], [I.JapaneseChili, I.JapaneseSoySauce, I.JapaneseShrimps] },
        { ["Shrimps", "Chili", "Soy"], [I.JapaneseChili, I.JapaneseSoySauce, I.JapaneseShrimps] },
        { ["Meat", "Chili", "Soy", "Potatoes"], [I.JapaneseMeat, I.JapaneseChili, I.JapaneseSoySauce, I.JapanesePotatoes] },
        { ["Meat", "Soy", "Potatoes"], [I.JapaneseMeat, I.JapaneseSoySauce, I.JapanesePotatoes] },
        // potatoes are for the beef: the bowl leaves the shrimps as they are
        { ["Shrimps", "Soy", "Potatoes"], [I.JapaneseSoySauce, I.JapaneseShrimps] },
    };

    [Theory]
    [MemberData(nameof(Plates))]
    public async Task Toppings_sort_in_below_the_shrimps_and_keep_their_order_on_the_beef(string[] taps, I[] plated)
    {
        using var rig = await Open(RestaurantType.Japanese);
        var order = rig.AddOrder(0, 1000f, plated);
        var plate = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots![0];
        foreach (var tap in taps) Put(rig, tap);

        Assert.Equal(plated, BottomUp(plate));
        rig.Tap("Table/SpotModule/Plate_1");
        Assert.True(order.Model.CompletedDishes[0], "the plate goes out to the order");
    }

    private static void Put(LevelHarness rig, string what)
    {
        switch (what)
        {
            case "Meat":
                Assert.True(Cook(rig, "Table/RawModule", "Table/CookerModule/Slot_1/Pan", KitchenType.Kitchen1), "the beef leaves the grill");
                break;
            case "Shrimps":
                Assert.True(Cook(rig, "Table/SideRawModule", "Table/SideCookerModule/Slot_1/Pan", KitchenType.Kitchen2), "the shrimps leave the pan");
                break;
            case "Chili":
                var board = rig.Modules.OfType<GarnishLogic3Module>().Single().Model!;
                Assert.True(rig.Tap(Board + "/Raw"));
                Assert.True(rig.AdvanceUntil(() => board.IsReady, 10f), "the chili is cut");
                Assert.True(rig.Tap(Board + "/Portion_1"));
                break;
            case "Soy":
                rig.Tap("Table/SoySauce");
                break;
            case "Potatoes":
                rig.Tap("Table/Potatoes");
                break;
        }
        rig.Advance(0.5f);
    }
}
