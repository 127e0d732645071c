namespace Velmora.Tests.Architecture;

/// <summary>The game's top folders by layer, lowest first; folders of one layer may name each other.</summary>
internal static class GameLayers
{
    public const string kEngine = "Engine";

    /// <summary>The layer of the features: its folders may use one another, but one way only.</summary>
    public const int kFeatures = 4;

    /// <summary>
    /// The features from the top down: each may use the ones after it and none before it. Hints read
    /// the level, the level-start popup and whether a lesson runs, so they sit above the tutorial.
    /// </summary>
    public static readonly string[] FeatureOrder = ["Debug", "Hints", "Tutorial", "Lobby", "Level", "Popups", "Store", "LiveOps"];

    public static readonly (int Layer, string[] Folders)[] All =
    [
        (1, ["Core"]),
        (2, ["Data"]),
        (3, ["UI", "Content", "Effects", "Services"]),
        (kFeatures, FeatureOrder),
        (5, ["Boot"]),
    ];

    public static int? LayerOf(string folder)
    {
        foreach (var (layer, folders) in All)
            if (folders.Contains(folder, StringComparer.Ordinal)) return layer;
        return null;
    }

    /// <summary>True when both are features and <paramref name="used"/> stands above <paramref name="user"/> in <see cref="FeatureOrder"/>.</summary>
    public static bool IsFeatureAbove(string used, string user)
    {
        int usedAt = Array.IndexOf(FeatureOrder, used), userAt = Array.IndexOf(FeatureOrder, user);
        return usedAt >= 0 && userAt >= 0 && usedAt < userAt;
    }

    /// <summary>The top folder of a full type name of the game ("Velmora.Level.Hub.GameManager" → "Level"), or null outside the game's folders.</summary>
    public static string? FolderOfType(string fullName)
    {
        var parts = fullName.Split('.');
        return parts.Length > 2 && parts[0] == "Velmora" ? parts[1] : null;
    }

    public static string GameProjectFolder() => Path.Combine(RepositoryFolder(), "src", "Velmora");

    private static string RepositoryFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("no folder above the test assembly holds Velmora.slnx");
    }
}
