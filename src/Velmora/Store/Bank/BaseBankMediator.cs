using System.Numerics;
using Velmora.Content;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.Payments;
using Velmora.UI.Rewards;
using Velmora.UI.Windows;

namespace Velmora.Store.Bank;

/// <summary>
/// A bank laid out in pages of pack tiles. A pack holding a more-offers item closes its page and opens
/// the next one when tapped; every other tile sells its pack through the store, and whatever is bought
/// while the bank is shown is granted here. Small tiles stand in pairs, one above the other.
/// </summary>
public abstract class BaseBankMediator<TView> : BaseWindowMediator<TView> where TView : Component, IWindow, IBankView
{
    public const string kPathBank = "Bank/{0}";
    public const string kSmallPack = BankPackFactory.kSmallPack;
    public const string kMorePack = BankPackFactory.kMorePack;
    public const int kSmallPackOffset = 10;
    public const int kTimeDivider = 5;
    public const int kOffsetMorePackX = 70;
    public const int kOffsetMorePackY = -50;

    [Inject] protected PrefabManager _prefabManager = null!;
    [Inject] protected PaymentManager _paymentManager = null!;
    [Inject] protected LocalizationManager _localizationManager = null!;
    [Inject] protected GameConfig _gameConfig = null!;
    [Inject] protected StorageManager _storageManager = null!;
    [Inject] protected PurchaseDealManager _purchaseDealManager = null!;

    protected int _pageIndex;
    protected List<BankPackView> _bankPackViews = new();
    protected List<BankPackModel> _bankPackModels = new();
    protected Dictionary<BankPackModel, List<RewardEntityModel>> _rewardEntityModelMap = new();
    private bool _isFirstStandardPack = true;
    private int _countDefaultPacks;
    private int _verticalIndex = 1;
    private float _xPosition;
    private int _countPacks;
    private int _smallPackEffectCounter;
    private float _firstDelay;
    private BankPackFactory? _factory;

    /// <summary>The mediator that owns this bank's page (itself, or the bank a tab sits in).</summary>
    public abstract BaseWindowMediator CurrentMediator { get; }

    /// <summary>The packs to lay out, in order; more-offers packs split them into pages.</summary>
    public abstract IReadOnlyList<PacksInfo> CurrentPacksInfo { get; }

    public int PageIndex => _pageIndex;

    public IReadOnlyList<BankPackView> PackViews => _bankPackViews;

    public IReadOnlyList<BankPackModel> PackModels => _bankPackModels;

    protected BankPackFactory Factory => _factory ??= new BankPackFactory(_paymentManager, _purchaseDealManager, _localizationManager.Get);

    protected override void Show()
    {
        _bankPackViews = new List<BankPackView>();
        _bankPackModels = new List<BankPackModel>();
        _rewardEntityModelMap = new Dictionary<BankPackModel, List<RewardEntityModel>>();
        _pageIndex = 0;
        _isFirstStandardPack = true;
        _countDefaultPacks = 0;
        SetBankPacks();
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
    }

    protected override void Hide()
    {
        ReleasePackViews();
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
    }

    /// <summary>When the last tile of the page has started to fade in: one fifth of a second per tile.</summary>
    public float GetLastFadeTime() => _countPacks / (float)kTimeDivider;

    /// <summary>The packs of the shown page: those after as many more-offers items as pages before it.</summary>
    public List<PacksInfo> SetPage() => PageOf(CurrentPacksInfo, _pageIndex);

    public static List<PacksInfo> PageOf(IReadOnlyList<PacksInfo> packs, int pageIndex)
    {
        var page = new List<PacksInfo>();
        int counter = 0;
        foreach (var pack in packs)
        {
            if (counter == pageIndex) page.Add(pack);
            counter += BankPackFactory.MoreOffers(pack);
        }
        return page;
    }

    /// <summary>
    /// Whether a tile is shown. The purchase deal's tile shows while the deal runs and then hides the one
    /// standard tile of the first page that follows it (the check is asked twice per tile).
    /// </summary>
    protected bool IsPackAvailable(PackId packId)
    {
        if (packId == PackId.BestDealPack)
        {
            bool available = _purchaseDealManager.IsDealAvailable;
            if (available) _isFirstStandardPack = false;
            return available;
        }
        if (_pageIndex > 0 || _isFirstStandardPack) return true;
        _countDefaultPacks++;
        if (_countDefaultPacks > 1)
        {
            _countDefaultPacks = 0;
            _isFirstStandardPack = true;
        }
        return false;
    }

