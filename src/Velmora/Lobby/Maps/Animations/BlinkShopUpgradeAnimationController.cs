using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>
/// A light that sweeps across an upgrade button every few seconds, sparkling as it starts, so an
/// affordable upgrade catches the eye. The light moves from local x -2.5 to 2.5 of its parent.
/// </summary>
public sealed class BlinkShopUpgradeAnimationController : Component
{
    public const float kEndPosition = 2.5f;
    public const float kDuration = 1f;
    public const float kDelay = 2f;

    public Transform? Blink { get; set; }

    public ParticleEmitter? ParticleSystem { get; set; }

    protected override void OnEnable()
    {
        if (SceneObject.Runtime != null) StartAnimation();
    }

    protected override void OnDisable() => SceneObject.Runtime?.Tweens.Kill(this);

    public void StartAnimation()
    {
        if (Blink == null || SceneObject.Runtime == null) return;
        Blink.LocalPosition = Blink.LocalPosition with { X = -kEndPosition, Z = 0f };
        Transform.Tweens().Sequence()
            .AppendInterval(kDelay)
            .Append(Blink.DOLocalMoveX(kEndPosition, kDuration).SetEase(Ease.Linear).OnStart(PlayAnimation))
            .OnComplete(StartAnimation)
            .SetId(this);
    }

    public void PlayAnimation() => ParticleSystem?.Play();
}
