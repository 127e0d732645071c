using Velmora.Engine.Rendering;
using Velmora.Level;
using Velmora.Level.Tools;

namespace Velmora.Tests.Level.Tools;

public class SteakHouseSceneTests
{
    // What the play bot taps in the first restaurant; "{0}" is a 1-based pan or plate number.
    [Theory]
    [InlineData("Level/Table/RawSteakModule", typeof(RawMainFoodLogic1View))]
    [InlineData("Level/Table/CookerModule/Grill_{0}/GrillSteak/GrillSteak", typeof(SpriteRenderer))]
    [InlineData("Level/Table/SpotModule/SteakReady_{0}", typeof(SpriteRenderer))]
    [InlineData("Level/Table/DrinkMakerModule/GlassSupport_1/Glass1", typeof(SpriteRenderer))]
    [InlineData("Level/Table/Tomatoes", typeof(GarnishLogic2View))]
    [InlineData("Level/Table/Lettuce", typeof(GarnishLogic2View))]
    [InlineData("Level/Table/LettuceSauce", typeof(GarnishLogic2View))]
    [InlineData("Level/Table/TomatoesSauce", typeof(GarnishLogic2View))]
    public void The_objects_the_play_bot_taps_are_where_it_looks(string path, Type component)
    {
        var (host, _) = SteakHouseScene.Load();
        using (host)
        {
            foreach (var n in new[] { 1, 2, 3 })
            {
                var found = host.Runtime.Scenes.ActiveScene!.Find(string.Format(path, n));
                Assert.True(found != null, string.Format(path, n) + " is missing");
                Assert.NotNull(found!.GetComponent(component));
            }
        }
    }

    [Fact]
    public void The_scene_holds_its_places_and_its_tools_in_the_order_they_must_start()
    {
        var (host, level) = SteakHouseScene.Load();
        using (host)
        {
            var view = level.GetComponent<LevelView>()!;
            Assert.Equal(3, view.ClientPlaces.Count);
            Assert.Equal(3, view.OrderPlaces.Count);
            Assert.NotNull(view.LeftSpawnSide);
            Assert.NotNull(level.GetComponent<LevelViewLinks>()!.VissibleRect);

            var tools = level.GetComponentsInChildren<ToolView>().Select(t => t.GetType()).ToList();
            Assert.True(tools.IndexOf(typeof(SpotView)) < tools.IndexOf(typeof(CookerTool1View)));
            Assert.True(tools.IndexOf(typeof(CookerTool1View)) < tools.IndexOf(typeof(RawMainFoodLogic1View)));
            Assert.Contains(typeof(DrinkMakerLogic1View), tools);

            var grill = level.GetComponentInChildren<CookerTool1View>()!;
            Assert.Equal(3, grill.SrCookers.Length);
            Assert.All(grill.PlateFoods, f => Assert.False(f.ActiveSelf));
        }
    }
}
