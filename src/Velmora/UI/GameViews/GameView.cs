using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.GameViews;

/// <summary>
/// The scene's UI root: one screen canvas with the layers windows, HUDs, dropdown HUDs and
/// tutorial overlays are placed under, and the camera helpers the UI needs. It fits the canvas
/// and the camera to the screen's shape once, when it enters the scene.
/// </summary>
public sealed partial class GameView : BehaviourComponent, IDisposable
{
    public const int kDefaultLayer = 0;
    public const string kAboveUIEffectLayer = SortingLayers.kAboveUIEffect;
    public const string kObjectName = "GameView";

    private GameViewType _type = GameViewType.Loading;
    private IUiTemplateSource? _templates;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>Moves the game's UI canvas among the others: the lobby lifts it, a level start lowers it.</summary>
    public Velmora.UI.Behaviours.CanvasOrderHelper CanvasOrder { get; private set; } = null!;
    public CanvasScaler CanvasScaler { get; private set; } = null!;
    public RectTransform CanvasScalerRectTransform => Canvas.RectTransform;
    public SceneObject FoodPool { get; private set; } = null!;
    public SceneObject HudsLayer { get; private set; } = null!;
    public SceneObject DropdownHudsLayer { get; private set; } = null!;
    public SceneObject WindowsLayer { get; private set; } = null!;
    public SceneObject TutorialHintRestaurantLayer { get; private set; } = null!;
    public SceneObject TutorialHintLobbyLayer { get; private set; } = null!;
    /// <summary>Where tutorial and hint overlays go: the lobby and the level each point it at their own layer.</summary>
    public SceneObject TutorialHintLayer { get; set; } = null!;
    public SceneObject EffectsView { get; private set; } = null!;

    /// <summary>The loading screen, when the composition hands it over.</summary>
    public Component? LoadingView { get; set; }

    public GameViewType Type => _type;

    /// <summary>Raised when the view state changes; the loading screen follows it.</summary>
    public event Action<GameViewType>? VIEW_STATE_CHANGED;

    /// <summary>Where the UI managers load templates from; the engine catalog unless replaced.</summary>
    public IUiTemplateSource Templates
    {
        get => _templates ??= new CatalogTemplateSource(RuntimeOrThrow.Templates);
        set => _templates = value;
    }

    public EngineRuntime? Runtime => SceneObject.Runtime;

    private EngineRuntime RuntimeOrThrow =>
        Runtime ?? throw new InvalidOperationException("The game view is not in a loaded scene yet");

    /// <summary>A game view with its layers, not yet in any scene.</summary>
    public static GameView CreateDetached()
    {
        var root = new SceneObject(kObjectName);
        var view = root.AddComponent<GameView>();
        view.Build();
        return view;
    }

    /// <summary>A game view with its layers as a root object of <paramref name="scene"/>.</summary>
    public static GameView Create(Scene scene)
    {
        var view = CreateDetached();
        view.AttachTo(scene);
        return view;
    }

    /// <summary>Puts a detached game view into a scene and fits it to the screen.</summary>
    public void AttachTo(Scene scene)
    {
        if (SceneObject.Scene == null) scene.Add(SceneObject);
        var runtime = scene.Runtime;
        if (runtime == null) return;
        UiTemplates.RegisterDefaults(runtime);
        AdaptToScreen(runtime.ScreenSize, CanvasScaler, runtime.MainCamera);
    }

    public void SwitchToViewState(GameViewType type)
    {
        if (type == _type) return;
        _type = type;
        VIEW_STATE_CHANGED?.Invoke(type);
    }

    /// <summary>A reload composes a new game view; the old one leaves the scene with its composition.</summary>
    public void Dispose()
    {
        if (!SceneObject.IsDestroyed) SceneObject.Destroy();
    }

    private void Build()
    {
        Canvas = SceneObject.AddComponent<Canvas>();
        Canvas.SortingLayerName = SortingLayers.kUI;
        CanvasScaler = SceneObject.AddComponent<CanvasScaler>();
        Canvas.RectTransform.Stretch();
        CanvasOrder = SceneObject.AddComponent<Velmora.UI.Behaviours.CanvasOrderHelper>();
        CanvasOrder.CanvasToChange = Canvas;
        FoodPool = Layer(nameof(FoodPool));
        HudsLayer = Layer(nameof(HudsLayer));
        DropdownHudsLayer = Layer(nameof(DropdownHudsLayer));
        WindowsLayer = Layer(nameof(WindowsLayer));
        TutorialHintRestaurantLayer = Layer(nameof(TutorialHintRestaurantLayer));
        TutorialHintLobbyLayer = Layer(nameof(TutorialHintLobbyLayer));
        TutorialHintLayer = Layer(nameof(TutorialHintLayer));
        EffectsView = Layer(nameof(EffectsView));
    }

    private SceneObject Layer(string name)
    {
        var layer = SceneObject.AddChild(name);
        var rect = layer.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return layer;
    }
}
