using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Level.Play;
using Velmora.Lobby.Navbar;
using Velmora.UI.Hints;
using Velmora.UI.Loading;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The kitchen shop of one restaurant: loads the restaurant's tools template, binds its cards to the
/// shop tables and the saved levels, buys one upgrade level per tap at the shown price (the running
/// purchase deal, then the bank, open when coins are short), hosts the gift panel and, opened from the level start, offers play.
/// </summary>
public sealed class ShopWindowMediator : BaseWindowMediator<ShopWindowView>, IOpensWithDefaults<ShopWindowArgs>
{
    public const string kTitle = "kitchen_title";

    /// <summary>How long the tools template may take before the shop gives up and closes.</summary>
    public const float kTemplateTimeout = 10f;

    [Inject] private ShopManager _shopManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private IEconomyTables _tables = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private StartGameProvider _startGameProvider = null!;
    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private LoadingManager _loadingManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private HintManager _hintManager = null!;
    [Inject] private Velmora.Store.ShopAds.ShopAdsManager _shopAdsManager = null!;
    [Inject] private Velmora.Store.ShopAdsOffer.ShopAdsOfferManager _shopAdsOfferManager = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private Velmora.Store.Deals.Purchase.PurchaseDealManager _purchaseDealManager = null!;
    [Inject] private Velmora.UI.Huds.HudManager _hudManager = null!;

    private readonly MainNavbarHudMediator _navbar = new();
    private bool _navbarInjected;
    [Inject] private Velmora.Core.Actions.ActionManager _actionManager = null!;
    [Inject] private Velmora.UI.Links.UILinkManager _uiLinkManager = null!;
    [Inject] private Velmora.UI.Currency.CurrencyViewManager _currencyViewManager = null!;
    private Velmora.UI.Currency.PillCurrencyView? _coinsView;
    private int _coinsViewId = -1;

    // The lesson anchors of the shop's cards: the steak house's three tools, and the first card a player can upgrade now.
    private static readonly (ItemUpgradeType Type, Velmora.UI.Links.UILinkKey Key)[] kLessonCards =
    [
        (ItemUpgradeType.SteakHouseGrill, Velmora.UI.Links.UILinkKey.SteakGrillShop),
        (ItemUpgradeType.SteakHousePlates, Velmora.UI.Links.UILinkKey.SteakPlatesShop),
        (ItemUpgradeType.RawSteakHouse, Velmora.UI.Links.UILinkKey.SteakRawSteakShop),
    ];

    private RestaurantType _restaurant = RestaurantType.None;
    private Velmora.Store.ShopAds.ShopAdsHudMediator? _shopAds;
    private ShopAdsDealOfferHudMediator? _adsDealBanner;

    /// <summary>The banner of a running ads deal while the shop is shown.</summary>
    public ShopAdsDealOfferHudMediator? AdsDealBanner => _adsDealBanner;
    private ShopWindowOpenType _openType = ShopWindowOpenType.WithNavBar;
    private ShopModel? _model;
    private PrefabResult? _template;
    private ShopToolsView? _tools;
    private ShopGiftPanelMediator? _giftPanel;
    private float _waited;
    private ShopItemView? _lastUpgraded;

    public ShopModel? Model => _model;

    public ShopWindowOpenType OpenType => _openType;

    /// <summary>The gift panel while the shop is shown.</summary>
    public ShopGiftPanelMediator? GiftPanel => _giftPanel;

    /// <summary>Whether any upgrade was bought during this opening.</summary>
    public bool IsUpgradeBought { get; private set; }

    public ShopWindowArgs Defaults => new();

    public void Initialize(ShopWindowArgs args)
    {
        _restaurant = args.Restaurant;
        _openType = args.OpenType;
    }

