using System.Text;
using Velmora.Engine.Storage;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// The cache pair of one versioned configuration: the JSON text and its version token. Each file is
/// written to a temporary file and then moved over the old one, the version last, so a pair stopped
/// half way never claims the new version for the old text; one write runs at a time.
/// </summary>
public sealed class ConfigFileCache
{
    private readonly SemaphoreSlim _writeGate = new(1, 1);

    public ConfigFileCache(string folder, string configFileName, string versionFileName)
    {
        ConfigPath = Path.Combine(folder, configFileName);
        VersionPath = Path.Combine(folder, versionFileName);
    }

    public string ConfigPath { get; }

    public string VersionPath { get; }

    /// <summary>The cached (version, JSON); both null unless both files exist and both are non-empty.</summary>
    public async Task<(string? Version, string? Json)> ReadAsync()
    {
        if (!File.Exists(ConfigPath) || !File.Exists(VersionPath)) return (null, null);
        string json = await BoundedFile.ReadAllTextAsync(ConfigPath, FileCaps.kConfig).ConfigureAwait(false);
        string version = await BoundedFile.ReadAllTextAsync(VersionPath, FileCaps.kSettings).ConfigureAwait(false);
        return Pair(version, json);
    }

    /// <summary>The same pair read on the calling thread (two small files).</summary>
    public (string? Version, string? Json) Read()
    {
        if (!File.Exists(ConfigPath) || !File.Exists(VersionPath)) return (null, null);
        string json = BoundedFile.ReadAllText(ConfigPath, FileCaps.kConfig);
        string version = BoundedFile.ReadAllText(VersionPath, FileCaps.kSettings);
        return Pair(version, json);
    }

    private static (string? Version, string? Json) Pair(string version, string json) =>
        json.Length == 0 || version.Length == 0 ? (null, null) : (version, json);

    public async Task WriteAsync(string version, string json)
    {
        await _writeGate.WaitAsync().ConfigureAwait(false);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(ConfigPath)!);
            await ReplaceAsync(ConfigPath, json).ConfigureAwait(false);
            await ReplaceAsync(VersionPath, version).ConfigureAwait(false);
        }
        finally
        {
            _writeGate.Release();
        }
    }

    private static async Task ReplaceAsync(string path, string text)
    {
        string temp = path + ".tmp";
        await File.WriteAllTextAsync(temp, text, new UTF8Encoding(false)).ConfigureAwait(false);
        File.Move(temp, path, overwrite: true);
    }
}
