/*
 * Describes one restaurant as plain data: its dishes with their ingredients, the shop items that
 * upgrade its kitchen, and its levels, which come from SteakHouseLevels. The dish and shop lists
 * are tied together by their level numbers, so a change to one usually needs a matching change to
 * the other.
 */
using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The first restaurant: steaks off the grill, dressed with vegetables and sauces, and juice.</summary>
public static class SteakHouse
{
    /// <summary>
    /// The last number of a dish is kept no lower than the UnlockLevel of the shop items behind its
    /// ingredients. SteakGarden comes at 10 because tomatoes open at 5 and lettuce at 8;
    /// SteakDeluxe comes at 22, after tomatoes at 5 and white sauce at 16. Moving an item later
    /// than a dish that uses it breaks this order. Items without a fourth argument, the grill,
    /// plates and glasses, get a BasePrice of 0.
    /// </summary>
    public static readonly RestaurantDesign Design = new(
        RestaurantType.SteakHouse, "SteakHouse", HasDrinks: true,
        Dishes:
        [
            new("SteakHouse_Steak", [I.SteakHouseSteak], 1),
            new("SteakHouse_OrangeJuice", [I.SteakHouseJuice], 3),
            new("SteakHouse_SteakTomatoes", [I.SteakHouseSteak, I.SteakHouseTomatoes], 5),
            new("SteakHouse_SteakLettuce", [I.SteakHouseSteak, I.SteakHouseLettuce], 8),
            new("SteakHouse_SteakGarden", [I.SteakHouseSteak, I.SteakHouseTomatoes, I.SteakHouseLettuce], 10),
            new("SteakHouse_SteakRedSauce", [I.SteakHouseSteak, I.SteakHouseRedSauce], 12),
            new("SteakHouse_SteakWhiteSauce", [I.SteakHouseSteak, I.SteakHouseWhiteSauce], 16),
            new("SteakHouse_SteakSupreme", [I.SteakHouseSteak, I.SteakHouseLettuce, I.SteakHouseRedSauce], 19),
            new("SteakHouse_SteakDeluxe", [I.SteakHouseSteak, I.SteakHouseTomatoes, I.SteakHouseWhiteSauce], 22),
        ],
        Shop:
        [
            new(T.SteakHouseGrill, 1, ShopLadder.Cooker),
            new(T.RawSteakHouse, 1, ShopLadder.Food, 12),
            new(T.SteakHousePlates, 1, ShopLadder.Plates),
            new(T.SteakHouseJuiceMachine, 3, ShopLadder.DrinkMachine, 8),
            new(T.SteakHouseGlasses, 3, ShopLadder.Plates),
            new(T.SteakHouseTomatoes, 5, ShopLadder.Topping, 3),
            new(T.SteakHouseLettuce, 8, ShopLadder.Topping, 3),
            new(T.SteakHouseRedSauce, 12, ShopLadder.Topping, 4),
            new(T.SteakHouseWhiteSauce, 16, ShopLadder.Topping, 4),
        ],
        Levels: SteakHouseLevels.All);
}
