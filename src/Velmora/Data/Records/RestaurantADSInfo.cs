/*
 * Reads a thirteen-cell row into an ad offer. Two prize lists come straight from booster cells,
 * while the third is assembled from a JSON cell, so PrizeValues holds three lists, though each
 * pause list has two entries.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>The in-level ad offer of a restaurant group and its three prize lists.</summary>
public record struct RestaurantADSInfo(RestaurantType Restaurant, int Group, bool Prize1Show, int SecondsUntilFirstAd,
    List<int> PrizePauseIfWatched, List<int> PrizePauseIfNotWatched, List<List<BoosterInfo>> PrizeValues,
    int ActivationAfterXFails, int DurationDowngradeBarSeconds)
{
    public static RestaurantADSInfo Parse(IReadOnlyList<string> row)
    {
        var prizes = new List<List<BoosterInfo>>
        {
            CellRecords.Boosters(row[8]) ?? [],
            CellRecords.Boosters(row[9]) ?? [],
        };
        var extra = Cells.JsonTextMap(row[10]);
        var third = new List<BoosterInfo>();
        // Either key may be missing; with neither, the third list stays empty but still keeps its
        // place.
        if (extra.TryGetValue("customers", out var customers))
            third.Add(new BoosterInfo(BoosterType.ThreeCustomer, 0, Cells.Int(customers), 0));
        if (extra.TryGetValue("seconds", out var seconds))
            third.Add(new BoosterInfo(BoosterType.ThirtySeconds, Cells.Int(seconds), 0, 0));
        prizes.Add(third);
        // Watched and not-watched pauses alternate in the row: cells 4 to 7 holding 10, 20, 30, 40
        // give [10, 30] and [20, 40].
        return new RestaurantADSInfo((RestaurantType)Cells.Int(row[0]), Cells.Int(row[1]), Cells.Bool(row[2]), Cells.Int(row[3]),
            [Cells.Int(row[4]), Cells.Int(row[6])], [Cells.Int(row[5]), Cells.Int(row[7])], prizes,
            Cells.Int(row[11]), Cells.Int(row[12]));
    }
}
