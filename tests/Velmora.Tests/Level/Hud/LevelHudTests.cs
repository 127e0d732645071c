/*
 * Checks what the level HUD shows for each kind of level: the duel bar, the clock or customer
 * count, the goal picture, the extra rule and the leaving of combo and boosters. Each test gives
 * Start a rule for picking a level from the real game config, then compares the HUD's view with
 * the running level's model or with GoalIcons. The clock and the customer count share the same
 * text, icon and root in the view, so the level's duration objective decides what they show. Later
 * changes are caused through the level's GameManager and seen after the harness has been stepped.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Goals;
using Velmora.Level.Hud;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Hud;

/// <summary>The level HUD of the running game: the top bar of a plain level and the duel bar of a dark chef level.</summary>
public sealed class LevelHudTests
{
    /// <summary>
    /// The level is picked by a function because the config exists only once the harness has
    /// reached the lobby. The pickers use First, so a config without a matching level throws before
    /// the level starts. The caller disposes the harness.
    /// </summary>
    private static (AppHarness Harness, LevelHudMediator Hud) Start(Func<GameConfig, int> pickLevel)
    {
        var harness = AppHarness.InLobby();
        var context = harness.Entry!.Context!;
        harness.PlayLevel(pickLevel(context.Get<GameConfig>()));
        return (harness, (LevelHudMediator)context.Get<HudManager>().Single!);
    }

    [Fact]
    public void A_dark_chef_level_shows_the_duel_bar_and_the_duel_reports_to_the_hud()
    {
        var (harness, hud) = Start(c => c.Levels.First(l => l.Difficulty == DifficultyType.Darkchef).Index);
        using (harness)
        {
            Assert.NotNull(hud.DuelBar);
            Assert.True(hud.HudView!.DuelRoot!.ActiveSelf);
            var duel = harness.Entry!.Context!.Get<RestaurantInitializationManager>().CurrentLevel!.LevelModules.OfType<Velmora.Level.Duel.DarkchefDuelModule>().Single();
            // The duel module must hold this very mediator, since its reports would otherwise go
            // to a HUD that is not on screen.
            Assert.Same(hud, duel.Hud);
        }
    }

    [Fact]
    public void A_timed_level_shows_its_clock_counting_down_and_pulsing_in_its_last_seconds()
    {
        var (harness, hud) = Start(c => c.Levels.First(l => l.DurationObjective == DurationObjectiveType.Timer && l.Difficulty != DifficultyType.Darkchef).Index);
        using (harness)
        {
            var view = hud.HudView!;
            var model = harness.Entry!.Context!.Get<RestaurantInitializationManager>().CurrentLevel!.GameManager!.Model;
            int seconds = model.Info.DurationObjectiveValue;
            Assert.True(view.CustomersRoot!.ActiveSelf);
            Assert.Equal(LevelHudView.TimeLeftText(seconds), view.CustomersLeftText!.Value);
            Assert.Equal(GoalIcons.kTimer, view.DurationIcon!.Sprite?.Name);

            // The 0.2 s on top puts the check clearly inside the next second: a level of 90 s
            // would read as 85 s here. The clock must still be above kTimerPulseSeconds at this
            // point, or the check for no pulse would fail.
            harness.Advance(5.2);
            Assert.Equal(LevelHudView.TimeLeftText(seconds - 5), view.CustomersLeftText.Value);
            Assert.False(view.IsCountPunching);

            // Each of the last seconds pulses the clock.
            Assert.True(harness.StepUntil(() => model.DurationObjectiveValue == LevelHudView.kTimerPulseSeconds, 60 * (seconds + 5)));
            // The model reaches the value first; this short advance lets the view take it over and
            // start its pulse, and is brief enough to catch the pulse still running.
            harness.Advance(0.05);
            Assert.Equal(LevelHudView.TimeLeftText(LevelHudView.kTimerPulseSeconds), view.CustomersLeftText.Value);
            Assert.True(view.IsCountPunching);
        }
    }

    [Fact]
    public void A_customers_level_counts_its_customers_beside_a_plain_guest_and_takes_bought_ones_as_they_land()
    {
        var (harness, hud) = Start(c => c.Levels.First(l => l.DurationObjective == DurationObjectiveType.Customers).Index);
        using (harness)
        {
            Assert.True(hud.HudView!.CustomersRoot!.ActiveSelf);
            Assert.Equal(hud.CustomersLeft.ToString(), hud.HudView.CustomersLeftText!.Value);
            Assert.Equal(GoalIcons.kCustomers, hud.HudView.DurationIcon!.Sprite?.Name);
            // The bought extras' icons carry their "+N": beside the count it would read as "+3 4".
            Assert.DoesNotContain(hud.HudView.DurationIcon.Sprite?.Name, new[] { "Sprites/Icons/OneCustomer", "Sprites/Icons/TwoCustomers", "Sprites/Icons/ThreeCustomer" });

            // An offer taken as the level starts adds customers with no continue after them: the counter still takes them.
            var hub = harness.Entry!.Context!.Get<Velmora.Level.Play.RestaurantInitializationManager>().CurrentLevel!.GameManager!;
            int before = hud.CustomersLeft;
            int added = 0;
            int departed = 0;
            // Both handlers are attached before the customers are fired, so no landing or
            // departure goes uncounted.
            hub.DURATION_OBJECTIVE_VALUE_ADD += v => added += v;
            hub.CLIENT_MOVE_FROM_PLACE += () => departed++;
            hub.FireAdditionalCustomers(3);
            Assert.True(harness.StepUntil(() => added > 0, 60 * 5), "the customers never landed");
            // Guests may leave while the extra ones are on their way, so departures are taken off.
            // With 8 before and one departure the counter must read 8 + 3 - 1 = 10. The wait above
            // stops at the first add event, so all three must have landed by then.
            Assert.Equal(before + 3 - departed, hud.CustomersLeft);
            Assert.Equal((before + 3 - departed).ToString(), hud.HudView.CustomersLeftText.Value);
        }
    }

    [Theory]
    [InlineData(MainGoalType.Coins)]
    [InlineData(MainGoalType.Dishes)]
    [InlineData(MainGoalType.Likes)]
    public void The_goal_counter_and_the_goal_missed_popup_show_the_picture_of_the_goal_kind(MainGoalType goal)
    {
        var (harness, hud) = Start(c => c.Levels.First(l => l.MainGoal == goal && l.Difficulty != DifficultyType.Darkchef).Index);
        using (harness)
        {
            Assert.Equal(GoalIcons.For(goal), hud.HudView!.MainGoalIcon!.Sprite?.Name);

            var context = harness.Entry!.Context!;
            // Ends the level directly with a missed goal, so the popup comes without playing the
            // level out.
            context.Get<RestaurantInitializationManager>().CurrentLevel!.GameManager!.FireGameEnd(Velmora.Level.Models.GameEndReason.FailMainGoal);
            var windows = context.Get<WindowManager>();
            Assert.True(harness.StepUntil(() => windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelGoalFailedPopupView>>().Any(), 600));
            var popup = windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelGoalFailedPopupView>>().Single().View!;
            // HUD and popup are both held against GoalIcons.For, so the two pictures cannot drift
            // apart for any of the three goals.
            Assert.Equal(GoalIcons.For(goal), popup.GoalIcon!.Sprite?.Name);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_combo_display_leaves_a_second_after_the_level_ends_and_the_boosters_at_once_paused_or_not(bool paused)
    {
        var (harness, hud) = Start(c => c.Levels.First(l => l.Difficulty != DifficultyType.Darkchef && l.Number > 2).Index);
        using (harness)
        {
            var view = hud.HudView!;
            var hub = harness.Entry!.Context!.Get<RestaurantInitializationManager>().CurrentLevel!.GameManager!;
            hub.FireGameEnd(Velmora.Level.Models.GameEndReason.FailMainGoal);
            // The pause comes after the end of the level, so the second case shows that the
            // combo's delay still runs out in a paused level.
            if (paused) hub.SetPause(true);
            // No step lies between the end and this check: the boosters must go within the
            // FireGameEnd call itself or the pause after it.
            Assert.False(view.BoostersRoot!.ActiveSelf);
            // The checks at 0.8 s and 1.2 s bracket the one-second delay from both sides.
            harness.Advance(0.8);
            Assert.False(hud.IsComboHidden, "the combo left before its second");
            harness.Advance(0.4);
            Assert.True(hud.IsComboHidden);
            Assert.False(view.ComboRoot!.ActiveSelf, "the combo stayed after the level ended");
        }
    }

    [Theory]
    [InlineData(SecondaryGoalType.None)]
    [InlineData(SecondaryGoalType.DontBurn)]
    [InlineData(SecondaryGoalType.DontThrowAway)]
    [InlineData(SecondaryGoalType.DontLoseOrder)]
    public void The_extra_rule_of_the_level_stays_in_sight_under_the_goal(SecondaryGoalType rule)
    {
        var (harness, hud) = Start(c => c.Levels.First(l => l.SecondaryGoal == rule && l.Difficulty != DifficultyType.Darkchef).Index);
        using (harness)
        {
            var icon = hud.HudView!.SecondaryGoalIcon!;
            // The None case expects the icon hidden. ActiveInHierarchy also takes in the parents,
            // so for a real rule an icon under a hidden parent fails too.
            Assert.Equal(rule != SecondaryGoalType.None, icon.SceneObject.ActiveInHierarchy);
            if (rule != SecondaryGoalType.None) Assert.Equal(GoalIcons.For(rule), icon.Sprite?.Name);
        }
    }
}
