using Velmora.Core.Views;
using Velmora.Engine.Rendering;

namespace Velmora.UI.Behaviours;

/// <summary>
/// Lets the lobby and the level start put the game's UI canvas above or below the others: the lobby
/// window lifts it over the lobby's own canvases, a level start puts it back just above the kitchen.
/// </summary>
public sealed class CanvasOrderHelper : BehaviourComponent
{
    /// <summary>The order a level start gives the canvas.</summary>
    public const int kLevelOrder = 1;

    /// <summary>The order the lobby window gives the canvas while it is shown.</summary>
    public const int kLobbyOrder = 3;

    public Canvas? CanvasToChange { get; set; }

    public void ChangeCanvasOrder(int value)
    {
        if (CanvasToChange == null) return;
        CanvasToChange.SortingOrder = value;
        CanvasToChange.WorldCamera = SceneObject.Runtime?.MainCamera;
    }
}
