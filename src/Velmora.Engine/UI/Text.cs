using Velmora.Engine.Graphics;
using Velmora.Engine.Text;

namespace Velmora.Engine.UI;

/// <summary>
/// A label on a canvas. Layout (wrapping, best fit, the rich text subset) is computed on the CPU
/// from font data, so headless runs measure exactly what the window draws.
/// </summary>
public sealed class Text : Graphic
{
    private string _text = "";

    public string Value { get => _text; set => _text = value ?? ""; }

    /// <summary>Null: the runtime's default font.</summary>
    public Font? Font { get; set; }

    public int FontSize { get; set; } = 40;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    public bool RichText { get; set; } = true;

    /// <summary>Shrinks (or grows) the size between the two limits so the text fits its rectangle.</summary>
    public bool BestFit { get; set; }

    public int MinSize { get; set; } = 10;

    public int MaxSize { get; set; } = 40;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
}
