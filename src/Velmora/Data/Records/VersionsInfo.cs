namespace Velmora.Data.Records;

/// <summary>The app version record: forced and optional versions and the update link.</summary>
public record struct VersionsInfo(string ForceVersion, string NotForceVersion, string UpdateAppLink)
{
    public static VersionsInfo Parse(IReadOnlyList<string> row) => new(row[0], row[1], row[2]);

    /// <summary>The JSON form: all three members are required.</summary>
    public static VersionsInfo FromJson(Dictionary<string, string> map) =>
        new(Require(map, GameConfig.kForceVersion), Require(map, GameConfig.kNotForceVersion), Require(map, GameConfig.kUpdateAppLink));

    private static string Require(Dictionary<string, string> map, string key) =>
        map.TryGetValue(key, out var v) ? v : throw new KeyNotFoundException($"Version record lacks \"{key}\"");
}
