using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// What every reward card has in common: its picture and amount, the count text that fades before
/// it flies, the shadow worn in flight, the sparkles while it waits and the burst on arrival. The
/// cards differ only in how they float and how they fly.
/// </summary>
public abstract class RewardEntityEffectBase : BaseParticleEffectView
{
    public const float kSparklesDelay = 0.5f;
    public const float kTextFade = 0.3f;

    private Sequence? _fadeSequence;
    private Action? _onFlyComplete;
    private bool _isShowSubscribed;

    public event Action? START_SHOW_ANIMATION;

    /// <summary>The card's picture and amount.</summary>
    public PurchaseCompleteView Display { get; set; } = null!;

    public SceneObject TextObject { get; set; } = null!;

    /// <summary>The drop shadow, on only while the card flies.</summary>
    public SceneObject ShadowEffect { get; set; } = null!;

    public SceneObject Graphics { get; set; } = null!;

    public ParticleEmitter? Sparkles { get; set; }

    /// <summary>Set by the owning action: the coin-receive buzz on arrival.</summary>
    public HapticManager? Haptics { get; set; }

    public override void Init()
    {
        if (!_isShowSubscribed)
        {
            Display.START_ANIMATION += FireStartShowAnimation;
            _isShowSubscribed = true;
        }
        Sparkles?.SceneObject.SetActive(false);
    }

    public void Show(PurchaseCompleteModel model)
    {
        Display.Model = model;
        StartFloatingAnimation();
    }

    /// <summary>The idle float while the card waits to be handed over; the sparkles come on half a second in.</summary>
    public void StartFloatingAnimation()
    {
        if (Tweens is not { } tweens) return;
        tweens.DelayedCall(kSparklesDelay, () => { if (!IsDestroyed) Sparkles?.SceneObject.SetActive(true); });
        Float(tweens);
    }

    protected abstract void Float(TweenManager tweens);

    public void FireStartShowAnimation()
    {
        StartFloatingAnimation();
        START_SHOW_ANIMATION?.Invoke();
    }

    public void PreFlyActions()
    {
        _fadeSequence?.Kill();
        _fadeSequence = null;
        if (Tweens is { } tweens && TextObject.GetComponent<Text>() is { } label)
            _fadeSequence = tweens.Sequence().Append(label.DOFade(0f, kTextFade)).SetId(this);
        Sparkles?.SceneObject.SetActive(false);
        ShadowEffect.SetActive(true);
    }

    /// <summary>Flies to <paramref name="destination"/> (world point); the callback runs on arrival.</summary>
    public void StartFlyAnimation(Vector3 destination, Action? onFlyCompleteCallback)
    {
        Sparkles?.SceneObject.SetActive(false);
        _onFlyComplete = onFlyCompleteCallback;
        if (Tweens is not { } tweens)
        {
            PlayParticles();
            OnFlyComplete();
            OnComplete();
            return;
        }
        tweens.Kill(this);
        var start = Transform.Position;
        var away = destination - start;
        var direction = away.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(away);
        Fly(tweens, start, direction, destination).SetId(this);
    }

    /// <summary>The flight's sequence from <paramref name="start"/>, <paramref name="direction"/> pointing at the destination (zero when already there).</summary>
    protected abstract Sequence Fly(TweenManager tweens, Vector3 start, Vector3 direction, Vector3 destination);

    /// <summary>The pop before the flight: up to 1.3 and back to 1.</summary>
    protected Sequence Pop(TweenManager tweens, Ease grow) => tweens.Sequence()
        .Append(Transform.DOScale(1.3f, 0.12f).SetEase(grow))
        .Append(Transform.DOScale(1f, 0.2f).SetEase(Ease.InOutSine));

    public void PlayParticles()
    {
        if (ParticleSystem == null) return;
        ParticleSystem.SceneObject.SetActive(true);
        PlayWithChildren();
    }

    public void OnFlyComplete()
    {
        Haptics?.PerformCoinReceiveVibration();
        var callback = _onFlyComplete;
        _onFlyComplete = null;
        callback?.Invoke();
        Graphics.SetActive(false);
    }

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        Tweens?.Kill(this);
        _fadeSequence = null;
        _onFlyComplete = null;
        Sparkles?.SceneObject.SetActive(false);
        Graphics.SetActive(true);
        if (_isShowSubscribed)
        {
            Display.START_ANIMATION -= FireStartShowAnimation;
            _isShowSubscribed = false;
        }
        ShadowEffect.SetActive(false);
        Transform.LocalScale = Vector3.One;
        TextObject.SetActive(true);
        if (TextObject.GetComponent<Text>() is { } label) label.Color = label.Color.WithAlpha(1f);
    }
}
