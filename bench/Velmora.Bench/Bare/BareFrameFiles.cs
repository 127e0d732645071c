/*
 * Write stores a frame in a folder and Read rebuilds it from there. Pixels go to texture-0.raw,
 * texture-1.raw and so on, and the index holds everything else. A texture's place in the list is
 * the only link to its file, and the steps name textures by that same place, so both methods must
 * keep the order.
 */
using System.Numerics;
using System.Text.Json;
using Velmora.Engine.Rendering;

namespace Velmora.Bench.Bare;

/// <summary>
/// A captured frame's GL work written to a folder and read back, so another process can replay it with nothing of the
/// app in it: each sampled texture as a raw pixel file (no decoder in the reader), and the steps, vertices and texture
/// settings in one JSON file that names them.
/// </summary>
public static class BareFrameFiles
{
    private const string kIndex = "frame.json";

    /// <summary>
    /// Bytes is the length of the raw file at writing, against which Read checks the file it finds.
    /// </summary>
    private sealed record PictureEntry(int Width, int Height, int Format, RasterRecording.Filter Filter, bool Mipmapped, int Bias, int Bytes);

    private sealed record Index(int WindowWidth, int WindowHeight, int SpriteCount, int TextCount,
        List<PictureEntry> Pictures, List<RasterRecording.Op> Ops, float[] Vertices);

    public static void Write(BareFrame frame, string folder)
    {
        Directory.CreateDirectory(folder);
        var work = frame.Work;
        var pictures = new List<PictureEntry>();
        for (int i = 0; i < work.Pictures.Count; i++)
        {
            var p = work.Pictures[i];
            File.WriteAllBytes(Path.Combine(folder, $"texture-{i}.raw"), p.Pixels);
            pictures.Add(new PictureEntry(p.Width, p.Height, p.Format, p.Filter, p.Mipmapped, p.Bias, p.Pixels.Length));
        }
        // Four floats a vertex, as x, y, u, v: vertex 2 fills slots 8 to 11. System.Text.Json
        // skips fields by default, and Vector2 keeps X and Y in fields, so the vectors are
        // flattened first.
        var vertices = new float[work.Vertices.Count * 4];
        for (int i = 0; i < work.Vertices.Count; i++)
        {
            var v = work.Vertices[i];
            vertices[i * 4] = v.Position.X; vertices[i * 4 + 1] = v.Position.Y;
            vertices[i * 4 + 2] = v.Uv.X; vertices[i * 4 + 3] = v.Uv.Y;
        }
        var index = new Index(frame.WindowWidth, frame.WindowHeight, frame.SpriteCount, frame.TextCount, pictures, work.Ops, vertices);
        File.WriteAllText(Path.Combine(folder, kIndex), JsonSerializer.Serialize(index));
    }

    public static BareFrame Read(string folder)
    {
        // Deserialize returns null only for the JSON literal null; malformed text throws a
        // JsonException of its own.
        var index = JsonSerializer.Deserialize<Index>(File.ReadAllText(Path.Combine(folder, kIndex)))
            ?? throw new InvalidDataException($"{folder}: no frame index");
        var work = new RasterRecording { WindowWidth = index.WindowWidth, WindowHeight = index.WindowHeight };
        for (int i = 0; i < index.Pictures.Count; i++)
        {
            var p = index.Pictures[i];
            var pixels = File.ReadAllBytes(Path.Combine(folder, $"texture-{i}.raw"));
            if (pixels.Length != p.Bytes) throw new InvalidDataException($"{folder}: texture {i} has {pixels.Length} bytes, the index says {p.Bytes}");
            work.Pictures.Add(new RasterRecording.Picture(p.Width, p.Height, pixels, p.Format, p.Filter, p.Mipmapped, p.Bias));
        }
        work.Ops.AddRange(index.Ops);
        // Stops before an incomplete group: 10 floats give two vertices and the last two are
        // dropped.
        for (int i = 0; i + 3 < index.Vertices.Length; i += 4)
            work.Vertices.Add(new RasterRecording.Vertex(new Vector2(index.Vertices[i], index.Vertices[i + 1]), new Vector2(index.Vertices[i + 2], index.Vertices[i + 3])));
        return new BareFrame(index.WindowWidth, index.WindowHeight, work, index.SpriteCount, index.TextCount);
    }
}
