using System.Collections;
using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;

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

    /// <summary>Canvas height of the top edge of the level HUD's bottom panel, from the canvas centre.</summary>
    public const float kBottomLine = -(kCanvasHeight / 2f - kBottomPanelHeight);

    /// <summary>Canvas height of the order line: below the top panel, the combo row and half a bubble.</summary>
    public const float kOrderLine = kCanvasHeight / 2f - kTopPanelHeight - kComboHeight - kOrderHeight / 2f;

    private float? _defaultOrthographicSize;

    public SpriteRenderer? TableRenderer { get; set; }
    public List<Sprite> TableSprites { get; } = new();
    public SpriteRenderer? BackgroundRenderer { get; set; }
    public List<Sprite> BackgroundSprites { get; } = new();
    public List<SceneObject> HighPerformanceObjects { get; } = new();
    public List<SceneObject> LowPerformanceObjects { get; } = new();

    /// <summary>The part of the scene that must stay visible on every screen.</summary>
    public BoxCollider2D? VissibleRect { get; set; }

    /// <summary>Objects given the level canvases' scale when the scene is fitted.</summary>
    public List<Transform> TrCanvases { get; } = new();

    /// <summary>The background moved to meet the screen's top on tall screens.</summary>
    public Transform? TrBackground { get; set; }

    /// <summary>Objects that keep their place on the screen when the scene is moved.</summary>
    public List<Transform> UIElements { get; } = new();

    /// <summary>Pins the background to the screen's top whatever the screen's shape.</summary>
    public bool IsNeedLinkBackgroundToTheTop { get; set; }

    /// <summary>How far the last fitting moved the scene up.</summary>
    public float FittedShift { get; private set; }

    /// <summary>0 for screens of 1:2 or narrower, 1 from 9:16 on, growing in between.</summary>
    public static float ScreenShapeFactor(float width, float height) => Math.Clamp((width / height - 0.5f) * 16f, 0f, 1f);

    /// <summary>The camera size that makes the visible rectangle exactly fill the screen's width.</summary>
    public static float FittedOrthographicSize(Vector2 screenPixels, float visibleWidth) => screenPixels.Y / screenPixels.X * visibleWidth * 0.5f;

    /// <summary>
    /// The world height of a point of the order canvas: a canvas <see cref="kCanvasHeight"/> units
    /// high that spans the camera's view.
    /// </summary>
    public static float CanvasPointHeight(Camera camera, float canvasY) =>
        camera.Transform.Position.Y + canvasY / (kCanvasHeight / 2f) * camera.OrthographicSize;

    /// <summary>Fits the main camera to the visible rectangle, remembering its size for the revert.</summary>
    public void FitCamera(Camera main, Vector2 screenPixels)
    {
        _defaultOrthographicSize = main.OrthographicSize;
        if (VissibleRect != null) main.OrthographicSize = FittedOrthographicSize(screenPixels, VissibleRect.Size.X);
    }

    /// <summary>
    /// Fits the scene to the screen over three frames: the cameras are sized so the visible
    /// rectangle fills the screen's width, the scene is moved so that rectangle stands on the HUD's
    /// bottom panel, and the order bubbles are hung above the customers or on the order line,
    /// whichever is lower. The caller runs it to its end before the level starts.
    /// </summary>
    public IEnumerator ApplyResolutionScaleFactor(GameView? gameView)
    {
        var main = SceneObject.Runtime?.MainCamera;
        foreach (var canvas in TrCanvases) canvas.LocalScale = kOriginalCanvasScale;
        var uiPositions = UIElements.Select(e => e.Position).ToArray();
        var cameras = new[] { main, gameView?.EffectCamera, gameView?.UICamera }.OfType<Camera>().Distinct().ToArray();
        if (main != null)
        {
            var screen = main.PixelViewport(main.TargetSize);
            FitCamera(main, new Vector2(screen.Width, screen.Height));
            foreach (var camera in cameras) camera.OrthographicSize = main.OrthographicSize;
        }
        yield return null;

        var reference = gameView?.UICamera ?? main;
        if (reference != null && VissibleRect != null)
        {
            float bottom = CanvasPointHeight(reference, kBottomLine);
            var rect = VissibleRect.Transform.Position.Y + VissibleRect.Offset.Y;
            float shift = bottom + VissibleRect.Size.Y * 0.5f - rect;
            FittedShift = shift;
            AddY(Transform, shift);
            for (int i = 0; i < UIElements.Count; i++) UIElements[i].Position = uiPositions[i] + new Vector3(0f, shift, 0f);

            float orderLine = CanvasPointHeight(reference, kOrderLine);
            bool roomAbove = orderLine - kOrderYOffset >= shift;
            if (TrBackground != null && (roomAbove || IsNeedLinkBackgroundToTheTop))
                TrBackground.Position = new Vector3(0f, reference.OrthographicSize - kOrthographicSize, 0f);
            for (int i = 0; i < OrderPlaces.Count && i < ClientPlaces.Count; i++)
            {
                var client = ClientPlaces[i].Position;
                OrderPlaces[i].Position = new Vector3(client.X, roomAbove ? client.Y + kOrderYOffset : orderLine, client.Z);
            }
        }
        yield return null;
        yield return null;
    }

    /// <summary>Gives the cameras back the size they had before the fitting.</summary>
    public void RevertResolutionScaleFactor(GameView? gameView)
    {
        if (_defaultOrthographicSize is not { } size) return;
        var main = SceneObject.Runtime?.MainCamera;
        foreach (var camera in new[] { main, gameView?.EffectCamera, gameView?.UICamera }.OfType<Camera>().Distinct())
            camera.OrthographicSize = size;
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
