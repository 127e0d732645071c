/*
 * Drives the automated players through the test harness and through bare engine runtimes, and
 * checks what they tap, log and report. The full runs boot the app in AppHarness, add a bot to the
 * runtime as a system and step frames until it says it has finished. The path tests need no app:
 * they build a small scene by hand and call the bot directly. The planning tests only read the
 * game config, and the seed tests check one seed source alone and then two complete headless runs
 * against each other. In the timed run the device clock is a fake that the test moves itself, so
 * the expected durations are exact.
 */
using Velmora.App;
using Velmora.Data;
using Velmora.Debug.Bots;
using Velmora.Engine;
using Velmora.Engine.Hosting;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Bots;

/// <summary>The whole-game bot and its variants, the object paths it taps by, and seeded runs that repeat.</summary>
public sealed class WholeGameBotTests
{
    // The whole-game bot over a short run, so a test can see it end.
    private sealed class TwoLevelBot(EngineRuntime runtime, Func<Velmora.Core.Injection.Context?> context, TimeProvider clock)
        : SimpleAITestBehaviour(runtime, context, deviceClock: clock)
    {
        /// <summary>
        /// Plans two consecutive level indexes starting at the first level handed in, so a first
        /// level of 0 gives levels 0 and 1. The second index is not checked against the number of
        /// levels.
        /// </summary>
        protected override BotPassPlan MakePlan(GameConfig config, int firstLevel) => new(new[] { firstLevel, firstLevel + 1 });
    }

    /// <summary>
    /// Time stands still here until a test assigns Now, so durations the bot measures with this
    /// clock do not depend on how fast the machine runs.
    /// </summary>
    private sealed class StepClock : TimeProvider
    {
        public DateTimeOffset Now = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    [Fact]
    public void The_whole_game_bot_grants_speeds_up_the_lobby_takes_the_burn_proof_at_each_start_and_ends_with_the_completed_line()
    {
        using var h = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        // Each frame carries four fixed steps, so the two levels need about a quarter of the
        // frames they would take at one step a frame.
        h.Host.FrameDelta = 4 * h.Host.Runtime.Time.FixedDeltaTime;
        var clock = new StepClock();
        var bot = new TwoLevelBot(h.Host.Runtime, () => h.Entry?.Context, clock);
        var results = new List<BotLevelResult>();
        // The handler has to be in place before the bot joins the runtime: the results list is
        // both the evidence checked at the end and the counter that paces the clock below.
        bot.LEVEL_PLAYED += results.Add;
        int levelsTimed = 0;
        h.Host.Runtime.AddSystem(bot);
        float lobbyScale = 0;
        // The condition runs once per stepped frame and does more than test for the end: it moves
        // the clock and samples the lobby speed. The limit is 14,400 frames, after which the wait
        // fails.
        Assert.True(h.StepUntil(() =>
        {
            // Each level takes a minute of the device clock.
            if (bot.Pass?.LevelBot != null && levelsTimed == results.Count && levelsTimed < 2)
            {
                // One minute is added per level. At the start 0 timed equals 0 results, so the
                // first level bot seen moves the clock and makes it 1 against 0, which blocks
                // further minutes until that level's result arrives. Then 1 equals 1 and the
                // second minute is added; at 2 the clock stops for good.
                levelsTimed++;
                clock.Now += TimeSpan.FromMinutes(1);
            }
            // Frames with a tutorial step showing are left out, so the sample covers only the
            // lobby as the bot runs it. Keeping the maximum means slower frames do not matter,
            // while a frame faster than the bot's own scale would break the equality below.
            if (h.States?.Current is Velmora.Lobby.GameLobbyState && bot.Pass != null && h.Entry?.Context.TryGet<Velmora.Tutorial.TutorialManager>()?.CurrentStep == null)
                lobbyScale = Math.Max(lobbyScale, h.Host.Runtime.Time.TimeScale);
            return bot.IsCompleted;
        }, 60 * 60 * 4));

        Assert.Equal(new[] { "won", "won" }, results.Select(r => r.Outcome));
        var storage = h.Entry!.Context.Get<Velmora.Data.Economy.StorageManager>();
        // The balance may end up to 1000 gems below the grant, so spending during the run does not
        // fail the check.
        Assert.True(storage.CurrencyModel.Gems >= SimpleAITestBehaviour.kCurrencyGrant - 1000, "gems " + storage.CurrencyModel.Gems);
        Assert.Equal(bot.TimeScale, lobbyScale);
        // The bot has to give the normal speed back when it finishes; a scale left raised would
        // carry on into whatever runs after it.
        Assert.Equal(1f, h.Host.Runtime.Time.TimeScale);
        Assert.Contains(h.Lines, l => l.Contains("Bot taps ", StringComparison.Ordinal) && l.Contains("BoosterBurnProofer", StringComparison.Ordinal));
        // Two of two levels in two minutes of the device clock: the estimate after the first is one more minute.
        Assert.Contains(h.Lines, l => l.Contains(" estimated remaining time: 00:01:00", StringComparison.Ordinal));
        // The 120.0 comes from the two one-minute steps of the fake clock. Adding a level to the
        // plan or changing the step changes this text and the estimate above.
        Assert.Equal(SimpleAITestBehaviour.kCompleted + "120.0 seconds", bot.CompletedLine);
        Assert.Contains(h.Lines, l => l.Contains(bot.CompletedLine!, StringComparison.Ordinal));
        h.AssertNoInjectionError();
    }

