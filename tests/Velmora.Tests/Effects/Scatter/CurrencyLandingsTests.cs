/*
 * Checks that the amount a burst pays is held back from a counter and let go share by share as
 * icons land. The tests call CurrencyLandings directly, with no canvas: Expect places the hold,
 * Started gives the burst its icon count, and Landed releases one share. A fake counter subtracts
 * what is held from its balance, so each assertion reads what a player would see.
 */
using System.Numerics;
using Velmora.Effects.Scatter;
using Velmora.UI.Currency;

namespace Velmora.Tests.Effects.Scatter;

/// <summary>A burst's amount reaches its counter as the icons land, not when it is paid.</summary>
public sealed class CurrencyLandingsTests
{
    private sealed class Counter(int balance) : ICurrencyView
    {
        /// <summary>
        /// Set by the tests themselves, since paying the balance and holding the amount are
        /// separate steps.
        /// </summary>
        public int Balance { get; set; } = balance;
        public int Held { get; private set; }
        public int Shown => Balance - Held;
        public int Punches { get; private set; }
        public bool IsCoinsAnimation { get; set; }
        public Vector3 FlyDestination => Vector3.Zero;
        public void AcquiringCoinsWithAnimation(Velmora.Core.Audio.AudioManager? audioManager) => Punches++;
        /// <summary>
        /// Adds to the hold rather than replacing it, so a release larger than its hold would show
        /// up as a negative Held.
        /// </summary>
        public void HoldCoins(int amount) => Held += amount;
        public void ReleaseCoins(int amount) => Held -= amount;
    }

    // amount, icons that took off, what the counter shows after each landing (from a balance of 1000 before the pay)
    public static TheoryData<int, int, int[]> Shares => new()
    {
        { 100, 4, [1025, 1050, 1075, 1100] },
        { 625, 16, [1039, 1078, 1117, 1156, 1195, 1234, 1273, 1312, 1351, 1390, 1429, 1468, 1507, 1546, 1585, 1625] },
        { 7, 5, [1001, 1002, 1003, 1005, 1007] },
        { 50, 1, [1050] },
    };

    /// <summary>
    /// Each share is what is left divided by the icons left, rounded down. For 7 over 5 icons that
    /// is 7/5=1, 6/4=1, 5/3=1, 4/2=2, 2/1=2. For 625 over 16 it is 39 fifteen times and then 40.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shares))]
    public void The_counter_holds_the_paid_amount_and_takes_a_share_per_landed_icon_the_last_the_rest(int amount, int icons, int[] shown)
    {
        var landings = new CurrencyLandings();
        var counter = new Counter(1000);
        landings.Expect("coins", counter, amount);
        // The balance rises only after the hold is in place, so the counter keeps showing 1000 and
        // does not jump ahead of the icons.
        counter.Balance += amount;
        Assert.Equal(1000, counter.Shown);
        landings.Started("coins", icons);
        Assert.Equal(1000, counter.Shown);
        var seen = new List<int>();
        for (int i = 0; i < icons; i++)
        {
            landings.Landed("coins");
            seen.Add(counter.Shown);
        }
        Assert.Equal(shown, seen);
        Assert.Equal(icons, counter.Punches);
        Assert.Equal(0, landings.Pending);
        landings.Landed("coins"); // a stray landing pays nothing more
        Assert.Equal(1000 + amount, counter.Shown);
    }

    [Fact]
    public void Two_bursts_pay_in_the_order_they_took_off_and_other_kinds_pass_them_by()
    {
        var landings = new CurrencyLandings();
        var first = new Counter(0);
        var second = new Counter(0);
        landings.Expect("coins", first, 20);
        landings.Started("coins", 2);
        landings.Expect("coins", second, 30);
        landings.Started("coins", 3);
        landings.Landed("gems");
        Assert.Equal((20, 30), (first.Held, second.Held));
        landings.Landed("coins");
        landings.Landed("coins");
        Assert.Equal((0, 30), (first.Held, second.Held));
        // The first burst's two landings used up its 20, so this third one takes 30/3 from the
        // second and leaves 20 held.
        landings.Landed("coins");
        Assert.Equal(20, second.Held);
    }

    [Fact]
    public void A_burst_with_no_idle_icon_shows_its_amount_at_once_and_one_started_just_before_its_pay_still_carries_it()
    {
        var landings = new CurrencyLandings();
        var dry = new Counter(0);
        landings.Expect("coins", dry, 40);
        // With no icon to land, nothing would ever release the hold, so a start of zero icons must
        // release it at once.
        landings.Started("coins", 0);
        Assert.Equal(0, dry.Held);
        Assert.Equal(0, landings.Pending);

        // A button's burst driver may start the burst before the screen's click pays the amount.
        var early = new Counter(0);
        landings.Started("coins", 2);
        landings.Expect("coins", early, 10);
        Assert.Equal(10, early.Held);
        landings.Landed("coins");
        landings.Landed("coins");
        Assert.Equal(0, early.Held);

        // Once one of its icons has landed, a later pay waits for its own burst.
        var late = new Counter(0);
        landings.Started("coins", 2);
        landings.Landed("coins");
        landings.Expect("coins", late, 10);
        landings.Landed("coins");
        Assert.Equal(10, late.Held);
        // Gives back holds whose icons have not landed, here the 10 that the earlier burst's last
        // landing rightly left alone.
        landings.ReleaseAll();
        Assert.Equal(0, late.Held);
    }
}
