using Velmora.Engine.Hosting;
using Velmora.KitchenPreview;
using Velmora.Level.Dishes;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Dishes;

/// <summary>The dish pictures of the real SteakHouse bubbles follow the player's plates and glasses.</summary>
public sealed class UpgradedDishPictureTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public async Task A_dish_is_drawn_on_the_plate_or_glass_the_kitchen_has_bought(int shopLevel, bool upgraded)
    {
        var config = await ConfigFixture.LoadedAsync();
        using var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        using var play = PlayMode.Start(host.Runtime, config, levelIndex: 17, shopLevel: shopLevel, PlayMode.kDefaultFrames);
        Assert.True(host.StepUntil(() => play.Hub.Orders.Count > 0, 3000));

        var pictures = play.Hub.Orders.Values
            .SelectMany(o => Enumerable.Range(0, o.Model.Info_Dishes.Length).Select(i => ((OrderView)o.View!).Dishes!.GetDishView(i)))
            .OfType<OrderDishView>().ToList();
        Assert.NotEmpty(pictures);
        foreach (var picture in pictures)
        {
            var looks = Assert.Single(picture.UpgradeActiveDatas);
            Assert.Equal(!upgraded, looks.Level1!.ActiveSelf);
            Assert.Equal(upgraded, looks.Level2!.ActiveSelf);
        }
    }
}
