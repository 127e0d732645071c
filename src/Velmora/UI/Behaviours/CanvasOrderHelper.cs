using Velmora.Core.Views;
using Velmora.Engine.Rendering;

namespace Velmora.UI.Behaviours;

/// <summary>Lets the lobby and the level start put one canvas above or below the others.</summary>
public sealed class CanvasOrderHelper : BehaviourComponent
{
    public Canvas? CanvasToChange { get; set; }

    public void ChangeCanvasOrder(int value)
    {
        if (CanvasToChange == null) return;
        CanvasToChange.SortingOrder = value;
        CanvasToChange.WorldCamera = SceneObject.Runtime?.MainCamera;
    }
}
