/*
 * Builds the ad offer popup and fills it from a model. Build creates the frame, an empty prize
 * area, three offer cells with gem buttons and the collect button, and keeps them in the view's
 * fields; Show then writes the texts and puts reward cards into those slots, so Build has to come
 * first. Presses go out through OnInputReceived, as Offer with the cell's index or as Collect with
 * null. Cells, buttons and model offers share the indices 0 to 2.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Data;
using Velmora.Effects.Scatter;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Store.ShopAds;

/// <summary>The kitchen-shop ad offer popup: the coins won above, three larger amounts for gems below, the collect button and the frame's close button.</summary>
public sealed class ShopAdsOffersPopupView : BaseWindowView<ShopAdsOffersPopupInputs>
{
    public const string kTemplatePath = "Popups/ShopAdsOffers";
    private static readonly Vector2 kSize = new(940, 1200);

    private KitWindowFrame? _frame;
    private SceneObject? _prize;
    private Text? _wantMore;
    private readonly SceneObject?[] _offers = new SceneObject?[3];
    private readonly KitButton?[] _offerButtons = new KitButton?[3];
    private KitButton? _collect;
    private CurrencyManager? _collectBurst;

    public KitButton? CollectButton => _collect;

    /// <summary>Plays the won coins' burst when Collect is pressed; the mediator gives it the spawner and the amount.</summary>
    public CurrencyManager? CollectBurst => _collectBurst;

    /// <summary>Where the won coins' card stands (the collected coins burst out of it).</summary>
    public Vector3 PrizePosition => _prize?.Transform.Position ?? Vector3.Zero;

    /// <summary>Where the card of offer <paramref name="index"/> stands.</summary>
    public Vector3 OfferPosition(int index) =>
        _offers[index]?.Children.FirstOrDefault(c => c.Name == "Card")?.Transform.Position ?? _offers[index]?.Transform.Position ?? Vector3.Zero;

    public KitButton? OfferButton(int index) => _offerButtons[index];

    /// <summary>
    /// StoreWindows registers this builder under two template paths, this popup's and the
    /// restaurant ads popup's, so a layout change here shows in both.
    /// </summary>
    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var frame = StorePopupKit.Frame(runtime, root, kSize);
        var view = root.AddComponent<ShopAdsOffersPopupView>();
        view._frame = frame;
        view.CloseButton = frame.Close!.Button;
        var body = frame.Content!.SceneObject;
        var assets = new KitAssets(runtime);
        view._prize = KitAssets.Rect(body, "Prize", new(0.1f, 0.66f), new(0.9f, 0.97f)).SceneObject;
        view._wantMore = assets.DisplayText(KitAssets.Rect(body, "WantMore", new(0.05f, 0.56f), new(0.95f, 0.64f)).SceneObject, 48);
        var offers = KitAssets.Rect(body, "Offers", new(0.03f, 0.2f), new(0.97f, 0.55f)).SceneObject;
        for (int i = 0; i < 3; i++)
        {
            // The click listener captures this copy. A for loop has a single variable for all its
            // passes, so capturing i would make every button send 3.
            int index = i;
            // Each cell takes a third of the row's width: for i = 1 the anchors run from 1/3 to
            // 2/3.
            var cell = KitAssets.Rect(offers, "Offer" + i, new(i / 3f, 0f), new((i + 1) / 3f, 1f)).SceneObject;
            view._offers[i] = cell;
            var buy = StorePopupKit.Block<KitButton>(runtime, KitPaths.kButtonSmall, cell, "Buy");
            buy.Color = ButtonColor.Green;
            buy.SetIcon(StorePopupKit.ItemSprite(EntityType.Gems));
            buy.Button!.OnClick.AddListener(() => view.OnInputReceived(ShopAdsOffersPopupInputs.Offer, index));
            var buyRect = buy.SceneObject.UseTransform<RectTransform>();
            buyRect.AnchorMin = buyRect.AnchorMax = new Vector2(0.5f, 0.1f);
            view._offerButtons[i] = buy;
        }
        view._collect = StorePopupKit.BuyButton(runtime, body, "Collect", new Vector2(0.5f, 0.08f),
            () => view.OnInputReceived(ShopAdsOffersPopupInputs.Collect, null));
        view._collectBurst = root.AddComponent<CurrencyManager>();
        view._collectBurst.SpawnButton = view._collect.Button;
        view._collectBurst.Subscribe();
    }

    /// <summary>
    /// Can be called again with a new model, since old cards are destroyed before new ones are
    /// made. The model must hold at least three offers, as indices 0 to 2 are read unconditionally.
    /// </summary>
    public void Show(ShopAdsOffersModel model)
    {
        if (_frame != null) _frame.TitleText = model.Title;
        if (_wantMore != null) _wantMore.Value = model.WantMoreTitle;
        if (_collect != null) _collect.Text = model.Collect;
        if (_prize != null)
        {
            // Walks a copy, because destroying a child can change the list being walked.
            foreach (var child in _prize.Children.ToList()) child.Destroy();
            var card = UiKit.Reward(_prize, "PrizeCard", model.AdsPrizeItemModel.Icon, model.AdsPrizeItemModel.Value, model.AdsPrizeItemModel.HeaderText);
            card.SceneObject.UseTransform<RectTransform>().AnchorMin = card.SceneObject.UseTransform<RectTransform>().AnchorMax = new Vector2(0.5f, 0.5f);
        }
        for (int i = 0; i < 3; i++) ShowOffer(i, model.Offers[i]);
    }

    private void ShowOffer(int index, AdsOfferItemModel offer)
    {
        var cell = _offers[index];
        if (cell == null) return;
        // A bought offer, or one with a header value of zero or less, hides its whole cell with
        // the button; the others keep their places because the cell anchors are fixed.
        cell.SetActive(!offer.IsBought && offer.HeaderValue > 0);
        // Only the old card goes; the Buy button is a child of the same cell and must survive with
        // its listener.
        var old = cell.Children.FirstOrDefault(c => c.Name == "Card");
        old?.Destroy();
        // OfferPosition and the next refresh find the card by this name.
        var card = UiKit.Reward(cell, "Card", offer.Icon, offer.Header, offer.Name);
        card.SceneObject.UseTransform<RectTransform>().AnchorMin = card.SceneObject.UseTransform<RectTransform>().AnchorMax = new Vector2(0.5f, 0.62f);
        if (_offerButtons[index] is { } buy) buy.Text = offer.Gems.ToString(CultureInfo.InvariantCulture);
    }
}
