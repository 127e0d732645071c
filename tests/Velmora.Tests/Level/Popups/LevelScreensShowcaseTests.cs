/*
 * Walks one booted game through its level screens in a single long test, so each step relies on
 * the state the previous one left. The path runs from the start popup through play, pause, restart
 * and a win back to the lobby, then into a second level that is lost, and ends with windows opened
 * directly. After each opening the clock is advanced so that the animation has settled, and Shoot
 * then renders a frame and looks for the expected texts. Moving or removing a step changes what
 * the later ones find on the window stack.
 */
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Level.Hud;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Popups;

/// <summary>
/// The level's screens as the player meets them: the start popup, play with the top bar and a
/// combo, pause, the win popup with its spinner and the failed popup. Headless it checks what is
/// drawn; with VELMORA_LEVEL_SCREENSHOTS set to a folder (under xvfb-run) it also saves each
/// screen from a real window.
/// </summary>
public sealed class LevelScreensShowcaseTests
{
    [Fact]
    public void Every_level_screen_is_drawn_with_its_texts()
    {
        using var harness = new AppHarness();
        // The restaurant feature has to be registered before booting, because the level and its
        // popups are later reached through the context built by that boot.
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        var runtime = harness.Host.Runtime;
        var folder = Environment.GetEnvironmentVariable("VELMORA_LEVEL_SCREENSHOTS");

        // Renders through the recorder and requires every given text to occur inside some visible
        // text, so a fragment such as "60m" is enough. The real window is opened only when a
        // folder is set, and the text check has run by then in either case.
        void Shoot(string name, params string[] texts)
        {
            harness.Host.Recorder!.Render(runtime);
            foreach (var text in texts) Assert.Contains(harness.Host.Recorder.VisibleTexts, t => t.Contains(text));
            if (string.IsNullOrEmpty(folder)) return;
            var path = Path.Combine(folder, name + ".png");
            using var window = new RaylibHost(new HostOptions { Frames = 8, ScreenshotPath = path }, runtime);
            RaylibRenderer? renderer = null;
            // The renderer is created only once the window reports that it is open, and is kept in
            // a local so it can be disposed after the run; it stays null if the window never
            // opened.
            window.WindowOpened += () => window.Renderer = renderer = new RaylibRenderer();
            window.Run();
            renderer?.Dispose();
        }

        // Looked up afresh on each call, because the test plays two levels and a stored reference
        // would still point at the first.
        RestaurantGamePlayState Level() => context.Get<RestaurantInitializationManager>().CurrentLevel!;

        windows.Open(WindowPopUp.LevelStartPopup);
        harness.Advance(0.8);
        Shoot("level-start", "Play");
        // Closing and reopening gives the Play press below a freshly opened popup, after any
        // window run made by Shoot.
        windows.Close(WindowPopUp.LevelStartPopup);
        harness.Advance(0.6);
        windows.Open(WindowPopUp.LevelStartPopup);
        harness.Advance(0.8);
        // The buttons are pressed directly here: a window run in between owns the pointer.
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => context.Get<RestaurantInitializationManager>().CurrentLevel is { IsPlaying: true }, 1200));
        // Waiting for a real order proves that customers arrive before the test adds one of its
        // own.
        Assert.True(harness.StepUntil(() => Level().GameManager!.Orders.Count > 0, 60 * 20), "no customer ordered");
        harness.Advance(1.0);

        var hub = Level().GameManager!;
        var row = hub.Model.Info.Customers[0];
        // An order is planted under key 9 and finished twice in a row, which raises the combo to 2
        // without cooking anything. It is removed straight after, so the running level does not go
        // on handling an order that no customer placed.
        hub.Orders[9] = new OrderController(new OrderModel(60f, row, false, new(0, 0)), null);
        for (int i = 0; i < 2; i++) hub.FinishOrder(9, 0);
        hub.Orders.Remove(9);
        harness.Step(10);
        Shoot("level-play-combo", "COMBO X2");

        windows.Open(WindowPopUp.LevelPausePopUp);
        harness.Advance(0.8);
        Shoot("pause", "Level", "Continue", "Sound", "Music", "Vibration");
        windows.Close(WindowPopUp.LevelPausePopUp);
        harness.Advance(0.6);

        // Opened with arguments rather than by window type, since the restart popup needs to know
        // which level it would start again.
        windows.Open(new LevelRestartArgs(hub.Model.LevelIndex));
        harness.Advance(0.8);
        Shoot("restart", "Continue", "Take boosters along");
        windows.Close(WindowPopUp.LevelRestartPopUp);
        harness.Advance(0.6);

        // Ends the level as a win at once; the wait of up to 1800 steps covers whatever plays
        // before the win popup opens.
        hub.FireCompleteLevelAndOrders();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30));
        harness.Advance(0.7);
        // Taken 0.7 s after opening, while the popup is still moving; the further 1.5 s let it
        // finish, because Continue refuses presses while it pops in.
        Shoot("win-mid-spin", "Continue");
        harness.Advance(1.5);
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelWinPopupView>>().Single().View!.ContinueButton!.OnClick.Invoke();
        Assert.True(harness.StepUntilState<GameLobbyState>());

        // Past the level where the kitchen shop opens, the start and failed popups offer it; play goes straight to the level here.
        var user = context.Get<Velmora.Data.Economy.UserManager>();
        for (int i = 0; i < 5; i++)
        {
            // The index must be read before NextLevel moves on, so that each pass marks the level
            // being left as completed.
            user.AddCompletedSubLevel(user.GetLevelIndex());
            user.NextLevel();
        }
        // With the shop window on cooldown, the Play press below is not diverted to it and leads
        // into the level.
        context.Get<IWindowCooldowns>().SetPlayCooldown(WindowPopUp.ShopWindow);
        windows.Open(WindowPopUp.LevelStartPopup);
        harness.Advance(0.8);
        Shoot("level-start-upgrade", "Play", "Upgrade");
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => context.Get<RestaurantInitializationManager>().CurrentLevel is { IsPlaying: true }, 1200));
        harness.Advance(3.0);
        Level().GameManager!.FireLooseLevel();
        // Matched by view type name and IsShowed, so the wait ends only when the goal-failed
        // window is actually up.
        Assert.True(harness.StepUntil(() => windows.Stack.Any(w => w.IsShowed && w.ViewType == "LevelGoalFailedPopupView"), 60 * 10));
        harness.Advance(1.2);
        Shoot("goal-failed-banner", "Goal missed!");
        // The view itself supplies the moment its offer appears, so a change of that timing
        // carries over to this wait.
        harness.Advance(Velmora.Level.Popups.LevelGoalFailedPopupView.OfferShownAt(false));
        Shoot("goal-failed", "FREE");
        var offer = windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelGoalFailedPopupView>>().Single().View!;
        // The offer is closed with two presses, two steps apart, and only after the second does
        // the test expect the failed popup.
        offer.CloseButton!.OnClick.Invoke();
        harness.Step(2);
        offer.CloseButton!.OnClick.Invoke();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelFailedPopup), 60 * 20));
        harness.Advance(0.8);
        Shoot("failed", "Try again", "Select boosters", "Upgrade");

        windows.Open(WindowPopUp.BoosterPackPopup);
        harness.Advance(0.8);
        Shoot("booster-pack", "Burn proofer", "Back");
        windows.Close(WindowPopUp.BoosterPackPopup);
        harness.Advance(0.6);

        // The deal is built by hand, so no running offer is needed; the 60 of its unlimited lives
        // is what must appear as "60m".
        windows.Open(new Velmora.Store.Deals.FlashDealSureArgs(new Velmora.Store.Deals.FlashDealSureModel
        {
            Items = new[] { new Velmora.Data.Entity(Velmora.Data.EntityType.CoinsUSA, 500), new Velmora.Data.Entity(Velmora.Data.EntityType.UnlimitedLives, 60) },
            AreYouSureLabel = "Are you sure?", AreYouSureContent = "This offer will be gone for good!", QuitBtnText = "Quit", ResumeBtnText = "Resume",
        }));
        harness.Advance(0.8);
        Shoot("flash-deal-sure", "60m", "Resume");
        windows.Close(WindowPopUp.FlashDealAreYouSureWindow);
        harness.Advance(0.6);

        // The banner plays between a win and its popup where the remote switch turns it on; here it is opened as that switch would.
        windows.Open(new LevelWinBannerArgs([]));
        harness.Advance(4.2);
        Shoot("win-banner", "Well cooked!", "The chef is proud of you!");
    }
}
