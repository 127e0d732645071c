/*
 * Exercises the boosters on a level without a window: the serve-all schedule, the freeze, timed
 * boosters that run out, double coins and the announcing of boosters chosen before the level. The
 * module tests take a bare hub, add just the modules they need, set up orders or cookers, fire the
 * booster on the hub and move time with Advance. Modules are added before the booster is fired
 * because they react to that announcement. The last two tests start a level through the play rig
 * instead, with the boosters handed to Start.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Level.Boosters;
using Velmora.Level.Models;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Boosters;

/// <summary>The serve-all schedule and the boosters that change the kitchen.</summary>
public sealed class BoosterTests
{
    [Fact]
    public void Serve_all_serves_every_open_dish_in_map_order_at_its_own_moment()
    {
        using var kit = LevelHarness.ForModules(ModelHarness.BareHub());
        kit.Add<FreezeAndServeEffectsModule>();
        OpenOrder(kit.Hub, 0, 20f, SteakDish, Juice);
        var second = OpenOrder(kit.Hub, 1, 20f, SaladDish, SteakDish, Juice);
        // This dish is already done, so the expected serves go from (1, 0) straight to (1, 2), and
        // it takes up no slot in the schedule.
        second.Model.CompletedDishes[1] = true;
        var served = new List<(float, int, int)>();
        kit.Hub.DISH_COMPLETE += (o, d) => served.Add(((float)kit.Hub.Clock.Now, o, d));

        kit.Hub.FireSelectBooster(BoosterType.IngameServeAll);
        kit.Advance(1.2f);

        Assert.Equal(new[] { (0, 0), (0, 1), (1, 0), (1, 2) }, served.Select(s => (s.Item2, s.Item3)));
        var expected = new[] { 0.3f, 0.45f, 0.6f, 0.75f };
        // The first serve comes 0.3 s after the booster and each further one 0.15 s later. A serve
        // may land slightly after its moment, on the next clock step, but not before it.
        for (int i = 0; i < expected.Length; i++) Assert.InRange(served[i].Item1, expected[i], expected[i] + 0.021f);
    }

    [Fact]
    public void A_scheduled_serve_is_skipped_when_its_customer_left_or_the_dish_was_served_meanwhile()
    {
        using var kit = LevelHarness.ForModules(ModelHarness.BareHub());
        kit.Add<FreezeAndServeEffectsModule>();
        OpenOrder(kit.Hub, 0, 20f, SteakDish);
        var kept = OpenOrder(kit.Hub, 1, 20f, Juice, SteakDish);
        OpenOrder(kit.Hub, 2, 20f, SteakDish);
        kit.Hub.FireSelectBooster(BoosterType.IngameServeAll);

        // Before the serves run: place 0 is refilled by a new customer, place 1's juice is served by hand,
        // and place 2's customer leaves.
        var newcomer = OpenOrder(kit.Hub, 0, 20f, SteakDish, Juice);
        kit.Hub.FinishOrder(1, 0);
        kit.Hub.Orders.Remove(2);
        // Listening starts only now, so that nothing raised by the serve by hand gets into the
        // list.
        var completions = new List<(int, int)>();
        kit.Hub.DISH_COMPLETE += (o, d) => completions.Add((o, d));

        kit.Advance(1f);

        // Four serves were scheduled, and only place 1's steak remains: place 0's customer was
        // replaced, dish (1, 0) is already served and place 2 is empty.
        Assert.Equal(new[] { (1, 1) }, completions);
        // A scheduled serve belongs to the order it was made for, not to the place number. The
        // newcomer also has a steak as dish 0 at place 0, yet must get nothing.
        Assert.DoesNotContain(true, newcomer.Model.CompletedDishes);
        Assert.True(kept.IsCompleted);
    }

    [Fact]
    public void A_serve_all_during_a_pause_waits_for_the_level_to_resume()
    {
        using var kit = LevelHarness.ForModules(ModelHarness.BareHub());
        kit.Add<FreezeAndServeEffectsModule>();
        var order = OpenOrder(kit.Hub, 0, 20f, SteakDish);
        kit.Hub.SetPause(true);
        kit.Hub.FireSelectBooster(BoosterType.IngameServeAll);
        // Two seconds are far beyond the 0.3 s a first serve needs, so an order still open shows
        // that the pause holds the schedule back. After the resume 0.4 s are enough.
        kit.Advance(2f);
        Assert.False(order.IsCompleted);
        kit.Hub.SetPause(false);
        kit.Advance(0.4f);
        Assert.True(order.IsCompleted);
    }

    [Fact]
    public void The_freeze_buzzes_and_schedules_the_end_of_its_effects_once_per_open_order_replacing_an_earlier_freeze()
    {
        using var kit = LevelHarness.ForModules(ModelHarness.BareHub());
        var haptics = new Velmora.Engine.Scenes.SceneObject("Haptics").AddComponent<Velmora.Core.Settings.HapticManager>();
        haptics.IsHapticEnabled = false;  // the setting's "vibration off" is false
        // Put into the context before the module is added, so that the module's buzzes land in the
        // Performed list read below.
        kit.Context.Replace(haptics);
        var effects = kit.Add<FreezeAndServeEffectsModule>();
        OpenOrder(kit.Hub, 0, 20f, SteakDish);
        OpenOrder(kit.Hub, 1, 20f, Juice);

        kit.Hub.FireSelectBooster(BoosterType.IngameFreezeTime);
        kit.Hub.FireSelectBooster(BoosterType.IngameFreezeTime);

        // Two freezes over two orders would leave four pending ends if they added up; 2 shows that
        // the second freeze replaced the first one's.
        Assert.Equal(2, effects.PendingFreezeEnds);
        Assert.Equal(new[] { "Playing FREEZE vibration", "Playing FREEZE vibration" }, haptics.Performed);
        kit.Advance(10.1f);
        Assert.Equal(0, effects.PendingFreezeEnds);
    }

    [Fact]
    public void A_timed_instant_cook_gives_every_cooker_its_own_shop_time_back_when_it_ends()
    {
        var hub = ModelHarness.BareHub();
        using var kit = LevelHarness.ForModules(hub);
        kit.Add<TemporaryTimeModule>();
        kit.Add<InstantCookTemporaryModule>();
        var grill = new CookerModel(8f, 4f, 3f, hub.Model);
        var pan = new CookerModel(5f, 4f, 3f, hub.Model);
        hub.GetKitchen(KitchenType.Kitchen1).Cookers = new BaseCookerModel[] { grill };
        hub.GetKitchen(KitchenType.Kitchen2).Cookers = new BaseCookerModel[] { pan };
        // The pan is cooking when the booster strikes while the grill stays empty, so both states
        // are covered.
        pan.AddFood(Ingredient.SteakHouseSteak);

        hub.Model.UsedBoosters |= BoosterType.TemporaryInstantCook;
        hub.ApplyTemporaryBoosterDuration(BoosterType.TemporaryInstantCook, 2f);
        hub.FireSelectBooster(BoosterType.TemporaryInstantCook);
        Assert.Equal(0, hub.Model.CookingFactor);
        Assert.Equal((0f, 0f), (grill.FriedDuration, pan.FriedDuration));
        // With a frying time of 0 the steak is done at once, and the pan's running duration is
        // already the burning one.
        Assert.Equal(pan.BurntDuration, pan.Duration);

        kit.Advance(2.1f);

        Assert.Equal(1, hub.Model.CookingFactor);
        // The times differ on purpose: one value restored to both cookers could not give 8 and 5.
        Assert.Equal((8f, 5f), (grill.FriedDuration, pan.FriedDuration));
        Assert.False(BoosterBits.IsUsed(BoosterType.TemporaryInstantCook, hub.Model));
    }

    [Fact]
    public void A_timed_booster_whose_permanent_form_was_chosen_never_ends()
    {
        var hub = ModelHarness.BareHub();
        using var kit = LevelHarness.ForModules(hub);
        kit.Add<TemporaryTimeModule>();
        kit.Add<BurnProoferTemporaryModule>();
        hub.Model.UsedBoosters |= BoosterType.TemporaryBurnProofer | BoosterType.BurnProofer;
        hub.ApplyTemporaryBoosterDuration(BoosterType.TemporaryBurnProofer, 1f);
        hub.FireSelectBooster(BoosterType.TemporaryBurnProofer);
        kit.Advance(2f);
        Assert.True(hub.Model.IsBurnProof);
        // The timer itself does run out after 1 s; only the effect stays, because the permanent
        // booster's bit is set too.
        Assert.True(hub.Model.IsTemporaryBoosterFinished(BoosterType.TemporaryBurnProofer));
    }

    [Theory]
    [InlineData(BoosterType.TemporaryInstantCook, 6f, 1f)]
    [InlineData(BoosterType.DoubleCoins, 6f, 0f)]   // not a timed kind: ignored
    public void Timed_durations_are_stored_full_and_read_as_the_share_left(BoosterType type, float seconds, float factor)
    {
        var hub = ModelHarness.BareHub();
        hub.ApplyTemporaryBoosterDuration(type, seconds);
        Assert.Equal(factor, hub.Model.GetTemporaryBoosterFactor(type));
        hub.Model.TemporaryBoosterDurations[BoosterType.TemporaryEasyCombo] = new Vector2(3f, 6f);
        // The pair holds the time left and the full time, so 3 of 6 seconds reads as 0.5, and a
        // duration just applied reads as 1.
        Assert.Equal(0.5f, hub.Model.GetTemporaryBoosterFactor(BoosterType.TemporaryEasyCombo));
    }

    [Theory]
    [InlineData(BoosterType.DoubleCoins, 7, 10)]
    [InlineData(BoosterType.LimitedDoubleCoins, 7, 10)]
    [InlineData(BoosterType.None, 7, 7)]
    public void Double_coins_count_dishes_one_point_three_times(BoosterType chosen, int worth, int counted)
    {
        using var rig = LevelHarness.ForPlay(MakeLevel());
        rig.Start(chosen);
        rig.Hub.Model.PricesMap[Ingredient.SteakHouseSteak] = worth;
        // 7 times 1.3 is 9.1 and counts as 10, so the fraction is rounded up, not to the nearest
        // coin.
        Assert.Equal(counted, rig.Hub.CalculateDishPriceWithFactor(SteakDish, rig.Hub.Model.CoinsFactor));
    }

    [Fact]
    public void Pre_level_boosters_are_announced_in_ascending_order_starting_with_none()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel());
        var seen = new List<BoosterType>();
        // Start both creates the hub and announces the boosters, so a listener added after it
        // would come too late.
        rig.HubCreated = hub => hub.BOOSTER_SELECTED += seen.Add;
        rig.Start(BoosterType.EasyCombo | BoosterType.DoubleCoins);
        // The order comes from the flag values, not from how they were combined, and None is
        // announced even when boosters were chosen.
        Assert.Equal(new[] { BoosterType.None, BoosterType.DoubleCoins, BoosterType.EasyCombo }, seen);
        Assert.Equal(4f, rig.Hub.Model.ComboTimer);
    }
}
