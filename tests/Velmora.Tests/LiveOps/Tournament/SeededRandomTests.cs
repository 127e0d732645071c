using Velmora.LiveOps.Tournament;

namespace Velmora.Tests.LiveOps.Tournament;

/// <summary>The tournament's generator: its steps are the subtractive generator's, seed for seed, whatever the runtime does.</summary>
public sealed class SeededRandomTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(123456789)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Its_steps_are_the_subtractive_generators_for_every_seed(int seed)
    {
        // The runtime's seeded generator is the same algorithm; it serves as an independent witness here.
        var witness = new Random(seed);
        var random = new SeededRandom(seed);
        for (int i = 0; i < 500; i++) Assert.Equal(witness.Next(), random.Next());
    }

    [Fact]
    public void Draws_stay_in_their_bounds_and_the_inclusive_draw_takes_either_order()
    {
        var random = new SeededRandom(42);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int level = random.Inclusive(30, 10);
            Assert.InRange(level, 10, 30);
            seen.Add(level);
            Assert.InRange(random.Next(10), 0, 9);
            Assert.InRange(random.NextDouble(), 0.0, 1.0 - double.Epsilon);
        }
        Assert.Equal(21, seen.Count);
        Assert.Equal(default, random.Pick<string>([]));
    }

    [Fact]
    public void An_empty_list_draws_nothing_so_the_next_draw_is_unchanged()
    {
        var a = new SeededRandom(7);
        var b = new SeededRandom(7);
        a.Pick<string>(Array.Empty<string>());
        Assert.Equal(b.Next(), a.Next());
    }
}
