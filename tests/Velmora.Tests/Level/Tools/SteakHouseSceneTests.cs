/*
 * Checks the SteakHouse scene against what the level code and the play bot rely on: object paths,
 * tool order, the looks and counts that follow shop levels, tap animations, and equality with the
 * scene builder's output. The layout tests load the bare scene through SteakHouseScene.Load, while
 * the shop and animation tests start it as a kitchen that also gives a hub and an input. Each of
 * these opens its own host or kitchen and disposes it, so changes made by one test do not carry
 * over.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Plates;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Scene;
using Velmora.Tests.Harness;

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
            // Numbers 1 to 3 are put into the path, so the pan row looks for Grill_1, Grill_2 and
            // Grill_3. A path without "{0}" comes out the same in each round and is simply found
            // again.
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
            // The views are compared by their position in the search result: plates first, then
            // the grill, then the raw source that feeds it. Moving these objects in the scene can
            // change that order.
            Assert.True(tools.IndexOf(typeof(SpotView)) < tools.IndexOf(typeof(CookerTool1View)));
            Assert.True(tools.IndexOf(typeof(CookerTool1View)) < tools.IndexOf(typeof(RawMainFoodLogic1View)));
            Assert.Contains(typeof(DrinkMakerLogic1View), tools);

            var grill = level.GetComponentInChildren<CookerTool1View>()!;
            // The scene holds all four pans, although a kitchen at shop level 0 uses two of them
            // and one at level 2 uses three.
            Assert.Equal(4, grill.SrCookers.Length);
            Assert.All(grill.PlateFoods, f => Assert.False(f.ActiveSelf));
        }
    }

    /// <summary>
    /// Shop levels count from 0. Level 0 keeps the plain grill with two pans, level 2 shows the
    /// upgraded one with three, and level 4 has four; the plates follow the same numbers because
    /// both items get the same level.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2, 2)]
    [InlineData(2, true, 3, 3)]
    [InlineData(4, true, 4, 4)]
    public async Task Bought_grill_levels_show_the_upgraded_grill_and_more_pans(int grillLevel, bool upgraded, int pans, int plates)
    {
        var config = await Velmora.Tests.Data.Config.ConfigFixture.LoadedAsync();
        var shop = new ConfigToolShop(config);
        // Both levels are set before the kitchen starts, since the pan and plate arrays are
        // counted straight after the start.
        shop.SetLevel(Velmora.Data.Records.ItemUpgradeType.SteakHouseGrill, grillLevel);
        shop.SetLevel(Velmora.Data.Records.ItemUpgradeType.SteakHousePlates, grillLevel);
        using var kitchen = StartedSteakHouseKitchen.Start(config, shop, 20);
        var (level, hub) = (kitchen.Level, kitchen.Hub);

        Assert.Equal(upgraded, level.Find("Table/CookerModule/GrillBaseUpgraded")!.ActiveSelf);
        // The two grill pictures exclude each other, so exactly one of them is active at each
        // level.
        Assert.Equal(!upgraded, level.Find("Table/CookerModule/GrillBase")!.ActiveSelf);
        Assert.Equal(pans, hub.GetKitchen(KitchenType.Kitchen1).Cookers!.Length);
        Assert.Equal(plates, hub.GetKitchen(KitchenType.Kitchen1).Spots!.Length);
    }

    [Fact]
    public async Task A_tapped_pan_pulses_and_a_changed_plate_bounces_back_to_its_authored_size()
    {
        var config = await Velmora.Tests.Data.Config.ConfigFixture.LoadedAsync();
        using var kitchen = StartedSteakHouseKitchen.Start(config, new ConfigToolShop(config), 0);
        var (host, level, hub, input) = (kitchen.Host, kitchen.Level, kitchen.Hub, kitchen.Input);
        var pan = level.Find("Table/CookerModule/Grill_1/GrillSteak/GrillSteak")!;
        var plate = level.Find("Table/SpotModule/SteakReady_1")!;
        var box = level.Find("Table/RawSteakModule")!;
        // The authored sizes are read before any tap, so the checks below are relative to the
        // scene and survive a change of its scales.
        float panScale = pan.Transform.LocalScale.X, plateScale = plate.Transform.LocalScale.X, boxScale = box.Transform.LocalScale.X;

        input.TapOn(level.Find("Table/RawSteakModule")!.GetComponent<SpriteRenderer>()!);
        input.TapOn(pan.GetComponent<SpriteRenderer>()!);
        // The steak is added straight to the plate's model, which makes the plate change without
        // waiting for a steak to fry.
        hub.GetKitchen(KitchenType.Kitchen1).Spots![0].Add(Ingredient.SteakHouseSteak);
        // After 0.15 seconds the animations are under way and both objects must be more than 5%
        // larger; 0.3 seconds later they must be back at their first size, to three decimals.
        host.Advance(0.15f);
        Assert.True(pan.Transform.LocalScale.X > panScale * 1.05f);
        Assert.True(plate.Transform.LocalScale.X > plateScale * 1.05f);
        host.Advance(0.3f);
        Assert.Equal(panScale, pan.Transform.LocalScale.X, 3);
        Assert.Equal(plateScale, plate.Transform.LocalScale.X, 3);
        Assert.Equal(boxScale, box.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_committed_scene_is_what_its_builder_writes()
    {
        var path = Path.Combine(Velmora.Tests.Data.Config.ConfigFixture.RepositoryRoot, Velmora.SceneBuilder.SteakHouseScene.kPath);
        // The text must match exactly, so a scene edited by hand fails here until the builder
        // writes the same. The line after it builds twice to show that the output does not vary
        // between runs.
        Assert.Equal(Velmora.SceneBuilder.SteakHouseScene.Build(), File.ReadAllText(path));
        Assert.Equal(Velmora.SceneBuilder.SteakHouseScene.Build(), Velmora.SceneBuilder.SteakHouseScene.Build());
    }
}
