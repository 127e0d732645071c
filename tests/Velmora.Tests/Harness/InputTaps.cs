using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Base;

namespace Velmora.Tests.Harness;

/// <summary>
/// Taps for hand-built test kitchens: the touch goes to the renderer through the game's input
/// manager, the registry the tools registered with. Kitchens loaded from a scene on the host
/// are tapped with the host's pointer instead, so the input manager's hit test picks the target.
/// </summary>
public static class InputTaps
{
    /// <summary>True when the renderer is registered and shown and so took the touch.</summary>
    public static bool TapOn(this ToolInput input, Renderer renderer) => input.Input.DeliverTouch(renderer);
}
