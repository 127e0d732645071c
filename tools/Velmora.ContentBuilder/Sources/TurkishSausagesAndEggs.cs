using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// A Turkish breakfast house: eggs fried with slices of sucuk in little copper pans, served plain,
/// with olives, with strawberry jam or with both as the village breakfast; tea from the double
/// teapot into tulip glasses; baklava from the oven, later with crushed pistachio, with a scoop of
/// ice cream, or with both as the sultan's baklava.
/// </summary>
public static class TurkishSausagesAndEggs
{
    // A plate reads bottom-up by ingredient number: the eggs, the jam bowl and the olives beside them.
    // Baklava has a bare plate of its own from the oven; pistachio and ice cream dress only baklava.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.TurkishSausagesAndEggs, "TurkishSausagesAndEggs", HasDrinks: true,
        Dishes:
        [
            new("TurkishSausagesAndEggs_SucukEggs", [I.TurkishSausagesAndEggsEggs], 1),
            new("TurkishSausagesAndEggs_OliveEggs", [I.TurkishSausagesAndEggsEggs, I.TurkishSausagesAndEggsOlives], 2),
            new("TurkishSausagesAndEggs_TeaJuice", [I.TurkishSausagesAndEggsTeaJuice], 4),
            new("TurkishSausagesAndEggs_JamEggs", [I.TurkishSausagesAndEggsEggs, I.TurkishSausagesAndEggsStrawberries], 7),
            new("TurkishSausagesAndEggs_Baklava", [I.TurkishSausagesAndEggsBaklava], 10),
            new("TurkishSausagesAndEggs_VillageBreakfast", [I.TurkishSausagesAndEggsEggs, I.TurkishSausagesAndEggsStrawberries, I.TurkishSausagesAndEggsOlives], 13),
            new("TurkishSausagesAndEggs_PistachioBaklava", [I.TurkishSausagesAndEggsBaklava, I.TurkishSausagesAndEggsPistachio], 16),
            new("TurkishSausagesAndEggs_IceCreamBaklava", [I.TurkishSausagesAndEggsBaklava, I.TurkishSausagesAndEggsIceCream], 19),
            new("TurkishSausagesAndEggs_SultanBaklava", [I.TurkishSausagesAndEggsBaklava, I.TurkishSausagesAndEggsPistachio, I.TurkishSausagesAndEggsIceCream], 23),
        ],
        Shop:
        [
            new(T.TurkishSausagesAndEggsPans, 1, ShopLadder.Cooker),
            new(T.TurkishSausagesAndEggsEggs, 1, ShopLadder.Food, 12),
            new(T.TurkishSausagesAndEggsPlates, 1, ShopLadder.Plates),
            new(T.TurkishSausagesAndEggsOlives, 2, ShopLadder.Topping, 3),
            new(T.TurkishSausagesAndEggsTeaJuiceMachine, 4, ShopLadder.DrinkMachine, 8),
            new(T.TurkishSausagesAndEggsTeaJuice, 4, ShopLadder.Plates),
            new(T.TurkishSausagesAndEggsStrawberries, 7, ShopLadder.Topping, 3),
            // The oven is a kitchen of its own that bakes a tray of baklava onto the bare plates.
            new(T.TurkishSausagesAndEggsOven, 10, ShopLadder.SideCooker),
            new(T.TurkishSausagesAndEggsBaklava, 10, ShopLadder.Food, 14),
            new(T.TurkishSausagesAndEggsPistachio, 16, ShopLadder.Topping, 4),
            new(T.TurkishSausagesAndEggsIceCream, 19, ShopLadder.Topping, 4),
        ],
        Levels: TurkishSausagesAndEggsLevels.All);
}
