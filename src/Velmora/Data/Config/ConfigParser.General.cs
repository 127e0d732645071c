/*
 * Reads the general file into a GeneralTables object, whose ApplyTo copies the tables into the
 * GameConfig. Ranges below 28 hold separate tables, some of which need earlier ones: the
 * localizations take the language row, and the online events take the categories and the calendar.
 * From range 28 on there is one level sheet per restaurant. Each level is built with the customers
 * of its restaurant, so the internal file must be parsed first and its customer tables passed in.
 * The config changes only in ApplyTo, once the ranges have been read.
 */
using Velmora.Data.Records;

namespace Velmora.Data.Config;

public static partial class ConfigParser
{
    /// <summary>
    /// The sheet of restaurant n in RestaurantOrder is range 28 + n, so the third restaurant (n =
    /// 2) has range 30.
    /// </summary>
    private const int kFirstLevelRange = 28;

    private static GeneralTables ReadGeneral(RangeReader ranges, IReadOnlyDictionary<RestaurantType, CustomerRestaurantInfo[]> customers)
    {
        var t = new GeneralTables
        {
            ShopUpgrades = ranges.Read(1, ShopUpgradeInfo.ReadTable),
        };
        // Only the first row counts, and a sheet with no rows gives an empty language list. It
        // must be read before range 3, whose tables are built with it.
        var languages = ranges.Read(2, rows => rows.Count > 0 ? rows[0] : []);
        t.Localizations = ranges.Read(3, rows => LocalizationLanguageInfo.ReadTables(languages, rows));
        t.StartCurrency = ranges.ReadRows(4, StartCurrencyInfo.Parse);
        t.BankBoosters = ranges.ReadRows(5, BankBoostersInfo.Parse);
        t.Customers = ranges.ReadRows(6, CustomerInfo.Parse);
        t.DailyBonusOld = ranges.ReadRows(7, DailyBonusInfo.Parse);
        t.DailyBonusPrizeOld = ranges.ReadRows(8, DailyBonusPrizeInfo.Parse);
        t.Hints = ranges.Read(9, rows => ScriptColumn.Columns(rows).Select(TutorialHintInfo.Parse).ToArray());
        t.DailyAchievements = ranges.Read(10, DailyAchievementsInfo.Parse);
        t.WelcomeBackOld = ranges.ReadRows(11, WelcomeBackGiftsInfo_OLD.Parse);
        (t.WelcomeBackUnlockLevel, t.WelcomeBack) = ranges.Read(12, rows =>
            (Cells.Int(rows[0][1]), RangeReader.EachRow(rows.Skip(2).ToArray(), WelcomeBackGiftsInfo.Parse)));
        // Only the first row is used; a sheet without rows fails on the index.
        t.NewRestaurantsRewards = ranges.Read(13, rows => NewRestaurantsRewardsInfo.Parse(rows[0]));
        // Kept in a local because these events are not final: range 17 combines them with the
        // categories of range 16 before they are stored.
        var online = ranges.ReadRows(14, row => LiveOpsInfo.Parse(row, online: true));
        t.OfflineLiveOps = ranges.ReadRows(15, row => LiveOpsInfo.Parse(row, online: false));
        var categories = ranges.Read(16, rows =>
        {
            // A later row of the same type replaces the earlier one.
            var map = new Dictionary<LiveOpCategoryType, LiveOpsCategoryInfo>();
            foreach (var info in RangeReader.EachRow(rows, LiveOpsCategoryInfo.Parse)) map[info.Type] = info;
            return map;
        });
        t.OnlineLiveOps = ranges.Read(17, rows => LiveOpsCalendar.Apply(online, categories, rows));
        t.Bundles = ranges.ReadRows(18, BundleInfo.Parse);
        t.Version = ranges.Read(19, rows => VersionsInfo.FromJson(Cells.JsonTextMap(FirstCell(rows))));
        t.ShopGifts = ranges.ReadRows(20, ShopGiftInfo.Parse);
        t.Avatars = ranges.ReadRows(21, AvatarInfo.Parse);
        // The numbering passes over 22, which is not read here; the numbers are positions in the
        // file, so the gap must stay.
        t.BotNames = ranges.Read(23, rows => RangeReader.EachRow(rows, r => new TournamentBotNamesInfo(r[0])).ToList());
        t.JourneyRewards = ranges.Read(24, rows => JourneyRewardsInfo.ReadRows(rows).Prizes);
        t.RestaurantsAdditional = ranges.ReadRows(25, RestaurantAdditionalInfo.Parse);
        t.BoosterDeal = ranges.Read(26, rows => First(rows, PurchaseDealBoostersSettingsInfo.Parse));
        t.FlashDeal = ranges.Read(27, rows => First(rows, FlashDealSettings.Parse));
        t.Levels = ReadLevels(ranges, customers);
        return t;
    }

