/*
 * Shows four deal HUDs through the HUD manager once the holder itself is shown, moving each one
 * that came up under the holder's layout, and hides the same four after the holder hides. Show and
 * Hide must name the same HUDs, or a deal button outlives its column.
 */
using Velmora.Lobby.Huds.AdsDeals;
using Velmora.Lobby.Huds.Deals;
using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>The column of deal buttons at the lobby's left edge.</summary>
public sealed class LeftHolderHudMediator : HolderHudMediator<LeftHolderHudView>
{
    public override LobbyPosition GetLobbyPosition() => LobbyPosition.PM;

    protected override void Show()
    {
        base.Show();
        // Children join the layout in call order, so reordering these calls reorders the column.
        Adopt(_hudManager.ShowAdditional<NoAdsDealHudMediator>());
        Adopt(_hudManager.ShowAdditional<PurchaseDealHudMediator>());
        Adopt(_hudManager.ShowAdditional<SmallAdsDealHudMediator>());
        Adopt(_hudManager.ShowAdditional<BigAdsDealHudMediator>());
    }

    protected override void Hide()
    {
        base.Hide();
        _hudManager.HideAdditional<NoAdsDealHudMediator>();
        _hudManager.HideAdditional<PurchaseDealHudMediator>();
        _hudManager.HideAdditional<SmallAdsDealHudMediator>();
        _hudManager.HideAdditional<BigAdsDealHudMediator>();
    }
}
