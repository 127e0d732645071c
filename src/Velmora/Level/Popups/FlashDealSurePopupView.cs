/*
 * Asks the player to confirm giving up the flash offer, with up to four of its items shown again.
 * Build creates the fixed row of cards and both buttons, Draw fills them from the model on each
 * showing, and OnEnabled turns button taps into inputs. The mediator skips the deal on Quit only,
 * and closes the popup on either input.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Store.Deals;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>Asks whether to give the flash offer up: its items once more, resume or quit.</summary>
public sealed class FlashDealSurePopupView : BaseWindowView<FlashDealSurePopupView.Input>
{
    public enum Input { Resume = 0, Quit = 1 }

    public const int kItems = 4;

    public Text? LabelText { get; set; }
    public Text? ContentText { get; set; }
    public Button? ResumeButton { get; set; }
    public Button? QuitButton { get; set; }
    /// <summary>
    /// Icons and Amounts run in parallel: Draw uses one index for both, so Amounts must be at least
    /// as long as the items drawn.
    /// </summary>
    public Image[] Icons { get; set; } = Array.Empty<Image>();
    public Text[] Amounts { get; set; } = Array.Empty<Text>();

    // The round close button closes the question like resume does: the offer stays.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ResumeButton != null) AddListener(ResumeButton, Input.Resume);
        if (QuitButton != null) AddListener(QuitButton, Input.Quit);
    }

    public void Draw(FlashDealSureModel model)
    {
        if (LabelText != null) LabelText.Value = model.AreYouSureLabel;
        if (ContentText != null) ContentText.Value = model.AreYouSureContent;
        var resources = SceneObject.Runtime?.Resources;
        // Walks the slots, not the items: with two items, slots 0 and 1 are filled and 2 and 3
        // hidden; a fifth item would not be drawn.
        for (int i = 0; i < Icons.Length; i++)
        {
            bool on = i < model.Items.Count;
            // The amount text is a child of the icon, so this hides both, while the card behind
            // them stays.
            Icons[i].SceneObject.SetActive(on);
            if (!on) continue;
            var item = model.Items[i];
            // When no sprite loads, the slot keeps the picture it had before.
            if (resources != null && resources.TryLoadSprite("Sprites/Icons/" + item.Id, out var sprite)) Icons[i].Sprite = sprite;
            Amounts[i].Value = FlashDealSureModel.AmountOf(item);
        }
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.3f, 0.7f).SceneObject;
        var view = root.AddComponent<FlashDealSurePopupView>();
        view.LabelText = kit.Title(frame, kit.Text("flash_deal_exit_title"), 0.84f, 0.98f);
        view.ContentText = kit.Label(frame, "Content", new Vector2(0.08f, 0.64f), new Vector2(0.92f, 0.82f), 40);
        view.Icons = new Image[kItems];
        view.Amounts = new Text[kItems];
        for (int i = 0; i < kItems; i++)
        {
            // Cards are 0.2 wide with a 0.02 gap: they start at 0.07, 0.29, 0.51 and 0.73, and the
            // last ends at 0.93, leaving equal margins.
            float x0 = 0.07f + i * 0.22f;
            var card = kit.Card(frame, "Item" + i, new Vector2(x0, 0.36f), new Vector2(x0 + 0.2f, 0.62f));
            view.Icons[i] = kit.Icon(card.SceneObject, "Icon", new Vector2(0.1f, 0.22f), new Vector2(0.9f, 0.95f), "Sprites/Icons/Coins");
            view.Amounts[i] = kit.Display(view.Icons[i].SceneObject, "Amount", new Vector2(-0.1f, -0.35f), new Vector2(1.1f, 0.05f), 36);
            card.SceneObject.GetComponent<Velmora.Engine.UI.Image>()!.RaycastTarget = false;
        }
        view.ResumeButton = kit.Button(frame, "ResumeButton", new Vector2(0.08f, 0.07f), new Vector2(0.48f, 0.27f), kit.Text("flash_deal_exit_resume_btn"));
        view.QuitButton = kit.Button(frame, "QuitButton", new Vector2(0.52f, 0.07f), new Vector2(0.92f, 0.27f), kit.Text("flash_deal_exit_quit_btn"), Velmora.UI.Kit.ButtonColor.Blue);
        view.CloseButton = kit.Close(frame);
    }
}