    private static List<LevelInfo> ReadLevels(RangeReader ranges, IReadOnlyDictionary<RestaurantType, CustomerRestaurantInfo[]> customers)
    {
        // Made at its full size: grown from empty, the list of a thousand and more large records is copied over ten times.
        int total = 0;
        // The bound on ranges.Count keeps this sum from asking a short file for sheets it lacks.
        // Sheets of 40 and 30 rows give a capacity of 70.
        for (var n = 0; n < GameConfig.kCountRestaurants && kFirstLevelRange + n < ranges.Count; n++) total += ranges.Rows(kFirstLevelRange + n).Count;
        var levels = new List<LevelInfo>(total);
        for (var n = 0; n < GameConfig.kCountRestaurants; n++)
        {
            var type = GameConfig.RestaurantOrder[n];
            // Checked before the sheet is read, so a missing table is reported as a wrong load
            // order rather than as a bad level.
            if (!customers.TryGetValue(type, out var table))
                throw new ConfigFormatException($"No customer table for {type}: load \"internal_config\" before \"generaldata\"");
            ranges.Read(kFirstLevelRange + n, rows =>
            {
                // Each level takes the customers of its number: gathered level by level in one pass over the sheet
                // (in sheet order within a level) instead of a scan of the sheet per level, each level's straight
                // into the array the level keeps.
                var byLevel = CustomersByLevel(table, rows.Count);
                for (var i = 0; i < rows.Count; i++)
                {
                    // A failure is rethrown with the restaurant and level number in its message
                    // and the cause kept as the inner exception. Running out of memory is not a
                    // fault of the row and passes through unwrapped.
                    try
                    {
                        // levels.Count is the index across all restaurants and i + 1 the number
                        // within this one: after a first sheet of 40 rows, the first row of the
                        // second sheet gets 40 and 1. byLevel[i] holds the customers of level i +
                        // 1.
                        levels.Add(LevelInfo.ParseWithOwnCustomers(levels.Count, i + 1, type, rows[i], byLevel[i]));
                    }
                    catch (Exception e) when (e is not OutOfMemoryException)
                    {
                        throw new FormatException($"{type} level {i + 1}: {e.Message}", e);
                    }
                }
                // The callback has to return something; its real result is the levels already
                // added to the list, so this value is dropped.
                return 0;
            });
        }
        return levels;
    }

    // The customers of levels 1 to levelCount, one exact array per level, each in sheet order; the others are left out.
    private static CustomerRestaurantInfo[][] CustomersByLevel(CustomerRestaurantInfo[] table, int levelCount)
    {
        // Indexed by level number, so slot 0 stays unused. With levelCount 3 and customers of
        // levels 2, 1, 2 and 5, the counts are 0, 1, 2, 0 and the customer of level 5 is left out.
        var counts = new int[levelCount + 1];
        foreach (var customer in table)
        {
            if (customer.Level >= 1 && customer.Level <= levelCount) counts[customer.Level]++;
        }
        var runs = new CustomerRestaurantInfo[levelCount][];
        for (var level = 1; level <= levelCount; level++) runs[level - 1] = counts[level] == 0 ? [] : new CustomerRestaurantInfo[counts[level]];
        // The counts become each level's next free place as the sheet is walked in order.
        Array.Clear(counts);
        // The level test must match the one used for counting, or an index would run past its
        // array. With the same four customers, the first of level 2 goes to runs[1][0] and the
        // second to runs[1][1].
        foreach (var customer in table)
        {
            var level = customer.Level;
            if (level >= 1 && level <= levelCount) runs[level - 1][counts[level]++] = customer;
        }
        return runs;
    }

