/*
 * Animates a booster icon with independent tweens timed by their delays, all under the Transform's
 * id so that Dispose can kill them together. Move schedules the whole flight at once; nothing here
 * raises COMPLETE by itself, so the owner calls FireComplete.
 */
using System.Numerics;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Boosters;

/// <summary>
/// A booster icon flying onto the level at its start: it swells once mid-flight and settles through
/// 0.65 and 0.45 to 0.7 after landing, then stays until told it is done.
/// </summary>
public class BoosterFlyEffect : BaseEffectView
{
    public const float kStartScale = 0.65f;
    public const float kDefaultScale = 0.7f;
    public const float kEndScale = 0.45f;
    public const float kTimeScale = 0.2f;

    public event Action? COMPLETE;

    public Image Icon { get; set; } = null!;

    public void SetSprite(Sprite? sprite) => Icon.Sprite = sprite;

    public void Move(Vector3[] path, float time, float delay)
    {
        // Placed at once, so the icon waits at the path's start during the delay and still shows
        // there when there are no tweens.
        if (path.Length > 0) Transform.Position = path[0];
        if (Tweens == null) return;
        Transform.DOPath(path, time, PathType.Linear).SetEase(Ease.Linear).SetDelay(delay).SetId(Transform);
        // The swell takes two legs of a fifth of the flight from its midpoint: with time 2 and no
        // delay it runs from 1 s to 1.8 s, clear of the landing scales that start at 2 s.
        Transform.DOScale(1f, time / 5f).SetEase(Ease.Linear).SetDelay(time * 0.5f + delay).SetLoops(2, LoopType.Yoyo).SetId(Transform);
        Transform.DOScale(kStartScale, kTimeScale).SetDelay(time + delay).SetId(Transform);
        Transform.DOScale(kEndScale, kTimeScale).SetDelay(time + delay + kTimeScale).SetId(Transform);
        Transform.DOScale(kDefaultScale, kTimeScale).SetDelay(time + delay + 2f * kTimeScale).SetId(Transform);
    }

    public void FireComplete() => COMPLETE?.Invoke();

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        base.Dispose();
        Icon.Sprite = null;
        Tweens?.Kill(Transform);
    }
}
