using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// A picture a won level sends to a lobby button: it pops up, waits, flies its own way there, and on
/// landing pulses the button's icon and says so through its callback. It completes 2.5 s after
/// landing, so the sparkle there plays out. The kinds differ only in the pop and the way they fly.
/// </summary>
public abstract class LobbyIconFlyEffect : BaseParticleEffectView
{
    public const float kCompleteDelay = 2.5f;
    public const float kPulseScale = 1.3f;
    public const float kPulseTime = 0.3f;

    private Action? _onArrived;
    private Vector3 _target;
    private SceneObject? _icon;

    public SceneObject Graphics { get; set; } = null!;

    /// <summary>Added to the end point: the picture lands on the icon's middle rather than its pivot.</summary>
    public Vector3 OffsetToEndPosition { get; set; }

    public HapticManager? Haptics { get; set; }

    public bool HasArrived { get; private set; }

    /// <summary>The flying picture; its scale and alpha carry the pop and the fade.</summary>
    protected abstract Image? Picture { get; }

    public override void Init()
    {
    }

    /// <summary>Flies from <paramref name="start"/> to <paramref name="end"/>: the pop, a pause, then the flight.</summary>
    public void Init(Vector3 start, Vector3 end, float duration, float delay, float pause, Action? onArrived, SceneObject? icon)
    {
        Graphics.SetActive(true);
        if (ParticleSystem != null)
        {
            ParticleSystem.Stop();
            ParticleSystem.Clear();
            ParticleSystem.SceneObject.SetActive(false);
        }
        _icon = icon;
        _onArrived = onArrived;
        _target = end + OffsetToEndPosition;
        HasArrived = false;
        Transform.LocalScale = Vector3.One;
        Transform.Position = start;
        if (Picture is { } picture)
        {
            picture.Color = picture.Color.WithAlpha(0f);
            picture.Transform.LocalScale = Vector3.Zero;
        }
        ResetExtras();
        if (Tweens is not { } tweens)
        {
            OnFlyComplete();
            return;
        }
        float a = duration;
        var sequence = tweens.Sequence().SetDelay(delay).SetId(this);
        AppendPop(tweens, sequence, a);
        sequence.AppendInterval(pause);
        sequence.Append(Flight(tweens, start, _target, a));
        sequence.Join(tweens.Sequence().AppendInterval(Math.Max(0f, a - 0.03f)).AppendCallback(OnParticleTrigger));
        if (Picture is { } shown) sequence.Join(shown.DOFade(0f, 0.1f).SetDelay(Math.Max(0f, a - 0.1f)).SetEase(Ease.InQuad));
        sequence.AppendCallback(OnFlyComplete).AppendInterval(0.3f);
    }

    /// <summary>Hides what shows beside the picture before the pop.</summary>
    protected virtual void ResetExtras()
    {
    }

    /// <summary>Appends the pop to <paramref name="sequence"/>, <paramref name="duration"/> being the flight's.</summary>
    protected abstract void AppendPop(TweenManager tweens, Sequence sequence, float duration);

    /// <summary>The move from <paramref name="start"/> onto <paramref name="target"/>.</summary>
    protected abstract Sequence Flight(TweenManager tweens, Vector3 start, Vector3 target, float duration);

    private void OnParticleTrigger()
    {
        if (ParticleSystem == null) return;
        ParticleSystem.SceneObject.SetActive(true);
        PlayWithChildren();
        ParticleSystem.Transform.Position = Transform.Position;
    }

    public void OnFlyComplete()
    {
        if (HasArrived) return;
        HasArrived = true;
        // A frame long enough to pass the whole flight still lands the picture on the button.
        Transform.Position = _target;
        Haptics?.PerformCoinReceiveVibration();
        Graphics.SetActive(false);
        if (_icon != null && Tweens is { } tweens)
        {
            var icon = _icon.Transform;
            tweens.Sequence()
                .Append(icon.DOScale(kPulseScale, kPulseTime).SetEase(Ease.OutBack))
                .Append(icon.DOScale(1f, kPulseTime).SetEase(Ease.InBack));
        }
        var arrived = _onArrived;
        _onArrived = null;
        arrived?.Invoke();
        if (Tweens is { } later) later.DelayedCall(kCompleteDelay, OnComplete).SetId(this);
        else OnComplete();
    }

    protected override void OnDisabled()
    {
        if (ParticleSystem == null || !ParticleSystem.IsAlive) Dispose();
    }

    // The sparkle at the button keeps the view while it plays: a release then leaves it be.
    public override void Dispose()
    {
        if (ParticleSystem is { IsAlive: true }) return;
        Tweens?.Kill(this);
        _onArrived = null;
        Graphics.SetActive(true);
        ParticleSystem?.Stop();
        ParticleSystem?.Clear();
        base.Dispose();
    }
}
