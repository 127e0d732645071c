/*
 * Keeps one table row per mask size, and each getter reads a single column of it, so callers ask
 * only for the value they need. A size without a row gets hole 0, circle 0, a circular shape and
 * extents of 0.15 by 0.15. A new MaskSize member therefore compiles without a row and silently
 * takes these fallbacks.
 */
using System.Numerics;
using Velmora.Tutorial.UI;

namespace Velmora.Tutorial;

/// <summary>
/// What each <see cref="MaskSize"/> means: the hole size in screen-width fractions, the circle's scale,
/// the hole's shape and its rectangle extents. An unknown size cuts no hole.
/// </summary>
public static class MaskSizes
{
    /// <summary>
    /// Hole and circle are set independently: ShopSize and Big share the circle scale 1.5, with
    /// holes of 0.0675 and 0.15.
    /// </summary>
    private static readonly Dictionary<MaskSize, (float Hole, float Circle, MaskType Type, Vector2 Dimensions)> kTable = new()
    {
        [MaskSize.R2] = (0.09f, 2.0f, MaskType.Circle, new Vector2(1f, 1f)),
        [MaskSize.ShopSize] = (0.0675f, 1.5f, MaskType.Circle, new Vector2(1f, 1f)),
        [MaskSize.Big] = (0.15f, 1.5f, MaskType.Circle, new Vector2(1f, 1f)),
        [MaskSize.Small] = (0.095f, 0.9f, MaskType.Circle, new Vector2(1f, 1f)),
        [MaskSize.Medium] = (0.12f, 1.2f, MaskType.Circle, new Vector2(1f, 1f)),
        [MaskSize.Large] = (0.22f, 2.35f, MaskType.Circle, new Vector2(1f, 1f)),
        [MaskSize.WideSquare] = (0.3f, 7.5f, MaskType.Wide, new Vector2(0.8f, 0.15f)),
        [MaskSize.WideCircle] = (0.1f, 2.35f, MaskType.Circle, new Vector2(3.2f, 1.7f)),
        [MaskSize.Square] = (0.15f, 1.8f, MaskType.Rectangle, new Vector2(0.25f, 0.25f)),
        [MaskSize.ExtraWideSquare] = (0.9f, 14.0f, MaskType.Wide, new Vector2(1f, 0.08f)),
        [MaskSize.TallSquare] = (0.12f, 2.2f, MaskType.Rectangle, new Vector2(0.3f, 0.6f)),
        [MaskSize.TopBarHighliter] = (0f, 0f, MaskType.Elipse, new Vector2(0.58f, 0.15f)),
    };

    /// <summary>
    /// Big, at 0.15, is 150 pixels on a screen 1000 wide. TopBarHighliter has 0 in its own row, so
    /// a result of 0 does not prove the size unknown.
    /// </summary>
    public static float GetMaskSize(MaskSize size) => kTable.TryGetValue(size, out var e) ? e.Hole : 0f;

    public static float GetCircleMaskSize(MaskSize size) => kTable.TryGetValue(size, out var e) ? e.Circle : 0f;

    public static MaskType GetMaskType(MaskSize size) => kTable.TryGetValue(size, out var e) ? e.Type : MaskType.Circle;

    public static Vector2 GetMaskDimensions(MaskSize size) => kTable.TryGetValue(size, out var e) ? e.Dimensions : new Vector2(0.15f, 0.15f);
}