    /// <summary>Rebuilds the shown page's tiles.</summary>
    protected void SetBankPacks()
    {
        if (_view == null) return;
        var start = _pageIndex == 0 ? _view.GetStartPosition() : _view.GetStartMorePosition();
        _xPosition = start.LocalPosition.X;
        _verticalIndex = 1;
        ReleasePackViews();
        var packs = SetPage();
        var container = _view.GetContentTransform(_pageIndex > 0);
        if (_pageIndex > 0) _view.SetBankMoreViews(new Vector2(MeasurePage(packs, container), 0f));
        _countPacks = packs.Count;
        _smallPackEffectCounter = 0;
        for (int i = 0; i < packs.Count; i++)
        {
            var pack = packs[i];
            if (pack.PurchasesPlace != PurchasesPlace.Bank) continue;
            var tile = CreateTile(pack, container);
            if (tile == null) continue;
            var model = new BankPackModel();
            SetPackModel(model, pack, i);
            DressTile(tile, model);
            SetPackPositions(_xPosition, tile.SceneObject, pack, _verticalIndex);
            SetRewardEntityModel(model, tile);
            model.IsTimer = tile.IsTimer;
            model.Time = pack.PackId == PackId.BestDealPack ? _purchaseDealManager.TimeToEndDealString : "";
            tile.Haptics = _hapticManager;
            tile.Model = model;
            TileBound(tile);
            tile.CLICK_BUY -= OnClickBuy;
            tile.CLICK_BUY += OnClickBuy;
            _bankPackViews.Add(tile);
            _bankPackModels.Add(model);
        }
    }

    private BankPackView? CreateTile(PacksInfo pack, SceneObject container)
    {
        string path = string.Format(System.Globalization.CultureInfo.InvariantCulture, kPathBank, pack.PackViewType);
        var result = _prefabManager.Get(path, sync: true);
        if (result.IsError)
        {
            Log.Warning(Channel.Payment, "Bank tile missing for " + pack.PackId + ": " + path);
            return null;
        }
        var obj = result.Instantiate(container);
        var tile = obj?.GetComponent<BankPackView>();
        if (obj == null || tile == null)
        {
            if (obj != null) _prefabManager.Release(obj);
            Log.Warning(Channel.Payment, "Bank tile without a tile view: " + path);
            return null;
        }
        obj.Name = pack.PackViewType;
        return tile;
    }

    /// <summary>A bank's own touch on a tile before it is placed: its size, its picture.</summary>
    protected virtual void DressTile(BankPackView tile, BankPackModel model) { }

    /// <summary>A bank's own touch on a tile once its model is set.</summary>
    protected virtual void TileBound(BankPackView tile) { }

    protected void SetPackModel(BankPackModel model, PacksInfo pack, int index)
    {
        Factory.FillPackModel(model, pack);
        model.BoosterPackViews = new List<RewardEntityView>();
        model.FadeDelayTime = GetFadeTime(index, pack);
        model.IsAvailable = IsPackAvailable(pack.PackId);
    }

    /// <summary>
    /// When a tile starts fading in: a fifth of a second per place, the two tiles of a small pair
    /// together.
    /// </summary>
    protected float GetFadeTime(int index, PacksInfo pack)
    {
        if (!BankPackFactory.IsSmall(pack.PackViewType))
        {
            if (index == 0) _firstDelay = 0f;
            return index / (float)kTimeDivider;
        }
        float delay = (index - _smallPackEffectCounter) / (float)kTimeDivider - _firstDelay;
        _smallPackEffectCounter++;
        if (_smallPackEffectCounter > 1) _smallPackEffectCounter = 0;
        return delay;
    }

    private void SetRewardEntityModel(BankPackModel model, BankPackView tile)
    {
        if (_view?.BoosterFactory is not { } pool) return;
        var items = Factory.FillRewardItems(model, tile, pool);
        if (items.Count > 0) _rewardEntityModelMap[model] = items;
    }

