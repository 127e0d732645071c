using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Lobby.Actions;
using Velmora.UI.Windows;

namespace Velmora.Lobby;

public sealed partial class LobbyState
{
    [Velmora.Core.Injection.Inject] private Velmora.Popups.RateUs.RateUsManager _rateUsManager = null!;
    [Velmora.Core.Injection.Inject] private GameConfig _gameConfig = null!;
    [Velmora.Core.Injection.Inject] private Velmora.Services.Notifications.NotificationManager _notificationManager = null!;

    /// <summary>The deals, in the order every list offers them, each under the occasion's cap.</summary>
    private static readonly WindowPopUp[] kDealOffers =
        { WindowPopUp.PurchaseDealPopup, WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup };

    /// <summary>Hands the coins of a won level and the visit's list to the queue.</summary>
    public void AddLobbyActions()
    {
        // The absence the next start counts runs from every lobby visit.
        _welcomeBackGiftManager.SetTime();
        var actions = new List<ActionBase>();
        int coins = _preferences.GetInt(kWinCoinsKey);
        if (coins != 0)
        {
            _lobbyManager.FireLevelCompleted();
            _preferences.DeleteKey(kWinCoinsKey);
            _lobbyManager.FireWinCoinsAmount(coins);
            if (coins > 0) actions.Add(new WaitForCoinsAnimationAction());
        }
        else _lobbyManager.FireWinCoinsAmount(0);
        actions.AddRange(GenerateLobbyActions());
        // The notification question waits its turn behind the visit's windows.
        if (_notificationManager.WouldAsk) actions.Add(new AskNotificationPermissionAction());
        foreach (var action in actions) _lobbyManager.AddAction(action);
        if (actions.Count == 0) _lobbyManager.FireLobbyActionsEnded();
        _entities.Clear();
    }

    /// <summary>The list of this visit, built now; every cap it uses is recorded now.</summary>
    public List<ActionBase> GenerateLobbyActions()
    {
        switch (_lobbyOpenState)
        {
            case LobbyOpenState.FirstOpen:
                _isProgressLevelChanged = false;
                return WithLock(GenerateFirstOpenLobbyActions());
            case LobbyOpenState.Lose:
                _isProgressLevelChanged = false;
                return WithLock(GenerateLoseLobbyActions());
            case LobbyOpenState.Win:
                _isProgressLevelChanged = true;
                return GenerateWinLobbyActions().ToList();
            default:
                return new List<ActionBase>();
        }
    }

    // The lock only spaces the first window from the lobby's appearance; alone it would just block the lobby.
    private static List<ActionBase> WithLock(IEnumerable<ActionBase> list)
    {
        var result = new List<ActionBase> { new LockInputAction(kAutoOpenDelay) };
        result.AddRange(list);
        return result.Count == 1 ? new List<ActionBase>() : result;
    }

    private IEnumerable<ActionBase> GenerateFirstOpenLobbyActions()
    {
        foreach (var action in SeasonPassEndedRewards()) yield return action;
        // A running pass is offered on the first lobby even before it is bought.
        if ((_chefsGold.IsEventActive || (_chefsGold.IsPurchased && _chefsGold.CanCollectAny))
            && !_autoOpenManager.HasStartLobbyCooldown(WindowPopUp.ChefsGoldPopup))
        {
            _autoOpenManager.SetStartLobbyCooldown(WindowPopUp.ChefsGoldPopup);
            yield return new OpenWindowInSequenceAction(WindowPopUp.ChefsGoldPopup);
        }
        foreach (var action in _welcomeBackGiftManager.GenerateAutoOpenActions())
            yield return action;
        foreach (var window in kDealOffers)
            foreach (var action in Offer(window, _autoOpenManager.HasStartLobbyCooldown, _autoOpenManager.SetStartLobbyCooldown))
                yield return action;
    }

