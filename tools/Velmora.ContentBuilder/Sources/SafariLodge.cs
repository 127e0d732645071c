using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// A safari lodge on the edge of the bush: chicken simmered in three-legged iron pots, dressed with
/// sweet peppers and ginseng root cut on their trays and onions roasted in the garnish oven; rooibos
/// tea from the urn; and a honey cake from the clay oven, later iced and crowned with lemon.
/// </summary>
public static class SafariLodge
{
    // A plate reads bottom-up by ingredient number: the chicken, the ginseng and peppers over it, the
    // roasted onions on top. The garnish oven lays its onions only on a bare chicken, so the onions
    // make a dish of their own and the bush chicken takes the two cut vegetables. The cake has saucers of its own from the oven; icing and lemon dress only cake.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.SafariLodge, "SafariLodge", HasDrinks: true,
        Dishes:
        [
            new("SafariLodge_Chicken", [I.SafariLodgeChicken], 1),
            new("SafariLodge_PepperChicken", [I.SafariLodgeChicken, I.SafariLodgePeppers], 2),
            new("SafariLodge_TeaJuice", [I.SafariLodgeTeaJuice], 4),
            new("SafariLodge_GinsengChicken", [I.SafariLodgeChicken, I.SafariLodgeGinseng], 7),
            new("SafariLodge_Cake", [I.SafariLodgeCake], 10),
            new("SafariLodge_OnionChicken", [I.SafariLodgeChicken, I.SafariLodgeOnion], 13),
            new("SafariLodge_IcedCake", [I.SafariLodgeCake, I.SafariLodgeTopping], 16),
            new("SafariLodge_BushChicken", [I.SafariLodgeChicken, I.SafariLodgeGinseng, I.SafariLodgePeppers], 19),
            new("SafariLodge_LemonCake", [I.SafariLodgeCake, I.SafariLodgeTopping, I.SafariLodgeLemons], 22),
        ],
        Shop:
        [
            new(T.SafariLodgePots, 1, ShopLadder.Cooker),
            new(T.SafariLodgeChicken, 1, ShopLadder.Food, 13),
            new(T.SafariLodgePlates, 1, ShopLadder.Plates),
            // Each tray cuts its vegetable to order: the tray's item times the cutting and counts the portions.
            new(T.SafariLodgePeppersTray, 2, ShopLadder.PreparedGarnish),
            new(T.SafariLodgePeppers, 2, ShopLadder.Topping, 3),
            new(T.SafariLodgeTeaJuiceMachine, 4, ShopLadder.DrinkMachine, 8),
            new(T.SafariLodgeTeaJuice, 4, ShopLadder.Plates),
            new(T.SafariLodgeGinsengTray, 7, ShopLadder.PreparedGarnish),
            new(T.SafariLodgeGinseng, 7, ShopLadder.Topping, 3),
            // The clay oven bakes the cakes and sets each on its own saucer.
            new(T.SafariLodgeOven, 10, ShopLadder.SideCooker),
            new(T.SafariLodgeCake, 10, ShopLadder.Food, 12),
            // The garnish oven roasts the onions and lays them over a chicken, a kitchen of its own.
            new(T.SafariLodgeGarnishOven, 13, ShopLadder.SideCooker),
            new(T.SafariLodgeOnion, 13, ShopLadder.Food, 8),
            new(T.SafariLodgeTopping, 16, ShopLadder.Topping, 4),
            new(T.SafariLodgeLemons, 22, ShopLadder.Topping, 4),
        ],
        Levels: SafariLodgeLevels.All);
}