    protected override void Show()
    {
        if (_view == null) return;
        if (_restaurant == RestaurantType.None) _restaurant = _userManager.LevelInfo.Type;
        IsUpgradeBought = false;
        _view.SetTitle(Text("kitchen_title"));
        bool withNavbar = _openType == ShopWindowOpenType.WithNavBar && _view.Navbar != null;
        _view.SetBottom(Text(_openType == ShopWindowOpenType.WithPlayBtn ? "button_play" : "back"), !withNavbar);
        _view.Navbar?.SceneObject.SetActive(withNavbar);
        if (withNavbar)
        {
            if (!_navbarInjected) _injector.Inject(_navbar);
            _navbarInjected = true;
            _navbar.Show(_view.Navbar!, WindowPopUp.ShopWindow);
        }
        _view.SetCoins(_storageManager.GetCoins(EntityType.CoinsUSA));
        // The shop's own pill is the counter coins fly to while it is open (the lobby's sits under the window).
        if (_view.CoinsPill != null)
        {
            _coinsView = new Velmora.UI.Currency.PillCurrencyView(_view.CoinsPill, () => _storageManager.GetCoins(EntityType.CoinsUSA));
            _coinsViewId = _currencyViewManager.AddCurrencyView(_coinsView);
        }
        _view.INPUT_RECEIVED += OnInputReceived;
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
        // The restaurant's ad offer, when one runs, sits in the shop's corner.
        _shopAds = _shopAdsManager.CreateHud(_restaurant);
        _shopAds.Show(_view.SceneObject);
        // A running ads deal is sold on a strip over the tools, read when the shop opens.
        if (_shopAdsOfferManager.IsReadyToShow && _view.AdsDealHolder is { } holder)
        {
            _adsDealBanner = _hudManager.ShowAdditional<ShopAdsDealOfferHudMediator>();
            _adsDealBanner?.SetViewParent(holder);
        }
        _view.SetAdsDealShown(_adsDealBanner?.HudView is { SceneObject.ActiveSelf: true });
        // touches stay locked until the tools are on screen
        _loadingManager.TotalProgress = 0;
        _waited = 0f;
        if (_view.SceneObject.Runtime is { } runtime) ShopToolsTemplate.Register(runtime, _tables, _restaurant);
        _template = _prefabManager.Get(ShopToolsTemplate.PathOf(_restaurant), sync: true);
        if (_template.IsCompleted || _template.IsError) OnTemplateComplete(_template);
        else
        {
            _template.COMPLETE += OnTemplateComplete;
            _timer.POST_TICK += OnLoadingTick;
        }
    }

    private void LinkLessonCards(ShopToolsView tools)
    {
        foreach (var (type, key) in kLessonCards)
            if (tools.Items.FirstOrDefault(i => i.Type == type)?.GetUpgradeBtn() is { } button) _uiLinkManager.Link(key, button);
        var first = tools.Items.FirstOrDefault(i => i.Model is { IsUnlock: true, IsMaxLevel: false }) ?? tools.Items.FirstOrDefault();
        if (first?.GetUpgradeBtn() is { } upgrade) _uiLinkManager.Link(Velmora.UI.Links.UILinkKey.ShopUpgradeProduct, upgrade);
    }

    private void UnlinkLessonCards()
    {
        foreach (var (_, key) in kLessonCards) _uiLinkManager.Unlink(key);
        _uiLinkManager.Unlink(Velmora.UI.Links.UILinkKey.ShopUpgradeProduct);
    }

    protected override void Hide()
    {
        UnlinkLessonCards();
        _currencyViewManager.RemoveCurrencyView(_coinsViewId);
        _coinsViewId = -1;
        _coinsView?.ReleaseAll();
        _coinsView = null;
        if (_view != null) _view.INPUT_RECEIVED -= OnInputReceived;
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
        _shopAds?.Hide();
        _shopAds = null;
        if (_adsDealBanner != null) _hudManager.HideAdditional<ShopAdsDealOfferHudMediator>();
        _adsDealBanner = null;
        _shopManager.SHOP_CHANGED -= OnShopChanged;
        StopLoading();
        _navbar.Hide();
        _giftPanel?.Dispose();
        if (_giftPanel != null)
        {
            _giftPanel.UPGRADE_FLY -= OnUpgradeFly;
            _giftPanel.GIFT_GRANTED -= OnGiftGranted;
        }
        _giftPanel = null;
        _view?.SceneObject.Runtime?.Tweens.Kill(this);
    }

