using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Play;

public sealed partial class LevelView
{
    public const float kBottomPanelHeight = 150f;
    public const float kTopPanelHeight = 240f;
    public const float kOrderHeight = 380f;
    public const float kComboHeight = 100f;
    public const float kCanvasHeight = 2048f;
    public const float kOrderYOffset = 5.6f;
    public const float kOrderPlacesMaxOffset = 0.9f;
    public const float kOrthographicSize = 10.24f;
    public const float kOriginalCanvasScaleValue = 0.009978307f;
    public static readonly Vector3 kOriginalCanvasScale = new(kOriginalCanvasScaleValue, kOriginalCanvasScaleValue, kOriginalCanvasScaleValue);

    private float? _defaultOrthographicSize;

    public SpriteRenderer? TableRenderer { get; set; }
    public List<Sprite> TableSprites { get; } = new();
    public SpriteRenderer? BackgroundRenderer { get; set; }
    public List<Sprite> BackgroundSprites { get; } = new();
    public List<SceneObject> HighPerformanceObjects { get; } = new();
    public List<SceneObject> LowPerformanceObjects { get; } = new();

    /// <summary>The part of the scene that must stay visible on every screen.</summary>
    public BoxCollider2D? VissibleRect { get; set; }

    /// <summary>0 for screens of 1:2 or narrower, 1 from 9:16 on, growing in between.</summary>
    public static float ScreenShapeFactor(float width, float height) => Math.Clamp((width / height - 0.5f) * 16f, 0f, 1f);

    /// <summary>The camera size that makes the visible rectangle exactly fill the screen's width.</summary>
    public static float FittedOrthographicSize(Vector2 screenPixels, float visibleWidth) => screenPixels.Y / screenPixels.X * visibleWidth * 0.5f;

    /// <summary>Fits the main camera to the visible rectangle, remembering its size for the revert.</summary>
    public void FitCamera(Camera main, Vector2 screenPixels)
    {
        _defaultOrthographicSize = main.OrthographicSize;
        if (VissibleRect != null) main.OrthographicSize = FittedOrthographicSize(screenPixels, VissibleRect.Size.X);
    }

    public void RevertResolutionScaleFactor(Camera? main)
    {
        if (main != null && _defaultOrthographicSize is { } size) main.OrthographicSize = size;
    }

    public void SetPerformanceObjects(bool isLowPerformance)
    {
        foreach (var o in HighPerformanceObjects) o.SetActive(!isLowPerformance);
        foreach (var o in LowPerformanceObjects) o.SetActive(isLowPerformance);
    }

    /// <summary>Shows the background at the index, or the first one when the index is outside the list.</summary>
    public void SetBackground(int index)
    {
        if (BackgroundRenderer == null || BackgroundSprites.Count == 0) return;
        BackgroundRenderer.Sprite = BackgroundSprites[index >= 0 && index < BackgroundSprites.Count ? index : 0];
    }

    /// <summary>Shows the table at the index; an index outside the list leaves the table as it is.</summary>
    public void SetTableSprite(int index)
    {
        if (TableRenderer != null && index >= 0 && index < TableSprites.Count) TableRenderer.Sprite = TableSprites[index];
    }

    public static void AddY(Transform transform, float y) => transform.LocalPosition += new Vector3(0f, y, 0f);
}
