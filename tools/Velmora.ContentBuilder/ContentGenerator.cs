/*
 * Builds each content file as text and returns it keyed by its path relative to the repository,
 * leaving the writing to the caller. Generate gathers the sheets for each configuration kind,
 * checks their count and has ConfigFileWriter turn them into JSON. The tuning and season pass
 * files go through the JSON serializer instead, while the localization files are put together by
 * hand, one per language. The order of the sheet lists is the order of ranges in the output, and
 * restaurant sheets follow GameConfig.RestaurantOrder.
 */
using System.Text;
using Velmora.ContentBuilder.Output;
using Velmora.ContentBuilder.Sources;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.LiveOps.SeasonPass;
using Velmora.Services.Difficulty;

namespace Velmora.ContentBuilder;

/// <summary>Builds every generated content file in memory: relative path → text.</summary>
public static class ContentGenerator
{
    /// <summary>
    /// Folder paths use forward slashes and are relative to the root, because they become the keys
    /// of the result.
    /// </summary>
    public const string kConfigFolder = "content/Resources/Config";
    public const string kLocalizationFolder = "content/Resources/Localization";
    public const string kStreamingAssetsFolder = "content/StreamingAssets";
    private const string kSpreadsheetId = "velmora-content";

    /// <param name="root">The repository, whose committed scenes name the served sprites; found above the program when null.</param>
    public static SortedDictionary<string, string> Generate(string? root = null)
    {
        root ??= FindRoot(AppContext.BaseDirectory);
        // Ordinal comparison keeps the order of the files the same whatever the machine's culture.
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        void Config(RemoteConfig kind, List<Sheet> sheets)
        {
            // The count must match what ConfigFiles expects for the kind. A mismatch throws before
            // Generate returns, so the program writes nothing. Only the number is compared, so the
            // order within a list rests on the methods below.
            if (sheets.Count != ConfigFiles.RangeCount(kind))
                throw new InvalidOperationException($"{ConfigFiles.FileName(kind)} has {sheets.Count} ranges, expected {ConfigFiles.RangeCount(kind)}");
            files[$"{kConfigFolder}/{ConfigFiles.FileName(kind)}.json"] = ConfigFileWriter.Write(kSpreadsheetId, sheets);
        }

        Config(RemoteConfig.Internal, Internal());
        Config(RemoteConfig.GeneralData, General());
        Config(RemoteConfig.Ads, Ads());
        Config(RemoteConfig.Packs, [StoreOffers.Packs()]);
        Config(RemoteConfig.ShopAndRestaurantAds, [StoreOffers.KitchenShopAds(), StoreOffers.RestaurantAds(), StoreOffers.RestaurantAdPrizes()]);
        foreach (var (name, text) in LocalizationFiles()) files[$"{kLocalizationFolder}/{name}.json"] = text;
        files[$"{kStreamingAssetsFolder}/{DDAConfigLoader.kConfigFileName}"] = TuningJson(AdaptiveTuning.Difficulty());
        files[$"{kStreamingAssetsFolder}/{DEAConfigLoader.kConfigFileName}"] = TuningJson(AdaptiveTuning.Economy());
        files[$"{kStreamingAssetsFolder}/{SeasonPassConfigLoader.kConfigFileName}"] = SeasonPassJson(SeasonPassSeason.Document());
        // The one entry that depends on the root within this method; the others come from the
        // source classes.
        files[NameSizes.kFile] = NameSizes.Json(root);
        return files;
    }

    public static string FindRoot(string start)
    {
        // The search begins with the start folder itself and climbs one parent at a time. From
        // /repo/tools/bin it tries that folder, then /repo/tools, then /repo; Parent is null at
        // the top of the drive, which ends the loop.
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Velmora.slnx not found above " + start);
    }

    /// <summary>
    /// No ignore condition is set, unlike for the season pass, so these options keep zeros: an
    /// attempt with a ComboTimer of 0 still states it.
    /// </summary>
    private static string TuningJson<T>(T config) =>
        System.Text.Json.JsonSerializer.Serialize(config, new System.Text.Json.JsonSerializerOptions { WriteIndented = true }) + "\n";

    // The document is read by its JSON keys; members left at zero or empty are not written, so each reward names its one kind.
    private static string SeasonPassJson(SeasonPassConfigRoot config) =>
        System.Text.Json.JsonSerializer.Serialize(config, new System.Text.Json.JsonSerializerOptions
        {
            WriteIndented = true,
            DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingDefault,
        }) + "\n";

