/*
 * Checks that PurchaseCompleteModel picks its text format by entity type: coins get a space
 * between thousands, countable items an x prefix, and timed types read the count as minutes, so 90
 * gives "1h 30m".
 */
using Velmora.Data;
using Velmora.Effects.Rewards;

namespace Velmora.Tests.Effects.Rewards;

public sealed class PurchaseCompleteModelTests
{
    [Theory]
    [InlineData(EntityType.CoinsUSA, 25000, "25 000")]
    [InlineData(EntityType.BurnProofer, 3, "x3")]
    [InlineData(EntityType.UnlimitedLives, 60, "1h")]
    [InlineData(EntityType.UnlimitedLives, 30, "30m")]
    [InlineData(EntityType.LimitedDoubleCoins, 90, "1h 30m")]
    public void A_reward_card_writes_counts_coins_and_timed_rewards_each_their_own_way(EntityType type, int count, string text) =>
        Assert.Equal(text, new PurchaseCompleteModel(type, count).CountText);
}
