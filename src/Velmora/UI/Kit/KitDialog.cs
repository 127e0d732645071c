using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>
/// A question in a kit window over a dim: an optional picture, the message and its answer buttons. The first
/// answer is the main one; with more than two, the others go small in a row under it. The parts sit directly
/// on the window ("Panel/Text", "Panel/Button_&lt;label&gt;"), inside the area the window keeps for content.
/// </summary>
public static class KitDialog
{
    public static readonly Vector2 kSize = new(920, 1040);

    /// <summary>Builds the dim named <paramref name="name"/> under <paramref name="parent"/>; its window is the child "Panel".</summary>
    public static KitWindowFrame Build(SceneObject parent, string name, string title, string message, IReadOnlyList<string> answers,
        Action<string> onAnswer, string? picture = null, ButtonColor main = ButtonColor.Green, Func<string, string>? caption = null)
    {
        var dim = KitAssets.Rect(parent, name, Vector2.Zero, Vector2.One).SceneObject;
        var shade = dim.AddComponent<Image>();
        shade.Color = KitColors.kDim;
        shade.RaycastTarget = true; // nothing under a dialog may be tapped
        var frame = UiKit.Window(dim, title, kSize);
        frame.SceneObject.Name = "Panel";
        var content = frame.SceneObject;
        var assets = UiKit.Assets(parent);
        float textTop = 0.96f;
        if (picture != null)
        {
            var pictureRect = KitAssets.Fixed(content, "Picture", Area(0.5f, 0.84f), new Vector2(200, 200));
            assets.Image(pictureRect.SceneObject, picture).PreserveAspect = true;
            textTop = 0.7f;
        }
        var textRect = KitAssets.Rect(content, "Text", Area(0f, answers.Count > 2 ? 0.36f : 0.26f), Area(1f, textTop), new Vector2(-40f, 0f));
        var text = assets.BodyText(textRect.SceneObject, 46);
        text.Value = message;
        text.BestFit = true;
        text.MinSize = 28;
        text.MaxSize = 46;
        AddAnswers(content, answers, onAnswer, main, caption ?? (label => label));
        return frame;
    }

    // Buttons are named after their answers and send them back; the caption is what the player reads.
    private static void AddAnswers(SceneObject content, IReadOnlyList<string> answers, Action<string> onAnswer, ButtonColor main, Func<string, string> caption)
    {
        if (answers.Count == 0) return;
        if (answers.Count <= 2)
        {
            for (int i = 0; i < answers.Count; i++)
            {
                string label = answers[i];
                var button = UiKit.Button(content, "Button_" + label, caption(label), i == 0 ? main : ButtonColor.Blue, () => onAnswer(label));
                Place(button, answers.Count == 1 ? 0.5f : i == 0 ? 0.75f : 0.25f, 0.1f);
            }
            return;
        }
        string first = answers[0];
        Place(UiKit.Button(content, "Button_" + first, caption(first), main, () => onAnswer(first)), 0.5f, 0.22f);
        int rest = answers.Count - 1;
        for (int i = 1; i < answers.Count; i++)
        {
            string label = answers[i];
            var button = UiKit.Button(content, "Button_" + label, caption(label), ButtonColor.Blue, () => onAnswer(label), ButtonSize.Small);
            Place(button, (i - 0.5f) / rest, 0.05f);
        }
    }

    private static void Place(KitButton button, float x, float y)
    {
        var rect = button.SceneObject.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = Area(x, y);
        rect.Pivot = new Vector2(0.5f, 0f);
    }

    /// <summary>A point of the window's content area (below the ribbon, inside the frame) as an anchor of the whole window.</summary>
    private static Vector2 Area(float x, float y)
    {
        const float kSide = 50f / 920f, kBottom = 40f / 1040f, kTop = 1f - (KitWindowFrame.kTitleSpace + 40f) / 1040f;
        return new Vector2(kSide + x * (1f - 2 * kSide), kBottom + y * (kTop - kBottom));
    }
}
