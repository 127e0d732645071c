/*
 * Plays whole levels in the loaded scene: a bot taps scene objects through the input manager while
 * the harness steps the level, until a popup appears. The scenario steps share the host, the rig
 * and the bot, so their order matters. The first creates the bot, the second fills its record of
 * taps, and the later ones read the end state and that record.
 */
using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Core;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools;

/// <summary>Whole levels write many log lines; they run apart from the tests that read the shared log.</summary>
public class SteakHousePlaythroughTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(9)]
    public async Task A_SteakHouse_level_is_won_by_taps_on_the_scene_objects(int levelIndex)
    {
        var config = await ConfigFixture.LoadedAsync();
        var level = config.GetLevel(levelIndex);
        Assert.Equal(Velmora.Data.RestaurantType.SteakHouse, level.Type);
        var scenario = new Scenario();

        var (host, sceneLevel) = SteakHouseScene.Load();
        using var _ = host;
        using var rig = LevelHarness.ForPlay(level);
        SteakHouseBot bot = null!;
        scenario.Step("start the level with the scene's tools, tapped through the input manager", () =>
        {
            // The shop and the scene are handed over before the start, because the checks below
            // read the tools that the started level made from them.
            rig.Composition.Replace<IToolShop>(_ => new ConfigToolShop(config));
            rig.UseScene(sceneLevel);
            rig.Start();
            // The level makes the tools from the scene itself and steps them with its modules.
            Assert.NotEmpty(rig.State!.ToolModules!.Modules);
            Assert.Same(rig.Scope.Tools, rig.State.ToolModules);
            var input = InputTicker.Attach(host, sceneLevel, rig.Scope.Get<ToolInput>().Input);
            bot = new SteakHouseBot(sceneLevel, host, input, rig.Hub);
        });
        scenario.Step("tap the kitchen until the level ends", () =>
        {
            bool ended = false;
            // The cap is 60 * 50 * 5 = 15000 frames, so a level that never ends fails at the
            // assertion below instead of looping forever.
            for (int frame = 0; frame < 60 * 50 * 5 && !ended; frame++)
            {
                // The bot acts on frames 0, 5, 10 and so on, before the level steps, so a tap is
                // already in place when that frame runs.
                if (frame % 5 == 0) bot.Step();
                rig.Step();
                // A popup of either outcome ends the loop; whether the level was won is checked
                // separately in the next step.
                ended = rig.Popups.Count > 0;
            }
            Assert.True(ended, "the level did not end; taps: " + string.Join(", ", bot.Taps.TakeLast(10)));
        });
        scenario.Step("the level is won", () => Assert.True(rig.Hub.Model.EndReason == GameEndReason.Win, $"ended {rig.Hub.Model.EndReason} with {rig.Hub.Model.MainGoalValue} of {rig.Hub.Model.TargetMainGoalValue}"));
        scenario.Step("steak came from the box and went out on plates", () =>
        {
            Assert.Contains("Level/Table/RawSteakModule", bot.Taps);
            Assert.Contains(bot.Taps, t => t.StartsWith("Level/Table/SpotModule/SteakReady_", StringComparison.Ordinal));
        });
        scenario.Step("every kind of ingredient the customers asked for was brought by its own tool", () =>
        {
            // The ingredients of all dishes are gathered into one set, so a tool has to be tapped
            // only when some customer's dish needs it; a level without juice skips the drink
            // check.
            var asked = level.Customers.SelectMany(c => c.Dishes).SelectMany(d => d.Ingredients).ToHashSet();
            if (asked.Contains(Ingredient.SteakHouseJuice)) Assert.Contains(bot.Taps, t => t.Contains("DrinkMakerModule", StringComparison.Ordinal));
            if (asked.Contains(Ingredient.SteakHouseTomatoes)) Assert.Contains("Level/Table/Tomatoes", bot.Taps);
            if (asked.Contains(Ingredient.SteakHouseLettuce)) Assert.Contains("Level/Table/Lettuce", bot.Taps);
        });
    }
}
