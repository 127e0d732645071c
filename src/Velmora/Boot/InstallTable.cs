using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.Content.Customers;
using Velmora.Content.Localization;
using Velmora.Content.Sprites;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Core.States;
using Velmora.Core.Tasks;
using Velmora.Core.Timing;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Level.Play;
using Velmora.Boot.States;
using Velmora.Services.Difficulty;
using Velmora.Services.Performance;
using Velmora.Services.Offline;
using Velmora.Services.RemoteConfig;
using Velmora.Services.Settings;
using Velmora.UI.Currency;
using Velmora.UI.GameViews;
using Velmora.UI.Hints;
using Velmora.UI.Huds;
using Velmora.UI.Input;
using Velmora.UI.Links;
using Velmora.UI.Loading;
using Velmora.UI.Windows;

namespace Velmora.Boot;

/// <summary>
/// The composition: every object of one start-up in install order, which is also the order of
/// injection and of the one-per-frame initialization. Read it top to bottom. A service the game
/// does not have is a <see cref="InstallEntry.Missing"/> entry that keeps its place and is reported at
/// start-up. Tests replace single entries through <see cref="Replace"/>.
/// </summary>
public sealed class InstallTable
{
    public const int kMainCount = 83;

    public InstallTable(List<InstallEntry> main, List<InstallEntry> loaders, List<InstallEntry> afterFeatures, List<InstallEntry>? extras = null)
    {
        Main = main;
        Loaders = loaders;
        AfterFeatures = afterFeatures;
        Extras = extras ?? new List<InstallEntry>();
    }

    /// <summary>Constructed before the others, as their constructors take them.</summary>
    public List<string> BuildFirst { get; } = new() { "ExtendedStorageManager", "GameConfig" };

    /// <summary>Objects the composition adds that the managers need (after the loaders).</summary>
    public List<InstallEntry> Extras { get; }

    /// <summary>The device's calendar clock behind the game clock; tests put a fixed one here.</summary>
    public TimeProvider DeviceClock { get; set; } = TimeProvider.System;

    /// <summary>Where the record is stored, given the data folder; tests put a storage that fails here.</summary>
    public Func<string, ISaveFile> SaveStorage { get; set; } = folder => new SaveFile(folder);

    /// <summary>The main install array: the injector, the game configuration and 81 services.</summary>
    public List<InstallEntry> Main { get; }

    /// <summary>The resource loaders, installed after the main array.</summary>
    public List<InstallEntry> Loaders { get; }

    /// <summary>Installed after the feature lists.</summary>
    public List<InstallEntry> AfterFeatures { get; }

    /// <summary>Hooks of the loading states into services of other subsystems.</summary>
    public Func<StartupPlan> CreatePlan { get; set; } = DefaultPlan;

    /// <summary>Puts <paramref name="obj"/> in the place of the entry named after <typeparamref name="T"/>, under that entry's further keys.</summary>
    public InstallTable Use<T>(T obj) where T : class => Use(typeof(T).Name, obj);

    /// <summary>Puts <paramref name="obj"/> in the place of the entry <paramref name="name"/>, under that entry's further keys.</summary>
    public InstallTable Use(string name, object obj) => Replace(name, Find(name) with { Create = _ => obj });

    /// <summary>
    /// Puts <paramref name="obj"/> under the key <typeparamref name="TKey"/> alone: the entry that installs the game's
    /// service under that key as well keeps only its own type, so what names the concrete manager still gets the game's
    /// one while what asks for <typeparamref name="TKey"/> gets the stand-in (a recording window service beside the window manager).
    /// </summary>
    public InstallTable UseUnder<TKey>(TKey obj) where TKey : class
    {
        var key = typeof(TKey);
        foreach (var list in new[] { Main, Loaders, Extras, AfterFeatures })
        {
            int i = list.FindIndex(e => e.AlsoAs?.Contains(key) == true);
            if (i < 0) continue;
            var rest = list[i].AlsoAs!.Where(t => t != key).ToArray();
            list[i] = list[i] with { AlsoAs = rest.Length > 0 ? rest : null };
            Extras.Add(new InstallEntry(key.Name, _ => obj, [key]));
            return this;
        }
        throw new KeyNotFoundException("No install entry installs under " + key.Name);
    }

    /// <summary>A tool's effect services in the places of the game's own, its content loaders with them.</summary>
    public InstallTable UseEffects(Velmora.Effects.EffectsKit.Services fx) =>
        Use(fx.Effects).Use(fx.Actions).Use(fx.GameView).Use(fx.Sizes)
            .UseContent(fx.Prefabs, fx.Paths, fx.Resources, fx.Bundles, fx.Avatars, fx.BotAvatars, fx.Device);

    /// <summary>
    /// A prefab manager over content of one's own in the place of the game's, with the loaders it reads through,
    /// so what the graph fills them with is the same content again.
    /// </summary>
    public InstallTable UseContent(PrefabManager prefabs, PrefabPathProvider paths, AsyncResourceLoader resources,
        AsyncResourceFromBundleLoader bundles, AsyncAvatarLoader avatars, AsyncBotAvatarLoader botAvatars, AsyncResourceLoaderFromDevice device) =>
        Use(prefabs).Use(paths).Use(resources).Use(bundles).Use(avatars).Use(botAvatars).Use(device);

