/*
 * Checks which renderers the garnish board and the steak tray record as UI links under their shop
 * items, and that disposing the modules removes them. Each test first swaps in an input that
 * records links, then builds the view, and only then starts the rig, because the start creates the
 * modules that make the links. Taps go through the swapped input.
 */
using Velmora.Data.Records;
using Velmora.Level.Tools.Garnish;
using Velmora.UI.Links;

namespace Velmora.Tests.Level.Tools;

public class ToolLinkGapTests
{
    [Fact]
    public void The_prepared_garnish_links_its_tap_area_and_first_portion_and_unlinks_both()
    {
        var rig = new ToolRig(null, GapRigs.PreparedGarnishRows());
        var (input, links) = GapRigs.WithLinks(rig);
        var view = GapRigs.PreparedGarnish(rig);
        rig.Start();

        Assert.Same(view.SrClickableArea, links.Get(ItemUpgradeType.SteakHouseLettuce));
        // One view makes two links: its tap area under the lettuce item and the first portion
        // under the red sauce item.
        Assert.Same(view.RawItem!.SprtCookedIngredient[0], links.Get(ItemUpgradeType.SteakHouseRedSauce));
        // The view's own tap area starts the preparation; the board's picture is only drawn.
        Assert.False(input.Tap(view.RawItem.SrRawIngredient!));
        Assert.True(input.Tap(view.SrClickableArea!));
        // A duration above zero shows that the accepted tap set the preparation running.
        Assert.True(((Garnish3Model)rig.Kitchen1.Garnish3!).Duration > 0f);

        // Disposing the modules must undo both the links and the tap registration, which are
        // checked separately.
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseLettuce));
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseRedSauce));
        Assert.False(input.IsRegistered(view.SrClickableArea!));
    }

    [Fact]
    public void A_prepared_garnish_without_its_own_tap_area_takes_taps_on_the_board_picture()
    {
        var rig = new ToolRig(null, GapRigs.PreparedGarnishRows());
        var (input, links) = GapRigs.WithLinks(rig);
        // Without a tap area the board's raw picture takes over both roles, the lettuce link and
        // the taps, though the same picture refuses taps when a tap area exists.
        var view = GapRigs.PreparedGarnish(rig, ownTapArea: false);
        rig.Start();

        Assert.Same(view.RawItem!.SrRawIngredient, links.Get(ItemUpgradeType.SteakHouseLettuce));
        Assert.True(input.Tap(view.RawItem.SrRawIngredient!));
    }

    [Fact]
    public void The_tray_with_a_cooker_links_its_tray_and_joins_the_tray_list_until_disposed()
    {
        var rig = new ToolRig(null, GapRigs.TrayWithGrillRows());
        var (_, links) = GapRigs.WithLinks(rig);
        var tray = GapRigs.TrayWithGrill(rig);
        rig.Start();

        Assert.Same(tray.SrTray, links.Get(ItemUpgradeType.RawSteakHouse));
        Assert.Contains(tray, links.GetList(UILinkKey.TrayView));

        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.RawSteakHouse));
        Assert.DoesNotContain(tray, links.GetList(UILinkKey.TrayView));
    }

    [Fact]
    public void A_locked_tray_with_a_cooker_makes_no_links()
    {
        // The rig's default level is number 1, so a tray that unlocks at 5 is still locked, while
        // the grill row keeps the default unlock of 0. The locked tray must also be hidden.
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 2),
            ToolRig.Row(ItemUpgradeType.RawSteakHouse, amount: 2, unlock: 5));
        var (_, links) = GapRigs.WithLinks(rig);
        var tray = GapRigs.TrayWithGrill(rig);
        rig.Start();

        Assert.False(links.Exists(ItemUpgradeType.RawSteakHouse));
        Assert.Empty(links.GetList(UILinkKey.TrayView));
        Assert.False(tray.SceneObject.ActiveSelf);
    }
}
