using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// A reward card of the collect-reward screens: it floats in its slot, then pulls back, flies to
/// the HUD counter, bursts there and reports <see cref="BaseParticleEffectView.COMPLETE"/> 0.3 s later.
/// </summary>
public sealed class RewardEntityEffect : BaseParticleEffectView
{
    public const float kFloatHeight = 50f;
    public const float kFloatDuration = 1f;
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

    public void StartFloatingAnimation()
    {
        if (Tweens is not { } tweens) return;
        tweens.DelayedCall(kSparklesDelay, () => { if (!IsDestroyed) Sparkles?.SceneObject.SetActive(true); });
        var rect = (RectTransform)Transform;
        rect.DOAnchorPosY(rect.AnchoredPosition.Y + kFloatHeight, kFloatDuration).SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo).SetId(this);
    }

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

    /// <summary>Flies to <paramref name="destination"/> (world point); the callback runs on arrival, 0.82 s later.</summary>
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
        var pop = tweens.Sequence()
            .Append(Transform.DOScale(1.3f, 0.12f).SetEase(Ease.InOutSine))
            .Append(Transform.DOScale(1f, 0.2f).SetEase(Ease.InOutSine));
        tweens.Sequence()
            .Append(pop)
            .Append(Transform.DOMove(start - direction * 0.1f * EffectUnits.kScreenUnitsPerWorldUnit, 0.2f).SetEase(Ease.InSine))
            .Append(Transform.DOMove(destination, 0.3f).SetEase(Ease.InOutSine))
            .Join(Transform.DOScale(0.7f, 0.3f).SetEase(Ease.OutSine))
            .AppendCallback(PlayParticles)
            .AppendCallback(OnFlyComplete)
            .AppendInterval(0.3f)
            .AppendCallback(OnComplete)
            .SetId(this);
    }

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
