/*
 * Maps a preset to an anchor point and writes that point to both anchors of the element's
 * rectangle. Nothing here calls SetPresets: a subclass does so from its SetResolution, as
 * RectResolutionMoveableBehavior does just before it sets AnchoredPosition, which is measured from
 * the anchors.
 */
using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.UI.GameViews;

/// <summary>Re-anchors a rectangle to one of the preset points.</summary>
public class RectResolutionBehaviour : BaseResolutionBehaviour
{
    public static readonly Vector2 kZeroOne = new(0f, 1f);
    public static readonly Vector2 kOneZero = new(1f, 0f);
    public static readonly Vector2 kHalfZero = new(0.5f, 0f);
    public static readonly Vector2 kHalfOne = new(0.5f, 1f);
    public static readonly Vector2 kZeroHalf = new(0f, 0.5f);
    public static readonly Vector2 kOneHalf = new(1f, 0.5f);

    public AnchorPreset Preset { get; set; } = AnchorPreset.Center;

    protected RectTransform Rect => SceneObject.UseTransform<RectTransform>();

    /// <summary>The anchor point of a preset; null for the centre and unknown values (anchors stay).</summary>
    public static Vector2? AnchorOf(AnchorPreset preset) => preset switch
    {
        AnchorPreset.TopLeft => kZeroOne,
        AnchorPreset.Top => kHalfOne,
        AnchorPreset.TopRight => Vector2.One,
        AnchorPreset.Left => kZeroHalf,
        AnchorPreset.Right => kOneHalf,
        AnchorPreset.BottomLeft => Vector2.Zero,
        AnchorPreset.Bottom => kHalfZero,
        AnchorPreset.BottomRight => kOneZero,
        _ => null,
    };

    public void SetPresets()
    {
        // Center, the default, has no point, so the anchors keep their values and are not moved to
        // (0.5, 0.5).
        if (AnchorOf(Preset) is not { } anchor) return;
        // Equal anchors make the rectangle keep its own size when the parent's changes; Right
        // gives (1, 0.5) to both.
        Rect.AnchorMin = anchor;
        Rect.AnchorMax = anchor;
    }
}
