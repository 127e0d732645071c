using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Text;

namespace Velmora.Engine.UI;

/// <summary>
/// A label on a canvas. Layout (wrapping, best fit, the rich text subset) is computed on the CPU
/// from font data, so headless runs measure exactly what the window draws.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private string _text = "";

    public string Value
    {
        get => _text;
        set
        {
            string text = value ?? "";
            if (_text == text) return;
            _text = text;
            SceneChanges.Bump(this);
        }
    }

    /// <summary>Null: the runtime's default font.</summary>
    public Font? Font { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public int FontSize { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 40;

    public TextAnchor Alignment { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = VerticalWrapMode.Truncate;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 1f;

    public bool RichText { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = true;

    /// <summary>Shrinks (or grows) the size between the two limits so the text fits its rectangle.</summary>
    public bool BestFit { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public int MinSize { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 10;

    public int MaxSize { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 40;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    private TextLayoutRequest? _lastRequest;
    private TextLayoutResult? _lastLayout;

    /// <summary>The font this label draws with.</summary>
    public Font ResolveFont() => Font ?? SceneObject.Runtime?.Fonts.Default ?? FontLibrary.Fallback;

    /// <summary>Lays the label out in its rectangle; the result is kept until something changes.</summary>
    public TextLayoutResult GetLayout() => LayoutIn(RectTransform.Rect.Size, VerticalOverflow, HorizontalOverflow, BestFit);

    /// <summary>Width and height the text needs on one line per paragraph (no wrapping), for size fitters.</summary>
    public System.Numerics.Vector2 UnwrappedSize =>
        LayoutIn(new System.Numerics.Vector2(float.MaxValue / 4, float.MaxValue / 4), VerticalWrapMode.Overflow, HorizontalWrapMode.Overflow, false).Extent;

    /// <summary>Height needed when wrapped to the current width.</summary>
    public float PreferredHeightAtWidth =>
        LayoutIn(new System.Numerics.Vector2(RectTransform.Rect.Width, float.MaxValue / 4), VerticalWrapMode.Overflow, HorizontalOverflow, false).Extent.Y;

    /// <summary>For layout: the unwrapped width, and the height wrapped to the current width when wrapping.</summary>
    public System.Numerics.Vector2 PreferredSize
    {
        get
        {
            var size = UnwrappedSize;
            if (HorizontalOverflow == HorizontalWrapMode.Wrap && RectTransform.Rect.Width > 0 && size.X > RectTransform.Rect.Width)
                size.Y = PreferredHeightAtWidth;
            return size;
        }
    }

    private TextLayoutResult LayoutIn(System.Numerics.Vector2 area, VerticalWrapMode vertical, HorizontalWrapMode horizontal, bool bestFit)
    {
        var request = new TextLayoutRequest(_text, ResolveFont(), FontSize, area, Color.White, Alignment, horizontal, vertical,
            LineSpacing, RichText, bestFit, MinSize, MaxSize);
        if (_lastRequest == request && _lastLayout != null) return _lastLayout;
        var result = TextLayout.Layout(request);
        if (bestFit == BestFit && vertical == VerticalOverflow)
        {
            _lastRequest = request;
            _lastLayout = result;
        }
        return result;
    }
}