    private IEnumerable<ActionBase> GenerateLoseLobbyActions()
    {
        foreach (var action in SeasonPassEndedRewards()) yield return action;
        foreach (var window in kDealOffers)
            foreach (var action in Offer(window, _autoOpenManager.HasFailLobbyCooldown, _autoOpenManager.SetFailLobbyCooldown))
                yield return action;
    }

    private IEnumerable<ActionBase> GenerateWinLobbyActions()
    {
        _lobbyManager.FireLobbyWin(_info);
        foreach (var action in SeasonPassEndedRewards()) yield return action;
        _rateUsManager.ProcessRateUsReadyToShow(true);
        if (_lobbyManager.IsTutorialLobbyCheck) yield break;
        // A new journey step, and with a new restaurant its celebration after it, takes the whole visit
        // and holds back every offer for a while after it.
        var reached = _offers.Generate(WindowPopUp.RestaurantUnlockedRewardPopup, true).ToList();
        if (_journeyManager.HasNewJourneyStepAvailable())
        {
            _autoOpenManager.SetPriorityCooldown();
            // Standing on a restaurant's first level after a win means the one before it was just finished.
            var current = _userManager.LevelInfo;
            if (IsFirstLevelOfItsRestaurant(current) && _gameConfig.GetRestaurantNumber(current.Type) >= 2)
                _analyticManager.EventRestaurantCompleted(GetPreviousRestaurantType(current.Type));
            yield return new OpenWindowInSequenceAction(WindowPopUp.JourneyWindow);
            foreach (var action in reached) yield return action;
            yield break;
        }
        if (reached.Count > 0)
        {
            // The won level was its restaurant's last: the next one opens.
            if (_info is { } won) _analyticManager.EventRestaurantCompleted(won.Type);
            _autoOpenManager.SetPriorityCooldown();
            foreach (var action in reached) yield return action;
            yield break;
        }
        // New guests take the whole visit and hold back every offer for a while.
        if (_badges.HasNewCustomers())
        {
            _autoOpenManager.SetPriorityCooldown();
            yield return new OpenWindowInSequenceAction(WindowPopUp.CustomersWindow);
            yield break;
        }
        foreach (var action in _offers.Generate(WindowPopUp.RateUsPopup, true))
            yield return action;
        // After a win only a bought pass with a step to claim is worth interrupting for.
        if (_chefsGold.IsPurchased && _chefsGold.CanCollectAny && !_autoOpenManager.HasWinLobbyCooldown(WindowPopUp.ChefsGoldPopup))
        {
            _autoOpenManager.SetWinLobbyCooldown(WindowPopUp.ChefsGoldPopup);
            yield return new OpenWindowInSequenceAction(WindowPopUp.ChefsGoldPopup);
        }
        foreach (var window in kDealOffers)
            foreach (var action in Offer(window, _autoOpenManager.HasWinLobbyCooldown, _autoOpenManager.SetWinLobbyCooldown))
                yield return action;
    }

    // An offer enters the list only when its cap is not running, and its cap starts when it enters.
    private IEnumerable<ActionBase> Offer(WindowPopUp window, Func<WindowPopUp, bool> hasCooldown, Action<WindowPopUp> setCooldown)
    {
        if (!_offers.Has(window) || hasCooldown(window)) yield break;
        foreach (var action in _offers.Generate(window, _isProgressLevelChanged))
        {
            setCooldown(window);
            yield return action;
        }
    }

    /// <summary>The restaurant of the level just before <paramref name="type"/>'s first level.</summary>
    public RestaurantType GetPreviousRestaurantType(RestaurantType type)
    {
        int index = _gameConfig.GetFirstLevelForRestaurantType(type).Index - 1;
        return index < 0 || index >= _gameConfig.LevelsCount ? RestaurantType.None : _gameConfig.GetLevel(index).Type;
    }

    private bool IsFirstLevelOfItsRestaurant(Velmora.Data.Economy.LevelRow level) =>
        _gameConfig.LevelsCount > 0 && _gameConfig.GetFirstLevelForRestaurantType(level.Type).Index == level.Index;
}
