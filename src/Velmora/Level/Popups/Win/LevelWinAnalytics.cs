using System.Globalization;
using Velmora.Engine.Platform.Analytics;
using Velmora.Services.Analytics;

namespace Velmora.Level.Popups.Win;

/// <summary>The win popup's reports: the win itself, the player's level as a user property, and the way back to the lobby.</summary>
public static class LevelWinAnalytics
{
    public const string kLevelWinEvent = "level_win";
    public const string kLevelLobbyEvent = "level_lobby";
    public const string kCurrentLevelProperty = "current_level";
    public const string kAverageAttemptsProperty = "avg_at_per_l_lt_l_pr_sn";

    /// <summary>"level_win" with what the main goal reached and asked, and the level's progression as complete.</summary>
    public static void EventLevelWin(this AnalyticManager analytics, int levelNumber, int achieved, int target)
    {
        analytics.LogEvent(kLevelWinEvent, ("current_level", Number(levelNumber)), ("value", Number(achieved)), ("target", Number(target)));
        analytics.LogLevelProgressionEvent(ProgressionStatus.Complete, levelNumber);
    }

    public static void SetCurrentLevelProperty(this AnalyticManager analytics, int levelNumber) =>
        analytics.SetUserProperty(kCurrentLevelProperty, Number(levelNumber));

    /// <summary>How many starts the player's previous level took.</summary>
    public static void SetAverageAttemptsPerLevelLastLevelPreviousSessionProperty(this AnalyticManager analytics, int attempts) =>
        analytics.SetUserProperty(kAverageAttemptsProperty, Number(attempts));

    /// <summary>The player left a won level for the lobby.</summary>
    public static void EventLevelLobby(this AnalyticManager analytics, int levelNumber) =>
        analytics.LogEvent(kLevelLobbyEvent, ("current_level", Number(levelNumber)));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
