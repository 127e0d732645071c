using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>
/// A map decoration that animates itself with tweens while its object is enabled. Every tween and
/// sequence of a controller carries the controller's own transform as id, so disabling stops exactly its own.
/// </summary>
public abstract class DoTweenAnimationController : Component
{
    /// <summary>Opaque white: the visible colour of the fading controllers.</summary>
    public static readonly Color kVisible = Color.White;

    /// <summary>Transparent white: the invisible colour of the fading controllers.</summary>
    public static readonly Color kInvisible = Color.White.WithAlpha(0f);

    protected override void Awake() => DoOnAwake();

    protected override void OnEnable()
    {
        // Outside a running scene there is no clock to tween by; the template wakes it again once placed.
        if (SceneObject.Runtime == null) return;
        Animate();
    }

    protected override void OnDisable() => DoOnDisable();

    protected virtual void DoOnAwake() { }

    protected abstract void Animate();

    protected virtual void DoOnDisable() => SceneObject.Runtime?.Tweens.Kill(Transform);

    protected TweenManager Tweens => Transform.Tweens();

    /// <summary>A sequence already carrying this controller's id.</summary>
    protected Sequence NewSequence() => Tweens.Sequence().SetId(Transform);
}
