using Velmora.Engine.Rendering;

namespace Velmora.UI.Input;

/// <summary>Tap counter of one renderer met by the multi-tap search (none is a renderer too).</summary>
public sealed class TouchDown
{
    /// <summary>Scaled game time of the last counted tap.</summary>
    public double Time { get; set; }

    public int Combo { get; set; }

    public Renderer? Renderer { get; init; }
}
