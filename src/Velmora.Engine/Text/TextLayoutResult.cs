using System.Numerics;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Text;

/// <summary>What a label lays out to: its runs, the size used (after best fit) and the extent of the lines.</summary>
public sealed record TextLayoutResult(IReadOnlyList<GlyphRun> Runs, float FontSize, Vector2 Extent, int LineCount, bool Fits)
{
    /// <summary>The visible characters in reading order, lines joined by new lines.</summary>
    public string PlainText { get; init; } = "";
}
