/*
 * Loops a shake on the view's Body and plays its particle emitters while this look is shown. Enter
 * starts both and subscribes to the view's enable and disable events, since disabling the dot
 * kills its tweens by id and enabling it must start the loop anew. Exit stops both, unsubscribes
 * and restores Body's scale for the next look.
 */
using System.Numerics;
using Velmora.Engine.Particles;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Dots;

/// <summary>The level to play next: the dot shakes every other second and sparkles until it changes look.</summary>
public sealed class CurrentDotState : LevelDotState
{
    public const float kShakeDuration = 1f;
    public const float kShakeDelay = 1f;
    public const float kShakePower = 0.2f;

    private readonly Vector3 _originScale = Vector3.One;
    private Sequence? _sequence;

    public CurrentDotState(BaseStateMachine stateMachine, LevelDotView view) : base(stateMachine, view) { }

    public override DotStates State => DotStates.Current;

    /// <summary>The running shake loop, or null while the look is not shown (for tests and tools).</summary>
    public Sequence? Shake => _sequence is { IsActive: true } ? _sequence : null;

    public override void Enter()
    {
        base.Enter();
        Show(_view.ActiveDot, true);
        StartShake();
        // Exit must remove both handlers, or a dot that has left this look would shake again when
        // next enabled.
        _view.OnViewEnable += StartShake;
        _view.OnViewDisable += ResetScale;
    }

    public override void Exit()
    {
        Show(_view.ActiveDot, false);
        if (_view.VisualEffect != null)
            foreach (var emitter in _view.VisualEffect.SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true)) emitter.Stop();
        _sequence?.Kill();
        _sequence = null;
        _view.OnViewEnable -= StartShake;
        _view.OnViewDisable -= ResetScale;
        ResetScale();
    }

    private void StartShake()
    {
        // Drops any earlier loop first, so two shakes never drive Body's scale at once.
        ResetScale();
        _sequence?.Kill();
        _sequence = null;
        var body = _view.Body;
        if (body != null && body.SceneObject.Runtime != null)
        {
            // One round lasts kShakeDuration + kShakeDelay = 2 seconds and repeats until killed;
            // the id lets the view's OnDisable stop it.
            _sequence = body.Tweens().Sequence()
                .Append(body.DOShakeScale(kShakeDuration, new Vector3(kShakePower), vibrato: 4, randomness: 90f, fadeOut: true))
                .AppendInterval(kShakeDelay)
                .SetLoops(-1, LoopType.Restart)
                .SetId(_view.Transform);
        }
        if (_view.VisualEffect != null)
            foreach (var emitter in _view.VisualEffect.SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true)) emitter.Play();
    }

    private void ResetScale()
    {
        if (_view.Body != null) _view.Body.LocalScale = _originScale;
    }
}
