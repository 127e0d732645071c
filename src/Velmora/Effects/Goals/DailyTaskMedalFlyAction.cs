using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;

namespace Velmora.Effects.Goals;

/// <summary>A daily-task medal flying to the tasks bar; its landing plays the winning sound.</summary>
public sealed class DailyTaskMedalFlyAction : GoalFlyActionBase<DailyTaskMedalFlyEffect>
{
    [Inject] private AudioManager _audioManager = null!;

    public DailyTaskMedalFlyAction(Vector3[] path, EntityType type) : base(path, type)
    {
    }

    public override void OnAnimationCompleted()
    {
        if (!IsComplete) _audioManager.PlaySound(SoundType.CoinsWinningScreen);
        base.OnAnimationCompleted();
    }
}
