using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The cup a won level brings: it pops up where the lobby's coins land, flies to the cups tab, and on
/// arrival pulses the tab's icon and says so through its callback. It completes 2.5 s after arriving,
/// so the sparkle at the tab can play out.
/// </summary>
public sealed class LobbyCupsFlyEffect : BaseParticleEffectView
{
    public const float kCompleteDelay = 2.5f;
    public const float kPulseScale = 1.3f;
    public const float kPulseTime = 0.3f;
    // The kink of the flight, in world units, after the pop.
    private static readonly Vector3 kKink = new(0.2f, 0.3f, 0f);

    private Action? _onArrived;
    private Vector3 _target;
    private SceneObject? _navBarIcon;

    public SceneObject Graphics { get; set; } = null!;

    /// <summary>The flying cup's picture; its scale and alpha carry the pop and the fade.</summary>
    public Image? CupImage { get; set; }

    /// <summary>Added to the end point: the cup lands on the icon's middle rather than its pivot.</summary>
    public Vector3 OffsetToEndPosition { get; set; }

    public HapticManager? Haptics { get; set; }

    public bool HasArrived { get; private set; }

    public override void Init()
    {
    }

    /// <summary>Flies from <paramref name="start"/> to <paramref name="end"/>: pop and settle, a pause, then the flight.</summary>
    public void Init(Vector3 start, Vector3 end, float duration, float delay, float pause, Action? onArrived, SceneObject? navBarIcon)
    {
        Graphics.SetActive(true);
        if (ParticleSystem != null)
        {
            ParticleSystem.Stop();
            ParticleSystem.Clear();
            ParticleSystem.SceneObject.SetActive(false);
        }
        _navBarIcon = navBarIcon;
        _onArrived = onArrived;
        _target = end + OffsetToEndPosition;
        HasArrived = false;
        Transform.LocalScale = Vector3.One;
        Transform.Position = start;
        if (CupImage != null)
        {
            CupImage.Color = CupImage.Color.WithAlpha(0f);
            CupImage.Transform.LocalScale = Vector3.Zero;
        }
        if (Tweens is not { } tweens)
        {
            OnFlyComplete();
            return;
        }
        float a = duration;
        var target = _target = end + OffsetToEndPosition;
        var kink = start + kKink * EffectUnits.kScreenUnitsPerWorldUnit;
        var sequence = tweens.Sequence().SetDelay(delay).SetId(this);
        if (CupImage != null)
        {
            var pop = tweens.Sequence()
                .Append(CupImage.Transform.DOScale(1.2f, a * 0.2f).SetEase(Ease.OutBack))
                .Append(CupImage.Transform.DOScale(1f, a * 0.15f).SetEase(Ease.OutBounce));
            sequence.Append(pop).Join(CupImage.DOFade(1f, a * 0.15f).SetEase(Ease.OutQuad));
        }
        sequence.AppendInterval(pause);
        var flight = tweens.Sequence()
            .Append(Transform.DOPath(new[] { start, kink }, a * 0.6f, PathType.Linear).SetEase(Ease.InOutSine))
            .Append(Transform.DOPath(new[] { kink, target }, a * 0.4f, PathType.CatmullRom).SetEase(Ease.OutQuad));
        sequence.Append(flight);
        sequence.Join(tweens.Sequence().AppendInterval(Math.Max(0f, a - 0.03f)).AppendCallback(OnParticleTrigger));
        if (CupImage != null) sequence.Join(CupImage.DOFade(0f, 0.1f).SetDelay(Math.Max(0f, a - 0.1f)).SetEase(Ease.InQuad));
        sequence.AppendCallback(OnFlyComplete).AppendInterval(0.3f);
    }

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
        // A frame long enough to pass the whole flight still lands the cup on the tab.
        Transform.Position = _target;
        Haptics?.PerformCoinReceiveVibration();
        Graphics.SetActive(false);
        if (_navBarIcon != null && Tweens is { } tweens)
        {
            var icon = _navBarIcon.Transform;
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
