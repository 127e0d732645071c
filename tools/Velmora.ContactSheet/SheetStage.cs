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

    public void Dispose() => Runtime.Scenes.Unload(Scene);
}
