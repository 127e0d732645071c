using Velmora.Data;
using P = Velmora.Data.GameParam;

namespace Velmora.ContentBuilder.Sources;

/// <summary>Tuning values. Times are seconds unless the name says minutes or hours.</summary>
public static class Parameters
{
    /// <summary>Written to "generaldata"; the welcome-back unlock level comes from its own range.</summary>
    public static readonly (GameParam Param, object Value)[] General =
    [
        (P.WalkingSpeed, 4f),
        // A combo level n starts at ComboDishes{n} dishes in a row and each dish from there pays the coins
        // of ComboCoins{dishes}: the parameter is named by the dish count, not by the level, so every
        // threshold has to be a count from 1 to 12 that has a coins entry. Levels 1 to 11 play; a run
        // counts from its second dish, so the eleven levels take the counts 2 to 12 and the twelfth dish
        // is the mega combo, which pays a jackpot well above the step before it. ComboCoins1 and
        // ComboDishes12 are not reached by any level and stay only as the complete set the game reads.
        (P.ComboCoins1, 2), (P.ComboCoins2, 4), (P.ComboCoins3, 6), (P.ComboCoins4, 8),
        (P.ComboCoins5, 10), (P.ComboCoins6, 12), (P.ComboCoins7, 15), (P.ComboCoins8, 18),
        (P.ComboCoins9, 21), (P.ComboCoins10, 25), (P.ComboCoins11, 30), (P.ComboCoins12, 50),
        (P.ComboDishes1, 2), (P.ComboDishes2, 3), (P.ComboDishes3, 4), (P.ComboDishes4, 5),
        (P.ComboDishes5, 6), (P.ComboDishes6, 7), (P.ComboDishes7, 8), (P.ComboDishes8, 9),
        (P.ComboDishes9, 10), (P.ComboDishes10, 11), (P.ComboDishes11, 12), (P.ComboDishes12, 12),
        (P.ComboTimer, 4f),
        (P.GemToCoins, 50),
        // Lives: five, one back every 30 minutes.
        (P.MaxLives, 5),
        (P.LifeRespawnTime, 1800),
        (P.FireTimerTime, 5f),
        (P.MoreLivesPrice, 12),
        (P.UnlimitedLivesDiscount, 20),
        (P.UnlimitedLivesDailyLimit, 3),
        (P.UnlimitedLivesRespawnTime, 60),
        (P.SettingHelpAndSupportURL, "https://velmora.example/support"),
        (P.PrivacyPolicyURL, "https://velmora.example/privacy"),
        (P.TermsOfUseURL, "https://velmora.example/terms"),
        (P.LifesForAdDailyLimit, 3),
        (P.LifesForAdRespawnTime, 20),
        (P.AvatarInputMaxLength, 16),
        (P.AvatarInvalidCharacters, @"[<>{}\[\]/\\|@#$%^&*]"),
        (P.GooglePlayURL, "https://velmora.example/store"),
        (P.RateUsLevelToOpenFirst, 12),
        (P.RateUsLevelToOpenSecond, 30),
        (P.EmailToFeedback, "feedback@velmora.example"),
        (P.DurationOfUnableToRepeatedSentLifeToAFriend, 24),
        (P.MaxCustomersPlaySound, 3),
        (P.CustomersDelayPlaySound, 1.5f),
        (P.FacebookCommunityAppURL, "https://velmora.example/community"),
        (P.FacebookCommunityWebURL, "https://velmora.example/community"),
        (P.InstagramCommunityAppURL, "https://velmora.example/photos"),
        (P.YoutubeCommunityAppURL, "https://velmora.example/videos"),
        (P.Visit1WebURL, "https://velmora.example/news"),
        (P.Visit2WebURL, "https://velmora.example/recipes"),
        (P.FirebasePolicy, "https://velmora.example/privacy#backend"),
        (P.IronsourcePolicy, "https://velmora.example/privacy#ads"),
        (P.AdjustPolicy, "https://velmora.example/privacy#attribution"),
        (P.FacebookPolicy, "https://velmora.example/privacy#social"),
        (P.CupcakeOvenSkipCooldownGemsCount, 10),
        (P.CupcakeOvenCountCupcakes, 3),
        (P.CupcakeOvenTimeHours, 8),
        // Features open at these level numbers, spread out so each arrives on its own.
        (P.KitchenShopOpen, 4),
        (P.AchievementsOpen, 8),
        (P.ProfileOpen, 6),
        (P.CustomersOpen, 10),
        (P.DailyTasksOpen, 9),
        (P.FacebookOpen, 15),
        (P.SecondsHintTutorialSteakHouse, 6),
        (P.SecondsHintTutorialBurgerFish, 6),
        (P.SecondsHintTutorialFoodTruck, 6),
        (P.DurationServingDish, 0.4f),
        (P.FBLoginRewardGems, 20),
        (P.FBLoginRewardUnlimitedLives, 60),
        (P.FBLoginRewardPopupAutoOpenLevel, 14),
        (P.FBLikeUsReward, 10),
        (P.FBLikeUsPopupAutoOpenLevel, 18),
        (P.MaxPurpleLevelNumberForForceOpen, 20),
        (P.UpgradeBtnOnMapUnlockLevel, 4),
        (P.DailyBonusOpen, 5),
        (P.GPUSizeLimit, 1024),
        (P.ActivationBonusZorbelLevel, 15),
        (P.ActivationBonusZorbelDay, 1),
        (P.AutoOpenTimeCapFailLevel, 3),
        (P.BonusZorbelDuration, 30),
        (P.BonusZorbelPause, 120),
        (P.IsActiveLobbyButton, 1),
        (P.LevelFailedTutorialMaxLevel, 6),
    ];

    /// <summary>Written to "adsdata".</summary>
    public static readonly (GameParam Param, object Value)[] Ads =
    [
        (P.NoAdsActivationLevel, 12),
        (P.NoAdsActivationDay, 2),
        (P.BonusAdsId, "bonus_rewarded"),
        (P.BonusDoubleAdsId, "bonus_double_rewarded"),
    ];

    /// <summary>Welcome-back gifts unlock from this level number.</summary>
    public const int kWelcomeBackUnlockLevel = 10;

    private const int kPerRow = 8;

    /// <summary>Names with their values in the row below, <see cref="kPerRow"/> to a pair of rows.</summary>
    public static Output.Sheet Table(string range, IReadOnlyList<(GameParam Param, object Value)> values)
    {
        var sheet = new Output.Sheet(range);
        for (var i = 0; i < values.Count; i += kPerRow)
        {
            var chunk = values.Skip(i).Take(kPerRow).ToArray();
            sheet.Row(chunk.Select(v => (object?)v.Param.ToString()).ToArray());
            sheet.Row(chunk.Select(v => (object?)v.Value).ToArray());
        }
        return sheet;
    }
}
