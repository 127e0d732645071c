/*
 * Plays the French kitchen in its scene through taps, checking the models and the scene objects
 * side by side. The tuna passes from the raw module to the searing machine, then to a cutting
 * board, where it is dressed and served to an order. A second test checks only how the knife is
 * wired.
 */
using Velmora.Data;
using Velmora.Effects.Views;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>The French searing machine serving onto the cutting boards, where the tuna is dressed and served by taps.</summary>
public class BoardKitchenTests
{
    [Fact]
    public async Task Tuna_seared_in_the_machine_goes_onto_a_board_takes_its_garnishes_and_is_served_from_the_board()
    {
        using var rig = await KitchenRig.Open(RestaurantType.France);
        var boards = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots!;
        var plates = rig.Hub.GetKitchen(KitchenType.Kitchen1).Cookers!;
        bool seared = false;
        // Subscribed before the tap that starts the searing, so the event cannot be missed.
        plates[0].COOKED += _ => seared = true;

        Assert.True(rig.Tap("Table/RawModule"));
        Assert.True(rig.AdvanceUntil(() => seared, 30f), "the tuna sears");
        var machine = rig.Root.GetComponentsInChildren<CookerTool1View>().Single(v => v.Ingredient == Ingredient.FranceTuna);
        Assert.True(rig.Input.TapOn(machine.SrCookers[0]));
        Assert.Equal(Ingredient.FranceTuna, boards[0].LastIngredient);
        Assert.True(rig.Root.Find("Table/SpotModule/Plate_1/Tuna")!.ActiveSelf);

        // No order exists yet: unlike the pancake house's pumps, these garnishes go on without
        // one.
        foreach (var garnish in new[] { "Basil", "Olives" }) Assert.True(rig.Tap("Table/" + garnish), garnish);
        Ingredient[] dish = [Ingredient.FranceTuna, Ingredient.FranceOlives, Ingredient.FranceBasil];
        // Dish lists the top first, so it is reversed to read from the tuna up. Basil is tapped
        // before the olives yet ends above them, so the tap order does not decide the layers.
        Assert.Equal(dish, boards[0].Dish.Reverse());

        var order = rig.AddOrder(0, 60f, dish);
        Assert.True(rig.Tap("Table/SpotModule/Plate_1"));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.Empty(boards[0].Dish);
    }

    [Fact]
    public async Task The_knife_on_the_prep_board_is_wired_to_its_blade_and_both_marks()
    {
        using var rig = await KitchenRig.Open(RestaurantType.France);
        var knife = rig.Root.Find("Table/Knife")!.GetComponent<KnifeAnimationEffectView>()!;
        Assert.Same(rig.Root.Find("Table/Knife/Blade")!.Transform, knife.Knife);
        Assert.NotNull(knife.KnifeStart);
        Assert.NotNull(knife.KnifeEnd);
        // Equal marks would leave the blade no distance to travel.
        Assert.NotEqual(knife.KnifeStart!.LocalPosition, knife.KnifeEnd!.LocalPosition);
        Assert.NotNull(rig.Root.Find("Table/Knife/Blade")!.GetComponent<SpriteRenderer>());
    }
}
