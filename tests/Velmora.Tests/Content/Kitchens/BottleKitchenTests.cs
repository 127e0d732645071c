using Velmora.Data;
using Velmora.Level.Tools.Bottle;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>The French wine bottle in its committed kitchen: the bought glasses fill by themselves and a full one is served by a tap.</summary>
public class BottleKitchenTests
{
    [Fact]
    public async Task The_bought_glasses_fill_from_the_start_and_a_tapped_full_glass_serves_its_order_and_fills_again()
    {
        using var rig = await KitchenRig.Open(RestaurantType.France);
        var bottle = rig.Modules.OfType<BottleModule>().Single();
        Assert.Equal(3, bottle.Models.Count);
        Assert.All(Enumerable.Range(1, 3), i => Assert.True(rig.Root.Find($"Table/BottleModule/Glass_{i}/Tap")!.ActiveInHierarchy));

        Assert.True(rig.AdvanceUntil(() => bottle.Models.All(m => m.IsReady), 30f), "the glasses fill");
        rig.Tap("Table/BottleModule/Glass_1/Tap");
        Assert.True(bottle.Models[0].IsReady, "a full glass nobody ordered stays full");
        var order = rig.AddOrder(0, 60f, [Ingredient.FranceWineJuice]);
        Assert.True(rig.Tap("Table/BottleModule/Glass_2/Tap"));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.True(bottle.Models[1].Duration > 0f, "the served glass fills again");
        Assert.True(bottle.Models[0].IsReady);
    }
}
