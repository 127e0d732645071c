using System.Globalization;
using Velmora.Core;
using Velmora.Data.Economy;
using Velmora.Services.Analytics;

namespace Velmora.Services.Social;

/// <summary>
/// The games-service achievements the game reports, and the one door every source unlocks them through.
/// An achievement earned while the player was not signed in is reported again at the next sign-in, from the
/// conditions the sources register, since the service would otherwise never hear of it.
/// </summary>
public sealed class GameAchievements
{
    public const string kFirstMegaCombo = "first_mega_combo";
    public const string kFiveUpgrades = ShopManager.kFiveUpgradesAchievement;
    public const string kFiftyUpgrades = ShopManager.kFiftyUpgradesAchievement;
    public const string kFiftyMegaCombos = AnalyticAchievements.kFiftyMegaCombos;
    public const string kTournamentOpened = "tournament_first_open";
    public const string kTournamentWon = "tournament_first_win";
    public const string kAllDailyTasks = "complete_all_daily_tasks";
    public const int kRestaurantCount = 20;

    /// <summary>The name key of an achievement; a restaurant's takes the restaurant's name.</summary>
    public const string kRestaurantNameKey = "achievement_restaurant";

    private static readonly (string Id, string NameKey)[] kFixed =
    [
        (kFirstMegaCombo, "achievement_first_mega_combo"),
        (kFiftyMegaCombos, "achievement_fifty_mega_combos"),
        (kFiveUpgrades, "achievement_kitchen_upgrades_5"),
        (kFiftyUpgrades, "achievement_kitchen_upgrades_50"),
        (kTournamentOpened, "achievement_tournament_first_open"),
        (kTournamentWon, "achievement_tournament_first_win"),
        (kAllDailyTasks, "achievement_all_daily_tasks"),
    ];

    private readonly GooglePlayGamesManager _games;
    private readonly List<(Func<bool> IsReady, Func<IEnumerable<string>> Earned)> _earned = new();
    private bool _isReportPending;

    public GameAchievements(GooglePlayGamesManager games)
    {
        _games = games;
        games.ON_AUTHENTICATION_COMPLETE += signedIn =>
        {
            if (signedIn) ReportEarned();
        };
    }

    /// <summary>Every achievement the game has, in the order the service lists them.</summary>
    public static IReadOnlyList<string> All { get; } =
        kFixed.Select(a => a.Id).Concat(Enumerable.Range(1, kRestaurantCount).Select(AnalyticAchievements.RestaurantCompleted)).ToArray();

    /// <summary>The achievement's name in the player's language, through <paramref name="text"/> (key → text) and the restaurant names.</summary>
    public static string NameOf(string id, Func<string, string> text, Func<int, string> restaurantName)
    {
        foreach (var (fixedId, key) in kFixed)
            if (fixedId == id) return text(key);
        for (int number = 1; number <= kRestaurantCount; number++)
            if (AnalyticAchievements.RestaurantCompleted(number) == id)
                return string.Format(CultureInfo.InvariantCulture, text(kRestaurantNameKey), restaurantName(number));
        return id;
    }

    /// <summary>Unlocks at the service; not signed in, the service refuses it with its warning and the next sign-in reports it.</summary>
    public void Unlock(string id)
    {
        Log.Info(Channel.GooglePlayAchievements, "Achievement reached: " + id);
        _games.UnlockAchievement(id, null);
    }

    /// <summary>Adds a source's view of what the save record already earned, asked at every sign-in once the source is ready.</summary>
    public void AddEarned(Func<bool> isReady, Func<IEnumerable<string>> earned) => _earned.Add((isReady, earned));

    /// <summary>The achievements whose condition the saved progress already meets, each once.</summary>
    public IEnumerable<string> Earned() => _earned.Where(s => s.IsReady()).SelectMany(s => s.Earned()).Distinct();

    /// <summary>
    /// A sign-in answered while a source was still reading the save (the silent one at start) leaves the report
    /// pending; the composition's clock asks here until the sources are ready.
    /// </summary>
    public void ReportPending()
    {
        if (!_isReportPending || !_games.IsAuthenticated) return;
        ReportEarned();
    }

    private void ReportEarned()
    {
        _isReportPending = _earned.Any(s => !s.IsReady());
        foreach (var id in Earned().ToList()) _games.UnlockAchievement(id, null);
    }
}
