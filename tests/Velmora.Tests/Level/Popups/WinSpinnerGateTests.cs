/*
 * Pins down when the win spinner is offered and which multipliers it carries. The gate tests call
 * WinSpinnerGate with settings, an in-memory preference store and an explicit time, so no real
 * clock is involved; watches and the install date live in that store between calls. The range
 * tests feed WinSpinnerRanges.Choose remote and configured ranges and compare the chosen triple.
 */
using Velmora.Data.Records;
using Velmora.Level.Popups;

namespace Velmora.Tests.Level.Popups;

public sealed class WinSpinnerGateTests
{
    private static readonly DateTime kNoon = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// Level indexes count from 0, so index 9 is level 10 and passes, while index 8 does not. With
    /// a fresh store the day is 0, which fails a required day of 1. A session count of 0 fails a
    /// required session of 3 but passes 1. The last row also shows that a daily limit of 0 does not
    /// close the gate.
    /// </summary>
    [Theory]
    // daily limit, level, day, time cap (min), run: the built-in defaults open it from level 10.
    [InlineData(999, 10, 0, 0, 0, 9, true)]
    [InlineData(999, 10, 0, 0, 0, 8, false)]
    [InlineData(0, 0, 1, 0, 0, 0, false)]
    [InlineData(0, 0, 0, 0, 3, 0, false)]
    [InlineData(0, 0, 0, 0, 1, 0, true)]
    public void The_gate_follows_its_settings(int dailyLimit, int activationLevel, int dayActivation, int timeCap, int activationSession, int levelIndex, bool shown)
    {
        var settings = new WinSpinnerInfo { DailyLimit = dailyLimit, ActivationLevel = activationLevel, DayActivation = dayActivation, TimeCap = timeCap, ActivationSession = activationSession };
        Assert.Equal(shown, WinSpinnerGate.ShouldShow(settings, levelIndex, countSession: 0, new MemoryPreferences(), kNoon));
    }

    [Fact]
    public void Taps_count_against_the_daily_limit_and_the_time_cap_on_the_local_calendar()
    {
        var prefs = new MemoryPreferences();
        var settings = new WinSpinnerInfo { DailyLimit = 2, ActivationLevel = 0 };
        WinSpinnerGate.CountWatch(prefs, kNoon);
        Assert.True(WinSpinnerGate.ShouldShow(settings, 0, 0, prefs, kNoon));
        WinSpinnerGate.CountWatch(prefs, kNoon);
        Assert.False(WinSpinnerGate.ShouldShow(settings, 0, 0, prefs, kNoon));
        // The two watches belong to the previous date, so the next day starts with its full limit.
        Assert.True(WinSpinnerGate.ShouldShow(settings, 0, 0, prefs, kNoon.AddDays(1)));

        // Two watches are already stored at noon, yet a daily limit of 0 lets the spinner open, so
        // here the time cap alone decides: 4 minutes after the last watch is too soon, exactly 5
        // is enough.
        var capped = new WinSpinnerInfo { DailyLimit = 0, ActivationLevel = 0, TimeCap = 5 };
        Assert.False(WinSpinnerGate.ShouldShow(capped, 0, 0, prefs, kNoon.AddMinutes(4)));
        Assert.True(WinSpinnerGate.ShouldShow(capped, 0, 0, prefs, kNoon.AddMinutes(5)));
    }

    [Fact]
    public void The_first_day_is_day_zero_and_the_install_date_is_kept()
    {
        var prefs = new MemoryPreferences();
        var settings = new WinSpinnerInfo { ActivationLevel = 0, DayActivation = 1 };
        // This first check also writes the install date into the store. The check a day later
        // measures from that date, gets day 1 and opens.
        Assert.False(WinSpinnerGate.ShouldShow(settings, 0, 0, prefs, kNoon));
        Assert.Equal("2026-03-10", prefs.GetString(WinSpinnerGate.kFirstInstallDateKey));
        Assert.True(WinSpinnerGate.ShouldShow(settings, 0, 0, prefs, kNoon.AddDays(1)));
    }

    [Fact]
    public void No_settings_keep_the_spinner_locked() =>
        Assert.False(WinSpinnerGate.ShouldShow(null, 20, 0, new MemoryPreferences(), kNoon));

    /// <summary>
    /// Called without multipliers, this gives an empty array, not null; the last row of Chains
    /// relies on that.
    /// </summary>
    private static WinSpinnerRange R(int from, int to, params float[] m) => new() { CoinsRange = [from, to], Multipliers = m };

    /// <summary>
    /// Each row holds the coins, the remote ranges, the configured ranges and the expected
    /// multipliers. Coins of 20 and 21 fall on either side of a boundary between built-in ranges.
    /// An empty remote list passes the choice on to the configuration. A matching range without
    /// multipliers gives 2, 3, 5, which differs from the built-in 16, 32, 53 for the same 50 coins.
    /// </summary>
    public static TheoryData<int, WinSpinnerRange[]?, WinSpinnerRange[]?, float[]> Chains => new()
    {
        { 20, null, null, [35, 88, 175] },
        { 21, null, null, [23, 47, 80] },
        { 10000, null, null, [2, 1.5f, 1.2f] },
        // Remote ranges that all miss the coins give their last range, not the built-in ones.
        { 50, [R(1, 10, 2, 3, 4), R(11, 20, 5, 6, 7)], null, [5, 6, 7] },
        { 50, [], [R(0, 100, 1.5f, 2, 3)], [1.5f, 2, 3] },
        // A configured multiplier beyond 10 sends the choice to the built-in ranges.
        { 50, null, [R(0, 100, 1.5f, 2, 30)], [16, 32, 53] },
        { 50, [R(0, 100)], null, [2, 3, 5] },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void The_multipliers_come_from_the_first_source_that_has_ranges(int coins, WinSpinnerRange[]? remote, WinSpinnerRange[]? config, float[] expected) =>
        Assert.Equal(expected, WinSpinnerRanges.Choose(coins, remote, config));
}
