using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Tests.Harness;
using static Velmora.Tests.Content.Kitchens.KitchenRig;
using I = Velmora.Data.Ingredient;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The sushi bar's boards in its committed scene: rice from the pots first, then the toppings in any
/// order, since the board sorts them in by their number and reads as the dishes list them; tuna and
/// shrimp each drape the whole board, so neither goes onto the other. A board that ends as its dish
/// lists it is served by a tap.
/// </summary>
public class NigiriBoardKitchenTests
{
    public static TheoryData<string[], I[]> Boards => new()
    {
        // the toppings in the order they are tapped; the board bottom-up, which the waiting order asks for
        { ["Tuna", "Avocado"], [I.SushiRice, I.SushiAvocado, I.SushiTuna] },
        { ["Caviar", "Tuna"], [I.SushiRice, I.SushiCaviar, I.SushiTuna] },
        { ["Tuna", "Caviar"], [I.SushiRice, I.SushiCaviar, I.SushiTuna] },
        { ["Shrimps", "Caviar", "Avocado"], [I.SushiRice, I.SushiAvocado, I.SushiCaviar, I.SushiShrimps] },
        { ["Avocado", "Tuna", "Caviar"], [I.SushiRice, I.SushiAvocado, I.SushiCaviar, I.SushiTuna] },
        // a second fish does not go on the first
        { ["Tuna", "Shrimps"], [I.SushiRice, I.SushiTuna] },
        { ["Shrimps", "Tuna"], [I.SushiRice, I.SushiShrimps] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public async Task Toppings_sort_themselves_in_and_the_fish_never_stack(string[] taps, I[] plated)
    {
        using var rig = await Open(RestaurantType.Sushi);
        var order = rig.AddOrder(0, 1000f, plated);
        var board = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots![0];
        Assert.True(Cook(rig, "Table/PotRawModule", "Table/PotModule/Slot_1/Pot", KitchenType.Kitchen1), "the rice leaves the pot");
        rig.Advance(0.5f);
        foreach (var tap in taps)
        {
            rig.Tap("Table/" + tap);
            rig.Advance(0.5f);
        }

        Assert.Equal(plated, BottomUp(board));
        rig.Tap("Table/SpotModule/Plate_1");
        Assert.True(order.Model.CompletedDishes[0], "the board goes out to the order");
    }

    [Fact]
    public async Task A_topping_waits_for_rice_on_the_board()
    {
        using var rig = await Open(RestaurantType.Sushi);
        var board = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots![0];
        rig.Tap("Table/Tuna");
        rig.Advance(0.5f);
        Assert.Empty(BottomUp(board));
    }
}
