using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>The holder at the lobby's right edge, under the top bar: HUDs given it as their container attach to it.</summary>
public sealed class RightTopHolderHudMediator : HolderHudMediator<RightTopHolderHudView>
{
    public override LobbyPosition GetLobbyPosition() => LobbyPosition.IAM;
}
