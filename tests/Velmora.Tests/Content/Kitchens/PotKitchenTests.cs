using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Plates;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The pots of the shipped kitchens, played by taps in their committed scenes: the crate puts
/// its food into a pot, where it boils drawn between the pot's back and its front wall, a tap
/// on the pot sets the cooked food on a plate, and the plate serves it. A pot the shop has not
/// bought yet is hidden whole, front wall included.
/// </summary>
public class PotKitchenTests
{
    public static TheoryData<string, Ingredient> Pots => new()
    {
        { "FoodTruck", Ingredient.FoodTruckSausages },
        // The potatoes' pots are a kitchen of their own that serves onto the schnitzel plates.
        { "GoldenCrust", Ingredient.GoldenCrustPotatoes },
        { "Sushi", Ingredient.SushiRice },
    };

    [Theory]
    [MemberData(nameof(Pots))]
    public async Task A_pot_boils_what_its_crate_puts_in_and_a_tap_sets_it_on_a_plate_that_serves_it(string restaurant, Ingredient food)
    {
        var config = await ConfigFixture.LoadedAsync();
        using var kitchen = LevelHarness.ForScene(config, new ConfigToolShop(config), LastLevel(config, restaurant), scene: restaurant);
        var pots = Active<PanCookerViewBase>(kitchen.Root).Single(v => v.Ingredient == food);
        var crate = Active<RawMainFoodLogic1View>(kitchen.Root).Single(v => v.Ingredient == food);
        var plates = Active<SpotView>(kitchen.Root).Single(v => v.Kitchen == KitchenType.Kitchen1);
        var cookers = kitchen.Hub.GetKitchen(pots.Kitchen).Cookers!;
        var spots = kitchen.Kitchen1.Spots!;

        Assert.True(kitchen.Input.TapOn(crate.SrClickableArea!), "the crate takes a tap");
        Assert.False(cookers[0].IsEmpty());
        bool cooked = false;
        cookers[0].COOKED += _ => cooked = true;
        Assert.True(kitchen.AdvanceUntil(() => cooked, 60f), $"{food} boils");

        Assert.True(kitchen.Input.TapOn(pots.SrCookers[0]), "the pot takes a tap");
        Assert.True(cookers[0].IsEmpty());
        int plate = Array.FindIndex(spots, s => s.Dish.SequenceEqual(new[] { food }));
        Assert.True(plate >= 0, "a plate holds the " + food);
        Assert.True(pots.PlateFoods[plate].ActiveSelf, "the plate shows it");

        var order = kitchen.AddOrder(0, 60f, new[] { food });
        Assert.True(kitchen.Input.TapOn(plates.SrPlates[plate]), "the plate takes a tap");
        Assert.True(order.IsCompleted);
        Assert.Empty(spots[plate].Dish);
    }

    [Theory]
    [MemberData(nameof(Pots))]
    public async Task Only_the_bought_pots_show_each_with_its_food_drawn_between_its_back_and_its_front(string restaurant, Ingredient food)
    {
        var config = await ConfigFixture.LoadedAsync();
        var shop = new ConfigToolShop(config);
        using var kitchen = LevelHarness.ForScene(config, shop, LastLevel(config, restaurant), scene: restaurant);
        var pots = Active<PanCookerViewBase>(kitchen.Root).Single(v => v.Ingredient == food);
        int bought = kitchen.Hub.GetKitchen(pots.Kitchen).Cookers!.Length;
        Assert.InRange(bought, 1, pots.SrCookers.Length - 1);

        for (int i = 0; i < pots.SrCookers.Length; i++)
        {
            var back = pots.SrCookers[i];
            var front = back.SceneObject.Find("Front")!.GetComponent<SpriteRenderer>()!;
            var foods = back.SceneObject.Transform.Parent!.SceneObject.Find("Food")!.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
                .Where(f => f.SceneObject.Name != "Smoke").ToArray();
            Assert.Equal(3, foods.Length);
            Assert.Equal(i < bought, front.SceneObject.ActiveInHierarchy);
            Assert.All(foods, f => Assert.InRange(f.SortingOrder, back.SortingOrder + 1, front.SortingOrder - 1));
        }
    }

    private static int LastLevel(Velmora.Data.GameConfig config, string restaurant) =>
        Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type.ToString() == restaurant);

    private static IEnumerable<T> Active<T>(SceneObject root) where T : class =>
        root.GetComponentsInChildren<T>().Where(v => v is Component c && c.SceneObject.ActiveInHierarchy);
}
