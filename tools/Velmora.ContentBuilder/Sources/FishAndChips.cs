using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twenty-fourth restaurant, a seaside chip shop: cod in batter from the frying range, chips
/// scooped from the warm scuttle beside it, breaded scampi from the pan, ketchup and tartare
/// sauce, lettuce shredded to order on the chopping board, the crispy batter scraps a chippy
/// sprinkles over the chips, and an elderflower pressé from the fountain.
/// </summary>
public static class FishAndChips
{
    // A plate reads bottom-up by ingredient number: the cod, the chips beside it, the lettuce, the scampi
    // (numbered above chips and lettuce, so a scampi dish lists them first while the scampi still goes on
    // first: the plate sorts a side in below it), the sauces and the scraps last, over the chips.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.FishAndChips, "FishAndChips", HasDrinks: true,
        Dishes:
        [
            new("FishAndChips_Cod", [I.FishAndChipsFish], 1),
            new("FishAndChips_CodAndChips", [I.FishAndChipsFish, I.FishAndChipsFries], 2),
            new("FishAndChips_ElderflowerJuice", [I.FishAndChipsJuice], 4),
            new("FishAndChips_CodChipsKetchup", [I.FishAndChipsFish, I.FishAndChipsFries, I.FishAndChipsRedSauce], 6),
            new("FishAndChips_Scampi", [I.FishAndChipsShrimps], 9),
            new("FishAndChips_ScampiAndChips", [I.FishAndChipsFries, I.FishAndChipsShrimps], 11),
            new("FishAndChips_CodTartare", [I.FishAndChipsFish, I.FishAndChipsWhiteSauce], 12),
            new("FishAndChips_CodSalad", [I.FishAndChipsFish, I.FishAndChipsLettuce], 15),
            new("FishAndChips_ChipsWithScraps", [I.FishAndChipsFish, I.FishAndChipsFries, I.FishAndChipsCrumbles], 18),
            new("FishAndChips_ScampiBasket", [I.FishAndChipsFries, I.FishAndChipsShrimps, I.FishAndChipsWhiteSauce], 21),
            new("FishAndChips_SeasideSupper", [I.FishAndChipsFish, I.FishAndChipsFries, I.FishAndChipsLettuce, I.FishAndChipsWhiteSauce], 24),
            new("FishAndChips_ChippySpecial", [I.FishAndChipsFish, I.FishAndChipsFries, I.FishAndChipsRedSauce, I.FishAndChipsCrumbles], 27),
        ],
        Shop:
        [
            new(T.FishAndChipsGrill, 1, ShopLadder.Cooker),
            new(T.FishAndChipsFish, 1, ShopLadder.Food, 15),
            new(T.FishAndChipsPlates, 1, ShopLadder.Plates),
            // The chips wait hot in the scuttle: a scoop goes beside a piece of fish or the scampi.
            new(T.FishAndChipsFries, 2, ShopLadder.Topping, 5),
            new(T.FishAndChipsJuiceMachine, 4, ShopLadder.DrinkMachine, 10),
            new(T.FishAndChipsJuice, 4, ShopLadder.Plates),
            new(T.FishAndChipsRedSauce, 6, ShopLadder.Topping, 3),
            new(T.FishAndChipsPan, 9, ShopLadder.SideCooker),
            new(T.FishAndChipsShrimps, 9, ShopLadder.Food, 14),
            new(T.FishAndChipsWhiteSauce, 12, ShopLadder.Topping, 4),
            // The board shreds the lettuce to order: its time and portions; the lettuce item prices them.
            new(T.FishAndChipsGarlicCuttingBoard, 15, ShopLadder.PreparedGarnish),
            new(T.FishAndChipsLettuce, 15, ShopLadder.Topping, 3),
            new(T.FishAndChipsFishCrumbles, 18, ShopLadder.Topping, 3),
            // The tray the fried cod drains on beside the range: it serves no dish of its own, it dresses the fish corner.
            new(T.FishAndChipsFishTray, 22, ShopLadder.Plates),
        ],
        Levels: FishAndChipsLevels.All);
}
