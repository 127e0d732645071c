using Velmora.Engine.Graphics;

namespace Velmora.Content.Localization;

/// <summary>A named look of a text (outline colour and width), one per style within a font family.</summary>
public sealed record TextMaterial(string Name, Color OutlineColor, float OutlineWidth)
{
    public TextMaterial(string name) : this(name, Color.Black, 0f) { }
}
