/*
 * Builds the purchase popup and shows its model. Build lays out the frame, timer, perk rows and
 * buy button once and keeps the parts in properties; OnModelChanged then writes the model's texts
 * into them. The view decides nothing about the purchase: a press goes out as the Purchase input,
 * and the mediator starts the payment.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.SeasonPass;

/// <summary>
/// The season pass purchase popup: the pass's name on the ribbon, the time left, a picture and a line for
/// each of the four perks, and the buy button with the store's price.
/// </summary>
public sealed class SeasonPassPurchasePopupView : BaseWindowViewWithModel<SeasonPassPurchasePopupModel, SeasonPassPurchasePopupInputs>
{
    public const string kTemplatePath = "Popups/SeasonPassPurchase";
    public static readonly Vector2 kSize = new(940f, 1340f);
    /// <summary>
    /// Index i is the picture of row i and stands beside DescriptionText(i + 1), so a new order
    /// here needs the same order in the texts. Build reads four entries.
    /// </summary>
    private static readonly string[] kPerkPictures = [KitSprites.kStar, "Sprites/Icons/Life", "Sprites/Icons/OneCustomer", "Sprites/Icons/CoinsStack"];

    public KitWindowFrame? Frame { get; private set; }
    public KitButton? PurchaseButton { get; private set; }
    public Text? PriceText { get; private set; }
    public Text? TimerText { get; private set; }
    /// <summary>
    /// Has the same length as the array of lines in OnModelChanged; a longer one would read past
    /// the end of those lines.
    /// </summary>
    public Text?[] DescriptionTexts { get; } = new Text?[4];

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<SeasonPassPurchasePopupView>();
        var frame = PopupLayout.Frame(root, assets, kSize);
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var body = frame.Content!.SceneObject;
        var timer = KitAssets.Rect(body, "Timer", new Vector2(0.3f, 0.9f), new Vector2(0.7f, 1f)).SceneObject;
        assets.Image(KitAssets.Fixed(timer, "Icon", new Vector2(0.1f, 0.5f), new Vector2(70f, 70f)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view.TimerText = assets.DisplayText(KitAssets.Rect(timer, "Text", new Vector2(0.22f, 0f), Vector2.One).SceneObject, 48, KitColors.kGold);
        for (int i = 0; i < 4; i++)
        {
            // Rows are anchored as fractions of the body's height, each 0.15 high with a gap of
            // 0.02. Row 0 spans 0.87 to 0.72 and row 3 spans 0.36 to 0.21, which keeps them
            // between the timer, from 0.9 up, and the button, centred at 0.08.
            float top = 0.87f - i * 0.17f;
            var perk = KitAssets.Rect(body, "Perk" + (i + 1), new Vector2(0.02f, top - 0.15f), new Vector2(0.98f, top)).SceneObject;
            assets.Image(perk, KitSprites.kCard);
            PopupLayout.Picture(perk, assets, "Icon", kPerkPictures[i], new Vector2(0.12f, 0.5f), new Vector2(120f, 120f));
            view.DescriptionTexts[i] = PopupLayout.Body(perk, assets, "Text", new Vector2(0.24f, 0.08f), new Vector2(0.96f, 0.92f), 38);
            view.DescriptionTexts[i]!.Alignment = TextAnchor.MiddleLeft;
        }
        view.PurchaseButton = PopupLayout.Button(body, assets, "Purchase", ButtonColor.Orange, new Vector2(0.5f, 0.08f));
        // The price is the button's own label, so writing PriceText relabels the button.
        view.PriceText = view.PurchaseButton.Label;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PurchaseButton?.Button != null) AddSpendingListener(PurchaseButton.Button, SeasonPassPurchasePopupInputs.Purchase);
    }

    protected override void OnDisabled()
    {
        if (PurchaseButton?.Button != null) RemoveListener(PurchaseButton.Button);
        base.OnDisabled();
    }

    /// <summary>
    /// The mediator signals a model change each second for the timer, so this rewrites texts that
    /// did not change too; keep it cheap and free of animation.
    /// </summary>
    protected override void OnModelChanged(SeasonPassPurchasePopupModel model)
    {
        if (PriceText != null) PriceText.Value = model.PriceText;
        if (TimerText != null) TimerText.Value = model.TimerText;
        if (Frame != null) Frame.TitleText = model.TitleText;
        string[] lines = [model.DescriptionText1, model.DescriptionText2, model.DescriptionText3, model.DescriptionText4];
        for (int i = 0; i < DescriptionTexts.Length; i++)
            if (DescriptionTexts[i] is { } text) text.Value = lines[i];
    }
}
