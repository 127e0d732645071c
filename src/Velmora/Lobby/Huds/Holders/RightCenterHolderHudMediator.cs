using Velmora.Lobby.Huds.BigPrize;
using Velmora.Lobby.Huds.ChefsGold;
using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>The column at the lobby's right edge with the passes and the big prize.</summary>
public sealed class RightCenterHolderHudMediator : HolderHudMediator<RightCenterHolderHudView>
{
    public override LobbyPosition GetLobbyPosition() => LobbyPosition.E1;

    protected override void Show()
    {
        base.Show();
        // The season pass button heads the column.
        Adopt(_hudManager.ShowAdditional<Velmora.Lobby.Huds.SeasonPass.SeasonPassButtonHudMediator>());
        Adopt(_hudManager.ShowAdditional<ChefsGoldHudMediator>());
        Adopt(_hudManager.ShowAdditional<BigPrizeButtonHudMediator>());
    }

    protected override void Hide()
    {
        base.Hide();
        _hudManager.HideAdditional<Velmora.Lobby.Huds.SeasonPass.SeasonPassButtonHudMediator>();
        _hudManager.HideAdditional<ChefsGoldHudMediator>();
        _hudManager.HideAdditional<BigPrizeButtonHudMediator>();
    }
}
