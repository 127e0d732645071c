/*
 * Plays the lemon board from the whole lemon to a served fish, at a new shop and at the top one.
 * The garnish model gives the cutting time and tells when the wedges are ready, while the scene
 * shows the knife, the timer and the portions. The fish is grilled after the cut, and the same
 * wedge is tapped before and after an order exists to show that the order decides whether it
 * moves. The other two tests check the knife's set-up and a level where the board is absent.
 */
using Velmora.Data;
using Velmora.Effects.Views;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Garnish;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;
using static Velmora.Tests.Content.Kitchens.KitchenRig;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The fish house's lemon board in its committed scene: a tap on the whole lemon sets the knife
/// chopping for the board's cutting time, the wedges its bought level gives appear, and a wedge
/// goes onto the grilled fish an order waits for, which is then served by a tap.
/// </summary>
public class PreparedGarnishKitchenTests
{
    private const string Board = "Table/LemonBoard/Board";

    // The board's ladder: 3 s and three wedges new, 1.5 s and four wedges at the top; the lemon's ladder prices the wedge.
    [Theory]
    [InlineData(0, 3, 3f, 3)]
    [InlineData(KitchenRig.kTopShopLevel, 4, 1.5f, 7)]
    public async Task A_cut_lemon_gives_the_bought_wedges_after_the_cutting_time_and_a_wedge_dresses_the_fish_an_order_waits_for(
        int shopLevel, int wedges, float cutSeconds, int price)
    {
        using var rig = await Open(RestaurantType.FishAndShrimps, shopLevel);
        var model = rig.Modules.OfType<GarnishLogic3Module>().Single().Model!;
        Assert.Equal(cutSeconds, model.MaxDuration, 3);
        Assert.Equal(price, rig.Hub.Model.PricesMap[Ingredient.FishAndShrimpsLemon]);
        // The upgraded look goes with any bought level, so it is off at 0 and on at 4.
        Assert.Equal(shopLevel >= 1, Shown(rig, Board + "/Upgraded"));
        Assert.False(Shown(rig, Board + "/Knife"), "the knife rests until a cut starts");

        Assert.True(rig.Tap(Board + "/Raw"));
        Assert.True(Shown(rig, Board + "/Knife"), "the knife chops while the board works");
        Assert.True(Shown(rig, Board + "/Timer"));
        Assert.False(Shown(rig, Board + "/KnifeRest"));
        // Stops half a second short of the cut, at 2.5 s of 3 or 1 s of 1.5. The wait that follows
        // allows one more second, so the wedges may come at most about half a second late.
        rig.Advance(cutSeconds - 0.5f);
        Assert.False(model.IsReady, "the wedges are not cut before the board's time");
        Assert.True(rig.AdvanceUntil(() => model.IsReady, 1f), "the wedges are cut on time");
        Assert.False(Shown(rig, Board + "/Knife"));
        // All four portions are looked at, so a board with three wedges must also keep Portion_4
        // hidden.
        for (int i = 1; i <= 4; i++) Assert.Equal(i <= wedges, Shown(rig, $"{Board}/Portion_{i}"));

        Assert.True(Cook(rig, "Table/RawModule", "Table/CookerModule/Slot_1/Pan", KitchenType.Kitchen1), "the fish leaves the grill");
        var plate = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots![0];
        // The plate already holds its fish here, so the missing order is what keeps the wedge
        // back.
        rig.Tap(Board + "/Portion_1");
        Assert.Equal([Ingredient.FishAndShrimpsFish], BottomUp(plate));
        Assert.True(Shown(rig, Board + "/Portion_1"), "no order wants lemon: the wedge stays on the board");

        Ingredient[] dish = [Ingredient.FishAndShrimpsFish, Ingredient.FishAndShrimpsLemon];
        // The order has to be added before the next tap, since the wedge needs a dish that asks
        // for it.
        var order = rig.AddOrder(0, 60f, dish);
        Assert.True(rig.Tap(Board + "/Portion_1"));
        Assert.Equal(dish, BottomUp(plate));
        Assert.True(Shown(rig, "Table/SpotModule/Plate_1/Lemon"));
        Assert.False(Shown(rig, Board + "/Portion_1"));
        // The fish already has its lemon, so a second wedge must leave the plate unchanged.
        rig.Tap(Board + "/Portion_2");
        Assert.Equal(dish, BottomUp(plate));

        Assert.True(rig.Tap("Table/SpotModule/Plate_1"));
        Assert.True(order.Model.CompletedDishes[0]);
        Assert.False(Shown(rig, "Table/SpotModule/Plate_1/Lemon"));
    }

    [Fact]
    public async Task The_chopping_knife_lies_on_the_board_and_moves_between_two_marks()
    {
        using var rig = await Open(RestaurantType.FishAndShrimps);
        var knife = rig.Root.Find(Board + "/Knife")!.GetComponent<KnifeAnimationEffectView>()!;
        // The effect has to move the blade that lies under this knife, and its two marks must
        // differ or the blade would have no distance to travel.
        Assert.Same(rig.Root.Find(Board + "/Knife/Blade")!.Transform, knife.Knife);
        Assert.NotEqual(knife.KnifeStart!.LocalPosition, knife.KnifeEnd!.LocalPosition);
    }

    [Fact]
    public async Task A_new_player_has_no_board_on_the_first_fish_house_level()
    {
        var config = await ConfigFixture.LoadedAsync();
        // Takes the first fish house level, unlike the other tests, with nothing bought. The board
        // must be missing both ways: its object is hidden and no garnish module is made for it.
        int first = Enumerable.Range(0, config.LevelsCount).First(i => config.GetLevel(i).Type == RestaurantType.FishAndShrimps);
        using var rig = LevelHarness.ForScene(config, new ConfigToolShop(config), first, scene: "FishAndShrimps");
        Assert.False(Shown(rig, "Table/LemonBoard"), "the board is bought with the lemon dish");
        Assert.Empty(rig.Modules.OfType<GarnishLogic3Module>());
    }
}
