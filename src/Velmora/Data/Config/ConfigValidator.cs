using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Data.Config;

/// <summary>
/// Content checks on a loaded configuration, so a data mistake fails at start-up or in the content
/// tests instead of in play. Returns one line per problem; empty means sound.
/// </summary>
public static class ConfigValidator
{
    /// <summary>Parameters the game reads; a missing one would throw in play.</summary>
    public static readonly GameParam[] RequiredParams =
    [
        GameParam.WalkingSpeed, GameParam.ComboTimer, GameParam.GemToCoins, GameParam.MaxLives, GameParam.LifeRespawnTime,
        GameParam.FireTimerTime, GameParam.MoreLivesPrice, GameParam.UnlimitedLivesRespawnTime, GameParam.SettingHelpAndSupportURL,
        GameParam.PrivacyPolicyURL, GameParam.TermsOfUseURL, GameParam.LifesForAdDailyLimit, GameParam.LifesForAdRespawnTime,
        GameParam.AvatarInvalidCharacters, GameParam.GooglePlayURL, GameParam.MaxCustomersPlaySound, GameParam.CustomersDelayPlaySound,
        GameParam.FacebookCommunityAppURL, GameParam.FacebookCommunityWebURL, GameParam.InstagramCommunityAppURL,
        GameParam.YoutubeCommunityAppURL, GameParam.Visit1WebURL, GameParam.Visit2WebURL, GameParam.KitchenShopOpen,
        GameParam.ProfileOpen, GameParam.CustomersOpen, GameParam.DailyTasksOpen, GameParam.NoAdsActivationLevel,
        GameParam.NoAdsActivationDay, GameParam.SecondsHintTutorialSteakHouse, GameParam.SecondsHintTutorialBurgerFish,
        GameParam.SecondsHintTutorialFoodTruck, GameParam.DurationServingDish, GameParam.FBLikeUsReward,
        GameParam.FBLikeUsPopupAutoOpenLevel, GameParam.UpgradeBtnOnMapUnlockLevel, GameParam.DailyBonusOpen,
        GameParam.GPUSizeLimit, GameParam.IsActiveLobbyButton, GameParam.LevelFailedTutorialMaxLevel,
        GameParam.WelcomeBackGiftUnlockLevel,
        .. Enumerable.Range(0, 12).Select(i => GameParam.ComboCoins1 + i),
        .. Enumerable.Range(0, 12).Select(i => GameParam.ComboDishes1 + i),
    ];

    public static List<string> Validate(GameConfig config)
    {
        var problems = new List<string>();
        foreach (var param in RequiredParams)
        {
            if (!config.HasValue(param)) problems.Add($"parameter {param} is missing");
            else if (!IsText(param) && !float.TryParse(config.GetStringValue(param), System.Globalization.NumberStyles.Float, GameConfig.Culture, out _))
                problems.Add($"parameter {param} is not a number: '{config.GetStringValue(param)}'");
        }
        foreach (var dish in config.GetDishes())
        {
            if (dish.Ingredients.Length == 0) problems.Add($"dish {dish.Name} has no ingredients");
            if (dish.Ingredients.Contains(Ingredient.None)) problems.Add($"dish {dish.Name} names an unknown ingredient");
        }
        if (config.LevelsCount == 0) problems.Add("no levels");
        CheckCombo(config, problems);
        CheckLevels(config, problems);
        CheckChests(config, problems);
        CheckLocalization(config, problems);
        return problems;
    }

    /// <summary>
    /// Logs every problem of <paramref name="config"/> as a warning (or an error) on the configuration channel, or one
    /// line saying it is sound; the player keeps playing either way. Answers the number of problems.
    /// </summary>
    /// <param name="loud">Log the problems as errors (a copy the game goes on with although it fails the checks).</param>
    public static int Report(GameConfig config, string source, bool loud = false)
    {
        var problems = Validate(config);
        foreach (var problem in problems)
        {
            if (loud) Log.Error(Channel.Config, $"Configuration problem ({source}): {problem}");
            else Log.Warning(Channel.Config, $"Configuration problem ({source}): {problem}");
        }
        if (problems.Count == 0) Log.Info(Channel.Config, $"Configuration checked ({source}): no problems");
        return problems.Count;
    }

    /// <summary>Combo levels that play: 1 to 11, the last being the mega combo.</summary>
    public const int kComboLevels = 11;