    private sealed class GeneralTables : IConfigTables
    {
        public ShopUpgradeInfo[] ShopUpgrades = [];
        public LocalizationLanguageInfo[] Localizations = [];
        public StartCurrencyInfo[] StartCurrency = [];
        public BankBoostersInfo[] BankBoosters = [];
        public CustomerInfo[] Customers = [];
        public DailyBonusInfo[] DailyBonusOld = [];
        public DailyBonusPrizeInfo[] DailyBonusPrizeOld = [];
        public TutorialHintInfo[] Hints = [];
        public DailyAchievementsInfo DailyAchievements;
        public WelcomeBackGiftsInfo_OLD[] WelcomeBackOld = [];
        /// <summary>
        /// Comes from the second cell of the first row of range 12; the gift rows start at the
        /// third row, and the second row is skipped.
        /// </summary>
        public int WelcomeBackUnlockLevel;
        public WelcomeBackGiftsInfo[] WelcomeBack = [];
        public NewRestaurantsRewardsInfo NewRestaurantsRewards;
        public LiveOpsInfo[] OnlineLiveOps = [];
        public LiveOpsInfo[] OfflineLiveOps = [];
        public BundleInfo[] Bundles = [];
        public VersionsInfo Version;
        public ShopGiftInfo[] ShopGifts = [];
        public AvatarInfo[] Avatars = [];
        public List<TournamentBotNamesInfo> BotNames = [];
        public Entity[] JourneyRewards = [];
        public RestaurantAdditionalInfo[] RestaurantsAdditional = [];
        public PurchaseDealBoostersSettingsInfo BoosterDeal;
        public FlashDealSettings FlashDeal;
        public List<LevelInfo> Levels = [];

        public void ApplyTo(GameConfig config)
        {
            config.ShopUpgrades = ShopUpgrades;
            config.Localizations = Localizations;
            config.StartCurrency = StartCurrency;
            config.BankBoosters = BankBoosters;
            config.Customers = Customers;
            config.DailyBonus_OLD = DailyBonusOld;
            config.DailyBonusPrize_OLD = DailyBonusPrizeOld;
            config.TutorialHintSteps = Hints;
            config.DailyAchievements = DailyAchievements;
            config.WelcomeBackGifts_OLD = WelcomeBackOld;
            config.WelcomeBackGifts = WelcomeBack;
            // Game parameters are set as text, so the number is formatted with the config's fixed
            // choice of culture instead of the thread's current one.
            config.SetValue(GameParam.WelcomeBackGiftUnlockLevel, WelcomeBackUnlockLevel.ToString(GameConfig.Culture));
            config.NewRestaurantsRewardsInfo = NewRestaurantsRewards;
            config.OnlineLiveOps = OnlineLiveOps;
            config.OfflineLiveOps = OfflineLiveOps;
            config.Bundles = Bundles;
            config.Version = Version;
            config.ShopGifts = ShopGifts;
            config.Avatars = Avatars;
            config.TournamentBotNames = BotNames;
            config.JourneyRewards = JourneyRewards;
            config.RestaurantsAdditionalInfo = RestaurantsAdditional;
            config.PurchaseDealBoostersSettingsInfo = BoosterDeal;
            config.FlashDealSetting = FlashDeal;
            // The list runs in RestaurantOrder and, within a restaurant, in sheet order, which is
            // the order the level indexes were given in.
            config.ReplaceLevels(Levels);
        }
    }
}