    /// <summary>The entry named <paramref name="name"/> in any of the lists.</summary>
    public InstallEntry Find(string name)
    {
        foreach (var list in new[] { Main, Loaders, Extras, AfterFeatures })
            if (list.Find(e => e.Name == name) is { } entry) return entry;
        throw new KeyNotFoundException("No install entry named " + name);
    }

    public InstallTable Replace(string name, InstallEntry entry)
    {
        foreach (var list in new[] { Main, Loaders, Extras, AfterFeatures })
        {
            int i = list.FindIndex(e => e.Name == name);
            if (i >= 0) { list[i] = entry; return this; }
        }
        throw new KeyNotFoundException("No install entry named " + name);
    }

    public static InstallTable CreateDefault() => new(
        new List<InstallEntry>
        {
            /* 0 */ InstallEntry.Of(s => new Injector(s.Context)),
            /* 1 */ InstallEntry.Of(s => new DateTimeManager(s.Get<DataManager>(), new GameClock(
                () => (int)(s.Runtime.Time.UnscaledTime * 1000.0), s.Entry.Table.DeviceClock), HttpHeaderRequest.For(s.Entry.Platform))
            {
                Url = s.Entry.Platform?.Settings.Addresses.ClockSource is { Length: > 0 } time ? time : DateTimeManager.kDefaultUrl,
            }),
            /* 2 */ InstallEntry.Of(_ => new GameStateManager()),
            /* 3 */ InstallEntry.Of(_ => new HudManager()),
            /* 4 */ InstallEntry.Of(_ => new InputManager()),
            /* 5 */ InstallEntry.Of(_ => new PrefabManager()),
            /* 6 */ InstallEntry.Of(_ => new Velmora.Effects.EffectManager()),
            /* 7 */ InstallEntry.Of(_ => new Velmora.Core.Tasks.TaskScheduler()),
            // The extended kind lists its running actions, which the start-up watchdog names when start-up stalls.
            /* 8 */ new InstallEntry(nameof(ActionManager), _ => new ExtendedActionManager(), [typeof(ActionManager)]),
            /* 9 */ InstallEntry.Of(_ => new SpriteManager()),
            /* 10 */ InstallEntry.Of(s => new AudioManager { Backend = EngineAudioBackend.For(s.Runtime) }),
            /* 11 */ InstallEntry.Of(_ => new LocalizationManager(), typeof(Velmora.Core.Contracts.ILocalizationSource)),
            /* 12 */ InstallEntry.Of(s => new WindowManager(s.Get<WindowMediatorCatalog>()), typeof(IWindowService)),
            /* 13 */ InstallEntry.Of(_ => new ImageOverrideSpinnerManager()),
            /* 14 */ InstallEntry.Of(_ => new ShopManager()),
            /* 15 */ InstallEntry.Of(_ => new ExtendedStorageManager(), typeof(StorageManager)),
            /* 16 */ InstallEntry.Of(_ => new Velmora.Data.Maps.MapManager()),
            InstallEntry.Of(_ => new Velmora.Lobby.Maps.Country.MapObjects()),
            /* 17 */ InstallEntry.Of(_ => new HintManager()),
            /* 18 */ InstallEntry.Of(s => new UserManager { TimeScale = () => s.Runtime.Time.TimeScale }),
            /* 19 */ InstallEntry.Of(_ => new BoosterManager()),
            /* 20 */ InstallEntry.Of(s => NotificationSwitch(new SettingManager(), s)),
            /* 21 */ InstallEntry.Of(s => new LoadingManager { ConfigDownloadFactory = () => ConfigDownloadFor(s) }),
            /* 22 */ InstallEntry.Of(s => SaveFailureNotice.Attach(SaveLossNotice.Attach(CloudSaveWiring.WithDatabase(new DataManager(
                s.Entry.Table.SaveStorage(s.Runtime.DataFolder.EnsureCreated()),
                new EnginePreferences(s.Runtime.Preferences), new TimerSaveTicker(s.Timer), s.Entry.Table.DeviceClock,
                new EntryApplicationEvents(s.Entry)) { SlotReadTap = ISaveTextTap.Through(s.Runtime) }, s.Entry.Platform), s.Entry.Platform), s.Entry.Platform, s.Get<LocalizationManager>())),
            /* 23 */ InstallEntry.Of(s => CloudSaveWiring.CreateBackup(s.Get<DataManager>(), s.Entry.Platform, s.Timer)),
            /* 24 */ InstallEntry.Of(_ => new Velmora.Lobby.Badges.BadgeNotificationManager()),
            /* 25 */ InstallEntry.Of(_ => new LivesManager()),
            /* 26 */ InstallEntry.Of(s => new SessionManager(s.Entry.Table.DeviceClock)),
            /* 27 */ InstallEntry.Of(_ => new PlayerProfileManager()),
            /* 28 */ InstallEntry.Of(_ => new EventsManager()),
            /* 29 */ InstallEntry.Of(s => new Velmora.Store.Payments.PaymentManager(s.Entry.Platform?.Store), typeof(Velmora.Data.Contracts.IStorePurchases)),
            /* 30 */ InstallEntry.Of(_ => new Velmora.Popups.RateUs.RateUsManager()),
            /* 31 */ InstallEntry.Of(_ => new CustomerManager()),
            /* 32 */ InstallEntry.Of(_ => new UILinkManager()),
            /* 33 */ InstallEntry.Of(s => new Velmora.Store.Ads.AdsManager(s.Entry.Platform?.Ads), typeof(IInterstitialAds)),
            /* 34 */ InstallEntry.Of(_ => new TutorialRemoteConfigManager()),
            /* 35 */ InstallEntry.Of(s => new Velmora.Effects.Fly.FlyItemsManager(path => s.Runtime.Resources.TryLoadText(path, out var text) ? text : null)),
            /* 36 */ InstallEntry.Of(_ => new Velmora.Lobby.Clouds.CloudManager()),
            /* 37 */ InstallEntry.Of(_ => new Velmora.LiveOps.Gifts.WelcomeBack.WelcomeBackGiftManager_OLD()),
            /* 38 */ InstallEntry.Of(_ => new Velmora.Store.Deals.Purchase.PurchaseDealManager()),
            /* 39 */ InstallEntry.Of(_ => new Velmora.Store.AdsDeals.SmallAdsDealManager()),
            /* 40 */ InstallEntry.Of(_ => new Velmora.Store.AdsDeals.BigAdsDealManager()),
            /* 41 */ InstallEntry.Of(s => PreparsedConfig(s)),
            /* 42 */ InstallEntry.Of(_ => new Velmora.LiveOps.LiveOpsManager()),
            /* 43 */ InstallEntry.Of(s => SignInExpiredNotice.Attach(new Velmora.Services.Login.GoogleLoginManager(s.Entry.Platform?.PlatformSignIn, s.Entry.Platform?.Cloud.Auth,
                s.Entry.Platform?.Cloud.Auth, s.Entry.Platform?.Credentials, s.Get<DataManager>(), s.Entry.Dependencies), s.Entry.Platform, s.Get<LocalizationManager>())),
            /* 44 */ InstallEntry.Of(s => new Velmora.Services.Social.GooglePlayGamesManager(s.Entry.Platform?.Games)),
            /* 45 */ InstallEntry.Of(s => new Velmora.Services.Login.FacebookManager(s.Entry.Platform?.Social)),
            /* 46 */ InstallEntry.Of(_ => new Velmora.Services.Notifications.NotificationHintManager()),
            /* 47 */ InstallEntry.Of(_ => new Velmora.Popups.Community.FacebookLikeUsManager()),
            /* 48 */ InstallEntry.Of(_ => new Velmora.Popups.Community.InstagramFollowManager()),
            /* 49 */ InstallEntry.Of(s => OfflineModeFor(s)),
            /* 50 */ InstallEntry.Of(s => new Velmora.Store.Analytics.SingularSDKManager(s.Entry.Platform?.Attribution)),
            /* 51 */ InstallEntry.Of(s => new Velmora.Services.Analytics.AnalyticManager(() => AnalyticsBackEnds(s))),
            /* 52 */ InstallEntry.Of(_ => new ABTestConditionsManager()),
            /* 53 */ InstallEntry.Of(s => new Velmora.Services.Notifications.NotificationManager(s.Entry.Platform?.Notifications)),
            /* 54 */ InstallEntry.Of(s => RemoteConfigFor(s.Entry.Platform, s.Get<OfflineModeManager>())),
            /* 55 */ InstallEntry.Of(s => new DDAManager(ConfigSourcesFor(s), s.Runtime.Preferences)),
            /* 56 */ InstallEntry.Of(s => new DEAManager(ConfigSourcesFor(s)), typeof(IDynamicEconomy)),
            /* 57 */ InstallEntry.Of(_ => new Velmora.Store.Ads.CpmSegmentManager()),
            /* 58 */ InstallEntry.Of(s => new PerformanceManager
            {
                GraphicsMemorySizeMb = s.Entry.Platform?.Device.GraphicsMemorySizeMb ?? PerformanceManager.kUnknownGraphicsMemoryMb,
            }),
            /* 59 */ InstallEntry.Of(_ => new Velmora.LiveOps.Tournament.TournamentManager()),
            /* 60 */ InstallEntry.Of(_ => new Velmora.Popups.RateUs.FeedbackManager()),
            /* 61 */ InstallEntry.Of(_ => new Velmora.Effects.CollecRewardsManager()),
            /* 62 */ InstallEntry.Of(_ => new CurrencyViewManager(), typeof(ICoinsAnimation)),
            /* 63 */ InstallEntry.Of(_ => new Velmora.LiveOps.DailyTasks.DailyTasksManager()),
            /* 64 */ InstallEntry.Of(_ => new Velmora.LiveOps.DailyTasks.Tracking.DailyTasksTrackManager()),
            /* 65 */ InstallEntry.Of(_ => new Velmora.LiveOps.Gifts.Journey.JourneyManager()),
            /* 66 */ InstallEntry.Of(_ => new Velmora.Lobby.AutoOpen.AutoOpenManager(), typeof(Velmora.UI.Windows.IWindowCooldowns)),
            /* 67 */ InstallEntry.Of(_ => new Velmora.Lobby.Start.LevelStartManager(), typeof(Velmora.Data.Levels.ILevelStartSelection)),
            /* 68 */ InstallEntry.Of(_ => new GameLifecycleManager()),
            /* 69 */ InstallEntry.Of(_ => new StartGameProvider()),
            /* 70 */ InstallEntry.Of(_ => new RestaurantDownloadManager()),
            /* 71 */ InstallEntry.Of(_ => new ReloadManager(), typeof(ISceneReload)),
            /* 72 */ InstallEntry.Of(_ => new BankPopupManager()),
            /* 73 */ InstallEntry.Of(_ => new Velmora.Store.Payments.PurchaseViewManager()),
            /* 74 */ InstallEntry.Of(_ => new Velmora.LiveOps.Gifts.WelcomeBack.WelcomeBackGiftManager()),
            /* 75 */ InstallEntry.Of(s => new Velmora.LiveOps.Gifts.DailyBonus.DailyBonusManager(s.Entry.Table.DeviceClock)),
            /* 76 */ InstallEntry.Of(_ => new Velmora.Store.NoAds.NoAdsDealManager()),
            /* 77 */ InstallEntry.Of(_ => new Velmora.Store.Ads.CustomersForAdsManager(), typeof(Velmora.Store.Ads.IExtraCustomersOffer)),
            /* 78 */ InstallEntry.Of(_ => new ComboConfigManager()),
            /* 79 */ InstallEntry.Of(_ => new Velmora.Store.ShopAdsOffer.ShopAdsOfferManager()),
            /* 80 */ InstallEntry.Of(_ => new Velmora.Store.ChefsGold.ChefsGoldManager()),
            /* 81 */ InstallEntry.Of(s => new Velmora.Store.BigPrize.BigPrizeDealManager { UnscaledTime = () => s.Runtime.Time.UnscaledTime }),
            /* 82 */ InstallEntry.Of(s => new Velmora.LiveOps.SeasonPass.SeasonPassManager(ConfigSourcesFor(s)), typeof(Velmora.Data.Economy.ISeasonPassAccess)),
        },
        new List<InstallEntry>
        {
            InstallEntry.Of(_ => new PrefabPathProvider()),
            // Bundle downloads report through the analytics facade; the bundle loader takes it when injected.
            InstallEntry.Of(_ => new BundleLoadAnalytics()),
            InstallEntry.Of(_ => new AsyncResourceFromBundleLoader()),
            InstallEntry.Of(_ => new AsyncResourceLoader()),
            InstallEntry.Of(_ => new AsyncResourceLoaderFromDevice()),
            InstallEntry.Of(_ => new AsyncAvatarLoader()),
            InstallEntry.Of(_ => new AsyncBotAvatarLoader()),
            // The UI root goes in with the entry object's own components, which follow the loaders.
            InstallEntry.Of(s => s.Entry.SceneObject.Scene is { } scene ? GameView.Create(scene) : GameView.CreateDetached()),
        },
        new List<InstallEntry>
        {
            // The booster deal's card shows only once its pictures' bundle is downloaded.
            InstallEntry.Of(s => new Velmora.Store.Deals.PurchaseDealBoostersManager
            {
                IsBundleCached = name => s.Get<AsyncResourceFromBundleLoader>().IsCached(name),
                FetchBundle = name => s.Get<AsyncResourceFromBundleLoader>().Download(name),
            }),
            InstallEntry.Of(_ => new Velmora.Store.Deals.FlashDealManager()),
            InstallEntry.Of(_ => new Velmora.Store.ShopAds.ShopAdsManager()),
            // The deals fetch their pictures as image packs into the data folder, moved on by the loading screen.
            InstallEntry.Of(_ => new Velmora.Content.Downloads.ImagePackDownloads()),
            InstallEntry.Of(_ => new Velmora.Store.Deals.Timed.DealsLoadingScreenListener(), typeof(Velmora.UI.Loading.ILoadingScreenListener)),
        },
        new List<InstallEntry>
        {
            // The economy managers read the configuration's tables through this view; it follows reloads.
            InstallEntry.Of(s => new GameConfigEconomyTables(s.Get<GameConfig>()), typeof(IEconomyTables)),
            // The mediators the window manager registers itself, read when it is built; tests add theirs here.
            InstallEntry.Of(s => Velmora.LiveOps.Tournament.TournamentWindows.Register(Velmora.LiveOps.DailyTasks.DailyTasksWindows.Register(
                Velmora.Popups.Bank.BankPopups.Register(Velmora.Store.StoreWindows.Register(
                    Velmora.LiveOps.SeasonPass.Window.SeasonPassWindows.Register(new WindowMediatorCatalog(), s.Runtime), s.Runtime), s.Runtime), s.Runtime), s.Runtime)),
            // The bank opened from the lobby carries the lobby's navigation bar.
            InstallEntry.Of(_ => new Velmora.Lobby.Navbar.WindowNavbar(), typeof(Velmora.UI.Navbar.IWindowNavbar)),
            // Booster taps show their hint and click burst through the game's hints and effects.
            InstallEntry.Of(_ => new BoosterFeedback(), typeof(IBoosterFeedback)),
            // The back key and rewarded ads reach the state that is current.
            InstallEntry.Of(s => new CurrentStateRouter(s.Get<GameStateManager>(), s.Get<InputManager>(), s.TryGet<Velmora.Store.Ads.AdsManager>())),
            // The level's offers show rewarded ads through the ads manager, under its caps; without a platform there are none.
            InstallEntry.Of<Velmora.Level.Popups.StoreLevelAds>(s => s.Entry.Platform != null && s.TryGet<Velmora.Store.Ads.AdsManager>() is { } ads ? new Velmora.Level.Popups.StoreLevelAds(ads) : null!,
                typeof(Velmora.Level.Popups.ILevelRewardedAds)),
            // The settings manager keeps the player's choices in the save record.
            InstallEntry.Of(s => new SavedSettingsStore(s.Get<DataManager>()), typeof(ISettingsStore)),
            // Customer pictures ship with the game, so the download bar of a new customer is simulated on game time.
            InstallEntry.Of(s => new DummyCustomerImageDownloadManager(s.Runtime.Preferences, s.Entry.RoutineFrames,
                () => s.Runtime.Time.DeltaTime), typeof(ICustomerImageDownloadManager)),
            // How each level's own context is built; tests and tools swap its entries.
            InstallEntry.Of(s => new Velmora.Level.Play.LevelComposition(s.Runtime)),
            // The one way into a level: the lobby, a restart, the first start and the bots hand it a request.
            InstallEntry.Of(_ => new Velmora.Level.Play.LevelStarter(), typeof(Velmora.Data.Levels.ILevelStarter)),
            // The offline indicator asks the reachability stand-in; without a platform the game counts as online.
            InstallEntry.Of(s => s.Get<OfflineModeManager>() is var offline
                ? new Velmora.UI.Offline.OfflineModeStatus(() => offline.IsOffline, () => offline.IsInternetDisabled)
                : Velmora.UI.Offline.OfflineModeStatus.Online()),
            InstallEntry.Of(s => new EntryApplicationEvents(s.Entry), typeof(IApplicationEvents)),
            // The play state hands a won level's coins to the lobby through the preferences.
            InstallEntry.Of(s => s.Runtime.Preferences, typeof(Velmora.Engine.Storage.IPreferences)),
            // The offers the lobby's sequences consult; a feature with an offer adds its generator.
            InstallEntry.Of(s => AdsDealOffers(PurchaseDealOffer(new LobbyOffers(), s.Get<Velmora.Store.Deals.Purchase.PurchaseDealManager>()),
                s.Get<Velmora.Store.AdsDeals.BigAdsDealManager>(), s.Get<Velmora.Store.AdsDeals.SmallAdsDealManager>())),
            // A finished level goes back to the lobby through this, without naming the lobby.
            InstallEntry.Of(_ => new Velmora.Lobby.LobbyReturn(), typeof(Velmora.Data.Contracts.ILobbyReturn)),
            // Level starts per level index, which the difficulty adjustment reads as attempts.
            InstallEntry.Of(s => new LevelAttempts(s.Get<DataManager>())),
            // Effects requested outside a level (lobby, popups, reward screens) run on the game view's effects layer.
            InstallEntry.Of(_ => new Velmora.Effects.GameEffectsHost()),
            // The exit popup ends the run through the runtime.
            InstallEntry.Of(s => new Velmora.Engine.Platform.Device.RuntimeQuit(s.Runtime), typeof(Velmora.Engine.Platform.Device.IApplicationQuit)),
            // The account windows sign in through one door to the social network and the games account; without a platform it reports offline.
            InstallEntry.Of(s => new Velmora.Services.Login.LoginManager(s.Get<Velmora.Services.Login.FacebookManager>(), s.Get<Velmora.Services.Login.GoogleLoginManager>(),
                () => s.Entry.Platform is { } platform && platform.Reachability.Status == Velmora.Engine.Net.NetworkReachability.NotReachable)),
            // Every achievement source unlocks through one door to the games service, which re-reports the earned ones at a sign-in.
            InstallEntry.Of(s => AchievementSources.Wire(s)),
            // The popups' web pages go to the platform's opener; headless runs only log them.
            InstallEntry.Of(s => new Velmora.Popups.Pages.PageOpener(s.Entry.Platform?.UrlOpener)),
            // Feedback records go to the platform's realtime database; without a platform a send fails.
            InstallEntry.Of(s => new Velmora.Popups.RateUs.FeedbackSender(s.Entry.Platform is { } p
                ? new PlatformRealtimeDatabase(p.Cloud.Database, p.Cloud.Auth) : null, s.Entry.Platform?.Device)),
            // The debug console exists only in a development build.
            InstallEntry.Of(s => DebugConsoleFor(s)),
        });



