using System.IO.Compression;
using System.Text;

namespace Velmora.ContentHost;

/// <summary>
/// Serves the built-in configuration documents (the JSON files of a streaming-assets folder, such as
/// "season_pass_config.json") as the configuration archives of one version token, each holding its one
/// document: a remote value naming that token then downloads the same document the app carries.
/// Entries have a fixed time stamp, so the same document always gives the same bytes.
/// </summary>
public static class ConfigArchivePacks
{
    private static readonly DateTimeOffset kStamp = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>One archive: its path on the host (such as "/velmora/json/1/season_pass_config.zip") and its bytes.</summary>
    public sealed record Packed(string Path, byte[] Archive);

    public static IReadOnlyList<Packed> Serve(ContentHostServer host, string streamingAssets, string version)
    {
        var packed = PackAll(streamingAssets, version);
        foreach (var pack in packed) host.Put(pack.Path, pack.Archive);
        return packed;
    }

    public static IReadOnlyList<Packed> PackAll(string streamingAssets, string version) =>
        Directory.Exists(streamingAssets)
            ? Directory.EnumerateFiles(streamingAssets, "*.json").Order(StringComparer.Ordinal).Select(file => Pack(file, version)).ToList()
            : [];

    public static Packed Pack(string file, string version)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            var entry = zip.CreateEntry(Path.GetFileName(file), CompressionLevel.Optimal);
            entry.LastWriteTime = kStamp;
            using var stream = entry.Open();
            stream.Write(Encoding.UTF8.GetBytes(File.ReadAllText(file)));
        }
        return new Packed(Velmora.Engine.Net.ContentPaths.ConfigArchive(version, name), buffer.ToArray());
    }
}
