using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.System;

/// <summary>The update popup's template: frame, the logo, the call to update, its description and the update button.</summary>
public static class UpdateGamePopupTemplate
{
    public const string kPath = "Popups/UpdateGame";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<UpdateGamePopupView>();
        // The start-up opens it over the loading screen, so it sorts above the loading layer (and below the platform's overlays).
        var canvas = root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayerName = UpdateGamePopupView.RegisterSortingLayer(runtime);
        var frame = PopupLayout.Frame(root, assets, new Vector2(840, 820));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        var logo = PopupLayout.Picture(content, assets, "Logo", KitSprites.kLogo, new Vector2(0.5f, 0.8f), new Vector2(300, 170));
        // The logo's ribbon carries the game's name, as on the loading screen.
        var name = assets.DisplayText(KitAssets.Rect(logo.SceneObject, "Name", new Vector2(0.16f, 0.22f), new Vector2(0.84f, 0.5f)).SceneObject, 40, outline: 4f);
        name.Value = "Velmora";
        view.UpdateNow = PopupLayout.Title(content, assets, "UpdateNow", new Vector2(0.05f, 0.56f), new Vector2(0.95f, 0.66f), 52);
        view.Description = PopupLayout.Body(content, assets, "Description", new Vector2(0.06f, 0.26f), new Vector2(0.94f, 0.54f), 36);
        view.UpdateButton = PopupLayout.Button(content, assets, "UpdateButton", ButtonColor.Green, new Vector2(0.5f, 0.12f));
    }
}
