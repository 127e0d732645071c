using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.KitchenPreview;
using Velmora.Level.Dishes;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Dishes;

/// <summary>The dish pictures of the real bubbles follow the player's plates and glasses.</summary>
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

    // A picture back from the pool has both looks hidden; dressing it again shows exactly one, the plain one
    // also when the kitchen does not own the asked tool (a later restaurant asking the first one's plates).
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_reused_dish_picture_shows_one_plate_whatever_the_tool_s_level(int level, bool upgraded)
    {
        var picture = new Velmora.Engine.Scenes.SceneObject("Dish").AddComponent<OrderDishView>();
        var plain = picture.SceneObject.AddChild("Plate");
        var bought = picture.SceneObject.AddChild("PlateUpgraded");
        picture.UpgradeActiveDatas.Add(new OrderDishIngridentData { Type = Velmora.Data.Records.ItemUpgradeType.SteakHousePlates, Level1 = plain, Level2 = bought });
        using var pool = new DishesPoolFactory { UpgradeLevel = _ => level };

        picture.Dispose();
        picture.ApplySprites(pool);

        Assert.Equal((!upgraded, upgraded), (plain.ActiveSelf, bought.ActiveSelf));
    }

    // Three-dish orders come and go while the kitchen plays on, so pictures go back to the pool and come out
    // again: every dish on a bubble still shows exactly one plate (or glass), plain or bought as the kitchen's.
    [Theory]
    [InlineData(RestaurantType.Sausages, 0, false)]
    [InlineData(RestaurantType.Sausages, 3, true)]
    [InlineData(RestaurantType.Ramen, 0, false)]
    public async Task A_reused_bubble_picture_keeps_its_plate(RestaurantType type, int shopLevel, bool upgraded)
    {
        var config = await ConfigFixture.LoadedAsync();
        int last = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == type);
        using var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        using var play = PlayMode.Start(host.Runtime, config, levelIndex: last, shopLevel: shopLevel, PlayMode.kDefaultFrames);
        var wrong = new List<string>();
        int seen = 0;
        host.StepUntil(() =>
        {
            foreach (var order in play.Hub.Orders.Values)
            {
                var bubble = ((OrderView)order.View!).Dishes!;
                for (int i = 0; i < order.Model.Info_Dishes.Length; i++)
                {
                    // a drink stands in its own glass, which has one look
                    if (bubble.GetDishView(i) is not { } picture || order.Model.Info_Dishes[i].Name.EndsWith("Juice", StringComparison.Ordinal)) continue;
                    seen++;
                    var looks = Assert.Single(picture.UpgradeActiveDatas);
                    if (looks.Level1!.ActiveSelf != !upgraded || looks.Level2!.ActiveSelf != upgraded)
                        wrong.Add($"{order.Model.Info_Dishes[i].Name}: plain {looks.Level1.ActiveSelf}, bought {looks.Level2!.ActiveSelf}");
                }
            }
            return false;
        }, 2400);
        Assert.True(seen > 0);
        Assert.Empty(wrong.Distinct());
    }
}
