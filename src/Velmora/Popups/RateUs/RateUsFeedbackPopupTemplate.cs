/*
 * Builds the feedback form's scene tree under a given root and stores in the view the parts that
 * are used later. The frame comes first because the question, the field and the button hang under
 * its content object. The input field joins the card, the typed text and the hint, so it is added
 * after all three exist.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.RateUs;

/// <summary>The feedback popup's template: frame, the question, a text field on a white card and the send button.</summary>
public static class RateUsFeedbackPopupTemplate
{
    public const string kPath = "Popups/RateUsFeedback";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<RateUsFeedbackPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(900, 1000));
        view.Frame = frame;
        // Close and Content are taken as present; the frame must have both, or building stops here
        // with a null reference.
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        view.Improve = PopupLayout.Body(content, assets, "Improve", new Vector2(0.04f, 0.78f), new Vector2(0.96f, 0.97f), 40);
        var field = KitAssets.Rect(content, "Field", new Vector2(0.03f, 0.26f), new Vector2(0.97f, 0.76f));
        var background = assets.Image(field.SceneObject, KitSprites.kCardWhite, raycast: true);
        var text = PopupLayout.Body(field.SceneObject, assets, "Text", new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f), 36);
        text.Alignment = TextAnchor.UpperLeft;
        // The hint has the same anchors, size and alignment as the typed text, so writing starts
        // exactly where the hint stood; half opacity tells the two apart.
        view.Hint = PopupLayout.Body(field.SceneObject, assets, "Hint", new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f), 36);
        view.Hint.Alignment = TextAnchor.UpperLeft;
        view.Hint.Color = view.Hint.Color.WithAlpha(0.5f);
        var input = field.SceneObject.AddComponent<InputField>();
        input.TextComponent = text;
        input.Placeholder = view.Hint;
        input.TargetGraphic = background;
        // Typing stops at 500 characters, which bounds the feedback text read from this field.
        input.CharacterLimit = 500;
        view.Input = input;
        view.SendButton = PopupLayout.Button(content, assets, "SendButton", ButtonColor.Green, new Vector2(0.5f, 0.1f));
    }
}
