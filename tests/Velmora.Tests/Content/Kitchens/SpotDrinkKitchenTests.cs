using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The machines that fill their own serving spots (the Thai ice cream, the French crème brûlée, the Cantonese tofu pudding)
/// in their committed kitchens: a cycle fills every bought spot, the dessert is dressed there and
/// served by a tap, and a served spot sets the idle machine going again.
/// </summary>
public class SpotDrinkKitchenTests
{
    public static TheoryData<RestaurantType, Ingredient, string[], Ingredient[]> Machines() => new()
    {
        { RestaurantType.Thailand, Ingredient.ThailandIcecream, ["LemonTop", "LemonBottom"], [Ingredient.ThailandIcecream, Ingredient.ThailandLemonBottom, Ingredient.ThailandLemonTop] },
        { RestaurantType.France, Ingredient.FranceCremeBrulee, [], [Ingredient.FranceCremeBrulee] },
        { RestaurantType.Chinese, Ingredient.ChineseTofuDessert, [], [Ingredient.ChineseTofuDessert] },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public async Task A_cycle_fills_every_spot_which_is_dressed_and_served_by_taps_and_serving_restarts_the_machine(
        RestaurantType restaurant, Ingredient food, string[] garnishes, Ingredient[] dish)
    {
        using var rig = await KitchenRig.Open(restaurant);
        var machine = rig.Modules.OfType<DrinkMakerWithSpotsLogic1Module>().Single();
        var spots = rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots!;
        Assert.Equal(2, spots.Length);
        Assert.True(machine.Model!.Duration > 0f, "the machine runs from the start");
        Assert.True(rig.Root.Find("Table/SpotMachineModule/Machine/Timer")!.ActiveSelf);

        Assert.True(rig.AdvanceUntil(() => spots.All(s => s.LastIngredient == food), 30f), "a cycle fills both spots");
        Assert.True(rig.Root.Find("Table/SaucerModule/Plate_1/" + Layer(restaurant, food))!.ActiveSelf);
        Assert.True(machine.Model.Duration < 0f, "with no spot free the machine waits");

        foreach (var garnish in garnishes) Assert.True(rig.Tap("Table/" + garnish), garnish);
        Assert.Equal(dish, spots[0].Dish.Reverse());

        var order = rig.AddOrder(0, 60f, dish);
        Assert.True(rig.Tap("Table/SaucerModule/Plate_1"));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.Empty(spots[0].Dish);
        Assert.False(rig.Root.Find("Table/SaucerModule/Plate_1/" + Layer(restaurant, food))!.ActiveSelf);
        Assert.True(machine.Model.Duration > 0f, "serving a spot starts the idle machine");
    }

    private static string Layer(RestaurantType restaurant, Ingredient food) => food.ToString()[restaurant.ToString().Length..];
}