    /// <summary>
    /// Combo level n starts at ComboDishes{n} dishes and pays ComboCoins{that dish count} per dish, so a
    /// threshold above 12 or between counts names no coins parameter and the level pays nothing; a
    /// threshold not above the one before is never reached on its own.
    /// </summary>
    private static void CheckCombo(GameConfig config, List<string> problems)
    {
        var previous = 0f;
        for (var level = 1; level <= kComboLevels; level++)
        {
            var dishes = GameParam.ComboDishes1 + (level - 1);
            if (!TryNumber(config, dishes, out var threshold)) continue;
            if (threshold <= previous)
                problems.Add($"combo level {level} starts at {threshold} dishes, not above level {level - 1}'s {previous}; it is never reached");
            previous = threshold;
            var whole = threshold == MathF.Floor(threshold) && threshold >= 1f && threshold <= 12f;
            var coins = whole && Enum.TryParse<GameParam>("ComboCoins" + (int)threshold, out var c) ? c : (GameParam?)null;
            if (coins == null || !config.HasValue(coins.Value))
                problems.Add($"combo level {level} starts at {threshold} dishes, which names no ComboCoins parameter; it pays 0 coins");
            else if (!TryNumber(config, coins.Value, out var paid) || paid <= 0f)
                problems.Add($"combo level {level} pays {coins} = '{config.GetStringValue(coins.Value)}' coins, not more than 0");
        }
    }

    private static bool TryNumber(GameConfig config, GameParam param, out float value)
    {
        value = 0f;
        return config.HasValue(param)
            && float.TryParse(config.GetStringValue(param), System.Globalization.NumberStyles.Float, GameConfig.Culture, out value);
    }

    private static void CheckLevels(GameConfig config, List<string> problems)
    {
        // The first kitchen shop row of each restaurant and tool: looked up for every ingredient of every
        // order of every level, so it is indexed once rather than searched each time.
        var firstRow = new Dictionary<(RestaurantType, ItemUpgradeType), ShopUpgradeInfo>();
        foreach (var row in config.ShopUpgrades ?? []) firstRow.TryAdd((row.RestaurantType, row.ItemType), row);
        foreach (var level in config.Levels)
        {
            var where = $"{level.Type} level {level.NumberInRestaurant}";
            if (level.Customers.Length == 0) problems.Add($"{where} has no customers");
            foreach (var dish in level.Customers.SelectMany(c => c.Dishes))
            {
                if (string.IsNullOrEmpty(dish.Name)) problems.Add($"{where} orders a dish the dish table lacks");
                foreach (var ingredient in dish.Ingredients)
                {
                    foreach (var item in KitchenToolNeeds.For(ingredient))
                    {
                        if (!firstRow.TryGetValue((level.Type, item), out var found) || found.LevelsUpgrade == 0)
                            problems.Add($"{where}: {dish.Name} needs {item}, which has no kitchen shop rows");
                        else if (found.UnlockLevel > level.NumberInRestaurant)
                            problems.Add($"{where}: {dish.Name} needs {item}, which unlocks only at level {found.UnlockLevel}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// A chest stands in front of one level only, and a key must open a chest some level holds: a key for a
    /// chest nobody holds is collected for nothing, and a chest placed twice shows only at its first level.
    /// </summary>
    private static void CheckChests(GameConfig config, List<string> problems)
    {
        var holders = new Dictionary<int, string>();
        foreach (var level in config.Levels)
        {
            if (level.ChestNumber <= 0) continue;
            var where = $"{level.Type} level {level.NumberInRestaurant}";
            if (!holders.TryAdd(level.ChestNumber, where))
                problems.Add($"{where} holds chest {level.ChestNumber}, which {holders[level.ChestNumber]} holds already");
        }
        foreach (var level in config.Levels)
        {
            foreach (var key in (level.Rewards ?? []).Where(r => r.Id == EntityType.Key))
            {
                if (!holders.ContainsKey(key.Count))
                    problems.Add($"{level.Type} level {level.NumberInRestaurant} gives a key for chest {key.Count}, which no level holds");
            }
        }
    }

    private static void CheckLocalization(GameConfig config, List<string> problems)
    {
        var languages = config.Localizations ?? [];
        if (languages.Length == 0) problems.Add("no localization languages");
        foreach (var language in languages)
        {
            var keys = language.DictionaryInfo.Select(d => d.Key).ToHashSet(StringComparer.OrdinalIgnoreCase);
            foreach (var dish in config.GetDishes())
            {
                if (!keys.Contains("dish_" + dish.Name)) problems.Add($"{language.Language} lacks the name of dish {dish.Name}");
            }
            foreach (var entry in language.DictionaryInfo)
            {
                if (entry.Words.Length == 0) problems.Add($"{language.Language} has an empty text for {entry.Key}");
            }
        }
    }

    private static bool IsText(GameParam param) => param is GameParam.SettingHelpAndSupportURL or GameParam.PrivacyPolicyURL
        or GameParam.TermsOfUseURL or GameParam.AvatarInvalidCharacters or GameParam.GooglePlayURL
        or GameParam.FacebookCommunityAppURL or GameParam.FacebookCommunityWebURL or GameParam.InstagramCommunityAppURL
        or GameParam.YoutubeCommunityAppURL or GameParam.Visit1WebURL or GameParam.Visit2WebURL;
}
