using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Platform;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;
using Velmora.UI.Platform;

namespace Velmora.ContactSheet;

/// <summary>
/// A scene of its own for one screen, unloaded afterwards, with its own platform overlays so overlay
/// requests of one screen never reach the next.
/// </summary>
public sealed class SheetStage : IDisposable
{
    public const string kBackdrop = "Sprites/Backgrounds/SteakHouse";

    private readonly List<Scene> _adopted = new();
    private readonly List<Action> _onDispose = new();
    private PlatformOverlayView? _overlayView;

    public SheetStage(EngineRuntime runtime, string name)
    {
        Runtime = runtime;
        Scene = runtime.Scenes.CreateScene("Sheet_" + name);
        Root = Scene.CreateObject("Screen");
        Overlays = new PlatformOverlays(runtime.Time);
    }

    public EngineRuntime Runtime { get; }

    public Scene Scene { get; }

    public SceneObject Root { get; }

    public PlatformOverlays Overlays { get; }

    /// <summary>A screen-space canvas under the stage's root.</summary>
    public SceneObject Canvas(string name, string sortingLayer, int order = 0) => UiBuild.Canvas(Root, name, sortingLayer, order).SceneObject;

    /// <summary>The first restaurant's room behind the screen, so windows are seen where the player sees them.</summary>
    public void Backdrop()
    {
        var canvas = Canvas("Backdrop", SortingLayers.kBackground, -1000);
        UiKit.Assets(canvas).Image(KitAssets.Rect(canvas, "Room", Vector2.Zero, Vector2.One).SceneObject, kBackdrop);
    }

    /// <summary>Publishes a request the way a platform service does and draws it with the game's overlay view.</summary>
    public OverlayRequest Publish(OverlayKind kind, string title, string text, IReadOnlyList<string> buttons, double? timeout = null)
    {
        if (_overlayView == null)
        {
            _overlayView = Root.AddChild("Overlays").AddComponent<PlatformOverlayView>();
            _overlayView.Overlays = Overlays;
        }
        return Overlays.Publish(kind, title, text, buttons, timeout, null);
    }

    /// <summary>A scene the screen loaded besides its own (a kitchen scene): it counts as the screen's and goes with it.</summary>
    public void Adopt(Scene scene) => _adopted.Add(scene);

    /// <summary>True for the stage's own scene and the scenes it adopted.</summary>
    public bool Owns(Scene? scene) => scene == Scene || (scene != null && _adopted.Contains(scene));

    /// <summary>Work to undo when the screen is taken down, before its scenes unload.</summary>
    public void OnDispose(Action undo) => _onDispose.Add(undo);

    public void Dispose()
    {
        foreach (var undo in Enumerable.Reverse(_onDispose)) undo();
        foreach (var scene in _adopted) Runtime.Scenes.Unload(scene);
        Runtime.Scenes.Unload(Scene);
    }
}
