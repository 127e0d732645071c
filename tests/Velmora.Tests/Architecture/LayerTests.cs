namespace Velmora.Tests.Architecture;

/// <summary>
/// The game's folders form layers; a file may name its own layer and the ones below, never one
/// above, and a feature file names only the features below its own in the feature order. The
/// engine sits below every layer. Files are read as text, so the rules hold for usings, aliases,
/// static usings and names written out in full alike; a name written partly qualified is caught
/// by <see cref="CompiledLayerTests"/>, which reads what the compiler resolved.
/// </summary>
public sealed class LayerTests
{
    private static readonly Lazy<IReadOnlyList<GameSourceFile>> Files = new(() => GameSourceFile.ReadAll(GameLayers.GameProjectFolder()));

    [Fact]
    public void No_file_names_a_layer_above_its_own()
    {
        var offences = new List<string>();
        foreach (var file in Files.Value)
        {
            string folder = TopFolder(file.RelativePath);
            if (GameLayers.LayerOf(folder) is not { } own) continue;
            foreach (var name in file.QualifiedNames)
            {
                string target = TopSegment(name);
                if (target == GameLayers.kEngine) continue;
                if (GameLayers.LayerOf(target) is not { } named)
                    offences.Add($"{file.RelativePath} ({folder}, layer {own}) names {name}: \"{target}\" is no layer of the game");
                else if (named > own)
                    offences.Add($"{file.RelativePath} ({folder}, layer {own}) names {name} ({target}, layer {named})");
            }
        }
        if (offences.Count > 0)
            Assert.Fail($"{offences.Count} names reach a higher layer:\n" + string.Join("\n", offences));
    }

    [Fact]
    public void No_feature_file_names_a_feature_above_it_in_the_feature_order()
    {
        var offences = new List<string>();
        foreach (var file in Files.Value)
        {
            string folder = TopFolder(file.RelativePath);
            foreach (var name in file.QualifiedNames)
                if (GameLayers.IsFeatureAbove(TopSegment(name), folder))
                    offences.Add($"{file.RelativePath} ({folder}) names {name} ({TopSegment(name)} stands above it)");
        }
        if (offences.Count > 0)
            Assert.Fail("the feature order is " + string.Join(" > ", GameLayers.FeatureOrder) + "\n" + string.Join("\n", offences));
    }

    [Fact]
    public void No_file_reaches_a_higher_layer_or_feature_by_a_partly_qualified_name()
    {
        // Inside the game's namespace "Level.Hub.GameManager" compiles as Velmora.Level.Hub.GameManager.
        // A pair counts when it names a folder or a top-level file of the game, so a member access such
        // as "Level.Index" is not taken for one. Constants and attribute arguments count here too, which
        // leave no trace for the compiled reading when their value is all the compiler keeps.
        string root = GameLayers.GameProjectFolder();
        var offences = new List<string>();
        foreach (var file in Files.Value)
        {
            string folder = TopFolder(file.RelativePath);
            if (GameLayers.LayerOf(folder) is not { } own) continue;
            foreach (var (top, next) in file.DottedPairs.Distinct())
            {
                if (GameLayers.LayerOf(top) is not { } named) continue;
                if (!Directory.Exists(Path.Combine(root, top, next)) && !File.Exists(Path.Combine(root, top, next + ".cs"))) continue;
                if (named > own || GameLayers.IsFeatureAbove(top, folder))
                    offences.Add($"{file.RelativePath} ({folder}) names {top}.{next} partly qualified ({top} stands above it)");
            }
        }
        if (offences.Count > 0)
            Assert.Fail(string.Join("\n", offences));
    }

    [Fact]
    public void Every_file_declares_the_namespace_of_its_folder()
    {
        var offences = Files.Value
            .Where(f => f.Namespace != null || DeclaresTypes(f))
            .Where(f => f.Namespace != ExpectedNamespace(f))
            .Select(f => $"{f.RelativePath} declares {f.Namespace ?? "no namespace"}, its folder is {ExpectedNamespace(f)}")
            .ToList();
        if (offences.Count > 0)
            Assert.Fail(string.Join("\n", offences));
    }

    [Fact]
    public void Every_top_folder_of_the_game_has_a_layer()
    {
        var unplaced = Directory.EnumerateDirectories(GameLayers.GameProjectFolder())
            .Select(Path.GetFileName)
            .Where(name => name is not ("bin" or "obj") && GameLayers.LayerOf(name!) == null)
            .ToList();
        Assert.True(unplaced.Count == 0, "folders without a layer: " + string.Join(", ", unplaced));
    }

    [Fact]
    public void The_reading_finds_the_game_s_files_and_their_names()
    {
        // Guards the reading itself: a wrong root or a filter that drops everything would pass the rule vacuously.
        var present = Files.Value.Select(f => TopFolder(f.RelativePath)).ToHashSet(StringComparer.Ordinal);
        foreach (var folder in new[] { "Core", "Data", "UI", "Level", "Boot" })
            Assert.Contains(folder, present);
        Assert.Contains(Files.Value, f => f.QualifiedNames.Count > 0);
    }

    private static string TopFolder(string relativePath) => relativePath.Split('/')[0];

    private static string TopSegment(string qualifiedName)
    {
        string name = qualifiedName.StartsWith("global::", StringComparison.Ordinal) ? qualifiedName["global::".Length..] : qualifiedName;
        var parts = name.Split('.');
        return parts.Length > 1 ? parts[1] : "";
    }

    private static string ExpectedNamespace(GameSourceFile file) =>
        file.FolderSuffix.Length == 0 ? "Velmora" : "Velmora." + file.FolderSuffix;

    // A file with no namespace is fine only while it holds global usings and nothing else.
    private static bool DeclaresTypes(GameSourceFile file) =>
        File.ReadLines(Path.Combine(GameLayers.GameProjectFolder(), file.RelativePath))
            .Select(l => l.Trim())
            .Any(l => l.Length > 0 && !l.StartsWith("//", StringComparison.Ordinal) && !l.StartsWith("global using ", StringComparison.Ordinal));
}
