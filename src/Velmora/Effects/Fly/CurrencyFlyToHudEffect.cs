using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Particles;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Fly;

/// <summary>
/// One flying currency icon: it fades in where the reward appeared, hops, pulses its amount plate
/// and flies a curve to the counter of its currency. It raises its events and never releases
/// itself; its owner gives it back to the pool after <see cref="RELEASE_EFFECT"/>.
/// </summary>
public sealed class CurrencyFlyToHudEffect : BaseEffectView
{
    public const string kCountFormat = "+{0}";
    public const float kMoveTime = 1.2f;
    public const float kEasyPower = 1.5f;
    public const float kHideTime = 1.7f;
    public const float kFadeDuration = 0.2f;
    public const float kScaleDuration = 0.2f;
    public const float kAdditionalTimeToRelease = -0.5f;
    public const float kMaxScaleFactor = 1.1f;
    public const float kMinScaleFactor = 0.7f;
    public const float kFlightScaleFactor = 0.5f;
    public const float kHopHeight = 0.2f;
    public static readonly Vector2 kCoinsImageSize = new(70f, 70f);

    private Vector2 _backgroundSize;
    private Vector2 _textSize;
    private Vector2 _imageSize;
    private EntityType _entityType;
    private bool _showShine;
    private bool _showTrail;
    private bool _showHit;
    private bool _isCoinsSize;

    public event Action<CurrencyFlyToHudEffect, EntityType>? RELEASE_EFFECT;
    public event Action<CurrencyFlyToHudEffect, EntityType>? END_ANIMATION;
    public event Action<CurrencyFlyToHudEffect>? MOVE_UP_COMPLETE;
    public event Action<CurrencyFlyToHudEffect>? FLY_END;

    public Image ImageOverride { get; set; } = null!;
    public CanvasGroup CanvasGroup { get; set; } = null!;
    public ParticleEmitter? TailEffect { get; set; }
    public ParticleEmitter? HitEffect { get; set; }
    public ParticleEmitter? StartHitEffect { get; set; }
    public ParticleEmitter? ShineEffect { get; set; }
    public Text? CountText { get; set; }
    public SceneObject? Background { get; set; }
    public RectTransform? BackgroundRect { get; set; }
    public RectTransform? TextRect { get; set; }
    public Text? CoinsText { get; set; }

    public EntityType EntityType => _entityType;

    /// <summary>
    /// The size the icon grows or shrinks to on its way; 70 × 70 unless the flight asks for its own
    /// (a flight onto a HUD counter lands at the counter's size). A released view is back at 70 × 70.
    /// </summary>
    public Vector2 FlightImageSize { get; set; } = kCoinsImageSize;

    public bool ShowHit => _showHit;

