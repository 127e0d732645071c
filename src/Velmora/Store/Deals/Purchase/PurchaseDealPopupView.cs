using System.Numerics;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Store.Deals.Purchase;

/// <summary>The purchase deal: title, countdown, the bundle's coins and lives, its other items, the tag and the buy button.</summary>
public sealed class PurchaseDealPopupView : BaseWindowView<PurchaseDealPopupInputs>
{
    public const string kTemplatePath = "Popups/PurchaseDeal";
    private static readonly Vector2 kSize = new(960, 1380);

    private KitWindowFrame? _frame;
    private Text? _timer;
    private SceneObject? _items;
    private KitButton? _buy;
    private SceneObject? _coinsIcon;

    public KitButton? BuyButton => _buy;

    /// <summary>The deal's card: the popup's texts, tags and badges, drawn as every seller of the deal draws them.</summary>
    public PurchaseDealBaseView? Card { get; private set; }

    /// <summary>The player's coins in the body's top left corner, beside the countdown; a tap opens the bank.</summary>
    public KitCurrencyPill? CurrencyView { get; private set; }

    /// <summary>The coin counter's centre from the body's top left corner, in reference pixels, and its scale.</summary>
    public static readonly Vector2 kCurrencyPosition = new(190f, -50f);
    public const float kCurrencyScale = 0.8f;

    /// <summary>The deal's downloaded picture behind the header; hidden until one arrives.</summary>
    public Image? Background { get; private set; }

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var view = root.AddComponent<PurchaseDealPopupView>();
        var assets = new KitAssets(runtime);
        view._frame = StorePopupKit.Frame(runtime, root, kSize);
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        view.Background = DealBackground(body, new(0f, 0.58f));
        view._timer = assets.DisplayText(KitAssets.Rect(body, "Timer", new(0.2f, 0.90f), new(0.8f, 0.99f)).SceneObject, 52, KitColors.kTitle);
        var card = view.Card = body.AddComponent<PurchaseDealBaseView>();
        // The discount's tag and crossed-out price show together, the extra value's tag in the same corner instead.
        card.OldPriceObject = KitAssets.Rect(body, "Discount", Vector2.Zero, Vector2.One).SceneObject;
        card.DiscountPercentText = assets.DisplayText(KitAssets.Rect(card.OldPriceObject, "Tag", new(0.62f, 0.88f), new(0.98f, 0.99f)).SceneObject, 72, KitColors.kGold);
        card.ExtraValueObject = KitAssets.Rect(body, "ExtraValue", new(0.62f, 0.88f), new(0.98f, 0.99f)).SceneObject;
        card.ExtraValuePercentText = assets.DisplayText(card.ExtraValueObject, 72, KitColors.kGold);
        var coinsIcon = KitAssets.Fixed(body, "CoinsIcon", new(0.3f, 0.78f), new(200, 200)).SceneObject;
        assets.Image(coinsIcon, "Sprites/Icons/CoinsStack");
        view._coinsIcon = coinsIcon;
        card.CoinsText = assets.DisplayText(KitAssets.Rect(body, "Coins", new(0.02f, 0.62f), new(0.58f, 0.70f)).SceneObject, 64);
        card.LivesTimeText = assets.DisplayText(KitAssets.Rect(body, "Lives", new(0.6f, 0.62f), new(0.98f, 0.70f)).SceneObject, 48);
        card.UnlimitedLivesObject = card.LivesTimeText.SceneObject;
        assets.Image(KitAssets.Fixed(card.UnlimitedLivesObject, "Icon", new(0.5f, 1.9f), new(150, 150)).SceneObject, "Sprites/Icons/UnlimitedLives");
        view._items = KitAssets.Rect(body, "Items", new(0.02f, 0.32f), new(0.98f, 0.60f)).SceneObject;
        card.RewardContainer = view._items;
        card.NoAdsIcon = KitAssets.Rect(body, "NoAds", new(0.1f, 0.24f), new(0.9f, 0.31f)).SceneObject;
        assets.BodyText(card.NoAdsIcon, 40).Value = assets.Text("purchase_deal_no_more_ads");
        card.OldPriceText = assets.BodyText(KitAssets.Rect(card.OldPriceObject, "OldPrice", new(0.2f, 0.16f), new(0.8f, 0.23f)).SceneObject, 44, KitColors.kBodyText);
        view._buy = StorePopupKit.BuyButton(runtime, body, "Buy", new(0.5f, 0.08f), () => view.OnInputReceived(PurchaseDealPopupInputs.BuyInput, null));
        card.PriceText = view._buy.Label;
        view.CurrencyView = CoinCounter(body, assets, kCurrencyPosition, kCurrencyScale);
    }

    /// <summary>
    /// A coin counter in the top left corner of a store window's body: above the window the lobby's own
    /// counters and the title ribbon leave it no room.
    /// </summary>
    public static KitCurrencyPill CoinCounter(SceneObject body, KitAssets assets, Vector2 position, float scale)
    {
        var pill = KitCurrencyPill.Build(body.AddChild("CurrencyView"), assets);
        // The counter centres itself when built; it is moved afterwards.
        var rect = (RectTransform)pill.Transform;
        rect.AnchorMin = rect.AnchorMax = new(0f, 1f);
        rect.AnchoredPosition = position;
        rect.LocalScale = new Vector3(scale, scale, 1f);
        return pill;
    }

    /// <summary>The deal's own picture is up: the built-in coins picture under it steps aside.</summary>
    public void OnDealPictureShown() => _coinsIcon?.SetActive(false);

    /// <summary>An empty picture slot across the top of the body, drawn first so the texts stay on top.</summary>
    public static Image DealBackground(SceneObject body, Vector2 anchorMin)
    {
        var slot = KitAssets.Rect(body, "DealBackground", anchorMin, new(1f, 1f));
        slot.SceneObject.SetAsFirstSibling();
        var image = slot.SceneObject.AddComponent<Image>();
        image.RaycastTarget = false;
        slot.SceneObject.SetActive(false);
        return image;
    }

    public void Show(PurchaseDealPopupModel model)
    {
        var deal = model.PurchaseDealModel;
        if (_frame != null) _frame.TitleText = deal.LocalizedTitle;
        SetTimer(model.Timer);
        Card?.UpdateView(deal);
        // The popup has room to say what the crossed-out price was.
        if (Card?.OldPriceText is { } oldPrice) oldPrice.Value = Velmora.Content.Localization.ScreenTexts.Format(SceneObject.Runtime, "price_was", deal.CutPrice);
        if (_items != null) StorePopupKit.Rewards(_items, ShownItems(deal.Entities));
    }

    public void SetTimer(string text)
    {
        if (_timer != null) _timer.Value = text;
    }

    /// <summary>Coins and lives have their own places; the other items show as cards.</summary>
    public static List<Entity> ShownItems(IEnumerable<Entity> entities) =>
        entities.Where(e => e.Count != 0 && e.Id != EntityType.CoinsUSA && e.Id != EntityType.UnlimitedLives).ToList();
}
