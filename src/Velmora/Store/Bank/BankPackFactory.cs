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
    public const string kPathPackIcon = BankPackSprites.kPathPackIcon;
    public const string kSmallPack = "Small";
    public const string kMorePack = "MorePack";
    public const string kDefault = "Null";
    public const string kBestValueLocalization = "best_value";
    public const string kMostPopularLocalization = "most_popular";
    public const string kHourAbbreviation = "hour_abbreviation";
    public const string kMoreOffersButton = "bank_more_offers_button";
    public const int kItemsPerContainer = 3;

    private readonly PaymentManager _paymentManager;
    private readonly PurchaseDealManager? _purchaseDealManager;
    private readonly Func<string, string> _localize;

    public BankPackFactory(PaymentManager paymentManager, PurchaseDealManager? purchaseDealManager, Func<string, string> localize)
    {
        _paymentManager = paymentManager;
        _purchaseDealManager = purchaseDealManager;
        _localize = localize;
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
        // The tile maps the path to its picture, a stand-in when the pack has none of its own.
        if (pack.PackViewType != kDefault) model.Icon = BankPackSprites.PackIcon(pack.PackId);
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
        // The button shows what the store charges; the price before a discount is only shown struck through.
        model.Price = _paymentManager.GetPriceStringById(pack.StoreId);
        model.PriceWithDiscount = model.HasDiscount ? PriceBeforeDiscount(pack) : "";
        // A more-offers tile sells nothing: its button turns the page.
        if (MoreOffers(pack) > 0) model.Price = model.PriceWithDiscount = _localize(kMoreOffersButton);
    }

    /// <summary>The struck-through price of a discounted pack: what the store price would be without the discount.</summary>
    public string PriceBeforeDiscount(PacksInfo pack)
    {
        string banknote = _paymentManager.GetBanknoteById(pack.StoreId);
        if (banknote.Length == 0) banknote = PaymentManager.kCurrency;
        float before = PaymentManager.GetDiscountPrice(_paymentManager.GetPriceById(pack.StoreId), pack.Discount);
        return banknote + " " + before.ToString("0.00", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The tile's item models: none when the tile lists only special items (more offers, keys, no ads).
    /// The first item goes on the tile's own view; the others on views from the pool, three per container
    /// with the container's count label, or spread over the deal card's rows.
    /// </summary>
    public List<RewardEntityModel> FillRewardItems(BankPackModel model, BankPackView view, RewardEntityPool pool)
    {
        var models = new List<RewardEntityModel>();
        if (model.EntityList.All(e => e.Id.IsEntityEqualSpecialEntity())) return models;
        string hour = _localize(kHourAbbreviation);
        if (view.HasDealLayout) view.ClearDealItems();
        for (int i = 0; i < model.EntityList.Count; i++)
        {
            var entity = model.EntityList[i];
            // The deal card tells its lives on its own badge.
            if (model.IsPurchaseDealPack && entity.Id == EntityType.UnlimitedLives) continue;
            string count = CountText(entity, hour);
            var item = new RewardEntityModel(entity, count, ItemIcon(entity.Id))
            {
                IsLimitedBooster = LimitedBoostersHelper.IsLimitedBooster(entity.Id),
            };
            RewardEntityView? itemView;
            if (i == 0) itemView = view.MainRewardEntityView;
            else
            {
                int container = (i - 1) / kItemsPerContainer;
                view.SetCount(container, count, entity.Id);
                // Each item of a row writes its own count: a row has no label shared by its three items.
                if (view.HasDealLayout)
                {
                    itemView = pool.Get(pool.Parking, Vector2.Zero, Vector2.One);
                    view.PlaceDealItem(itemView);
                }
                else if (container < view.Containers.Length)
                {
                    // Taken out of sight first: the tile places it in the next free third of the row.
                    itemView = pool.Get(pool.Parking, Vector2.Zero, Vector2.One);
                    view.PlaceInContainer(container, itemView);
                }
                else itemView = view.Content == null ? null : pool.Get(view.Content, Vector2.Zero, Vector2.One);
            }
            models.Add(item);
            if (itemView == null) continue;
            itemView.SetModel(item);
            model.BoosterPackViews.Add(itemView);
        }
        return models;
    }

    /// <summary>"x3", coins in groups of three, hours for the timed items.</summary>
    public static string CountText(Entity entity, string hourAbbreviation)
    {
        if (LimitedBoostersHelper.IsLimitedBooster(entity.Id) || entity.Id == EntityType.UnlimitedLives)
            return string.Format(CultureInfo.InvariantCulture, "{0}{1}", entity.Count / 60, hourAbbreviation);
        bool coins = entity.Id is EntityType.CoinsUSA or EntityType.CoinsFrance or EntityType.CoinsItaly or EntityType.CoinsGermany;
        return "x" + (coins ? entity.Count.ToCoinsFormat() : entity.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The picture of an item; fame bucks show the kit's star, having no picture of their own.</summary>
    public static string ItemIcon(EntityType type) =>
        type == EntityType.FameBucks ? KitSprites.kStar : BankPackSprites.Resolve(BankPackSprites.Currency(type));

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
