/*
 * Wires the meta-game popups into the game at start-up. TryAddToModule puts the manager among the
 * start managers, and Initialize does the work in a fixed order. Templates go into the runtime's
 * catalog first; then mediators are created and gathered in two dictionaries, further popup groups
 * add theirs, and injection fills them all before the window manager receives them. Last, the
 * lobby offers get their entries and the stored privacy choice is applied.
 */
using Velmora.Core.Consent;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Storage;
using Velmora.Popups.Avatar;
using Velmora.Popups.Boosters;
using Velmora.Popups.Community;
using Velmora.Popups.Customers;
using Velmora.Popups.Download;
using Velmora.Popups.Info;
using Velmora.Popups.Language;
using Velmora.Popups.Lives;
using Velmora.Popups.Login;
using Velmora.Popups.RateUs;
using Velmora.Popups.Rewards;
using Velmora.Popups.Settings;
using Velmora.Popups.System;
using Velmora.Popups.WantMore;
using Velmora.Store.Ads;
using Velmora.UI.Windows;

namespace Velmora.Popups;

/// <summary>
/// Joins the meta-game popups to the game: registers their templates and mediators with the window
/// manager, and puts the rate-us question into the after-win lobby's offers.
/// </summary>
public sealed class PopupsInitializationManager : Manager
{
    /// <summary>
    /// The constructor sets none of the injected fields; they must be filled before Initialize
    /// runs, since it uses them without null checks.
    /// </summary>
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private IGameHost _gameHost = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private LobbyOffers _offers = null!;
    [Inject] private RateUsManager _rateUsManager = null!;
    [Inject] private IPreferences _preferences = null!;

    [Inject] private ConsentService _consent = null!;

    /// <summary>Adds the manager to the game's start managers once.</summary>
    public static void TryAddToModule(FeatureList features)
    {
        // Looks for the type in the list, so a second call on the same feature list adds nothing;
        // two managers would each build a full set of mediators and add the offers twice.
        if (features.StartManagers.OfType<PopupsInitializationManager>().Any()) return;
        features.StartManagers.Add(new PopupsInitializationManager());
    }

    public override void Dispose() { }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        PopupTemplates.Register(_gameHost.Runtime);
        var windows = new Dictionary<WindowPopUp, BaseWindowMediator>
        {
            [WindowPopUp.CustomersWindow] = new CustomersWindowMediator(),
            [WindowPopUp.SettingsWindow] = new SettingsWindowMediator(),
        };
        // Windows and popups stay apart because the window manager takes them through separate
        // calls. The index form of the initializer overwrites, so a key listed twice would
        // silently keep the later mediator.
        var popups = new Dictionary<WindowPopUp, BaseWindowMediator>
        {
            [WindowPopUp.SettingsPopUp] = new SettingsPopupMediator(),
            [WindowPopUp.LanguagePopup] = new LanguagePopupMediator(),
            [WindowPopUp.MoreLives] = new MoreLivesPopupMediator(),
            [WindowPopUp.BuyBooster] = new BuyBoosterPopupMediator(),
            [WindowPopUp.RateUsPopup] = new RateUsPopupMediator(),
            [WindowPopUp.RateUsFeedbackPopup] = new RateUsFeedbackPopupMediator(),
            [WindowPopUp.CustomerRewardCollectPopup] = new CustomerRewardCollectPopupMediator(),
            [WindowPopUp.AvatarPopUp] = new AvatarPopupMediator(),
            [WindowPopUp.ExitPopup] = new ExitPopupMediator(),
            [WindowPopUp.UpdateGamePopup] = new UpdateGamePopupMediator(),
            [WindowPopUp.NotEnoughSpaceWindow] = new NotEnoughSpaceInfoMediator(),
            [WindowPopUp.PrivacySettings] = new PrivacySettingsPopupMediator(),
            [WindowPopUp.AdsLoading] = new AdsLoadingPopupMediator(),
            [WindowPopUp.SeasonPassInfoPopup] = new SeasonPassInfoPopupMediator(),
            [WindowPopUp.TournamentInfoPopup] = new TournamentInfoPopupMediator(),
            [WindowPopUp.CustomersInfoPopUp] = new CustomersInfoPopupMediator(),
            [WindowPopUp.WantMoreCoinsPopup] = new WantMoreCoinsPopupMediator(),
            [WindowPopUp.WantMoreDiamondsPopup] = new WantMoreDiamondsPopupMediator(),
            [WindowPopUp.RestaurantDownloadPopup] = new RestaurantDownloadPopupMediator(),
            [WindowPopUp.LoadCustomerPopup] = new LoadCustomerPopupMediator(),
            [WindowPopUp.FacebookLikeUsPopup] = new FacebookLikeUsPopupMediator(),
            [WindowPopUp.GameEndPopup] = new GameEndPopupMediator(),
            [WindowPopUp.LoginPopup] = new LoginPopupMediator(),
            [WindowPopUp.DiscardPopup] = new DiscardPopupMediator(),
        };
        // The groups write into the same dictionary, so they must come before the injection loop;
        // a mediator added after it would reach the window manager with its injected fields still
        // null.
        RewardPopups.AddMediators(popups);
        Boosters.BoosterPopups.AddMediators(popups);
        Accounts.AccountPopups.AddMediators(popups);
        // The season pass takes the runtime here as well, whereas the three groups above got it
        // through PopupTemplates.Register.
        SeasonPass.SeasonPassPopups.Register(popups, _gameHost.Runtime);
        // The mediators were made with new, so their injected fields are null until this loop has
        // run.
        foreach (var mediator in windows.Values.Concat(popups.Values)) _injector.Inject(mediator);
        _windowManager.AddWindows(windows);
        _windowManager.AddPopups(popups);
        // Passes the method, not its result: the remote record and the saved marks are read when
        // the lobby enumerates the actions, not at start-up.
        _offers.Add(WindowPopUp.RateUsPopup, _rateUsManager.GenerateAutoOpenWinActions);
        RewardPopups.AddOffers(_offers, _injector);
        new PrivacyChoice(_preferences, _consent).ApplyStored();
    }
}
