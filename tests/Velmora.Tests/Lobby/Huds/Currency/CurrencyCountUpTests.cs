/*
 * Checks how the coins counter moves between two balances, by stepping the harness clock and
 * reading ShownCoins. GrantAndArm sets up the state the first two tests need: a counter that still
 * shows the old balance, storage that already holds the new one, and an armed animation. The last
 * test reaches the same count through a real gift flight, where the first landing coin starts it.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.Huds.Currency;
using Velmora.Tests.Harness;
using Velmora.UI.Currency;

namespace Velmora.Tests.Lobby.Huds.Currency;

/// <summary>The lobby's coins counter counts a silent gain up from the shown balance over 1.5 s, easing out, when armed.</summary>
public sealed class CurrencyCountUpTests : IDisposable
{
    private readonly AppHarness _h = LobbyCounters.Open();

    public void Dispose() => _h.Dispose();

    private CurrencyView Counter => _h.Hud<LobbyCurrencyHudMediator>().HudView!.CurrencyView!;

    /// <summary>
    /// The expected curve, fast at first and slow at the end: a third of the way through it gives 1
    /// - (2/3)^3, about 0.70, where a linear count would give 0.33.
    /// </summary>
    private static double OutCubic(double t) => 1 - Math.Pow(1 - t, 3);

    /// <summary>Makes the shown balance <paramref name="from"/>, grants <paramref name="gain"/> without telling the counters, then arms the count as a landing gift does.</summary>
    private int GrantAndArm(int from, int gain)
    {
        // The cast gives access to AddEntitySilent, which changes the balance without moving the
        // counter.
        var storage = (ExtendedStorageManager)_h.Get<StorageManager>();
        int held = storage.GetCoins(EntityType.CoinsUSA);
        if (held < from) storage.AddEntitySilent(new Entity(EntityType.CoinsUSA, from - held));
        else if (held > from) storage.SpendCoins(EntityType.CoinsUSA, held - from);
        // Brings the counter in line with the adjusted balance. Without it the count would start
        // from whatever was shown before.
        storage.CurrencyModel.SetChanged();
        Assert.Equal(from, Counter.ShownCoins);
        // The order matters: the gain must be in storage before the arming, so that the count has
        // a new balance to run to while the counter still shows the old one.
        storage.AddEntitySilent(new Entity(EntityType.CoinsUSA, gain));
        Assert.Equal(from, Counter.ShownCoins);
        _h.Get<CurrencyViewManager>().UpdateCurrencyViewWithAnimation(storage.CurrencyModel);
        return from + gain;
    }

    [Theory]
    [InlineData(1000, 900, 0.5)]
    [InlineData(0, 30000, 0.25)]
    [InlineData(2500, 120, 1.0)]
    public void The_count_is_on_the_eased_curve_before_its_end_and_at_the_amount_after_it(int from, int gain, double at)
    {
        int to = GrantAndArm(from, gain);

        _h.Advance(at);
        // For 1000 plus 900 at 0.5 s of 1.5 s this is about 1633, with a slack of 37. A linear
        // count would stand at 1300.
        double expected = from + gain * OutCubic(at / CurrencyView.kDuration);
        // A frame's worth of slack either way; a linear count would be far below the curve.
        double slack = gain * 0.04 + 1;
        Assert.InRange(Counter.ShownCoins, expected - slack, expected + slack);
        Assert.True(Counter.ShownCoins < to);

        // Runs out the rest of the duration plus 0.1 s, so the last frame falls past the end.
        _h.Advance(CurrencyView.kDuration - at + 0.1);
        Assert.Equal(to, Counter.ShownCoins);
        Assert.Equal(to.ToString("#,0").Replace(',', ' '), Counter.TxtCoins!.Value);
    }

    [Fact]
    public void The_arming_counts_once_and_a_later_gain_jumps_to_the_new_balance()
    {
        var storage = (ExtendedStorageManager)_h.Get<StorageManager>();
        int to = GrantAndArm(1000, 600);
        _h.Advance(0.3);
        Assert.InRange(Counter.ShownCoins, 1001, to - 1);

        // AddEntity, unlike the silent call, reaches the counter at once: it drops the running
        // count and shows 1650. The further wait proves that the old count does not resume and
        // overwrite it.
        storage.AddEntity(new Entity(EntityType.CoinsUSA, 50));
        Assert.Equal(to + 50, Counter.ShownCoins);
        _h.Advance(CurrencyView.kDuration);
        Assert.Equal(to + 50, Counter.ShownCoins);
    }

    [Fact]
    public void A_gift_flown_to_the_lobby_counts_the_coins_up_from_the_balance_before_it_once_its_first_coin_lands()
    {
        int before = Counter.ShownCoins;
        var fly = new Velmora.Lobby.Actions.FlyGiftsAction(new[] { new Entity(EntityType.CoinsUSA, 800) }, false);
        _h.Get<Velmora.Core.Actions.ActionManager>().AddAction(fly);
        Assert.Equal(before, Counter.ShownCoins);

        Assert.True(_h.StepUntil(() => Counter.ShownCoins > before, 600));
        Assert.True(Counter.ShownCoins < before + 800);
        Assert.True(_h.StepUntil(() => fly.IsComplete, 600));
        _h.Advance(CurrencyView.kDuration);
        Assert.Equal(before + 800, Counter.ShownCoins);
    }
}
