using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Play;

namespace Velmora.Level.Customers;

/// <summary>
/// Base of a customer's states. Walks are straight moves at the configured walking speed,
/// advanced on the level step, so they freeze with the level.
/// </summary>
public abstract class ClientState : State
{
    [Inject] protected ClientController _client = null!;
    [Inject] protected LevelView _level = null!;
    [Inject] protected GameConfig _config = null!;
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected Timer _timer = null!;
    [Inject] protected AudioManager _audioManager = null!;

    private Vector2 _walkTarget;
    private Action? _onArrive;
    private bool _isWalking;

    protected ClientModel Model => _client.Model;

    protected static Vector2 Flat(Velmora.Engine.Scenes.Transform? t) =>
        t == null ? Vector2.Zero : new Vector2(t.Position.X, t.Position.Y);

    protected void StartWalk(Vector2 target, Action? onArrive)
    {
        _client.TargetPosition = target;
        _walkTarget = target;
        _onArrive = onArrive;
        _isWalking = true;
        if (WalkingSpeed() <= 0f) Arrive();
    }

    /// <summary>Ends a walk at once at its target, without its arrival action.</summary>
    protected void KillWalk()
    {
        if (!_isWalking) return;
        StopWalkTick();
        Model.Position = _walkTarget;
        Model.SetChanged();
    }

    private float WalkingSpeed() => _config.HasValue(GameParam.WalkingSpeed) ? _config.GetValue(GameParam.WalkingSpeed) : 0f;

    /// <summary>One step of the level for this customer; the base walks.</summary>
    public virtual void Step(float deltaTime)
    {
        if (!_isWalking) return;
        float step = WalkingSpeed() * deltaTime;
        var offset = _walkTarget - Model.Position;
        float distance = offset.Length();
        if (distance <= step || step <= 0f)
        {
            Arrive();
            return;
        }
        Model.Position += offset / distance * step;
        Model.SetChanged();
    }

    private void Arrive()
    {
        var arrive = _onArrive;
        StopWalkTick();
        Model.Position = _walkTarget;
        Model.SetChanged();
        arrive?.Invoke();
    }

    private void StopWalkTick()
    {
        _isWalking = false;
        _onArrive = null;
    }

    public override void Dispose() => KillWalk();
}
