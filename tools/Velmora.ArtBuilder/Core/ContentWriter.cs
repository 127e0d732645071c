using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>Writes the rendered sprites under a Sprites folder, or only reports which ones differ.</summary>
public sealed class ContentWriter(string spritesRoot, bool checkOnly)
{
    private const int kTolerance = 3;
    private readonly List<string> _differences = new();

    public IReadOnlyList<string> Differences => _differences;

    public void Put(SpriteDef def, SKBitmap bmp)
    {
        string png = Path.Combine(spritesRoot, def.Path + ".png");
        byte[]? existing = File.Exists(png) ? File.ReadAllBytes(png) : null;
        // an unchanged picture keeps its committed bytes, so a rebuild on another machine leaves git clean
        if (existing is null || !Renderer.SamePixels(bmp, existing, kTolerance))
        {
            _differences.Add(def.Path + ".png");
            if (!checkOnly) Write(png, Renderer.EncodePng(bmp));
        }

        string sidecar = Path.Combine(spritesRoot, def.Path + ".sprite.json");
        if (def.Slice is null)
        {
            if (File.Exists(sidecar))
            {
                _differences.Add(def.Path + ".sprite.json (stale)");
                if (!checkOnly) File.Delete(sidecar);
            }
            return;
        }
        string json = def.Slice.ToJson();
        if (!File.Exists(sidecar) || File.ReadAllText(sidecar) != json)
        {
            _differences.Add(def.Path + ".sprite.json");
            if (!checkOnly) Write(sidecar, System.Text.Encoding.UTF8.GetBytes(json));
        }
    }

    /// <summary>Pictures and sidecars on disk that no definition produces any more; other kinds of file are left alone.</summary>
    public void FindOrphans(IEnumerable<SpriteDef> defs)
    {
        if (!Directory.Exists(spritesRoot)) return;
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var d in defs)
        {
            known.Add(d.Path + ".png");
            if (d.Slice is not null) known.Add(d.Path + ".sprite.json");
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
