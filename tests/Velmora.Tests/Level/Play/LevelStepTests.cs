/*
 * Checks how one fixed step travels through a level: the clock first, then the tools in scene
 * order, then the customers, with a pause stopping level time but not game time. Two tests compare
 * clock, customer and patience values before and after advancing. The third puts recorder tools
 * into the scene, whose modules write their ticks to one shared log, so the log shows the order
 * across modules.
 */
using Velmora.Data;
using Velmora.Level.Customers;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Play;

/// <summary>A tool view whose module writes down every step it is given.</summary>
public sealed class StepRecorderView : ToolView
{
}

/// <summary>Records each tick with what the level's clocks and customers showed at that moment.</summary>
public sealed class StepRecorderModule : ToolModule<StepRecorderView>, ILevelStep, IGameClockStep
{
    public StepRecorderModule(StepRecorderView view) : base(view)
    {
    }

    /// <summary>Shared by every recorder of a test, so the order across modules shows.</summary>
    public List<string> Log { get; set; } = new();

    public Func<string> Moment { get; set; } = () => "";

    public override void Initialize()
    {
    }

    /// <summary>
    /// Called for the game clock, which also runs while the level is paused; Step below is called
    /// only while it is not.
    /// </summary>
    public void GameStep(float deltaTime) => Log.Add($"{_view.SceneObject.Name} game {deltaTime:0.00}");

    public void Step(float deltaTime) => Log.Add($"{_view.SceneObject.Name} level {deltaTime:0.00} {Moment()}");

    public override void Dispose()
    {
    }
}

/// <summary>How one fixed step reaches the level: one tick, the declared order, pause decided once.</summary>
public sealed class LevelStepTests
{
    /// <summary>
    /// Patience of 100 and a delay of 50 keep the first order open and unchanged by other customers
    /// during these short runs.
    /// </summary>
    private static LevelHarness Rig(float timeScale)
    {
        var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 10, patience: 100, startTimer: 0f, delay: 50f), walkingSpeed: 0f);
        rig.TimeScale = () => timeScale;
        return rig;
    }

    private static ClientModule Customers(LevelHarness rig) => rig.State!.LevelModules.OfType<ClientModule>().Single();

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void The_clock_the_customers_and_an_orders_patience_all_move_by_the_scaled_fixed_delta(float timeScale)
    {
        using var rig = Rig(timeScale);
        rig.Start();
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count > 0, 5f));
        var order = rig.Hub.Orders.Values.First().Model;
        var customers = Customers(rig);
        var before = (rig.Hub.Clock.Now, customers.Time, order.Duration);

        rig.Advance(0.2f);

        // 0.2 s is 10 steps of 0.02 s. Scale 2 gives 0.4 and scale 0.5 gives 0.1.
        float expected = 10 * LevelHarness.kStep * timeScale;
        Assert.Equal(expected, (float)(rig.Hub.Clock.Now - before.Now), 4);
        Assert.Equal(expected, customers.Time - before.Time, 4);
        // Patience counts down, so the difference is taken the other way round.
        Assert.Equal(expected, before.Duration - order.Duration, 4);
    }

    [Fact]
    public void A_paused_level_passes_no_time_to_its_modules_while_the_game_clock_runs_on()
    {
        using var rig = Rig(1f);
        rig.Start();
        Assert.True(rig.AdvanceUntil(() => rig.Hub.Orders.Count > 0, 5f));
        var order = rig.Hub.Orders.Values.First().Model;
        var customers = Customers(rig);
        var before = (rig.Hub.Clock.Now, rig.Hub.Clock.GameNow, customers.Time, order.Duration);

        rig.Hub.SetPause(true);
        rig.Advance(1f);

        Assert.Equal((before.Now, before.Time, before.Duration), (rig.Hub.Clock.Now, customers.Time, order.Duration));
        Assert.Equal(1.0, rig.Hub.Clock.GameNow - before.GameNow, 4);

        rig.Hub.SetPause(false);
        rig.Advance(0.1f);
        // Only the 0.1 s after the pause is lost; the paused second is not caught up.
        Assert.Equal(before.Duration - 0.1f, order.Duration, 4);
    }

    [Fact]
    public void The_clock_steps_first_then_the_tools_in_scene_order_then_the_customers_and_a_pause_reaches_only_the_game_clock()
    {
        using var rig = Rig(2f);
        var log = new List<string>();
        var levelRoot = rig.Root.Find("LevelView")!;
        // The views must be in the scene before Start, which creates the modules from them.
        foreach (var name in new[] { "First", "Second" }) levelRoot.AddChild(name).AddComponent<StepRecorderView>();
        ToolModuleMap.Fill(rig.Config.ToolViewToModuleMap);
        rig.Config.ToolViewToModuleMap[typeof(StepRecorderView)] = typeof(StepRecorderModule);
        rig.Composition.Replace<IToolShop>(_ => new ConfigToolShop(Array.Empty<Velmora.Data.Records.ShopUpgradeInfo>()));
        rig.Start();
        // The modules exist only after Start, so the shared log and the moment text are set here,
        // before the first recorded step.
        foreach (var recorder in rig.State!.ToolModules!.Modules.OfType<StepRecorderModule>())
        {
            recorder.Log = log;
            // The level clock has already stepped; the customers, declared after the tools, have not.
            recorder.Moment = () => $"now {rig.Hub.Clock.Now:0.00} customers {Customers(rig).Time:0.00}";
        }

        rig.Step();
        rig.Hub.SetPause(true);
        rig.Step();

        // A step of 0.02 s at scale 2 is 0.04. Each tool gets its game tick and then its level
        // tick before the next tool's turn. The paused step adds only the two game lines.
        Assert.Equal(new[]
        {
            "First game 0.04", "First level 0.04 now 0.04 customers 0.00",
            "Second game 0.04", "Second level 0.04 now 0.04 customers 0.00",
            "First game 0.04", "Second game 0.04",
        }, log);
    }
}
