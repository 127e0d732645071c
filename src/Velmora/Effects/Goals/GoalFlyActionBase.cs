/*
 * Runs one icon flight from creation to release. Do creates the view, gives it path and sprite and
 * starts its move; the view's COMPLETE event then finishes the action, and Dispose unhooks and
 * releases the view. Subclasses supply the view type and may extend OnAnimationCompleted.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Effects.Rewards;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Goals;

/// <summary>Flies one entity icon of view <typeparamref name="T"/> along a path; done when the view completes.</summary>
public abstract class GoalFlyActionBase<T> : EffectAction where T : BaseGoalEffect
{
    private readonly Vector3[] _path;
    private readonly EntityType _entityType;
    protected T? _effect;

    protected GoalFlyActionBase(Vector3[] path, EntityType entityType)
    {
        _path = path;
        _entityType = entityType;
    }

    public T? Effect => _effect;

    protected override bool Do()
    {
        _effect = CreateRectTransformEffect<T>();
        _effect.Path = _path;
        _effect.Init();
        _effect.COMPLETE += OnAnimationCompleted;
        _effect.SetSprite(RewardIcons.Load(_gameView.Runtime?.Resources, _entityType), isActiveEffects: true);
        _effect.Move(_path, BaseGoalEffect.kTimeFly, Ease.InQuad);
        // False keeps the action running until COMPLETE arrives.
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Covers disposal before Do and repeated disposal, so the view is released once.
        if (_effect == null) return;
        _effect.COMPLETE -= OnAnimationCompleted;
        Release(_effect);
        _effect = null;
    }
}
