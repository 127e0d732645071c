using Velmora.Engine.Resources;

namespace Velmora.Level.Tools.Drinks;

/// <summary>The upgraded fill stages of a glass.</summary>
public sealed class GlassContent
{
    public Sprite?[] SprtFillStages { get; set; } = Array.Empty<Sprite?>();
}
