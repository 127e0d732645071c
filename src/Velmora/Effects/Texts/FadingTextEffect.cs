using System.Numerics;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Effects.Texts;

/// <summary>
/// A text that pops in at the middle of the screen's width, rises one unit and fades out over 1.1 s.
/// Only the start's height counts: the text always rises along the centre line.
/// </summary>
public sealed class FadingTextEffect : BaseEffectView
{
    public const float kAnimationDuration = 1.1f;
    public const float kFadePartDuration = 0.33f;
    public const float kScaleInDuration = 0.22f;

    public event Action? COMPLETE;

    public Text Txt { get; set; } = null!;

    public void StartAnimation(string text, Vector3 startPosition)
    {
        SceneObject.SetActive(true);
        Txt.Value = text;
        float centre = SceneObject.Parent?.Transform.Position.X ?? 0f;
        Transform.Position = new Vector3(centre, startPosition.Y, startPosition.Z);
        Transform.LocalScale = Vector3.Zero;
        if (Tweens is not { } tweens)
        {
            COMPLETE?.Invoke();
            return;
        }
        Txt.Color = Txt.Color.WithAlpha(0f);
        float rise = startPosition.Y + EffectUnits.kScreenUnitsPerWorldUnit;
        var main = tweens.Sequence()
            .Append(Transform.DOScale(1f, kScaleInDuration))
            .Join(Transform.DOMoveY(rise, kAnimationDuration).SetEase(Ease.InOutSine));
        var fade = tweens.Sequence()
            .Append(Txt.DOFade(1f, 2f * kFadePartDuration * kAnimationDuration))
            .Append(Txt.DOFade(0f, kFadePartDuration * kAnimationDuration));
        tweens.Sequence().Append(main).Join(fade).SetId(this).OnComplete(() => COMPLETE?.Invoke());
    }

    public override void Dispose()
    {
        Tweens?.Kill(this);
        Transform.LocalScale = Vector3.One;
        Txt.Color = Txt.Color.WithAlpha(1f);
        base.Dispose();
    }
}
