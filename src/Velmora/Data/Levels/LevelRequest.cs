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
    public LevelRequest Restart(BoosterType boosters) => this with { Boosters = boosters, Source = LevelSource.Restart };

    /// <summary>True when starting it costs a life and one of each booster taken.</summary>
    public bool Spends => Source is LevelSource.Lobby or LevelSource.Restart or LevelSource.Tutorial;

    /// <summary>The scene and bundle name of the restaurant.</summary>
    public string BundleName => Restaurant.ToString();

    public override string ToString() =>
        $"level {LevelIndex + 1} in {Restaurant} ({Source}{(Boosters == BoosterType.None ? "" : ", " + Boosters)}{(IsDarkChef ? ", dark chef" : "")})";
}
