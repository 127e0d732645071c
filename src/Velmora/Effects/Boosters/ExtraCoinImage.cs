/*
 * Wraps one coin picture and remembers in IsRemaining whether it is shown, so that ScaleUp and
 * ScaleDown animate only on a real change and otherwise just set the final scale.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Boosters;

/// <summary>One extra-coin stage picture of a frozen order; it pops in or out over half a second.</summary>
public sealed class ExtraCoinImage
{
    public const float kScaleDuration = 0.5f;

    public ExtraCoinImage(Transform transform) => Transform = transform;

    public Transform Transform { get; }

    public bool IsRemaining { get; private set; }

    public void SetActive(bool isActive) => Transform.SceneObject.SetActive(isActive);

    public void ScaleDown()
    {
        // A new coin starts as not remaining, so a first ScaleDown hides it at once, with no
        // animation.
        if (!IsRemaining)
        {
            Transform.LocalScale = Vector3.Zero;
            return;
        }
        Transform.DOScale(0f, kScaleDuration).SetEase(Ease.OutBounce);
        IsRemaining = false;
    }

    public void ScaleUp()
    {
        if (IsRemaining)
        {
            Transform.LocalScale = Vector3.One;
            return;
        }
        Transform.LocalScale = Vector3.Zero;
        Transform.DOScale(1f, kScaleDuration).SetEase(Ease.OutBounce);
        IsRemaining = true;
    }
}
