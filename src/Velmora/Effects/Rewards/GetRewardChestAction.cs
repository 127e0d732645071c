/*
 * Runs the chest effect while holding a touch lock that the constructor takes and Dispose gives
 * back. Both the chest's own end and a game state change pass through the effect's COMPLETE event
 * to OnAnimationCompleted.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.UI.Input;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The chest of a map reward: touches are locked from the request until the action goes; a state
/// change ends the chest at once. Its end plays the chest's burst sound.
/// </summary>
public sealed class GetRewardChestAction : EffectAction
{
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;

    private readonly InputManager _inputManager;
    private GetRewardChestEffect? _effect;
    private bool _isLocked;

    public GetRewardChestAction(InputManager inputManager)
    {
        _inputManager = inputManager;
        _inputManager.LockTouches(this);
        _isLocked = true;
    }

    public GetRewardChestEffect? Effect => _effect;

    protected override bool Do()
    {
        _effect = CreateRectTransformEffect<GetRewardChestEffect>();
        // Subscribed before playing, because without tweens PlayAnimation raises COMPLETE before
        // it returns; the IsComplete check then skips the state subscription.
        _effect.COMPLETE += OnAnimationCompleted;
        _effect.PlayAnimation();
        if (!IsComplete) _gameStateManager.CHANGE_STATE += OnChangeState;
        return false;
    }

    public override void OnAnimationCompleted()
    {
        // Read before the base call, so a further end signal for a completed action does not play
        // the sound again.
        bool wasComplete = IsComplete;
        base.OnAnimationCompleted();
        if (!wasComplete) _audioManager.PlaySound(SoundType.ChestExplosion);
    }

    private void OnChangeState(GameState state) => _effect?.FireComplete();

    public override void Dispose()
    {
        base.Dispose();
        if (_isLocked)
        {
            _isLocked = false;
            _inputManager.UnlockTouches(this);
        }
        // The lock dates from construction but this field is filled by injection, so Dispose also
        // copes with an action that has no state manager yet.
        if (_gameStateManager != null) _gameStateManager.CHANGE_STATE -= OnChangeState;
        if (_effect == null) return;
        _effect.COMPLETE -= OnAnimationCompleted;
        Release(_effect);
        _effect = null;
    }
}
