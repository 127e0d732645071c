using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// A crab shack on a northern harbour: red king crab boiled in tall pots and served whole, on a bed of
/// crushed ice, with slices of smoked salmon cut on the fish board, with oysters on the half shell, or
/// with everything as the harbour platter; lingonberry juice from the machine; and a fisherman's
/// chowder ladled from the soup pot.
/// </summary>
public static class KingCrab
{
    // A plate reads bottom-up by ingredient number: the ice under the crab, then the salmon and the
    // oysters beside it. The chowder is a bowl of its own from the soup pot.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.KingCrab, "KingCrab", HasDrinks: true,
        Dishes:
        [
            new("KingCrab_Crab", [I.KingCrabCrab], 1),
            new("KingCrab_IcedCrab", [I.KingCrabIce, I.KingCrabCrab], 2),
            new("KingCrab_Juice", [I.KingCrabJuice], 4),
            new("KingCrab_SalmonCrab", [I.KingCrabCrab, I.KingCrabFish], 7),
            new("KingCrab_Soup", [I.KingCrabSoup], 10),
            new("KingCrab_OysterCrab", [I.KingCrabCrab, I.KingCrabOysters], 13),
            new("KingCrab_IcedSalmonCrab", [I.KingCrabIce, I.KingCrabCrab, I.KingCrabFish], 16),
            new("KingCrab_IcedOysterCrab", [I.KingCrabIce, I.KingCrabCrab, I.KingCrabOysters], 19),
            new("KingCrab_HarbourPlatter", [I.KingCrabIce, I.KingCrabCrab, I.KingCrabFish, I.KingCrabOysters], 23),
        ],
        Shop:
        [
            new(T.KingCrabPots, 1, ShopLadder.Cooker),
            new(T.KingCrabCrab, 1, ShopLadder.Food, 14),
            new(T.KingCrabPlates, 1, ShopLadder.Plates),
            new(T.KingCrabIce, 2, ShopLadder.Topping, 3),
            new(T.KingCrabJuiceMachine, 4, ShopLadder.DrinkMachine, 8),
            new(T.KingCrabJuice, 4, ShopLadder.Plates),
            // The fish board cuts the salmon to order: the board's item times the cutting and counts the slices.
            new(T.KingCrabFishCuttingBoard, 7, ShopLadder.PreparedGarnish),
            new(T.KingCrabFish, 7, ShopLadder.Topping, 3),
            // The soup pot boils a batch of chowder and fills the bowls beside it, a kitchen of its own.
            new(T.KingCrabSoupMachine, 10, ShopLadder.DrinkMachine, 12),
            new(T.KingCrabSoup, 10, ShopLadder.Plates),
            new(T.KingCrabOysters, 13, ShopLadder.Topping, 4),
            // Two stands that only dress the counter: the tray of salmon on ice and the crab creel.
            new(T.KingCrabFishTray, 17, ShopLadder.Plates),
            new(T.KingCrabPotCrab, 25, ShopLadder.Plates),
        ],
        Levels: KingCrabLevels.All);
}
