using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Engine;
using Velmora.KitchenPreview;
using Velmora.Level.Tools.Base;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// The busy SteakHouse level the frame benchmarks measure (level 17 with the kitchen upgraded to
/// level 3), started through the preview's play mode on any host, with the level's log quietened.
/// </summary>
public static class LevelSession
{
    public const int kLevelIndex = 17;
    public const int kShopLevel = 3;

    public static string ContentRoot() => Path.Combine(RepositoryRoot(), "content");

    public static GameConfig LoadConfig(string content)
    {
        var config = new GameConfig();
        foreach (var kind in ConfigFiles.LoadOrder)
        {
            string text = File.ReadAllText(Path.Combine(content, "Resources", ConfigFiles.kFolder, ConfigFiles.FileName(kind) + ".json"));
            if (!config.LoadOnline(kind, text).GetAwaiter().GetResult()) throw new InvalidOperationException($"the built {kind} did not load");
        }
        return config;
    }

    /// <summary>Prepares the runtime for level scenes and starts the scripted level; dispose to end it.</summary>
    public static PlayMode Start(EngineRuntime runtime, int frames)
    {
        string content = ContentRoot();
        var config = LoadConfig(content);
        runtime.UseContentRoot(content);
        runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        runtime.RegisterSceneFiles();
        var play = PlayMode.Start(runtime, config, kLevelIndex, kShopLevel, frames);
        play.Driver.Report = null;
        return play;
    }

    /// <summary>Runs <paramref name="body"/> with the engine log silenced (the level's own lines would bury the results).</summary>
    public static T Quiet<T>(Func<T> body)
    {
        var writer = Velmora.Engine.Diagnostics.EngineLog.Writer;
        Velmora.Engine.Diagnostics.EngineLog.Writer = _ => { };
        try { return body(); }
        finally { Velmora.Engine.Diagnostics.EngineLog.Writer = writer; }
    }

    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Velmora.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
