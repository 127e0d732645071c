/*
 * Runs lobby lessons on the headless app and checks what a running lesson stops and what it hands
 * back afterwards. A test boots to a lobby at rest, then starts a lesson either directly through
 * the tutorial manager or by coming back to the lobby on a chosen level. From there it steps the
 * app until the expected state shows up or a step limit runs out. The tests work through one
 * harness and the TutorialRoad built on it, and features have to be added to that harness before
 * it boots.
 */
using Velmora.Core.Actions;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Notifications;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Store.Deals;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tutorial;
using Velmora.UI.Windows;

namespace Velmora.Tests.Tutorial.Lobby;

/// <summary>
/// What a lobby lesson holds while it runs, on the headless app: the visit's queued windows, the
/// deals, the counters; what it gives back when it ends or is skipped; and a device question over it.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class TutorialLobbyHoldTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    public TutorialLobbyHoldTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Entry and Context are dereferenced without a check, so this may be called only after a boot.
    /// </summary>
    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private LobbyManager Queue => Get<LobbyManager>();

    /// <summary>
    /// Returns only when the lobby is at rest: its window open, its start actions done and no
    /// lesson on. The tests depend on that, because a leftover action would stand in the queue
    /// ahead of their probes and a leftover lesson would be taken for their own.
    /// </summary>
    private void BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        Assert.True(_h.StepUntil(() => !Queue.IsProcessStartActions && _road.Step == null, 600));
        _h.Advance(1.0);
    }

    /// <summary>
    /// Re-enters the lobby by the loss route, so no win is recorded and the player stays on the
    /// given zero-based index.
    /// </summary>
    private void ReturnToLobbyOn(int index)
    {
        Get<UserManager>().SetLevelIndex(index);
        var next = Get<ILobbyReturn>().AfterLoss(Get<GameConfig>().GetLevel(index));
        Get<GameStateManager>().SwitchToState(next);
        // The wait looks into the new state object itself. The app was already in a lobby, so a
        // check for the state's type could pass on the old one.
        Assert.True(_h.StepUntil(() => ((GameLobbyState)next).Modules.OfType<LobbyState>().Any()), "the lobby did not open again");
    }

    /// <summary>
    /// The first string of a step is the name of its action type and the rest are its arguments:
    /// ["WaitOnClick"] becomes that action with an empty list. An unknown name makes Enum.Parse
    /// throw.
    /// </summary>
    private static TutorialInfo Lesson(params string[][] steps) =>
        new("HoldProbe", TriggerType.None, "",
            steps.Select(s => new ScriptActionInfo<TutorialActionType>(Enum.Parse<TutorialActionType>(s[0]), s.Skip(1).ToList())).ToList());

    /// <summary>
    /// The closing wait keeps this lesson up until a tap or a skip, which gives the tests time to
    /// look at what it holds.
    /// </summary>
    private static readonly TutorialInfo kTalk = Lesson(
        ["ShowDialog", "Restaurant", "tutorial_lobby_kitchen_done", "0.5 0.3"],
        ["WaitOnClick"]);

    /// <summary>Completes when the test says so.</summary>
    private sealed class Probe : ActionBase
    {
        public bool Started { get; private set; }

        protected override bool Do()
        {
            Started = true;
            // False leaves the action unfinished, so a started probe occupies the head of the
            // queue until the test calls Complete.
            return false;
        }
    }

    [Fact]
    public void Windows_queued_before_a_lobby_lesson_wait_for_its_end_while_what_the_lesson_queues_runs()
    {
        BootToLobby();
        var running = new Probe();
        var queued = new Probe();
        // The order matters: in an idle queue the first probe starts inside AddAction, and the
        // second has to wait behind it.
        Queue.AddAction(running);
        Queue.AddAction(queued);
        Assert.True(running.Started);

        _road.Manager.TriggerAction(kTalk, false);
        Assert.NotNull(_road.Step);
        Assert.True(Queue.IsHeld);
        // The head that ran before the lesson finishes; the next one waits.
        running.Complete(true);
        _h.Step(3);
        Assert.False(queued.Started);
        // Of the two probes one had started before the lesson, so just one is left to be held.
        Assert.Equal(1, Queue.HeldCount);
        // What the lesson queues meanwhile (a reward's flight) is not held.
        var own = new Probe();
        Queue.AddAction(own);
        Assert.True(own.Started);
        own.Complete(true);
        Assert.False(queued.Started);

        Assert.True(_road.WaitForDialog(t => t.StartsWith("Great!")));
        _h.Advance(0.5);
        _road.TapToContinue();
        Assert.True(_h.StepUntil(() => _road.Step == null, 120), "the lesson did not end");
        Assert.False(Queue.IsHeld);
        Assert.True(queued.Started, "the held window did not open after the lesson");
    }

    [Fact]
    public void A_lobby_lesson_refreshes_the_counters_keeps_both_deals_back_and_skipping_all_gives_the_hud_back()
    {
        BootToLobby();
        var storage = Get<StorageManager>();
        storage.ImmediateAddEntities([new Entity(EntityType.CoinsUSA, 321), new Entity(EntityType.Gems, 7)]);
        var model = storage.CurrencyModel;
        // No balance is negative, so the comparison below can pass only if the lesson rewrote the
        // counters.
        model.Coins = model.Gems = model.FameBucks = -1;
        var hud = new List<bool>();
        Queue.HUD_ACTIVE += hud.Add;

        _road.Manager.TriggerAction(kTalk, false);
        // No step is run in between: the refresh has to happen inside TriggerAction.
        Assert.Equal(
            (storage.GetCoins(EntityType.CoinsUSA), storage.Gems, storage.FameBucks),
            (model.Coins, model.Gems, model.FameBucks));
        Assert.True(Get<FlashDealManager>().TutorialActive);
        Assert.True(Get<PurchaseDealBoostersManager>().TutorialActive);
        Assert.False(Get<FlashDealManager>().TryToShowWindow(default, default));
        Assert.False(Get<PurchaseDealBoostersManager>().CanShowHud(int.MaxValue, BoosterType.BurnProofer));

        // With the HUD switched off first, a final true must come from the skip. An empty list
        // would fail as well, since LastOrDefault then gives false.
        Queue.FireHudActive(false);
        _road.Manager.SkipAllTutorials();
        Assert.Null(_road.Step);
        Assert.Equal(true, hud.LastOrDefault());
        Assert.False(Get<FlashDealManager>().TutorialActive);
        Assert.False(Get<PurchaseDealBoostersManager>().TutorialActive);
        Assert.False(Queue.IsHeld);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void The_notification_question_comes_before_the_kitchen_lesson_and_the_lesson_then_reaches_the_shop()
    {
        TutorialManager.TryAddToModule(_h.Features);
        // Set before the boot, so that there is still a permission to ask for when the lobby
        // opens.
        _h.NotificationsAllowed = false;
        var platform = _h.BootToLobbyOnPlatform("""{"ab_test_conditions": {"notification_permission_show_level": 4}}""");
        var overlays = platform.Context.Overlays;
        Assert.True(_h.StepUntil(() => !Queue.IsProcessStartActions && _road.Step == null, 600));
        Get<StorageManager>().ImmediateAddEntities([new Entity(EntityType.CoinsUSA, 5000)]);

        // The question is the visit's last queued step: the lesson waits behind it, far past the lobby's stuck time.
        ReturnToLobbyOn(3);
        // The config above names level 4, and index 3 is that level counted from zero.
        Assert.True(_h.StepUntil(() => overlays.Find(OverlayKind.Permission) != null, 600), "the question was not asked");
        _h.Advance(TutorialStep.kEndStepDurationLobby + 10);
        Assert.Null(_road.Step);
        Assert.NotNull(overlays.Find(OverlayKind.Permission));

        Assert.True(overlays.Press(LocalNotifications.kAllow));
        Assert.True(_h.StepUntil(() => _road.Step != null, 600), "no lobby lesson started after the answer");
        Assert.Equal("Lobby_FirstKitchenUpgrade", _road.Step!.Info.Name);
        Assert.True(_road.WaitForPointer());
        // A few more steps give a late interruption the time to show before the tap.
        _h.Step(3);
        Assert.False(_road.Step.IsInterrupted);
        _road.TapHole();
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.ShopWindow), 120), "the kitchen shop did not open");
        Assert.True(_road.WaitForDialog(t => t.StartsWith("Upgrade your grill")));
        _h.AssertNoInjectionError();
    }
}
