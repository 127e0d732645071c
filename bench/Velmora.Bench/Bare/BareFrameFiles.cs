using System.Text.Json;

namespace Velmora.Bench.Bare;

/// <summary>
/// A captured frame written to a folder and read back, so another process can replay it with nothing of the app in
/// it: each texture as a raw RGBA file (no decoder in the reader), each font file once, and the sprites and texts in
/// one JSON file that names them.
/// </summary>
public static class BareFrameFiles
{
    private const string kIndex = "frame.json";

    private sealed record Index(int WindowWidth, int WindowHeight, List<int[]> Textures, List<float[]> Sprites, List<TextEntry> Texts, int Fonts);

    private sealed record TextEntry(string Value, float X, float Y, float Size, int Font);

    public static void Write(BareFrame frame, string folder)
    {
        Directory.CreateDirectory(folder);
        var textures = new List<int[]>();
        for (int i = 0; i < frame.Textures.Count; i++)
        {
            var t = frame.Textures[i];
            File.WriteAllBytes(Path.Combine(folder, $"texture-{i}.rgba"), t.Rgba);
            textures.Add(new[] { t.Width, t.Height });
        }
        var fonts = new Dictionary<byte[], int>(ReferenceEqualityComparer.Instance);
        var texts = new List<TextEntry>();
        foreach (var t in frame.Texts)
        {
            int font = -1;
            if (t.Font != null && !fonts.TryGetValue(t.Font, out font))
            {
                font = fonts[t.Font] = fonts.Count;
                File.WriteAllBytes(Path.Combine(folder, $"font-{font}.ttf"), t.Font);
            }
            texts.Add(new TextEntry(t.Value, t.X, t.Y, t.Size, font));
        }
        var sprites = frame.Sprites.Select(s => new float[]
        {
            s.Texture, s.SrcX, s.SrcY, s.SrcW, s.SrcH, s.X, s.Y, s.Width, s.Height, s.Rotation, s.R, s.G, s.B, s.A,
        }).ToList();
        var index = new Index(frame.WindowWidth, frame.WindowHeight, textures, sprites, texts, fonts.Count);
        File.WriteAllText(Path.Combine(folder, kIndex), JsonSerializer.Serialize(index));
    }

    public static BareFrame Read(string folder)
    {
        var index = JsonSerializer.Deserialize<Index>(File.ReadAllText(Path.Combine(folder, kIndex)))
            ?? throw new InvalidDataException($"{folder}: no frame index");
        var textures = new List<BareTexture>();
        for (int i = 0; i < index.Textures.Count; i++)
        {
            int w = index.Textures[i][0], h = index.Textures[i][1];
            var rgba = File.ReadAllBytes(Path.Combine(folder, $"texture-{i}.rgba"));
            if (rgba.Length != w * h * 4) throw new InvalidDataException($"{folder}: texture {i} has {rgba.Length} bytes for {w}x{h}");
            textures.Add(new BareTexture(w, h, rgba));
        }
        var fonts = Enumerable.Range(0, index.Fonts).Select(f => File.ReadAllBytes(Path.Combine(folder, $"font-{f}.ttf"))).ToArray();
        var sprites = index.Sprites.Select(v => new BareSprite((int)v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9],
            (byte)v[10], (byte)v[11], (byte)v[12], (byte)v[13])).ToList();
        var texts = index.Texts.Select(t => new BareText(t.Value, t.X, t.Y, t.Size, t.Font >= 0 ? fonts[t.Font] : null)).ToList();
        return new BareFrame(index.WindowWidth, index.WindowHeight, textures, sprites, texts);
    }
}
