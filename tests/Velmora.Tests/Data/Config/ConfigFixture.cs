using System.Text.Json;
using Velmora.Data;
using Velmora.Data.Config;

namespace Velmora.Tests.Data.Config;

/// <summary>The committed configuration files as editable data, and small helpers to build rows.</summary>
internal static class ConfigFixture
{
    public static readonly string RepositoryRoot = FindRoot();

    public static string ResourcesFolder => Path.Combine(RepositoryRoot, "content", "Resources");

    public static string BuiltText(RemoteConfig kind) =>
        File.ReadAllText(Path.Combine(ResourcesFolder, ConfigFiles.kFolder, ConfigFiles.FileName(kind) + ".json"));

    public static ExcelRequestData Built(RemoteConfig kind) => JsonSerializer.Deserialize<ExcelRequestData>(BuiltText(kind))!;

    public static string Text(ExcelRequestData file) => JsonSerializer.Serialize(file);

    /// <summary>The built file with one range's rows replaced.</summary>
    public static string WithRange(RemoteConfig kind, int position, params string[][] rows)
    {
        var file = Built(kind);
        file.ValueRanges[position].Values = rows.Select(r => r.ToList()).ToList();
        return Text(file);
    }

    public static ExcelRangeRequestData Range(params string[][] rows) => new() { Range = "Test!A1", Values = rows.Select(r => r.ToList()).ToList() };

    public static List<List<string>> Rows(params string[][] rows) => rows.Select(r => r.ToList()).ToList();

    /// <summary>
    /// A configuration with the built files loaded. They load on the task pool and the call returns when they have:
    /// a test's await on it then goes on at once, so no continuation is posted to whatever synchronization context
    /// the test's thread carries (a pumped one an earlier fixture left behind would never run it, and the test would hang).
    /// </summary>
    public static Task<GameConfig> LoadedAsync(params RemoteConfig[] kinds) =>
        Task.FromResult(Task.Run(() => Load(kinds)).GetAwaiter().GetResult());

    private static async Task<GameConfig> Load(RemoteConfig[] kinds)
    {
        var config = new GameConfig();
        foreach (var kind in kinds.Length > 0 ? kinds : ConfigFiles.LoadOrder)
        {
            Assert.True(await config.LoadOnline(kind, BuiltText(kind)), $"built {kind} failed to load");
        }
        return config;
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("repository root not found");
    }
}
