using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>Any holder, whatever its view: what the window that shows the holders needs of each.</summary>
public interface IHolderHud
{
    /// <summary>Moves the holder's view under a container of a window, keeping where it is on screen.</summary>
    void SetViewParent(SceneObject container);
}
