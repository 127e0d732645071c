using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// An island grill on the sea front: whole red snapper off the charcoal, served plain, with lemon,
/// with sliced tomatoes or with both as the Forodhani snapper; an iced coffee frappe from the machine;
/// spiced sausages from the pan, later with a ribbon of mustard, with roasted corn, or with both as
/// the market plate.
/// </summary>
public static class ZanzibarRestaurant
{
    // A plate reads bottom-up by ingredient number: the fish, then the lemon and the tomatoes beside it.
    // The sausages have a bare plate of their own from the pan; corn and mustard dress only sausages.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.ZanzibarRestaurant, "ZanzibarRestaurant", HasDrinks: true,
        Dishes:
        [
            new("ZanzibarRestaurant_GrilledFish", [I.ZanzibarRestaurantFish], 1),
            new("ZanzibarRestaurant_LemonFish", [I.ZanzibarRestaurantFish, I.ZanzibarRestaurantLemons], 2),
            new("ZanzibarRestaurant_FrappeJuice", [I.ZanzibarRestaurantFrappeJuice], 4),
            new("ZanzibarRestaurant_TomatoFish", [I.ZanzibarRestaurantFish, I.ZanzibarRestaurantTomatoes], 7),
            new("ZanzibarRestaurant_Sausages", [I.ZanzibarRestaurantSausages], 10),
            new("ZanzibarRestaurant_ForodhaniSnapper", [I.ZanzibarRestaurantFish, I.ZanzibarRestaurantLemons, I.ZanzibarRestaurantTomatoes], 13),
            new("ZanzibarRestaurant_MustardSausages", [I.ZanzibarRestaurantSausages, I.ZanzibarRestaurantMustard], 16),
            new("ZanzibarRestaurant_CornSausages", [I.ZanzibarRestaurantSausages, I.ZanzibarRestaurantCorn], 19),
            new("ZanzibarRestaurant_MarketPlate", [I.ZanzibarRestaurantSausages, I.ZanzibarRestaurantCorn, I.ZanzibarRestaurantMustard], 23),
        ],
        Shop:
        [
            new(T.ZanzibarRestaurantGrill, 1, ShopLadder.Cooker),
            new(T.ZanzibarRestaurantFish, 1, ShopLadder.Food, 12),
            new(T.ZanzibarRestaurantPlates, 1, ShopLadder.Plates),
            new(T.ZanzibarRestaurantLemons, 2, ShopLadder.Topping, 3),
            new(T.ZanzibarRestaurantFrappeMachine, 4, ShopLadder.DrinkMachine, 8),
            new(T.ZanzibarRestaurantFrappeJuice, 4, ShopLadder.Plates),
            new(T.ZanzibarRestaurantTomatoes, 7, ShopLadder.Topping, 3),
            // The pan is a kitchen of its own that fries the sausages onto the bare plates.
            new(T.ZanzibarRestaurantPan, 10, ShopLadder.SideCooker),
            new(T.ZanzibarRestaurantSausage, 10, ShopLadder.Food, 14),
            new(T.ZanzibarRestaurantMustard, 16, ShopLadder.Topping, 4),
            new(T.ZanzibarRestaurantCorn, 19, ShopLadder.Topping, 4),
        ],
        Levels: ZanzibarRestaurantLevels.All);
}
