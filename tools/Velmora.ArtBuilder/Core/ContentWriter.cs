using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>
/// Writes the rendered sprites under a Sprites folder and the atlas pages beside it, or only
/// reports which ones differ.
/// </summary>
public sealed class ContentWriter(string spritesRoot, bool checkOnly)
{
    private readonly string _atlasRoot = Path.Combine(Path.GetDirectoryName(spritesRoot)!, AtlasGroups.kFolder);
    private readonly HashSet<string> _pages = new(StringComparer.Ordinal);
    private const int kTolerance = 3;
    private readonly List<string> _differences = new();

    public IReadOnlyList<string> Differences => _differences;

    /// <summary>A sprite's own picture and its sidecar, which names its atlas page and rectangle when it was packed.</summary>
    public void Put(SpriteDef def, SKBitmap bmp, string? page = null, AtlasPacker.Placement? at = null)
    {
        PutPicture(Path.Combine(spritesRoot, def.Path + ".png"), def.Path + ".png", bmp);

        string sidecar = Path.Combine(spritesRoot, def.Path + ".sprite.json");
        if (def.Slice is null && page is null)
        {
            if (File.Exists(sidecar))
            {
                _differences.Add(def.Path + ".sprite.json (stale)");
                if (!checkOnly) File.Delete(sidecar);
            }
            return;
        }
        string json = Sidecar(def.Slice, page, at);
        if (!File.Exists(sidecar) || File.ReadAllText(sidecar) != json)
        {
            _differences.Add(def.Path + ".sprite.json");
            if (!checkOnly) Write(sidecar, System.Text.Encoding.UTF8.GetBytes(json));
        }
    }

    /// <summary>One atlas page, at its resource path under the Atlases folder.</summary>
    public void PutPage(string pagePath, SKBitmap page)
    {
        string name = Path.GetFileName(pagePath) + ".png";
        _pages.Add(name);
        PutPicture(Path.Combine(_atlasRoot, name), pagePath + ".png", page);
    }

    private void PutPicture(string file, string label, SKBitmap bmp)
    {
        byte[]? existing = File.Exists(file) ? File.ReadAllBytes(file) : null;
        // an unchanged picture keeps its committed bytes, so a rebuild on another machine leaves git clean
        if (existing is null || !Renderer.SamePixels(bmp, existing, kTolerance))
        {
            _differences.Add(label);
            if (!checkOnly) Write(file, Renderer.EncodePng(bmp));
        }
    }

    /// <summary>The slice settings (centred pivot and no border when there are none), then the atlas page and rectangle.</summary>
    private static string Sidecar(SliceInfo? slice, string? page, AtlasPacker.Placement? at)
    {
        string json = (slice ?? new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0)).ToJson();
        if (page is null || at is null) return json;
        return json.TrimEnd().TrimEnd('}') + $",\"atlas\":\"{page}\",\"rect\":[{at.X},{at.Y},{at.Width},{at.Height}]}}\n";
    }

    /// <summary>Pictures and sidecars on disk that no definition produces any more; other kinds of file are left alone.</summary>
    public void FindOrphans(IEnumerable<SpriteDef> defs, ISet<string> sidecars)
    {
        if (Directory.Exists(_atlasRoot))
            foreach (var file in Directory.EnumerateFiles(_atlasRoot, "*.png").Order(StringComparer.Ordinal))
            {
                if (_pages.Contains(Path.GetFileName(file))) continue;
                _differences.Add(AtlasGroups.kFolder + "/" + Path.GetFileName(file) + " (orphan)");
                if (!checkOnly) File.Delete(file);
            }
        if (!Directory.Exists(spritesRoot)) return;
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var d in defs)
        {
            known.Add(d.Path + ".png");
            if (d.Slice is not null || sidecars.Contains(d.Path)) known.Add(d.Path + ".sprite.json");
        }
        foreach (var file in Directory.EnumerateFiles(spritesRoot, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string rel = Path.GetRelativePath(spritesRoot, file).Replace('\\', '/');
            bool ours = rel.EndsWith(".png", StringComparison.Ordinal) || rel.EndsWith(".sprite.json", StringComparison.Ordinal);
            if (!ours || known.Contains(rel)) continue;
            _differences.Add(rel + " (orphan)");
            if (!checkOnly) File.Delete(file);
        }
    }

    private static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
