using Velmora.Engine.Scenes;

namespace Velmora.UI.Huds;

/// <summary>A HUD that holds other HUDs in one slot of the lobby layout.</summary>
public interface ILobbyContainer
{
    LobbyPosition GetLobbyPosition();

    void AddChild(SceneObject child);

    void RemoveChild(SceneObject child);
}
