/*
 * Loops a notification badge through two parallel sequences, one for scale and one for alpha, both
 * under the image transform's id. ShowBadge ends any earlier run first, so repeated calls do not
 * stack loops; EndBadge kills the tweens without resetting scale or alpha.
 */
using System.Numerics;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects;

public sealed partial class EffectManager
{
    public const float kBadgeStartScale = 0.7f;
    public const float kBadgeDelay = 0.5f;
    public const float kBadgeStepTime = 0.7f;
    public const float kBadgeRest = 3f;
    public const int kBadgeBlinks = 3;

    /// <summary>A notification badge that pops and blinks three times, rests 3 s and starts again, until ended.</summary>
    public void ShowBadge(Image image)
    {
        var t = image.Transform;
        var tweens = TweensOf(t);
        if (tweens == null) return;
        EndBadge(image);
        tweens.Kill(t);
        tweens.Kill(image);

        var scale = tweens.Sequence();
        for (int i = 0; i < kBadgeBlinks; i++)
        {
            // Each pop snaps to 0.7, holds for 0.5 s and grows to full size over 0.7 s.
            scale.Append(t.DOScale(kBadgeStartScale, 0f).SetEase(Ease.Linear));
            scale.Append(t.DOScale(Vector3.One, kBadgeStepTime).SetDelay(kBadgeDelay).SetEase(Ease.Linear));
        }
        scale.AppendInterval(kBadgeRest).SetId(t).SetLoops(-1, LoopType.Restart);

        var fade = tweens.Sequence();
        fade.Append(image.DOFade(0f, 0f));
        for (int i = 0; i < kBadgeBlinks; i++)
        {
            fade.Append(image.DOFade(1f, 0f).SetDelay(kBadgeDelay).SetEase(Ease.InCubic));
            fade.Append(image.DOFade(0f, kBadgeStepTime).SetEase(Ease.InCubic));
        }
        // Both sequences must last equally long to stay in step: 3 × (0.5 + 0.7) + 3 = 6.6 s a
        // round. Change a delay or step in both loops.
        fade.AppendInterval(kBadgeRest).SetId(t).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>Stops a badge's pops and blinks where they are.</summary>
    public void EndBadge(Image image)
    {
        var t = image.Transform;
        var tweens = TweensOf(t);
        if (tweens == null) return;
        Kill(image);
        // Tweens under the parent's id stop too, also when ShowBadge restarts a badge.
        if (t.Parent is { } parent) tweens.Kill(parent);
        tweens.Kill(t);
        tweens.Kill(image);
    }
}
