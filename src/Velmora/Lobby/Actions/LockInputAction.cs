/*
 * Locks touches with itself as the lock's owner and stays pending until a delayed call unlocks
 * them and completes the action.
 */
using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.UI.Input;

namespace Velmora.Lobby.Actions;

/// <summary>Holds the touches locked for a short while (the pause before the lobby's first window).</summary>
public sealed class LockInputAction : ActionBase
{
    [Inject] private InputManager _inputManager = null!;
    [Inject] private IGameHost _gameHost = null!;

    private readonly float _duration;
    private Velmora.Engine.Tweens.Tween? _delay;

    public LockInputAction(float duration)
    {
        _duration = duration;
    }

    public float Duration => _duration;

    protected override bool Do()
    {
        _inputManager.LockTouches(this);
        _delay = _gameHost.Runtime.Tweens.DelayedCall(_duration, OnDelayEnded);
        return false;
    }

    public override void Dispose()
    {
        // Cancelled early, the pending call must die here, or it would still fire and complete a
        // disposed action.
        _delay?.Kill();
        _delay = null;
        // OnDelayEnded may already have released the lock, so only one still held is released.
        if (_inputManager != null && _inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
    }

    private void OnDelayEnded()
    {
        _delay = null;
        _inputManager.UnlockTouches(this);
        Complete(true);
    }
}
