/*
 * Plays fries by taps at the last level of a restaurant, with a new player's shop. The theory runs
 * once per Corner, which carries the object paths and kitchens in which the two restaurants
 * differ, and follows the food from crate to fryer to plate to order. LastLevel opens the rig and
 * Cook does the frying; after that each step is checked on the plate's model and on the layer
 * shown in the scene.
 */
using Velmora.Data;
using static Velmora.Tests.Content.Kitchens.KitchenRig;
using I = Velmora.Data.Ingredient;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// Fries played by taps: potatoes into the fryer, the fries out onto an empty fries plate (the
/// café's boats in a kitchen of their own, the burger bar's plates), a sauce on them where the
/// kitchen has one, and a tap on the plate serves them.
/// </summary>
public class FriesKitchenTests
{
    /// <summary>
    /// Cook looks up its cooker in FryerKitchen and the plates are read from PlatesKitchen, so a
    /// fryer may serve another kitchen. A null Sauce skips the sauce steps. Dish runs bottom up and
    /// must start with the fries.
    /// </summary>
    public sealed record Corner(RestaurantType Type, string Crate, string Basket, KitchenType FryerKitchen, KitchenType PlatesKitchen,
        string Plate, string? Sauce, I[] Dish, string Layer);

    public static TheoryData<Corner> Corners() => new()
    {
        new(RestaurantType.CafeDeParis, "Table/PotatoModule", "Table/FryerModule/Slot_1/Pan", KitchenType.Kitchen2, KitchenType.Kitchen2,
            "Table/FriesSpotModule/Plate_1", "Table/CheeseSauce", [I.CafeDeParisFries, I.CafeDeParisNachos], "Table/FriesSpotModule/Plate_1/Fries"),
        new(RestaurantType.BurgerBar, "Table/PotatoModule", "Table/FrierModule/Slot_1/Pan", KitchenType.Kitchen2, KitchenType.Kitchen1,
            "Table/SpotModule/Plate_1", null, [I.BurgerBarFries], "Table/SpotModule/Plate_1/Fries"),
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public async Task Fries_fry_land_in_their_plate_take_their_sauce_and_are_served(Corner corner)
    {
        using var rig = await LastLevel(corner.Type);
        var plates = rig.Hub.GetKitchen(corner.PlatesKitchen).Spots!;
        var order = rig.AddOrder(0, 120f, corner.Dish);
        if (corner.Sauce != null)
        {
            // The sauce takes the tap even with nothing to pour on, yet the plates must stay
            // empty.
            Assert.True(rig.Tap(corner.Sauce));
            Assert.All(plates, p => Assert.Empty(p.Dish));
        }

        Assert.True(Cook(rig, corner.Crate, corner.Basket, corner.FryerKitchen), "the fries leave the basket");
        Assert.Equal(corner.Dish[..1], BottomUp(plates[0]));
        Assert.True(Shown(rig, corner.Layer));
        if (corner.Sauce != null)
        {
            // The second tap must add nothing: the plate still has to equal Dish, with one sauce.
            rig.Tap(corner.Sauce);
            rig.Tap(corner.Sauce);
        }
        Assert.Equal(corner.Dish, BottomUp(plates[0]));

        Assert.True(rig.Tap(corner.Plate));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.Empty(plates[0].Dish);
        Assert.False(Shown(rig, corner.Layer));
    }

    [Fact]
    public async Task The_cafe_fries_keep_to_their_boats_and_the_sandwich_plates_to_the_sandwiches()
    {
        using var rig = await LastLevel(RestaurantType.CafeDeParis);
        Assert.True(Cook(rig, "Table/PotatoModule", "Table/FryerModule/Slot_1/Pan", KitchenType.Kitchen2));
        // Checked before the bread is tapped, because the bread then fills this kitchen's first
        // plate.
        Assert.All(rig.Kitchen1.Spots!, p => Assert.Empty(p.Dish));

        rig.Tap("Table/BreadBottom");
        Assert.Equal([I.CafeDeParisBread], BottomUp(rig.Kitchen1.Spots![0]));
        Assert.Equal([I.CafeDeParisFries], BottomUp(rig.Hub.GetKitchen(KitchenType.Kitchen2).Spots![0]));
    }
}
