using Velmora.Engine.Scenes;
using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>A holder of the lobby window offered as a container to the HUDs that place themselves.</summary>
public sealed class HolderLobbyContainer(SceneObject holder, LobbyPosition position) : ILobbyContainer
{
    public LobbyPosition GetLobbyPosition() => position;

    public void AddChild(SceneObject child) => child.SetParent(holder, false);

    public void RemoveChild(SceneObject child)
    {
        if (child.Parent == holder) child.SetParent(null, false);
    }
}
