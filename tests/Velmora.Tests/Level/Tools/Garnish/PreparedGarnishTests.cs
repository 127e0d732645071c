/*
 * Covers a garnish that is prepared on a board before its portions can be put on plates. A tap on
 * the raw picture starts a countdown in the module's model; when it ends, the portion pictures
 * appear, and tapping one moves it to a plate if an order calls for it. The first two tests use
 * the local Board helper and drive time by hand. The last two take their view from ToolFixtures
 * and check which renderers receive taps and which are published as links.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Garnish;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Garnish;

public class PreparedGarnishTests
{
    private const Ingredient Steak = Ingredient.SteakHouseSteak;
    private const Ingredient Lettuce = Ingredient.SteakHouseLettuce;

    /// <summary>
    /// Builds two plates and a board with two portions, preparation time 2. The view takes two shop
    /// rows: ToolType gives the time and portion count, ToolType2 the price. The cooking factor is
    /// set before Start, so the tools start with it; passing 0 makes a preparation ready after a
    /// single step.
    /// </summary>
    private static (ToolRig Rig, GarnishLogic3Module Module, Garnish3View Board) Board(int cookingFactor = 1)
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
            ToolRig.Row(ItemUpgradeType.SteakHouseLettuce, time: 2, amount: 2),
            ToolRig.Row(ItemUpgradeType.SteakHouseRedSauce, price: 6));
        TestKitchen.Plates(rig, 2);
        var go = ToolRig.Child(rig.Root, "Garnish");
        var view = go.AddComponent<GarnishLogic3View>();
        view.ToolType = ItemUpgradeType.SteakHouseLettuce;
        view.ToolType2 = ItemUpgradeType.SteakHouseRedSauce;
        view.Ingredient = Lettuce;
        view.LinkedIngredients = new[] { Steak };
        view.GoFoods = new[] { ToolRig.Child(go, "On1"), ToolRig.Child(go, "On2") };
        var boardObject = ToolRig.Child(go, "Board");
        var board = boardObject.AddComponent<Garnish3View>();
        board.SrRawIngredient = ToolRig.Child(boardObject, "Raw", true).GetComponent<SpriteRenderer>();
        board.SprtCookedIngredient = new[] { ToolRig.Child(boardObject, "Portion1", true), ToolRig.Child(boardObject, "Portion2", true) }
            .Select(o => o.GetComponent<SpriteRenderer>()!).ToArray();
        board.GoTimer = ToolRig.Child(boardObject, "Timer");
        view.RawItem = board;
        rig.Hub.Model.CookingFactor = cookingFactor;
        rig.Start();
        return (rig, rig.Modules.OfType<GarnishLogic3Module>().Single(), board);
    }

    [Fact]
    public void A_preparation_shows_its_portions_when_done_and_a_tap_while_preparing_is_ignored()
    {
        var (rig, module, board) = Board();
        Assert.Same(module.Model, rig.Kitchen1.Garnish3);
        // The price of 6 comes from the red sauce row but is filed under lettuce, the ingredient
        // being sold.
        Assert.Equal(6, rig.Hub.Model.PricesMap[Lettuce]);
        rig.Tap("Garnish/Board/Raw");
        rig.Advance(1f);
        rig.Tap("Garnish/Board/Raw");
        // One of the two seconds has passed, so about 1 remains. Had the second tap restarted the
        // preparation, Duration would be back near 2.
        Assert.InRange(module.Model!.Duration, 0.9f, 1.1f);
        Assert.True(board.GoTimer!.ActiveSelf);
        Assert.All(board.SprtCookedIngredient, p => Assert.False(p.SceneObject.ActiveSelf));

        // This brings the total to 2.1 seconds, just past the preparation time of 2.
        rig.Advance(1.1f);
        Assert.True(module.Model.IsReady);
        Assert.All(board.SprtCookedIngredient, p => Assert.True(p.SceneObject.ActiveSelf));
        Assert.False(board.GoTimer.ActiveSelf);
    }

    [Fact]
    public void A_portion_goes_onto_a_steak_only_while_an_order_still_needs_it()
    {
        var (rig, module, board) = Board(cookingFactor: 0);
        rig.Tap("Garnish/Board/Raw");
        rig.Step();
        Assert.True(module.Model!.IsReady);
        var spots = rig.Kitchen1.Spots!;
        spots[0].Add(Steak);
        spots[1].Add(Steak);

        // Steaks are waiting on both plates, but there is no order yet, so the portion must stay
        // on the board and the dish keeps its single steak.
        rig.Tap("Garnish/Board/Portion1");
        Assert.Single(spots[0].Dish);

        // The order needs one lettuce. Portion1 satisfies it on plate 0, so the tap on Portion2
        // has no remaining need to serve: plate 1 keeps a bare steak and the second portion stays
        // visible.
        rig.AddOrder(0, 20f, new[] { Steak, Lettuce });
        rig.Tap("Garnish/Board/Portion1");
        rig.Tap("Garnish/Board/Portion2");
        Assert.Equal(new[] { Lettuce, Steak }, spots[0].Dish.ToArray());
        Assert.Single(spots[1].Dish);
        Assert.False(board.SprtCookedIngredient[0].SceneObject.ActiveSelf);
        Assert.True(board.SprtCookedIngredient[1].SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_prepared_garnish_links_its_tap_area_and_first_portion_and_unlinks_both()
    {
        var rig = new ToolRig(null, ToolFixtures.PreparedGarnishRows());
        var (input, links) = ToolFixtures.WithLinks(rig);
        var view = ToolFixtures.PreparedGarnish(rig);
        rig.Start();

        // The two shop types serve as separate link keys: lettuce leads to the tap area, red sauce
        // to the first portion picture.
        Assert.Same(view.SrClickableArea, links.Get(ItemUpgradeType.SteakHouseLettuce));
        Assert.Same(view.RawItem!.SprtCookedIngredient[0], links.Get(ItemUpgradeType.SteakHouseRedSauce));
        // The view's own tap area starts the preparation; the board's picture is only drawn.
        Assert.False(input.TapOn(view.RawItem.SrRawIngredient!));
        Assert.True(input.TapOn(view.SrClickableArea!));
        // A positive Duration shows that the tap really started the countdown and was not merely
        // accepted.
        Assert.True(((Garnish3Model)rig.Kitchen1.Garnish3!).Duration > 0f);

        // Disposing the modules must undo both links and the tap registration, or they would
        // outlive the tools that made them.
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseLettuce));
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseRedSauce));
        Assert.False(input.IsRegistered(view.SrClickableArea!));
    }

    /// <summary>
    /// With no tap area on the view, the board's raw picture takes over both roles: it is linked
    /// under the lettuce key and it accepts the tap.
    /// </summary>
    [Fact]
    public void A_prepared_garnish_without_its_own_tap_area_takes_taps_on_the_board_picture()
    {
        var rig = new ToolRig(null, ToolFixtures.PreparedGarnishRows());
        var (input, links) = ToolFixtures.WithLinks(rig);
        var view = ToolFixtures.PreparedGarnish(rig, ownTapArea: false);
        rig.Start();

        Assert.Same(view.RawItem!.SrRawIngredient, links.Get(ItemUpgradeType.SteakHouseLettuce));
        Assert.True(input.TapOn(view.RawItem.SrRawIngredient!));
    }
}
