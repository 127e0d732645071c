using System.Numerics;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Everything one window frame sent to GL, in order and in window pixels: clears, scissor changes, runs of quads
/// (their texture, vertices and colour) and round dots, with the pixels of every texture they sample and how it was
/// filtered. A program with no engine in it can send the same work again (the bench's floor does).
/// </summary>
public sealed class RasterRecording
{
    public enum OpKind : byte { Clear, ScissorOn, ScissorOff, Quads, Circle }

    public enum Filter : byte { Point, Bilinear, Trilinear }

    /// <summary>
    /// One step. Quads: <see cref="Texture"/> (-1: the plain white texture) and <see cref="Count"/> vertices from
    /// <see cref="First"/>, four a quad. Scissor: the pixel rectangle in (X, Y, W, H). Circle: centre (X, Y), radius W.
    /// </summary>
    public readonly record struct Op(OpKind Kind, int Texture, int First, int Count, float X, float Y, float W, float H,
        byte R, byte G, byte B, byte A);

    /// <summary>
    /// A sampled texture: its pixels, rows top to bottom, in the window library's pixel format <see cref="Format"/>
    /// (font atlases are grey and alpha, two bytes a pixel; the rest RGBA), its filter, and for mipmapped ones the bias.
    /// </summary>
    public sealed record Picture(int Width, int Height, byte[] Pixels, int Format, Filter Filter, bool Mipmapped, int Bias);

    public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

    public int WindowWidth { get; init; }
    public int WindowHeight { get; init; }
    public List<Op> Ops { get; } = new();
    public List<Vertex> Vertices { get; } = new();
    public List<Picture> Pictures { get; } = new();

    /// <summary>The renderer's own count of the frame's work.</summary>
    public RasterCounts Counts { get; set; }
}
