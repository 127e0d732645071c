using System.Numerics;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The key a won level adds to the season pass: it pops up with a "+1" beside the season pass button,
/// rises in an arc that bends to one side and back, and lands on the button's icon, which pulses.
/// It completes 2.5 s after landing, so the sparkle there plays out.
/// </summary>
public sealed class LobbySeasonPassKeyFlyEffect : LobbyIconFlyEffect
{
    public const string kCountText = "+1";

    /// <summary>The key's picture; its scale and alpha carry the pop and the fade.</summary>
    public Image? KeyImage { get => _keyImage; set => _keyImage = value; }

    private Image? _keyImage;

    /// <summary>The "+1" beside the key; the key flies without it when the template has none.</summary>
    public Text? CountText { get; set; }

    protected override Image? Picture => KeyImage;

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

    protected override void ResetExtras()
    {
        if (CountText == null) return;
        CountText.Value = kCountText;
        CountText.Color = CountText.Color.WithAlpha(0f);
        CountText.Transform.LocalScale = new Vector3(0.85f);
    }

    // The key overshoots and wobbles to rest while the "+1" fades in beside it, lingers and goes.
    protected override void AppendPop(TweenManager tweens, Sequence sequence, float a)
    {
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
    }

    // A stretch as it takes off, then the arc.
    protected override Sequence Flight(TweenManager tweens, Vector3 start, Vector3 target, float a)
    {
        var points = ArcPoints(start, target, EffectUnits.kScreenUnitsPerWorldUnit);
        float f = a * 0.26f;
        return tweens.Sequence()
            .Append(Transform.DOScale(new Vector3(0.86f, 1.2f, 1f), f * 0.45f).SetEase(Ease.OutQuad))
            .Append(Transform.DOScale(1f, f * 0.35f).SetEase(Ease.InQuad))
            .Insert(f * 0.1f, Transform.DOPath(points, a * 0.96f, PathType.CatmullRom).SetEase(Ease.InOutSine));
    }
}
