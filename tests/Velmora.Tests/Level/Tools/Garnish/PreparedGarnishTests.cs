using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Garnish;

namespace Velmora.Tests.Level.Tools.Garnish;

public class PreparedGarnishTests
{
    private const Ingredient Steak = Ingredient.SteakHouseSteak;
    private const Ingredient Lettuce = Ingredient.SteakHouseLettuce;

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
        Assert.Equal(6, rig.Hub.Model.PricesMap[Lettuce]);
        rig.Tap("Garnish/Board/Raw");
        rig.Advance(1f);
        rig.Tap("Garnish/Board/Raw");
        Assert.InRange(module.Model!.Duration, 0.9f, 1.1f);
        Assert.True(board.GoTimer!.ActiveSelf);
        Assert.All(board.SprtCookedIngredient, p => Assert.False(p.SceneObject.ActiveSelf));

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

        rig.Tap("Garnish/Board/Portion1");
        Assert.Single(spots[0].Dish);

        rig.AddOrder(0, 20f, new[] { Steak, Lettuce });
        rig.Tap("Garnish/Board/Portion1");
        rig.Tap("Garnish/Board/Portion2");
        Assert.Equal(new[] { Lettuce, Steak }, spots[0].Dish.ToArray());
        Assert.Single(spots[1].Dish);
        Assert.False(board.SprtCookedIngredient[0].SceneObject.ActiveSelf);
        Assert.True(board.SprtCookedIngredient[1].SceneObject.ActiveSelf);
    }
}
