/*
 * Follows the level HUD's moving parts over time: combo coins in flight, the freeze and serve-all
 * effects, the customers counter and the goal icon. The nested Game fixture takes the full way in,
 * from boot and lobby through the start popup to a level with a customer waiting. Tests then
 * trigger an effect through the hub, a button or the effect manager, and step the harness until it
 * has started, landed or cleared. The spiral test needs no game and checks the path's geometry
 * directly.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Boosters;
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

namespace Velmora.Tests.Level.Hud;

/// <summary>
/// The level HUD's moving parts in the running game: a finished combo's coins flying to the goal
/// counter and counting when down, and the freeze frosting the orders with its icon seated under
/// the top bar. With VELMORA_LEVEL_SCREENSHOTS set to a folder (under xvfb-run) each moment is
/// also saved from a real window.
/// </summary>
public sealed class LevelHudAnimationTests
{
    /// <summary>
    /// Boots a whole game for one test and owns it until disposed. When the constructor returns, a
    /// level is playing and at least one order has come in.
    /// </summary>
    private sealed class Game : IDisposable
    {
        public Game()
        {
            Harness = new AppHarness();
            // Added before the boot, since the Level property later looks this manager up in the
            // context that exists once the game is booted.
            RestaurantInitializationManager.TryAddToModule(Harness.Features);
            Harness.BootReturning();
            Assert.True(Harness.StepUntilState<GameLobbyState>());
            var windows = Get<WindowManager>();
            // Far enough along that the in-level boosters are open.
            var user = Get<UserManager>();
            var boosters = Get<BoosterManager>();
            // Advances the player level by level until both boosters used here are open, giving up
            // after 80 rounds.
            for (int i = 0; i < 80 && !(boosters.IsBoosterUnlock(BoosterType.IngameFreezeTime) && boosters.IsBoosterUnlock(BoosterType.IngameServeAll)); i++)
            {
                user.AddCompletedSubLevel(user.GetLevelIndex());
                user.NextLevel();
            }
            // A coins level with a far goal, so a few served dishes do not end it.
            var level = Get<GameConfig>().Levels.Where(l => l.Difficulty != Velmora.Data.Records.DifficultyType.Darkchef
                && l.MainGoal == MainGoalType.Coins).OrderByDescending(l => l.MainGoalValue).First();
            windows.Open(new LevelStartArgs(level.Index));
            // Gives the popup time to open before its play button is pressed.
            Harness.Advance(0.8);
            windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
            Assert.True(Harness.StepUntil(() => Level.IsPlaying, 1200));
            Assert.True(Harness.StepUntil(() => Level.GameManager!.Orders.Count > 0, 60 * 20), "no customer ordered");
            Harness.Advance(1.0);
        }

        public AppHarness Harness { get; }

        public T Get<T>() where T : class => Harness.Entry!.Context!.Get<T>();

        /// <summary>
        /// Meaningful only once the play button has started a level; before that there is no
        /// current level to return.
        /// </summary>
        public RestaurantGamePlayState Level => Get<RestaurantInitializationManager>().CurrentLevel!;

        public LevelHudMediator Hud => (LevelHudMediator)Get<HudManager>().Single!;

        /// <summary>
        /// Opens a window on the runtime of the game under test, so the picture shows the moment
        /// the test has reached.
        /// </summary>
        public void Shoot(string name)
        {
            var folder = Environment.GetEnvironmentVariable("VELMORA_LEVEL_SCREENSHOTS");
            if (string.IsNullOrEmpty(folder)) return;
            var runtime = Harness.Host.Runtime;
            using var window = new RaylibHost(new HostOptions { Frames = 3, ScreenshotPath = Path.Combine(folder, name + ".png") }, runtime);
            RaylibRenderer? renderer = null;
            // The renderer is created once the window has opened, because raylib needs an open
            // window to create graphics resources. For the same reason it is disposed before the
            // using declaration closes the window at the end of the method.
            window.WindowOpened += () => window.Renderer = renderer = new RaylibRenderer();
            window.Run();
            renderer?.Dispose();
        }

        public void Dispose() => Harness.Dispose();
    }

    [Fact]
    public void A_finished_combo_flies_its_coins_from_the_banner_and_the_goal_counts_them_on_landing()
    {
        using var game = new Game();
        var hub = game.Level.GameManager!;
        var hud = game.Hud;
        var row = hub.Model.Info.Customers[0];
        // An extra order under key 9 lets the test finish dishes on demand, without cooking.
        hub.Orders[9] = new OrderController(new OrderModel(60f, row, false, new(0, 0)), null);
        for (int i = 0; i < 3; i++) hub.FinishOrder(9, 0);
        // Removed once the run is served, so the rest of the test sees only the combo timer and
        // the coins.
        hub.Orders.Remove(9);
        int runCoins = hub.Model.ComboCoins;
        game.Harness.Step(2);
        Assert.True(runCoins > 0, "the run paid no combo coins");
        int entered = 0;
        hub.COMBO_COIN_ENTERED += () => entered++;
        int goal = hub.Model.MainGoalValue;

        // The timer runs out: the run's coins take off and wait in the air.
        Assert.True(game.Harness.StepUntil(() => hub.Model.WaitingForAnimationComboCoins > 0, 60 * 10));
        Assert.Equal(runCoins, hub.Model.WaitingForAnimationComboCoins);
        // The HUD keeps the flight in its pool, and one action carries the whole run's value.
        Assert.Contains(hud.CoinPool, a => a is Velmora.Effects.Fly.CoinsFlyInsideRestaurantAction { Value: var v } && v == runCoins);
        game.Harness.Advance(0.9);
        // Still the old goal with the coins in the air: the counter must not run ahead of the
        // picture.
        Assert.Equal(goal, hub.Model.MainGoalValue);
        game.Shoot("combo-coins-in-flight");

        Assert.True(game.Harness.StepUntil(() => hub.Model.WaitingForAnimationComboCoins == 0, 60 * 10), "the combo coins never landed");
        // One event for the whole run, not one for each coin that flies.
        Assert.Equal(1, entered);
        Assert.Equal(goal + runCoins, hub.Model.MainGoalValue);
        // The value counts on landing, but the coins may go on animating after that, so the end is
        // awaited separately.
        Assert.True(game.Harness.StepUntil(() => !hud.AreCoinsAnimating(), 60 * 10));
    }

    [Fact]
    public void The_freeze_frosts_every_waiting_order_seats_its_icon_and_refuses_a_tap_while_its_button_animates()
    {
        using var game = new Game();
        var hub = game.Level.GameManager!;
        var hud = game.Hud;
        game.Get<StorageManager>().ImmediateAddEntities(new[] { new Entity(EntityType.IngameFreezeTime, 3) });
        var order = hub.Orders.Values.First(o => !o.IsCompleted);
        // Half the time is taken away so that the refill can be told apart from a plain extension.
        order.Model.Duration = order.Model.MaxDuration * 0.5f;
        int held = game.Get<StorageManager>().GetEntityCount(EntityType.IngameFreezeTime);
        var button = hud.FindIngameBooster(BoosterType.IngameFreezeTime)!;

        button.Button!.OnClick.Invoke();
        game.Harness.Step(2);

        Assert.Equal(held - 1, game.Get<StorageManager>().GetEntityCount(EntityType.IngameFreezeTime));
        // The order is filled up and then extended. A 40 s order cut to 20 s ends at 40 plus the
        // extra seconds, not at 20 plus them. One decimal of precision absorbs the two steps
        // played since the click.
        Assert.Equal(order.Model.MaxDuration + ActiveBoostersHud.kFreezeEffectAdditionalSeconds, order.Model.Duration, 1);
        var frost = hud.ActiveBoosters!.FreezeEffects.Values.OfType<ParticleRectTransformAction<TimeFreezeEffect>>().ToList();
        Assert.NotEmpty(frost);
        Assert.All(frost, f => Assert.True(f.Effect!.SceneObject.ActiveInHierarchy));
        // Compares the whole list, so no other booster may hold a seat.
        Assert.Equal(new[] { BoosterType.IngameFreezeTime }, hud.HudView!.Seats);
        Assert.True(hud.HudView.ActiveIcons[BoosterType.IngameFreezeTime].SceneObject.ActiveSelf);

        // Another tap while the button still squashes is no second use, though an order could use one.
        order.Model.Duration = order.Model.MaxDuration * 0.5f;
        button.Button.OnClick.Invoke();
        game.Harness.Step(2);
        Assert.Equal(held - 1, game.Get<StorageManager>().GetEntityCount(EntityType.IngameFreezeTime));
        game.Harness.Advance(0.6);
        game.Shoot("freeze-active");

        // Together with the time already played since the click this goes past the freeze's
        // length, so the frost, the seat and the icon must all be gone.
        game.Harness.Advance(ActiveBoostersHud.kFreezeEffectAdditionalSeconds);
        Assert.Empty(hud.ActiveBoosters.FreezeEffects);
        Assert.Empty(hud.HudView.Seats);
        Assert.False(hud.HudView.ActiveIcons[BoosterType.IngameFreezeTime].SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_serve_all_marks_every_waiting_dish_and_spirals_to_each_while_its_icon_is_seated()
    {
        using var game = new Game();
        var hub = game.Level.GameManager!;
        var hud = game.Hud;
        game.Get<StorageManager>().ImmediateAddEntities(new[] { new Entity(EntityType.IngameServeAll, 2) });
        // Copied into a list before the click, because serving completes these orders and a live
        // query would later come back without them.
        var open = hub.Orders.Where(p => !p.Value.IsCompleted).ToList();
        Assert.NotEmpty(open);

        hud.FindIngameBooster(BoosterType.IngameServeAll)!.Button!.OnClick.Invoke();
        game.Harness.Step(2);

        // Every dish of the open orders is marked as pending at once, before any spiral has
        // arrived.
        Assert.All(open, p => Assert.All(Enumerable.Range(0, p.Value.Model.Info_Dishes.Length),
            d => Assert.True(p.Value.Model.PendingServeDishes[d])));
        Assert.Equal(open.Select(p => p.Key).OrderBy(k => k), hud.ActiveBoosters!.ServeEffects.Keys.OrderBy(k => k));
        Assert.Contains(BoosterType.IngameServeAll, hud.HudView!.Seats);
        game.Harness.Advance(0.5);
        game.Shoot("serve-all-spiral");

        // Adds up delays that grow by one step per order: with 3 orders, 1 + 2 + 3 = 6 steps,
        // which is 3 * 4 / 2. The flight of the last spiral and a closing margin are added to
        // that.
        float last = ActiveBoostersHud.kServeDelayStep * open.Count * (open.Count + 1) / 2f;
        game.Harness.Advance(last + ServeAllFlyEffect.GetTotalAnimationDuration() + ActiveBoostersHud.kServeFinishMargin);
        Assert.Empty(hud.ActiveBoosters.ServeEffects);
        Assert.DoesNotContain(BoosterType.IngameServeAll, hud.HudView.Seats);
    }

    [Fact]
    public void The_customers_counter_punches_on_a_change_and_a_rise_takes_the_closed_tag_away()
    {
        using var game = new Game();
        var view = game.Hud.HudView!;
        view.SetCustomersLeft(5);
        view.SetClosedTagActive(true);
        view.SetCustomersLeft(4, animate: true);
        // Just before the end of the growing phase, where the number is close to its largest.
        game.Harness.Advance(LevelHudView.kScaleDuration * 0.9);
        Assert.Equal("4", view.CustomersLeftText!.Value);
        Assert.True(view.CustomersLeftText.Transform.LocalScale.X > 1.5f);
        // A fall from 5 to 4 leaves the closed tag alone; only the later rise from 4 to 7 removes
        // it, and without waiting for an animation.
        Assert.True(view.ClosedTag!.ActiveSelf);
        // Brings the total to 2.4 durations, enough for the number to grow and shrink back to its
        // normal size.
        game.Harness.Advance(LevelHudView.kScaleDuration * 1.5);
        Assert.Equal(1f, view.CustomersLeftText.Transform.LocalScale.X, 2);

        view.SetCustomersLeft(7, animate: true);
        Assert.False(view.ClosedTag.ActiveSelf);
    }

    [Fact]
    public void Coins_the_level_flies_to_the_goal_are_watched_by_the_hud_and_bounce_the_goal_icon_as_they_arrive()
    {
        using var game = new Game();
        var hud = game.Hud;
        var view = hud.HudView!;
        // As the play state sends a served dish's coins.
        var flight = new Velmora.Effects.Fly.CoinsFlyInsideRestaurantAction(new[] { System.Numerics.Vector3.Zero, view.MainGoalPosition },
            new System.Numerics.Vector2(60f, 60f), new[] { new Entity(EntityType.CoinsUSA, 5) }, isSimultaneously: true, 12, muteSound: true);
        game.Get<EffectManager>().FireEffectAdd(flight);
        // The test hands the flight to the effect manager only, so the HUD must have picked it up
        // from there.
        Assert.Contains(flight, hud.CoinPool);
        var icon = view.MainGoalIcon!.Transform;
        // Any scale above 1.05 counts as a bounce, so the check does not depend on the exact peak.
        Assert.True(game.Harness.StepUntil(() => icon.LocalScale.X > 1.05f, 60 * 4), "the goal icon never bounced");
        Assert.True(game.Harness.StepUntil(() => !hud.AreCoinsAnimating(), 60 * 6), "the coins never settled");
    }

    [Fact]
    public void A_spiral_runs_from_start_to_end_and_swings_to_the_side_between()
    {
        var start = new System.Numerics.Vector3(0, 0, 0);
        var end = new System.Numerics.Vector3(10, 0, 0);
        var path = ActiveBoostersHud.GenerateSpiralPath(start, end, 2f, 1f, 1f);
        Assert.Equal(ActiveBoostersHud.kSpiralPoints, path.Length);
        Assert.Equal(start, path[0]);
        Assert.Equal(end.X, path[^1].X, 3);
        Assert.Equal(0f, path[^1].Y, 3);
        // A quarter of the way the first half-wave is at its widest, to the right of the direction.
        Assert.Equal(-1f, path[7].Y + (path[8].Y - path[7].Y) * 0.5f, 1);
        var flipped = ActiveBoostersHud.GenerateSpiralPath(start, end, 2f, 1f, -1f);
        // Changing the sign of the last argument mirrors the path to the other side.
        Assert.Equal(-path[7].Y, flipped[7].Y, 4);
        // With start and end equal there is no direction to follow. Each point must be the start
        // itself; a normalised zero vector would give NaN and fail here.
        Assert.All(ActiveBoostersHud.GenerateSpiralPath(start, start, 2f, 1f, 1f), p => Assert.Equal(start, p));
    }
}
