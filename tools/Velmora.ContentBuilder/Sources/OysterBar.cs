using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The fourteenth restaurant: oysters opened on the ice bed and shrimps boiled in the pots, both
/// dressed with lemon and sea snails on the same platters, and grapefruit juice from the machine.
/// </summary>
public static class OysterBar
{
    // Ingredients are listed in the order a plate stacks them: by their number, lowest first. The
    // shrimps are numbered above lemon and snails, so a shrimp dish lists its dressings first while
    // the shrimps still go on first (the plate sorts a dressing in below them).
    public static readonly RestaurantDesign Design = new(
        RestaurantType.OysterBar, "OysterBar", HasDrinks: true,
        Dishes:
        [
            new("OysterBar_Oysters", [I.OysterBarOysters], 1),
            new("OysterBar_OystersLemon", [I.OysterBarOysters, I.OysterBarLemons], 3),
            new("OysterBar_Shrimps", [I.OysterBarShrimps], 5),
            new("OysterBar_GrapefruitJuice", [I.OysterBarJuice], 7),
            new("OysterBar_ShrimpsLemon", [I.OysterBarLemons, I.OysterBarShrimps], 9),
            new("OysterBar_OystersSnails", [I.OysterBarOysters, I.OysterBarSnails], 12),
            new("OysterBar_ShrimpsSnails", [I.OysterBarSnails, I.OysterBarShrimps], 15),
            new("OysterBar_OysterPlatter", [I.OysterBarOysters, I.OysterBarLemons, I.OysterBarSnails], 18),
            new("OysterBar_ShrimpPlatter", [I.OysterBarLemons, I.OysterBarSnails, I.OysterBarShrimps], 26),
        ],
        Shop:
        [
            new(T.OysterBarOystersTray, 1, ShopLadder.Cooker),
            new(T.OysterBarOysters, 1, ShopLadder.Food, 17),
            new(T.OysterBarPlates, 1, ShopLadder.Plates),
            new(T.OysterBarLemons, 3, ShopLadder.Topping, 3),
            new(T.OysterBarShrimpsMachine, 5, ShopLadder.SideCooker),
            new(T.OysterBarShrimps, 5, ShopLadder.Food, 15),
            new(T.OysterBarJuiceMachine, 7, ShopLadder.DrinkMachine, 13),
            new(T.OysterBarJuice, 7, ShopLadder.Plates),
            new(T.OysterBarSnails, 12, ShopLadder.Topping, 5),
            // The chilled tray the boiled shrimps rest on: it serves no dish of its own, it dresses the shrimp corner.
            new(T.OysterBarShrimpsTray, 22, ShopLadder.Plates),
        ],
        Levels: OysterBarLevels.All);
}
