using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>The holder at the lobby's top-left corner, under the top bar: HUDs given it as their container attach to it.</summary>
public sealed class LeftTopHolderHudMediator : HolderHudMediator<LeftTopHolderHudView>
{
    public override LobbyPosition GetLobbyPosition() => LobbyPosition.TL;
}
