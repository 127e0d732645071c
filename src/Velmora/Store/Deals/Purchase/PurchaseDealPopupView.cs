using System.Globalization;
using System.Numerics;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Services.RemoteConfig.Records;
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
    private Text? _coins;
    private Text? _lives;
    private Text? _tag;
    private Text? _oldPrice;
    private SceneObject? _items;
    private SceneObject? _noAds;
    private KitButton? _buy;
    private SceneObject? _coinsIcon;

    public KitButton? BuyButton => _buy;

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
        view._tag = assets.DisplayText(KitAssets.Rect(body, "Tag", new(0.62f, 0.88f), new(0.98f, 0.99f)).SceneObject, 72, KitColors.kGold);
        var coinsIcon = KitAssets.Fixed(body, "CoinsIcon", new(0.3f, 0.78f), new(200, 200)).SceneObject;
        assets.Image(coinsIcon, "Sprites/Icons/CoinsStack");
        view._coinsIcon = coinsIcon;
        view._coins = assets.DisplayText(KitAssets.Rect(body, "Coins", new(0.02f, 0.62f), new(0.58f, 0.70f)).SceneObject, 64);
        view._lives = assets.DisplayText(KitAssets.Rect(body, "Lives", new(0.6f, 0.62f), new(0.98f, 0.70f)).SceneObject, 48);
        assets.Image(KitAssets.Fixed(view._lives.SceneObject, "Icon", new(0.5f, 1.9f), new(150, 150)).SceneObject, "Sprites/Icons/UnlimitedLives");
        view._items = KitAssets.Rect(body, "Items", new(0.02f, 0.32f), new(0.98f, 0.60f)).SceneObject;
        view._noAds = KitAssets.Rect(body, "NoAds", new(0.1f, 0.24f), new(0.9f, 0.31f)).SceneObject;
        assets.BodyText(view._noAds, 40).Value = assets.Text("purchase_deal_no_more_ads");
        view._oldPrice = assets.BodyText(KitAssets.Rect(body, "OldPrice", new(0.2f, 0.16f), new(0.8f, 0.23f)).SceneObject, 44, KitColors.kBodyText);
        view._buy = StorePopupKit.BuyButton(runtime, body, "Buy", new(0.5f, 0.08f), () => view.OnInputReceived(PurchaseDealPopupInputs.BuyInput, null));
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
        if (_coins != null) _coins.Value = deal.CoinsAmount.ToCoinsFormat();
        if (_lives != null)
        {
            _lives.SceneObject.SetActive(deal.LivesTimeMinutesToPurchase != 0);
            _lives.Value = LivesText(deal.LivesTimeMinutesToPurchase);
        }
        if (_tag != null)
        {
            _tag.SceneObject.SetActive(deal.DealType != PurchaseDealType.None);
            _tag.Value = deal.DealType == PurchaseDealType.Extravalue
                ? string.Format(CultureInfo.InvariantCulture, "+{0}%", deal.DealTypePercentage)
                : string.Format(CultureInfo.InvariantCulture, "-{0}%", deal.DealTypePercentage);
        }
        if (_oldPrice != null)
        {
            _oldPrice.SceneObject.SetActive(deal.DealType == PurchaseDealType.Discount);
            _oldPrice.Value = Velmora.Content.Localization.ScreenTexts.Format(SceneObject.Runtime, "price_was", deal.CutPrice);
        }
        _noAds?.SetActive(deal.IsNoAdsIconShown);
        if (_buy != null) _buy.Text = deal.MainPrice;
        if (_items != null) StorePopupKit.Rewards(_items, ShownItems(deal.Entities));
    }

    public void SetTimer(string text)
    {
        if (_timer != null) _timer.Value = text;
    }

    /// <summary>Coins and lives have their own places; the other items show as cards.</summary>
    public static List<Entity> ShownItems(IEnumerable<Entity> entities) =>
        entities.Where(e => e.Count != 0 && e.Id != EntityType.CoinsUSA && e.Id != EntityType.UnlimitedLives).ToList();

    public static string LivesText(int minutes) => minutes > 59
        ? (minutes / 60.0).ToString("0h", CultureInfo.InvariantCulture)
        : minutes.ToString("00m", CultureInfo.InvariantCulture);
}