    // The settings' notification switch turns the notification manager, which asks for the permission it needs.
    private static SettingManager NotificationSwitch(SettingManager settings, InstallScope s)
    {
        var notifications = s.Get<Velmora.Services.Notifications.NotificationManager>();
        settings.NotificationsEnabled = () => notifications.IsEnabled;
        settings.SetNotificationsEnabled = on => notifications.IsEnabled = on;
        settings.AskNotificationPermission = notifications.AskNotificationPermission;
        notifications.NOTIFICATION_PERMISSION_GRANTED += settings.OnNotificationPermissionGranted;
        return settings;
    }

    // The lobby's sequences open the purchase deal while one runs.
    private static LobbyOffers PurchaseDealOffer(LobbyOffers offers, Velmora.Store.Deals.Purchase.PurchaseDealManager deal)
    {
        offers.Add(WindowPopUp.PurchaseDealPopup, _ => deal.IsDealAvailable
            ? [new OpenWindowInSequenceAction(WindowPopUp.PurchaseDealPopup)]
            : []);
        return offers;
    }

    // The lobby's sequences open each ads deal while it runs.
    private static LobbyOffers AdsDealOffers(LobbyOffers offers, params Velmora.Store.AdsDeals.AdsDealBaseManager[] deals)
    {
        foreach (var deal in deals) offers.Add(deal.WindowPopUpType, changed => deal.GenerateAutoOpenWinActions(changed).ToArray());
        return offers;
    }

