using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Core;
using Velmora.Tests.Data.Config;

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

        var (host, sceneLevel) = SteakHouseScene.Load();
        using var _ = host;
        using var rig = new LevelRig(level);
        var input = new ToolInput();
        var shop = new ConfigToolShop(config);
        rig.Context.Install(input);
        rig.Context.InstallByType(shop, typeof(IToolShop));
        using var tools = new LevelToolModules();
        rig.Services.LoadScene = _ =>
        {
            tools.Create(rig.Config, rig.Context.Get<Injector>(), sceneLevel, rig.State!.GameManager!);
            return sceneLevel;
        };

        rig.Start();
        Assert.NotEmpty(tools.Modules);
        var bot = new SteakHouseBot(sceneLevel, input, rig.Hub);
        bool ended = false;
        for (int frame = 0; frame < 60 * 50 * 5 && !ended; frame++)
        {
            if (frame % 5 == 0) bot.Step();
            rig.Frame();
            ended = rig.Popups.Count > 0;
        }

        Assert.True(ended, "the level did not end; taps: " + string.Join(", ", bot.Taps.TakeLast(10)));
        Assert.Equal(GameEndReason.Win, rig.Hub.Model.EndReason);
        Assert.Contains("Level/Table/RawSteakModule", bot.Taps);
        Assert.Contains(bot.Taps, t => t.StartsWith("Level/Table/SpotModule/SteakReady_", StringComparison.Ordinal));
        // Every kind of ingredient the level's customers asked for was brought by its own tool.
        var asked = level.Customers.SelectMany(c => c.Dishes).SelectMany(d => d.Ingredients).ToHashSet();
        if (asked.Contains(Ingredient.SteakHouseJuice)) Assert.Contains(bot.Taps, t => t.Contains("DrinkMakerModule", StringComparison.Ordinal));
        if (asked.Contains(Ingredient.SteakHouseTomatoes)) Assert.Contains("Level/Table/Tomatoes", bot.Taps);
        if (asked.Contains(Ingredient.SteakHouseLettuce)) Assert.Contains("Level/Table/Lettuce", bot.Taps);
    }
}
