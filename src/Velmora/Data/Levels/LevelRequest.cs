using Velmora.Data.Records;

namespace Velmora.Data.Levels;

/// <summary>
/// One level to start: the restaurant, the level's index in the configuration, the boosters taken
/// into it, whether it is a dark chef duel, and who asked. Every way into a level builds one and
/// hands it to <see cref="ILevelStarter"/>; the play state receives it as it is.
/// </summary>
public sealed record LevelRequest(RestaurantType Restaurant, int LevelIndex, BoosterType Boosters, bool IsDarkChef, LevelSource Source)
{
    /// <summary>A request for a configured level, its restaurant and duel flag read from it.</summary>
    public static LevelRequest For(LevelInfo level, BoosterType boosters, LevelSource source) =>
        new(level.Type, level.Index, boosters, level.Difficulty == DifficultyType.Darkchef, source);

    /// <summary>The same level again, with the boosters chosen for the new try.</summary>
    public LevelRequest Restart(BoosterType boosters) => this with { Boosters = boosters, Source = LevelSource.Restart, TimedSeconds = kNoTimedSeconds };

    /// <summary>The same level again, with the boosters chosen for the new try and the timed boosters the
    /// last try still held, each with the seconds it had left: a timed booster won inside a level is the
    /// player's for its whole time, so a retry starts with what is left of it.</summary>
    public LevelRequest Restart(BoosterType boosters, IReadOnlyDictionary<BoosterType, float> timedSecondsLeft)
    {
        var timed = new Dictionary<BoosterType, float>();
        foreach (var (type, seconds) in timedSecondsLeft)
            if (Economy.TemporaryBoosterHelper.IsTemporaryType(type) && seconds > 0f) timed[type] = seconds;
        var withTimed = boosters;
        foreach (var type in timed.Keys) withTimed |= type;
        // Without timed boosters the request is the plain restart, equal to any other like it.
        if (timed.Count == 0) return Restart(boosters);
        return this with { Boosters = withTimed, Source = LevelSource.Restart, TimedSeconds = timed };
    }

    private static readonly IReadOnlyDictionary<BoosterType, float> kNoTimedSeconds = new Dictionary<BoosterType, float>();

    /// <summary>The timed boosters the level starts with and their seconds; their bits are in <see cref="Boosters"/>.
    /// They are not inventory items, so starting the level spends nothing for them.</summary>
    public IReadOnlyDictionary<BoosterType, float> TimedSeconds { get; init; } = kNoTimedSeconds;

    /// <summary>Equal when the same level is asked for the same way with the same timed boosters and seconds:
    /// two retries carrying what the last try held are one request, whichever dictionary holds the seconds.</summary>
    public bool Equals(LevelRequest? other) =>
        other is not null && Restaurant == other.Restaurant && LevelIndex == other.LevelIndex && Boosters == other.Boosters
        && IsDarkChef == other.IsDarkChef && Source == other.Source && SameSeconds(TimedSeconds, other.TimedSeconds);

    public override int GetHashCode()
    {
        // Order-free over the timed boosters, so equal requests hash alike whatever order their seconds were added in.
        int timed = 0;
        foreach (var (type, seconds) in TimedSeconds) timed ^= HashCode.Combine(type, seconds);
        return HashCode.Combine(Restaurant, LevelIndex, Boosters, IsDarkChef, Source, timed);
    }

    private static bool SameSeconds(IReadOnlyDictionary<BoosterType, float> a, IReadOnlyDictionary<BoosterType, float> b)
    {
        if (ReferenceEquals(a, b)) return true;
        if (a.Count != b.Count) return false;
        foreach (var (type, seconds) in a)
            if (!b.TryGetValue(type, out float other) || !other.Equals(seconds)) return false;
        return true;
    }

    /// <summary>True when starting it costs a life and one of each booster taken.</summary>
    public bool Spends => Source is LevelSource.Lobby or LevelSource.Restart or LevelSource.Tutorial;

    /// <summary>The scene and bundle name of the restaurant.</summary>
    public string BundleName => Restaurant.ToString();

    public override string ToString() =>
        $"level {LevelIndex + 1} in {Restaurant} ({Source}{(Boosters == BoosterType.None ? "" : ", " + Boosters)}{(IsDarkChef ? ", dark chef" : "")})";
}
