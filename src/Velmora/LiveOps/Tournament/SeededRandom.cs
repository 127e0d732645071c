namespace Velmora.LiveOps.Tournament;

/// <summary>
/// The subtractive pseudo-random generator every tournament draw uses. Its seeding and steps are fixed
/// here rather than borrowed from the runtime, so a seed gives the same opponents on every platform and
/// in every later version of the game.
/// </summary>
public sealed class SeededRandom
{
    public const int kModulus = int.MaxValue;
    private const int kSeedBase = 161803398;

    private readonly int[] _table = new int[56];
    private int _x;
    private int _y = 21;

    public SeededRandom(int seed)
    {
        int a = seed == int.MinValue ? kModulus : Math.Abs(seed);
        int mj = kSeedBase - a;
        _table[55] = mj;
        int mk = 1;
        for (int i = 1; i < 55; i++)
        {
            int ii = 21 * i % 55;
            _table[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += kModulus;
            mj = _table[ii];
        }
        for (int round = 0; round < 4; round++)
            for (int i = 1; i < 56; i++)
            {
                _table[i] -= _table[1 + (i + 30) % 55];
                if (_table[i] < 0) _table[i] += kModulus;
            }
    }

    /// <summary>One step: 0 ≤ result &lt; <see cref="kModulus"/>.</summary>
    public int Next()
    {
        if (++_x >= 56) _x = 1;
        if (++_y >= 56) _y = 1;
        int r = _table[_x] - _table[_y];
        if (r == kModulus) r--;
        if (r < 0) r += kModulus;
        _table[_x] = r;
        return r;
    }

    public double NextDouble() => Next() / (double)kModulus;

    public int Next(int n) => (int)(NextDouble() * n);

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public int Next(int min, int max) => (int)(min + (long)(NextDouble() * ((long)max - min)));

    /// <summary>The tournament's inclusive draw: either bound may be the larger.</summary>
    public int Inclusive(int a, int b)
    {
        int lo = Math.Min(a, b), hi = Math.Max(a, b);
        return (int)(lo + (long)(NextDouble() * ((long)hi + 1 - lo)));
    }

    /// <summary>A random element; an empty list gives the default and draws nothing.</summary>
    public T? Pick<T>(IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[Next(0, list.Count)] : default;
}