    // The console with the entry object's commands, or nothing outside a development build.
    private static Velmora.Debug.Console.DebugConsole DebugConsoleFor(InstallScope s)
    {
        var platform = s.Entry.Platform;
        if (platform is not { Settings.DevelopmentBuild: true }) return null!;
        var commands = new Velmora.Debug.Console.ConsoleCommands(DebugConsoleCommands.AddTo(new Dictionary<string, Action>
        {
            ["SwitchToReload"] = s.Entry.SwitchToReload,
            ["ShowWelcomeBackGift"] = s.Entry.ShowWelcomeBackGift,
            ["CheckResources"] = () => _ = new Velmora.Debug.Checks.ResourcesTest(path => s.Runtime.Resources.Exists(path, Velmora.Engine.Resources.ResourceKind.Image))
                .CheckProject(s.Runtime.ContentRoot, AppContext.BaseDirectory, Environment.CurrentDirectory),
            // The ad switches of the console's log page: later loads of that format find no fill while on.
            ["UpdateForceRewardedNoFill"] = () => ForceNoFill(platform, s.Runtime.Preferences, Velmora.Engine.Platform.Ads.AdFormat.Rewarded, Velmora.Debug.Console.ConsolePages.kRewardedNoFill),
            ["UpdateForceInterstitialNoFill"] = () => ForceNoFill(platform, s.Runtime.Preferences, Velmora.Engine.Platform.Ads.AdFormat.Interstitial, Velmora.Debug.Console.ConsolePages.kInterstitialNoFill),
            // Everything stored on the device goes, then the game starts over as a first start.
            ["ClearData"] = () => _ = ClearDataAndReload(s),
        }, () => s.Context), DebugConsoleCommands.AddArgumentCommandsTo(new Dictionary<string, Action<string>>(), () => s.Context, s.Entry.SwitchToReload));
        return new Velmora.Debug.Console.DebugConsole(s.Runtime, s.Get<GameView>().SceneObject, new Velmora.Debug.Console.DebugConsoleOptions(
            Path.Combine(s.Runtime.DataFolder.Path, "logs"), platform.Device.DeviceName, platform.Settings.ApplicationVersion, commands,
            new Velmora.Debug.Console.LogUploader(platform.Cloud.Storage, platform.Cloud.Auth),
            () => s.Context.TryGet<GameStateManager>()?.Current is Velmora.Level.Play.GamePlayState play
                && play.Modules.OfType<Velmora.Level.Play.RestaurantGamePlayState>().FirstOrDefault() is { GameManager: not null } level ? level.Seed : null,
            () => new[] { s.Get<DataManager>().CurrentUser.AuthKey },
            () => s.Context.TryGet<OfflineModeManager>()?.GetLabel() ?? "[Online mode]",
            () => s.Context.TryGet<Velmora.Data.Economy.UserManager>()?.GetLevelIndex() ?? 0,
            s.Context.TryGet<Velmora.Data.Timing.DateTimeManager>()?.Clock,
            () => s.Context.TryGet<Velmora.Content.Localization.LocalizationManager>()?.GetCurrentLocalizationInfo()?.Language ?? "",
            s.Runtime.Preferences,
            () => s.Context.TryGet<Velmora.Content.Localization.LocalizationManager>(),
            text => s.Runtime.AddSystem(new Velmora.Debug.Recording.ReplaySession(s.Runtime, text, () => s.Entry.Context, commands, () => s.Entry.ReplayPause)),
            s.Get<Velmora.UI.Loading.LoadingManager>(),
            new EntryApplicationEvents(s.Entry),
            () => new Velmora.Debug.Console.ConsoleLogSender(platform.Settings.Addresses.LogUpload)));
    }

