using Velmora.Data;
using Velmora.Level.Tools.Plates;
using static Velmora.Tests.Content.Kitchens.KitchenRig;
using I = Velmora.Data.Ingredient;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The sandwich line of the café and the burger board of the burger bar, played by taps: the
/// bread's bottom onto an empty plate, the filling from the pans onto it, a dressing, the top to
/// close it, a tap on the plate serves it; each tool refuses a plate that is not ready for it.
/// </summary>
public class SandwichKitchenTests
{
    public sealed record Line(RestaurantType Type, string Bottom, string Crate, string Pan, string Dressing, string Top,
        I[] Sandwich, string BareBread, string Filling);

    public static TheoryData<Line> Lines() => new()
    {
        new(RestaurantType.CafeDeParis, "Table/BreadBottom", "Table/RawModule", "Table/CookerModule/Slot_1/Pan", "Table/Tomato", "Table/BreadTop",
            [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisTomato, I.CafeDeParisBreadTop], "Table/SpotModule/Plate_1/Bread", "Table/SpotModule/Plate_1/Steak"),
        new(RestaurantType.BurgerBar, "Table/BunBottom", "Table/RawModule", "Table/CookerModule/Slot_1/Pan", "Table/Cheese", "Table/BunTop",
            [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarCheese, I.BurgerBarBreadTop], "Table/SpotModule/Plate_1/Bread", "Table/SpotModule/Plate_1/Meat"),
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public async Task Bottom_filling_dressing_and_top_build_the_sandwich_in_order_and_a_tap_serves_it(Line line)
    {
        using var rig = await LastLevel(line.Type);
        var plates = rig.Kitchen1.Spots!;
        var order = rig.AddOrder(0, 120f, line.Sandwich);

        // Nothing but the bottom goes onto an empty plate.
        Assert.True(rig.Tap(line.Dressing));
        Assert.True(rig.Tap(line.Top));
        Assert.All(plates, p => Assert.Empty(p.Dish));
        Assert.False(Cook(rig, line.Crate, line.Pan, KitchenType.Kitchen1), "the filling waits on its pan for a bottom");

        Assert.True(rig.Tap(line.Bottom));
        Assert.Equal(line.Sandwich[..1], BottomUp(plates[0]));
        Assert.True(Shown(rig, line.BareBread));
        rig.Tap(line.Top);
        Assert.Equal(line.Sandwich[..1], BottomUp(plates[0]));

        rig.Tap(line.Pan);
        Assert.Equal(line.Sandwich[..2], BottomUp(plates[0]));
        Assert.True(Shown(rig, line.Filling));
        rig.Tap(line.Dressing);
        rig.Tap(line.Top);
        Assert.Equal(line.Sandwich, BottomUp(plates[0]));
        rig.Tap(line.Dressing);
        Assert.Equal(line.Sandwich, BottomUp(plates[0]));

        Assert.True(rig.Tap("Table/SpotModule/Plate_1"));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.Empty(plates[0].Dish);
        Assert.False(Shown(rig, line.Filling));

        // The next bottom shows its bread again on the served plate.
        rig.Tap(line.Bottom);
        Assert.Equal(line.Sandwich[..1], BottomUp(plates[0]));
        Assert.True(Shown(rig, line.BareBread));
    }

    [Fact]
    public async Task The_cafe_sandwich_plates_hide_the_bare_bread_under_the_steak()
    {
        using var rig = await LastLevel(RestaurantType.CafeDeParis);
        var spots = rig.Root.GetComponentsInChildren<SpotSandwichView>().Single();
        Assert.Equal(I.CafeDeParisSteak, spots.SteakIngredient);

        rig.Tap("Table/BreadBottom");
        Assert.True(Cook(rig, "Table/RawModule", "Table/CookerModule/Slot_1/Pan", KitchenType.Kitchen1));
        Assert.False(Shown(rig, "Table/SpotModule/Plate_1/Bread"));
        Assert.True(Shown(rig, "Table/SpotModule/Plate_1/Steak"));
    }
}
