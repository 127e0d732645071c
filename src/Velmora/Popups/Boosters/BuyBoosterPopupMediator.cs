/*
 * Runs a one-booster shop window from opening arguments to payment. Initialize stores the booster
 * and the buy type, and Show turns them into a model through CreateModel, so Initialize has to
 * come first. The view's input then reaches Buy, which takes the coins, grants the pack, reports
 * it and closes the window. While the popup shows, storage changes refresh the coin amount in the
 * model. Hide releases what Show attached and clears the model.
 */
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Boosters;

/// <summary>
/// Sells one booster for coins. The level-start boosters cost their bank price in the lobby and a
/// dearer pair inside a level; the in-level boosters always cost their bank price. A purchase from the
/// lobby selects the booster for the level about to start.
/// </summary>
public sealed class BuyBoosterPopupMediator : BaseWindowMediator<BuyBoosterPopupView>, IOpensWith<BuyBoosterArgs>
{
    /// <summary>
    /// Pack size that goes with PriceInGame; a sale at the bank price takes the row's own Count
    /// instead.
    /// </summary>
    public const int kInGameCount = 2;

    /// <summary>
    /// CreateModel gives these their bank count and price whatever the buy type is.
    /// </summary>
    private static readonly EntityType[] kInLevelBoosters = { EntityType.IngameFreezeTime, EntityType.IngameServeAll, EntityType.IngameTrash };

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private BoosterManager _boosterManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private Velmora.Store.Deals.PurchaseDealBoostersManager _dealBoosters = null!;
    [Inject] private Velmora.UI.Currency.CurrencyViewManager _currencyViews = null!;

    /// <summary>
    /// Null until Initialize has run; Show then builds no model and nothing can be bought.
    /// </summary>
    private EntityType? _booster;
    private Velmora.Popups.Rewards.PurchaseDealBottomRightMediator? _dealCard;
    private Velmora.Store.Deals.Purchase.PurchaseDealOfferModule? _purchaseDealOffer;
    private Velmora.UI.Currency.CurrencyViewModule? _currency;

    /// <summary>The purchase deal's offer card while the popup shows (none when no deal can be bought).</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferModule? PurchaseDealOffer => _purchaseDealOffer;
    private BuyType _buyType = BuyType.InGame;

    public BuyBoosterModel? Model { get; private set; }

    public void Initialize(BuyBoosterArgs args)
    {
        _booster = args.Booster;
        _buyType = args.BuyType;
    }

    protected override void Show()
    {
        if (_view == null) return;
        // The model is null in two cases: no booster was set, or the bank has no row for it. Show
        // then stops before it subscribes or attaches anything, and Buy returns false.
        Model = _booster == null ? null : CreateModel(_booster.Value, _buyType);
        if (Model == null)
        {
            Log.Warning(Channel.Window, "BuyBooster opened without a booster on sale");
            return;
        }
        // Both subscriptions are paired with removals in Hide. A second Show without a Hide
        // between would run each handler twice per event.
        _view.INPUT_RECEIVED += OnInput;
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
        _view.Model = Model;
        // The cast goes by number, so a booster needs the same value in EntityType and
        // BoosterType. The card hangs on the view's corner, or on the popup's root when no corner
        // is set.
        _dealCard = Velmora.Popups.Rewards.PurchaseDealBottomRightMediator.TryAttach(_dealBoosters, _injector, (BoosterType)(int)Model.Type, Model.Price,
            _view.BottomRightCorner ?? _view.SceneObject);
        _purchaseDealOffer = Velmora.Store.Deals.Purchase.PurchaseDealOfferModule.Attach(_injector, _view.PurchaseDealOfferBaseView, Type);
        if (_view.CurrencyView != null)
        {
            // This module, not OnInput, answers a tap on the coin pill, so a view without a pill
            // gets no module.
            _currency = new Velmora.UI.Currency.CurrencyViewModule(_view.CurrencyView, _currencyViews, _storageManager, _windowManager);
            _currency.Initialize();
        }
    }

    /// <summary>
    /// Also has to work after a Show that stopped early: the null checks skip what was not
    /// attached, and removing a handler that was not added does nothing.
    /// </summary>
    protected override void Hide()
    {
        if (_view != null)
        {
            _view.INPUT_RECEIVED -= OnInput;
            _view.Model = null;
        }
        _currency?.Dispose();
        _currency = null;
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
        _dealCard?.Dispose();
        _dealCard = null;
        _purchaseDealOffer?.Dispose();
        _purchaseDealOffer = null;
        Model = null;
    }

