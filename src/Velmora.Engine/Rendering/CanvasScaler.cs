using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Scales a screen-space canvas so layouts authored at the reference resolution fit the target.
/// <see cref="MatchWidthOrHeight"/> 0 follows the width, 1 the height, values between blend
/// the two logarithmically (so halving one side and doubling the other cancel out).
/// </summary>
public sealed class CanvasScaler : Component
{
    public CanvasScaleMode ScaleMode { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = new(HostOptions.kReferenceWidth, HostOptions.kReferenceHeight);

    public float MatchWidthOrHeight { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 1f;

    /// <summary>Scale used by <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 1f;

    public float ComputeScale(Vector2 screen)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize) return ScaleFactor;
        if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0 || screen.X <= 0 || screen.Y <= 0) return 1f;
        float w = MathF.Log2(screen.X / ReferenceResolution.X);
        float h = MathF.Log2(screen.Y / ReferenceResolution.Y);
        float m = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, w + (h - w) * m);
    }
}
