/*
 * Checks the soup pot from two sides, the module's model and the scene objects a player sees, once
 * for each restaurant in Pots. One test goes through the whole cycle, and each stage needs the one
 * before it: no bowl can be served until the harness has advanced time to the end of the boil.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Soup;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>The soup pots in their committed kitchens (Thai tom yum, Cantonese hot and sour soup): a tap boils a batch, the batch fills the bowls, a bowl goes to its order.</summary>
public class SoupKitchenTests
{
    private const string kSoup = "Table/SoupModule/";

    public static TheoryData<RestaurantType, Ingredient> Pots() => new()
    {
        { RestaurantType.Thailand, Ingredient.ThailandTomYum },
        { RestaurantType.Chinese, Ingredient.ChineseSoup },
        { RestaurantType.Sushi, Ingredient.SushiSoup },
    };

    [Theory]
    [MemberData(nameof(Pots))]
    public async Task A_tap_on_the_pot_boils_a_batch_that_fills_every_bought_bowl_and_a_tapped_bowl_serves_its_order(RestaurantType restaurant, Ingredient soupOf)
    {
        using var rig = await KitchenRig.Open(restaurant);
        var soup = rig.Modules.OfType<SoupLogicModule>().Single();
        // The full bowls are looked up while still switched off, and the same three objects are
        // checked again after the boil and after the serving.
        var bowls = Enumerable.Range(1, 3).Select(i => rig.Root.Find($"{kSoup}Bowl_{i}")!).ToArray();
        Assert.All(bowls, b => Assert.False(b.ActiveSelf));
        Assert.All(Enumerable.Range(1, 3), i => Assert.True(rig.Root.Find($"{kSoup}Rest_{i}")!.ActiveSelf, $"empty bowl {i} waits"));

        Assert.True(rig.Tap(kSoup + "Pot"));
        Assert.True(rig.Root.Find(kSoup + "Pot/Timer")!.ActiveSelf, "the ring shows while it boils");
        rig.Advance(0.5f);
        Assert.True(rig.Root.Find(kSoup + "Pot/Broth")!.ActiveSelf, "the broth shows while it boils");
        // The 30 is only an upper limit on the wait; the step ends as soon as the model is ready.
        Assert.True(rig.AdvanceUntil(() => soup.Model!.IsReady, 30f), "the batch finishes");
        Assert.All(bowls, b => Assert.True(b.ActiveSelf));
        Assert.False(rig.Root.Find(kSoup + "Pot/Timer")!.ActiveSelf);

        var order = rig.AddOrder(0, 60f, [soupOf]);
        // The middle bowl is tapped, so a pot that always emptied its first or last bowl would
        // fail here.
        Assert.True(rig.Input.TapOn(bowls[1].GetComponent<SpriteRenderer>()!));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.False(bowls[1].ActiveSelf);
        Assert.True(bowls[0].ActiveSelf && bowls[2].ActiveSelf);
    }
}
