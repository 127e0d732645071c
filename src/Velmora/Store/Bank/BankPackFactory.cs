using System.Globalization;
using System.Numerics;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.Payments;
using Velmora.UI.Kit;
using Velmora.UI.Rewards;

namespace Velmora.Store.Bank;

/// <summary>
/// What every bank does the same way with a pack tile: its model from the pack (name, prices, picture,
/// items), its item views (the tile's own first one, pooled ones for the rest, three to a container) and
/// giving those back when the tiles go.
/// </summary>
public sealed class BankPackFactory
{
    public const string kName = "{0}_name";
    public const string kPathPackIcon = "PackIcon/{0}";
    public const string kSmallPack = "Small";
    public const string kMorePack = "MorePack";
    public const string kDefault = "Null";
    public const string kBestValueLocalization = "best_value";
    public const string kMostPopularLocalization = "most_popular";
    public const string kHourAbbreviation = "hour_abbreviation";
    public const int kItemsPerContainer = 3;

    private readonly PaymentManager _paymentManager;
    private readonly PurchaseDealManager? _purchaseDealManager;
    private readonly Func<string, string> _localize;
    private readonly Func<string, bool> _spriteExists;

    public BankPackFactory(PaymentManager paymentManager, PurchaseDealManager? purchaseDealManager, Func<string, string> localize, Func<string, bool>? spriteExists = null)
    {
        _paymentManager = paymentManager;
        _purchaseDealManager = purchaseDealManager;
        _localize = localize;
        _spriteExists = spriteExists ?? (_ => true);
    }

    /// <summary>Small tiles stand two to a column.</summary>
    public static bool IsSmall(string? viewType) => viewType != null && (viewType.Contains(kSmallPack, StringComparison.Ordinal) || viewType == kMorePack);

    /// <summary>A tile that opens the bank's next page instead of selling.</summary>
    public static bool IsMorePack(string? viewType) => viewType != null && viewType.Contains(kMorePack, StringComparison.Ordinal);

    /// <summary>How many pages a pack closes: one per more-offers item in it.</summary>
    public static int MoreOffers(PacksInfo pack) => pack.Entities.Count(e => e.Id == EntityType.MoreOffer);

    /// <summary>
    /// Fills the tile model from the pack: everything but the tile's item views, its fade and whether it
    /// is shown, which the bank decides.
    /// </summary>
    public void FillPackModel(BankPackModel model, PacksInfo pack)
    {
        model.Pack = pack;
        model.PackId = pack.PackId;
        if (pack.PackViewType != kDefault) model.Icon = PackIcon(pack.PackId);
        if (pack.PackId == PackId.BestDealPack)
        {
            var deal = _purchaseDealManager?.GetPurchaseDealModel;
            deal?.SetPrice(_paymentManager);
            if (_purchaseDealManager is not { IsDealAvailable: true }) model.EntityList = new List<Entity>();
            else if (deal != null) model.EntityList = deal.Entities.Where(e => e.Count != 0).Select(e => new Entity(e.Id, e.Count)).ToList();
            return;
        }
        bool small = IsSmall(pack.PackViewType);
        // Small coin tiles show only their amount; the more-offers tile keeps its name.
        if (!small || pack.PackId == PackId.MorePack) model.NamePack = _localize(string.Format(CultureInfo.InvariantCulture, kName, pack.PackId));
        model.BestValueLocalization = _localize(kBestValueLocalization);
        model.MostPopularLocalization = _localize(kMostPopularLocalization);
        model.EntityList = pack.Entities;
        model.HasDiscount = pack.Discount > 0;
        model.Discount = pack.Discount;
        model.PriceWithDiscount = _paymentManager.GetPriceStringById(pack.StoreId);
        model.Price = model.HasDiscount ? PriceBeforeDiscount(pack) : model.PriceWithDiscount;
    }

    /// <summary>The struck-through price of a discounted pack: what the store price would be without the discount.</summary>
    public string PriceBeforeDiscount(PacksInfo pack)
    {
        string banknote = _paymentManager.GetBanknoteById(pack.StoreId);
        if (banknote.Length == 0) banknote = PaymentManager.kCurrency;
        float before = PaymentManager.GetDiscountPrice(_paymentManager.GetPriceById(pack.StoreId), pack.Discount);
        return banknote + " " + before.ToString("0.00", CultureInfo.InvariantCulture);
    }

