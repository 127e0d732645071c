/*
 * Checks that player actions in a fully booted application produce the expected analytics. Each
 * theory row names an action by a text key, which the test looks up in a dictionary of lambdas, so
 * row and dictionary must use the same wording. The event theory reads JSON lines back from two
 * files in the data folder, while the item theory subscribes to ITEM_ACTION and collects what is
 * raised. Boot has to run first in both, because the service lookups and the platform field have
 * nothing to work with before it.
 */
using System.Text.Json.Nodes;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Social;
using Velmora.Engine.Platform.Store;
using Velmora.Level.Play;
using Velmora.LiveOps.SeasonPass;
using Velmora.Lobby;
using Velmora.Popups;
using Velmora.Popups.Boosters;
using Velmora.Popups.Pages;
using Velmora.Services.Analytics;
using Velmora.Store.Payments;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Services.Analytics;

/// <summary>
/// The features raise their reports when they happen: a player's action in the running game on the local
/// platform, then the report read back from the back-ends' files, or the item notification the analytic
/// modules hear.
/// </summary>
public sealed class FeatureAnalyticsTests : IDisposable
{
    /// <summary>
    /// Scene path shared by the windows; Tap appends the window name, "(Clone)/" and the path
    /// inside the window.
    /// </summary>
    private const string kWindows = "GameView/WindowsLayer/";

    private readonly AppHarness _h = new();
    /// <summary>
    /// Null until Boot assigns it; Buy and the sign-in action press sheets on its overlays.
    /// </summary>
    private LocalPlatform _platform = null!;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Resolves a service from the running application's context, so it can be used only once Boot
    /// has given the harness an entry.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private WindowManager Windows => Get<WindowManager>();

