using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Tests.Harness;
using static Velmora.Tests.Content.Kitchens.KitchenRig;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The racks whose own item is a garnish (the diner's mushrooms, the burger bar's ketchup, the
/// café's mustard, the fish house's tartar sauce) in their committed scenes: the dish is built by
/// taps, the rack's garnish lands on it, prices it by the rack's ladder, and it is served by a tap.
/// </summary>
public class RackGarnishKitchenTests
{
    public sealed record Rack(RestaurantType Restaurant, string Item, Action<LevelHarness> Base, string Tool, Ingredient[] Dish, int TopPrice)
    {
        public override string ToString() => Restaurant.ToString();
    }

    private static void Grill(LevelHarness rig) =>
        Assert.True(Cook(rig, "Table/RawModule", "Table/CookerModule/Slot_1/Pan", KitchenType.Kitchen1), "the main food leaves its pan");

    public static TheoryData<Rack> Racks() => new()
    {
        new Rack(RestaurantType.FastFood, "FastFoodGarnishes", Grill, "Mushrooms", [Ingredient.FastFoodEggs, Ingredient.FastFoodMushrooms], 7),
        new Rack(RestaurantType.BurgerBar, "BurgerBarGarnish",
            rig => Assert.True(Cook(rig, "Table/PotatoModule", "Table/FrierModule/Slot_1/Pan", KitchenType.Kitchen2), "the fries leave the basket"),
            "Ketchup", [Ingredient.BurgerBarFries, Ingredient.BurgerBarKetchup], 7),
        // The mustard is the café's last ingredient, so the finished sandwich reads it above the top.
        new Rack(RestaurantType.CafeDeParis, "CafeDeParisSandwichSauces", rig => { Assert.True(rig.Tap("Table/BreadBottom")); Grill(rig); },
            "Mustard", [Ingredient.CafeDeParisBread, Ingredient.CafeDeParisSteak, Ingredient.CafeDeParisBreadTop, Ingredient.CafeDeParisMustard], 7),
        new Rack(RestaurantType.FishAndShrimps, "FishAndShrimpsSauces", Grill, "TartarSauce", [Ingredient.FishAndShrimpsFish, Ingredient.FishAndShrimpsTartarSauce], 9),
    };

    [Theory]
    [MemberData(nameof(Racks))]
    public async Task The_racks_own_garnish_dresses_the_dish_that_asks_for_it_which_a_tap_serves(Rack rack)
    {
        using var rig = await Open(rack.Restaurant);
        var garnish = rack.Dish.Single(i => i.ToString().EndsWith(rack.Tool, StringComparison.Ordinal));
        Assert.Equal(rack.TopPrice, rig.Hub.Model.PricesMap[garnish]);
        Assert.True(Shown(rig, $"Table/{rack.Item}/Upgraded"), "the rack shows its bought look");
        Assert.True(Shown(rig, $"Table/{rack.Tool}/Upgraded"), "so does its own garnish");

        rack.Base(rig);
        Assert.True(rig.Tap("Table/" + rack.Tool));
        if (rack.Restaurant == RestaurantType.CafeDeParis) Assert.True(rig.Tap("Table/BreadTop"));
        var plate = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots![0];
        Assert.Equal(rack.Dish, BottomUp(plate));
        Assert.True(Shown(rig, "Table/SpotModule/Plate_1/" + rack.Tool));

        var order = rig.AddOrder(0, 60f, rack.Dish);
        Assert.True(rig.Tap("Table/SpotModule/Plate_1"));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.False(Shown(rig, "Table/SpotModule/Plate_1/" + rack.Tool));
    }

    [Theory]
    [MemberData(nameof(Racks))]
    public async Task A_new_shop_shows_the_rack_and_its_garnish_in_their_plain_look(Rack rack)
    {
        using var rig = await Open(rack.Restaurant, shopLevel: 0);
        Assert.True(Shown(rig, $"Table/{rack.Item}"));
        Assert.True(Shown(rig, "Table/" + rack.Tool));
        Assert.False(Shown(rig, $"Table/{rack.Item}/Upgraded"));
        Assert.False(Shown(rig, $"Table/{rack.Tool}/Upgraded"));
    }
}
