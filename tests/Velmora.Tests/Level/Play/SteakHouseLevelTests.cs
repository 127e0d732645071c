/*
 * Plays the first level of the loaded config in its authored scene, through the same play state
 * the game uses. Start puts the scene and a shop based on that config into a LevelHarness and
 * starts it; one test then lets a bot tap until the level is won, the other touches nothing and
 * lets the customers run out of patience. Both read the outcome from the hub's model and from the
 * rig's events and popups.
 */
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Core;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Play;

/// <summary>
/// The first restaurant's authored scene played through the play state, which starts the kitchen
/// tools itself. Whole levels write many log lines, so these run apart from the log readers.
/// </summary>
public sealed class SteakHouseLevelTests
{
    private static async Task<(LevelHarness Rig, Velmora.Engine.Hosting.HeadlessHost Host, Velmora.UI.Input.InputManager Input, Velmora.Engine.Scenes.SceneObject Scene)> Start()
    {
        var config = await ConfigFixture.LoadedAsync();
        var level = config.GetLevel(0);
        var (host, sceneLevel) = SteakHouseScene.Load();
        var rig = LevelHarness.ForPlay(level);
        // The shop and the scene are exchanged before the start, because the kitchen tools are
        // made during it.
        rig.Composition.Replace<IToolShop>(_ => new ConfigToolShop(config));
        rig.UseScene(sceneLevel);
        // A recording logger of this start's own: only its lines are read.
        using (Velmora.Core.Log.Scope(Velmora.Core.Logging.LoggerDebugType.ProductionThread))
        {
            // Every tool and module found what it injects: the rig fails the start otherwise.
            rig.Start();
            Assert.DoesNotContain(Velmora.Core.Log.Logs, l => (l.Data?.ToString() ?? "").Contains("Cannot inject ", StringComparison.Ordinal));
        }
        // The input ticker is attached last: it needs the ToolInput from the level's scope, which
        // is there once the rig has started.
        return (rig, host, InputTicker.Attach(host, sceneLevel, rig.Scope.Get<ToolInput>().Input), sceneLevel);
    }

    [Fact]
    public async Task The_play_state_starts_the_kitchen_and_a_tapping_bot_wins_the_first_level()
    {
        var scenario = new Scenario();
        var (rig, host, input, scene) = await Start();
        // Locals are disposed in reverse order, so the rig goes first and the host that carries
        // its scene after it.
        using var _ = host;
        using var __ = rig;
        SteakHouseBot bot = null!;
        scenario.Step("the play state has made the kitchen ready; a bot taps it through the input manager", () =>
        {
            // The bot is made only once the kitchens report ready, as it works on the finished
            // scene.
            Assert.True(rig.Hub.AreKitchensReady());
            bot = new SteakHouseBot(scene, host, input, rig.Hub);
        });
        scenario.Step("tap the kitchen until a popup opens", () =>
        {
            // At most 15000 frames, with the bot acting on every fifth, so up to 3000 bot steps.
            // The first popup ends the loop early; a level that never ends fails in the next step
            // instead of hanging.
            for (int frame = 0; frame < 60 * 50 * 5 && rig.Popups.Count == 0; frame++)
            {
                if (frame % 5 == 0) bot.Step();
                rig.Step();
            }
        });
        scenario.Step("the level is won with coins earned and the goal reached", () =>
        {
            Assert.Equal(GameEndReason.Win, rig.Hub.Model.EndReason);
            Assert.Equal(new[] { WindowPopUp.LevelWinPopUp }, rig.Popups);
            Assert.True(rig.Hub.Model.Coins > 0);
            Assert.True(rig.Hub.Model.MainGoalValue >= rig.Hub.Model.TargetMainGoalValue);
        });
        scenario.Step("every customer was served or failed, and the end was told once", () =>
        {
            var served = rig.Events.Count(e => e.EndsWith("FinishAllDishes"));
            // The level's objective is its number of customers, and each must end in one of two
            // ways: all dishes finished or a failed order. A customer lost or counted twice would
            // break the sum.
            Assert.Equal(rig.Hub.Model.Info.DurationObjectiveValue, served + rig.Events.Count(e => e.StartsWith("ORDER_COMPLETE") && e.EndsWith("Fail")));
            // The filter keeps order as well as number: the end is told, then the level pauses,
            // then the result is shown, each once.
            Assert.Equal(new[] { "GAME_END Win", "PAUSED True", "RESULT_SHOWN Win" },
                rig.Events.Where(e => e.StartsWith("GAME_END ") || e == "PAUSED True" || e.StartsWith("RESULT")));
        });
    }

    [Fact]
    public async Task Nobody_cooking_loses_the_first_level_by_patience()
    {
        var (rig, host, _, _) = await Start();
        using var _h = host;
        using var _r = rig;

        // With no taps at all, only waiting customers can move the level to its end.
        Assert.True(rig.AdvanceUntil(() => rig.Popups.Count > 0, 600f));

        // The loss is recorded as the main goal being missed, though it is patience that runs out.
        Assert.Equal(GameEndReason.FailMainGoal, rig.Hub.Model.EndReason);
        Assert.Equal(0, rig.Hub.Model.Coins);
        Assert.DoesNotContain(rig.Events, e => e.EndsWith("FinishAllDishes"));
        Assert.Equal(new[] { "GAME_END FailMainGoal", "PAUSED True", "RESULT_SHOWN FailMainGoal" },
            rig.Events.Where(e => e.StartsWith("GAME_END ") || e == "PAUSED True" || e.StartsWith("RESULT")));
    }
}