    [Fact]
    public void Object_paths_walk_children_by_exact_name_inactive_ones_too_and_report_what_they_cannot_tap()
    {
        // No app is booted and the bot's context is null, so the path lookups must work from the
        // runtime's scenes alone.
        var runtime = new EngineRuntime();
        var scene = runtime.Scenes.CreateScene("Paths");
        var root = scene.CreateObject("CanvasUI");
        var layer = root.AddChild("WindowLayer");
        layer.AddChild("Shop(Clone)").AddChild("Close");
        var hidden = layer.AddChild("Hidden");
        hidden.AddChild("Button");
        // Only the parent is switched off. The button under it keeps its own flag, so its row
        // below shows that activity is judged through the whole chain of parents.
        hidden.SetActive(false);
        var bot = new SimpleAITestBehaviour(runtime, () => null);
        using var log = new LogCapture();

        // The third row starts at WindowLayer, which is not a root object, so the first name may
        // be found deeper in the scene. The later names must be direct children with the same
        // letter case: shop(clone) does not match Shop(Clone), and the empty name between two
        // slashes matches nothing instead of being skipped.
        foreach (var (path, exists, active) in new[]
        {
            ("CanvasUI", true, true),
            ("CanvasUI/WindowLayer/Shop(Clone)/Close", true, true),
            ("WindowLayer/Shop(Clone)", true, true),
            ("CanvasUI/WindowLayer/Hidden/Button", true, false),
            ("CanvasUI/WindowLayer/shop(clone)", false, false),
            ("CanvasUI//Close", false, false),
            ("Nowhere/Close", false, false),
        })
        {
            Assert.True(exists == bot.IsPathExists(path), path);
            Assert.True(active == bot.IsPathActive(path), path);
        }
        // Nothing here is drawn: the walk reaches the object, the tap cannot.
        Assert.False(bot.ImmediateClickOnPath("CanvasUI/WindowLayer/Shop(Clone)/Close", SimpleAITestBehaviour.InputType.Touch));
        // When the whole path is found but the tap fails, the log ends with the last name only.
        Assert.Contains(log.Lines, l => l.EndsWith(SimpleAITestBehaviour.kCantClick + "Close", StringComparison.Ordinal));
        // A missing name logs the rest of the path from it on.
        Assert.False(bot.ImmediateClickOnPath("CanvasUI/WindowLayer/Gone/Close", SimpleAITestBehaviour.InputType.Click));
        Assert.Contains(log.Lines, l => l.EndsWith("]: Gone/Close", StringComparison.Ordinal));
    }

    [Fact]
    public void A_waiting_tap_waits_for_its_root_then_takes_one_name_a_frame_and_gives_up_only_on_an_object_never_drawn()
    {
        var runtime = new EngineRuntime();
        var scene = runtime.Scenes.CreateScene("Paths");
        // The bot is not added to the runtime here; each EndFrame call by hand stands for one
        // frame, which lets the test count frames exactly.
        var bot = new SimpleAITestBehaviour(runtime, () => null);
        using var log = new LogCapture();
        bot.ClickOnPath("Late/Panel/Button", SimpleAITestBehaviour.InputType.Touch);
        for (int i = 0; i < 5; i++) bot.EndFrame();
        Assert.True(bot.IsClickPending);
        var panel = scene.CreateObject("Late").AddChild("Panel");
        // Two frames for two names: the first call takes Late, the second takes Panel.
        bot.EndFrame();
        bot.EndFrame();
        // The button is not there yet: the tap waits on the panel, without a time limit.
        for (int i = 0; i < SimpleAITestBehaviour.kDrawPatience * 2; i++) bot.EndFrame();
        Assert.True(bot.IsClickPending);
        Assert.DoesNotContain(log.Lines, l => l.Contains(SimpleAITestBehaviour.kCantClick, StringComparison.Ordinal));
        panel.AddChild("Button");
        // The loop runs one frame more than the patience, because its bound is inclusive. The
        // button has no renderer, so the tap ends in the log message and is no longer pending.
        for (int i = 0; i <= SimpleAITestBehaviour.kDrawPatience; i++) bot.EndFrame();
        Assert.False(bot.IsClickPending);
        Assert.Contains(log.Lines, l => l.EndsWith(SimpleAITestBehaviour.kCantClick + "Button", StringComparison.Ordinal));
    }

