/*
 * Builds the discard popup's objects under a given root and hands the parts that change later to a
 * DiscardPopupView. Build makes the frame and description, then calls Card for each mode, which
 * returns the button and check mark the view keeps. The words and the marking of the mode in use
 * are left to the view's Draw; only the tap counts are written here for good.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Settings;

/// <summary>The discard popup's template: a kit frame, the question, and a card per mode with the bin, its taps and the mode's button.</summary>
public static class DiscardPopupTemplate
{
    public const string kPath = "Popups/Discard";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<DiscardPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(900, 820));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        view.Description = PopupLayout.Body(content, assets, "Description", new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.97f), 40);
        view.Description.Alignment = TextAnchor.MiddleCenter;
        (view.DoubleButton, view.DoubleCheck) = Card(content, assets, "Double", 2, new Vector2(0.03f, 0.05f), new Vector2(0.485f, 0.76f));
        (view.TripleButton, view.TripleCheck) = Card(content, assets, "Triple", 3, new Vector2(0.515f, 0.05f), new Vector2(0.97f, 0.76f));
    }

    /// <summary>
    /// The anchors are fractions of the content area: the cards end at 0.485 and start at 0.515,
    /// which leaves a gap of 0.03 between them, and both stop at 0.76, under the description that
    /// starts at 0.8.
    /// </summary>
    private static (KitButton Button, SceneObject Check) Card(SceneObject content, KitAssets assets, string name, int taps, Vector2 min, Vector2 max)
    {
        var card = KitAssets.Rect(content, name + "Card", min, max).SceneObject;
        assets.Image(card, KitSprites.kCard);
        var icon = PopupLayout.Picture(card, assets, "Icon", "Sprites/Icons/IngameTrash", new Vector2(0.5f, 0.62f), new Vector2(200, 200));
        // The badge is a child of the icon, so 0.92 and 0.88 are measured on the bin picture and
        // keep the count on its upper right corner wherever the card sits.
        var badge = KitAssets.Fixed(icon.SceneObject, "Taps", new Vector2(0.92f, 0.88f), new Vector2(86, 86)).SceneObject;
        assets.Image(badge, KitSprites.kBadge);
        assets.DisplayText(KitAssets.Rect(badge, "Count", Vector2.Zero, Vector2.One).SceneObject, 50).Value = taps.ToString(CultureInfo.InvariantCulture);
        // Both cards get a check mark; the view's Draw then leaves just the one of the current
        // mode active.
        var check = PopupLayout.Picture(card, assets, "Check", KitSprites.kCheck, new Vector2(0.14f, 0.88f), new Vector2(80, 80)).SceneObject;
        var button = PopupLayout.Button(card, assets, name + "Button", ButtonColor.Blue, new Vector2(0.5f, 0.16f), ButtonSize.Small, new Vector2(340, 104));
        return (button, check);
    }
}
