using Velmora.Core.Injection;
using Velmora.Core.Util;
using Velmora.Data.Timing;
using Velmora.Engine;

namespace Velmora.Level.Play;

/// <summary>
/// Where every level start takes its seed: by default the millisecond (0 to 999) of the game clock
/// at the start; with <see cref="Fixed"/> (the app's "--seed N") every level of the run plays with N,
/// so a bot pass or a lost level repeats exactly. The seed goes through <see cref="TrackSeedEvent"/>
/// first, where an input recorder notes it or, while it replays, gives back the recorded one.
/// One per engine runtime: the app sets it before the game starts, the level composition reads it.
/// </summary>
public sealed class LevelSeed : IEngineSystem
{
    private readonly List<int> _given = new();

    private EngineRuntime? _runtime;

    public LevelSeed(int? fixedSeed = null) => Fixed = fixedSeed;

    /// <summary>The seed of every level of the run, or null for the game clock's millisecond.</summary>
    public int? Fixed { get; }

    /// <summary>Stands between the chosen seed and the level: a recorder notes it, a replay swaps in its own. Null passes it through.</summary>
    public Func<int, int>? TrackSeedEvent { get; set; }

    /// <summary>The seeds given to levels, in order of their starts.</summary>
    public IReadOnlyList<int> Given => _given;

    /// <summary>The seed the last level start took, or null before the first.</summary>
    public int? Last => _given.Count > 0 ? _given[^1] : null;

    /// <summary>Raised with each seed given to a level.</summary>
    public event Action<int>? SEEDED;

    /// <summary>The runtime's seed source, made (unfixed) the first time it is asked for.</summary>
    public static LevelSeed Of(EngineRuntime runtime)
    {
        var seed = runtime.GetOrAddSystem(() => new LevelSeed());
        seed._runtime = runtime;
        return seed;
    }

    /// <summary>The seed of a level starting now in the game's <paramref name="parent"/> context; the game's own random and the engine's (the effects' draws) start from it too.</summary>
    public int Next(Context parent)
    {
        int seed = Fixed ?? (parent.TryGet<DateTimeManager>() is { } clock ? clock.Now().Millisecond : 0);
        if (TrackSeedEvent != null) seed = TrackSeedEvent(seed);
        _given.Add(seed);
        MathUtil.InitSeed(seed);
        if (_runtime != null) _runtime.Tweens.Random = new Random(seed);
        SEEDED?.Invoke(seed);
        return seed;
    }

    public void EndFrame()
    {
    }
}
