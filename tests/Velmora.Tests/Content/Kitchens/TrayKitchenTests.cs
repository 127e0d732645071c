using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Plates;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The tray line of the shipped cinema, played by taps in its committed scene: the popcorn
/// machine fills the whole tray with one batch, each tap on the tray sets a box in a holder,
/// and a holder's box is served to the order that wants popcorn.
/// </summary>
public class TrayKitchenTests
{
    [Fact]
    public async Task Cinema_popcorn_fills_the_tray_in_one_batch_and_each_box_is_set_in_a_holder_and_served()
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == RestaurantType.Cinema);
        using var kitchen = LevelHarness.ForScene(config, new ConfigToolShop(config), index, scene: "Cinema");
        var machine = Active<DrinkMakerLogicWithTrayView>(kitchen.Root).Single();
        var tray = Active<TrayView>(kitchen.Root).Single();
        var holders = Active<SpotView>(kitchen.Root).Single(v => v.Kitchen == tray.SpotsKitchen);
        Assert.NotEqual(KitchenType.Kitchen1, tray.SpotsKitchen);
        var slots = kitchen.Hub.GetKitchen(tray.Kitchen).Trays!.Cast<TrayModel>().ToArray();
        var spots = kitchen.Hub.GetKitchen(tray.SpotsKitchen).Spots!;
        Assert.NotEmpty(slots);
        Assert.Equal(slots.Length, spots.Length);
        Assert.All(slots, s => Assert.True(s.IsEmpty));
        Assert.All(tray.GoIngredients, g => Assert.False(g.ActiveSelf));

        // An empty tray gives nothing to the holders.
        Assert.True(kitchen.Input.TapOn(tray.SrTray!));
        Assert.All(spots, s => Assert.Empty(s.Dish));

        Assert.True(kitchen.Input.TapOn(machine.SrMachine!), "the machine takes a tap");
        Assert.True(kitchen.AdvanceUntil(() => slots.All(s => !s.IsEmpty), 30f), "one batch fills every slot");
        Assert.All(tray.GoIngredients.Take(slots.Length), g => Assert.True(g.ActiveSelf));

        for (int tap = 0; tap < slots.Length; tap++) Assert.True(kitchen.Input.TapOn(tray.SrTray!), "the tray takes a tap");
        Assert.All(slots, s => Assert.True(s.IsEmpty));
        Assert.All(tray.GoIngredients, g => Assert.False(g.ActiveSelf));
        Assert.All(spots, s => Assert.Equal(new[] { Ingredient.CinemaPopcorn }, s.Dish));
        Assert.All(tray.GoFoods.Take(spots.Length), g => Assert.True(g.ActiveSelf));

        var order = kitchen.AddOrder(0, 60f, new[] { Ingredient.CinemaPopcorn });
        Assert.True(kitchen.Input.TapOn(holders.SrPlates[1]), "a holder takes a tap");
        Assert.True(order.IsCompleted);
        Assert.Empty(spots[1].Dish);
        Assert.False(tray.GoFoods[1].ActiveSelf);
        Assert.True(tray.GoFoods[0].ActiveSelf);
    }

    private static IEnumerable<T> Active<T>(SceneObject root) where T : class =>
        root.GetComponentsInChildren<T>().Where(v => v is Component c && c.SceneObject.ActiveInHierarchy);
}
