using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The eighth restaurant: fish from the grill with lemon, lettuce and white sauce, shrimps from
/// the pan with red and white sauce, and white wine poured from the bottle. Lemon and lettuce
/// stand on the garnish board, the sauces on the sauce rail: each comes out with its first garnish,
/// and its upgrades (a topping's ladder without a price of its own) dress it.
/// </summary>
public static class FishAndShrimps
{
    // Ingredients are listed in the order a plate stacks them: by their number, lowest first.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.FishAndShrimps, "FishAndShrimps", HasDrinks: true,
        Dishes:
        [
            new("FishAndShrimps_Fish", [I.FishAndShrimpsFish], 1),
            new("FishAndShrimps_FishLemon", [I.FishAndShrimpsFish, I.FishAndShrimpsLemon], 3),
            new("FishAndShrimps_Shrimps", [I.FishAndShrimpsShrimps], 5),
            new("FishAndShrimps_WineJuice", [I.FishAndShrimpsWineJuice], 7),
            new("FishAndShrimps_FishLettuce", [I.FishAndShrimpsFish, I.FishAndShrimpsLettuce], 9),
            new("FishAndShrimps_ShrimpsRedSauce", [I.FishAndShrimpsShrimps, I.FishAndShrimpsRedSauce], 11),
            new("FishAndShrimps_FishTartar", [I.FishAndShrimpsFish, I.FishAndShrimpsTartarSauce], 12),
            new("FishAndShrimps_FishLemonLettuce", [I.FishAndShrimpsFish, I.FishAndShrimpsLemon, I.FishAndShrimpsLettuce], 14),
            new("FishAndShrimps_FishWhiteSauce", [I.FishAndShrimpsFish, I.FishAndShrimpsWhiteSauce], 17),
            new("FishAndShrimps_ShrimpsCocktail", [I.FishAndShrimpsShrimps, I.FishAndShrimpsRedSauce, I.FishAndShrimpsWhiteSauce], 20),
            new("FishAndShrimps_Harbour", [I.FishAndShrimpsFish, I.FishAndShrimpsLemon, I.FishAndShrimpsLettuce, I.FishAndShrimpsWhiteSauce], 23),
            new("FishAndShrimps_ShrimpsWhiteSauce", [I.FishAndShrimpsShrimps, I.FishAndShrimpsWhiteSauce], 26),
            new("FishAndShrimps_FishLemonWhiteSauce", [I.FishAndShrimpsFish, I.FishAndShrimpsLemon, I.FishAndShrimpsWhiteSauce], 29),
        ],
        Shop:
        [
            new(T.FishAndShrimpsGrill, 1, ShopLadder.Cooker),
            new(T.FishAndShrimpsFish, 1, ShopLadder.Food, 15),
            new(T.FishAndShrimpsPlates, 1, ShopLadder.Plates),
            // The board cuts the lemon: its time and portions; the lemon item prices the wedges.
            new(T.FishAndShrimpsGarnishes, 3, ShopLadder.PreparedGarnish),
            new(T.FishAndShrimpsLemon, 3, ShopLadder.Topping, 3),
            new(T.FishAndShrimpsPan, 5, ShopLadder.SideCooker),
            new(T.FishAndShrimpsShrimps, 5, ShopLadder.Food, 13),
            new(T.FishAndShrimpsWine, 7, ShopLadder.DrinkMachine, 12),
            new(T.FishAndShrimpsGlasses, 7, ShopLadder.Plates),
            new(T.FishAndShrimpsLettuce, 9, ShopLadder.Topping, 3),
            // The rail's own bottle is the tartar sauce.
            new(T.FishAndShrimpsSauces, 11, ShopLadder.Topping, 4),
            new(T.FishAndShrimpsRedSauce, 11, ShopLadder.Topping, 4),
            new(T.FishAndShrimpsWhiteSauce, 17, ShopLadder.Topping, 4),
        ],
        Levels: FishAndShrimpsLevels.All);
}
