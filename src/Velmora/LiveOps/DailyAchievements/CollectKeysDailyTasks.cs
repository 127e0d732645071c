using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Effects;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>
/// One when collected rewards land on the HUD, at most once per game state: one reward screen flies
/// several items, and they are one collection. Each state's module makes its trackers anew, so the
/// flag starts clear in every state.
/// </summary>
public sealed class CollectKeysDailyTasks : SavingDailyAchievementsTask
{
    [Inject] private EffectManager _effectManager = null!;

    private bool _countedInState;

    public override DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Both;

    public override void Initialize()
    {
        _countedInState = false;
        _effectManager.FLY_TO_HUD_ENDED += OnFlyEnded;
    }

    public override void Dispose() => _effectManager.FLY_TO_HUD_ENDED -= OnFlyEnded;

    private void OnFlyEnded(EntityType type)
    {
        if (type != EntityType.Rewards || _countedInState) return;
        _countedInState = true;
        AddProgress(1);
    }
}
