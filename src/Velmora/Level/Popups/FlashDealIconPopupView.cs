/*
 * Shows one flash offer item as a picture, a name and a description. Build lays the widgets out
 * once and stores them in the view's properties; the mediator then calls Draw on each showing to
 * replace the placeholder coins picture and empty title. Closing goes through CloseButton alone,
 * so Input has nothing to report.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>One item of the flash offer, told apart: its picture, name and what it does.</summary>
public sealed class FlashDealIconPopupView : BaseWindowView<FlashDealIconPopupView.Input>
{
    public enum Input { None }

    public Image? Icon { get; set; }
    public Text? TitleText { get; set; }
    public Text? ContentText { get; set; }

    public void Draw(Velmora.Engine.Resources.Sprite? icon, string title, string content)
    {
        if (Icon != null)
        {
            // A null icon clears the picture, so an item without a sprite doesn't show the coins
            // from Build.
            Icon.Sprite = icon;
            Icon.Enabled = true;
        }
        if (TitleText != null) TitleText.Value = title;
        if (ContentText != null) ContentText.Value = content;
    }

    protected override void OnDisabled()
    {
        // Dropping the sprite keeps the last item's picture from lingering into the next showing.
        base.OnDisabled();
        if (Icon != null) Icon.Sprite = null;
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.34f, 0.66f).SceneObject;
        var view = root.AddComponent<FlashDealIconPopupView>();
        view.TitleText = kit.Title(frame, "", 0.8f, 0.98f);
        view.Icon = kit.Icon(frame, "Icon", new Vector2(0.35f, 0.4f), new Vector2(0.65f, 0.78f), "Sprites/Icons/Coins");
        view.ContentText = kit.Label(frame, "Content", new Vector2(0.08f, 0.06f), new Vector2(0.92f, 0.38f), 40);
        view.CloseButton = kit.Close(frame);
    }
}
