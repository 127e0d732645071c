using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Drinks;
using static Velmora.Tests.Content.Kitchens.KitchenRig;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The food truck's soda in its committed scene: the machine fills the cups its bought level puts
/// out, a tap on the straw cup puts a straw in a filled cup, and only a soda with its straw is
/// served by a tap on the cup.
/// </summary>
public class DrinkGarnishKitchenTests
{
    private const string Cup = "Table/CupModule/Plate_1";

    // The machine's ladder sets the cups out: one new, three at the top; the straw's ladder prices the straw.
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(KitchenRig.kTopShopLevel, 3, 5)]
    public async Task A_filled_cup_takes_a_straw_from_the_straw_cup_and_is_served_as_a_soda_by_a_tap(int shopLevel, int cups, int strawPrice)
    {
        using var rig = await Open(RestaurantType.FoodTruck, shopLevel);
        var machine = rig.Modules.OfType<DrinkMakerWithSpotsLogic1Module>().Single();
        var spots = rig.Hub.GetKitchen(KitchenType.Kitchen3).Spots!;
        Assert.Equal(cups, spots.Length);
        Assert.Equal(strawPrice, rig.Hub.Model.PricesMap[Ingredient.FoodTruckStraw]);
        Assert.Equal(shopLevel >= 1, Shown(rig, "Table/Straw/Upgraded"));

        Assert.True(rig.Tap("Table/Straw"));
        Assert.Empty(spots[0].Dish);
        Assert.True(rig.AdvanceUntil(() => spots.All(s => s.LastIngredient == Ingredient.FoodTruckJuice), 30f), "the machine fills every cup");
        Assert.True(Shown(rig, Cup + "/Juice"));
        Assert.False(Shown(rig, Cup + "/Straw"));

        Ingredient[] soda = [Ingredient.FoodTruckJuice, Ingredient.FoodTruckStraw];
        var order = rig.AddOrder(0, 60f, soda);
        rig.Tap(Cup);
        Assert.False(order.Model.CompletedDishes[0], "a cup without its straw is not the soda ordered");

        Assert.True(rig.Tap("Table/Straw"));
        Assert.Equal(soda, BottomUp(spots[0]));
        Assert.True(Shown(rig, Cup + "/Straw"));
        Assert.True(rig.Tap(Cup));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.Empty(spots[0].Dish);
        Assert.False(Shown(rig, Cup + "/Straw"));
        Assert.True(machine.Model!.Duration > 0f, "serving a cup starts the idle machine");
    }
}
