using Velmora.Core.Injection;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>One per life sent to another player.</summary>
public sealed class SendLivesToUniqPlayersDailyTask : SavingDailyAchievementsTask
{
    // Lives are not shared between players in this game yet; without that service the task counts nothing.
    [Inject(Optional = true)] private ILifeSharing? _lives = null;

    public override DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Lobby;

    public override void Initialize()
    {
        if (_lives != null) _lives.SEND_LIFE += OnSent;
    }

    public override void Dispose()
    {
        if (_lives != null) _lives.SEND_LIFE -= OnSent;
    }

    private void OnSent() => AddProgress(1);
}
