using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.KitchenPreview;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.KitchenPreview;

/// <summary>The preview's play mode in the kitchens after the first, where the play bot works the tools.</summary>
public class BotPlayModeTests
{
    // A pizza line and a tray line: kitchens with no raw crate and pan in front.
    [Theory]
    [InlineData(RestaurantType.Pizzeria)]
    [InlineData(RestaurantType.Cinema)]
    public async Task The_bot_serves_dishes_in_the_previewed_level(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).First(i => config.GetLevel(i).Type == type && config.GetLevel(i).NumberInRestaurant == 10);
        using var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        using var play = PlayMode.Start(host.Runtime, config, index, shopLevel: 2, frames: 1500);
        play.Driver.Report = null;
        int served = 0;
        play.Hub.DISH_COMPLETE += (_, _) => served++;
        host.Step(1500);
        Assert.True(served > 0, $"{type}: nothing was served in 30 s of play");
    }
}