    [Fact]
    public void The_speed_up_run_plays_the_first_level_of_every_restaurant_after_the_first()
    {
        using var h = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        Assert.True(h.StepUntilFirstScreen());
        var config = h.Entry!.Context.Get<GameConfig>();
        var plan = SpeedupAITestBehaviour.ProcessSpeedupAI(config);
        // Distinct keeps the order in which restaurants first appear in the level list, so Skip(1)
        // drops the one the game starts with and the rest stay in playing order.
        var restaurants = Enumerable.Range(0, config.LevelsCount).Select(i => config.Levels[i].Type).Distinct().Skip(1).ToList();
        Assert.Equal(restaurants, plan.Levels.Select(i => config.Levels[i].Type));
        // A level whose predecessor belongs to another restaurant is the first of its own. Looking
        // at i - 1 works because the assertion above has already ruled out the first restaurant,
        // and level 0 with it.
        Assert.All(plan.Levels, i => Assert.NotEqual(config.Levels[i].Type, config.Levels[i - 1].Type));
    }

    [Fact]
    public void The_speed_up_run_names_each_order_whose_tool_unlocks_only_at_a_later_level_once()
    {
        using var h = new AppHarness();
        h.Boot();
        Assert.True(h.StepUntilFirstScreen());
        var config = h.Entry!.Context.Get<GameConfig>();
        // The shipped kitchens unlock every tool by the level that first asks for it.
        Assert.All(config.Levels.Select(l => l.Type).Distinct(), r => Assert.Empty(SpeedupAITestBehaviour.ProcessLockedTools(config, r)));

        // A grill that opens only at the third level leaves the first two levels' steak orders unmakeable.
        config.ShopUpgrades = config.ShopUpgrades!.Select(r => r.RestaurantType == RestaurantType.SteakHouse
            && r.ItemType == Velmora.Data.Records.ItemUpgradeType.SteakHouseGrill ? r with { UnlockLevel = 3 } : r).ToArray();
        var lines = SpeedupAITestBehaviour.ProcessLockedTools(config, RestaurantType.SteakHouse);

        // The expected lines are built in level, customer and dish order, and the comparison below
        // is ordered too. Distinct folds a dish asked for by several customers of one level into
        // one line, while the same dish at levels 1 and 2 gives two lines.
        var expected = config.Levels.Where(l => l.Type == RestaurantType.SteakHouse && l.NumberInRestaurant < 3)
            .SelectMany(l => l.Customers.SelectMany(c => c.Dishes).Where(d => d.Ingredients.Contains(Velmora.Data.Ingredient.SteakHouseSteak))
                .Select(d => $"Detect locked ingredient for restaurant SteakHouse level {l.NumberInRestaurant}, SteakHouseSteak {d.Name}"))
            .Distinct().ToList();
        // Without this, a config with no steak orders in those levels would compare two empty
        // lists and pass.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, lines);
        Assert.Empty(SpeedupAITestBehaviour.ProcessLockedTools(config, RestaurantType.FastFood));
    }

    [Fact]
    public void A_level_takes_the_fixed_seed_or_the_clock_s_millisecond_and_a_recorder_may_swap_it()
    {
        var context = new Velmora.Core.Injection.Context();
        // Each row is the fixed seed, the recorder and the seed expected. A negative seed passes
        // through unchanged, and what the recorder returns replaces the seed, so 4242 with s + 1
        // gives 4243. The context is empty, and without a fixed seed the result is then 0 unless a
        // recorder supplies one.
        foreach (var (fixedSeed, track, expected) in new (int?, Func<int, int>?, int)[]
        {
            (4242, null, 4242),
            (-3, null, -3),
            (4242, s => s + 1, 4243),
            (null, null, 0),
            (null, _ => 77, 77),
        })
        {
            var seed = new Velmora.Level.Play.LevelSeed(fixedSeed) { TrackSeedEvent = track };
            // No row expects -1, so an event that is never raised cannot pass by accident.
            int seeded = -1;
            seed.SEEDED += s => seeded = s;
            Assert.Equal(expected, seed.Next(context));
            Assert.Equal(expected, seed.Last);
            Assert.Equal(expected, seeded);
        }
    }

    [Fact]
    public void A_bot_pass_run_twice_with_one_seed_writes_the_same_report_and_names_the_seed_on_every_line()
    {
        var root = Directory.CreateTempSubdirectory("velmora-seeded-").FullName;
        try
        {
            // Each run gets its own data folder, so the second starts from a new game and not from
            // the progress the first one saved. Only the seed, the levels and the frame limit are
            // shared.
            string Run(string name)
            {
                var report = Path.Combine(root, name + ".tsv");
                var bot = BotSwitch.Extract(new List<string> { "--bot-level", "0-2", "--bot-report", report });
                using var errors = new StringWriter();
                int code = AppRunner.Run(new HostOptions { Headless = true, Frames = 100_000, DataDir = Path.Combine(root, name), Seed = 4242 }, errors, bot);
                Assert.True(code == 0, errors.ToString());
                return File.ReadAllText(report);
            }
            string first = Run("first"), second = Run("second");
            Assert.Equal(first, second);
            // The first line is the header and is dropped. The range 0-2 includes both ends, which
            // gives three rows, and the seed is read from the last tab-separated column.
            var rows = first.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).ToList();
            Assert.Equal(3, rows.Count);
            Assert.All(rows, r => Assert.Equal("4242", r.Split('\t')[^1]));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