    // The stored switch decides; the console flips it before it sends the command.
    private static void ForceNoFill(Velmora.Engine.Platform.LocalPlatform platform, Velmora.Engine.Storage.IPreferences preferences, Velmora.Engine.Platform.Ads.AdFormat format, string key)
    {
        if (preferences.GetInt(key, 0) == 1) platform.Ads.ForcedNoFill.Add(format);
        else platform.Ads.ForcedNoFill.Remove(format);
    }

    private static async System.Threading.Tasks.Task ClearDataAndReload(InstallScope s)
    {
        await s.Get<DataManager>().RemoveStoredDataKeepOnRemoteAsync();
        s.Entry.SwitchToReload();
    }

    // The platform's remote configuration, used once the cloud backend's check answers; offline while unreachable.
    private static RemoteConfigManager RemoteConfigFor(Velmora.Engine.Platform.LocalPlatform? platform, OfflineModeManager offline) => platform == null
        ? new RemoteConfigManager(null)
        : new RemoteConfigManager(platform.Cloud.RemoteConfig,
            async () => await platform.Cloud.CheckDependenciesAsync() == Velmora.Engine.Platform.Cloud.CloudDependencyStatus.Available,
            () => offline.IsOffline,
            () => offline.IsInternetDisabled);

    // The offline flag and the stored configuration copies; the built-in files come from the content folder.
    private static OfflineModeManager OfflineModeFor(InstallScope s)
    {
        var config = s.Get<GameConfig>();
        var builtIn = new Velmora.Data.Config.DirectoryConfigSource(Path.Combine(s.Runtime.ContentRoot, "Resources"));
        return new OfflineModeManager(s.Runtime.Preferences, config, kind => config.LoadOffline(kind, builtIn),
            () => s.Entry.Platform is { } platform && platform.Reachability.Status == Velmora.Engine.Net.NetworkReachability.NotReachable,
            VersionCheck.AppVersion());
    }

