/*
 * Carries a goal icon along a path, bounces it on the counter and then reports the end. Init
 * resets a view for its next flight; Move leads to FlyEnd after the flight time, while
 * MoveWithAnimation gets there through PlaySound, which also raises SOUND_PLAY. FlyEnd raises
 * COMPLETE one kTime later. Subclasses can replace these steps, as CoinGoalFlyEffect does to
 * finish at once.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Goals;

/// <summary>
/// An icon that flies a given path to a counter and bounces there. Its delayed steps run on game
/// time with the view as their id, so disabling the view stops them and it never completes late.
/// </summary>
public abstract class BaseGoalEffect : BaseEffectView
{
    public const float kTimeScale = 0.2f;
    public const float kMaxScale = 0.7f;
    public const int kCountLoop = 2;
    public const Ease kAnimation = Ease.InQuad;
    public const float kTimeFly = 0.5f;
    public const float kMinScale = 0.47f;
    public const float kTime = 1.0f;

    protected int _count;

    public event Action? COMPLETE;

    public event Action<SoundType, BaseGoalEffect>? SOUND_PLAY;

    public event Action<SoundType, BaseGoalEffect>? SOUND_PLAY_START;

    public Image Icon { get; set; } = null!;

    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>Decorations shown with the icon or not.</summary>
    public SceneObject[] Effects { get; set; } = Array.Empty<SceneObject>();

    public SoundType SoundType { get; set; }

    public SoundType SoundTypeStart { get; set; }

    public void Init()
    {
        // Steps left from an earlier flight would otherwise still fire on the reused view.
        KillTweens();
        if (CanvasGroup != null) CanvasGroup.Alpha = 1f;
        Transform.LocalScale = new Vector3(kMinScale);
        if (Path.Length > 0) Transform.Position = Path[0];
    }

    public virtual void SetSprite(Sprite? sprite, bool isActiveEffects)
    {
        Icon.Sprite = sprite;
        SetEffects(isActiveEffects);
    }

    public void SetEffects(bool isActive)
    {
        foreach (var effect in Effects) effect.SetActive(isActive);
    }

    /// <summary>
    /// Call before SetSprite where the count is shown: CoinGoalFlyEffect writes its text there, so
    /// 25 set first gives "+25".
    /// </summary>
    public void SetCount(int coins) => _count = coins;

    public virtual void Move(Vector3[] path, float time, Ease ease)
    {
        // The tween's id is the Transform while the delayed step's is the view, which is why
        // KillTweens kills both.
        Transform.DOPath(path, time, PathType.Linear).SetEase(ease).SetId(Transform);
        After(time, FlyEnd);
    }

    public virtual void MoveWithAnimation(Vector3[] path)
    {
        Transform.DOPath(path, kTime, PathType.Linear).SetEase(Ease.InQuad).SetId(this);
        After(kTime, PlaySound);
    }

    public virtual void FlyEnd()
    {
        // Two yoyo loops of 0.2 s take the scale from 0.47 to 0.7 and back in 0.4 s; COMPLETE
        // follows 1 s after landing, so a 0.5 s Move reports at 1.5 s.
        Transform.LocalScale = new Vector3(kMinScale);
        Transform.DOScale(kMaxScale, kTimeScale).SetLoops(kCountLoop, LoopType.Yoyo).SetId(Transform);
        After(kTime, FireComplete);
    }

    public virtual void PlaySound()
    {
        FlyEnd();
        SOUND_PLAY?.Invoke(SoundType, this);
    }

    public void OnPlaySoundStart(SoundType type) => SOUND_PLAY_START?.Invoke(type, this);

    protected void FireComplete() => COMPLETE?.Invoke();

    /// <summary>A step on game time that goes with the view.</summary>
    protected void After(float seconds, Action step)
    {
        // Without tweens the whole chain runs inside the caller, so COMPLETE can be raised before
        // Move returns.
        if (Tweens is { } tweens) tweens.DelayedCall(seconds, step).SetId(this);
        else step();
    }

    protected void KillTweens()
    {
        Tweens?.Kill(this);
        Tweens?.Kill(Transform);
    }

    /// <summary>
    /// Disabling also clears the sprite, so SetSprite is needed again before the next flight; Icon
    /// must be assigned by then.
    /// </summary>
    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        base.Dispose();
        KillTweens();
        Icon.Sprite = null;
    }
}
