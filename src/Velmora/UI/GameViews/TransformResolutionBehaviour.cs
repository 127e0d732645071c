using System.Numerics;

namespace Velmora.UI.GameViews;

/// <summary>Places a world element at a height that never rises above −0.4, a little lower on wide screens.</summary>
public sealed class TransformResolutionBehaviour : BaseResolutionBehaviour
{
    public const float kMaxYOffset = -0.4f;
    public const float kTabletRatio = 0.6f;

    public float YOffset { get; set; }

    public void SetResolution(float yOffset)
    {
        YOffset = yOffset;
        SetResolution();
    }

    public override void SetResolution()
    {
        if (CameraTooWide) return;
        float y = MathF.Min(YOffset, kMaxYOffset);
        if (ScreenRatio >= kTabletRatio) y -= 0.2f;
        Transform.Position = new Vector3(Position.X, y, 0f);
    }
}
