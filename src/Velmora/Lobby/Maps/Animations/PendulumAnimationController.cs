/*
 * Remembers the pendulum's angle on waking and starts an endless back-and-forth tween from it,
 * tagged with this component's Transform as its id.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>A swing between the authored angle and <see cref="OffsetDegree"/> more, for ever (a hanging sign).</summary>
public sealed class PendulumAnimationController : DoTweenAnimationController
{
    public Transform? Pendulum { get; set; }

    /// <summary>
    /// Seconds for one direction; there and back takes twice as long, 4 seconds by default.
    /// </summary>
    public float SemiphaseTime { get; set; } = 2f;

    public float OffsetDegree { get; set; } = 10f;

    public Ease EaseType { get; set; } = Ease.InOutQuad;

    private float _startRotation;

    protected override void DoOnAwake()
    {
        if (Pendulum != null) _startRotation = Pendulum.Rotation;
    }

    protected override void Animate()
    {
        if (Pendulum == null) return;
        // A restart must begin at the stored angle: from 0 with offset 10, a swing cut off at 6
        // would otherwise go on between 6 and 10.
        Pendulum.Rotation = _startRotation;
        Pendulum.DORotate(_startRotation + OffsetDegree, SemiphaseTime).SetEase(EaseType).SetLoops(-1, LoopType.Yoyo).SetId(Transform);
    }
}
