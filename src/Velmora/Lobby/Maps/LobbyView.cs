using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps;

/// <summary>
/// The root of the "Lobby" scene: the parent the country and world maps are placed under, and the
/// scene's own camera, which the maps scroll. The lobby window's screen UI is drawn over it.
/// </summary>
public sealed class LobbyView : BehaviourComponent
{
    /// <summary>Parent of the instantiated map templates.</summary>
    public Transform MapTransform { get; set; } = null!;

    /// <summary>The scene's main camera (the one the maps move).</summary>
    public Camera LobbyCamera { get; set; } = null!;
}
