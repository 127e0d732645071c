using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.UI.Links;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>The lobby's dropdown HUD: its lives pill shares the lobby lives button's model.</summary>
public sealed class LobbyDropdownHudMediator : BaseDropdownHudMediator
{
    [Inject] private UILinkManager _uiLinkManager = null!;

    public LobbyDropdownHudMediator() { }

    public LobbyDropdownHudMediator(LobbyButtonLivesModel? livesModel) => _livesModel = livesModel;

    protected override void Show()
    {
        base.Show();
        _view?.GoPlayButton?.SetActive(_uiLinkManager.Exists(UILinkKey.LobbyPlayButton));
    }
}
