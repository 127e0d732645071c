/*
 * Drives the running game to check how the combo display follows the combo module. The nested Game
 * fixture starts a level, plants an order under key 9 and serves it by calling FinishOrder
 * directly, so dishes land without cooking or waiting. Serving changes the module at once, while
 * the tests step the harness before reading the view's state, title and animation. From there time
 * is moved with Advance or StepUntil, and the view is compared with the module's remaining seconds
 * and dish count.
 */
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Hud;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;

namespace Velmora.Tests.Level.Hud;

/// <summary>
/// The combo display in the running game: the fire flaring up, burning and dying down with the
/// timer, the title and coins of the run, the timer bar and sparkles draining, the mega combo's
/// title, and a pause holding it all.
/// </summary>
public sealed class ComboHudTests
{
    /// <summary>
    /// Owns the harness for one test, so each test must dispose it. Level, Hub and View are taken
    /// once the level has started and belong to that level alone.
    /// </summary>
    private sealed class Game : IDisposable
    {
        public Game()
        {
            Harness = AppHarness.InLobby();
            // Picks the coins level with the largest goal, so the dishes served by a test are
            // least likely to finish the level midway.
            var level = Harness.Entry!.Context!.Get<GameConfig>().Levels.Where(l => l.Difficulty == DifficultyType.Normal && l.MainGoal == MainGoalType.Coins)
                .OrderByDescending(l => l.MainGoalValue).First();
            Level = Harness.PlayLevel(level.Index);
            Hub = Level.GameManager!;
            View = ((LevelHudMediator)Harness.Entry.Context.Get<HudManager>().Single!).HudView!.Combo!;
            // Key 9 is the order that Serve finishes. Its 600 seconds outlast the waits in these
            // tests, so it does not time out while a run is being watched.
            Hub.Orders[9] = new OrderController(new OrderModel(600f, Hub.Model.Info.Customers[0], false, new(0, 0)), null);
        }

        public AppHarness Harness { get; }
        public RestaurantGamePlayState Level { get; }
        public GameManager Hub { get; }
        public ComboHudView View { get; }

        public ComboModule Combo => Level.LevelModules.OfType<ComboModule>().Single();

        /// <summary>
        /// Finishes dish 0 of the planted order again and again. No game time passes between the
        /// calls, so the combo timer cannot run out inside one batch.
        /// </summary>
        public void Serve(int dishes)
        {
            for (int i = 0; i < dishes; i++) Hub.FinishOrder(9, 0);
        }

        public void Dispose() => Harness.Dispose();
    }

    [Fact]
    public void The_fire_flares_up_at_the_second_dish_burns_on_and_dies_down_in_the_timer_last_seconds()
    {
        using var game = new Game();
        float timer = game.Hub.Model.ComboTimer;
        // The flare-up and the dying down each take one animation length. Only a timer longer than
        // both leaves a stretch in which the burning loop can be seen.
        Assert.True(timer > 2 * ComboHudView.kComboAnimationsDuration, "the combo timer leaves no time for the burning fire");

        game.Serve(1);
        game.Harness.Step(1);
        // A single dish counts towards the run but shows nothing; the display opens at the second.
        Assert.Equal(ComboState.None, game.View.State);
        Assert.False(game.View.ViewContainer!.ActiveSelf);

        game.Serve(1);
        game.Harness.Step(1);
        Assert.Equal(ComboState.FireStart, game.View.State);
        Assert.Equal(ComboHudView.kComboStartAnimation, game.View.CurrentAnimation);
        Assert.Equal(ComboHudMediator.kDefaultAnimationPrefix + "2", game.View.SkinName);
        Assert.Equal("COMBO X2", game.View.Title!.Value);
        Assert.Equal("x" + game.Combo.DisplayComboCoins, game.View.ComboSubtitles[0].Value);
        Assert.True(game.View.ViewContainer!.ActiveSelf && game.View.ComboParent!.ActiveSelf);
        Assert.True(game.View.TimerFill!.FillAmount > 0.95f);

        // The extra 0.2 s carries the view past the end of the flare-up and into the loop.
        game.Harness.Advance(ComboHudView.kComboAnimationsDuration + 0.2);
        Assert.Equal(ComboState.FireLoop, game.View.State);
        Assert.Equal(ComboHudView.kComboLoopAnimation, game.View.CurrentAnimation);
        // The side sparkles have shrunk with the timer.
        var sparkle = game.View.Particles!.ScaleParticleSystems[0].Transform.LocalScale.X;
        Assert.InRange(sparkle, 0.2f, 0.8f);

        // CurrentSecondsProgress counts down, so this waits for the moment when just one animation
        // length is left, which is when the fire has to start dying.
        Assert.True(game.Harness.StepUntil(() => game.Combo.CurrentSecondsProgress < ComboHudView.kComboAnimationsDuration, 60 * 10));
        game.Harness.Step(1);
        Assert.Equal(ComboState.FireEnd, game.View.State);
        Assert.Equal(ComboHudView.kComboEndAnimation, game.View.CurrentAnimation);
        // The bar shows remaining time over full time. With one animation length left it stands at
        // about that length divided by the timer, and 0.02 is the tolerance.
        Assert.True(game.View.TimerFill.FillAmount < ComboHudView.kComboAnimationsDuration / timer + 0.02f);

        Assert.True(game.Harness.StepUntil(() => game.Combo.CurrentComboProgress == 0, 60 * 10));
        game.Harness.Step(1);
        Assert.Equal(ComboState.None, game.View.State);
        Assert.False(game.View.ViewContainer.ActiveSelf);
    }

