using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Store.Ads;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>
/// Free gems for a video, from the lobby: up while the placement's caps allow a video (checked again
/// after every closed window, until it is used up); a watched video shows its gems in the reward popup.
/// The want-more-gems popup pays for its own videos of the same placement, so those are left to it.
/// </summary>
public sealed class MoreDiamondsLobbyHudMediator : BaseLobbyHudMediator<MoreDiamondsLobbyHudView>
{
    [Inject] private AdsManager _adsManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private StorageManager _storageManager = null!;

    private readonly ILobbyContainer _container;
    private bool _listening;
    private bool _listensToWindows;

    public MoreDiamondsLobbyHudMediator(ILobbyContainer container) => _container = container;

    private string PlacementName => _gameConfig.WantMoreDiamondsInfo?.Name ?? AdsManager.kMoreDiamonds;

    private int Reward => _gameConfig.WantMoreDiamondsInfo?.Reward ?? 0;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _container.AddChild(_view, false);
        _view.SetReward(Reward);
        RefreshActive();
        _adsManager.REWARDED_ADS_WATCHED += OnRewardedWatched;
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
        _view.CLICK += OnClick;
        _listening = _listensToWindows = true;
    }

    protected override void Hide()
    {
        base.Hide();
        if (!_listening) return;
        _listening = false;
        _adsManager.REWARDED_ADS_WATCHED -= OnRewardedWatched;
        StopListeningToWindows();
        if (_view == null) return;
        _view.CLICK -= OnClick;
        _container.RemoveChild(_view);
    }

    private bool IsAvailable => _adsManager.HasRule(AdsManager.kMoreDiamonds) && _adsManager.IsAdsAvailable(AdsManager.kMoreDiamonds);

    private void RefreshActive()
    {
        if (_view == null) return;
        bool available = IsAvailable;
        if (_view.SceneObject.ActiveSelf != available) _view.SceneObject.SetActive(available);
    }

    // The day's videos are used up once the placement says no: windows closing cannot bring it back.
    private void OnWindowClosed(WindowPopUp window)
    {
        RefreshActive();
        if (!IsAvailable) StopListeningToWindows();
    }

    private void StopListeningToWindows()
    {
        if (!_listensToWindows) return;
        _listensToWindows = false;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
    }

    private void OnClick() => _adsManager.TryToShowRewarded(PlacementName);

    private void OnRewardedWatched(string placement)
    {
        if (placement != PlacementName || _windowManager.IsOpen(WindowPopUp.WantMoreDiamondsPopup)) return;
        _storageManager.ShowEntities(new[] { new Entity(EntityType.Gems, Reward) }, null, true);
        _adsManager.SetCap(AdsManager.kMoreDiamonds);
        RefreshActive();
    }
}
