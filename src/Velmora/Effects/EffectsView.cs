using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;

namespace Velmora.Effects;

/// <summary>
/// The layers effect views are placed under: one in the world and two on the screen, the second
/// used while the pause menu is up so new effects show above it.
/// </summary>
public sealed class EffectsView : Component
{
    public const string kTransformFactoryName = "EffectsTransformFactory";
    public const string kRectTransformFactoryName = "RectTransformFactory";
    public const string kRectTransformOnPauseMenuFactoryName = "RectTransformOnPauseMenuFactory";

    private SceneObject _transformFactory = null!;
    private SceneObject _rectTransformFactory = null!;
    private SceneObject _rectTransformOnPauseMenuFactory = null!;
    private CanvasGroup _rectTransformFactoryCanvasGroup = null!;
    private CanvasGroup _rectTransformOnPauseFactoryCanvasGroup = null!;
    private bool _isOnPauseMenu;

    public SceneObject TransformFactory => _transformFactory;

    public SceneObject RectTransformFactory => _isOnPauseMenu ? _rectTransformOnPauseMenuFactory : _rectTransformFactory;

    public CanvasGroup RectTransformFactoryCanvasGroup =>
        _isOnPauseMenu ? _rectTransformOnPauseFactoryCanvasGroup : _rectTransformFactoryCanvasGroup;

    public bool IsOnPauseMenu => _isOnPauseMenu;

    public void SetIsOnPauseMenu(bool isOnPauseMenu) => _isOnPauseMenu = isOnPauseMenu;

    /// <summary>A world point as seen through the main camera, on this screen layer's canvas (where the screen effects fly).</summary>
    public System.Numerics.Vector3 WorldToLayer(System.Numerics.Vector3 world)
    {
        var runtime = SceneObject.Runtime;
        var canvas = RectTransformFactory.GetComponentInParent<Canvas>()?.RootCanvas;
        if (runtime?.MainCamera is not { } camera || canvas == null) return world;
        var screen = camera.WorldToScreen(new System.Numerics.Vector2(world.X, world.Y), runtime.ScreenSize);
        System.Numerics.Matrix3x2.Invert(canvas.CanvasToScreen(runtime.ScreenSize), out var toCanvas);
        var at = System.Numerics.Vector2.Transform(screen, toCanvas);
        return new System.Numerics.Vector3(at.X, at.Y, world.Z);
    }

    // The world layer sits outside the game view; it leaves with it (a reload composes a new one).
    protected override void OnDestroy()
    {
        if (_transformFactory is { IsDestroyed: false } world) world.Destroy();
    }

    /// <summary>
    /// The effects view of a game view, built on its effects layer the first time it is asked for.
    /// World effects live under a root object of the game view's scene, outside the canvas.
    /// </summary>
    public static EffectsView For(GameView gameView)
    {
        var layer = gameView.EffectsView;
        return layer.GetComponent<EffectsView>() ?? Build(layer, gameView.SceneObject.Scene);
    }

    /// <summary>Builds the layers under <paramref name="layer"/>; the world layer goes into <paramref name="scene"/> when given.</summary>
    public static EffectsView Build(SceneObject layer, Scene? scene)
    {
        var view = layer.AddComponent<EffectsView>();
        var world = new SceneObject(kTransformFactoryName);
        if (scene != null) scene.Add(world);
        view._transformFactory = world;
        view._rectTransformFactory = ScreenLayer(layer, kRectTransformFactoryName, out view._rectTransformFactoryCanvasGroup);
        view._rectTransformOnPauseMenuFactory = ScreenLayer(layer, kRectTransformOnPauseMenuFactoryName, out view._rectTransformOnPauseFactoryCanvasGroup);
        return view;
    }

    private static SceneObject ScreenLayer(SceneObject parent, string name, out CanvasGroup group)
    {
        var layer = parent.AddChild(name);
        layer.UseTransform<RectTransform>().Stretch();
        group = layer.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        return layer;
    }
}
