using System.Globalization;
using System.Numerics;
using Velmora.Engine.Resources;
using Velmora.Engine.Tweens;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Effects.Goals;

/// <summary>
/// The coins goal's view: it only carries the earned amount as "+N"; the coins themselves reach the
/// counter by the level's own coin flights, so the view hides and reports its end at once.
/// </summary>
public sealed class CoinGoalFlyEffect : BaseGoalEffect
{
    public const string kCoinsFormat = "+{0}";
    public const float kFlyDuration = 0.2f;

    private const float kStartScale = 0.65f;
    private const float kEndScale = 0.425f;

    public Text? CoinsText { get; set; }

    public float StartScale => kStartScale;

    public float EndScale => kEndScale;

    public override void SetSprite(Sprite? sprite, bool isActiveEffects)
    {
        base.SetSprite(sprite, isActiveEffects);
        if (CoinsText != null) CoinsText.Value = string.Format(CultureInfo.InvariantCulture, kCoinsFormat, _count);
    }

    // Nothing of this view flies: an owner waiting for its end is released at once.
    public override void Move(Vector3[] path, float time, Ease ease) => Hide();

    public override void MoveWithAnimation(Vector3[] path) => Hide();

    public override void FlyEnd() => FireComplete();

    private void Hide()
    {
        SceneObject.SetActive(false);
        FlyEnd();
    }
}
