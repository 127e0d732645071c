using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// A fish restaurant on a warm bay: whole fish fried in iron pans, served plain, with lemon, with
/// garlic sauce or both; carrots roasted in the clay oven and laid beside a fish; rooibos tea from
/// the urn; and a glazed sponge cake from the round cake oven, each on its own clay plate.
/// </summary>
public static class AfricanFishBay
{
    // A plate reads bottom-up by ingredient number: the fish, the carrots along its back, the garlic
    // sauce and the lemon. The carrots go only beside a fish; the cake has clay plates of its own.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.AfricanFishBay, "AfricanFishBay", HasDrinks: true,
        Dishes:
        [
            new("AfricanFishBay_FriedFish", [I.AfricanFishBayFish], 1),
            new("AfricanFishBay_LemonFish", [I.AfricanFishBayFish, I.AfricanFishBayLemon], 2),
            new("AfricanFishBay_TeaJuice", [I.AfricanFishBayTeaJuice], 4),
            new("AfricanFishBay_GarlicFish", [I.AfricanFishBayFish, I.AfricanFishBayGarlicSauce], 7),
            new("AfricanFishBay_FishCarrots", [I.AfricanFishBayFish, I.AfricanFishBayCarrots], 10),
            new("AfricanFishBay_Cake", [I.AfricanFishBayCake], 13),
            new("AfricanFishBay_GarlicLemonFish", [I.AfricanFishBayFish, I.AfricanFishBayGarlicSauce, I.AfricanFishBayLemon], 16),
            new("AfricanFishBay_CarrotLemonFish", [I.AfricanFishBayFish, I.AfricanFishBayCarrots, I.AfricanFishBayLemon], 19),
            new("AfricanFishBay_FishermansPlate", [I.AfricanFishBayFish, I.AfricanFishBayCarrots, I.AfricanFishBayGarlicSauce], 22),
        ],
        Shop:
        [
            new(T.AfricanFishBayFryingPan, 1, ShopLadder.Cooker),
            new(T.AfricanFishBayFish, 1, ShopLadder.Food, 14),
            new(T.AfricanFishBayPlates, 1, ShopLadder.Plates),
            new(T.AfricanFishBayLemon, 2, ShopLadder.Topping, 3),
            new(T.AfricanFishBayTeaMachine, 4, ShopLadder.DrinkMachine, 8),
            new(T.AfricanFishBayTea, 4, ShopLadder.Plates),
            new(T.AfricanFishBayGarlicSauce, 7, ShopLadder.Topping, 3),
            // The clay oven is a kitchen of its own that roasts the carrots and lays them beside a fish.
            new(T.AfricanFishBayOven, 10, ShopLadder.SideCooker),
            new(T.AfricanFishBayCarrots, 10, ShopLadder.Food, 8),
            // The cake oven bakes its cakes onto clay plates of its own, as the meringue piper does.
            new(T.AfricanFishBayCakeOven, 13, ShopLadder.SideCooker),
            new(T.AfricanFishBayCake, 13, ShopLadder.Food, 12),
        ],
        Levels: AfricanFishBayLevels.All);
}
