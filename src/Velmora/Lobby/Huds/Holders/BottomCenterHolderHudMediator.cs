using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>The holder at the middle of the lobby's bottom, above the navigation bar: HUDs given it as their container attach to it.</summary>
public sealed class BottomCenterHolderHudMediator : HolderHudMediator<BottomCenterHolderHudView>
{
    public override LobbyPosition GetLobbyPosition() => LobbyPosition.E3;
}
