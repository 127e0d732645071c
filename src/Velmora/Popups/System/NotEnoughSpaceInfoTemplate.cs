/*
 * Builds the notice that the device is out of space: a framed popup with a picture above a text.
 * The view receives the frame, its close button and the text, which the mediator fills on Show.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.System;

/// <summary>The no-space notice's template: frame, a storage picture and the explanation.</summary>
public static class NotEnoughSpaceInfoTemplate
{
    public const string kPath = "Popups/NotEnoughSpaceInfoView";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<NotEnoughSpaceInfoView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(820, 640));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        // Not handed to the view, since the picture stays the same while the popup is open.
        PopupLayout.Picture(content, assets, "Picture", KitSprites.kLock, new Vector2(0.5f, 0.72f), new Vector2(170, 170));
        view.Notification = PopupLayout.Body(content, assets, "Notification", new Vector2(0.06f, 0.08f), new Vector2(0.94f, 0.5f), 40);
    }
}
