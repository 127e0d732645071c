namespace Velmora.LiveOps.DailyAchievements;

/// <summary>The daily achievements counted in the lobby: the lobby's own and those that count anywhere.</summary>
public sealed class DailyAchievementsLobbyModule : BaseDailyAchievementsModule
{
    public DailyAchievementsLobbyModule() => _trackTypes.Add(DailyAchievementsTaskTrackType.Lobby);
}
