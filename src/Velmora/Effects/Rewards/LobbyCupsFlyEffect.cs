using System.Numerics;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Rewards;

/// <summary>
/// The cup a won level brings: it pops up where the lobby's coins land, flies to the cups tab, and on
/// arrival pulses the tab's icon and says so through its callback. It completes 2.5 s after arriving,
/// so the sparkle at the tab can play out.
/// </summary>
public sealed class LobbyCupsFlyEffect : LobbyIconFlyEffect
{
    // The kink of the flight, in world units, after the pop.
    private static readonly Vector3 kKink = new(0.2f, 0.3f, 0f);

    /// <summary>The flying cup's picture; its scale and alpha carry the pop and the fade.</summary>
    public Image? CupImage { get => _cupImage; set => _cupImage = value; }

    private Image? _cupImage;

    protected override Image? Picture => CupImage;

    // Pop and settle.
    protected override void AppendPop(TweenManager tweens, Sequence sequence, float a)
    {
        if (CupImage == null) return;
        var pop = tweens.Sequence()
            .Append(CupImage.Transform.DOScale(1.2f, a * 0.2f).SetEase(Ease.OutBack))
            .Append(CupImage.Transform.DOScale(1f, a * 0.15f).SetEase(Ease.OutBounce));
        sequence.Append(pop).Join(CupImage.DOFade(1f, a * 0.15f).SetEase(Ease.OutQuad));
    }

    // A straight kink off the pop, then a curve onto the tab.
    protected override Sequence Flight(TweenManager tweens, Vector3 start, Vector3 target, float a)
    {
        var kink = start + kKink * EffectUnits.kScreenUnitsPerWorldUnit;
        return tweens.Sequence()
            .Append(Transform.DOPath(new[] { start, kink }, a * 0.6f, PathType.Linear).SetEase(Ease.InOutSine))
            .Append(Transform.DOPath(new[] { kink, target }, a * 0.4f, PathType.CatmullRom).SetEase(Ease.OutQuad));
    }
}