    private string PackIcon(PackId id)
    {
        string path = string.Format(CultureInfo.InvariantCulture, kPathPackIcon, id);
        return _spriteExists(path) ? path : string.Format(CultureInfo.InvariantCulture, kPathPackIcon, kDefault);
    }

    /// <summary>
    /// The tile's item models: none when the tile lists only special items (more offers, keys, no ads).
    /// The first item goes on the tile's own view; the others on views from the pool, three per container.
    /// </summary>
    public List<RewardEntityModel> FillRewardItems(BankPackModel model, BankPackView view, RewardEntityPool pool)
    {
        var models = new List<RewardEntityModel>();
        if (model.EntityList.All(e => e.Id.IsEntityEqualSpecialEntity())) return models;
        string hour = _localize(kHourAbbreviation);
        for (int i = 0; i < model.EntityList.Count; i++)
        {
            var entity = model.EntityList[i];
            var item = new RewardEntityModel(entity, CountText(entity, hour), ItemIcon(entity.Id))
            {
                IsLimitedBooster = LimitedBoostersHelper.IsLimitedBooster(entity.Id),
                IsTextShowing = i == 0 || model.IsPurchaseDealPack,
            };
            models.Add(item);
            RewardEntityView? itemView;
            if (i == 0) itemView = view.MainRewardEntityView;
            else
            {
                var (parent, min, max) = Slot(view, i - 1);
                itemView = parent == null ? null : pool.Get(parent, min, max);
            }
            if (itemView == null) continue;
            itemView.SetModel(item);
            model.BoosterPackViews.Add(itemView);
        }
        return models;
    }

    // The n-th further item: container n / 3 when the tile has it, else the tile's content, in thirds.
    private static (SceneObject? Parent, Vector2 Min, Vector2 Max) Slot(BankPackView view, int n)
    {
        int container = n / kItemsPerContainer;
        if (container < view.Containers.Length)
        {
            int k = n % kItemsPerContainer;
            return (view.Containers[container], new Vector2(k / (float)kItemsPerContainer, 0f), new Vector2((k + 1) / (float)kItemsPerContainer, 1f));
        }
        return (view.Content, Vector2.Zero, Vector2.One);
    }

    /// <summary>"x3", coins in groups of three, hours for the timed items.</summary>
    public static string CountText(Entity entity, string hourAbbreviation)
    {
        if (LimitedBoostersHelper.IsLimitedBooster(entity.Id) || entity.Id == EntityType.UnlimitedLives)
            return string.Format(CultureInfo.InvariantCulture, "{0}{1}", entity.Count / 60, hourAbbreviation);
        bool coins = entity.Id is EntityType.CoinsUSA or EntityType.CoinsFrance or EntityType.CoinsItaly or EntityType.CoinsGermany;
        return "x" + (coins ? entity.Count.ToCoinsFormat() : entity.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The store's picture of an item; fame bucks show the kit's star, having no picture of their own.</summary>
    public static string ItemIcon(EntityType type) => type == EntityType.FameBucks ? KitSprites.kStar : StorePopupKit.ItemSprite(type);

    /// <summary>
    /// Gives back what tiles hold, last tile first: the pooled item views (the tile's own stays with it),
    /// the buy hook, the model and the tile itself.
    /// </summary>
    public static void Release(List<BankPackView> views, List<BankPackModel> models, Dictionary<BankPackModel, List<RewardEntityModel>> items,
        RewardEntityPool? pool, Action<PacksInfo> onBuy, Action<SceneObject> releaseTile)
    {
        foreach (var list in items.Values) list.Clear();
        items.Clear();
        for (int i = views.Count - 1; i >= 0; i--)
        {
            var view = views[i];
            var model = i < models.Count ? models[i] : view.Model;
            if (model != null && pool != null)
                foreach (var item in model.BoosterPackViews)
                    if (item != view.MainRewardEntityView) pool.Release(item);
            model?.BoosterPackViews.Clear();
            view.CLICK_BUY -= onBuy;
            view.Model = null;
            releaseTile(view.SceneObject);
        }
        views.Clear();
        models.Clear();
    }
}