    protected override void HideEnd()
    {
        _view?.ClearTools();
        if (_tools != null)
        {
            // The tools go back to their pool, which outlives this opening's window: taken out of the
            // window first, or destroying the window would take the pooled tools with it.
            _tools.SceneObject.SetParent(null);
            _template?.Destroy(_tools.SceneObject);
        }
        _tools = null;
        _template = null;
        _model = null;
    }

    private void StopLoading()
    {
        if (_template != null) _template.COMPLETE -= OnTemplateComplete;
        _timer.POST_TICK -= OnLoadingTick;
    }

    private void OnLoadingTick()
    {
        if (_template == null) return;
        _loadingManager.TotalProgress = Math.Min(_template.BundleDownloadProgress * 99f, 0.99f);
        _waited += _timer.DeltaTime;
        if (_waited >= kTemplateTimeout) FailLoading("did not load in " + kTemplateTimeout + " s");
    }

    // A shop without its tools would sit empty with every touch locked: let go of the lock and close instead.
    private void FailLoading(string why)
    {
        StopLoading();
        Log.Error(Channel.Window, "[ShopWindow] The tools of " + _restaurant + " " + why + "; the kitchen shop closes");
        _loadingManager.TotalProgress = 100;
        _windowManager.Close(this);
    }

    private void OnTemplateComplete(PrefabResult result)
    {
        StopLoading();
        if (_view == null || _view.Background == null) return;
        var instance = result.IsError ? null : result.Instantiate(_view.Background);
        var tools = instance?.GetComponent<ShopToolsView>();
        if (tools == null)
        {
            if (instance != null) result.Destroy(instance);
            FailLoading(result.IsError ? "failed: " + result.Error : "have no tools view");
            return;
        }
        _tools = tools;
        var cardTypes = tools.Items.Select(i => i.Types).ToList();
        _model = new ShopModel(_shopManager, _userManager, _storageManager, _tables, _gameConfig, _restaurant, cardTypes);
        _view.SetTools(tools, _model);
        foreach (var card in tools.Items) if (card.LockShake != null) card.LockShake.Audio = _audioManager;
        if (_model.Items.Count == 0) Log.Warning(Channel.Window, "The kitchen shop of " + _restaurant + " has no tools");
        if (_view.GiftPanel != null)
        {
            _giftPanel = new ShopGiftPanelMediator(_view.GiftPanel, _shopManager, _storageManager, _effectManager, _timer,
                _gameConfig.ShopGifts ?? [], _hintManager, () => _inputManager.IsContainsTouches);
            _giftPanel.UPGRADE_FLY += OnUpgradeFly;
            _giftPanel.GIFT_GRANTED += OnGiftGranted;
            _giftPanel.Initialize();
        }
        _shopManager.SHOP_CHANGED += OnShopChanged;
        LinkLessonCards(tools);
        _loadingManager.TotalProgress = 100;
        _view.PlayAppear(this);
    }

    private void OnShopChanged()
    {
        _model?.Refresh();
        _view?.Refresh();
        _navbar.UpdateUpgradesNotification();
    }

    private void OnEntityChanged(EntityType type)
    {
        if (_coinsView != null) _coinsView.Refresh();
        else _view?.SetCoins(_storageManager.GetCoins(EntityType.CoinsUSA));
    }

