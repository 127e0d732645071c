using System.Numerics;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>A daily-task medal: it swells, then flies its curve at a steady speed and completes on arrival.</summary>
public sealed class DailyTaskMedalFlyEffect : BaseGoalEffect
{
    public const float kScaleUpDuration = 0.12f;

    /// <summary>World units per second.</summary>
    public const float kFlySpeed = 5.35f;

    private readonly float _startScale = 0.6f;
    private readonly float _flyScale = 1f;

    /// <summary>How long a medal takes along <paramref name="path"/> (effects-layer points); the tasks window times its bar by it.</summary>
    public static float ComputeDuration(IReadOnlyList<Vector3> path)
    {
        float length = 0f;
        for (int i = 1; i < path.Count; i++) length += Vector3.Distance(path[i - 1], path[i]);
        return length / (kFlySpeed * EffectUnits.kScreenUnitsPerWorldUnit);
    }

    /// <summary>The flight ignores <paramref name="time"/>: its speed is fixed.</summary>
    public override void Move(Vector3[] path, float time, Ease ease)
    {
        Transform.LocalScale = new Vector3(_startScale);
        Transform.DOScale(_flyScale, kScaleUpDuration).SetEase(Ease.OutBack).SetId(Transform);
        float duration = ComputeDuration(path);
        Transform.DOPath(path, duration, PathType.CatmullRom).SetEase(ease).SetId(Transform);
        After(duration, FlyEnd);
    }

    public override void FlyEnd() => FireComplete();
}
