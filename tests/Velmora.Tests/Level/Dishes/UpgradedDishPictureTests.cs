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
    // Orders come and go while the kitchen plays on, so pictures go back to the pool and come out again: every
    // dish on a bubble, from the first order on, shows exactly one plate (or glass), plain or bought as the
    // kitchen's. A drink whose machine has no bought glass has no second look. Level 0 is the restaurant's last.
    [Theory]
    [InlineData(RestaurantType.SteakHouse, 18, 0, false)]
    [InlineData(RestaurantType.SteakHouse, 18, 3, true)]
    [InlineData(RestaurantType.Sausages, 0, 0, false)]
    [InlineData(RestaurantType.Sausages, 0, 3, true)]
    [InlineData(RestaurantType.Ramen, 0, 0, false)]
    [InlineData(RestaurantType.Sushi, 17, 4, true)]
    [InlineData(RestaurantType.Sushi, 0, 3, true)]
    public async Task A_bubble_picture_shows_the_kitchen_s_plate_also_when_reused(RestaurantType type, int number, int shopLevel, bool upgraded)
    {
        var config = await ConfigFixture.LoadedAsync();
        var levels = Enumerable.Range(0, config.LevelsCount).Where(i => config.GetLevel(i).Type == type).ToList();
        int last = number == 0 ? levels[^1] : levels[number - 1];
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
                    if (bubble.GetDishView(i) is not { } picture) continue;
                    seen++;
                    string name = order.Model.Info_Dishes[i].Name;
                    if (picture.UpgradeActiveDatas.Count != 1)
                    {
                        if (picture.UpgradeActiveDatas.Count > 1 || !name.EndsWith("Juice", StringComparison.Ordinal))
                            wrong.Add($"{name}: {picture.UpgradeActiveDatas.Count} looks");
                        continue;
                    }
                    var looks = picture.UpgradeActiveDatas[0];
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
