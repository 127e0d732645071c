/*
 * Plays tutorial steps inside running levels and checks what the player would see: holes in the
 * mask, the hand, fake customers and changes to pans, plates and coins. EnterLevel comes first,
 * since it boots the app that the lookup helpers read from. The single tests then wait for the
 * level to bring a lesson or run a small script through Run, while the table rows go through one
 * shared theory that pauses the level, prepares it, runs the steps and checks them. Positions are
 * compared on screen, with world points projected by the camera. The second class works alone and
 * measures the tomato lesson's hand against the grill.
 */
using System.Numerics;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Engine.UI;
using Velmora.Level.Boosters;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions.Level;
using Velmora.Tutorial.UI;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Tests.Tutorial.Level;

/// <summary>
/// The level lessons' set-up and pointing steps, the customers' frame and the missed-goal lessons,
/// played in levels of a new player on the headless app.
/// </summary>
public sealed class LevelLessonStepsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each table row, so no app, level
    /// or storage is carried over from one to the next.
    /// </summary>
    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    /// <summary>
    /// Field initializers run before this body, so the harness already exists when it is handed on.
    /// </summary>
    public LevelLessonStepsTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Usable only after Boot: before that there is no entry or context to read, and the
    /// null-forgiving marks would let the call fail with a null reference.
    /// </summary>
    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private TutorialManager Manager => Get<TutorialManager>();

    /// <summary>
    /// Looked up on each use and not kept, because EnterLevel may replace the first session's level
    /// with another one.
    /// </summary>
    private GameManager Hub => TutorialLevel.Hub(_h.States!)!;

    /// <summary>
    /// The index of a pan here is also used for the CookedElementsKitchen1 links, which is how a
    /// test finds the picture of a given pan.
    /// </summary>
    private BaseCookerModel[] Pans => Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;

    private SpotModel[] Plates => Hub.GetKitchen(KitchenType.Kitchen1).Spots!;

    // A first session past its own lesson, then the level of the given index with its lesson skipped.
    private void EnterLevel(int index, bool skipLesson = true)
    {
        // Both modules join the feature list before Boot, so the app comes up with them.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        // The first session brings a lesson of its own. It is waited for before the skip, or it
        // would turn up later on top of the steps under test.
        Assert.True(_h.StepUntil(() => Manager.CurrentStep != null, 600));
        Manager.SkipCurrentTutorial();
        // Index 0 stays in the level the first session opened. A higher index is written to the
        // user's progress first and then started directly, so both name the same level.
        if (index > 0)
        {
            Get<UserManager>().SetLevelIndex(index);
            Get<ILevelStarter>().Start(LevelRequest.For(Get<GameConfig>().GetLevel(index), BoosterType.None, LevelSource.Direct));
            Assert.True(_h.StepUntil(() => TutorialLevel.Play(_h.States!) is { IsPlaying: true }, 1200), "the level did not start");
            // A level may have no lesson: if none shows within 240 steps the wait just returns
            // false and the test goes on.
            if (skipLesson && _h.StepUntil(() => Manager.CurrentStep != null, 240)) Manager.SkipCurrentTutorial();
        }
        // Playing can begin before the tools are set up, and the tests index pans and plates
        // directly, so this wait comes last.
        Assert.True(_h.StepUntil(() => Hub.IsToolModulesInitialized, 600));
    }

    /// <summary>
    /// The first cell of a row is the step type and the rest are its parameters: ["ToolsRecycle",
    /// "SteakHousePlates", "0"] becomes ToolsRecycle with two parameters, ["InstantCook"] a step
    /// with none. A misspelt type throws in Enum.Parse. The name "Test" is the one the AddStorage
    /// row later looks up as completed.
    /// </summary>
    private static TutorialInfo Script(params string[][] steps) =>
        new("Test", TriggerType.None, "", steps.Select(s => new ScriptActionInfo<TutorialActionType>(Enum.Parse<TutorialActionType>(s[0]), s.Skip(1).ToList())).ToList());

    /// <summary>
    /// Gives null when the lesson is already over on return. Scripts whose effects are checked
    /// afterwards therefore mostly end in WaitOnClick, which keeps the step current.
    /// </summary>
    private TutorialStep? Run(params string[][] steps)
    {
        Manager.TriggerAction(Script(steps), true);
        return Manager.CurrentStep;
    }

    private Vector2 Screen(Vector2 world) => _h.Host.Runtime.MainCamera!.WorldToScreen(world, _h.Host.Runtime.ScreenSize);

    /// <summary>
    /// A hole's centre is stored in the mask's own space, so it is converted before it can be
    /// compared with a projected world point.
    /// </summary>
    private Vector2 HoleOnScreen(TutorialStep step, int hole) =>
        UIGeometry.LocalToScreenPoint(step.Mask!.SceneObject, step.Mask.Holes[hole].Center);

    /// <summary>
    /// The count is checked first, so a missing hole fails with its name and not with an index
    /// error. The hole may lie up to 3 screen units from the target.
    /// </summary>
    private void AssertHoleOn(TutorialStep step, int hole, Vector2 world, string what)
    {
        Assert.True(step.Mask!.Holes.Count > hole, "no hole for " + what);
        var at = HoleOnScreen(step, hole);
        Assert.True(Vector2.Distance(at, Screen(world)) < 3f, $"hole {hole} at {at} is not on {what} at {Screen(world)}");
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    /// <summary>
    /// Counts only orders that already have their bubble, since the tests read its position. An
    /// order in the dictionary without a view does not count. The wait gives up after 3600 steps.
    /// </summary>
    private bool WaitForOrders(int count) => _h.StepUntil(() => Hub.Orders.Values.Count(o => o.View is OrderView) >= count, 60 * 60);

    // ---- the missed-goal lessons, brought by the level itself ----

    [Fact]
    public void A_burn_in_a_dont_burn_level_brings_its_lesson_with_the_goal_s_icon_and_the_burnt_pan_framed_and_a_tap_line()
    {
        EnterLevel(6);
        var links = Get<UILinkManager>();
        Assert.True(_h.StepUntil(() => links.Exists(UILinkKey.SecondaryGoalIcon), 120), "the goal's icon is not on the bar");
        // The touch goes to the raw steak's own link, so the food takes the player's way to the
        // grill and the level itself picks the pan.
        Get<InputManager>().EmulateTouchOn(links.Get(ItemUpgradeType.RawSteakHouse)!);
        Assert.True(_h.StepUntil(() => Pans.Any(p => p.GetIngredient() != Ingredient.None), 60), "the steak did not reach the grill");
        // The index is taken while the steak is cooking and used again below to find the picture
        // of the same pan among the links.
        int pan = Array.FindIndex(Pans, p => p.GetIngredient() != Ingredient.None);
        // Left on the grill, the steak burns and the goal is missed.
        Assert.True(_h.StepUntil(() => Manager.CurrentStep?.Info.Name == "DontBurnFailed", 60 * 60), "the miss brought no lesson");
        var step = Manager.CurrentStep!;
        // The step becomes current before its framing is done, so the mask is read only once the
        // framing action is complete.
        Assert.True(_h.StepUntil(() => step.Actions.OfType<FoodBurntTutorialAction>().Any(a => a.IsComplete), 120), "the burnt pan was not framed");
        AssertHoleOn(step, 1, Flat(links.GetList(UILinkKey.CookedElementsKitchen1)[pan].Transform.Position), "the burnt pan");
        Assert.Equal("Tap to continue", Manager.TapToContinue?.GetComponent<TutorialTapToContinueView>()?.TxtMessage?.Value);
        _h.Advance(0.6);
        _road.TapToContinue();
        Assert.True(_h.StepUntil(() => Manager.CurrentStep == null, 120), "the lesson did not end on a tap");
        Assert.Null(Manager.TapToContinue);
    }

    [Fact]
    public void Throwing_food_away_in_a_dont_throw_away_level_frames_the_goal_s_icon_and_where_the_food_went()
    {
        EnterLevel(10);
        var links = Get<UILinkManager>();
        Assert.True(_h.StepUntil(() => links.Exists(UILinkKey.SecondaryGoalIcon), 120));
        // Single makes the test fail if the level has no bin module or more than one.
        var bin = TutorialLevel.Play(_h.States!)!.LevelModules.OfType<KitchenBinModule>().Single().Bin!;
        // No food is moved: raising the recycle event for the bin's object is enough to miss the
        // goal.
        Hub.FireRecycleItem(bin.SceneObject);
        Assert.True(_h.StepUntil(() => Manager.CurrentStep?.Info.Name == "DontThrowAwayFailed", 120), "the miss brought no lesson");
        var step = Manager.CurrentStep!;
        Assert.True(_h.StepUntil(() => step.Actions.OfType<DontThrowAwayTutorialAction>().Any(a => a.IsComplete), 120), "the bin was not framed");
        AssertHoleOn(step, 1, Flat(bin.Transform.Position), "where the food went");
        Assert.NotNull(Manager.TapToContinue);
    }

    [Fact]
    public void An_order_about_to_run_out_in_a_dont_lose_order_level_frames_the_order_with_the_least_patience()
    {
        EnterLevel(14);
        Assert.True(WaitForOrders(2), "two orders did not come");
        // Copied to a list, so that indexes 0 and 1 keep meaning the same two orders while the
        // level runs on and others may arrive.
        var orders = Hub.Orders.Values.Where(o => o.View is OrderView).ToList();
        // The first order is made short as well, but the second gets even less: 3 against 0.05. A
        // step that simply took the first order would frame the wrong bubble and fail below.
        orders[0].Model.Duration = 3f;
        orders[0].Model.SetChanged();
        // The warning listens to an order once its customer is ready to order, which may be a few frames after the bubble shows.
        Assert.True(_h.StepUntil(() =>
        {
            // Set again on every step of the wait, so the order stays at 0.05 and does not run out
            // before the warning comes.
            orders[1].Model.Duration = 0.05f;
            orders[1].Model.SetChanged();
            return Manager.CurrentStep?.Info.Name == "DontLoseOrderWarning";
        }, 240), "the warning did not come");
        var step = Manager.CurrentStep!;
        Assert.True(_h.StepUntil(() => step.Actions.OfType<LoseClientOrderTutorialAction>().Any(a => a.IsComplete), 60));
        AssertHoleOn(step, 1, Flat(((OrderView)orders[1].View!).Transform.Position), "the order running out");
        Assert.True(Hub.IsPaused, "the level runs on under the warning");
    }

    // ---- customers ----

    [Fact]
    public void One_fake_customer_stands_at_a_free_seat_and_goes_with_the_step_s_end()
    {
        EnterLevel(0);
        Assert.True(WaitForOrders(1), "no customer came");
        // The level stands still from here, so the real customers keep their places while the
        // positions are compared.
        Hub.SetPause(true);
        // The view comes from the level's own context, not from the app's context that Get reads.
        var level = TutorialLevel.Play(_h.States!)!.Level.Context.Get<LevelView>();
        var step = Run(["ShowFakeCustomers"], ["WaitOnClick"])!;
        var fake = Manager.FakeClients!;
        Assert.NotNull(fake);
        // Client views that are not active in the scene are left out, so only customers really
        // standing there count as taken places.
        var real = level.ClientViews.Where(c => c.SceneObject.ActiveInHierarchy).Select(c => Flat(c.Transform.Position)).ToList();
        Assert.NotEmpty(real);
        Assert.True(level.ClientPlaces.Count > real.Count, "no seat is free");
        // The lesson speaks of one customer: one stand-in, not a crowd that leaves when the real one comes in.
        Assert.Single(fake.Figures);
        Assert.All(fake.Figures, f => Assert.DoesNotContain(real, r => Vector2.Distance(r, Flat(f.Transform.Position)) < 0.5f));
        // Kept before the skip, because the manager drops its FakeClients then and the figure
        // could no longer be reached to see that it was destroyed.
        var first = fake.Figures[0].SceneObject;
        Manager.SkipCurrentTutorial();
        Assert.Null(Manager.FakeClients);
        Assert.True(first.IsDestroyed);
        Assert.NotNull(step);
    }

    [Fact]
    public void Fake_customers_are_not_shown_outside_a_level()
    {
        EnterLevel(0);
        // The manager outlives the level, so the same script can be started in the lobby, where
        // there are no seats to fill.
        _h.States!.SwitchToState(new Velmora.Lobby.GameLobbyState(Velmora.Lobby.LobbyOpenState.None));
        Assert.True(_h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        Manager.TriggerAction(Script(["ShowFakeCustomers"], ["WaitOnClick"]), true);
        Assert.Null(Manager.FakeClients);
        // The direct call is tried too: without a level it has to answer null and not throw.
        Assert.Null(Manager.ShowFakeClient(ShowFakeCustomersAction.kPath));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Pointing_at_the_customers_frames_above_and_left_of_the_first_order_or_between_the_first_two(int orders)
    {
        EnterLevel(0);
        Assert.True(WaitForOrders(orders), "the orders did not come");
        Hub.SetPause(true);
        // Sorted by key, so the first orders are those with the lowest keys, whatever order the
        // dictionary yields them in.
        var bubbles = Hub.Orders.OrderBy(p => p.Key).Select(p => p.Value.View).OfType<OrderView>().Take(orders).Select(v => Flat(v.Transform.Position)).ToList();
        // The mean of the bubbles: one bubble gives its own place, while two at (1, 3) and (3, 3)
        // give (2, 3), so the hole is expected at (1.5, 5).
        var middle = bubbles.Aggregate(Vector2.Zero, (a, b) => a + b) / bubbles.Count;
        var step = Run(["PointOnClient", "Big"], ["WaitOnClick"])!;
        AssertHoleOn(step, 0, middle + new Vector2(-0.5f, 2f), "the customers");
    }

    // ---- set-up and pointing steps, one table ----

    public sealed record Case(string Name, int Level, Action<LevelLessonStepsTests>? Before, string[][] Steps, Action<LevelLessonStepsTests, TutorialStep?> Check)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The table is static because xUnit asks for the rows without a test instance. Each lambda
    /// therefore takes the running test as its argument t.
    /// </summary>
    private static readonly Case[] kCases =
    [
        new("WaitOnBurn burns a steak on the first pan, then stands the level still", 0, null,
            [["WaitOnBurn", "SteakHouseGrill"], ["WaitOnClick"]],
            (t, step) =>
            {
                Assert.Equal(Ingredient.SteakHouseSteak, t.Pans[0].GetIngredient());
                // The theory paused the level before the script ran, so the step itself must have
                // lifted the pause, or the steak would never burn.
                Assert.False(t.Hub.IsPaused, "the level stands still before the burn");
                Assert.True(t._h.StepUntil(() => step!.Actions[0].IsComplete, 120), "the wait did not end");
                // A pan's Duration runs down, and food at zero or below is burnt.
                Assert.True(t.Pans[0].Duration <= 0f);
                Assert.True(t.Hub.IsPaused, "the level runs on after the burn");
                Assert.NotNull(step!.Mask);
            }),
        new("ToolsRecycle on the plates lays a steak on the first plate and takes it back at the end", 0, null,
            [["ToolsRecycle", "SteakHousePlates", "0"], ["WaitOnClick"]],
            (t, step) =>
            {
                Assert.True(t.Plates[0].Contains(Ingredient.SteakHouseSteak));
                // While the step waits, the input's collision detector is exchanged for one that
                // listens for a double tap on a single renderer, here the plates.
                var detector = Assert.IsType<TutorialInputDoubleClickCollisionDetector>(t.Get<InputManager>().CollisionDetector);
                Assert.Same(t.Get<UILinkManager>().Get(ItemUpgradeType.SteakHousePlates), detector.ListenRenderer);
                // The event is raised directly in place of a double tap. It must end the step and
                // also take away the steak that the step laid down.
                t.Hub.FireRecycleItem(detector.ListenRenderer!.SceneObject);
                Assert.True(step!.Actions[0].IsComplete, "the throw did not end the step");
                Assert.False(t.Plates[0].Contains(Ingredient.SteakHouseSteak), "the lesson's steak stayed on the plate");
            }),
        new("ToolsRecycleByKey frames the burnt pan and lets only the bin's taps through, single or double", 0,
            t =>
            {
                // A burnt pan made by hand: the food goes in first, then a Duration below zero
                // marks it as burnt, and SetChanged tells the listeners.
                t.Pans[0].AddFood(Ingredient.SteakHouseSteak);
                t.Pans[0].Duration = -1f;
                t.Pans[0].SetChanged();
            },
            [["ToolsRecycleByKey", "Burned", "Big", "0"]],
            (t, step) =>
            {
                var action = Assert.IsType<ToolsRecycleByKeyAction>(step!.Actions[0]);
                var bin = TutorialLevel.Play(t._h.States!)!.LevelModules.OfType<KitchenBinModule>().Single().Bin!;
                Assert.Same(bin, action.Target);
                Assert.Equal(2, step.Mask!.Holes.Count);
                t.AssertHoleOn(step, 0, t.Get<UILinkManager>().GetList(UILinkKey.CookedElementsKitchen1)[0] is Velmora.Engine.Rendering.Renderer r ? r.Bounds.Center : default, "the burnt pan");
                var input = t.Get<InputManager>();
                // The grill is refused, the bin taken: once, though the player taps it twice in a row.
                Assert.Null(input.EmulateTouchOn(t.Get<UILinkManager>().Get(ItemUpgradeType.SteakHouseGrill)!));
                // The bin takes food only while the level runs, as the lesson lets it.
                t.Hub.SetPause(false);
                // Read before the taps, so that the difference afterwards is what the throw cost.
                int coins = t.Get<StorageManager>().GetCoins(EntityType.CoinsUSA);
                var storage = t.Get<StorageManager>();
                // Both taps are given before the app steps on, and only one may be charged: with
                // 100 coins and a price of 10, 90 must be left and not 80.
                t._h.Host.Tap(t.Screen(bin.Bounds.Center));
                t._h.Host.Tap(t.Screen(bin.Bounds.Center));
                t._h.Step(2);
                Assert.True(t.Pans[0].IsEmpty(), "the bin did not take the burnt steak");
                Assert.Null(t.Manager.CurrentStep);
                // If the bank lists no trash booster the price is 0, and the coins must then be
                // unchanged.
                int price = t.Get<GameConfig>().BankBoosters!.Where(b => b.Type == EntityType.IngameTrash).Select(b => b.Price).FirstOrDefault();
                Assert.Equal(coins - price, storage.GetCoins(EntityType.CoinsUSA));
            }),
        new("InstantCook makes the first pan's food ready with a second of its burn window left", 0,
            t => t.Pans[0].AddFood(Ingredient.SteakHouseSteak),
            [["InstantCook"], ["WaitOnClick"]],
            (t, _) =>
            {
                Assert.False(t.Pans[0].IsReady);
                Assert.Equal(t.Pans[0].BurntDuration - 1f, t.Pans[0].Duration, 3);
                Assert.True(t.Pans[1].IsEmpty(), "the second pan was touched");
            }),
        new("InstantCook leaves an empty pan empty", 0, null,
            [["InstantCook"], ["WaitOnClick"]],
            (t, step) =>
            {
                // With nothing to cook the step still has to complete, or the lesson would hang on
                // it.
                Assert.True(t.Pans[0].IsEmpty());
                Assert.True(step!.Actions[0].IsComplete);
            }),
        new("AddToPlate fills the plates one by one, and no more than there are", 0, null,
            [["AddToPlate"], ["AddToPlate"], ["AddToPlate"], ["WaitOnClick"]],
            (t, _) =>
            {
                // Three steps meet two plates. The first two fill one each and the third finds no
                // room, so each plate holds exactly one steak.
                Assert.Equal(2, t.Plates.Length);
                Assert.All(t.Plates, p => Assert.Equal(1, p.Dish.Count(i => i == Ingredient.SteakHouseSteak)));
            }),
        new("AddGlasses fills a glass of the juice machine", 2, null,
            [["AddGlasses"], ["WaitOnClick"]],
            (t, _) =>
            {
                // The steak house keeps its juice machine in its only kitchen.
                var machines = t.Hub.FindKitchen(KitchenType.Kitchen1)?.DrinkMakers ?? [];
                Assert.Contains(machines.OfType<Velmora.Level.Tools.Drinks.DrinkMakerModel>(), m => m.IsReady);
            }),
        new("PointOnOrder frames the first open order's like icon with a hole and a circle", 0,
            t =>
            {
                // Orders come only while the level runs, and the theory has already paused it. The
                // pause is lifted for the wait and set again before the steps.
                t.Hub.SetPause(false);
                Assert.True(t.WaitForOrders(1), "no order came");
                t.Hub.SetPause(true);
            },
            [["PointOnOrder", "Big", "Like"]],
            (t, step) =>
            {
                var view = (OrderView)t.Hub.Orders.OrderBy(p => p.Key).First().Value.View!;
                t.AssertHoleOn(step!, 0, Flat(view.Likes!.Transform.Position), "the like icon");
                Assert.NotNull(step!.Circle);
                t._h.Advance(0.2);
                // This script has no WaitOnClick: the pointing step waits for the tap itself, and
                // the lesson ends with it.
                t._road.TapToContinue();
                Assert.Null(t.Manager.CurrentStep);
            }),
        new("TrySetInfinityBoosterForCurrentLevel frees the booster on this level only when the test group says so", 0, null,
            [["TrySetInfinityBoosterForCurrentLevel", "IngameFreezeTime"], ["WaitOnClick"]],
            (t, _) =>
            {
                var boosters = t.Get<BoosterManager>();
                Assert.False(boosters.IsInfinityBooster(BoosterType.IngameFreezeTime), "freed without the test group");
                // The first lesson still waits for its click, so it is closed before the same step
                // is run again with the test group on.
                t.Manager.SkipCurrentTutorial();
                var ab = t.Get<Velmora.Services.RemoteConfig.ABTestConditionsManager>();
                // The settings are put straight into a private field found by its name. Renaming
                // that field still compiles, but makes this row fail with a null reference.
                typeof(Velmora.Services.RemoteConfig.ABTestConditionsManager)
                    .GetField("_abTestConditionsRemoteConfig", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
                    .SetValue(ab, new Velmora.Services.RemoteConfig.Records.ABTestConditionsRemoteConfig { IsInfinityTutorialBoosters = true });
                t.Run(["TrySetInfinityBoosterForCurrentLevel", "IngameFreezeTime"]);
                Assert.True(boosters.IsInfinityBooster(BoosterType.IngameFreezeTime));
            }),
        new("AddStorage grants each time and records the lesson from the first grant", 0, null,
            [["AddStorage", "IngameFreezeTime", "2"], ["AddStorage", "IngameFreezeTime", "2"], ["WaitOnClick"]],
            (t, _) =>
            {
                // The lesson is still waiting for its click here, so the record must come from the
                // grant and not from the end. The amount is checked in the theory.
                Assert.True(t.Manager.IsCompleted("Test"));
            }),
        new("The log steps: the lobby step is sent, the skip step is kept for a later time-out", 0, null,
            [["LogTutorialStep", "1_1_level"], ["LogLobbyTutorialStep", "2_3_lobby"], ["LogTutorialSkipStep", "1_2_skip"], ["WaitOnClick"]],
            (t, _) =>
            {
                Assert.Equal("1_2_skip", t.Manager.TutorialSkipStepName);
                Assert.True(t._h.StepUntil(() => t._h.Lines.Any(l => l.Contains("ftue_journey") && l.Contains("Param: step Value: 2_3_lobby")), 60), "the lobby step was not sent");
                // Looked for only after the lobby step's line has come, so a line for the plain
                // step would have had its time to appear too.
                Assert.DoesNotContain(t._h.Lines, l => l.Contains("1_1_level"));
            }),
    ];

    public static TheoryData<Case> Cases() => new(kCases);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_set_up_or_pointing_step_does_what_its_lesson_relies_on(Case c)
    {
        EnterLevel(c.Level);
        // Paused before Before and Run, so cooking and customers cannot change what a row sets up.
        // Rows that need time lift the pause themselves.
        Hub.SetPause(true);
        int freeze = Get<StorageManager>().GetEntityCount(EntityType.IngameFreezeTime);
        c.Before?.Invoke(this);
        var step = Run(c.Steps);
        c.Check(this, step);
        // Two grants of 2 must add 4 to the count taken before the steps. The row is known by the
        // start of its name, so a renamed row would lose this check.
        if (c.Name.StartsWith("AddStorage", StringComparison.Ordinal)) Assert.Equal(freeze + 4, Get<StorageManager>().GetEntityCount(EntityType.IngameFreezeTime));
        Assert.True(TutorialLevel.Play(_h.States!) is { IsPlaying: true }, "the level stopped");
    }
}

/// <summary>Where the tomato lesson's hand lies: on its tool, clear of the grill it teaches to use beside it.</summary>
public sealed class TomatoLessonHandTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void The_tomato_lesson_s_hand_points_at_the_tomatoes_and_covers_no_pan_of_the_grill()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        var manager = Get<TutorialManager>();
        Assert.True(_h.StepUntil(() => manager.CurrentStep != null, 600));
        manager.SkipCurrentTutorial();
        Get<UserManager>().SetLevelIndex(4);
        Get<ILevelStarter>().Start(LevelRequest.For(Get<GameConfig>().GetLevel(4), BoosterType.None, LevelSource.Direct));
        // Unlike in EnterLevel, the level's own lesson is not skipped, as it is the one measured.
        // The step alone is not enough: its hand must exist too.
        Assert.True(_h.StepUntil(() => manager.CurrentStep?.Info.Name == "SteakHouse_Tomatoes" && manager.CurrentStep.Hand != null, 1200), "the tomato lesson did not point");
        _h.Step(60);
        var hand = manager.CurrentStep!.Hand!;
        var parent = hand.SceneObject.Parent!;
        var rect = (Velmora.Engine.UI.RectTransform)hand.SceneObject.Transform;
        // The hand's body runs from its fingertip through the middle of its picture, on screen.
        var tipOnScreen = UIGeometry.LocalToScreenPoint(parent, hand.Target);
        var middle = UIGeometry.LocalToScreenPoint(hand.SceneObject, rect.Rect.Center);
        var dir = Vector2.Normalize(middle - UIGeometry.LocalToScreenPoint(hand.SceneObject, Vector2.Zero));
        // The middle is half-way along the body, so the length is twice its distance from the
        // fingertip: a tip at (100, 100) and a middle at (100, 160) give 120.
        float length = 2f * Vector2.Distance(middle, UIGeometry.LocalToScreenPoint(hand.SceneObject, Vector2.Zero));
        // Half the width is converted as a distance between two screen points, so the hand's scale
        // and turn are taken in.
        float halfWidth = Vector2.Distance(UIGeometry.LocalToScreenPoint(hand.SceneObject, Vector2.Zero), UIGeometry.LocalToScreenPoint(hand.SceneObject, new Vector2(rect.SizeDelta.X / 2f, 0f)));
        var runtime = _h.Host.Runtime;
        foreach (var pan in Get<UILinkManager>().GetList(UILinkKey.CookedElementsKitchen1).OfType<Velmora.Engine.Rendering.Renderer>())
        {
            var centre = runtime.MainCamera!.WorldToScreen(pan.Bounds.Center, runtime.ScreenSize);
            var corner = runtime.MainCamera!.WorldToScreen(pan.Bounds.Center + pan.Bounds.Extents, runtime.ScreenSize);
            // Half the pan's size: a hand over its edge hides it as well as one over its middle.
            float radius = Vector2.Distance(centre, corner) / 2f;
            var p = centre - UIGeometry.LocalToScreenPoint(hand.SceneObject, Vector2.Zero);
            // With dir of length one, the dot product is the way along the hand and the cross
            // product the distance from its axis. For dir (0, 1) and p (30, 50) that is 50 along
            // and 30 across. With length 120, half width 20 and radius 15 the pan counts as
            // covered, since 30 is within 35.
            float along = Vector2.Dot(p, dir), across = MathF.Abs(p.X * dir.Y - p.Y * dir.X);
            Assert.False(along >= -radius && along <= length + radius && across <= halfWidth + radius, $"the hand covers the pan {along} along and {across} across its body");
        }
        var tomatoes = Get<UILinkManager>().Get(ItemUpgradeType.SteakHouseTomatoes)!;
        Assert.True(Vector2.Distance(runtime.MainCamera!.WorldToScreen(tomatoes.Bounds.Center, runtime.ScreenSize), tipOnScreen) < 40f, "the hand's tip is not on the tomatoes");
        // A picture is saved only when a folder for the shots is set; the checks do not depend on
        // it.
        if (Velmora.Tests.Level.Popups.RealWindowShots.Folder != null) Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "tomato_lesson", 8);
    }
}
