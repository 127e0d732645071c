using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core;
using Velmora.Data.Economy;
using Velmora.Data;
using Velmora.Store.Payments;
using Velmora.UI.Rewards;
using Velmora.UI.Windows;

namespace Velmora.Store.Deals.Purchase;

/// <summary>
/// Sells the running purchase deal from a card inside another popup. The card shows only while the deal
/// can be bought; a purchase of the deal's product is granted here only when the parent popup is the
/// topmost window (the seller on top handles it otherwise), and a deal bought anywhere hides the card.
/// </summary>
public sealed class PurchaseDealOfferModule : Module<PurchaseDealOfferBaseView>
{
    public const WindowPopUp kNoParent = (WindowPopUp)(-1);

    [Inject] private PurchaseDealManager _purchaseDealManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private WindowManager _windowManager = null!;

    private readonly List<RewardEntityView> _rewardViews = new();
    private readonly List<RewardEntityModel> _rewardModels = new();
    private bool _isClosePopupOnPurchase;
    private WindowPopUp _parentPopupType = kNoParent;
    private PurchaseDealViewData? _deal;

    public PurchaseDealOfferModule(PurchaseDealOfferBaseView view) : base(view)
    {
    }

    /// <summary>The card is up and selling the deal.</summary>
    public bool IsShown => _deal != null;

    public bool IsClosePopupOnPurchase => _isClosePopupOnPurchase;

    public WindowPopUp ParentPopupType => _parentPopupType;

    public IReadOnlyList<RewardEntityModel> RewardModels => _rewardModels;

    public PurchaseDealOfferBaseView View => _view;

    /// <summary>Makes the module for a popup's card and starts it with the popup as its parent; none without a card.</summary>
    public static PurchaseDealOfferModule? Attach(Injector injector, PurchaseDealOfferBaseView? view, WindowPopUp parent)
    {
        if (view == null) return null;
        var module = new PurchaseDealOfferModule(view);
        injector.Inject(module);
        module.Initialize();
        module.SetParentPopupType(parent);
        return module;
    }

    public void SetClosePopupOnPurchase(bool value) => _isClosePopupOnPurchase = value;

    public void SetParentPopupType(WindowPopUp type) => _parentPopupType = type;

    public override void Initialize()
    {
        _isClosePopupOnPurchase = false;
        if (_deal != null) return;
        if (!_purchaseDealManager.IsDealAvailable || _purchaseDealManager.GetPurchaseDealModel is not { } deal)
        {
            _view.SceneObject.SetActive(false);
            return;
        }
        _deal = deal;
        _view.SceneObject.SetActive(true);
        deal.SetPrice(_paymentManager);
        _view.BUY_CLICKED += OnBuyClicked;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _purchaseDealManager.BUY_PURCHASE_DEAL += Dispose;
        _view.UpdateView(deal);
        // Coins and lives have their own places on the card; the other items fill its rows.
        foreach (var entity in deal.Entities)
        {
            if (entity.Count == 0 || entity.Id is EntityType.CoinsUSA or EntityType.UnlimitedLives) continue;
            if (_rewardViews.Count >= PurchaseDealOfferBaseView.kMaxCountEntity) break;
            var model = StorePopupKit.RewardItem(entity);
            var item = _view.TakeRewardView();
            item.SetModel(model);
            _view.AddBooster(item);
            _rewardModels.Add(model);
            _rewardViews.Add(item);
        }
    }

    private void OnBuyClicked()
    {
        if (_deal != null) _paymentManager.BuyProductID(_deal.PurchaseIdName);
    }

    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (_deal == null || !_purchaseDealManager.IsDealAvailable || !result.IsOpenFor(_deal.PurchaseIdName)) return;
        if (_parentPopupType != kNoParent && !_windowManager.IsLast(_parentPopupType)) return;
        var items = _deal.Entities.Where(e => e.Count != 0).Select(e => new Entity(e.Id, e.Count)).ToList();
        Log.Info(Channel.PurchaseDeal, "[PurchaseDeal] Bought from the offer card of " + _parentPopupType);
        if (_isClosePopupOnPurchase) _storageManager.ShowEntitiesAndClosePopup(items, null, true);
        else _storageManager.ShowEntities(items, null, true);
        _purchaseDealManager.BuyPurchaseDeal();
        result.Commit();
        Dispose();
    }

    public override void Dispose()
    {
        if (_deal == null) return;
        _deal = null;
        _view.BUY_CLICKED -= OnBuyClicked;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _purchaseDealManager.BUY_PURCHASE_DEAL -= Dispose;
        foreach (var item in _rewardViews) _view.ReturnRewardView(item);
        _rewardViews.Clear();
        _rewardModels.Clear();
        _view.SceneObject.SetActive(false);
    }
}