    // The start-up download of the general data and packs named by the remote configuration.
    private static Velmora.Core.Actions.ActionBase ConfigDownloadFor(InstallScope s) => new InitializeAndDownloadConfigAction(
        s.Get<RemoteConfigManager>(), s.Get<OfflineModeManager>(), s.Get<Velmora.Services.Analytics.AnalyticManager>(),
        () => new DownloadReleaseConfigAction(s.Get<RemoteConfigManager>(), s.Get<OfflineModeManager>(), ConfigSourcesFor(s), VersionCheck.AppVersion()));

    // The analytics back-ends write to the platform's stand-in sinks; without a platform there are none.
    private static IEnumerable<Velmora.Services.Analytics.BaseAnalyticManager> AnalyticsBackEnds(InstallScope s) => s.Entry.Platform is { } platform
        ? new Velmora.Services.Analytics.BaseAnalyticManager[]
        {
            new Velmora.Services.Analytics.FireBaseManager(platform.Cloud.Analytics, platform.Cloud.Messaging, s.Entry.Dependencies),
            new Velmora.Services.Analytics.GameAnalyticsManager(platform.ProgressionAnalytics),
        }
        : [];

    // Versioned configurations come from the platform's hosts and go to the game's data folder.
    private static ConfigSources ConfigSourcesFor(InstallScope s) => new(s.Entry.Platform?.Http,
        s.Entry.Platform?.Settings.Addresses ?? new Velmora.Engine.Net.ServiceAddresses(),
        s.Runtime.StreamingAssets.Root, s.Runtime.DataFolder.EnsureCreated());

