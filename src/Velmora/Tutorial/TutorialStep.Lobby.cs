using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Lobby.Actions;
using Velmora.Services.Notifications;
using Velmora.Store.Deals;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tutorial;

/// <summary>What a step does to the lobby around it: counters, deals, the visit's queue and the HUD.</summary>
public sealed partial class TutorialStep
{
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private PurchaseDealBoostersManager _purchaseDealBoostersManager = null!;
    [Inject] private FlashDealManager _flashDealManager = null!;
    [Inject] private NotificationManager _notificationManager = null!;

    // Set while something the lesson did not open (the device's notification question) covers it.
    private bool _isInterrupted;
    private bool _wasArmedBeforeInterruption;

    /// <summary>Whether something outside the lesson covers it, so its stuck timer stands still.</summary>
    public bool IsInterrupted => _isInterrupted;

    /// <summary>The lobby's counters show what the player holds when the lesson starts, flights or not.</summary>
    public void UpdateCurrency()
    {
        var coins = _storageManager.GetCoins(_mapManager.GetCurrentCoinsType());
        _storageManager.CurrencyModel.UpdateCurrency(coins, _storageManager.Gems, _storageManager.FameBucks);
    }

    /// <summary>Gives the lobby HUD back: touches this step locked, the HUD's slide-in and every sliding part.</summary>
    public void SetActiveHud()
    {
        _inputManager.UnlockTouches(this);
        _lobbyManager?.FireHudActive(true);
        foreach (var component in _uiLinkManager.GetList(UILinkKey.HudMenu))
        {
            if (component is not IBaseLobbyHudView hud) continue;
            foreach (var part in hud.MoveableObjects)
                if (part != null) part.SceneObject.SetActive(true);
        }
    }

    public void DoPurchaseBoosterDeal() => _purchaseDealBoostersManager.TutorialActive = true;

    public void EndPurchaseBoosterDeal() => _purchaseDealBoostersManager.TutorialActive = false;

    public void DoFlashDeal() => _flashDealManager.TutorialActive = true;

    public void EndFlashDeal() => _flashDealManager.TutorialActive = false;

    private void StartInLobby(LobbyManager lobbyManager)
    {
        _lobbyManager = lobbyManager;
        _lobbyManager.IsAvailableAddActions = false;
        // Windows the visit queued before the lesson wait for its end instead of opening over it.
        _lobbyManager.HoldQueue(this);
        UpdateCurrency();
    }

    private void EndInLobby()
    {
        if (_lobbyManager == null) return;
        // A lesson that ended over the bare lobby leaves its HUD in place, whatever the lesson slid away.
        if (_windowManager.IsOpen(WindowPopUp.LobbyWindow) && _windowManager.CountOpened < 2 && !_lobbyManager.IsProcessStartActions)
            SetActiveHud();
    }

    // The stuck timer counts the player's idle time only: while the device asks its question the lesson
    // waits, and once it is answered the player gets the whole time again.
    private bool TickInterruption()
    {
        bool interrupted = _notificationManager.IsAsking;
        if (interrupted == _isInterrupted) return interrupted;
        _isInterrupted = interrupted;
        if (interrupted) _wasArmedBeforeInterruption = IsStuckTimerArmed;
        else if (_wasArmedBeforeInterruption)
            UpdateStuckTimer(_gameStateManager.Current is Velmora.Level.Play.GamePlayState ? kEndStepDurationGame : kEndStepDurationLobby);
        return interrupted;
    }
}
