using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Maps.Country;
using Velmora.UI.Links;

namespace Velmora.Lobby.Maps.Chef;

/// <summary>
/// Puts the map chef at the spot of the next booster that opens with a later level, after start and
/// after every win; a tutorial may ask for a booster of its own.
/// </summary>
public sealed class ChefMapModule : Module<MapView>
{
    public const string kLocalizationLevel = "level";

    [Inject] private UserManager _userManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private LobbyManager _lobbyManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private BoosterManager _boosterManager = null!;

    public ChefMapModule(MapView view) : base(view) { }

    public override void Initialize()
    {
        _mapManager.SET_CHEF += OnSetChef;
        _lobbyManager.LOBBY_WIN += OnLobbyWin;
        ChooseChef();
    }

    public override void Dispose()
    {
        _mapManager.SET_CHEF -= OnSetChef;
        _lobbyManager.LOBBY_WIN -= OnLobbyWin;
    }

    private string LevelText => _localizationManager.Get(kLocalizationLevel).ToUpperInvariant();

    private void OnLobbyWin(LevelInfo? level) => ChooseChef();

    private void OnSetChef(BoosterType booster)
    {
        var chef = _view.UsaChef;
        if (chef == null) return;
        chef.InitChef(booster, LevelText);
        chef.ShowChef(booster != BoosterType.None, true);
    }

    private void ChooseChef()
    {
        var chef = _view.UsaChef;
        if (chef == null) return;
        if (!_uiLinkManager.Exists(UILinkKey.ChefBubbleBox) && chef.Bubble != null)
            _uiLinkManager.Link(UILinkKey.ChefBubbleBox, chef.Bubble);

        var booster = PickBooster(chef);
        if (booster == BoosterType.None)
        {
            chef.Dispose();
            return;
        }
        chef.InitChef(booster, LevelText);
        bool isShow = _storageManager.GetEntityCount(booster.ToEntity()) == 0 || !_boosterManager.IsBoosterUnlockChef(booster);
        chef.ShowChef(isShow, true);
    }

    // The earliest-opening bank booster the chef has a spot for that the player has not reached yet;
    // during the lobby's tutorial check the booster opening at the player's own level still counts.
    private BoosterType PickBooster(USAChef chef)
    {
        int level = _userManager.Level;
        bool tutorial = _lobbyManager.IsTutorialLobbyCheck;
        foreach (var info in (_gameConfig.BankBoosters ?? Array.Empty<BankBoostersInfo>()).OrderBy(b => b.OpenLevel))
        {
            if (!chef.ListBoosters.Contains(info.Type)) continue;
            if (info.OpenLevel > level || (tutorial && info.OpenLevel == level)) return info.Type.ToBooster();
        }
        return BoosterType.None;
    }
}