    /// <summary>
    /// Brings the application to an open lobby. The order matters: platform and feature modules are
    /// prepared before the boot, and the consent form is answered before the lobby is awaited.
    /// </summary>
    private void Boot()
    {
        Directory.CreateDirectory(_h.DataFolder);
        // The platform works in the harness's data folder, where the event test later looks for
        // the analytics files. Requiring the consent form is what makes the wait for it below
        // succeed.
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        Velmora.LiveOps.Gifts.GiftsInitializationManager.TryAddToModule(_h.Features);
        // The store page of a "yes" must not start the desktop's browser.
        _h.BootReturning(configure: e => e.Table.Use(new PageOpener(null)), platform: _platform);
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600), "no consent form");
        _platform.Context.Overlays.Press(LocalConsentForm.kAccept);
        Assert.True(_h.StepUntilState<GameLobbyState>(), "the lobby was not reached");
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow)), "the lobby window did not open");
        _h.Advance(1.0);
    }

    /// <summary>
    /// Opening is not immediate, so this steps the application up to 300 times until the window
    /// reports open. The failure text carries the last 15 harness lines to show what happened
    /// instead.
    /// </summary>
    private void Open(WindowPopUp window)
    {
        Windows.Open(window);
        Assert.True(_h.StepUntil(() => Windows.IsOpen(window), 300), window + " did not open: " + string.Join("\n", _h.Lines.TakeLast(15)));
        _h.Advance(0.8);
    }

    private void Tap(string window, string path)
    {
        _h.Host.TapObject(kWindows + window + "(Clone)/" + path);
        _h.Advance(0.6);
    }

    /// <summary>
    /// The purchase request only brings up the store sheet; the purchase goes on when Buy is
    /// pressed there. The 30 steps afterwards give the result time to reach the features.
    /// </summary>
    private void Buy(string product)
    {
        Get<PaymentManager>().BuyProductID(product);
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Purchase) != null, 120), "no store sheet");
        Assert.True(_platform.Context.Overlays.Press(LocalInAppStore.kBuy));
        _h.Step(30);
    }

    /// <summary>
    /// The lambdas are static and take the test instance as their argument, so each one works on
    /// the application that its own test booted.
    /// </summary>
    private static readonly Dictionary<string, Action<FeatureAnalyticsTests>> kEventActions = new()
    {
        ["the rate-us question answered yes"] = t =>
        {
            t.Open(WindowPopUp.RateUsPopup);
            t.Tap("RateUs", "Window/Content/PositiveButton");
        },
        ["the journey opened at level 10"] = t =>
        {
            // The level index counts from zero, so index 9 is level 10, which the expected step
            // "10_1_journey" refers to.
            t.Get<UserManager>().SetLevelIndex(9);
            t.Open(WindowPopUp.JourneyWindow);
        },
        ["the season pass bought"] = t => t.Buy(SeasonPassManager.kPremiumProductId),
        ["a daily task completed by kitchen purchases"] = t =>
        {
            var tasks = t.Get<Velmora.LiveOps.DailyTasks.DailyTasksManager>();
            // The tasks manager must finish its start step before the level index is raised, and
            // Process must finish before CurrentTasks is read.
            Assert.True(t._h.StepUntilCompleted(tasks.StartStep));
            t.Get<UserManager>().SetLevelIndex(12);
            Assert.True(t._h.StepUntilCompleted(tasks.Process()));
            var upgrade = tasks.CurrentTasks.OfType<Velmora.LiveOps.DailyTasks.Tasks.UpgradeKitchenTask>().Single();
            // Raises the shop's upgrade notification directly, once per unit of the goal, so the
            // task completes without any real purchase.
            for (int i = 0; i < upgrade.Model.Goal; i++) t.Get<ShopManager>().FireUpgradeBought();
            t._h.Step(2);
        },
        ["a sign-in with the social network"] = t =>
        {
            t.Open(WindowPopUp.LoginPopup);
            t.Tap("Login", "Window/Content/FacebookLoginButton");
            Assert.True(t._h.StepUntil(() => t._platform.Context.Overlays.Find(OverlayKind.Login) != null, 300), "no sign-in sheet");
            Assert.True(t._platform.Context.Overlays.Press(LocalSocialNetwork.kContinue));
            t._h.Advance(1.0);
        },
    };

    // Each action with the events it must send and their key parameters ("name=value"; "*" is any value).
    public static TheoryData<string, string, string[]> EventCases() => new()
    {
        { "the rate-us question answered yes", "ftue_journey", ["step=9_2_feedback"] },
        { "the rate-us question answered yes", "feedback_yes", [] },
        { "the journey opened at level 10", "ftue_journey", ["step=10_1_journey"] },
        { "the season pass bought", "buy_vantorpass", [] },
        { "a daily task completed by kitchen purchases", "dailtytask_completed", ["category_name=*"] },
        { "a sign-in with the social network", "login", [] },
    };

    /// <summary>
    /// A file that does not exist yet reads as an empty list, so counting before the first event
    /// gives zero instead of an exception.
    /// </summary>
    private static List<JsonObject> Read(string file) => File.Exists(file)
        ? File.ReadAllLines(file).Where(l => l.Length > 0).Select(l => JsonNode.Parse(l)!.AsObject()).ToList()
        : new List<JsonObject>();

    /// <summary>
    /// Runs the action and requires a matching line in app_events.jsonl as well as the event name
    /// in game_events.jsonl.
    /// </summary>
    [Theory]
    [MemberData(nameof(EventCases))]
    public void A_feature_s_action_writes_its_event_to_both_back_ends_files(string action, string name, string[] parameters)
    {
        Boot();
        string folder = Path.Combine(_h.DataFolder, "platform", "analytics");
        // The boot may already have sent events of this name. With two of them in the file,
        // Skip(2) below leaves just those the action added.
        int before = Read(Path.Combine(folder, "app_events.jsonl")).Count(e => e["event"]?.GetValue<string>() == name);
        kEventActions[action](this);

        var sent = Read(Path.Combine(folder, "app_events.jsonl")).Where(e => e["event"]?.GetValue<string>() == name).Skip(before).ToList();
        // Splits at the first "=" only: "step=9_2_feedback" becomes "step" and "9_2_feedback", and
        // a value could itself contain "=".
        var expected = parameters.Select(p => p.Split('=', 2)).ToList();
        // One single event has to satisfy every listed parameter. "*" accepts any value but still
        // needs the parameter to be present, and an empty list accepts any event of that name.
        Assert.True(sent.Any(e => expected.All(p => e["params"]?[p[0]] is { } v && (p[1] == "*" || v.ToString() == p[1]))),
            name + " with " + string.Join(", ", parameters) + " was not sent; sent: " + string.Join(" | ", sent.Select(e => e.ToJsonString())));
        // This back-end's lines carry the event name in "design"; a line without that field gives
        // null and matches no name.
        var designs = Read(Path.Combine(folder, "game_events.jsonl")).Select(e => e["design"]?.GetValue<string>()).ToList();
        Assert.Contains(name, designs);
        _h.AssertNoInjectionError();
    }

    private static readonly Dictionary<string, Action<FeatureAnalyticsTests>> kItemActions = new()
    {
        ["the new restaurant popup closed"] = t =>
        {
            t.Open(WindowPopUp.NewRestaurantOpened);
            t.Tap("NewRestaurantOpened", "Window/Close");
        },
        ["a free booster picked"] = t =>
        {
            t.Get<UserManager>().SetLevelIndex(0);
            t.Open(WindowPopUp.ChooseAnyBoosterPopup);
            // Takes the popup's view from the window stack; Single fails if the popup is absent or
            // there twice.
            var view = t.Windows.Stack.OfType<BaseWindowMediator<ChooseAnyBoosterPopupView>>().Single().View!;
            // Invokes the button's click handler directly instead of tapping a scene path, since
            // the panel is chosen by its booster type.
            view.BankBoostersTabView!.BoosterPanels.Single(p => p.Type == EntityType.BurnProofer).FreeButton!.OnClick.Invoke();
            t._h.Advance(0.6);
        },
        ["the kitchen's fifth upgrade reaches its gift"] = t =>
        {
            t._h.Host.TapObject("GameView/WindowsLayer/Lobby(Clone)/Navbar/Shop");
            Assert.True(t._h.StepUntil(() => t.Windows.IsOpen(WindowPopUp.ShopWindow), 300), "the shop did not open");
            t._h.Advance(1.0);
            var shop = (Velmora.Lobby.KitchenShop.ShopWindowMediator)t.Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
            // Enough coins that the price does not stop the repeated upgrades below.
            t.Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 1000000, false);
            // Upgrades until the total reaches the first gift step. The guard ends the loop after
            // 30 rounds, so taps that buy nothing lead to a failed assertion and not to an endless
            // test.
            for (int guard = 0; t.Get<ShopManager>().TotalUpgradesCount() < Velmora.Lobby.KitchenShop.ShopGiftPanelMediator.kGiftStep1 && guard < 30; guard++)
            {
                // The card is picked anew each round, because the previous upgrade may have
                // brought a tool to its maximum level.
                var card = shop.View!.Tools!.Items.First(i => i.Model is { IsUnlock: true, IsMaxLevel: false });
                t._h.Host.TapObject(card.UpgradeButton!.SceneObject.Path);
                t._h.Advance(1.0);
            }
            t._h.Advance(2.0);
        },
    };

    public static TheoryData<string, AnalyticItemEventType, AnalyticItemEventName, EntityType?> ItemCases() => new()
    {
        { "the kitchen's fifth upgrade reaches its gift", AnalyticItemEventType.Reward_Ingame, AnalyticItemEventName.KITCHEN_GIFT, null },
        { "the new restaurant popup closed", AnalyticItemEventType.Reward_Ingame, AnalyticItemEventName.RESTAURANT_OPENED, null },
        { "a free booster picked", AnalyticItemEventType.Rewarded_Ads, AnalyticItemEventName.BONUS_ZORBEL_AD, EntityType.BurnProofer },
    };

    [Theory]
    [MemberData(nameof(ItemCases))]
    public void A_reward_s_feature_tells_the_analytic_modules_what_it_gave(string action, AnalyticItemEventType type, AnalyticItemEventName name,
        EntityType? entity)
    {
        Boot();
        var heard = new List<(AnalyticItemEventType Type, AnalyticItemEventName Name, List<Entity> Entities)>();
        // Subscribed after Boot, so rewards given during start-up are not heard. The entities are
        // copied into a list of the test's own, and null is recorded as empty.
        Get<AnalyticManager>().ITEM_ACTION += (t, n, e) => heard.Add((t, n, (e ?? []).ToList()));
        kItemActions[action](this);

        // Exactly one notification may carry the expected name; notifications with other names are
        // allowed beside it.
        var item = Assert.Single(heard, h => h.Name == name);
        Assert.Equal(type, item.Type);
        Assert.NotEmpty(item.Entities);
        // Applies only to rows that name an entity; for the others a non-empty list is enough.
        if (entity is { } id) Assert.Contains(item.Entities, e => e.Id == id && e.Count > 0);
        _h.AssertNoInjectionError();
    }
}
