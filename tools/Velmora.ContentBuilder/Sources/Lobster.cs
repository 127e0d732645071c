using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twenty-sixth restaurant, a lobster pound on the shore: lobster boiled whole in the pots and
/// served plain, with lemon wedges, with buttered asparagus or with both as the shore dinner; coffee
/// from the galley urn, and meringue nests from the piper onto saucers, later with a spoon of lemon curd.
/// </summary>
public static class Lobster
{
    // A platter reads bottom-up by ingredient number: the lobster, the lemon wedges by its claws, the
    // asparagus along the front. The lemon curd is the lemon on a meringue: its own pot, on the saucers only.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Lobster, "Lobster", HasDrinks: true,
        Dishes:
        [
            new("Lobster_BoiledLobster", [I.LobsterLobster], 1),
            new("Lobster_LemonLobster", [I.LobsterLobster, I.LobsterLemon], 2),
            new("Lobster_CoffeeJuice", [I.LobsterCoffeeJuice], 4),
            new("Lobster_AsparagusLobster", [I.LobsterLobster, I.LobsterAsparagus], 7),
            new("Lobster_Meringue", [I.LobsterMeringue], 10),
            new("Lobster_ShoreDinner", [I.LobsterLobster, I.LobsterLemon, I.LobsterAsparagus], 13),
            new("Lobster_LemonMeringue", [I.LobsterMeringue, I.LobsterLemon], 16),
        ],
        Shop:
        [
            new(T.LobsterPots, 1, ShopLadder.Cooker),
            new(T.LobsterLobster, 1, ShopLadder.Food, 16),
            new(T.LobsterPlates, 1, ShopLadder.Plates),
            new(T.LobsterLemon, 2, ShopLadder.Topping, 3),
            new(T.LobsterCoffeeMachine, 4, ShopLadder.DrinkMachine, 9),
            new(T.LobsterCoffeeJuice, 4, ShopLadder.Plates),
            new(T.LobsterAsparagus, 7, ShopLadder.Topping, 4),
            // The meringue piper is a third station that sets its nests on its own saucers, as the tofu steamer does.
            new(T.LobsterMeringueMachine, 10, ShopLadder.SideCooker),
            new(T.LobsterMeringue, 10, ShopLadder.Food, 11),
            new(T.LobsterGarnish, 16, ShopLadder.Topping, 3),
        ],
        Levels: LobsterLevels.All);
}
