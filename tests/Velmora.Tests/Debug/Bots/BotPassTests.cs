/*
 * Steps the whole app on the headless host with a BotPass added as a runtime system, and checks
 * what the pass did and reported. The tests add the level and lobby features, boot, then give the
 * pass a way to reach the context and a plan of global level indices. From there no test taps by
 * itself: stepping the harness runs the pass, which adds to Results until IsCompleted turns true.
 * Some tests also read the live LevelBot or the shop between steps.
 */
using Velmora.Debug.Bots;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Bots;

/// <summary>The bot pass in the whole app on the headless host: it plays levels by taps and reports them.</summary>
public sealed class BotPassTests
{
    [Fact]
    public void The_bot_wins_the_first_SteakHouse_levels_from_a_fresh_start_by_tapping_the_screen()
    {
        using var h = new AppHarness();
        var scenario = new Scenario();
        BotPass pass = null!;
        // Assigned by the boot step and captured by the later ones, so that step has to come
        // first.
        scenario.Step("boot a first session with a bot pass of the first three levels", () =>
        {
            Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
            Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
            h.Boot();
            // The plan holds zero-based global indices, while results carry one-based numbers
            // within the restaurant: 0, 1, 2 come back as SteakHouse 1, 2, 3. The context is
            // passed as a lambda because it is looked up through an Entry that may be null.
            pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, config => new BotPassPlan(new[] { 0, 1, 2 }));
            h.Host.Runtime.AddSystem(pass);
        });
        scenario.Step("play until the pass is done", () => Assert.True(h.StepUntil(() => pass.IsCompleted, 60 * 60 * 5)));
        scenario.Step("each level is won with coins in a level's time, the coins buy kitchen upgrades, and the pass ends in the lobby", () =>
        {
            Assert.Equal(new[] { ("SteakHouse", 1, "won"), ("SteakHouse", 2, "won"), ("SteakHouse", 3, "won") },
                pass.Results.Select(r => (r.Restaurant, r.LevelNumber, r.Outcome)));
            // Both time bounds are exclusive, and the report line serves as the failure message,
            // so a failing level shows its own figures.
            Assert.All(pass.Results, r => Assert.True(r.Coins > 0 && r.Seconds is > 5 and < BotPassPlan.kStuckSeconds && r.Stars >= 1, r.ToLine()));
            Assert.True(pass.UpgradesBought > 0);
            Assert.IsType<Velmora.Lobby.GameLobbyState>(h.Entry!.Context.TryGet<Velmora.Core.States.GameStateManager>()?.Current);
        });
        h.AssertNoInjectionError();
    }

    [Fact]
    public void A_played_level_s_report_line_gives_its_goal_target_the_score_the_win_check_counted_the_margin_and_the_time_left()
    {
        using var h = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, config => new BotPassPlan(new[] { 0 }));
        h.Host.Runtime.AddSystem(pass);
        // Stays -1 if GAME_END is never raised, so a missed event can't pass for a score of zero.
        int coinsAtEnd = -1;
        // Stops as soon as the level has its bot, because the handler below must be attached while
        // the level is still being played.
        Assert.True(h.StepUntil(() => pass.LevelBot != null, 60 * 60), "the level did not start");
        var play = (Velmora.Level.Play.GamePlayState)h.Entry!.Context.Get<Velmora.Core.States.GameStateManager>().Current!;
        var hub = play.Modules.OfType<Velmora.Level.Play.RestaurantGamePlayState>().Single().GameManager!;
        // Summed inside the event, so the figure is that of the level's end and not of the later
        // moment when the pass completes. The model's MainGoalValue is the amount reached, unlike
        // the level info's MainGoalValue, which is the target. Combo coins still waiting for their
        // animation count too.
        hub.GAME_END += _ => coinsAtEnd = hub.Model.MainGoalValue + hub.Model.ComboCoins + hub.Model.WaitingForAnimationComboCoins;
        Assert.True(h.StepUntil(() => pass.IsCompleted, 60 * 60 * 3));

        var result = Assert.Single(pass.Results);
        var info = h.Entry.Context.Get<Velmora.Data.GameConfig>().Levels[0];
        Assert.Equal(BotLevelResult.kWon, result.Outcome);
        Assert.Equal(info.MainGoalValue, result.Target);
        Assert.Equal(coinsAtEnd, result.Score);
        Assert.True(result.Score >= result.Target, result.ToLine());
        // A customers level: the patience its customers had left on average, which a won level with time to spare keeps above nothing.
        Assert.Equal(Velmora.Data.Records.DurationObjectiveType.Customers, info.DurationObjective);
        Assert.InRange(result.TimeLeft, 0.1, info.WaitingFailTime);
        var header = BotLevelResult.kHeader.Split('\t');
        var cells = result.ToLine().Split('\t');
        Assert.Equal(new[] { "restaurant", "level", "result", "coins", "seconds", "stars", "cause" }, header.Take(7));
        Assert.Equal(new[] { "target", "score", "margin", "time_left", "profile", "seed" }, header.Skip(7));
        Assert.Equal(header.Length, cells.Length);
        // Cells are found by position: with the header order checked above, 7 is target, 8 score,
        // 9 margin and 11 profile, so a column put in earlier shifts these indices. Margin is
        // score over target, for example 120 against 100 gives 1.20; the cast keeps the fraction
        // and the invariant culture keeps the decimal point.
        Assert.Equal((result.Score / (double)result.Target).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), cells[9]);
        Assert.Equal(BotProfile.kSkilled, cells[11]);
        h.AssertNoInjectionError();
    }

    [Fact]
    public void After_a_SteakHouse_level_the_bot_plays_the_counter_kitchens_that_follow_it_on_their_own_screens()
    {
        // The left restaurant's scene stays loaded, hidden; two counter kitchens share every object path.
        using var h = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        // The restaurants' indices depend on the loaded levels, so they are looked up when the
        // pass hands over its config.
        var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, config => new BotPassPlan(new[]
        {
            0, FirstOf(config, Velmora.Data.RestaurantType.FastFood), FirstOf(config, Velmora.Data.RestaurantType.BurgerBar),
        }));
        h.Host.Runtime.AddSystem(pass);
        Assert.True(h.StepUntil(() => pass.IsCompleted, 60 * 60 * 8));
        Assert.Equal(new[] { ("SteakHouse", "won"), ("FastFood", "won"), ("BurgerBar", "won") },
            pass.Results.Select(r => (r.Restaurant, r.Outcome)));
        Assert.All(pass.Results, r => Assert.True(r.Coins > 0, r.ToLine()));
        h.AssertNoInjectionError();
    }

    [Fact]
    public void With_one_side_pan_owned_the_bot_taps_the_side_crate_only_while_that_pan_stands_empty()
    {
        // A first session opens in the first level; then a fresh shrimp kitchen owns one of its two pans,
        // and a load for the missing one would go nowhere.
        using var h = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        var restaurant = Velmora.Data.RestaurantType.FishAndShrimps;
        // Five past the restaurant's first index is its sixth level, as long as its levels stand
        // together in the config.
        var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, config => new BotPassPlan(new[] { 0, FirstOf(config, restaurant) + 5 }));
        h.Host.Runtime.AddSystem(pass);
        // MaxValue lets the first side tap set the minimum.
        int sideTaps = 0, fewestPans = int.MaxValue;
        for (int frame = 0; frame < 60 * 60 * 4 && !pass.IsCompleted; frame++)
        {
            // The tap count before the step shows afterwards whether this frame added a tap;
            // between levels there may be no bot, which counts as zero.
            int before = pass.LevelBot?.Taps.Count ?? 0;
            h.Step();
            if (pass.LevelBot is not { LastKitchen: { } kitchen } bot || bot.Taps.Count == before) continue;
            // The kitchen the bot read when it chose the tap: the crate it tapped, and that crate's pans.
            if (kitchen.Crates.FirstOrDefault(c => c.Tap.SceneObject.Path == bot.Taps[^1]) is not { } crate) continue;
            // Narrowed to the pans this crate loads, since an empty pan of another kitchen would
            // not justify the tap.
            var pans = kitchen.Pans.Where(p => p.Kitchen == crate.PansKitchen).ToList();
            Assert.Contains(pans, p => p.Look == PanLook.Empty);
            // Crates for Kitchen1 pans had to pass the empty-pan check as well, but they are not
            // side food and stay out of the counts.
            if (crate.PansKitchen == Velmora.Data.KitchenType.Kitchen1) continue;
            sideTaps++;
            fewestPans = Math.Min(fewestPans, pans.Count);
        }
        Assert.True(pass.IsCompleted);
        Assert.True(sideTaps > 0, "the bot never cooked the side food: " + string.Join(", ", pass.Results.Select(r => r.ToLine())));
        // The check above needs a matching pan, so the minimum can't be 0; 1 proves that a side
        // tap was made with a single pan in view.
        Assert.Equal(1, fewestPans);
        h.AssertNoInjectionError();
    }

    [Fact]
    public void With_coins_for_everything_one_visit_to_the_shop_buys_every_upgrade_on_offer()
    {
        using var h = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        const int kLevel = 11;
        // kLevel is a level number, so its index is one less: 10. This relies on SteakHouse being
        // first in the config.
        var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, config => new BotPassPlan(new[] { 0, 1, 2, kLevel - 1 }));
        h.Host.Runtime.AddSystem(pass);
        var context = () => h.Entry!.Context;
        // The first levels pay little; then the wallet covers the whole kitchen of the eleventh level.
        pass.LEVEL_PLAYED += _ => context().Get<Velmora.Data.Economy.StorageManager>()
            .ImmediateAddEntities(new[] { new Velmora.Data.Entity(Velmora.Data.EntityType.CoinsUSA, 1_000_000) });
        // Waits for three results rather than for completion, because the shop is examined when
        // the fourth level starts.
        Assert.True(h.StepUntil(() => pass.Results.Count == 3, 60 * 60 * 5), "the first levels were not played");
        // The lobby has to be seen first; otherwise the wait for GamePlayState could be met by the
        // level just finished.
        Assert.True(h.StepUntilState<Velmora.Lobby.GameLobbyState>(60 * 60));
        Assert.True(h.StepUntilState<Velmora.Level.Play.GamePlayState>(60 * 60), "the last level did not start after the shop");
        var shop = context().Get<Velmora.Data.Economy.ShopManager>();
        var rows = context().Get<Velmora.Data.Economy.IEconomyTables>().ShopUpgrades
            .Where(r => r.RestaurantType == Velmora.Data.RestaurantType.SteakHouse && r.UnlockLevel <= kLevel).ToList();
        Assert.True(rows.Count > 4, "too few cards to need a scroll");
        // A row counts as fully bought at LevelsUpgrade - 1, so one with 3 levels is done at shop
        // level 2. Unfinished rows are turned into text so that a failure names the upgrade and
        // its level.
        Assert.Empty(rows.Where(r => shop.GetLevel(r.Id) < r.LevelsUpgrade - 1).Select(r => (Velmora.Data.Records.ItemUpgradeType)r.ItemType + " at " + shop.GetLevel(r.Id)));
        h.AssertNoInjectionError();
    }

    /// <summary>
    /// Gives the global index of the type's first level in config order, and throws if the config
    /// has no level of that type.
    /// </summary>
    private static int FirstOf(Velmora.Data.GameConfig config, Velmora.Data.RestaurantType type) =>
        Enumerable.Range(0, config.LevelsCount).First(i => config.Levels[i].Type == type);
}
