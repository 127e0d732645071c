using Velmora.Core.Injection;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>One per request for lives sent to other players.</summary>
public sealed class AskLivesFromUniqPlayersDailyTask : SavingDailyAchievementsTask
{
    // Lives are not shared between players in this game yet; without that service the task counts nothing.
    [Inject(Optional = true)] private ILifeSharing? _lives = null;

    public override DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Lobby;

    public override void Initialize()
    {
        if (_lives != null) _lives.ASK_FOR_LIVES += OnAsked;
    }

    public override void Dispose()
    {
        if (_lives != null) _lives.ASK_FOR_LIVES -= OnAsked;
    }

    private void OnAsked() => AddProgress(1);
}
