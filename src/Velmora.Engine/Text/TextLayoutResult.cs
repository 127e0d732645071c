using System.Numerics;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Text;

/// <summary>A run of glyphs of one style at a position relative to the top-left of the text rectangle (y down).</summary>
/// <remarks><paramref name="Marked"/> runs carry a colour from markup; the others take the label's colour when drawn.</remarks>
public readonly record struct GlyphRun(string Text, Vector2 Position, float Size, Color Color, bool Bold, float[] Advances, bool Marked = false)
{
    /// <summary>Colour to draw with for a label of <paramref name="label"/> colour.</summary>
    public Color Resolve(Color label) => Marked ? Color with { A = Color.A * label.A } : label;
}

/// <summary>What a label lays out to: its runs, the size used (after best fit) and the extent of the lines.</summary>
public sealed record TextLayoutResult(IReadOnlyList<GlyphRun> Runs, float FontSize, Vector2 Extent, int LineCount, bool Fits)
{
    /// <summary>The visible characters in reading order, lines joined by new lines.</summary>
    public string PlainText { get; init; } = "";
}
