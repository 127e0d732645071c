/*
 * Runs one booster icon flight and keeps its view until the game state changes. Do creates the
 * view, starts the move and subscribes to CHANGE_STATE; the next state change fires the view's
 * COMPLETE, which ends in OnAnimationCompleted. Landing itself completes nothing. Dispose unhooks
 * both events and releases the view.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Effects.Rewards;

namespace Velmora.Effects.Boosters;

/// <summary>A booster icon flying along a path onto the level; it stays until the screen changes.</summary>
public class BoosterFlyAction : EffectAction
{
    [Inject] protected GameStateManager _gameStateManager = null!;

    protected readonly BoosterType _type;
    private readonly Vector3[] _positions;
    private readonly float _time;
    private readonly float _delay;
    private BoosterFlyEffect? _effect;

    public BoosterFlyAction(BoosterType type, Vector3[] path, float time, float delay)
    {
        _type = type;
        _positions = path;
        _time = time;
        _delay = delay;
    }

    public BoosterFlyEffect? View => _effect;

    protected virtual BoosterFlyEffect CreateEffect() => CreateRectTransformEffect<BoosterFlyEffect>();

    protected override bool Do()
    {
        _effect = CreateEffect();
        _effect.COMPLETE += OnAnimationCompleted;
        // The cast keeps the number, so a booster type and its entity type must have equal values
        // for the right icon to load.
        _effect.SetSprite(RewardIcons.Load(_gameView.Runtime?.Resources, (EntityType)(int)_type));
        _effect.Move(_positions, _time, _delay);
        _gameStateManager.CHANGE_STATE += OnChangeState;
        return false;
    }

    private void OnChangeState(GameState state) => _effect?.FireComplete();

    public override void Dispose()
    {
        base.Dispose();
        if (_gameStateManager != null) _gameStateManager.CHANGE_STATE -= OnChangeState;
        if (_effect == null) return;
        // Unhooked before release because views are pooled: a handler left behind would answer for
        // a later flight.
        _effect.COMPLETE -= OnAnimationCompleted;
        Release(_effect);
        _effect = null;
    }
}
