namespace Velmora.MapBuilder.Country;

/// <summary>A booster the chef can offer on the map, and the level number from which the player can buy it.</summary>
public sealed record ChefBooster(string BoosterType, int OpenLevel);

/// <summary>
/// What a country map's layout needs besides its restaurants: the number of its first level, the chef's
/// boosters, and where the hand-tunable light path is kept (none: the path is only generated).
/// </summary>
public sealed record CountryMapOptions(
    int FirstLevel = 1,
    IReadOnlyList<ChefBooster>? Boosters = null,
    string? LightPathFile = null,
    Action<string>? Log = null);
