using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.UI;

namespace Velmora.Engine.Text;

/// <summary>Everything layout needs from a label, so it runs without the scene graph; a value, so asking a label for its (cached) layout allocates nothing.</summary>
public readonly record struct TextLayoutRequest(
    string Text,
    Font Font,
    float FontSize,
    Vector2 Area,
    Color Color,
    TextAnchor Alignment = TextAnchor.UpperLeft,
    HorizontalWrapMode Horizontal = HorizontalWrapMode.Wrap,
    VerticalWrapMode Vertical = VerticalWrapMode.Truncate,
    float LineSpacing = 1f,
    bool Rich = true,
    bool BestFit = false,
    int MinSize = 10,
    int MaxSize = 40);