    [Fact]
    public void The_mega_combo_takes_its_own_title_and_the_next_dish_starts_a_new_run_without_fire()
    {
        using var game = new Game();
        int mega = game.Combo.MaxComboProgress;
        // Reaches the longest run in one batch, so the view goes straight to the mega title
        // without showing the smaller combos first.
        game.Serve(mega);
        game.Harness.Step(1);
        Assert.Equal("MEGA COMBO", game.View.Title!.Value);
        Assert.Equal(ComboHudMediator.kDefaultAnimationPrefix + mega, game.View.SkinName);
        Assert.Equal(ComboState.FireStart, game.View.State);
        game.Harness.Advance(0.4);
        HudShots.Shoot(game.Harness, "hud-combo-mega");

        game.Serve(1);
        game.Harness.Step(1);
        // The dish after the mega combo counts as 1, not as the maximum plus one, and a run of one
        // has no fire.
        Assert.Equal(1, game.Combo.CurrentComboProgress);
        Assert.Equal(ComboState.None, game.View.State);
    }

    [Fact]
    public void A_pause_holds_the_timer_and_the_fire()
    {
        using var game = new Game();
        game.Serve(3);
        game.Harness.Step(1);
        game.Hub.SetPause(true);
        float left = game.Combo.CurrentSecondsProgress;
        game.Harness.Advance(2.0);
        Assert.True(game.View.IsPaused);
        // Compares the floats exactly: two seconds of harness time must take nothing at all off
        // the timer.
        Assert.Equal(left, game.Combo.CurrentSecondsProgress);
        Assert.Equal(ComboState.FireStart, game.View.State);
        game.Hub.SetPause(false);
        Assert.False(game.View.IsPaused);
    }

    /// <summary>
    /// The rows sit mostly on the edges of the sound bands: 3 is still in the first and 4 opens the
    /// second, while 30 shows that runs beyond 10 keep the top sound.
    /// </summary>
    [Theory]
    [InlineData(1, SoundType.Combo_1_2_3)]
    [InlineData(3, SoundType.Combo_1_2_3)]
    [InlineData(4, SoundType.Combo_4_5)]
    [InlineData(7, SoundType.Combo_6_7)]
    [InlineData(9, SoundType.Combo_8_9)]
    [InlineData(10, SoundType.Combo_10)]
    [InlineData(30, SoundType.Combo_10)]
    public void Each_dish_of_a_run_sounds_higher_as_the_run_grows(int count, SoundType sound) =>
        Assert.Equal(sound, ComboModule.SoundOf(count));
}
