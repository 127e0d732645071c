/*
 * Starts a SteakHouse level from the loaded config and checks that its tools put their renderers
 * into the game's UILinkManager, where tutorials find them by item type or by link key. It then
 * disposes the tools and checks that the same registry has let go of them.
 */
using Velmora.Data.Records;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Harness;
using Velmora.UI.Links;

namespace Velmora.Tests.Level.Tools.Base;

public class ToolLinkTests
{
    [Fact]
    public async Task The_SteakHouse_tools_link_their_renderers_for_tutorials_and_unlink_them_when_disposed()
    {
        var config = await Velmora.Tests.Data.Config.ConfigFixture.LoadedAsync();
        using var kitchen = LevelHarness.ForScene(config, new ConfigToolShop(config), 20);
        // The tools link into the game's registry through the level's tool input.
        var links = kitchen.Game.Get<UILinkManager>();
        var (level, tools) = (kitchen.Root, kitchen.Scope.Tools);

        // Assert.Same compares object identity, so a link to another pan's renderer fails even if
        // the two look alike.
        Assert.Same(level.Find("Table/CookerModule/Grill_1/GrillSteak/GrillSteak")!.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>(),
            links.Get(ItemUpgradeType.SteakHouseGrill));
        Assert.Same(level.Find("Table/SpotModule/SteakReady_1")!.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>(),
            links.Get(ItemUpgradeType.SteakHousePlates));
        Assert.NotNull(links.Get(ItemUpgradeType.SteakHouseGlasses));
        Assert.NotNull(links.Get(ItemUpgradeType.RawSteakHouse));
        Assert.Equal(4, links.GetList(UILinkKey.CookedElementsKitchen1).Count);
        Assert.Equal(4, links.GetList(UILinkKey.SpotElementsKitchen1).Count);
        Assert.Single(links.GetList(UILinkKey.CookerView));
        Assert.Equal(4, links.GetList(UILinkKey.GarnishView).Count);

        // The registry comes from the game and is still readable after this call, so a link the
        // tools left behind would show up below.
        tools.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseGrill));
        Assert.Empty(links.GetList(UILinkKey.CookedElementsKitchen1));
        Assert.Empty(links.GetList(UILinkKey.GarnishView));
    }
}
