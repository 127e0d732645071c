/*
 * Builds the avatar popup under a given root and hands the created parts to an AvatarPopupView
 * added to the same root. The frame is made first because its content object is the parent of the
 * preview, name field, caption, grid and save button. Places are given as anchor fractions of the
 * parent. The grid is left as an empty rectangle here; the view fills it later through BuildCells,
 * using the assets stored on it.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Avatar;

/// <summary>The avatar popup's template: frame, the preview beside the name field, the picture grid and the save button.</summary>
public static class AvatarPopupTemplate
{
    public const string kPath = "Popups/Avatar";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<AvatarPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(920, 1260));
        view.Frame = frame;
        view.Assets = assets;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        view.Preview = PopupLayout.Picture(content, assets, "Preview", "Sprites/Avatars/avatar0default", new Vector2(0.18f, 0.86f), new Vector2(220, 220));
        var field = KitAssets.Rect(content, "NameField", new Vector2(0.36f, 0.8f), new Vector2(0.98f, 0.92f));
        // Raycasts are on because this card is the input field's target graphic, so a tap anywhere
        // on it has to be noticed.
        var background = assets.Image(field.SceneObject, KitSprites.kCardWhite, raycast: true);
        var text = PopupLayout.Title(field.SceneObject, assets, "Text", new Vector2(0.06f, 0f), new Vector2(0.94f, 1f), 48);
        text.Alignment = TextAnchor.MiddleLeft;
        var input = field.SceneObject.AddComponent<InputField>();
        input.TextComponent = text;
        input.TargetGraphic = background;
        input.CharacterLimit = 16;
        view.NameField = input;
        view.AvatarCaption = PopupLayout.Title(content, assets, "AvatarCaption", new Vector2(0f, 0.66f), new Vector2(1f, 0.74f), 48);
        view.Grid = KitAssets.Rect(content, "Avatars", new Vector2(0f, 0.2f), new Vector2(1f, 0.66f)).SceneObject;
        view.SaveButton = PopupLayout.Button(content, assets, "SaveButton", ButtonColor.Green, new Vector2(0.5f, 0.08f));
    }
}