    private static List<Sheet> Internal()
    {
        // Three fixed sheets come first, so the customer sheet of the restaurant at position n has
        // index 3 + n. Adding a fixed sheet shifts them all and changes the count that Config
        // checks.
        var sheets = new List<Sheet> { Restaurants.Dishes(), Tutorials.LevelSheet(), Tutorials.LobbySheet() };
        for (var n = 0; n < GameConfig.kCountRestaurants; n++) sheets.Add(Restaurants.CustomerSheet(GameConfig.RestaurantOrder[n]));
        return sheets;
    }

    private static List<Sheet> General()
    {
        // LiveOps is written with the Sources prefix because the plain name would resolve to the
        // Velmora.LiveOps namespace from here.
        var sheets = new List<Sheet>
        {
            Parameters.Table("Main!A1:Z55", Parameters.General),
            KitchenShop.Table(),
            Localization.LanguageRow(),
            Localization.WordRows(),
            Catalogue.StartCurrency(),
            Catalogue.BankBoosters(),
            Catalogue.Customers(),
            Sources.LiveOps.DailyBonusOld(),
            Sources.LiveOps.DailyBonusPrizesOld(),
            HintScripts.Sheet(),
            Sources.LiveOps.DailyAchievements(),
            Sources.LiveOps.WelcomeBackOld(),
            Sources.LiveOps.WelcomeBack(),
            Catalogue.NewRestaurantRewards(),
            Sources.LiveOps.Online(),
            Sources.LiveOps.Offline(),
            Sources.LiveOps.Categories(),
            Sources.LiveOps.Calendar(),
            Catalogue.Bundles(),
            Catalogue.Version(),
            Catalogue.ShopGifts(),
            Catalogue.Avatars(),
            Catalogue.Skipped(),
            TournamentBots.BotNames(),
            Catalogue.JourneyRewards(),
            Catalogue.RestaurantsAdditional(),
            Catalogue.BoosterDeals(),
            Catalogue.FlashDeal(),
        };
        // The 28 fixed sheets above put the level sheet of restaurant n at index 28 + n.
        for (var n = 0; n < GameConfig.kCountRestaurants; n++) sheets.Add(Restaurants.LevelSheet(GameConfig.RestaurantOrder[n]));
        return sheets;
    }

    private static List<Sheet> Ads() =>
    [
        Parameters.Table("MainAds!A1:Z55", Parameters.Ads),
        StoreOffers.PurchaseDeal(),
        StoreOffers.NoAds(),
        StoreOffers.WantMoreCoins(),
        StoreOffers.WantMoreDiamonds(),
        StoreOffers.GoalFailedSeconds(),
        StoreOffers.GoalFailedCustomers(),
        StoreOffers.DoubleCoins(),
        StoreOffers.Interstitial(),
        StoreOffers.FameBucksPacks(),
        StoreOffers.LevelStart(),
        StoreOffers.NewNoAds(),
        StoreOffers.RestaurantShop(),
        StoreOffers.KitchenShopRewarded(),
        StoreOffers.LevelSecondChance(),
        StoreOffers.WinSpinner(),
        StoreOffers.ExtraCustomers(),
        StoreOffers.WinSpinnerAds(),
    ];

    /// <summary>One file per language in the shape of a language record: its name and key/word pairs.</summary>
    private static IEnumerable<(string Name, string Text)> LocalizationFiles()
    {
        // Rows are fetched once and shared by all languages. Each row's Words must have an entry
        // at every index of Languages, since position i selects the same language in both.
        var rows = Localization.AllRows();
        for (var i = 0; i < Localization.Languages.Length; i++)
        {
            var sb = new StringBuilder();
            sb.Append("{\n  \"Language\": ").Append(ConfigFileWriter.Quote(Localization.Languages[i])).Append(",\n  \"DictionaryInfo\": [");
            for (var r = 0; r < rows.Count; r++)
            {
                // The comma goes before each row but the first, so none trails the last one. Quote
                // escapes keys and words, which may hold quotation marks or line breaks.
                sb.Append(r == 0 ? "\n" : ",\n").Append("    {\"Key\": ").Append(ConfigFileWriter.Quote(rows[r].Key))
                  .Append(", \"Words\": ").Append(ConfigFileWriter.Quote(rows[r].Words[i])).Append('}');
            }
            sb.Append("\n  ]\n}\n");
            yield return (Localization.Languages[i], sb.ToString());
        }
    }
}
