using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Input;

namespace Velmora.UI.Input;

/// <summary>
/// Lets the play bots press UI controls at a screen point (reference pixels) without a real
/// pointer: the topmost control there that takes clicks is clicked, as a tap would.
/// </summary>
public sealed class OverrideInputModule
{
    private readonly EngineRuntime _runtime;

    public OverrideInputModule(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Clicks the control under the point; false when nothing there takes clicks or input is off.</summary>
    public bool ClickAt(float x, float y)
    {
        var input = _runtime.Input;
        if (input == null || !input.UIEventsEnabled) return false;
        input.InvalidateFrame();
        var hit = input.Raycast(new Vector2(x, y));
        if (hit == null || !hit.Interactable) return false;
        for (var o = hit.Source; o != null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if (c is not IPointerClickHandler handler || !c.IsActiveAndEnabled) continue;
                handler.OnPointerClick(new PointerEventData { FingerId = 0 });
                return true;
            }
        }
        return false;
    }
}
