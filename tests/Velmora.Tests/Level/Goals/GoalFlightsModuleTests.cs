/*
 * Plays the whole way from boot to a served dish, since the flight needs a real order view, effect
 * manager and top bar. The test boots to the lobby, opens the start popup for a level with the
 * wanted goal, presses its play button and waits for an order. It then serves one dish through the
 * hub and follows the flight in the level's own modules and effects.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Effects.Goals;
using Velmora.Level.Goals;
using Velmora.Level.Hud;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Goals;

/// <summary>The goal's icon flying from the order to the top bar in a level of the running game.</summary>
public sealed class GoalFlightsModuleTests
{
    [Theory]
    [InlineData(MainGoalType.Dishes, typeof(DishGoalFlyEffect))]
    [InlineData(MainGoalType.Coins, null)]
    public void A_served_dish_that_counts_for_the_goal_flies_from_its_order_to_the_goal_counter(MainGoalType goal, Type? view)
    {
        using var harness = new AppHarness();
        // Registered before booting, so that the restaurant manager can be fetched from the
        // context once the lobby is up.
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        // Duel levels are passed over, because one may share the main goal and would be picked by
        // goal alone.
        windows.Open(new LevelStartArgs(context.Get<GameConfig>().Levels.First(l => l.MainGoal == goal && l.Difficulty != DifficultyType.Darkchef).Index));
        harness.Advance(0.6);
        windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.OnClick.Invoke();
        var levels = context.Get<RestaurantInitializationManager>();
        Assert.True(harness.StepUntil(() => levels.CurrentLevel is { IsPlaying: true }, 1200));
        var level = levels.CurrentLevel!;
        var hub = level.GameManager!;
        Assert.True(harness.StepUntil(() => hub.Orders.Count > 0, 3000));
        var flights = level.LevelModules.OfType<GoalFlightsModule>().Single();
        var effects = level.Level.Get<EffectManager>();
        var icon = ((LevelHudMediator)context.Get<HudManager>().Single!).HudView!.MainGoalIcon!;
        // The place is read from the open orders, as the running level decides where the first
        // customer stands.
        var place = hub.Orders.First().Key;

        hub.FinishOrder(place, 0);

        if (view == null)
        {
            // The dish's price counts, and a one-dish order's standing tips count once more.
            Assert.InRange(flights.Flights, 1, 2);
            return;
        }
        Assert.Equal(1, flights.Flights);
        var action = effects.Effects.OfType<GoalFlyAction>().Single();
        Assert.IsType(view, action.Effect);
        var target = action.Effect!.Path[^1];
        // Only X and Y are compared; the path's end may differ from the icon in depth.
        Assert.InRange(Vector2.Distance(new Vector2(target.X, target.Y), new Vector2(icon.Transform.Position.X, icon.Transform.Position.Y)), 0f, 1f);
        // A finished flight must leave the effect list.
        harness.Advance(1.2);
        Assert.DoesNotContain(effects.Effects, e => e is GoalFlyAction);
        harness.AssertNoInjectionError();
    }
}
