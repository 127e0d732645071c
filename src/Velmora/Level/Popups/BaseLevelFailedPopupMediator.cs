/*
 * Runs the offer shown after a missed goal. OnShow clears the flags, lets Refresh fill the view,
 * then attaches the coin counter and the deal cards; OnHide unsubscribes, unlinks and disposes
 * them. A subclass supplies the cause of the failure through CreateFailedType. PlayOn and WatchAd
 * both end in Continue, which closes the popup and hands the hub a booster, while a second close
 * reports a failed game. The three paths share _isAdditionalCustomersBought: once it is set, a new
 * tap starts none of them while the offer slides away.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Storage;
using Velmora.Level.Models;
using Velmora.Store.Ads;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// The goal-missed offer shared by the three popups: play on with three more customers (or
/// seconds) for coins, free the very first time, or with one or two for a rewarded ad; a close
/// asks once, a second close fails the level.
/// </summary>
public abstract class BaseLevelFailedPopupMediator : LevelPopupMediator<LevelGoalFailedPopupView, LevelGoalFailedPopupView.Input>
{
    /// <summary>
    /// The presence of this preference, not its value, marks the free offer as used: OnShow asks
    /// HasKey, and PlayOn writes it on the free tap.
    /// </summary>
    public const string kFirstCustomersKey = "is_first_customers";
    public const string kAdsPlacement = "extra_customers_ads";
    public const string kGoalFormat = "{0}<color=#{1}>/{2}</color>";
    public const string kGoalColor = "8A5A44";
    /// <summary>Where the analytics see the play-on's coins go.</summary>
    public const string kCoinsSpentPlacement = "goal_missed_more_customers";

    [Inject] protected StorageManager _storage = null!;
    [Inject] protected IPreferences _preferences = null!;
    [Inject] protected GameConfig _config = null!;
    [Inject] protected IExtraCustomersOffer _extraCustomers = null!;
    [Inject] protected Velmora.UI.Links.UILinkManager _links = null!;
    [Inject] protected Velmora.Core.Audio.AudioManager _audio = null!;
    [Inject] protected Velmora.UI.Currency.CurrencyViewManager _currencyViews = null!;
    [Inject] protected Injector _injector = null!;
    [Inject] protected Velmora.Store.Deals.PurchaseDealBoostersManager _dealBoosters = null!;
    [Inject] protected Velmora.Services.Analytics.AnalyticManager _analytics = null!;
    [Inject] protected UserManager _user = null!;

    /// <summary>Raised each time the offer's buttons finish sliding; the tutorial starts its lesson on it.</summary>
    public event Action? OPEN_ANIMATION_COMPLETED;

    private Velmora.UI.Currency.CurrencyViewModule? _currency;

    /// <summary>The coin counter's module while the popup shows.</summary>
    public Velmora.UI.Currency.CurrencyViewModule? Currency => _currency;

    private Velmora.Store.Deals.Purchase.PurchaseDealOfferModule? _purchaseDealOffer;

    /// <summary>The purchase deal card's module while the popup shows.</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferModule? PurchaseDealOffer => _purchaseDealOffer;

    private Velmora.Popups.Rewards.PurchaseDealBottomRightMediator? _boosterDealCard;

    /// <summary>The play-on booster's own deal in the screen's corner, while one runs.</summary>
    public Velmora.Popups.Rewards.PurchaseDealBottomRightMediator? BoosterDealCard => _boosterDealCard;

    /// <summary>
    /// True from the first close tap, when the view asks to confirm, until the second. The slide
    /// itself is not covered: the second tap clears this flag before the slide starts.
    /// </summary>
    private bool _isViewClosing;
    /// <summary>
    /// While true, PlayOn skips the payment and Refresh shows the free caption and hides the ad
    /// offer.
    /// </summary>
    private bool _isFirstAdditionalCustomers;
    /// <summary>
    /// Means that the outcome is settled, not only that something was bought: the confirmed close
    /// sets it too, to shut out taps during the slide.
    /// </summary>
    private bool _isAdditionalCustomersBought;
    /// <summary>
    /// Held from the ad request to its answer, so that repeated taps cannot ask for a second ad.
    /// </summary>
    private bool _isWaitingForAd;

    /// <summary>Customers (or seconds) a rewarded ad adds; the offer shows only for 1 and 2.</summary>
    public int AdsCustomersCount { get; set; } = 1;

    public FailedType FailedType { get; private set; }

    public bool IsFree => _isFirstAdditionalCustomers;

    public bool IsAskingToConfirm => _isViewClosing;

    /// <summary>The ad offer's booster: one or two customers, none for any other count.</summary>
    public BoosterType AdBoosterType => AdsCustomersCount switch
    {
        1 => BoosterType.OneCustomer,
        2 => BoosterType.TwoCustomers,
        _ => BoosterType.None,
    };

    /// <summary>
    /// Needs both a count of 1 or 2 and an ad service; WatchAd relies on this before it uses Ads.
    /// Refresh narrows the button further, hiding it while the offer is free or the close is being
    /// confirmed.
    /// </summary>
    public bool IsAdOfferShown => AdBoosterType != BoosterType.None && _restaurant.Ads != null;

    /// <summary>The coins the paid offer costs: the bank's three-customers row.</summary>
    public int PlayOnPrice =>
        (_config.BankBoosters ?? Array.Empty<BankBoostersInfo>()).FirstOrDefault(b => b.Type == EntityType.ThreeCustomers).Price;

    public override bool IsAccessClose => false;

    public override bool IsCloseBtnBehaviourActive => false;

    /// <summary>
    /// Names the cause from the model. Refresh calls it on showing and again on every entity
    /// change, so an implementation must bear repeated calls.
    /// </summary>
    protected abstract FailedType CreateFailedType(GameModel model);

    protected override void OnShow()
    {
        // Flags left from an earlier showing would block the taps of this one, so they are cleared
        // before Refresh reads them.
        _isViewClosing = false;
        _isAdditionalCustomersBought = false;
        _isWaitingForAd = false;
        _isFirstAdditionalCustomers = _preferences.HasKey(kFirstCustomersKey) != true;
        // The extra-customers ad is offered only under its own rules.
        AdsCustomersCount = _extraCustomers.IsAvailable ? _extraCustomers.AdsCustomersCount : 0;
        _storage.ENTITY_CHANGED += OnEntityChanged;
        Refresh();
        var view = _view!;
        Link(Velmora.UI.Links.UILinkKey.LevelFailedView, view);
        Link(Velmora.UI.Links.UILinkKey.LevelFailedIcon, view.BoosterImage);
        Link(Velmora.UI.Links.UILinkKey.LevelFailedButton, view.PlayOnButton);
        Link(Velmora.UI.Links.UILinkKey.LevelFailedCustomersIcon, view.BoosterImage);
        // Both handlers are attached before AnimateWindow starts, so a sound or a completion
        // raised at once is not lost.
        view.SOUND += OnSound;
        view.OpenAnimationCompleted += OnOpenAnimationCompleted;
        view.AnimateWindow(Hub?.Model.Info.Difficulty ?? DifficultyType.Normal);
        _boosterDealCard = Velmora.Popups.Rewards.PurchaseDealBottomRightMediator.TryAttach(_dealBoosters, _injector, BoosterType.ThreeCustomer, PlayOnPrice, view.SceneObject);
        _purchaseDealOffer = Velmora.Store.Deals.Purchase.PurchaseDealOfferModule.Attach(_injector, view.PurchaseDealOffer, Type);
        // The counter is optional: a view without a currency view leaves Currency null, and OnHide
        // allows for that.
        if (view.CurrencyView != null)
        {
            _currency = new Velmora.UI.Currency.CurrencyViewModule(view.CurrencyView, _currencyViews, _storage, _windowManager);
            _currency.Initialize();
        }
        // The music stays off while the offer stands; Continue starts it again when the level goes
        // on.
        Hub?.AudioStrategy.StopBackgroundMusicType();
    }

    /// <summary>
    /// Skips a part the view does not have. OnHide unlinks all four keys regardless, so a key added
    /// in OnShow must be added to its list too.
    /// </summary>
    private void Link(Velmora.UI.Links.UILinkKey key, Velmora.Engine.Scenes.Component? component)
    {
        if (component != null) _links.Link(key, component);
    }

    private void OnSound(Velmora.Core.Audio.SoundType sound) => _audio.PlaySound(sound);

    /// <summary>What the play-on adds: three customers (or seconds on a timed level), as its booster says.</summary>
    public const int kPlayOnCount = 3;

    private void OnOpenAnimationCompleted() => OPEN_ANIMATION_COMPLETED?.Invoke();

    protected override void OnHide()
    {
        // The storage outlives this showing, so a handler left attached would keep refreshing a
        // hidden popup and would be attached twice by the next OnShow.
        _storage.ENTITY_CHANGED -= OnEntityChanged;
        foreach (var key in new[] { Velmora.UI.Links.UILinkKey.LevelFailedView, Velmora.UI.Links.UILinkKey.LevelFailedIcon,
                     Velmora.UI.Links.UILinkKey.LevelFailedButton, Velmora.UI.Links.UILinkKey.LevelFailedCustomersIcon })
            _links.Unlink(key);
        if (_view != null)
        {
            _view.SOUND -= OnSound;
            _view.OpenAnimationCompleted -= OnOpenAnimationCompleted;
        }
        _currency?.Dispose();
        _currency = null;
        _purchaseDealOffer?.Dispose();
        _purchaseDealOffer = null;
        _boosterDealCard?.Dispose();
        _boosterDealCard = null;
    }

    protected override void OnInput(LevelGoalFailedPopupView.Input input, object? arg)
    {
        if (input == LevelGoalFailedPopupView.Input.PlayOnInput) PlayOn();
        else if (input == LevelGoalFailedPopupView.Input.AdsInput) WatchAd();
    }

    protected override void OnCLOSE_CLICKED()
    {
        // Once the offer is refused or taken it slides away; a close tapped meanwhile must neither
        // ask again nor restart the slide, or a player tapping on never reaches the failed popup.
        if (_isAdditionalCustomersBought) return;
        if (!_isViewClosing)
        {
            // The first tap only asks. PlayOn and WatchAd remain open, so the player can still
            // change their mind at the confirmation.
            _isViewClosing = true;
            _view?.AskForClose();
            return;
        }
        _isViewClosing = false;
        // Set before the slide begins, so neither a tap on an offer nor another close can start a
        // second ending.
        _isAdditionalCustomersBought = true;
        // Taken now because the callback runs after the slide and uses the hub once the popup has
        // been closed.
        var hub = Hub;
        Closing(() =>
        {
            _windowManager.Close(this);
            hub?.FireGameEndDecision(GameEndDecision.Fail);
        });
    }

    // The offer slides away before the popup goes; without a view it goes at once.
    private void Closing(Action done)
    {
        if (_view is { } view) view.StartClosing(done);
        else done();
    }

    private void PlayOn()
    {
        // Stored at the tap, not after the slide, so the free offer counts as used even if the
        // popup never finishes closing.
        if (_isFirstAdditionalCustomers) _preferences.SetInt(kFirstCustomersKey, 1);
        if (_isAdditionalCustomersBought) return;
        // The free case short-circuits and never reaches SpendCoins. When the coins do not
        // suffice, the bank opens and no flag changes, so the player can come back and tap again.
        if (!_isFirstAdditionalCustomers && !_storage.SpendCoins(EntityType.CoinsUSA, PlayOnPrice))
        {
            _windowManager.Open(new BankPopupArgs(IsFromLobby: false));
            return;
        }
        if (!_isFirstAdditionalCustomers)
        {
            // Reported only once the coins are really spent, and before the free flag is cleared
            // below, or a free play-on would be logged as a paid one. A price of 900 is logged as
            // value 900 here and as an entity of -900 in the item action.
            ReportCoinsSpent(PlayOnPrice);
            _analytics.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Use_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.LEVEL_FAIL,
                [new Velmora.Data.Entity(EntityType.CoinsUSA, -PlayOnPrice)]);
        }
        _isFirstAdditionalCustomers = false;
        _isAdditionalCustomersBought = true;
        Closing(() => Continue(BoosterType.ThreeCustomer));
    }

    // The coins the play-on took, reported as every spending of coins is: where, how many, at which level.
    private void ReportCoinsSpent(int price) =>
        _analytics.LogEvent("coins_spent",
            Velmora.Services.Analytics.AnalyticManager.Param("placement", kCoinsSpentPlacement),
            Velmora.Services.Analytics.AnalyticManager.Param("value", price.ToString(CultureInfo.InvariantCulture)),
            Velmora.Services.Analytics.AnalyticManager.Param("current_level", _user.Level.ToString(CultureInfo.InvariantCulture)));

    private void WatchAd()
    {
        if (!IsAdOfferShown || _isWaitingForAd || _isAdditionalCustomersBought) return;
        _isWaitingForAd = true;
        _restaurant.Ads!.ShowRewarded(kAdsPlacement, watched =>
        {
            _isWaitingForAd = false;
            // An ad left early changes nothing and can be requested again. The answer may also
            // come after the popup was hidden, when there is no offer left to fulfil.
            if (!watched || !IsShowed) return;
            _isAdditionalCustomersBought = true;
            // Fixed here, so the analytics and the booster applied after the slide agree even if
            // AdsCustomersCount changes meanwhile.
            var booster = AdBoosterType;
            // The ad's extra is bought and used at once: seconds on a timer level, a customer otherwise.
            if (booster == BoosterType.TenSeconds)
                _analytics.FireSpendAndReceiveBoostersAction(Velmora.Services.Analytics.AnalyticItemEventType.Rewarded_Ads, Velmora.Services.Analytics.AnalyticItemEventName.TEN_SECONDS_AD, EntityType.TenSeconds);
            else if (booster == BoosterType.OneCustomer)
                _analytics.FireSpendAndReceiveBoostersAction(Velmora.Services.Analytics.AnalyticItemEventType.Rewarded_Ads, Velmora.Services.Analytics.AnalyticItemEventName.ONE_CUSTOMER_AD, EntityType.OneCustomers);
            Closing(() => Continue(booster));
        });
    }

    /// <summary>
    /// Shared end of the paid, free and ad offers. The hub is read before Close, as it is still
    /// needed afterwards; without one the popup just closes.
    /// </summary>
    private void Continue(BoosterType booster)
    {
        var hub = Hub;
        _windowManager.Close(this);
        if (hub == null) return;
        hub.FireSelectBooster(booster);
        hub.AudioStrategy.PlayBackgroundMusicType();
        // Where losing an order fails the level, the waiting orders get their full time back;
        // otherwise one about to run out could end the level again right after the play-on.
        if (hub.Model.Info.SecondaryGoal == SecondaryGoalType.DontLoseOrder)
            foreach (var order in hub.Orders.Values) order.Model.Duration = order.Model.MaxDuration;
    }

    /// <summary>
    /// The type is ignored: any change of the storage redraws the whole offer.
    /// </summary>
    private void OnEntityChanged(EntityType type) => Refresh();

    /// <summary>
    /// Rewrites everything from the current model and flags, so it may run at any time; without a
    /// view or a hub it leaves all as it was, FailedType included.
    /// </summary>
    private void Refresh()
    {
        var view = _view;
        var hub = Hub;
        if (view == null || hub == null) return;
        var model = hub.Model;
        FailedType = CreateFailedType(model);
        view.FailedType = FailedType;
        // Passing null for every other cause clears a sprite set by an earlier refresh.
        view.SetCondition(FailedType == FailedType.LoseCustomer ? ConditionSprite(view) : null);
        view.TitleText!.Value = Text("level_failed_title", "Level failed");
        view.ReasonText!.Value = model.Info.Difficulty == DifficultyType.Darkchef
            ? Text("level_failed_chef_win", "The dark chef won this time!")
            : Text(FailedType + "_level_failed_second_chance", ReasonFallback(FailedType));
        // Against the dark chef the target is kept in the model, while other levels take the fixed
        // value from the level's info.
        int target = model.Info.Difficulty == DifficultyType.Darkchef ? model.TargetMainGoalValue : model.Info.MainGoalValue;
        // With 7 reached of 10 this reads 7/10, where the slash and the 10 take kGoalColor and the
        // 7 keeps the text's own colour.
        view.CoinsText!.Value = string.Format(CultureInfo.InvariantCulture, kGoalFormat, model.MainGoalValue, kGoalColor, target);
        view.SetBanner(Text("goal_missed", "Goal missed!"), view.CoinsText.Value);
        view.SetGoalIcon(model.Info.MainGoal);
        view.SetBannerDifficulty(model.Info.Difficulty);
        view.SetAdBooster(AdBoosterType);
        bool timer = model.Info.DurationObjective == DurationObjectiveType.Timer;
        view.DescriptionText!.Value = timer ? Text("level_failed_add_booster_desc_seconds", "Add 3 more seconds and finish the goal!")
            : Text("level_failed_add_booster_desc", "Add 3 more customers and finish the goal!");
        view.ConfirmText!.Value = Text("title_you_will_lose", "You will lose your progress!");
        view.PlayOnText!.Value = IsFree ? Text("free_big", "FREE")
            : Text("level_failed_play_on", "Play on") + " " + PlayOnPrice.ToString(CultureInfo.InvariantCulture);
        // The confirmation flag is tested here so that a storage change during the question does
        // not bring the ad button back.
        view.SetAdOfferShown(IsAdOfferShown && !_isViewClosing && !IsFree);
        view.AdsText!.Value = "+" + AdsCustomersCount.ToString(CultureInfo.InvariantCulture) + " " + Text("level_failed_ad_short", "for an ad");
    }

    /// <summary>
    /// Gives null when the view has no runtime or the sprite does not load, and the condition is
    /// then shown without a picture.
    /// </summary>
    private static Velmora.Engine.Resources.Sprite? ConditionSprite(LevelGoalFailedPopupView view) =>
        view.SceneObject.Runtime?.Resources is { } resources && resources.TryLoadSprite(Velmora.Level.Goals.GoalIcons.kDontLoseOrder, out var sprite) ? sprite : null;

    /// <summary>
    /// Used as the second argument of Text beside a key built from the cause, such as
    /// TimerIsOver_level_failed_second_chance. Causes not listed fall to the text about running out
    /// of customers.
    /// </summary>
    private static string ReasonFallback(FailedType type) => type switch
    {
        FailedType.YouBurned => "You burned a dish!",
        FailedType.ThrowAway => "You threw food away!",
        FailedType.LoseCustomer => "You lost a customer!",
        FailedType.TimerIsOver => "Time is up before the goal!",
        _ => "No more customers, the goal is not reached!",
    };
}
