/*
 * Builds and feeds a banner that offers coins for watching an ad. Build creates the picture, texts
 * and button under a given root and stores them on the view. OnModelChanged then copies the
 * model's ready-made strings into them, while UpdateTimer can rewrite the time alone. A tap on the
 * button leaves as CLICKED, so playing the ad and paying the coins is up to the subscriber.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The kitchen shop's ads deal banner: a strip over the tools with the deal's icon, the coins one ad
/// pays, the ads watched of the deal's ads and its time left, and the green "FREE" button that plays the ad.
/// </summary>
public sealed class ShopAdsDealOfferHudView : BehaviourWithModel<ShopAdsDealOfferHudModel>
{
    public const string kTemplatePath = "Huds/ShopAdsDealOffer";
    public const float kHeight = 150f;

    /// <summary>
    /// The picture Build gave the icon, kept because OnModelChanged overwrites Icon.Sprite and
    /// needs it again when a model has no icon.
    /// </summary>
    private Sprite? _defaultIcon;

    public Text? TimerText { get; private set; }
    public Text? CoinsText { get; private set; }
    public Text? FreeText { get; private set; }
    /// <summary>
    /// Shows the model's RemainingCount, such as "2/5", not a reward.
    /// </summary>
    public Text? FreeRewardsText { get; private set; }
    public KitButton? OpenWindowButton { get; private set; }
    public Image? Icon { get; private set; }

    /// <summary>Raised on a tap of the free button.</summary>
    public event Action? CLICKED;

    public static void Build(SceneObject root, KitAssets assets)
    {
        // It fills the strip it is put in; the strip is one banner high.
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<ShopAdsDealOfferHudView>();
        assets.Image(KitAssets.Rect(root, "Backdrop", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kDarkCard);

        view.Icon = assets.Image(KitAssets.Fixed(root, "Icon", new Vector2(0f, 0.5f), new Vector2(120f, 120f), new Vector2(85f, 0f)).SceneObject, "Sprites/Icons/CoinsStack");
        view.Icon.PreserveAspect = true;
        view._defaultIcon = view.Icon.Sprite;

        // The icon is 120 wide and centred at 85, so it ends at 145; this row and the info row
        // below start at 160 to clear it.
        var coins = KitAssets.Rect(root, "Coins", new Vector2(0f, 0.48f), new Vector2(0.6f, 0.96f), new Vector2(-160f, 0f), new Vector2(80f, 0f)).SceneObject;
        assets.Image(KitAssets.Fixed(coins, "Coin", new Vector2(0f, 0.5f), new Vector2(58f, 58f), new Vector2(29f, 0f)).SceneObject, KitSprites.Currency(CurrencyKind.Coins));
        view.CoinsText = assets.DisplayText(KitAssets.Rect(coins, "Amount", Vector2.Zero, Vector2.One, new Vector2(-70f, 0f), new Vector2(35f, 0f)).SceneObject, 52, KitColors.kGold, 5f);
        view.CoinsText.Alignment = TextAnchor.MiddleLeft;

        var info = KitAssets.Rect(root, "Info", new Vector2(0f, 0.06f), new Vector2(0.6f, 0.48f), new Vector2(-160f, 0f), new Vector2(80f, 0f)).SceneObject;
        view.FreeRewardsText = assets.DisplayText(KitAssets.Rect(info, "Watched", Vector2.Zero, new Vector2(0.4f, 1f)).SceneObject, 36, outline: 4f);
        assets.Image(KitAssets.Fixed(info, "Clock", new Vector2(0.47f, 0.5f), new Vector2(44f, 44f)).SceneObject, KitSprites.kTimer);
        view.TimerText = assets.DisplayText(KitAssets.Rect(info, "Timer", new Vector2(0.54f, 0f), Vector2.One).SceneObject, 34, outline: 4f);
        view.TimerText.Alignment = TextAnchor.MiddleLeft;

        var button = KitButton.Build(root.AddChild("FreeButton"), assets, ButtonSize.Small);
        var buttonRect = button.SceneObject.UseTransform<RectTransform>();
        buttonRect.AnchorMin = buttonRect.AnchorMax = new Vector2(1f, 0.5f);
        buttonRect.SizeDelta = new Vector2(300f, 112f);
        // A 300-wide button centred 175 from the right edge leaves a margin of 25, matching the
        // icon's on the left.
        buttonRect.AnchoredPosition = new Vector2(-175f, 0f);
        button.Color = ButtonColor.Green;
        button.Text = "";
        view.OpenWindowButton = button;
        // The button's own label serves as FreeText, so the caption left empty here is filled from
        // the model.
        view.FreeText = button.Label;
    }

    protected override void OnModelChanged(ShopAdsDealOfferHudModel model)
    {
        UpdateTimer();
        if (CoinsText != null) CoinsText.Value = model.CoinsAmount;
        if (FreeText != null) FreeText.Value = model.FreeText;
        if (FreeRewardsText != null) FreeRewardsText.Value = model.RemainingCount;
        // Falling back on every change also restores the built-in picture after a deal that had
        // its own.
        if (Icon != null) Icon.Sprite = model.IconSprite ?? _defaultIcon;
    }

    /// <summary>Rewrites only the time left, for the every-second tick.</summary>
    public void UpdateTimer()
    {
        // Timer is a plain property that notifies nobody, so set it on the model before calling
        // this.
        if (TimerText != null && Model != null) TimerText.Value = Model.Timer;
    }

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled, so a banner shown again does not raise CLICKED
        // twice per tap.
        if (OpenWindowButton?.Button != null) OpenWindowButton.Button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        if (OpenWindowButton?.Button != null) OpenWindowButton.Button.OnClick.RemoveListener(OnClick);
    }

    private void OnClick() => CLICKED?.Invoke();
}
