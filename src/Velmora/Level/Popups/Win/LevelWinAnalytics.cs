namespace Velmora.Level.Popups.Win;

/// <summary>The names of the win popup's reports, which the analytics facade sends.</summary>
public static class LevelWinAnalytics
{
    public const string kLevelWinEvent = "level_win";
    public const string kLevelLobbyEvent = "level_lobby";
    public const string kCurrentLevelProperty = "current_level";
    public const string kAverageAttemptsProperty = "avg_at_per_l_lt_l_pr_sn";
}
