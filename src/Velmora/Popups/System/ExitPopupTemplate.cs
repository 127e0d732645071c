/*
 * Builds the exit popup inside a standard frame and hands its parts to ExitPopupView. Texts stay
 * unset here; the mediator supplies them through SetTexts when the popup is shown.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.System;

/// <summary>The exit popup's template: frame, the question, the description and the exit button.</summary>
public static class ExitPopupTemplate
{
    public const string kPath = "Popups/Exit";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<ExitPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(820, 720));
        view.Frame = frame;
        // The frame must provide both a close button and a content area.
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        view.AreYouSure = PopupLayout.Title(content, assets, "AreYouSure", new Vector2(0f, 0.72f), new Vector2(1f, 0.95f), 60);
        view.Description = PopupLayout.Body(content, assets, "Description", new Vector2(0.05f, 0.35f), new Vector2(0.95f, 0.7f), 40);
        // Only stored here; the view hooks its click when it is enabled.
        view.ExitButton = PopupLayout.Button(content, assets, "ExitButton", ButtonColor.Orange, new Vector2(0.5f, 0.14f));
    }
}
