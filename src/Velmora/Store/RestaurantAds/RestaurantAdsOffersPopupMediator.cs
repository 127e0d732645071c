/*
 * Runs the popup that pays out a watched in-level ad and sells three larger amounts for gems.
 * Initialize copies the manager's reward row and prize index, so it has to run before Show, which
 * builds the Model from them and subscribes to the view. Input then goes to OnItemClicked, which
 * charges gems and leaves the popup open, or to Collect, which applies the prize to the running
 * game and closes. Closing by other means also ends in Collect.
 */
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Store.ShopAds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Store.RestaurantAds;

/// <summary>
/// After the in-level ad: grants the offer's booster in the running level on collect, and sells three
/// larger amounts of the same booster for gems, each added at once while the popup stays open.
/// </summary>
public sealed class RestaurantAdsOffersPopupMediator : BaseWindowMediator<ShopAdsOffersPopupView>, IOpensWith<RestaurantAdsOfferArgs>
{
    public const string kLocalizationTitle = "your_reward";
    public const string kLocalizationWantMoreTitle = "shop_ads_want_more";
    public const string kLocalizationCollect = "collect";
    public const string kMoreCustomers = "more_customers";
    public const string kPlus = "+";
    public const string kTemplatePath = "Popups/RestaurantAdsOffers";

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private GameConfig _gameConfig = null!;

    private RestaurantAdsManager? _manager;
    private RestaurantADSInfo? _info;
    private RestaurantADSRewardInfo? _rewards;
    private int _prizeIndex;

    public ShopAdsOffersModel? Model { get; private set; }

    public override bool IsAccessClose => false;

    /// <summary>
    /// Copies the prize index once, so the popup keeps naming, pricing and paying the same prize
    /// for as long as it is open.
    /// </summary>
    public void Initialize(RestaurantAdsOfferArgs args)
    {
        _manager = args.Manager;
        _info = _manager.RestaurantAdsInfo;
        _rewards = _manager.RestaurantRewardsInfo;
        _prizeIndex = _manager.PrizeIndex;
    }

