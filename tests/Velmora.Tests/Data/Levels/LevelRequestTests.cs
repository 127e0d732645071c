/*
 * Covers the level request as a plain value: how it is built from a configured level, how a
 * restart derives from a played one, and which sources cost a life. The tests compare whole
 * records, so a field that is lost or altered on the way fails them.
 */
using Velmora.Data;
using Velmora.Data.Levels;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Levels;

/// <summary>What a level request says about the level and about what its start costs.</summary>
public sealed class LevelRequestTests
{
    /// <summary>
    /// The duel flag follows from the difficulty: of these three cases only Darkchef sets it, and
    /// VeryHard does not.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Normal, false)]
    [InlineData(DifficultyType.VeryHard, false)]
    [InlineData(DifficultyType.Darkchef, true)]
    public void A_request_for_a_configured_level_takes_its_restaurant_index_and_duel_from_it(DifficultyType difficulty, bool duel)
    {
        var level = new LevelInfo { Type = RestaurantType.BurgerFish, Index = 41, Difficulty = difficulty };

        var request = LevelRequest.For(level, BoosterType.DoubleCoins, LevelSource.Lobby);

        Assert.Equal(new LevelRequest(RestaurantType.BurgerFish, 41, BoosterType.DoubleCoins, duel, LevelSource.Lobby), request);
        Assert.Equal("BurgerFish", request.BundleName);
    }

    [Fact]
    public void A_restart_is_the_same_level_with_the_new_boosters_and_its_own_source()
    {
        // Two boosters and the duel flag are set so the restart can show that the boosters are
        // replaced, not merged, while the duel is kept.
        var played = new LevelRequest(RestaurantType.SteakHouse, 18, BoosterType.BurnProofer | BoosterType.EasyCombo, true, LevelSource.Lobby);

        var restart = played.Restart(BoosterType.InstantCook);

        Assert.Equal(new LevelRequest(RestaurantType.SteakHouse, 18, BoosterType.InstantCook, true, LevelSource.Restart), restart);
        // A restart of a restart is still the same level.
        Assert.Equal(restart, restart.Restart(BoosterType.InstantCook));
    }

    /// <summary>
    /// Level, boosters and duel stay fixed across the rows, so the source alone decides the
    /// outcome.
    /// </summary>
    [Theory]
    [InlineData(LevelSource.Lobby, true)]
    [InlineData(LevelSource.Restart, true)]
    [InlineData(LevelSource.Tutorial, true)]
    [InlineData(LevelSource.Bot, false)]
    [InlineData(LevelSource.Direct, false)]
    public void Only_the_players_own_starts_cost_a_life(LevelSource source, bool spends) =>
        Assert.Equal(spends, new LevelRequest(RestaurantType.SteakHouse, 0, BoosterType.None, false, source).Spends);
}