    /// <summary>Low-performance devices fly the icons without their trail and hit particles.</summary>
    public bool IsShowParticles
    {
        set
        {
            TailEffect?.SceneObject.SetActive(value);
            HitEffect?.SceneObject.SetActive(value);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _backgroundSize = BackgroundRect?.SizeDelta ?? Vector2.Zero;
        _textSize = TextRect?.SizeDelta ?? Vector2.Zero;
        _imageSize = ImageOverride.SceneObject.UseTransform<RectTransform>().SizeDelta;
        ShineEffect?.SceneObject.SetActive(false);
        TailEffect?.SceneObject.SetActive(false);
        if (CountText != null) CountText.Value = "";
        if (CoinsText != null) CoinsText.Value = "";
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Tweens?.Kill(this);
        if (BackgroundRect != null) BackgroundRect.SizeDelta = _backgroundSize;
        if (TextRect != null) TextRect.SizeDelta = _textSize;
        ImageOverride.SceneObject.UseTransform<RectTransform>().SizeDelta = _imageSize;
        FlightImageSize = kCoinsImageSize;
        Dispose();
    }

    public override void Dispose()
    {
        CoinsText?.SceneObject.SetActive(false);
        ImageOverride.Sprite = null;
    }

    /// <summary>Shows the count plate with "+count"; the trail stays off whatever is asked.</summary>
    public void Init(int count, bool showShine, bool showTrail)
    {
        if (CountText != null) CountText.Value = string.Format(kCountFormat, count);
        Background?.SetActive(true);
        ImageOverride.SceneObject.SetActive(false);
        _showShine = showShine;
        _showTrail = false;
        _showHit = false;
    }

    /// <summary>The standard move: fade in, hop, two pulses of the plate, then a 1.2 s curve to the counter (2.2 s after the delay).</summary>
    public Sequence? StartMove(Vector3[] path, Vector2 finalEntitySize, Sprite? sprite, EntityType entityType, float delay, bool withText, int value,
        float moveTime = kMoveTime)
    {
        _entityType = entityType;
        // Only the icon that carries the amount shows it; the others of a swarm fade in without it.
        if (!withText) CoinsText?.SceneObject.SetActive(false);
        if (_showTrail) PlayParticle(TailEffect);
        if (CoinsText != null) CoinsText.Value = string.Format(kCountFormat, value);
        Transform.Position = path[0];
        SetSprite(sprite);
        CanvasGroup.Alpha = 0f;
        if (_showShine) PlayParticle(ShineEffect);
        SetPlate(kMinScaleFactor);
        if (Tweens is not { } tweens)
        {
            FireEndAnimation();
            return null;
        }
        float hop = path[0].Y + kHopHeight * EffectUnits.kScreenUnitsPerWorldUnit;
        var sequence = tweens.Sequence()
            .Insert(0f, CanvasGroup.DOFade(1f, kFadeDuration).OnComplete(() => CoinsText?.SceneObject.SetActive(withText)))
            .Insert(0.2f, Transform.DOMoveY(hop, kScaleDuration).OnComplete(() => MOVE_UP_COMPLETE?.Invoke(this)));
        InsertPlate(sequence, 0.4f, kMaxScaleFactor, null);
        InsertPlate(sequence, 0.6f, 1f, null);
        InsertPlate(sequence, 0.8f, kMaxScaleFactor, () => ShineEffect?.SceneObject.SetActive(false));
        InsertPlate(sequence, 1.0f, 1f, () => CoinsText?.SceneObject.SetActive(false));
        InsertFlight(sequence, 1.0f, path, moveTime);
        sequence.SetDelay(delay).SetId(this);
        // The plate goes on real time, whatever the game's speed.
        tweens.DelayedCall(kHideTime, () => Background?.SetActive(false), ignoreTimeScale: true);
        return sequence;
    }

    /// <summary>The in-level move without a hop: fade in with a pulse, then the flight over <paramref name="moveTime"/> (0.2 s + moveTime after the delay).</summary>
    public Sequence? StartStraightMove(Vector3 startPosition, Vector3[] path, Vector2 finalEntitySize, Sprite? sprite, EntityType entityType, float delay,
        bool withText, int value, float moveTime, bool isHideText)
    {
        if (BeginInLevelMove(startPosition, sprite, entityType, withText, value, isHideText) is not { } tweens) return null;
        var sequence = tweens.Sequence().Insert(0f, FadeIn(withText, isHideText));
        InsertPlate(sequence, 0f, kMaxScaleFactor, null);
        InsertPlate(sequence, kFadeDuration, 1f, null);
        InsertFlight(sequence, kFadeDuration, path, moveTime);
        return EndInLevelMove(tweens, sequence, delay);
    }

    /// <summary>The in-level move with a hop: fade in, hop up, one pulse, then the flight over <paramref name="moveTime"/> (0.6 s + moveTime after the delay).</summary>
    public Sequence? StartCurvedMove(Vector3 startPosition, Vector3[] path, Vector2 finalEntitySize, Sprite? sprite, EntityType entityType, float delay,
        bool withText, int value, float moveTime, bool isHideText)
    {
        if (BeginInLevelMove(startPosition, sprite, entityType, withText, value, isHideText) is not { } tweens) return null;
        float hop = startPosition.Y + kHopHeight * EffectUnits.kScreenUnitsPerWorldUnit;
        var sequence = tweens.Sequence()
            .Insert(0f, FadeIn(withText, isHideText))
            .Insert(0.2f, Transform.DOMoveY(hop, kScaleDuration).OnComplete(() => MOVE_UP_COMPLETE?.Invoke(this)));
        InsertPlate(sequence, 0.4f, kMaxScaleFactor, null);
        InsertPlate(sequence, 0.6f, 1f, null);
        InsertFlight(sequence, 0.6f, path, moveTime);
        return EndInLevelMove(tweens, sequence, delay);
    }

    // What both in-level moves do before their own timeline; no tweens (a view outside a running engine) lands at once.
    private TweenManager? BeginInLevelMove(Vector3 startPosition, Sprite? sprite, EntityType entityType, bool withText, int value, bool isHideText)
    {
        _entityType = entityType;
        // Only the icon that carries the amount shows it; the others of a swarm fade in without it.
        if (!withText) CoinsText?.SceneObject.SetActive(false);
        if (_showTrail) PlayParticle(TailEffect);
        if (CoinsText != null) CoinsText.Value = string.Format(kCountFormat, value);
        Transform.Position = startPosition;
        if (sprite != null)
        {
            SetSprite(sprite);
            ImageOverride.Enabled = true;
        }
        else
        {
            // Without a picture the icon stays invisible for the whole move.
            ImageOverride.Enabled = false;
            ImageOverride.SceneObject.SetActive(false);
        }
        CanvasGroup.Alpha = 0f;
        if (_showShine) PlayParticle(ShineEffect);
        if (Tweens is { } tweens) return tweens;
        FireEndAnimation();
        return null;
    }

    private Tween FadeIn(bool withText, bool isHideText) =>
        CanvasGroup.DOFade(1f, kFadeDuration).OnComplete(() => CoinsText?.SceneObject.SetActive(!isHideText && withText));

    private Sequence EndInLevelMove(TweenManager tweens, Sequence sequence, float delay)
    {
        sequence.SetDelay(delay).SetId(this);
        // The plate goes on real time, whatever the game's speed.
        tweens.DelayedCall(kHideTime, () => Background?.SetActive(false), ignoreTimeScale: true);
        return sequence;
    }

    /// <summary>Ends the flight: the icon fades out and the release timer runs for the hit burst's length less 0.5 s.</summary>
    public Tween? EndMove()
    {
        CanvasGroup.Alpha = 0f;
        TailEffect?.Stop();
        if (_showHit) PlayParticle(HitEffect);
        float release = Math.Max(0f, (HitEffect?.Duration ?? 0f) + kAdditionalTimeToRelease);
        // A hit burst used to hold the release forever; the icon now goes once the burst has played.
        if (_showHit) release = HitEffect?.TimeToEnd ?? 0f;
        if (Tweens is not { } tweens)
        {
            ReleaseEffect();
            return null;
        }
        float progress = 0f;
        return tweens.To(() => progress, v => progress = v, 1f, release).OnComplete(ReleaseEffect).SetId(this);
    }

    public void FireFlyEnd() => FLY_END?.Invoke(this);

    public void ReleaseEffect() => RELEASE_EFFECT?.Invoke(this, _entityType);

    public void SetActiveTail(bool isActive)
    {
        _showTrail = isActive;
        TailEffect?.SceneObject.SetActive(isActive);
    }

    public void SetActiveHit(bool isActive)
    {
        _showHit = isActive;
        HitEffect?.SceneObject.SetActive(isActive);
    }

    public void SetActiveShine(bool isActive)
    {
        _showShine = isActive;
        ShineEffect?.SceneObject.SetActive(isActive);
        ShineEffect?.Play();
    }

    public void PlayStartHitEffect() => PlayParticle(StartHitEffect);

    public void PlayHitEffect() => PlayParticle(HitEffect);

    public void SetActive(bool isActive) => ImageOverride.SceneObject.SetActive(isActive);

    public void SetCoinsSize(bool isCoinsSize) => _isCoinsSize = isCoinsSize;

    private void SetSprite(Sprite? sprite)
    {
        ImageOverride.Sprite = sprite;
        ImageOverride.SceneObject.SetActive(true);
        SetImageSize();
    }

    /// <summary>Coins (or a view told to size as coins) start at 70 × 70; any other icon keeps its template's size.</summary>
    public void SetImageSize()
    {
        if (_entityType == EntityType.CoinsUSA || _isCoinsSize) ImageOverride.SceneObject.UseTransform<RectTransform>().SizeDelta = kCoinsImageSize;
    }

    private void SetPlate(float factor)
    {
        if (BackgroundRect != null) BackgroundRect.SizeDelta = _backgroundSize * factor;
        if (TextRect != null) TextRect.SizeDelta = _textSize * factor;
    }

    private void InsertPlate(Sequence sequence, float at, float factor, Action? onDone)
    {
        if (BackgroundRect != null) sequence.Insert(at, BackgroundRect.DOSizeDelta(_backgroundSize * factor, kScaleDuration).OnComplete(onDone));
        else if (onDone != null) sequence.InsertCallback(at + kScaleDuration, onDone);
        if (TextRect != null) sequence.Insert(at, TextRect.DOSizeDelta(_textSize * factor, kScaleDuration));
    }

    private void InsertFlight(Sequence sequence, float at, Vector3[] path, float time)
    {
        sequence.Insert(at, Transform.DOPath(path.Skip(1).ToArray(), time, PathType.CatmullRom).SetEase(Ease.InOutQuart, kEasyPower).OnComplete(FireEndAnimation));
        if (BackgroundRect != null) sequence.Insert(at, BackgroundRect.DOSizeDelta(_backgroundSize * kFlightScaleFactor, time));
        if (TextRect != null) sequence.Insert(at, TextRect.DOSizeDelta(_textSize * kFlightScaleFactor, time));
        sequence.Insert(at, ImageOverride.SceneObject.UseTransform<RectTransform>().DOSizeDelta(FlightImageSize, time));
    }

    private void FireEndAnimation()
    {
        Background?.SetActive(false);
        END_ANIMATION?.Invoke(this, _entityType);
    }

    private static void PlayParticle(ParticleEmitter? emitter)
    {
        if (emitter == null) return;
        emitter.SceneObject.SetActive(true);
        foreach (var e in emitter.SceneObject.GetComponentsInChildren<ParticleEmitter>(true)) e.Play();
    }
}
