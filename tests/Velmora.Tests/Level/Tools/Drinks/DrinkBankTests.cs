/*
 * Checks a bank of juice machines in which each machine fills the glass with its own index. Bank
 * builds the scene and starts the tools; the tests then advance time past the 2 s cycle, add
 * orders and tap glasses or machines. A finished drink waits in its glass until an order takes it,
 * and that serve restarts the machine that filled it. Machine state is read from module.Models,
 * whose indices match the view's machines and glasses.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Tests.Level.Tools.Drinks;

public class DrinkBankTests
{
    private const Ingredient Juice = Ingredient.SteakHouseJuice;

    /// <summary>
    /// Three machines and glasses are built each time, but the row's amount sets how many are in
    /// use. The two arrays and the renderers are filled in one loop so that their indices line up.
    /// </summary>
    private static (ToolRig Rig, DrinkMakerLogic2Module Module, DrinkMakerLogic2View View) Bank(int machines)
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 2, amount: machines),
            ToolRig.Row(ItemUpgradeType.SteakHouseGlasses, price: 3));
        var go = ToolRig.Child(rig.Root, "Bank");
        var view = go.AddComponent<DrinkMakerLogic2View>();
        view.ToolType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.GlassToolType = ItemUpgradeType.SteakHouseGlasses;
        view.Ingredient = Juice;
        var makers = new List<DrinkMakerView>();
        var glasses = new List<BaseGlassView>();
        var srs = new List<SpriteRenderer>();
        for (int i = 1; i <= 3; i++)
        {
            var machine = ToolRig.Child(go, "Machine" + i, true);
            srs.Add(machine.GetComponent<SpriteRenderer>()!);
            makers.Add(machine.AddComponent<DrinkMakerView>());
            var glassObject = ToolRig.Child(go, "Glass" + i);
            var glass = glassObject.AddComponent<GlassInstantAppearView>();
            glass.SrFillStage = ToolRig.Child(glassObject, "Fill", true).GetComponent<SpriteRenderer>();
            glasses.Add(glass);
        }
        view.DrinkMakers = makers.ToArray();
        view.Glasses = glasses.ToArray();
        view.SrMachines = srs.ToArray();
        rig.Start();
        rig.Hub.FireStartBarEnded();
        return (rig, rig.Modules.OfType<DrinkMakerLogic2Module>().Single(), view);
    }

    [Fact]
    public void Every_machine_fills_its_own_glass_and_serving_one_restarts_only_that_machine()
    {
        var (rig, module, view) = Bank(2);
        // With two machines bought, the third is hidden and the kitchen lists two drink makers.
        Assert.False(view.DrinkMakers[2].SceneObject.ActiveSelf);
        Assert.Equal(2, rig.Kitchen1.DrinkMakers!.Length);
        Assert.False(view.Glasses[0].SrFillStage!.SceneObject.ActiveSelf);
        rig.Advance(2.1f);
        Assert.True(view.Glasses[0].SrFillStage!.SceneObject.ActiveSelf && view.Glasses[1].SrFillStage!.SceneObject.ActiveSelf);

        var first = rig.AddOrder(0, 10f, new[] { Juice });
        // Glass2 has index 1, so model 1 goes back to 2 s and model 0 keeps its finished drink.
        rig.Tap("Bank/Glass2/Fill");
        Assert.True(first.IsCompleted);
        Assert.Equal((2f, false), (module.Models[1].Duration, module.Models[1].IsReady));
        Assert.True(module.Models[0].IsReady);
        Assert.False(view.Glasses[1].SrFillStage!.SceneObject.ActiveSelf);

        // Machine 2 is filling again: its tap takes the finished drink of machine 1.
        var second = rig.AddOrder(1, 10f, new[] { Juice });
        rig.Tap("Bank/Machine2");
        Assert.True(second.IsCompleted);
        Assert.Equal(2f, module.Models[0].Duration);
        // The drink's price comes from the glasses row, price 3, not from the machine row.
        Assert.Equal(3, rig.Hub.Model.PricesMap[Juice]);
    }

    [Fact]
    public void With_every_machine_filling_or_no_order_a_tap_does_nothing()
    {
        var (rig, module, _) = Bank(2);
        rig.AddOrder(0, 10f, new[] { Juice });
        // An order is waiting but both countdowns are still running, so there is no finished drink
        // to hand over.
        rig.Tap("Bank/Machine1");
        Assert.True(module.Models.All(m => m.Duration > 0f));
        rig.Advance(2.1f);
        // The opposite case: both drinks are finished, but without an order the tap must leave
        // them in place.
        rig.Hub.Orders.Clear();
        rig.Tap("Bank/Machine1");
        Assert.True(module.Models.All(m => m.IsReady));
    }
}
