using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Root of a UI tree. A screen-space canvas sizes its rect transform to the screen divided by
/// the scale factor of its <see cref="CanvasScaler"/>, so children anchor to the screen edges;
/// its own position in the scene graph does not move it. A nested canvas only overrides sorting
/// when <see cref="OverrideSorting"/> is set.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>Camera of a screen-space-camera canvas (and of world-space canvases for hit tests); the main camera when unset.</summary>
    public Camera? WorldCamera { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public string SortingLayerName { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = SortingLayers.kUI;

    public int SortingOrder { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public bool OverrideSorting { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public RenderRole Role { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = RenderRole.UI;

    public RectTransform RectTransform => SceneObject.UseTransform<RectTransform>();

    /// <summary>The nearest canvas above this one, or null for a root canvas.</summary>
    public Canvas? ParentCanvas => SceneObject.Parent?.GetComponentInParent<Canvas>();

    public bool IsRootCanvas => ParentCanvas == null;

    /// <summary>The canvas whose sorting this one's graphics use.</summary>
    public Canvas SortingCanvas => IsRootCanvas || OverrideSorting ? this : ParentCanvas!.SortingCanvas;

    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    public float ScaleFactor { get; private set; } = 1f;

    public bool IsScreenSpace => RenderMode != CanvasRenderMode.WorldSpace;

    /// <summary>Sizes the canvas as soon as it is live, so views laid out in their start-up hooks see the screen size.</summary>
    protected internal override void OnEnable()
    {
        SceneObject.UseTransform<RectTransform>();
        if (SceneObject.Runtime is not { } runtime) return;
        // Known to the runtime, so the end-of-frame layout visits canvases instead of the whole graph.
        if (_layoutRuntime != runtime)
        {
            _layoutRuntime?.ForgetCanvas(this);
            runtime.KnowCanvas(this);
            _layoutRuntime = runtime;
        }
        Refresh(runtime.ScreenSize);
    }

    protected internal override void OnDestroy()
    {
        _layoutRuntime?.ForgetCanvas(this);
        _layoutRuntime = null;
    }

    private EngineRuntime? _layoutRuntime;

    /// <summary>
    /// Sizes a root screen-space canvas for a target of <paramref name="screen"/> reference pixels.
    /// Called by the renderers and the input system each frame before they use the layout.
    /// </summary>
    public void Refresh(Vector2 screen)
    {
        if (!IsRootCanvas || !IsScreenSpace) return;
        var area = ScreenArea(screen).Size;
        var scaler = SceneObject.GetComponent<CanvasScaler>();
        ScaleFactor = scaler?.ComputeScale(area) ?? 1f;
        if (ScaleFactor <= 0) ScaleFactor = 1f;
        var rt = RectTransform;
        var size = area / ScaleFactor;
        if (rt.SizeDelta != size || rt.AnchorMin != rt.AnchorMax || rt.Pivot != new Vector2(0.5f, 0.5f))
        {
            rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
            rt.SizeDelta = size;
        }
    }

    /// <summary>Sizes this root canvas and settles the layout of its tree: what both the frame-end layout and the draw list need.</summary>
    internal void LayOutRoot(Vector2 screen)
    {
        Refresh(screen);
        LayoutRebuilder.Rebuild(SceneObject);
        RectTransform.Apply();
    }

    /// <summary>
    /// Matrix from this root canvas's world space to reference screen pixels (y down). Screen-space
    /// canvases put their centre at the screen centre whatever their parents are.
    /// </summary>
    public Matrix3x2 CanvasToScreen(Vector2 screen)
    {
        if (RenderMode == CanvasRenderMode.WorldSpace)
        {
            var cam = WorldCamera ?? SceneObject.Runtime?.MainCamera;
            return cam?.WorldToScreenMatrix(screen) ?? Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(screen.X / 2, screen.Y / 2);
        }
        var area = ScreenArea(screen);
        Matrix3x2.Invert(Transform.LocalToWorld, out var inverse);
        return inverse * Matrix3x2.CreateScale(ScaleFactor, -ScaleFactor) * Matrix3x2.CreateTranslation(area.Center.X, area.Center.Y);
    }

    /// <summary>
    /// Part of the screen a screen-space canvas covers: all of it for an overlay, the camera's
    /// viewport for a camera canvas (so side bars of a narrowed camera frame the UI too).
    /// </summary>
    public Graphics.Rect ScreenArea(Vector2 screen)
    {
        if (RenderMode == CanvasRenderMode.ScreenSpaceCamera)
        {
            var cam = WorldCamera ?? SceneObject.Runtime?.MainCamera;
            if (cam != null) return cam.PixelViewport(screen);
        }
        return new Graphics.Rect(0, 0, screen.X, screen.Y);
    }
}
