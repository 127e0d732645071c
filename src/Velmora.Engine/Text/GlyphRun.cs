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
