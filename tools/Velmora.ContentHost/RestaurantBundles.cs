using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Data;

namespace Velmora.ContentHost;

/// <summary>
/// Packs each restaurant of the content folder into a downloadable bundle: its level scene, the
/// sprites of its food (the order pictures among them), tools and background, the customers, and the atlas pages those sprites draw from, laid
/// out like the built-in resources. Archives are stored (not deflated) with sorted entries and a
/// fixed time stamp, so the same files always give the same bytes, and so the same version.
/// </summary>
public static class RestaurantBundles
{
    public const string kManifestFile = "Bundles/main_manifest.json";
    public const string kNamePrefix = "restaurant_";
    private static readonly DateTimeOffset kStamp = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly string[] kPlatformWords = ["android", "standaloneosx", "standalonewindows"];

    /// <summary>One packed restaurant: bundle name, the scene it holds, archive bytes and version.</summary>
    public sealed record Packed(string Name, string Scene, byte[] Archive, uint Version);

    /// <summary>The bundle name of a restaurant, as the configuration rows name it.</summary>
    public static string NameOf(RestaurantType restaurant) => kNamePrefix + restaurant.ToString().ToLowerInvariant();

    /// <summary>Restaurants that have a level scene in the resources folder, in the fixed restaurant order.</summary>
    public static IReadOnlyList<RestaurantType> Shipped(string resourcesRoot) =>
        GameConfig.RestaurantOrder.Where(r => File.Exists(Path.Combine(resourcesRoot, "Scenes", r + ".json"))).ToList();

    /// <summary>Resource-relative paths (with extension) of the files that make up a restaurant's bundle, sorted.</summary>
    public static IReadOnlyList<string> Files(string resourcesRoot, RestaurantType restaurant)
    {
        var name = restaurant.ToString();
        var files = new SortedSet<string>(StringComparer.Ordinal) { "Scenes/" + name + ".json" };
        // The customers travel with every restaurant, so a downloaded kitchen shows its own crowd.
        foreach (var folder in new[] { "Sprites/Food/" + name, "Sprites/Tools/" + name, "Sprites/Customers" })
            foreach (var file in Under(resourcesRoot, folder)) files.Add(file);
        foreach (var file in Under(resourcesRoot, "Sprites/Backgrounds"))
        {
            var stem = Path.GetFileName(file).Split('.')[0];
            if (stem == name || stem == name + "Counter") files.Add(file);
        }
        // A packed sprite draws from its atlas page, so the page travels with it.
        foreach (var sidecar in files.Where(f => f.EndsWith(".sprite.json", StringComparison.Ordinal)).ToList())
        {
            var page = JsonNode.Parse(File.ReadAllText(Path.Combine(resourcesRoot, sidecar)))?["atlas"]?.GetValue<string>();
            if (page != null) files.Add(page + ".png");
        }
        return files.ToList();
    }

    public static Packed Pack(string resourcesRoot, RestaurantType restaurant)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var file in Files(resourcesRoot, restaurant))
            {
                var entry = zip.CreateEntry(file, CompressionLevel.NoCompression);
                entry.LastWriteTime = kStamp;
                using var stream = entry.Open();
                stream.Write(File.ReadAllBytes(Path.Combine(resourcesRoot, file)));
            }
        }
        var bytes = buffer.ToArray();
        return new Packed(NameOf(restaurant), restaurant.ToString(), bytes, VersionOf(bytes));
    }

    /// <summary>The version is taken from the archive's bytes: new content, new version, a fresh download.</summary>
    public static uint VersionOf(byte[] archive)
    {
        var hash = SHA256.HashData(archive);
        return (BitConverter.ToUInt32(hash, 0) & 0x7FFFFFFF) | 1;
    }

    /// <summary>The bundle manifest of every shipped restaurant (remote bundles), as the game reads it.</summary>
    public static string Manifest(string resourcesRoot)
    {
        var rows = new JsonArray();
        foreach (var restaurant in Shipped(resourcesRoot))
        {
            var packed = Pack(resourcesRoot, restaurant);
            rows.Add(new JsonObject
            {
                ["Path"] = packed.Name,
                ["Name"] = packed.Name,
                ["Prefabs"] = new JsonArray(packed.Scene),
                ["Internal"] = false,
                ["Version"] = packed.Version,
            });
        }
        foreach (var packed in PackOthers(resourcesRoot))
        {
            rows.Add(new JsonObject
            {
                ["Path"] = packed.Name,
                ["Name"] = packed.Name,
                ["Prefabs"] = new JsonArray(packed.Prefabs.Select(p => (JsonNode)p!).ToArray()),
                ["Internal"] = false,
                ["Version"] = packed.Version,
            });
        }
        return rows.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    /// <summary>One packed bundle that is not a restaurant: its name, the assets it holds (paths without extension), bytes and version.</summary>
    public sealed record PackedOther(string Name, IReadOnlyList<string> Prefabs, byte[] Archive, uint Version);

    /// <summary>The folder of the other bundles beside the resources: "Remote/Bundles", one folder per bundle.</summary>
    public static string OthersFolder(string resourcesRoot) => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(resourcesRoot).TrimEnd(Path.DirectorySeparatorChar))!, "Remote", "Bundles");

    /// <summary>Every other bundle (such as the booster deal's pictures), packed like a restaurant, in name order.</summary>
    public static IReadOnlyList<PackedOther> PackOthers(string resourcesRoot)
    {
        var folder = OthersFolder(resourcesRoot);
        if (!Directory.Exists(folder)) return [];
        var result = new List<PackedOther>();
        foreach (var dir in Directory.EnumerateDirectories(folder).Order(StringComparer.Ordinal))
        {
            var files = Under(dir, "").ToList();
            files.Sort(StringComparer.Ordinal);
            using var buffer = new MemoryStream();
            using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            {
                foreach (var file in files)
                {
                    var entry = zip.CreateEntry(file, CompressionLevel.NoCompression);
                    entry.LastWriteTime = kStamp;
                    using var stream = entry.Open();
                    stream.Write(File.ReadAllBytes(Path.Combine(dir, file)));
                }
            }
            var bytes = buffer.ToArray();
            var prefabs = files.Where(f => f.EndsWith(".png", StringComparison.Ordinal)).Select(f => f[..^4]).ToList();
            result.Add(new PackedOther(Path.GetFileName(dir), prefabs, bytes, VersionOf(bytes)));
        }
        return result;
    }

    /// <summary>
    /// Puts every shipped restaurant's archive on a host at the address the game asks for
    /// ("/velmora/AddressableAssets/Android/{version}/{name}_{platform}"), for every platform word.
    /// </summary>
    public static IReadOnlyList<Packed> Serve(ContentHostServer host, string resourcesRoot)
    {
        var packed = Shipped(resourcesRoot).Select(r => Pack(resourcesRoot, r)).ToList();
        foreach (var bundle in packed)
            foreach (var word in kPlatformWords)
                host.Put(AddressOf(bundle, word), bundle.Archive);
        foreach (var other in PackOthers(resourcesRoot))
            foreach (var word in kPlatformWords)
                host.Put(AddressOf(new Packed(other.Name, "", other.Archive, other.Version), word), other.Archive);
        return packed;
    }

    public static string AddressOf(Packed bundle, string platformWord) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"/velmora/AddressableAssets/Android/{bundle.Version}/{bundle.Name}_{platformWord}");

    private static IEnumerable<string> Under(string root, string folder)
    {
        var full = folder.Length == 0 ? root : Path.Combine(root, folder);
        if (!Directory.Exists(full)) return [];
        return Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Where(f => !Path.GetFileName(f).StartsWith('.'));
    }
}