    // The built-in files are parsed on the task pool from here on, while the window opens and the first states run.
    private static GameConfig PreparsedConfig(InstallScope s)
    {
        var config = new GameConfig();
        config.PreparseOffline(new Velmora.Data.Config.DirectoryConfigSource(Path.Combine(s.Runtime.ContentRoot, "Resources")));
        return config;
    }

    private static async System.Threading.Tasks.Task LoadBuiltInConfig(Context context, GameConfig config)
    {
        using var profile = new ProfilerHelper.ProfilerScope("GameConfig.LoadAllOffline");
        var root = Path.Combine(context.Get<GameStartBehaviour>().Runtime.ContentRoot, "Resources");
        if (!await config.LoadAllOffline(new Velmora.Data.Config.DirectoryConfigSource(root)))
        {
            Log.Warning(Channel.Config, "Can`t load config");
            return;
        }
        // The built-in copy is the first one: there is nothing older to keep, so its problems are logged as
        // errors at start-up and the game goes on with what loaded.
        Velmora.Data.Config.ConfigValidator.Report(config, "built-in files", loud: true);
    }

    /// <summary>The loading states' calls, in their order; calls without a body name services the game does not have.</summary>
    public static StartupPlan DefaultPlan()
    {
        var plan = new StartupPlan();
        plan.AgreementServices.AddRange(new[]
        {
            new StartupCall("DataManager.InitializeAsync", (c, _) => c.Get<DataManager>().InitializeAsync()),
            StartupCall.Sync("DateTimeManager.Initialize", (c, _) => c.Get<DateTimeManager>().Initialize()),
            new StartupCall("AnalyticManager.InitializeAsync", (c, _) => c.Get<Velmora.Services.Analytics.AnalyticManager>().InitializeAsync()),
            StartupCall.Sync("SessionManager.Initialize", (c, _) => c.Get<SessionManager>().Initialize()),
            StartupCall.Sync("WindowManager.Initialize", (c, _) =>
            {
                var gameView = c.Get<GameView>();
                var scene = c.Get<GameStartBehaviour>().SceneObject.Scene;
                if (scene != null) gameView.AttachTo(scene);
                c.TryGet<WindowManager>()?.Initialize(gameView);
            }),
        });
        plan.SavedConfigs.AddRange(new[]
        {
            // With no downloaded configuration kept, the built-in files are the saved configuration.
            new StartupCall("GameConfig.LoadAllOffline (built-in files)", (c, g) => LoadBuiltInConfig(c, g)),
            StartupCall.Sync("LocalizationManager.Initialize (saved configuration)", (c, g) =>
            {
                if (g.Localizations is { Length: > 0 }) c.Get<LocalizationManager>().Initialize(g);
            }),
            // The start-up fetch runs beside the configuration download; the update state waits for it.
            StartupCall.Sync("RemoteConfigManager.Initialize", (c, g) => { _ = c.Get<RemoteConfigManager>().Initialize(); }),
        });
        plan.AuthorizationServices.AddRange(new[]
        {
            new StartupCall("OfflineModeManager.LoadLatestLoaded", (c, _) => c.Get<OfflineModeManager>().LoadLatestLoaded()),
            new StartupCall("DataManager.InitializeAsync (second load)", (c, _) => c.Get<DataManager>().InitializeAsync()),
            StartupCall.Sync("InputManager.Initialize", (c, _) => c.Get<InputManager>().Initialize(c.Get<GameStartBehaviour>().Runtime)),
            StartupCall.Sync("LocalizationManager.Initialize", (c, g) => c.Get<LocalizationManager>().Initialize(g)),
            new StartupCall("PrefabManager.Initialize", (c, _) => c.Get<PrefabManager>().Initialize()),
            StartupCall.Sync("PlayerProfileManager.Initialize", (c, g) => c.Get<PlayerProfileManager>().Initialize(g)),
            StartupCall.Sync("PerformanceManager.Initialize", (c, g) => c.Get<PerformanceManager>().Initialize(g)),
            StartupCall.Sync("AudioManager.Initialize", (c, _) => c.Get<AudioManager>().Initialize()),
        });
        plan.BeforeInitialize.Add(StartupCall.Sync("UserManager.Initialize", (c, g) => c.Get<UserManager>().Initialize(g)));
        plan.AfterManagers.AddRange(new[]
        {
            StartupCall.Sync("StorageManager.ProcessTransactions", (c, _) => c.Get<StorageManager>().ProcessTransactions()),
            new StartupCall("RemoteConfigManager.ForceRefreshRemoteConfig", (c, _) => c.Get<RemoteConfigManager>().ForceRefreshRemoteConfig()),
        });
        plan.IsOffline = () => plan.Context?.TryGet<OfflineModeManager>()?.IsOffline ?? false;
        plan.IsInternetDisabled = () => plan.Context?.TryGet<OfflineModeManager>()?.IsInternetDisabled ?? false;
        plan.ResetOffline = () => plan.Context?.TryGet<OfflineModeManager>()?.Reset();
        plan.ClearConfigNames = () => plan.Context?.TryGet<OfflineModeManager>()?.ClearConfigNames();
        plan.IsRemoteConfigFetched = () => plan.Context?.TryGet<RemoteConfigManager>()?.IsFetched ?? true;
        // The remote versions record decides whether the update popup opens; it opens over the loading screen.
        plan.GetVersions = () => UpdatePopupStart.Versions(plan.Context);
        plan.StorePageUrl = () => UpdatePopupStart.StorePage(plan.Context);
        plan.OpenUpdatePopup = (args, closed) => { if (plan.Context is { } context) UpdatePopupStart.Open(context, args, closed); };
        plan.IsFirstSession = () => plan.Context?.TryGet<SessionManager>()?.IsFirstSession ?? false;
        plan.IsShowedAgreement = () => plan.Context?.TryGet<SessionManager>()?.IsShowedAgreement ?? false;
        plan.SetShowedAgreement = shown =>
        {
            if (plan.Context?.TryGet<SessionManager>() is { } sessions) sessions.IsShowedAgreement = shown;
        };
        return plan;
    }
}