    // Each booster of a reached gift box is presented on its own screen, one after the other.
    private void OnGiftGranted(IReadOnlyList<Entity> gift)
    {
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Reward_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.KITCHEN_GIFT, gift);
        var boosters = gift.Where(e => e.Id.IsEntityEqualBooster() && e.Count > 0).ToList();
        if (boosters.Count == 0) return;
        var screens = new Velmora.Core.Actions.ActionBase();
        foreach (var entity in boosters)
            screens.AddAction(new OpenWindowInSequenceAction(new GrantBoosterArgs(new Entity(entity.Id, entity.Count))));
        _actionManager.AddAction(screens);
    }

    private void OnUpgradeFly()
    {
        var from = _lastUpgraded;
        // The upgraded tool's card bursts as its upgrade sets off for the gift bar.
        if (from != null) _effectManager.ShowUIEffect<Velmora.Effects.Views.ShopUpgradeEffect>(new[] { from.Transform.Position with { Z = 0f } });
        // The flight itself tells the slider when it lands; without a path the slider is told at once.
        if (_view != null && from != null && _view.GiftFlightPath(from) is { } path) _effectManager.FireShopUpgradeFly(path);
        else _effectManager.FireFlyToShopUpgradeSliderEnded();
    }

    private void OnInputReceived(ShopInput input, object? arg)
    {
        switch (input)
        {
            case ShopInput.UpgradeClicked when arg is ShopItemView card && card.Model != null:
                _lastUpgraded = card;
                Upgrade(card.Model, card.Types);
                break;
            case ShopInput.Play:
                _windowManager.Close(this);
                if (_openType == ShopWindowOpenType.WithPlayBtn) _startGameProvider.FireGameStart();
                break;
        }
    }

    /// <summary>Buys the next level of the card's tools; offers the running deal and the bank when the coins are short.</summary>
    public bool Upgrade(ShopCardModel card, IReadOnlyList<ItemUpgradeType>? types = null)
    {
        if (_model == null || !card.IsUnlock || card.IsMaxLevel) return false;
        _analyticManager.FireItemSnapshot(Velmora.Services.Analytics.AnalyticItemEventType.Use_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.KITCHEN_SHOP);
        if (!_model.TryUpgrade(card, types))
        {
            if (_storageManager.GetCoins(EntityType.CoinsUSA) < card.EffectiveUpgradePrice) OpenBank();
            return false;
        }
        ReportUpgrade(card);
        IsUpgradeBought = true;
        Log.Info(Channel.Window, "Kitchen upgrade " + card.Type + " to level " + (card.Item.Level + 1));
        _audioManager.PlaySound(SoundType.KitchenShopUpgrade);
        _view?.Refresh();
        return true;
    }

    // One coins report for each tier the bought tool belongs to (possibly both, with the same price).
    private void ReportUpgrade(ShopCardModel card)
    {
        int price = card.EffectiveUpgradePrice;
        if (price > 0 && _analyticManager.IsTier1Upgrade(card.Type)) _analyticManager.EventCoinsSpent("kitchen_shop_tier_1", price);
        if (price > 0 && _analyticManager.IsTier2Upgrade(card.Type)) _analyticManager.EventCoinsSpent("kitchen_shop_tier_2", price);
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Use_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.KITCHEN_SHOP);
    }

    private void OpenBank()
    {
        // Only the shop of the lobby's navigation bar hands the bar on to the bank; the shop with a back
        // or play button is also opened inside a level, where the bank shows its back panel.
        bool withNavBar = _openType == ShopWindowOpenType.WithNavBar;
        if (withNavBar) _windowManager.Close(this);
        _actionManager.AddAction(Velmora.Lobby.Actions.PurchaseDealBeforeBank.Create(_purchaseDealManager,
            bankArgs: new BankPopupArgs(IsFromLobby: withNavBar)));
    }

    private string Text(string key) => Velmora.Content.Localization.ScreenTexts.Get(_view?.SceneObject.Runtime, key);
}
