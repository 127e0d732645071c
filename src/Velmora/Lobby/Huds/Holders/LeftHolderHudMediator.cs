using Velmora.Engine.Scenes;
using Velmora.Lobby.Huds.AdsDeals;
using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>The column of deal buttons at the lobby's left edge.</summary>
public sealed class LeftHolderHudMediator : HolderHudMediator<LeftHolderHudView>
{
    public override LobbyPosition GetLobbyPosition() => LobbyPosition.PM;

    /// <summary>Moves the column under the lobby window's container, where it stays on screen.</summary>
    public void SetViewParent(SceneObject container) => MoveViewUnder(container);

    protected override void Show()
    {
        base.Show();
        // DEALS: the no-ads deal and the purchase deal buttons come first, in that order, once they are HUDs.
        Adopt(_hudManager.ShowAdditional<SmallAdsDealHudMediator>());
        Adopt(_hudManager.ShowAdditional<BigAdsDealHudMediator>());
    }

    protected override void Hide()
    {
        base.Hide();
        // DEALS: hide the no-ads deal and the purchase deal buttons here, before the ads deals.
        _hudManager.HideAdditional<SmallAdsDealHudMediator>();
        _hudManager.HideAdditional<BigAdsDealHudMediator>();
    }
}