    /// <summary>
    /// Places a tile at the running x and moves x on; a small tile at an odd place in its column goes up
    /// half its height, at an even one down, under the one before it.
    /// </summary>
    protected void SetPackPositions(float x, SceneObject tile, PacksInfo pack, int verticalIndex)
    {
        if (!IsPackAvailable(pack.PackId)) return;
        var rect = tile.UseTransform<RectTransform>();
        var size = rect.Size;
        float y = PageStart.LocalPosition.Y;
        if (BankPackFactory.IsSmall(pack.PackViewType))
        {
            if (verticalIndex % 2 == 1) y += size.Y / 2f;
            else
            {
                y -= size.Y / 2f;
                x -= size.X;
                if (BankPackFactory.IsMorePack(pack.PackViewType))
                {
                    x -= kOffsetMorePackX;
                    y += kOffsetMorePackY;
                }
            }
            _verticalIndex = verticalIndex + 1;
        }
        rect.LocalPosition = new Vector3(x, y, 0f);
        _xPosition = x + size.X;
    }

    /// <summary>Places one more element after the tiles, as if it were a tile of the given view type.</summary>
    public void SetPackPositions(SceneObject element, string packType)
    {
        var rect = element.UseTransform<RectTransform>();
        var size = rect.Size;
        float y = PageStart.LocalPosition.Y;
        if (BankPackFactory.IsSmall(packType))
        {
            _xPosition -= size.X - kSmallPackOffset;
            y += _verticalIndex % 2 == 1 ? size.Y / 2f : -size.Y / 2f;
            _verticalIndex++;
        }
        rect.LocalPosition = new Vector3(_xPosition, y, 0f);
        _xPosition += size.X;
    }

    private Transform PageStart => _pageIndex == 0 ? _view!.GetStartPosition() : _view!.GetStartMorePosition();

    // The width a further page needs: each tile's width, less the columns a small pair shares.
    private float MeasurePage(List<PacksInfo> packs, SceneObject container)
    {
        float width = 0f;
        int verticalIndex = 1;
        foreach (var pack in packs)
        {
            if (pack.PurchasesPlace != PurchasesPlace.Bank || !IsPackAvailable(pack.PackId)) continue;
            var tile = CreateTile(pack, container);
            if (tile == null) continue;
            DressTile(tile, new BankPackModel { Pack = pack });
            float w = tile.SceneObject.UseTransform<RectTransform>().Size.X;
            if (BankPackFactory.IsSmall(pack.PackViewType))
            {
                if (verticalIndex % 2 == 0)
                {
                    width -= w;
                    if (BankPackFactory.IsMorePack(pack.PackViewType)) width -= kOffsetMorePackX;
                }
                verticalIndex++;
            }
            width += w;
            _prefabManager.Release(tile.SceneObject);
        }
        return width;
    }

    private void OnClickBuy(PacksInfo pack)
    {
        if (BankPackFactory.MoreOffers(pack) > 0)
        {
            _pageIndex++;
            SetBankPacks();
            return;
        }
        _paymentManager.BuyProductID(pack.PackId == PackId.BestDealPack
            ? _purchaseDealManager.GetPurchaseDealModel?.PurchaseIdName ?? ""
            : pack.StoreId);
    }

    // Only this bank's own packs (any page) and its deal tile are granted here, and only while nothing
    // committed them: a purchase another seller completes while the bank is open stays that seller's.
    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (result.IsCommitted || !IsOwnPurchase(result.StoreId)) return;
        var items = result.Entities.Select(e => new Entity(e.Id, e.Count)).ToList();
        if (result.PackId == PackId.PurchaseDeal)
        {
            _purchaseDealManager.BuyPurchaseDeal();
            SetBankPacks();
        }
        _storageManager.ShowEntities(items, null, true);
        result.Commit();
    }

    private bool IsOwnPurchase(string storeId) =>
        CurrentPacksInfo.Any(p => p.StoreId == storeId)
        || (_purchaseDealManager.GetPurchaseDealModel?.PurchaseIdName is { Length: > 0 } deal && deal == storeId);

    protected void ReleasePackViews() =>
        BankPackFactory.Release(_bankPackViews, _bankPackModels, _rewardEntityModelMap, _view?.BoosterFactory, OnClickBuy, obj => _prefabManager.Release(obj));

    /// <summary>Refreshes the countdown of every shown tile that has one.</summary>
    public void OnONE_SECOND_TICK()
    {
        foreach (var model in _bankPackModels)
        {
            if (!model.IsAvailable || !model.IsTimer) continue;
            model.Time = model.PackId == PackId.BestDealPack ? _purchaseDealManager.TimeToEndDealString : model.Time;
            model.SetChanged();
        }
    }
}