    public BuyBoosterModel? CreateModel(EntityType type, BuyType buyType)
    {
        // A missing booster table counts as an empty one and ends in a null result. Should a type
        // have several rows, the first is sold.
        var rows = _config.BankBoosters ?? [];
        int index = Array.FindIndex(rows, r => r.Type == type);
        if (index < 0) return null;
        var row = rows[index];
        var name = row.Type.ToString();
        // Count and price switch together. BurnProofer bought in a level comes as 2 for
        // PriceInGame, but in the lobby as the row's Count for its Price; IngameTrash is in the
        // list above, so it keeps the row's Count and Price in a level too.
        bool bankPrice = buyType == BuyType.InLobby || kInLevelBoosters.Contains(row.Type);
        return new BuyBoosterModel
        {
            Type = row.Type,
            Count = bankPrice ? row.Count : kInGameCount,
            Price = bankPrice ? row.Price : row.PriceInGame,
            TitleName = _localization.Get(name + "_name"),
            Description = _localization.Get(name + "_description"),
            LocalizationBuy = _localization.Get("buy"),
            Sprite = "Sprites/Icons/" + name,
            CountCoins = _storageManager.GetCoins(EntityType.CoinsUSA),
        };
    }

    /// <summary>Pays and grants the booster; with too few coins the bank opens and nothing is granted.</summary>
    public bool Buy()
    {
        // Without a model there is no price or type to sell, so nothing is reported either.
        if (Model == null) return false;
        // Fired before the payment, so an attempt that fails for lack of coins is reported too;
        // ReportBought runs only after a paid purchase.
        _analyticManager.FireItemSnapshot(Velmora.Services.Analytics.AnalyticItemEventType.Purchase_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.BOOSTER_DEAL);
        // Payment comes before the grant, so a refused payment leaves the method with no booster
        // handed out.
        if (!_storageManager.SpendCoins(EntityType.CoinsUSA, Model.Price))
        {
            // The bank opens over the popup, which waits for the player to come back with coins.
            _windowManager.Open(new BankPopupArgs(IsFromLobby: false));
            return false;
        }
        _storageManager.ImmediateAddEntities(new[] { new Entity(Model.Type, Model.Count) });
        Log.Info(Channel.Window, "Booster bought: " + Model.Type + " x" + Model.Count + " for " + Model.Price);
        ReportBought(Model.Type, Model.Count, Model.Price);
        // Runs after the grant, so the bought pack has been added before the booster is selected
        // for use.
        if (_buyType == BuyType.InLobby) _boosterManager.FireBoosterSelectAndApply((BoosterType)(int)Model.Type);
        // Closing comes last because Hide clears Model, which the steps above still read.
        _windowManager.Close(WindowPopUp.BuyBooster);
        return true;
    }

    /// <summary>Where the coins of a booster bought went, by booster.</summary>
    public static string CoinsSpentPlacement(EntityType type) => type switch
    {
        EntityType.BurnProofer => "booster_burn_proofer",
        EntityType.DoubleCoins => "booster_extra_coins",
        EntityType.InstantCook => "booster_instant_cook",
        EntityType.IngameFreezeTime => "booster_freeze_time",
        EntityType.IngameServeAll => "booster_serve_all",
        EntityType.IngameTrash => "booster_trash",
        _ => "booster_" + type.ToString().ToLowerInvariant(),
    };

    /// <summary>
    /// A price of zero sends no coins-spent event, while the earned booster and the item action are
    /// still reported. The source name depends on the stored buy type.
    /// </summary>
    private void ReportBought(EntityType type, int count, int price)
    {
        if (price > 0) _analyticManager.EventCoinsSpent(CoinsSpentPlacement(type), price);
        _analyticManager.EventBoosterEarned(_buyType == BuyType.InLobby ? "buy_in_level_start" : "buy_in_restaurant", [new Entity(type, count)]);
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Purchase_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.BOOSTER_DEAL);
    }

    private void OnInput(BuyBoosterInput input, object? arg)
    {
        _hapticManager.PerformButtonUiVibration();
        // The balance panel's tap is the currency view's: its module opens the bank.
        if (input == BuyBoosterInput.BuyClicked) Buy();
    }

    private void OnEntityChanged(EntityType type)
    {
        // Other entities do not appear in this popup, so only a change of coins redraws it.
        if (type != EntityType.CoinsUSA || Model == null || _view == null) return;
        Model.CountCoins = _storageManager.GetCoins(EntityType.CoinsUSA);
        // CountCoins is a plain property that tells nobody of a new value; this call is what
        // passes the change on to the view.
        Model.SetChanged();
    }
}
