using System.Globalization;
using Velmora.Store.Bank;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.Payments;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// The bank: one tile per pack the configuration places in the bank, at the store's price; a tile's
/// pack is bought through the store's confirm dialog and granted here while the bank is shown.
/// </summary>
public sealed class BankPopupMediator : BaseWindowMediator<BankPopupView>, BankBoostersTabMediator.IOwner
{
    public const string kName = "_name";

    /// <summary>Raised when the tutorial offers the burn proofer for free; the boosters tab shows its free button.</summary>
    public event Action? SET_FREE_BOOSTER_BURN_PROOFER;

    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private PurchaseDealManager _purchaseDealManager = null!;

    private readonly List<BankPackModel> _tiles = new();

    public IReadOnlyList<BankPackModel> Tiles => _tiles;

    protected override void Show()
    {
        _tiles.Clear();
        foreach (var pack in _gameConfig.Packs ?? [])
        {
            if (pack.PurchasesPlace != PurchasesPlace.Bank) continue;
            if (!BankTiles.TryTemplatePath(pack.PackViewType, out var path))
            {
                Log.Warning(Channel.Payment, "Bank tile refused for " + pack.PackId + ": unknown view type");
                continue;
            }
            _tiles.Add(Model(pack, path));
        }
        _view?.Show(_tiles);
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
    }

    /// <summary>The tutorial's free burn proofer, for the boosters tab while it is shown.</summary>
    public void SetFreeBurnProofer() => SET_FREE_BOOSTER_BURN_PROOFER?.Invoke();

    // Stands in for the tabs base's switch until the bank shows its tabs.
    public void SwitchToTab(Velmora.UI.Tabs.BankTab tab) => Log.Info(Channel.Window, "Bank tab " + tab + " asked; the bank shows one page");

    private BankPackModel Model(PacksInfo pack, string path)
    {
        var model = new BankPackModel
        {
            Pack = pack,
            NamePack = Velmora.Content.Localization.ScreenTexts.Get(_view?.SceneObject.Runtime, pack.PackId + kName),
            HasDiscount = pack.Discount > 0,
            Discount = pack.Discount,
            PriceWithDiscount = _paymentManager.GetPriceStringById(pack.StoreId),
            EntityList = pack.Entities.Where(e => e.Count != 0).ToList(),
        };
        model.Price = model.HasDiscount
            ? PaymentManager.kCurrency + " " + PaymentManager.GetDiscountPrice(_paymentManager.GetPriceById(pack.StoreId), pack.Discount).ToString("0.00", CultureInfo.InvariantCulture)
            : model.PriceWithDiscount;
        return model;
    }

    private void OnInput(BankPopupInputs input, object? arg)
    {
        if (input == BankPopupInputs.Buy && arg is int index && index >= 0 && index < _tiles.Count)
            _paymentManager.BuyProductID(_tiles[index].Pack.StoreId);
        else if (input == BankPopupInputs.Close) _windowManager.Close(this);
    }

    // Any pack that completes while the bank is open and no other seller took is granted here.
    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (result.IsCommitted || _tiles.All(t => t.Pack.StoreId != result.StoreId)) return;
        var items = result.Entities.Select(e => new Entity(e.Id, e.Count)).ToList();
        if (result.PackId == PackId.PurchaseDeal) _purchaseDealManager.BuyPurchaseDeal();
        if (items.Count > 0) _storageManager.ShowEntities(items, null, true);
        result.Commit();
    }
}
