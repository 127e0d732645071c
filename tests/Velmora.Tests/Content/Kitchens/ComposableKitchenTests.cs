/*
 * Plays the pancake house through taps: batter is fried, the stack lands on a plate, the pumps add
 * chocolate, and a tap on the plate serves it. FryStack brings a stack to a plate, Pump finds a
 * chocolate's view, and Plates and Shown give the same plate as a model and as visible layers.
 * Pours depend on the open orders, so the order in which a test adds orders and taps matters.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Composable;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>The pancake house's chocolate pumps (composable garnishes onto the plates) and its plates that redraw their stack, in the committed scene.</summary>
public class ComposableKitchenTests
{
    private const Ingredient Pancakes = Ingredient.PancakesPancakes;
    private const Ingredient Dark = Ingredient.PancakesDarkChocolate;
    private const Ingredient White = Ingredient.PancakesWhiteChocolate;
    private const Ingredient Raspberries = Ingredient.PancakesRaspberries;
    /// <summary>
    /// Shown reports layers in this order, whatever order they were added in. The names must match
    /// the child objects of each plate.
    /// </summary>
    private static readonly string[] kLayers = ["Pancakes", "DarkChocolate", "WhiteChocolate", "Blueberries", "Raspberries"];

    private static async Task<LevelHarness> PancakeHouse(int numberInRestaurant = 30)
    {
        var config = await ConfigFixture.LoadedAsync();
        // First throws if no such level exists. The default of 30 lies past both chocolates'
        // unlock levels, so both pumps are out.
        int index = Enumerable.Range(0, config.LevelsCount)
            .First(i => config.GetLevel(i).Type == RestaurantType.Pancakes && config.GetLevel(i).NumberInRestaurant == numberInRestaurant);
        var kitchen = LevelHarness.ForScene(config, new ConfigToolShop(config), index, scene: "Pancakes");
        kitchen.Hub.FireStartBarEnded();
        return kitchen;
    }

    // A tap on the batter crate, the cook, a tap on the pan: a pancake stack lands on the first free plate.
    private static void FryStack(LevelHarness kitchen)
    {
        // Single also demands that the scene holds just one crate and one stove.
        var crate = kitchen.Root.GetComponentsInChildren<RawMainFoodLogic1View>().Single();
        var stove = kitchen.Root.GetComponentsInChildren<PanCookerViewBase>().Single();
        var pan = kitchen.Hub.GetKitchen(KitchenType.Kitchen1).Cookers![0];
        bool cooked = false;
        // Must be subscribed before the crate is tapped, or a cook could end unnoticed.
        pan.COOKED += _ => cooked = true;
        Assert.True(kitchen.Input.TapOn(crate.SrClickableArea!), "the batter crate takes a tap");
        Assert.True(kitchen.AdvanceUntil(() => cooked, 30f), "the pancakes fry");
        Assert.True(kitchen.Input.TapOn(stove.SrCookers[0]), "the pan takes a tap");
    }

    /// <summary>
    /// Any ingredient other than dark chocolate yields the white pump.
    /// </summary>
    private static ComposableGarnishView Pump(LevelHarness kitchen, Ingredient chocolate) =>
        kitchen.Root.Find(chocolate == Dark ? "Table/DarkChocolate" : "Table/WhiteChocolate")!.GetComponent<ComposableGarnishView>()!;

    /// <summary>
    /// Plates are numbered from 1 in the scene and from 0 in the models: Shown(kitchen, 1) belongs
    /// to Plates(kitchen)[0].
    /// </summary>
    private static string[] Shown(LevelHarness kitchen, int plate) =>
        kLayers.Where(l => kitchen.Root.Find($"Table/SpotModule/Plate_{plate}/{l}")!.ActiveSelf).ToArray();

    private static SpriteRenderer PlateRenderer(LevelHarness kitchen, int plate) =>
        kitchen.Root.Find($"Table/SpotModule/Plate_{plate}")!.GetComponent<SpriteRenderer>()!;

    private static SpotModel[] Plates(LevelHarness kitchen) => kitchen.Hub.GetKitchen(KitchenType.Kitchen1).Spots!;

    [Fact]
    public async Task A_pump_drizzles_its_chocolate_onto_the_stack_an_order_wants_the_plate_shows_it_and_the_dressed_stack_is_served()
    {
        using var kitchen = await PancakeHouse();
        FryStack(kitchen);
        Assert.Equal(new[] { "Pancakes" }, Shown(kitchen, 1));

        // No order asks for chocolate yet: the pump leaves the stack alone.
        Assert.True(kitchen.Input.TapOn(Pump(kitchen, Dark).SrClickableArea!));
        Assert.Equal(new[] { Pancakes }, Plates(kitchen)[0].Dish.ToArray());

        // The order wants both chocolates, so the very tap that did nothing before now pours.
        var order = kitchen.AddOrder(0, 100f, [Pancakes, Dark, White]);
        kitchen.Input.TapOn(Pump(kitchen, Dark).SrClickableArea!);
        kitchen.Input.TapOn(Pump(kitchen, White).SrClickableArea!);
        // The model lists the top layer first, so the pancakes come last, while Shown starts with
        // them.
        Assert.Equal(new[] { White, Dark, Pancakes }, Plates(kitchen)[0].Dish.ToArray());
        Assert.Equal(new[] { "Pancakes", "DarkChocolate", "WhiteChocolate" }, Shown(kitchen, 1));

        Assert.True(kitchen.Input.TapOn(PlateRenderer(kitchen, 1)));
        Assert.True(order.Model.CompletedDishes[0], "the dressed stack is served");
        Assert.Empty(Plates(kitchen)[0].Dish);
        Assert.Empty(Shown(kitchen, 1));
    }

    // The stack reads from the pancakes up, so the dark pump pours only onto bare pancakes, under any berries.
    [Fact]
    public async Task A_pump_dresses_the_fullest_stack_it_may_pour_on_and_leaves_a_berry_topped_one_alone()
    {
        using var kitchen = await PancakeHouse();
        // The three orders set up the whole test: the plain one takes the first stack away, the
        // second lets plate 2 be dressed and served, and the third wants dark chocolate under
        // raspberries.
        var plain = kitchen.AddOrder(0, 100f, [Pancakes]);
        kitchen.AddOrder(1, 100f, [Pancakes, Dark, White]);
        kitchen.AddOrder(2, 100f, [Pancakes, Dark, Raspberries]);
        FryStack(kitchen);
        FryStack(kitchen);
        // Serving plate 1 leaves the only stack on plate 2, so the dark chocolate must go there.
        // The next stack then fills the freed plate 1.
        Assert.True(kitchen.Input.TapOn(PlateRenderer(kitchen, 1)));
        Assert.True(plain.Model.CompletedDishes[0]);
        kitchen.Input.TapOn(Pump(kitchen, Dark).SrClickableArea!);
        FryStack(kitchen);
        Assert.Equal(new[] { Pancakes }, Plates(kitchen)[0].Dish.ToArray());
        Assert.Equal(new[] { Dark, Pancakes }, Plates(kitchen)[1].Dish.ToArray());

        // Plate 1 holds bare pancakes and plate 2 pancakes with dark chocolate. White goes onto
        // plate 2, the fuller one, and completes the second order.
        kitchen.Input.TapOn(Pump(kitchen, White).SrClickableArea!);
        Assert.Equal(new[] { White, Dark, Pancakes }, Plates(kitchen)[1].Dish.ToArray());
        Assert.Equal(new[] { "Pancakes", "DarkChocolate", "WhiteChocolate" }, Shown(kitchen, 2));
        Assert.Equal(new[] { "Pancakes" }, Shown(kitchen, 1));

        // With plate 2 served, plate 1 is the only stack left for the raspberries.
        Assert.True(kitchen.Input.TapOn(PlateRenderer(kitchen, 2)));
        Assert.Empty(Plates(kitchen)[1].Dish);
        Assert.True(kitchen.Tap("Table/Raspberries"));
        // The open order does want dark chocolate, but the berries are already on top, so the pump
        // must leave the plate as it is.
        kitchen.Input.TapOn(Pump(kitchen, Dark).SrClickableArea!);
        Assert.Equal(new[] { Raspberries, Pancakes }, Plates(kitchen)[0].Dish.ToArray());
        Assert.Equal(new[] { "Pancakes", "Raspberries" }, Shown(kitchen, 1));
    }

    // Dark chocolate comes at the restaurant's eighth level, white at its fourteenth.
    [Theory]
    [InlineData(7, false, false)]
    [InlineData(8, true, false)]
    [InlineData(14, true, true)]
    public async Task A_pump_is_out_from_its_chocolates_unlock_level(int level, bool dark, bool white)
    {
        // Level 7 is the last without a pump, 8 the first with dark only, and 14 the first with
        // both, so an unlock that comes too late fails here.
        using var kitchen = await PancakeHouse(level);
        // The whole chain of parents must be active for this to be true, so a pump hidden through
        // its parent also counts as absent.
        Assert.Equal(dark, Pump(kitchen, Dark).SrClickableArea!.SceneObject.ActiveInHierarchy);
        Assert.Equal(white, Pump(kitchen, White).SrClickableArea!.SceneObject.ActiveInHierarchy);
    }
}
