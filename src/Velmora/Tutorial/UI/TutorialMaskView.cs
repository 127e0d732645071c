using System.Numerics;
using Velmora.Core;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Tutorial.UI;

/// <summary>
/// The tutorial's dimming cover over the whole screen with up to two holes. Points are viewport
/// fractions (0 to 1, y up); hole sizes are fractions of the screen width. Taps inside a hole reach
/// what lies below, every other tap stops on the cover.
/// </summary>
public sealed class TutorialMaskView : Component
{
    public const float kTabletResolution = 0.7f;
    public const float kTabletFactor = 0.5f;
    public const float kMobileFactor = 5.0f;
    public const float kDefaultAlpha = 0.47058824f;

    private static readonly Vector2 kMaskOutScreenPosition = new(-1000f, -1000f);

    private DimHole? _first;
    private DimHole? _second;

    public DimOverlay? Overlay { get; set; }

    /// <summary>The cover's click filter (on the same object), which lets taps through a target only.</summary>
    public RaycastOnTargetMask? Filter { get; set; }

    /// <summary>The UI rectangle whose clicks an action wants to let through the cover.</summary>
    public RectTransform? Target
    {
        get => Filter?.Target;
        set { if (Filter != null) Filter.Target = value; }
    }

    /// <summary>The aspect factor of the last placed hole: wide screens get the tablet factor.</summary>
    public float YScale { get; private set; }

    public float Alpha => Overlay?.Color.A ?? 0f;

    public IReadOnlyList<DimHole> Holes => Overlay?.Holes ?? Array.Empty<DimHole>();

    public void SetPoint(Vector2 point, float size) => SetPoint(point, size, MaskType.Circle, size, size);

    public void SetPoint(Vector2 point, float size, MaskType maskType)
    {
        var d = GetRectangularDimensions(size, maskType);
        SetPoint(point, size, maskType, d.X, d.Y);
    }

    public void SetPoint(Vector2 point, float size, MaskType maskType, float width, float height)
    {
        var screen = ScreenSize();
        YScale = screen.Y / Math.Max(1f, screen.X) < kTabletResolution ? kTabletFactor : kMobileFactor;
        // A wide hole keeps whatever the cover showed before.
        if (maskType != MaskType.Wide)
        {
            if (maskType != MaskType.Circle)
                Log.Info(Channel.Tutorial, $"Setting rectangular mask - Point: {point}, Size: {size}, Width: {width}, Height: {height}, MaskType: {maskType}");
            _first = Hole(point, size, maskType, width, height);
        }
        SetSecondPointDefault();
    }

    public void SetSecondPoint(Vector2 point, float size) => SetSecondPoint(point, size, MaskType.Circle, size, size);

    public void SetSecondPoint(Vector2 point, float size, MaskType maskType)
    {
        var d = GetRectangularDimensions(size, maskType);
        SetSecondPoint(point, size, maskType, d.X, d.Y);
    }

    public void SetSecondPoint(Vector2 point, float size, MaskType maskType, float width, float height)
    {
        // Every shape but the circle uses the rectangle cut for the second hole.
        _second = Hole(point, size, maskType == MaskType.Circle ? MaskType.Circle : MaskType.Rectangle, width, height);
        Apply();
    }

    public void SetSecondPointDefault()
    {
        _second = null;
        Apply();
    }

    public void DisableSecondPoint() => SetSecondPointDefault();

    public void SetAlphaMask(float alpha)
    {
        if (Overlay != null) Overlay.Color = new Color(0f, 0f, 0f, alpha);
    }

    public static Vector2 GetRectangularDimensions(float size, MaskType maskType) =>
        maskType == MaskType.Wide ? new Vector2(2.4f, 0.6f) : new Vector2(size, size);

    private DimHole? Hole(Vector2 viewport, float size, MaskType type, float width, float height)
    {
        if (viewport == kMaskOutScreenPosition || size <= 0f && type == MaskType.Circle) return null;
        var screen = ScreenSize();
        var local = UIGeometry.ScreenToLocal(SceneObject, new Vector2(viewport.X * screen.X, (1f - viewport.Y) * screen.Y));
        float unit = LocalWidth();
        return type switch
        {
            MaskType.Circle => new DimHole(DimHoleShape.Circle, local, new Vector2(2f * size * unit)),
            MaskType.Elipse => new DimHole(DimHoleShape.Ellipse, local, new Vector2(width, height) * unit),
            _ => new DimHole(DimHoleShape.Rectangle, local, new Vector2(width, height) * unit),
        };
    }

    private void Apply()
    {
        if (Overlay == null) return;
        var holes = new List<DimHole>(2);
        if (_first is { } a) holes.Add(a);
        if (_second is { } b) holes.Add(b);
        Overlay.SetHoles(holes.ToArray());
    }

    private float LocalWidth() => SceneObject.Transform is RectTransform rect && rect.Size.X > 0 ? rect.Size.X : ScreenSize().X;

    private Vector2 ScreenSize() => SceneObject.Runtime?.ScreenSize ?? Velmora.Engine.EngineRuntime.ReferenceSize;
}
