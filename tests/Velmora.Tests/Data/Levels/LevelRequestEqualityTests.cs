/*
 * Pins down value equality of level requests as a table of labelled pairs, each with the expected
 * verdict. The pairs are built from one played request through Restart, with small dictionaries
 * giving the seconds left on timed boosters. A single theory then runs each pair through the
 * operator, the object overload and, for equal pairs, the hash code.
 */
using Velmora.Data;
using Velmora.Data.Levels;

namespace Velmora.Tests.Data.Levels;

/// <summary>Retries compare by what they ask for: the same level with the same timed boosters and seconds is one request.</summary>
public sealed class LevelRequestEqualityTests
{
    /// <summary>
    /// Shared starting point of the pairs, so two requests differ only by what a row passes to
    /// Restart.
    /// </summary>
    private static readonly LevelRequest kPlayed = new(RestaurantType.Cakes, 40, BoosterType.DoubleCoins, false, LevelSource.Lobby);

    /// <summary>
    /// Builds a new dictionary on each call, so equal rows cannot pass by sharing a reference.
    /// Naming the same booster twice would throw in ToDictionary.
    /// </summary>
    private static Dictionary<BoosterType, float> Seconds(params (BoosterType Type, float Seconds)[] left) =>
        left.ToDictionary(p => p.Type, p => p.Seconds);

    /// <summary>
    /// Contents decide, not insertion order, and a booster with 0 seconds equals one left out,
    /// while 40 against 39 seconds differs. In the last row level and boosters match, but the
    /// source is Lobby on one side and Restart on the other.
    /// </summary>
    public static TheoryData<string, LevelRequest, LevelRequest, bool> Pairs()
    {
        var proofer = BoosterType.TemporaryBurnProofer;
        var cook = BoosterType.TemporaryInstantCook;
        return new()
        {
            { "same timed boosters, separate dictionaries", kPlayed.Restart(BoosterType.None, Seconds((proofer, 40f))), kPlayed.Restart(BoosterType.None, Seconds((proofer, 40f))), true },
            { "same two, added in the other order", kPlayed.Restart(BoosterType.None, Seconds((proofer, 40f), (cook, 12f))), kPlayed.Restart(BoosterType.None, Seconds((cook, 12f), (proofer, 40f))), true },
            { "plain restarts", kPlayed.Restart(BoosterType.None), kPlayed.Restart(BoosterType.None), true },
            { "spent timed boosters count as none", kPlayed.Restart(BoosterType.None, Seconds((proofer, 0f))), kPlayed.Restart(BoosterType.None), true },
            { "other seconds left", kPlayed.Restart(BoosterType.None, Seconds((proofer, 40f))), kPlayed.Restart(BoosterType.None, Seconds((proofer, 39f))), false },
            { "another timed booster", kPlayed.Restart(BoosterType.None, Seconds((proofer, 40f))), kPlayed.Restart(BoosterType.None, Seconds((cook, 40f))), false },
            { "one more timed booster", kPlayed.Restart(BoosterType.None, Seconds((proofer, 40f))), kPlayed.Restart(BoosterType.None, Seconds((proofer, 40f), (cook, 5f))), false },
            { "other boosters chosen", kPlayed.Restart(BoosterType.EasyCombo, Seconds((proofer, 40f))), kPlayed.Restart(BoosterType.None, Seconds((proofer, 40f))), false },
            { "the first try and its retry", kPlayed, kPlayed.Restart(BoosterType.DoubleCoins), false },
        };
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Requests_are_equal_exactly_when_they_ask_for_the_same_try(string _, LevelRequest a, LevelRequest b, bool equal)
    {
        Assert.Equal(equal, a == b);
        Assert.Equal(equal, a.Equals((object)b));
        // Hashes are compared for equal pairs only, because unequal requests may legitimately
        // collide.
        if (equal) Assert.Equal(a.GetHashCode(), b.GetHashCode());
    }
}
