using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Level.Popups.Win;
using Velmora.LiveOps;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups.Win;

/// <summary>
/// The running events in the win popup: the currency a won level earns for each waits under the
/// coins, flies onto its event's rope icon at 5 s and the icon counts to the event's new points;
/// the popup refuses to be closed while they fly. With VELMORA_WIN_SCREENSHOTS set to a folder
/// (under Xvfb) the popup is also saved from a real window mid-flight.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class LevelWinRopeIconsTests
{
    private const int kDishes = 12;

    private static (AppHarness Harness, DefaultLevelWinPopupMediator Win, LevelWinPopupView View) WinWithEvents(params LiveOpsType[] events)
    {
        var harness = AppHarness.InLobby();
        var context = harness.Entry!.Context!;
        // An online player: the store keeps events only then.
        context.Get<Velmora.Services.Offline.OfflineModeManager>().Reset();
        var store = context.Get<LiveOpsManager>();
        foreach (var type in events) store.StartImmediately(type);
        var level = harness.PlayLevel(0);
        var hub = level.GameManager!;
        for (int i = 0; i < kDishes; i++) hub.FireGiveDish(Array.Empty<Ingredient>());
        hub.FireCompleteLevelAndOrders();
        var windows = harness.Entry.Context.Get<WindowManager>();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30), string.Join("\n", harness.Lines.Where(l => l.Contains("rror") || l.Contains("xception")).Take(10)));
        var win = (DefaultLevelWinPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelWinPopUp)!;
        return (harness, win, win.View!);
    }

    [Fact]
    public void Won_event_currencies_fly_onto_their_own_ropes_at_five_seconds_and_the_icons_count_to_the_saved_points()
    {
        var (harness, win, view) = WinWithEvents(LiveOpsType.FoodRushDishes, LiveOpsType.Monopoly);
        using (harness)
        {
            var store = harness.Entry!.Context!.Get<LiveOpsManager>();
            // The win paid each event its currency and saved the points before the popup opened.
            Assert.Contains(win.Entities, e => e.Id == EntityType.FoodRushDishes && e.Count == kDishes);
            Assert.Contains(win.Entities, e => e.Id == EntityType.Dice && e.Count == LiveOpsLevelPoints.kDicePerWin);
            Assert.Equal(kDishes, store.GetRunningModel(LiveOpsType.FoodRushDishes)!.Progress);
            Assert.Equal(2, win.ContainerMediators.Count);
            Assert.Equal(2, view.RewardItems.Count);
            var dishes = win.ContainerMediators.Single(m => m.Type == LiveOpsType.FoodRushDishes);
            var dice = win.ContainerMediators.Single(m => m.Type == LiveOpsType.Monopoly);
            // Before the flight each icon shows the points from before the level.
            Assert.Equal((0, kDishes), (dishes.Model!.Amount, dishes.EndAmount));
            Assert.Equal("0", dishes.View!.AmountText!.Value);
            Assert.True(win.IsAdditionalTime);

            harness.Advance(LevelWinPopupMediator<LevelWinPopupView>.kEndTime - 0.5);
            Assert.Equal(0, dishes.Model.Amount);
            Assert.All(view.RewardItems, item => Assert.True(item.ActiveSelf));
            var start = view.RewardItems[0].Transform.Position;
            // The back key during the wait or the flight does not leave the won level.
            view.BackButtonHandle();
            harness.Step(2);
            Assert.True(harness.Entry.Context.Get<WindowManager>().IsOpen(WindowPopUp.LevelWinPopUp));

            harness.Advance(0.7);
            // Half-way up: each item between the coins and its rope.
            var item = view.RewardItems[0];
            var badge = dishes.View!.Badge!;
            Assert.True(item.ActiveSelf);
            Assert.InRange(item.Transform.Position.Y, Math.Min(start.Y, badge.Position.Y) + 1f, Math.Max(start.Y, badge.Position.Y) - 1f);
            harness.Advance(1.0);
            Assert.All(view.RewardItems, item => Assert.False(item.ActiveSelf));
            Assert.Equal((kDishes, LiveOpsLevelPoints.kDicePerWin), (dishes.Model.Amount, dice.Model!.Amount));
            Assert.Equal(kDishes.ToString(System.Globalization.CultureInfo.InvariantCulture), dishes.View.AmountText.Value);
            Assert.False(win.IsAdditionalTime);
        }
    }

    [Fact]
    public void A_tester_starts_the_events_from_the_console_in_offline_mode_and_the_ropes_are_drawn()
    {
        var harness = AppHarness.InLobby();
        using (harness)
        {
            var context = harness.Entry!.Context!;
            Assert.True(context.Get<Velmora.Services.Offline.OfflineModeManager>().IsOffline);
            var console = Velmora.Boot.DebugConsoleCommands.AddTo(new Dictionary<string, Action>(), () => context);
            console["StartFoodRushDishes"]();
            console["StartMonopoly"]();
            var hub = harness.PlayLevel(0).GameManager!;
            for (int i = 0; i < kDishes; i++) hub.FireGiveDish(Array.Empty<Ingredient>());
            hub.FireCompleteLevelAndOrders();
            var windows = context.Get<WindowManager>();
            Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30));
            harness.Advance(LevelWinPopupMediator<LevelWinPopupView>.kEndTime - 1.0);
            Shoot(harness, "win-ropes-waiting");
            // The window's first frames take real time, so the shot starts just as the items leave.
            harness.Advance(1.0);
            Shoot(harness, "win-ropes-mid-flight");
            harness.Advance(2.0);
            harness.Host.Recorder!.Render(harness.Host.Runtime);
            Assert.Contains("12", harness.Host.Recorder.VisibleTexts);
            Shoot(harness, "win-ropes-landed");
        }
    }

    [Fact]
    public void A_rope_icon_takes_only_its_own_events_currency_and_an_ended_event_gets_no_icon()
    {
        var (harness, win, _) = WinWithEvents(LiveOpsType.FoodRushDishes);
        using (harness)
        {
            var icon = Assert.Single(win.ContainerMediators);
            var stray = new Velmora.Engine.Scenes.SceneObject("Stray");
            Assert.Null(icon.GetFlyWinTween(EntityType.Dice, stray));
            Assert.Null(icon.Flying);

            var context = harness.Entry!.Context!;
            var store = context.Get<LiveOpsManager>();
            var ended = store.GetRunningModel(LiveOpsType.FoodRushDishes)!;
            ended.EndTime = context.Get<Velmora.Data.Timing.DateTimeManager>().Now().AddMinutes(-1);
            var command = new CreateRopeIconMediatorsCommand(store, context.Get<Velmora.Data.Timing.DateTimeManager>(), context.Get<GameConfig>(),
                null, harness.Host.Runtime, null, null, null);
            Assert.Empty(command.Execute(0, stray, LiveOpsViewPlacement.LevelWin, false));
            command.Initialize();
            Assert.Empty(command.Execute(0, stray, LiveOpsViewPlacement.LevelWin, false));
        }
    }

    private static void Shoot(AppHarness harness, string name) => RealWindowShots.Save(harness, name);
}
