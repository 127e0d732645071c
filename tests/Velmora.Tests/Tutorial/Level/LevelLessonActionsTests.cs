/*
 * Runs tutorial actions as short scripts in a live level and checks what they do to the level, its
 * orders, the mask and the hand. A test first calls EnterFirstLevel, which boots the app, skips
 * the shipped lesson and waits for the tools; Get, Manager and Hub rely on that boot. Run then
 * starts a script and returns the step it waits in, while RunToEnd serves scripts that may be over
 * at once. Tests that set cooking or patience times pause the level, so that the times they set
 * stand still. Positions are compared in screen pixels, through DishRect and WorldRect.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.UI;
using Velmora.Level.Hub;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions;
using Velmora.Tutorial.Actions.Level;
using Velmora.UI.Input;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Tutorial.Level;

/// <summary>The level lessons' own steps, run as short scripts in the first level of a new player on the headless app.</summary>
public sealed class LevelLessonActionsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one boots its own app
    /// and no level state carries over.
    /// </summary>
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private TutorialManager Manager => Get<TutorialManager>();

    /// <summary>
    /// Looked up on each read, so after another level is started it does not hold on to the hub of
    /// the one that was left.
    /// </summary>
    private GameManager Hub => TutorialLevel.Hub(_h.States!)!;

    // The first level (or the one of the given index), its own lesson skipped, with the tools on the counter.
    private void EnterFirstLevel(int index = 0)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        Assert.True(_h.StepUntil(() => Manager.CurrentStep != null, 600));
        // The tests find their own script through CurrentStep, so the shipped lesson has to be
        // gone first.
        Manager.SkipCurrentTutorial();
        if (index > 0)
        {
            // The index counts from zero: 6 is the seventh level. The player's own index is moved
            // along with the request, so both name the same level.
            Get<Velmora.Data.Economy.UserManager>().SetLevelIndex(index);
            Get<Velmora.Data.Levels.ILevelStarter>().Start(Velmora.Data.Levels.LevelRequest.For(Get<GameConfig>().GetLevel(index), BoosterType.None, Velmora.Data.Levels.LevelSource.Direct));
            Assert.True(_h.StepUntil(() => TutorialLevel.Play(_h.States!) is { IsPlaying: true }, 1200), "the level did not start");
            // Not asserted, because a level need not bring a lesson: after 240 steps without one
            // the test goes on.
            if (_h.StepUntil(() => Manager.CurrentStep != null, 240)) Manager.SkipCurrentTutorial();
        }
        Assert.True(_h.StepUntil(() => Hub.IsToolModulesInitialized, 600));
    }

    /// <summary>
    /// The first cell of each step names the action and the others are its arguments:
    /// ["ImmediateShowCustomers", "3"] becomes that action with the one argument "3". The script
    /// must hold an action that waits, such as WaitOnClick, or no step is left to return and this
    /// throws.
    /// </summary>
    private TutorialStep Run(params string[][] steps)
    {
        var info = new TutorialInfo("Test", TriggerType.None, "", steps.Select(s => new ScriptActionInfo<TutorialActionType>(Enum.Parse<TutorialActionType>(s[0]), s.Skip(1).ToList())).ToList());
        Manager.TriggerAction(info, true);
        return Manager.CurrentStep ?? throw new InvalidOperationException("the script ended at once");
    }

    /// <summary>
    /// Builds the script as Run does but accepts that no step is left afterwards, as with a lone
    /// SetOrdersTime or a broken step.
    /// </summary>
    private void RunToEnd(params string[][] steps)
    {
        var info = new TutorialInfo("Test", TriggerType.None, "", steps.Select(s => new ScriptActionInfo<TutorialActionType>(Enum.Parse<TutorialActionType>(s[0]), s.Skip(1).ToList())).ToList());
        Manager.TriggerAction(info, true);
    }

    private Velmora.Level.Models.BaseCookerModel[] Pans => Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;

    /// <summary>
    /// A pan is empty when its food flag is false. In the second row both pans stand at zero, but
    /// pan 0 is empty, so the burnt one is pan 1. The Fried rows play against a burnt duration of
    /// 2: of 9 and 1 only the second is under it, while 0.5 and 1 both are and pan 0 is expected.
    /// </summary>
    public static TheoryData<string, float[], bool[], int> BurntPans() => new()
    {
        // kind, remaining time of each pan (-1 = empty), which pans hold food, expected pan
        { "Burned", [5f, 0f], [true, true], 1 },
        { "Burned", [0f, 0f], [false, true], 1 },
        { "Fried", [9f, 1f], [true, true], 1 },
        { "Fried", [0.5f, 1f], [true, true], 0 },
    };

    [Theory]
    [MemberData(nameof(BurntPans))]
    public void The_found_pan_gives_both_the_list_and_the_place_of_the_same_cooker(string kind, float[] remaining, bool[] food, int expected)
    {
        EnterFirstLevel();
        Hub.SetPause(true);
        for (int i = 0; i < remaining.Length; i++)
        {
            var pan = Pans[i];
            pan.RemoveFood();
            if (food[i]) pan.AddFood(Ingredient.SteakHouseSteak);
            // Set after the food goes in, so the row's time is the one that stands.
            pan.Duration = remaining[i];
            pan.BurntDuration = 2f;
        }
        var found = CircleOnFindToolAction.Find(Hub, Enum.Parse<CookedElementType>(kind));
        // The pair is the link list of the kitchen's pans and the place in it, so a right place in
        // a wrong list fails too.
        Assert.Equal((UILinkKey.CookedElementsKitchen1, expected), found);
    }

    [Fact]
    public void A_missed_dont_burn_goal_frames_the_icon_and_the_pan_that_burnt()
    {
        // The seventh level keeps its steaks from burning: its top bar shows the goal's icon.
        EnterFirstLevel(6);
        Hub.SetPause(true);
        Pans[0].RemoveFood();
        Pans[1].AddFood(Ingredient.SteakHouseSteak);
        // Food with no time left is burnt, and pan 0 is empty, so the goal can only have been
        // missed by pan 1.
        Pans[1].Duration = 0f;
        var links = Get<UILinkManager>();
        // The icon's link may come some frames after the level starts; no frame is stepped if it
        // is already there.
        Assert.True(links.Exists(UILinkKey.SecondaryGoalIcon) || _h.StepUntil(() => links.Exists(UILinkKey.SecondaryGoalIcon), 120));
        // The closing WaitOnClick keeps the step open, so its mask is still there to measure.
        var step = Run(["FoodBurntTutorial"], ["AllowPause"], ["WaitOnClick"]);
        var mask = step.Mask!;
        Assert.Equal(2, mask.Holes.Count);
        var pan = links.GetList(UILinkKey.CookedElementsKitchen1)[1].Transform.Position;
        var runtime = _h.Host.Runtime;
        // The pan lies in the world and the hole in the mask's own space, so both are turned into
        // screen pixels before they are compared, with 2 pixels of slack.
        var panOnScreen = runtime.MainCamera!.WorldToScreen(new Vector2(pan.X, pan.Y), runtime.ScreenSize);
        var hole = Velmora.Engine.UI.UIGeometry.LocalToScreenPoint(mask.SceneObject, mask.Holes[1].Center);
        Assert.True(Vector2.Distance(panOnScreen, hole) < 2f, $"the hole at {hole} is not on the burnt pan at {panOnScreen}");
    }

    [Fact]
    public void The_customer_steps_set_the_level_and_the_step_s_end_gives_the_level_its_own_count_back()
    {
        EnterFirstLevel();
        var model = Hub.Model;
        // Read before the script runs, as the customers step overwrites MaxClients with its own 3.
        int own = model.Info.DurationObjectiveValue;
        var step = Run(["ImmediateShowCustomers", "3"], ["ImmediateShowOrder", "2.5"], ["CustomersActiveRun", "false"], ["AllowPause"], ["WaitOnClick"]);
        Assert.Equal((3, 3, 2.5f), (model.ImmediateShowClientsCount, model.MaxClients, model.ImmediateShowOrderValue));
        Assert.False(Get<Velmora.Data.Economy.CustomerManager>().IsActive);
        Manager.SkipCurrentTutorial();
        // An objective value below 1 means no limit: 0 is expected back as int.MaxValue, while 20
        // would come back as 20.
        Assert.Equal((0, own >= 1 ? own : int.MaxValue), (model.ImmediateShowClientsCount, model.MaxClients));
        Assert.True(Get<Velmora.Data.Economy.CustomerManager>().IsActive);
        Assert.NotNull(step);
    }

    /// <summary>
    /// The null row runs the step without an argument and expects its default share of 0.15. An
    /// order with a full patience of 40 is cut to 6 there, and to 20 by the "0.5" row.
    /// </summary>
    [Theory]
    [InlineData(null, 0.15f)]
    [InlineData("0.5", 0.5f)]
    public void Setting_the_orders_time_cuts_every_open_order_to_its_share_of_patience(string? cell, float share)
    {
        EnterFirstLevel();
        Assert.True(_h.StepUntil(() => Hub.Orders.Count > 0, 60 * 30), "no order came");
        var order = Hub.Orders.Values.First().Model;
        Hub.SetPause(true);
        RunToEnd(cell == null ? ["SetOrdersTime"] : ["SetOrdersTime", cell]);
        // The share is taken of the full patience, not of what was left when the step ran.
        Assert.Equal(order.MaxDuration * share, order.Duration, 3);
    }

    /// <summary>
    /// Two customers at the counter and a served steak on the plate that goes to the one on the right: while the
    /// serve step waits, its second hole and circle sit on that customer's dish and the hand on the plate; when
    /// the left customer becomes the one the plate goes to, they move there on the next frames.
    /// </summary>
    [Fact]
    public void The_serve_step_frames_the_customer_the_plate_goes_to_and_follows_a_change()
    {
        EnterFirstLevel();
        // An order counts only once its dish has something drawn, since DishRect gives null until
        // then.
        Assert.True(_h.StepUntil(() => Hub.Orders.Count >= 2 && Hub.Orders.Keys.All(k => DishRect(k) != null), 60 * 90), "no two customers came");
        Hub.SetPause(true);
        // Sorted by where the dishes are on screen, so the test does not rely on place numbers
        // running from left to right. With more than two orders the outermost two are used.
        var places = Hub.Orders.Keys.OrderBy(k => DishRect(k)!.Value.Center.X).ToArray();
        int left = places[0], right = places[^1];
        // When a plate fits several orders, the one with the least patience left gets it. With 40
        // left on the left, the right gets 20 and wins; later the left is cut to a quarter of
        // that, 5, and wins instead.
        Hub.Orders[right].Model.Duration = Hub.Orders[left].Model.Duration * 0.5f;
        var plateSpot = Hub.FindKitchen(KitchenType.Kitchen1)!.Spots![0];
        foreach (var ingredient in Hub.Orders[right].GetDish(0)!.Value.Ingredients) plateSpot.Add(ingredient);
        // Asks the level itself where the plate would go, so a failure here points to the setup
        // and not to the serve step.
        Assert.True(Hub.CheckOnFinishOrder(out int goesTo, out _, plateSpot.Dish));
        Assert.Equal(right, goesTo);

        var step = Run(["PointOnToolsAndOrder", "SteakHousePlates", "0", "Big", "Big", "0", "0"], ["WaitOnClick"]);
        var action = Assert.IsType<PointOnToolsAndOrderAction>(step.Actions.First(a => !a.IsDisposed));
        Assert.True(_h.StepUntil(() => step.Mask is { Holes.Count: >= 2 } && step.SecondCircle != null && step.Hand != null, 120), "the serve step framed no order");
        var plate = WorldRect(Get<UILinkManager>().Get(ItemUpgradeType.SteakHousePlates)!.Bounds);
        AssertFramed(step, right, left, plate);

        // The left customer's patience now runs out first and their dish is the same: the plate would go there.
        Hub.Orders[left].Model.Duration = Hub.Orders[right].Model.Duration * 0.25f;
        Assert.True(Hub.CheckOnFinishOrder(out goesTo, out _, plateSpot.Dish));
        Assert.Equal(left, goesTo);
        Assert.True(_h.StepUntil(() => action.Shown?.Place == left, 10), "the circle stayed on the customer the plate no longer goes to");
        // One more frame after Shown has changed lets the mask, circle and hand take their new
        // places before they are measured.
        _h.Step(1);
        AssertFramed(step, left, right, plate);
    }

    /// <summary>
    /// The order hole and circle must be on the dish at place on and off the one at place off; the
    /// hand and the first hole must be on the plate in both rounds.
    /// </summary>
    private void AssertFramed(TutorialStep step, int on, int off, Rect plate)
    {
        var target = DishRect(on)!.Value;
        var other = DishRect(off)!.Value;
        var hole = UIGeometry.LocalToScreenPoint(step.Mask!.SceneObject, step.Mask.Holes[1].Center);
        var circle = UIGeometry.LocalToScreenPoint(step.SecondCircle!.SceneObject, Vector2.Zero);
        foreach (var (what, point) in new[] { ("the order hole", hole), ("the order circle", circle) })
        {
            Assert.True(target.Contains(point), $"{what} at {point} is off the dish of the order at place {on} ({target})");
            // Being outside the other dish is checked as well, so a point where two dishes overlap
            // cannot pass.
            Assert.False(other.Contains(point), $"{what} at {point} sits on the other customer's dish");
        }
        var hand = step.Hand!;
        // The hand's target is given in its parent's space, or in its own when it has no parent.
        var tip = UIGeometry.LocalToScreenPoint(hand.SceneObject.Parent ?? hand.SceneObject, hand.Target);
        Assert.True(plate.Contains(tip), $"the hand points at {tip}, off the plate ({plate})");
        var plateHole = UIGeometry.LocalToScreenPoint(step.Mask.SceneObject, step.Mask.Holes[0].Center);
        Assert.True(plate.Contains(plateHole), $"the first hole at {plateHole} is off the plate ({plate})");
    }

    // The screen rectangle of the first dish in the bubble of the order at a place.
    private Rect? DishRect(int place)
    {
        // Null stands for no order at the place, a view of another kind, or a dish with nothing
        // drawn yet; callers wait on it before they use the value.
        if (!Hub.Orders.TryGetValue(place, out var order)) return null;
        var obj = (order.View as Velmora.Level.Orders.OrderView)?.Dishes?.GetDish(0);
        var renderers = obj?.GetComponentsInChildren<Velmora.Engine.Rendering.Renderer>() ?? [];
        if (renderers.Count == 0) return null;
        // Joins the boxes of all the dish's parts: (0,0)-(2,1) and (1,0)-(3,2) give (0,0)-(3,2),
        // passed on as centre (1.5,1) and half size (1.5,1).
        var min = renderers.Select(r => r.Bounds.Min).Aggregate(Vector2.Min);
        var max = renderers.Select(r => r.Bounds.Max).Aggregate(Vector2.Max);
        return WorldRect(new Velmora.Engine.Rendering.Bounds2D((min + max) / 2f, (max - min) / 2f));
    }

    private Rect WorldRect(Velmora.Engine.Rendering.Bounds2D bounds)
    {
        var runtime = _h.Host.Runtime;
        var a = runtime.MainCamera!.WorldToScreen(bounds.Min, runtime.ScreenSize);
        var b = runtime.MainCamera.WorldToScreen(bounds.Max, runtime.ScreenSize);
        // Sorted again, as the projection may turn an axis round, and Contains matches nothing if
        // Min lies above Max.
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private readonly record struct Rect(Vector2 Min, Vector2 Max)
    {
        public Vector2 Center => (Min + Max) / 2f;
        public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
        public override string ToString() => $"({Min.X:0},{Min.Y:0})-({Max.X:0},{Max.Y:0})";
    }

    [Fact]
    public void Waiting_on_cooking_lets_the_level_run_until_the_first_pan_is_ready_then_stands_it_still()
    {
        EnterFirstLevel();
        // The tap on the raw steak puts it on the grill, so that the script has food to wait for.
        Get<InputManager>().EmulateTouchOn(Get<UILinkManager>().Get(ItemUpgradeType.RawSteakHouse)!);
        Assert.True(_h.StepUntil(() => Pans[0].GetIngredient() != Ingredient.None, 60));
        // Paused on purpose: the check after Run then proves that the wait itself set the level
        // going.
        Hub.SetPause(true);
        var step = Run(["WaitOnCooking", "SteakHouseGrill"], ["WaitOnClick"]);
        Assert.IsType<WaitOnCookingAction>(step.Actions.First(a => !a.IsDisposed));
        Assert.False(Hub.IsPaused, "the level stands still while the food cooks");
        Assert.True(_h.StepUntil(() => step.Actions[0].IsComplete, 60 * 30), "the wait did not end");
        // Duration runs down towards zero, so the wait ends once it has dropped to kTimeToSound
        // below BurntDuration; the 0.05 allows for the length of a frame.
        Assert.True(Pans[0].Duration <= Pans[0].BurntDuration - WaitOnCookingAction.kTimeToSound + 0.05f);
        Assert.True(Hub.IsPaused, "the level runs on after the food is ready");
    }

    [Fact]
    public void A_not_forced_pointer_lets_other_taps_work_completes_on_its_tool_and_ends_when_a_window_opens()
    {
        EnterFirstLevel();
        var links = Get<UILinkManager>();
        var input = Get<InputManager>();
        // The pointer is there twice: the tap on its tool completes the first, at index 1, and the
        // second is then still pointing when the window opens. With only one, the script would
        // already be at WaitOnClick.
        var step = Run(["DisableMask"], ["NotForcedPointOnTools", "SteakHouseGrill", "90"], ["NotForcedPointOnTools", "SteakHouseGrill", "90"], ["WaitOnClick"]);
        Assert.NotNull(step.Hand);
        // Another tool's tap works as usual: the raw steak goes on the grill, and the pointer stays.
        Assert.NotNull(input.EmulateTouchOn(links.Get(ItemUpgradeType.RawSteakHouse)!));
        _h.Step(2);
        Assert.True(_h.StepUntil(() => Pans.Any(p => p.GetIngredient() != Ingredient.None), 30), "the other tool's tap was refused");
        Assert.IsType<NotForcedPointOnToolsAction>(step.Actions.First(a => !a.IsDisposed));
        input.EmulateTouchOn(links.Get(ItemUpgradeType.SteakHouseGrill)!);
        _h.Step(2);
        Assert.True(step.Actions[1].IsComplete, "the pointed tool's tap did not complete the pointer");
        Get<WindowManager>().Open(WindowPopUp.LevelPausePopUp);
        _h.Step(2);
        // No tap was given to the closing WaitOnClick, so only the window can have ended the
        // script.
        Assert.Null(Manager.CurrentStep);
    }

    [Theory]
    // A tool this level does not have, a kitchen without plates: the lesson ends, the level goes on.
    [InlineData("PointOnTools", "NoSuchTool", "0")]
    [InlineData("SpawnComboItems")]
    [InlineData("SetCustomerTimer", "0.3", "9")]
    public void A_broken_step_ends_its_lesson_and_the_level_goes_on(params string[] cells)
    {
        EnterFirstLevel();
        // The WaitOnClick behind the broken step shows that the whole lesson ends: if only the
        // broken step were passed over, the script would still stand at the wait.
        RunToEnd(cells, ["WaitOnClick"]);
        _h.Step(3);
        Assert.Null(Manager.CurrentStep);
        Assert.Contains(_h.Lines, l => l.Contains("Tutorial script error in " + cells[0], StringComparison.Ordinal));
        Assert.True(TutorialLevel.Play(_h.States!) is { IsPlaying: true });
    }
}
