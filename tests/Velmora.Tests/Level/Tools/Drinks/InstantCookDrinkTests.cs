/*
 * Checks the instant-cook booster on drink makers, first on bare models placed in two kitchens and
 * then on a running machine. BoosterEffects.InstantCook sets the drink countdowns to 0 and
 * notifies their observers; the machine's own next step then finishes the batch. Soup pots sit in
 * the same DrinkMakers arrays but keep their time.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Boosters;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Drinks;

public class InstantCookDrinkTests
{
    [Fact]
    public void Instant_cook_empties_every_drink_countdown_in_every_kitchen_but_leaves_soup_pots()
    {
        var rig = new ToolRig();
        var filling = new DrinkMakerModel(6f, Ingredient.SteakHouseJuice) { Duration = 4f };
        // An idle model counts as well: its -3 becomes 0, so the booster sets the value and does
        // not merely shorten a running countdown.
        var idle = new DrinkMakerModel(6f, Ingredient.SteakHouseJuice) { Duration = -3f };
        var soup = new SoupModel(8f, Ingredient.SteakHouseJuice) { Duration = 5f };
        var other = new DrinkMakerModel(2f, Ingredient.SteakHouseJuice) { Duration = 1.5f };
        int notices = 0;
        foreach (var m in new Observable[] { filling, idle, soup, other }) m.AddObserver(new CountingObserver(() => notices++));
        rig.Kitchen1.DrinkMakers = new Observable[] { filling, idle, soup };
        rig.Hub.GetKitchen(KitchenType.Kitchen3).DrinkMakers = new Observable[] { other };

        BoosterEffects.InstantCook(rig.Hub);

        Assert.Equal((0f, 0f, 0f), (filling.Duration, idle.Duration, other.Duration));
        Assert.Equal(5f, soup.Duration);
        // Three notices match the three drink models that were emptied.
        Assert.Equal(3, notices);
        Assert.Equal(0f, rig.Hub.Model.CookingFactor);
    }

    [Fact]
    public void A_filling_machine_finishes_its_batch_on_the_step_after_instant_cook()
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 10, amount: 2),
            ToolRig.Row(ItemUpgradeType.SteakHouseGlasses, price: 4));
        var view = TestKitchen.Juice(rig, 2);
        rig.Start();
        rig.Advance(1f);
        Assert.All(view.SrGlasses, g => Assert.False(g.SceneObject.ActiveSelf));

        BoosterEffects.InstantCook(rig.Hub);
        // About 9 of the 10 s remain before the booster. The glasses fill on this step, so without
        // it they would still be hidden.
        rig.Step();

        Assert.All(view.SrGlasses, g => Assert.True(g.SceneObject.ActiveSelf));
    }
}
