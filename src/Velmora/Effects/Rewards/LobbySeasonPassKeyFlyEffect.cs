using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The key a won level adds to the season pass: it pops up with a "+1" beside the season pass button,
/// rises in an arc that bends to one side and back, and lands on the button's icon, which pulses.
/// It completes 2.5 s after landing, so the sparkle there plays out.
/// </summary>
public sealed class LobbySeasonPassKeyFlyEffect : BaseParticleEffectView
{
    public const float kCompleteDelay = 2.5f;
    public const float kPulseScale = 1.3f;
    public const float kPulseTime = 0.3f;
    public const string kCountText = "+1";

    private Action? _onArrived;
    private Vector3 _target;
    private SceneObject? _hudIcon;

    public SceneObject Graphics { get; set; } = null!;

    /// <summary>The key's picture; its scale and alpha carry the pop and the fade.</summary>
    public Image? KeyImage { get; set; }

    /// <summary>The "+1" beside the key; the key flies without it when the template has none.</summary>
    public Text? CountText { get; set; }

    /// <summary>Added to the end point: the key lands on the icon's middle rather than its pivot.</summary>
    public Vector3 OffsetToEndPosition { get; set; }

    public HapticManager? Haptics { get; set; }

    public bool HasArrived { get; private set; }

    public override void Init()
    {
    }

    /// <summary>The arc of the flight in the layer's units, <paramref name="unit"/> being one world unit: it
    /// rises and bends to one side, then back onto the end. The lift and the swing are held to what
    /// reads as an arc over any distance.</summary>
    public static Vector3[] ArcPoints(Vector3 start, Vector3 end, float unit = 1f)
    {
        var v = end - start;
        float length = v.Length();
        var direction = length <= 0.00001f * unit ? Vector3.Zero : v / length;
        var cross = Vector3.Cross(direction, Vector3.UnitZ);
        var side = cross.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(cross);
        float lift = Math.Clamp(length * 0.24f, 0.32f * unit, 1.2f * unit);
        float swing = Math.Clamp(length * 0.1f, 0.06f * unit, 0.45f * unit);
        var p1 = start + v * 0.32f + new Vector3(0f, lift, 0f) + side * swing;
        var p2 = start + v * 0.68f + new Vector3(0f, lift * 0.45f, 0f) - side * swing * 0.6f;
        return [start, p1, p2, end];
    }

    /// <summary>Flies from <paramref name="start"/> to <paramref name="end"/>: the pop, a pause, then the arc.</summary>
    public void Init(Vector3 start, Vector3 end, float duration, float delay, float pause, Action? onArrived, SceneObject? hudIcon)
    {
        Graphics.SetActive(true);
        if (ParticleSystem != null)
        {
            ParticleSystem.Stop();
            ParticleSystem.Clear();
            ParticleSystem.SceneObject.SetActive(false);
        }
        _hudIcon = hudIcon;
        _onArrived = onArrived;
        _target = end + OffsetToEndPosition;
        HasArrived = false;
        Transform.LocalScale = Vector3.One;
        Transform.Position = start;
        if (KeyImage != null)
        {
            KeyImage.Color = KeyImage.Color.WithAlpha(0f);
            KeyImage.Transform.LocalScale = Vector3.Zero;
        }
        if (CountText != null)
        {
            CountText.Value = kCountText;
            CountText.Color = CountText.Color.WithAlpha(0f);
            CountText.Transform.LocalScale = new Vector3(0.85f);
        }
        if (Tweens is not { } tweens)
        {
            OnFlyComplete();
            return;
        }
        float a = duration;
        var sequence = tweens.Sequence().SetDelay(delay).SetId(this);
        if (KeyImage != null)
        {
            var key = KeyImage.Transform;
            var pop = tweens.Sequence()
                .Append(key.DOScale(1.34f, a * 0.18f).SetEase(Ease.OutBack))
                .Append(key.DOScale(0.9f, a * 0.1f).SetEase(Ease.InOutQuad))
                .Append(key.DOScale(1.08f, a * 0.11f).SetEase(Ease.OutQuad))
                .Append(key.DOScale(1f, a * 0.08f).SetEase(Ease.OutQuad));
            sequence.Append(pop).Join(KeyImage.DOFade(1f, a * 0.15f).SetEase(Ease.OutQuad));
        }
        if (CountText != null)
        {
            var count = tweens.Sequence()
                .Append(CountText.DOFade(1f, a * 0.12f).SetEase(Ease.OutQuad))
                .Join(CountText.Transform.DOScale(1f, a * 0.12f).SetEase(Ease.OutBack))
                .AppendInterval(a * 0.45f)
                .Append(CountText.DOFade(0f, a * 0.25f).SetEase(Ease.InQuad));
            sequence.Join(count);
        }
        sequence.AppendInterval(pause);
        var points = ArcPoints(start, _target, EffectUnits.kScreenUnitsPerWorldUnit);
        float f = a * 0.26f;
        var flight = tweens.Sequence()
            .Append(Transform.DOScale(new Vector3(0.86f, 1.2f, 1f), f * 0.45f).SetEase(Ease.OutQuad))
            .Append(Transform.DOScale(1f, f * 0.35f).SetEase(Ease.InQuad))
            .Insert(f * 0.1f, Transform.DOPath(points, a * 0.96f, PathType.CatmullRom).SetEase(Ease.InOutSine));
        sequence.Append(flight);
        sequence.Join(tweens.Sequence().AppendInterval(Math.Max(0f, a - 0.03f)).AppendCallback(OnParticleTrigger));
        if (KeyImage != null) sequence.Join(KeyImage.DOFade(0f, 0.1f).SetDelay(Math.Max(0f, a - 0.1f)).SetEase(Ease.InQuad));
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
        // A frame long enough to pass the whole flight still lands the key on the button.
        Transform.Position = _target;
        Haptics?.PerformCoinReceiveVibration();
        Graphics.SetActive(false);
        if (_hudIcon != null && Tweens is { } tweens)
        {
            var icon = _hudIcon.Transform;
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
