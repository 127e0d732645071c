/*
 * Reads one kitchen shop ad offer from a row of at least 13 cells, stripping percent signs from
 * the coin thresholds and gathering two multiplier lists from alternating cells.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A kitchen shop ad offer of a restaurant group, with coin thresholds in percent.</summary>
public record struct KitchenShopADSInfo(RestaurantType Restaurant, int Group, int UserHasMoreCoinsMin, int UserHasMoreCoinsMax,
    int UserHasLessCoinsMin, int UserHasLessCoinsMax, bool ShowOnlyWhenRecommendedActive, List<float> MultipliersRewardPrize, List<float> MultipliersGemsPrize)
{
    public static KitchenShopADSInfo Parse(IReadOnlyList<string> row)
    {
        // The sign is dropped and the number kept whole, so "50%" gives 50, not 0.5.
        static int Percent(string cell) => Cells.Int(cell.Replace("%", "", StringComparison.Ordinal));
        // Multipliers alternate from cell 7 on: odd cells go to the reward list, even cells to the
        // gems list.
        return new KitchenShopADSInfo((RestaurantType)Cells.Int(row[0]), Cells.Int(row[1]), Percent(row[2]), Percent(row[3]),
            Percent(row[4]), Percent(row[5]), Cells.Bool(row[6]),
            [Cells.Float(row[7]), Cells.Float(row[9]), Cells.Float(row[11])],
            [Cells.Float(row[8]), Cells.Float(row[10]), Cells.Float(row[12])]);
    }
}
