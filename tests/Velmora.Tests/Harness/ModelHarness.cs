using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Data.Economy;
using Velmora.Tests.Data.Save;

namespace Velmora.Tests.Harness;

/// <summary>
/// The model side, plain objects and no engine: the configuration (built files or inline rows),
/// the save record on a temporary folder, the economy on that save, content loaders over a
/// temporary folder, and inline levels, dishes and bare hubs for the serving arithmetic.
/// </summary>
public static partial class ModelHarness
{
    /// <summary>A data manager on a temporary folder (or <paramref name="folder"/>) with a pumped main thread and a manual clock.</summary>
    public static SaveFixture Save(string? folder = null) => new(folder);

    /// <summary>The economy managers on a real save folder with a manual game clock, filled from the game's graph.</summary>
    public static EconomyFixture Economy(Action<EconomyTables>? tables = null) => new(tables);

    /// <summary>A configuration with the committed files loaded, all of them unless <paramref name="kinds"/> names some.</summary>
    public static Task<GameConfig> ConfigAsync(params RemoteConfig[] kinds) => ConfigFixture.LoadedAsync(kinds);

    /// <summary>The game's content loaders over an empty temporary content folder.</summary>
    public static ContentFixture Content() => new();
}
