/*
 * Fills the bank window at each opening and takes it apart at closing. Show orders the configured
 * packs, creates the deal and pack tiles through CreatePackView and Bind, places the section
 * titles and subscribes to payments and the daily bonus timer. A tap on a tile goes to the payment
 * manager, and the result comes back in OnPaymentSucceeded, which grants and commits it.
 * Initialize has to run before Show for its arguments to count. The tile lists, the reward map and
 * _isDealShown describe one opening; Hide empties them through ReleasePackViews.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Services.Analytics;
using Velmora.Store.Bank;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.Payments;
using Velmora.UI.Currency;
using Velmora.UI.GameViews;
using Velmora.UI.Navbar;
using Velmora.UI.Rewards;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Bank;

/// <summary>
/// The bank: the running purchase deal, the bundles and the coin packs as tiles in one scrolling list,
/// and the boosters tab. A tile's pack is bought through the store; a payment of this bank's tiles is
/// granted here through the rewards-collect flow while the bank is shown.
/// </summary>
public sealed class BankPopupMediator : BaseWindowMediatorWithTabs<BankPopupView, BankTab>, IOpensWithDefaults<BankPopupArgs>, BankBoostersTabMediator.IOwner
{
    public const string kName = "{0}_name";
    public const string kPathBank = BankPackTemplates.kPathBank;
    public const string kSmallPack = BankPackTemplates.kSmallPack;
    public const string kMorePack = BankPackTemplates.kMorePack;
    public const string kDefault = BankPackTemplates.kDefault;
    public const string kBestValueLocalization = "best_value";
    public const string kMostPopularLocalization = "most_popular";
    public const string kHourAbbreviationLocalization = "hour_abbreviation";
    public const string kBoostersPrefabPath = BankBoostersTabView.kTemplatePath;
    public const string kLocalizationTitle = "bank_title";
    public const string kLocalizationBundlesTab = "bank_bundles";
    public const string kLocalizationCoinsTab = "bank_coins";
    public const string kLocalizationBack = "back";
    public const string kLocalizationSpecialOffer = "bank_special_offer";
    public const string kLocalizationDailyBonus = "bank_daily_bonus";
    public const string kLocalizationFree = "free";
    public const string kLocalizationGemsTab = "bank_tab_gems";
    public const string kLocalizationBoostersTab = "bank_tab_boosters";
    public const string kAnalyticsPlacement = "purchase_bank";
    public const float kScaleAnimationDurationInSeconds = 0.15f;
    public const float kScaleAnimationFullDelayInSeconds = 1.0f;

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private PurchaseDealManager _purchaseDealManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private CurrencyViewManager _currencyViewManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private BankPopupManager _bankPopupManager = null!;
    [Inject] private IWindowNavbar _navbar = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private Velmora.UI.Hints.HintManager _hintManager = null!;
    [Inject] private Velmora.Core.Threading.CoroutineRunner _coroutineRunner = null!;
    [Inject] private Velmora.LiveOps.Gifts.DailyBonus.DailyBonusManager _dailyBonusManager = null!;
    [Inject] private Velmora.UI.Huds.HudManager _hudManager = null!;

    private Velmora.LiveOps.Gifts.DailyBonus.DailyBonusPackHudMediator? _dailyBonusMediator;

    /// <summary>Raised when the tutorial hands the player a free burn proofer; the boosters tab shows it.</summary>
    public event Action? SET_FREE_BOOSTER_BURN_PROOFER;

    /// <summary>
    /// Runs parallel to _bankPackModels: Bind adds to both, and ReleasePackViews reads both by the
    /// same index. Adding to or removing from one alone would pair tiles with the wrong models.
    /// </summary>
    private readonly List<BankPackView> _bankPackViews = new();
    private readonly List<BankPackModel> _bankPackModels = new();
    private readonly Dictionary<BankPackModel, List<RewardEntityModel>> _rewardEntityModelMap = new();
    private BankPackView? _purchseDealPackView;
    private bool _isFromLobby = true;
    /// <summary>
    /// The tab asked for by Initialize. Show uses it once and sets it back to null, so a later
    /// opening does not inherit the request.
    /// </summary>
    private BankTab? _openTab;
    /// <summary>
    /// Holds -1 while no currency view is registered.
    /// </summary>
    private int _currencyViewId = -1;
    /// <summary>
    /// True only when the deal tile was really created, not merely when a deal is available. The
    /// section titles and the check of incoming payments both rely on it.
    /// </summary>
    private bool _isDealShown;

    public BankPopupArgs Defaults => new();

    public bool IsFromLobby => _isFromLobby;

    public IReadOnlyList<BankPackView> PackViews => _bankPackViews;

    public IReadOnlyList<BankPackModel> PackModels => _bankPackModels;

    public IReadOnlyDictionary<BankPackModel, List<RewardEntityModel>> RewardModels => _rewardEntityModelMap;

    public BankPackView? PurchaseDealPackView => _purchseDealPackView;

    /// <summary>A tap on the dimmed background does not close the bank.</summary>
    public override bool IsAccessClose => false;

    public void Initialize(BankPopupArgs args)
    {
        _isFromLobby = args.IsFromLobby;
        _openTab = args.Tab;
    }

    /// <summary>
    /// The offer is not stored: the boosters tab listens only between its Show and Hide, and a call
    /// at any other time has no effect through it.
    /// </summary>
    public void SetFreeBurnProofer() => SET_FREE_BOOSTER_BURN_PROOFER?.Invoke();

    protected override void Show()
    {
        var view = _view!;
        _bankPackViews.Clear();
        _bankPackModels.Clear();
        _rewardEntityModelMap.Clear();
        _isDealShown = false;

        if (view.CurrencyView != null)
        {
            view.CurrencyView.Model = _storageManager.CurrencyModel;
            _currencyViewId = _currencyViewManager.AddCurrencyView(view.CurrencyView);
        }
        SetTexts(view);

        // From the lobby the window carries the navigation bar; from anywhere else, or without a
        // container for the bar, it shows the back panel instead.
        if (_isFromLobby && view.HudContainer != null)
        {
            view.HudContainer.SetActive(true);
            _navbar.Show(view.HudContainer, WindowPopUp.BankPopUp);
            view.BackPanel?.SetActive(false);
        }
        else
        {
            view.BackPanel?.SetActive(true);
            view.HudContainer?.SetActive(false);
        }

        // The same ordered list feeds the tiles and HeaderSiblings below, so the title positions
        // are worked out from the order in which the tiles are created.
        var ordered = BankPopupPackOrder.Order(_gameConfig.Packs);
        view.ResetTitles();
        // The deal tile is created before the packs and so stands ahead of them in the content. If
        // its template is missing, CreatePackView gives null and _isDealShown stays false.
        if (_purchaseDealManager.IsDealAvailable && _purchaseDealManager.GetPurchaseDealModel is { } deal
            && CreatePackView(BankPackTemplates.kBestDealPack, view) is { } dealView)
        {
            var pack = new PacksInfo { PackId = PackId.BestDealPack, PackViewType = BankPackTemplates.kBestDealPack };
            // The deal draws its reward views from a pool of its own, which ReleasePackViews has
            // to take into account when giving them back.
            Bind(dealView, DealModel(pack, deal), view.PurchaseDealBoosterFactory!);
            _purchseDealPackView = dealView;
            _isDealShown = true;
        }
        // A pack whose tile cannot be created is passed over and adds nothing to the lists, so
        // OnPaymentSucceeded does not find it among the bank's own packs.
        foreach (var pack in ordered)
            if (CreatePackView(pack.PackViewType, view) is { } packView)
                Bind(packView, PackModel(pack), view.BoosterFactory!);

        // While the daily bonus waits, its tile stands above everything else.
        bool hasDailyBonus = ShowDailyBonusTile(view);
        var (bundles, coins) = BankPopupPackOrder.HeaderSiblings(ordered, _isDealShown, hasDailyBonus);
        // The titles are siblings of the tiles. With a daily bonus tile at index 0 the deal's
        // title goes to index 1; without one it goes to 0.
        if (_isDealShown) view.ActivateTitle(0, hasDailyBonus ? 1 : 0);
        // A negative index means that the section gets no title.
        if (bundles >= 0) view.ActivateTitle(1, bundles);
        if (coins >= 0) view.ActivateTitle(3, coins);

        // Removing the handler first keeps it registered once even if Show runs twice without a
        // Hide between, so that one payment does not call it twice.
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _dailyBonusManager.OnTimerReset -= OnDailyBonusReset;
        _dailyBonusManager.OnTimerReset += OnDailyBonusReset;

        base.Show();
        // The requested tab is opened only after base.Show, and only when it differs from the
        // current one.
        if (_openTab is { } tab && tab != CurrentTab) SwitchToTab(tab);
        _openTab = null;
        _coroutineRunner.StartRoutine(Entrance());
    }

    protected override void Hide()
    {
        base.Hide();
        // Stops the entrance sequence, which carries this object as its id, before
        // ReleasePackViews destroys the tiles whose scale it drives.
        _view?.SceneObject.Runtime?.Tweens.Kill(this);
        _currencyViewManager.RemoveCurrencyView(_currencyViewId);
        _currencyViewId = -1;
        // Mirrors the lobby case of Show; _isFromLobby must therefore keep its value while the
        // bank is open.
        if (_isFromLobby) _navbar.Hide();
        ReleasePackViews();
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _dailyBonusManager.OnTimerReset -= OnDailyBonusReset;
        // The tile's view lives in the bank's content; it goes with the bank and is made again at the next opening.
        HideDailyBonusTile();
    }

    /// <summary>The daily bonus tile shown at the bank's top, or null while the bonus is not waiting.</summary>
    public Velmora.LiveOps.Gifts.DailyBonus.DailyBonusPackHudMediator? DailyBonusTile => _dailyBonusMediator;

    /// <summary>
    /// Returns true only when a tile was made and put at the top. Show shifts the titles by this
    /// result, so a true without a tile would leave them one place too low.
    /// </summary>
    private bool ShowDailyBonusTile(BankPopupView view)
    {
        if (!_dailyBonusManager.IsBonusAvailable || view.MainContent == null) return false;
        _dailyBonusMediator = _hudManager.ShowAdditional<Velmora.LiveOps.Gifts.DailyBonus.DailyBonusPackHudMediator>();
        if (_dailyBonusMediator == null) return false;
        _dailyBonusMediator.SetParent(view.MainContent);
        _dailyBonusMediator.SetSiblingIndex(0);
        return true;
    }

    private void OnDailyBonusReset()
    {
        if (_dailyBonusMediator == null) return;
        // The tile is moved out of the scrolling list before it is hidden, so it no longer takes
        // up a place among the packs.
        if (_view?.PoolParent != null) _dailyBonusMediator.SetParent(_view.PoolParent);
        HideDailyBonusTile();
    }

    private void HideDailyBonusTile()
    {
        if (_dailyBonusMediator == null) return;
        // The field is cleared before the hud manager is called, so a nested call during hiding
        // ends at the null check above.
        _dailyBonusMediator = null;
        _hudManager.HideAdditional<Velmora.LiveOps.Gifts.DailyBonus.DailyBonusPackHudMediator>();
    }

    protected override void OnCLOSE_CLICKED()
    {
        base.OnCLOSE_CLICKED();
        // A bank opened from the lobby leads back to it; opened from elsewhere, it just closes.
        if (_isFromLobby) _windowManager.Open(WindowPopUp.LobbyWindow);
    }

    protected override void ChangeTabs(BankTab previousTab, BankTab newTab)
    {
        base.ChangeTabs(previousTab, newTab);
        _view?.SetActiveButton(newTab);
        // A booster's hint bubble belongs to the tab it was opened on.
        _hintManager.Close();
    }

    /// <summary>
    /// Only the boosters tab gets a mediator of its own, with this object as its owner. The result
    /// is null for other tabs, whose tiles this class handles itself, and also when the container
    /// or the template is missing.
    /// </summary>
    protected override Mediator? CreateMediator(BankTab tab)
    {
        if (tab != BankTab.Boosters || _view?.Container == null) return null;
        var template = _gameView.Templates.Get(kBoostersPrefabPath);
        if (template == null) return null;
        var mediator = new BankBoostersTabMediator(this);
        mediator.Mediate(template, _view.Container);
        return mediator;
    }

    private void SetTexts(BankPopupView view)
    {
        void Set(Velmora.Engine.UI.Text? text, string key)
        {
            if (text != null) text.Value = Text(key);
        }
        Set(view.TxtBankTitle, kLocalizationTitle);
        Set(view.TxtBundles, kLocalizationBundlesTab);
        Set(view.TxtCoins, kLocalizationCoinsTab);
        Set(view.TxtBack, kLocalizationBack);
        Set(view.TxtSpecialOffer, kLocalizationSpecialOffer);
        Set(view.TxtDailyBonus, kLocalizationDailyBonus);
        Set(view.TxtFree, kLocalizationFree);
        Set(view.TxtTabGems, kLocalizationGemsTab);
        Set(view.TxtTabBoosters, kLocalizationBoostersTab);
    }

    private string Text(string key) => Velmora.Content.Localization.ScreenTexts.Get(_view?.SceneObject.Runtime, key);

    /// <summary>
    /// Instantiates a tile's template at the end of the main content. The result is null when the
    /// runtime, the content or the template is missing, or when the template has no BankPackView;
    /// callers then leave the tile out.
    /// </summary>
    private BankPackView? CreatePackView(string viewType, BankPopupView view)
    {
        var runtime = view.SceneObject.Runtime;
        var path = BankPackTemplates.Path(viewType);
        if (runtime == null || view.MainContent == null || !runtime.Templates.Contains(path)) return null;
        var obj = runtime.Templates.Instantiate(path, view.MainContent);
        obj.Name = viewType;
        var packView = obj.GetComponent<BankPackView>();
        if (packView == null)
        {
            // The new object already hangs in the content, so it has to be destroyed here or a
            // tile without a view would stay in the list.
            obj.Destroy();
            return null;
        }
        packView.Haptics = _hapticManager;
        return packView;
    }

    private BankPackModel PackModel(PacksInfo pack)
    {
        var model = new BankPackModel
        {
            Pack = pack,
            PackId = pack.PackId,
            Icon = BankPackSprites.PackIcon(pack.PackId),
            BestValueLocalization = Text(kBestValueLocalization),
            MostPopularLocalization = Text(kMostPopularLocalization),
            EntityList = pack.Entities.ToList(),
            HasDiscount = pack.Discount > 0,
            Discount = pack.Discount,
            IsAvailable = true,
        };
        // Small packs and the "more" tile go without a name, except the pack whose id is MorePack.
        // Names are looked up under the pack id followed by "_name".
        bool small = pack.PackViewType.Contains(kSmallPack, StringComparison.Ordinal) || pack.PackViewType == kMorePack;
        if (!small || pack.PackId == PackId.MorePack) model.NamePack = Text(string.Format(CultureInfo.InvariantCulture, kName, pack.PackId));
        // The button shows what the store charges; a discounted pack shows its price before the discount
        // struck through beside it, never as the price to pay.
        model.Price = _paymentManager.GetPriceStringById(pack.StoreId);
        // The second price is worked out from the store's numeric price and the discount, then
        // written with two decimals and a point whatever the device's culture: 4.5 becomes "4.50".
        // Without a discount the property is left unset.
        if (pack.Discount > 0)
            model.PriceWithDiscount = _paymentManager.GetPriceStringById(pack.StoreId,
                PaymentManager.GetDiscountPrice(_paymentManager.GetPriceById(pack.StoreId), pack.Discount).ToString("0.00", CultureInfo.InvariantCulture));
        return model;
    }

    private BankPackModel DealModel(PacksInfo pack, PurchaseDealViewData deal)
    {
        // The prices are set on the deal before MainPrice and CutPrice are read below.
        deal.SetPrice(_paymentManager);
        // Removes empty entries from the deal's own list, not from a copy.
        deal.Entities.RemoveAll(e => e.Count == 0);
        // Coins move to the front because the first entity takes the tile's main place; the rest
        // keep their order. Gems, CoinsUSA, BurnProofer becomes CoinsUSA, Gems, BurnProofer.
        var entities = deal.Entities.Where(e => e.Id == EntityType.CoinsUSA).Concat(deal.Entities.Where(e => e.Id != EntityType.CoinsUSA)).ToList();
        return new BankPackModel
        {
            Pack = pack,
            PackId = PackId.BestDealPack,
            Price = deal.MainPrice,
            PriceWithDiscount = deal.CutPrice,
            NamePack = deal.LocalizedTitle,
            EntityList = entities,
            PurchaseDealType = deal.DealType,
            Discount = deal.DealTypePercentage,
            IsPurchaseDealPack = true,
            IsAvailable = true,
            Icon = BankPackSprites.PackIcon(PackId.BestDealPack),
        };
    }

    private void Bind(BankPackView packView, BankPackModel model, BankPopupRewardPool pool)
    {
        // The reward views and the timer fields are filled in before the model is handed to the
        // tile, so the tile receives a complete model.
        SetRewardEntityModels(packView, model, pool);
        model.IsTimer = packView.IsTimer;
        model.Time = model.PackId == PackId.BestDealPack ? _purchaseDealManager.TimeToEndDealString : "";
        packView.Model = model;
        packView.CLICK_BUY -= OnButtonClick;
        packView.CLICK_BUY += OnButtonClick;
        _bankPackViews.Add(packView);
        _bankPackModels.Add(model);
    }

    /// <summary>
    /// Gives each entity a text, an icon and a reward view. The first goes to the tile's main place
    /// if it has one; the others go to the deal layout or to containers of three. The models are
    /// also kept in the map under the pack's model.
    /// </summary>
    private void SetRewardEntityModels(BankPackView packView, BankPackModel model, BankPopupRewardPool pool)
    {
        var models = new List<RewardEntityModel>();
        _rewardEntityModelMap[model] = models;
        // A pack of special entities alone shows no reward items. All is also true for an empty
        // list, so a pack without entities ends here too, with an empty list in the map.
        if (model.EntityList.All(e => BankPopupPackOrder.IsSpecial(e.Id))) return;
        string hours = Text(kHourAbbreviationLocalization);
        for (int i = 0; i < model.EntityList.Count; i++)
        {
            var entity = model.EntityList[i];
            // Skipped before it is counted, so unlimited lives in a deal leave no gap among the
            // places.
            if (entity.Id == EntityType.UnlimitedLives && model.IsPurchaseDealPack) continue;
            var text = BankPopupPackOrder.CountText(entity, hours);
            var item = new RewardEntityModel(entity, text, BankPackSprites.Resolve(BankPackSprites.Currency(entity.Id)))
            {
                IsLimitedBooster = LimitedBoostersHelper.IsLimitedBooster(entity.Id),
            };
            models.Add(item);
            RewardEntityView itemView;
            if (models.Count == 1 && packView.MainRewardEntityView != null) itemView = packView.MainRewardEntityView;
            else
            {
                // The count already includes this item and the main one. Items 2 to 4 give 0,
                // items 5 to 7 give 1. On a tile without a main view the first item gives (1 - 2)
                // / 3, which integer division rounds to 0.
                int container = (models.Count - 2) / 3;
                // Each item of a row writes its own count: a row has no label shared by its three items.
                if (packView.HasDealLayout)
                {
                    itemView = pool.Get(pool.Content);
                    packView.PlaceDealItem(itemView);
                }
                else if (container < packView.Containers.Length)
                {
                    packView.SetCount(container, text, entity.Id);
                    itemView = pool.Get(pool.Content);
                    packView.PlaceInContainer(container, itemView);
                }
                else continue; // more items than the tile has places: the configuration gives at most 1 + 3 per container
            }
            itemView.SetModel(item);
            // Recorded so that ReleasePackViews can go through the pack's reward views at closing.
            model.BoosterPackViews.Add(itemView);
        }
    }

    // Every row starts hidden; a frame later the rows grow in one after another when a loading just
    // finished, or simply appear otherwise. The shared runner keeps going while a level pauses its tweens.
    private IEnumerator Entrance()
    {
        var content = _view?.MainContent;
        if (content == null) yield break;
        // The list is taken once, before the frame's wait, so the same rows that are shrunk here
        // are grown again afterwards.
        var children = content.Children.Select(c => c.Transform).ToList();
        foreach (var child in children) child.LocalScale = Vector3.Zero;
        yield return null;
        if (_bankPopupManager.IsStartAnimationNeeded()) PackAnimation(children);
        else foreach (var child in children) child.LocalScale = Vector3.One;
    }

    private void PackAnimation(List<Transform> children)
    {
        var tweens = _view?.SceneObject.Runtime?.Tweens;
        if (tweens == null) return;
        // An earlier entrance under the same id is stopped first, so two sequences do not drive
        // the same scales.
        tweens.Kill(this);
        var sequence = tweens.Sequence().SetId(this).SetUpdate(true);
        // The starts are spread over one second whatever the number of rows. With 10 rows they lie
        // at 0, 0.1 and so on up to 0.9, and the last row ends at 0.9 + 0.15 = 1.05 seconds.
        for (int k = 0; k < children.Count; k++)
            sequence.Insert((float)k / children.Count, children[k].DOScale(1f, kScaleAnimationDurationInSeconds).SetEase(Ease.OutBack));
    }

    private void OnButtonClick(PacksInfo pack)
    {
        // The deal tile's pack is made in Show without a store id, so its purchase id is read from
        // the current deal at the moment of the tap.
        string id = pack.PackId == PackId.BestDealPack ? _purchaseDealManager.GetPurchaseDealModel?.PurchaseIdName ?? "" : pack.StoreId;
        _paymentManager.BuyProductID(id);
    }

    // Grants only payments of this bank's own tiles that no other seller has committed: a payment for a
    // pack sold elsewhere (a deal popup under the bank, the lives popup) stays with its seller.
    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (result.IsCommitted) return;
        var deal = _purchaseDealManager.GetPurchaseDealModel;
        bool isDeal = _isDealShown && deal != null && result.StoreId == deal.PurchaseIdName;
        // A payment that is neither the shown deal nor the store id of an ordinary tile is left
        // uncommitted. Deal tiles are left out of this search because their packs carry no store
        // id.
        if (!isDeal && _bankPackModels.All(m => m.IsPurchaseDealPack || m.Pack.StoreId != result.StoreId)) return;
        List<Entity> entities;
        if (isDeal)
        {
            // The deal tile is only hidden, not destroyed, so it keeps its place in the parallel
            // lists until ReleasePackViews removes it.
            _purchseDealPackView?.SceneObject.SetActive(false);
            _view?.DeactivateTitle(0);
            _purchaseDealManager.BuyPurchaseDeal();
            // The deal was read into a local before BuyPurchaseDeal, so the grant uses the deal
            // that was paid for even if the manager moves on to another.
            entities = deal!.Entities;
        }
        else entities = result.Entities;
        // Entries with a count of 0 are dropped and the others copied into new entities at once,
        // so the grant and both reports work on the same fixed list.
        var kept = entities.Where(e => e.Count != 0).Select(e => new Entity(e.Id, e.Count)).ToList();
        if (kept.Count > 0) _storageManager.ShowEntities(kept, null, false);
        foreach (var coins in kept.Where(e => e.Id == EntityType.CoinsUSA)) _analyticManager.EventCoinsEarned(kAnalyticsPlacement, coins.Count);
        _analyticManager.EventBoosterEarned(kAnalyticsPlacement, kept);
        // Committing comes last, after the grant. It marks the result as handled, and the check at
        // the top then turns away a second delivery of it.
        result.Commit();
    }

    /// <summary>
    /// Takes down the tiles of one opening. Reward views sit inside the tiles, so they are given
    /// back before their tile is destroyed; otherwise the pooled views would be destroyed with it.
    /// </summary>
    private void ReleasePackViews()
    {
        foreach (var list in _rewardEntityModelMap.Values) list.Clear();
        var view = _view;
        for (int i = _bankPackViews.Count - 1; i >= 0; i--)
        {
            var packView = _bankPackViews[i];
            var model = _bankPackModels[i];
            foreach (var item in model.BoosterPackViews)
            {
                // Reward views come from two pools and do not say which, so the ordinary pool is
                // asked whether it issued the view; if not, the view goes to the deal's pool.
                if (view?.BoosterFactory?.Issued(item) == true) view.BoosterFactory.Release(item);
                else view?.PurchaseDealBoosterFactory?.Release(item);
            }
            model.BoosterPackViews.Clear();
            // The tile is cut off from this mediator and from its model before it is destroyed.
            packView.CLICK_BUY -= OnButtonClick;
            packView.ClearDealItems();
            packView.Model = null;
            packView.SceneObject.Destroy();
        }
        _bankPackViews.Clear();
        _bankPackModels.Clear();
        _rewardEntityModelMap.Clear();
        _purchseDealPackView = null;
        _isDealShown = false;
    }
}
