/*
 * Builds a purchase deal from a map of column names to cell text. Parse first has the shared pack
 * fields read by ReadCommon, then fills the deal's own fields through Require, and computes the
 * entities from the finished pack. Only the show-before-bank flag may be absent; the constants are
 * the keys looked up in the map.
 */
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>A timed purchase deal offered in a popup, with what follows it.</summary>
public class PurchaseDealPackInfo : PacksInfo
{
    public const string kTitleKey = "title_key";
    public const string kLevelStart = "level_start";
    public const string kDurationH = "duration_h";
    public const string kPopupDesign = "popup_design";
    public const string kPauseIfBoughtInH = "pause_if_bought_in_h";
    public const string kPauseIfNotBoughtInH = "pause_if_not_bought_in_h";
    public const string kPurchased = "purchased";
    public const string kNotPurchased = "not_purchased";
    public const string kIsShowBeforeBank = "isshowbeforebank";

    public string TitleKey { get; set; } = "";
    public int LevelStart { get; set; }
    public float DurationH { get; set; }
    public int PopupDesign { get; set; }
    public int PauseIfBought { get; set; }
    public int PauseIfNotBought { get; set; }
    public string NextPDPurchased { get; set; } = "";
    public string NextPDNotPurchased { get; set; } = "";
    public bool IsShowBeforeBank { get; set; } = true;

    public static PurchaseDealPackInfo Parse(IReadOnlyDictionary<string, string> map)
    {
        var pack = new PurchaseDealPackInfo();
        ReadCommon(pack, map);
        // Set after ReadCommon, so these two fixed values hold whatever the common columns said.
        pack.PackId = PackId.PurchaseDeal;
        pack.PurchasesPlace = PurchasesPlace.PurchaseDeals;
        pack.TitleKey = Require(map, kTitleKey);
        pack.LevelStart = Cells.Int(Require(map, kLevelStart));
        pack.DurationH = Cells.Float(Require(map, kDurationH));
        pack.PopupDesign = Cells.Int(Require(map, kPopupDesign));
        pack.PauseIfBought = Cells.Int(Require(map, kPauseIfBoughtInH));
        pack.PauseIfNotBought = Cells.Int(Require(map, kPauseIfNotBoughtInH));
        pack.NextPDPurchased = Require(map, kPurchased);
        pack.NextPDNotPurchased = Require(map, kNotPurchased);
        // Only a cell that parses as false turns this off: a missing key, an empty cell or text
        // such as "0" fails the parse and gives true.
        pack.IsShowBeforeBank = !(map.TryGetValue(kIsShowBeforeBank, out var show) && bool.TryParse(show, out var parsed)) || parsed;
        // Comes last because it takes the pack itself as input.
        pack.Entities = GetEntities(pack);
        return pack;
    }
}
