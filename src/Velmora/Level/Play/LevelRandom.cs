using Velmora.Core.Util;

namespace Velmora.Level.Play;

/// <summary>
/// The seeded random of one level, built from the level seed and installed in the level's
/// context: one seed gives one sequence, so a level replays with its seed. Levels never share it.
/// </summary>
public sealed class LevelRandom
{
    private readonly Random _random;

    public LevelRandom(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    public int Seed { get; }

    /// <summary>Uniform in min..max, both inclusive.</summary>
    public int Range(int min, int max) => _random.Next(min, max + 1);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max + 0.0001f - min);

    public bool Bool() => _random.Next(2) == 1;

    /// <summary>An element of the list, or the default when it is empty.</summary>
    public T? Pick<T>(IReadOnlyList<T> list) => list.GetRandom(_random);

    /// <summary>Shuffles with a fresh generator from the level seed: the same list shuffles the same way every time.</summary>
    public void Shuffle<T>(IList<T> list) => ListUtils.Shuffle(list, new Random(Seed));
}
