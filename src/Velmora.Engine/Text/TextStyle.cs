using Velmora.Engine.Graphics;

namespace Velmora.Engine.Text;

/// <summary>Style of a stretch of rich text; null members inherit the label's own values.</summary>
public readonly record struct TextStyle(Color? Color, bool Bold, float? Size);
