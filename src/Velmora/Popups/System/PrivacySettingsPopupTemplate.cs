/*
 * Builds the privacy popup's objects in code: the view component goes on the root, the frame and
 * controls are created below it, and the controls that the view listens to or fills with text are
 * handed to its properties.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.System;

/// <summary>The privacy popup's template: frame, the explanation, and the disallow and continue buttons side by side.</summary>
public static class PrivacySettingsPopupTemplate
{
    public const string kPath = "Popups/PrivacySettings";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<PrivacySettingsPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(860, 760));
        view.Frame = frame;
        // The build relies on the frame coming back with both Close and Content set; a null in
        // either throws here.
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        PopupLayout.Picture(content, assets, "Picture", KitSprites.kCheck, new Vector2(0.5f, 0.82f), new Vector2(130, 130));
        view.Description = PopupLayout.Body(content, assets, "Description", new Vector2(0.06f, 0.3f), new Vector2(0.94f, 0.7f), 36);
        view.DisallowButton = PopupLayout.Button(content, assets, "DisallowButton", ButtonColor.Blue, new Vector2(0.27f, 0.13f), ButtonSize.Small);
        // The anchors 0.27 and 0.73 lie 0.23 to either side of the centre, so moving one button
        // means moving the other to keep the pair even.
        view.ContinueButton = PopupLayout.Button(content, assets, "ContinueButton", ButtonColor.Green, new Vector2(0.73f, 0.13f), ButtonSize.Small);
    }
}
