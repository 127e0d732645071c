using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>The holder at the lobby's bottom-right corner, above the navigation bar: HUDs given it as their container attach to it.</summary>
public sealed class RightBottomHolderHudMediator : HolderHudMediator<RightBottomHolderHudView>
{
    public override LobbyPosition GetLobbyPosition() => LobbyPosition.E4;
}
