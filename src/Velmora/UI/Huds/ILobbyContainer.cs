namespace Velmora.UI.Huds;

/// <summary>A HUD that holds other lobby HUDs in one slot of the lobby layout.</summary>
public interface ILobbyContainer
{
    LobbyPosition GetLobbyPosition();

    /// <summary>Adopts the child: its own parts stop sliding (the holder slides for it); with <paramref name="isNeedToUpdateLayout"/> it is laid out at once.</summary>
    void AddChild(IBaseLobbyHudView view, bool isNeedToUpdateLayout);

    /// <summary>Gives a child back to the holder's own parent; a view that is not a direct child is left alone.</summary>
    void RemoveChild(IBaseLobbyHudView view);
}