    protected override void Show()
    {
        // A missing prize is not an error here: the booster becomes None, the icon and name stay
        // empty and the offers come back as empty models.
        var prize = Prize;
        var booster = prize?.Id.ToBooster() ?? BoosterType.None;
        int amount = _manager?.GetAmount(_prizeIndex, booster) ?? 0;
        Model = new ShopAdsOffersModel
        {
            Title = _localizationManager.Get(kLocalizationTitle),
            WantMoreTitle = _localizationManager.Get(kLocalizationWantMoreTitle),
            Collect = _localizationManager.Get(kLocalizationCollect),
            AdsPrizeItemModel = new AdsPrizeItemModel
            {
                Icon = prize == null ? "" : StorePopupKit.ItemSprite(prize.Id),
                Value = RestaurantAdsManager.FormatValue(booster, amount),
                Prize = amount,
                HeaderText = NameOf(prize),
                ShowTimer = RestaurantAdsManager.IsTimed(booster),
                ShowInfinity = booster == BoosterType.DoubleCoins,
            },
            FirstAdsOfferItemModel = CreateItemModel(0),
            SecondAdsOfferItemModel = CreateItemModel(1),
            ThirdAdsOfferItemModel = CreateItemModel(2),
        };
        _view?.Show(Model);
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    /// <summary>
    /// Null when there is no reward row or the index lies outside its list. Pricing, buying and
    /// collecting all test this, so a bad index leads to nothing being granted.
    /// </summary>
    private Entity? Prize => _rewards?.Entities is { } ladder && _prizeIndex >= 0 && _prizeIndex < ladder.Count ? ladder[_prizeIndex] : null;

    /// <summary>Offer <paramref name="index"/>: the reward row's amount of that place, priced from the bank's booster row at its discount.</summary>
    public AdsOfferItemModel CreateItemModel(int index)
    {
        // The ladder plays two parts: the entry at the prize index decides which item is sold,
        // while the entry at the offer's index gives only the count. The empty model returned
        // otherwise has HeaderValue 0, which OnItemClicked refuses.
        if (Prize is not { } prize || _rewards?.Entities is not { } ladder || index >= ladder.Count) return new AdsOfferItemModel();
        int amount = ladder[index].Count;
        var discounts = _rewards.Value.WantMoreDiscount ?? new List<float>();
        // A place without a discount entry is sold at the full price, as the factor is 1.
        float discount = index < discounts.Count ? discounts[index] : 1f;
        // The cast to a nullable makes a missing bank row come out as null instead of a default
        // row.
        var bank = _gameConfig.BankBoosters?.Where(b => b.Type == prize.Id).Select(b => (BankBoostersInfo?)b).FirstOrDefault();
        // Rounds down twice, first the scaled bank price and then the discounted one. With a bank
        // row of 3 for 100 gems, an amount of 5 and a discount of 0.8, 166.67 becomes 166, and
        // 132.8 becomes 132. The Count test also keeps the division away from zero.
        int gems = bank is { Count: > 0 } row ? (int)MathF.Floor(discount * MathF.Floor(row.Price * (float)amount / row.Count)) : 0;
        return new AdsOfferItemModel
        {
            Header = kPlus + amount.ToString(CultureInfo.InvariantCulture),
            HeaderValue = amount,
            Icon = StorePopupKit.ItemSprite(prize.Id),
            Name = NameOf(prize),
            Gems = gems,
        };
    }

    public void OnItemClicked(AdsOfferItemModel offer)
    {
        // Each offer can be bought once per opening, since the flag lives on the model that Show
        // creates.
        if (offer.IsBought || offer.HeaderValue <= 0 || Prize is not { } prize) return;
        // Too few gems opens the bank and leaves the offer unbought, so it can be tapped again
        // afterwards.
        if (_storageManager.Gems < offer.Gems)
        {
            _windowManager.Open(new BankPopupArgs(IsFromLobby: false));
            return;
        }
        offer.IsBought = true;
        _storageManager.SpendGems(offer.Gems);
        // Bought items go through the storage manager, whereas Collect applies the prize straight
        // to the running game.
        _storageManager.FlyEntities([new Entity(prize.Id, offer.HeaderValue)]);
        // Shows the same model again so that the view picks up the IsBought change.
        if (Model != null) _view?.Show(Model);
    }

    /// <summary>Grants the watched prize in the running level and closes the popup.</summary>
    public void Collect()
    {
        if (Prize is { } prize && _manager != null)
        {
            var booster = prize.Id.ToBooster();
            int seconds = Model?.AdsPrizeItemModel.Prize ?? 0;
            // A booster with a timed form is swapped for it, and the shown amount is used as its
            // seconds. An InstantCook prize of 30 sets 30 seconds on TemporaryInstantCook, and
            // that type is then applied and announced below.
            if (RestaurantAdsManager.HasTimedForm(booster) && TimedForm(booster) is { } timed)
            {
                _manager.Game?.ApplyTemporaryBoosterDuration(timed, seconds);
                booster = timed;
            }
            if (_manager.Boosters != null && _manager.SelectedBoosters != null) _manager.Boosters.ApplyBooster(booster, _manager.SelectedBoosters);
            // The lookup and the switch go back to the prize's own id, because the local booster
            // may by now hold the timed form. Customers and seconds come from the found value, or
            // 0 if there is none.
            var value = _manager.FindValue(_prizeIndex, prize.Id.ToBooster());
            switch (prize.Id.ToBooster())
            {
                case BoosterType.ThreeCustomer: _manager.Game?.FireAdditionalCustomers(value?.Customers ?? 0); break;
                case BoosterType.ThirtySeconds: _manager.Game?.FireAdditionalSeconds(value?.Seconds ?? 0); break;
                default: _manager.Game?.FireSelectBooster(booster); break;
            }
        }
        _windowManager.Close(this);
    }

    /// <summary>
    /// Null means there is no timed counterpart, in which case Collect goes on with the ordinary
    /// booster.
    /// </summary>
    private static BoosterType? TimedForm(BoosterType booster) => booster switch
    {
        BoosterType.BurnProofer => BoosterType.TemporaryBurnProofer,
        BoosterType.EasyCombo => BoosterType.TemporaryEasyCombo,
        BoosterType.InstantCook => BoosterType.TemporaryInstantCook,
        BoosterType.HelpingHand => BoosterType.TemporaryHelpingHand,
        _ => null,
    };

    private string NameOf(Entity? prize) =>
        prize == null ? ""
        : prize.Id is EntityType.ThreeCustomers or EntityType.OneCustomers ? _localizationManager.Get(kMoreCustomers)
        : _localizationManager.GetEntityName(prize.Id);

    // The prize was earned by watching the ad: closing the popup (its button or the back key) pays it as collect does.
    protected override void OnCLOSE_CLICKED() => Collect();

    private void OnInput(ShopAdsOffersPopupInputs input, object? arg)
    {
        // An offer input has to carry its index as an int, otherwise it is ignored. Offers builds
        // a new list on each read but holds the same item objects, so a purchase mark made through
        // it stays on the Model.
        if (input == ShopAdsOffersPopupInputs.Offer && arg is int index && Model != null) OnItemClicked(Model.Offers[index]);
        else if (input == ShopAdsOffersPopupInputs.Collect) Collect();
    }
}
