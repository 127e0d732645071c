/*
 * Checks the random source that makes a level repeatable: equal seeds give equal draws, bounds
 * hold, and shuffling does not depend on earlier draws. Each test builds its own LevelRandom,
 * because drawing moves its sequence on.
 */
using Velmora.Level.Play;

namespace Velmora.Tests.Level.Play;

/// <summary>The seeded random of one level.</summary>
public sealed class LevelRandomTests
{
    [Fact]
    public void One_seed_gives_one_sequence_and_another_seed_another()
    {
        var a = new LevelRandom(5);
        var b = new LevelRandom(5);
        var c = new LevelRandom(6);

        var first = Enumerable.Range(0, 20).Select(_ => a.Range(0, 100)).ToList();
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => b.Range(0, 100)));
        Assert.NotEqual(first, Enumerable.Range(0, 20).Select(_ => c.Range(0, 100)));
    }

    [Fact]
    public void Whole_number_bounds_are_both_inclusive_and_fractions_stay_within_them()
    {
        var random = new LevelRandom(3);

        Assert.Equal(3, random.Range(3, 3));
        // With 300 draws over three values, missing one is practically impossible, so the set
        // shows that 0 and 2 are both reachable. The fixed seed also makes the outcome the same on
        // each run.
        var drawn = Enumerable.Range(0, 300).Select(_ => random.Range(0, 2)).ToHashSet();
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, drawn);
        Assert.All(Enumerable.Range(0, 100).Select(_ => random.Range(1.5f, 2.5f)), f => Assert.InRange(f, 1.5f, 2.5001f));
        Assert.Equal(new HashSet<bool> { true, false }, Enumerable.Range(0, 100).Select(_ => random.Bool()).ToHashSet());
    }

    [Fact]
    public void A_shuffle_starts_from_the_seed_every_time()
    {
        var random = new LevelRandom(42);
        var a = Enumerable.Range(0, 20).ToList();
        var b = Enumerable.Range(0, 20).ToList();

        random.Shuffle(a);
        // A draw between the shuffles moves the sequence on. The second shuffle must still give
        // the same order, so it cannot continue from that sequence.
        random.Range(0, 10);
        random.Shuffle(b);

        Assert.Equal(a, b);
        Assert.NotEqual(Enumerable.Range(0, 20), a);
    }

    [Fact]
    public void A_pick_from_an_empty_list_is_the_default()
    {
        var random = new LevelRandom(1);

        // For strings the default is null, so an empty list gives null instead of throwing.
        Assert.Null(random.Pick(new List<string>()));
        Assert.Contains(random.Pick(new[] { "a", "b" }), new[] { "a", "b" });
    }
}
