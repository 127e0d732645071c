namespace Velmora.LiveOps.DailyAchievements;

/// <summary>Where a daily achievement's tracker may run: inside a level, in the lobby, or in both.</summary>
public enum DailyAchievementsTaskTrackType
{
    Restaurant = 0,
    Lobby = 1,
    Both = 2,
}
