/*
 * Calls the static rule matcher directly with hand-made player states and thresholds, so no
 * configuration file or manager is involved.
 */
using Velmora.Services.Difficulty;

namespace Velmora.Tests.Services.Difficulty;

/// <summary>The fixed rule table against thresholds, bounds included.</summary>
public sealed class DDARulesTests
{
    /// <summary>
    /// The plus and minus thresholds lie in separate ranges, so a rule that read the wrong section
    /// would give a different answer in the rows below.
    /// </summary>
    private static readonly DDAThresholds kThresholds = new()
    {
        Coins = new DDACoinsThreshold { Threshold1 = 100, Threshold2 = 200, Threshold3 = 300, Threshold4 = 400 },
        CoinsMinus = new DDACoinsThreshold { Threshold1 = 10, Threshold2 = 20, Threshold3 = 30, Threshold4 = 40 },
        Boosters = new DDABoostersThreshold { MoreThanThreshold1 = 3, MoreThanThreshold2 = 6 },
    };

    /// <summary>
    /// Equality counts as a match in both directions, also for the "morethan" rules: 3 boosters
    /// meet a threshold of 3. Rule names are case-sensitive, and an unknown name matches nothing.
    /// </summary>
    [Theory]
    [InlineData("coins_t2_plus", 200, 0, 0, 0, true)]
    [InlineData("coins_t2_plus", 199, 0, 0, 0, false)]
    [InlineData("coins_t4_plus", 400, 0, 0, 0, true)]
    [InlineData("coins_t1_minus", 10, 0, 0, 0, true)]
    [InlineData("coins_t1_minus", 11, 0, 0, 0, false)]
    [InlineData("coins_t3_minus", 30, 0, 0, 0, true)]
    [InlineData("boosters_burnproofer_morethan_t1", 0, 3, 0, 0, true)]
    [InlineData("boosters_burnproofer_morethan_t2", 0, 5, 0, 0, false)]
    [InlineData("boosters_freeze_serveall_morethan_t1", 0, 0, 3, 0, true)]   // freeze 2 + serve-all 1
    [InlineData("boosters_instantcook_extracoins_morethan_t2", 0, 0, 0, 6, true)]  // instant cook 3 + double coins 3
    [InlineData("none_of_the_above", 0, 0, 0, 0, true)]
    [InlineData("Coins_T1_Plus", 1000, 0, 0, 0, false)]
    [InlineData("made_up_rule", 1000, 9, 9, 9, false)]
    public void A_rule_matches_at_its_threshold(string rule, int coins, int burnProofer, int freezeServe, int cookCoins, bool matches)
    {
        // Splits each combined count over two boosters, so the rule has to add them up: 9 becomes
        // 5 and 4.
        var state = new DDAPlayerState(0, coins, burnProofer, freezeServe - freezeServe / 2, freezeServe / 2, cookCoins / 2, cookCoins - cookCoins / 2);
        Assert.Equal(matches, DDARules.Matches(rule, state, kThresholds));
    }

    /// <summary>
    /// Without a coins section even 9999 coins give false, and no exception is thrown.
    /// </summary>
    [Fact]
    public void A_rule_whose_threshold_section_is_missing_does_not_match() =>
        Assert.False(DDARules.Matches("coins_t1_plus", new DDAPlayerState(0, 9999, 0, 0, 0, 0, 0), new DDAThresholds()));
}
