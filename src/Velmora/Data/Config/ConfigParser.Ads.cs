/*
 * Reads the advertising and offer file into an AdsTables object, whose ApplyTo copies the values
 * into the GameConfig. Each range is picked by its position in the file and parsed by a callback
 * handed to the RangeReader, so the numbers here must match the order of the sheets. Most ranges
 * are read from a single JSON cell; the others hold lists of packs or one record per row. Reading
 * does not touch the GameConfig, so a range that throws leaves its values as they were.
 */
using Velmora.Data.Records;

namespace Velmora.Data.Config;

public static partial class ConfigParser
{
    private static AdsTables ReadAds(RangeReader ranges)
    {
        // Range 0 is not read. Each filled cell of ranges 1 and 2 holds a JSON list, and
        // SelectMany joins the lists: two cells with 2 and 3 packs give an array of 5.
        var t = new AdsTables
        {
            PurchaseDeal = ranges.Read(1, rows => FilledCells(rows).SelectMany(Cells.JsonTextMapList).Select(PurchaseDealPackInfo.Parse).ToArray()),
            NoAds = ranges.Read(2, rows => FilledCells(rows).SelectMany(Cells.JsonTextMapList).Select(NoAdsPackInfo.Parse).ToArray()),
            WantMoreCoins = ranges.Read(3, rows => CellRecords.Ads(FirstCell(rows))),
            WantMoreDiamonds = ranges.Read(4, rows => CellRecords.Ads(FirstCell(rows))),
            GoalFailedSeconds = ranges.Read(5, rows => CellRecords.Ads(FirstCell(rows))),
            GoalFailedCustomers = ranges.Read(6, rows => CellRecords.Ads(FirstCell(rows))),
            DoubleCoins = ranges.Read(7, rows =>
            {
                var info = CellRecords.DoubleCoins(FirstCell(rows));
                // Runs on the fresh record before it is stored, so ApplyTo hands on goals that are
                // already normalized.
                info.NormalizeGoals();
                return info;
            }),
        };
        (t.InterstitialFull, t.Interstitial) = ranges.Read(8, rows =>
        {
            var cell = FirstCell(rows);
            var full = CellRecords.FullAds(cell);
            var d = full.DefaultSettings;
            // The cell may nest its limits under default settings or hold them flat, and a nonzero
            // nested daily limit selects the first reading. With 5 there, the flat record is built
            // from the nested settings plus the outer name and reward; with 0, the same cell is
            // parsed again as a flat record.
            var flat = d.DailyLimit != 0
                ? new ADSInfo { Name = full.Name, Reward = full.Reward, DailyLimit = d.DailyLimit, ActivationLevel = d.ActivationLevel, LimitPerLevel = d.LimitPerLevel, DayActivation = d.DayActivation, TimeCap = d.TimeCap }
                : CellRecords.Ads(cell);
            return (full, flat);
        });
        t.FameBucksPacks = ranges.ReadRows(9, PacksInfo.Parse);
        t.LevelStart = ranges.Read(10, rows => CellRecords.Ads(FirstCell(rows)));
        t.NewNoAds = ranges.Read(11, rows =>
        {
            // Each filled cell replaces the offer before it, so the last one wins; with no filled
            // cell the offer keeps an empty store id and no entities.
            var offer = new NewNoAdsPackInfo { StoreId = "", Entities = [] };
            foreach (var cell in FilledCells(rows)) offer = NewNoAdsPackInfo.Parse(Cells.JsonTextMap(cell));
            return offer;
        });
        t.RestaurantShop = ranges.Read(12, rows => CellRecords.RestaurantShop(FirstCell(rows)));
        t.KitchenShopRewarded = ranges.Read(13, rows => CellRecords.Ads(FirstCell(rows)));
        t.LevelSecondChance = ranges.Read(14, rows => CellRecords.Ads(FirstCell(rows)));
        t.WinSpinner = ranges.Read(15, rows => CellRecords.WinSpinner(FirstCell(rows)));
        t.ExtraCustomers = ranges.Read(16, rows => CellRecords.Ads(FirstCell(rows)));
        t.WinSpinnerAds = ranges.Read(17, rows => CellRecords.Ads(FirstCell(rows)));
        return t;
    }

    private sealed class AdsTables : IConfigTables
    {
        public PurchaseDealPackInfo[] PurchaseDeal = [];
        public NoAdsPackInfo[] NoAds = [];
        public ADSInfo? WantMoreCoins, WantMoreDiamonds, GoalFailedSeconds, GoalFailedCustomers, Interstitial, LevelStart, KitchenShopRewarded, LevelSecondChance, ExtraCustomers, WinSpinnerAds;
        public DoubleCoinsAdsInfo? DoubleCoins;
        public FullAdsInfo? InterstitialFull;
        public PacksInfo[] FameBucksPacks = [];
        public NewNoAdsPackInfo NewNoAds;
        public RestaurantShopADS? RestaurantShop;
        public WinSpinnerInfo? WinSpinner;

        /// <summary>
        /// Only assigns values that are already parsed. A table added to this class needs its own
        /// line here, or it is read without reaching the config.
        /// </summary>
        public void ApplyTo(GameConfig config)
        {
            config.PurchaseDeal = PurchaseDeal;
            config.NoAds = NoAds;
            config.WantMoreCoinsInfo = WantMoreCoins;
            config.WantMoreDiamondsInfo = WantMoreDiamonds;
            config.GoalFailedSecondsInfo = GoalFailedSeconds;
            config.GoalFailedCustomersInfo = GoalFailedCustomers;
            config.LevelWinDoubleCoinsInfo = DoubleCoins;
            config.InterstitialInfoFull = InterstitialFull;
            config.InterstitialInfo = Interstitial;
            config.FameBucksPacks = FameBucksPacks;
            config.LevelStartAdsInfo = LevelStart;
            config.NewNoAds = NewNoAds;
            config.RestaurantShopADS = RestaurantShop;
            config.KitchenShopRewardedAdsInfo = KitchenShopRewarded;
            config.LevelSecondChanceAdsInfo = LevelSecondChance;
            config.WinSpinnerInfo = WinSpinner;
            config.ExtraCustomersAdsInfo = ExtraCustomers;
            config.WinSpinnerAdsInfo = WinSpinnerAds;
        }
    }
}
