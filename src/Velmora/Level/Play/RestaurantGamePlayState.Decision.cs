/*
 * Carries out what was decided at the end of a level and tears the play state down. The hub's
 * GAME_END_DECISION event brings a decision to OnGameDecision, which either resumes play, opens a
 * popup, or leaves through GoTo to a lobby or a new play state. A failed level takes a longer
 * path: customers walk out, then a no-ads offer may appear, then an interstitial, then the failed
 * popup. Dispose undoes the subscriptions, touch lock, camera fitting and pause, and also copes
 * with a state that never got its level or hub.
 */
using Velmora.Core;
using Velmora.Core.States;
using Velmora.Data.Records;
using Velmora.Level.Customers;
using Velmora.Level.Duel;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Lobby;
using Velmora.Store;

namespace Velmora.Level.Play;

public sealed partial class RestaurantGamePlayState
{
    private void OnGameDecision(GameEndDecision decision)
    {
        var hub = _gameManager!;
        var info = hub.Model.Info;
        // Counted before the switch, because several cases leave this state through GoTo and the
        // next state should find the new count.
        CountLoss(decision);
        switch (decision)
        {
            case GameEndDecision.Win:
                var rewards = BuildRewards();
                if (_liveOpsGameManager != null) rewards.AddRange(_liveOpsGameManager.GetRewards());
                GoTo(Lobby(rewards, LobbyOpenState.Win), viaInterstitial: !_isRewardedWatched);
                break;
            case GameEndDecision.Continue:
                Log.Info(Channel.Restaurant, "Game continue");
                // Play is re-armed first (end events, duel, HUD, end reason, touches, pause) and
                // FireContinue comes last, so its listeners meet a level that is already running.
                SubscribeGameEnd();
                ActiveDuel()?.ResumeDuelIntervals();
                SetPlayHudsVisible(true);
                hub.Model.EndReason = GameEndReason.None;
                _input?.UnlockTouches(this);
                hub.SetPause(false);
                _timerDelayer?.Reset();
                ResetSecondaryGoalModules(info);
                hub.FireContinue();
                break;
            case GameEndDecision.Restart:
                // The new state gets the same model and the live ops this level was played with,
                // so a restart counts for the same events.
                GoTo(new GamePlayState(hub.Model.LevelIndex, hub.Model, info.Type.ToString(), _executedLiveOps,
                    info.Difficulty == DifficultyType.Darkchef), viaInterstitial: false);
                break;
            case GameEndDecision.Fail:
                SetPlayHudsVisible(false);
                _input?.LockTouches(this);
                // The level must run unpaused here so the customers can walk out; touches stay
                // locked until OpenLevelFailed.
                hub.SetPause(false);
                float walkOut = kMinWalkOutDelay;
                // Iterates over a copy, so a state switch that changes the hub's client list can't
                // break the loop.
                foreach (var client in hub.Clients.ToArray())
                {
                    if (!client.IsAppearance) continue;
                    if (!client.IsMoveOutFromScene) client.SwitchToState<LevelEndMoveFromPlaceState>();
                    // The longest walk wins, with kMinWalkOutDelay as the floor: walks of 2 and
                    // 3.5 give 3.5 if the floor is lower. Customers already leaving keep their
                    // state but still count here.
                    walkOut = Math.Max(walkOut, hub.CalculateWalkTimeDuration(client, _gameConfig));
                }
                _timerDelayer?.Reset();
                // The failed popup pauses the level: it waits until the customers have walked out.
                if (_timerDelayer != null) _timerDelayer.DelayAction(walkOut, OpenLevelFailed);
                else OpenLevelFailed();
                break;
            case GameEndDecision.GoToLobby:
                GoTo(Lobby(new List<Velmora.Data.Entity>(), LobbyOpenState.Lose), viaInterstitial: true);
                break;
            case GameEndDecision.GoToLobbyFailed:
                // Unlike GoToLobby, this adds no loss and no interstitial; the Fail path has
                // already dealt with both.
                GoTo(Lobby(new List<Velmora.Data.Entity>(), LobbyOpenState.Lose), viaInterstitial: false);
                break;
            case GameEndDecision.ShowRestart:
                // Cleared on the model itself, which a later Restart hands to the new play state.
                hub.Model.UsedBoosters = Velmora.Data.BoosterType.None;
                // The restart popup reads a level index, as every level popup does.
                OpenPopup(LevelPopup.LevelRestartPopUp, hub.Model.LevelIndex);
                break;
        }
    }

    // Losses of the same level in a row: the game's difficulty help and offers read them.
    private void CountLoss(GameEndDecision decision)
    {
        // Fail and GoToLobby add one, Win resets, and other decisions leave the count alone. Fail,
        // then GoToLobbyFailed, then a Win in the next level gives 1, 1, 0.
        if (_sessions == null) return;
        if (decision == GameEndDecision.Win) _sessions.CountLosesTheSameLevel = 0;
        else if (decision is GameEndDecision.Fail or GameEndDecision.GoToLobby) _sessions.CountLosesTheSameLevel++;
    }

    // A lost level may first offer to buy the ads away, then shows its interstitial, then the failed popup.
    private void OpenLevelFailed()
    {
        // Releases the lock taken by the Fail case, since the popups opened from here need
        // touches.
        _input?.UnlockTouches(this);
        _gameManager!.SetPause(true);
        if (_context.TryGet<Velmora.Store.NoAds.NoAdsDealManager>() is { } deal && deal.CanShowBeforeIntestitial()
            && _windowManager?.GetMediatorByWindowType(Velmora.UI.Windows.WindowPopUp.NoAdsDealPopup) is Velmora.Store.NoAds.NoAdsDealPopupMediator popup)
        {
            // Unsubscribes itself first, so one offer leads to the failed popup only once even if
            // the mediator raises the event again.
            void OnPerformed()
            {
                popup.NoAdsDealPerformed -= OnPerformed;
                ShowLevelFailedAfterInterstitial();
            }
            popup.NoAdsDealPerformed += OnPerformed;
            _windows?.Open(nameof(Velmora.UI.Windows.WindowPopUp.NoAdsDealPopup), true);
            return;
        }
        ShowLevelFailedAfterInterstitial();
    }

    private void ShowLevelFailedAfterInterstitial()
    {
        if (_context.TryGet<Velmora.Core.Contracts.IInterstitialAds>() is { } ads)
        {
            // The analytics event depends on the remote config and AdsEnabled, not on whether an
            // ad is ready to show.
            if (ads.IsInterstitialAvailableFromRemoteConfig() && ads.AdsEnabled) _analytics?.EventInterstitialShow();
            if (ads.IsInterstitalAvailableToShow)
            {
                // Ignores ads shown under other keys and stays subscribed until its own key
                // arrives, then sets the cap for that key. It is attached before the show call so
                // that an immediate callback is not missed.
                void OnWatched(string key)
                {
                    if (key != GameInterstitialState.kKey) return;
                    ads.INTERSTITAL_ADS_WATCHED -= OnWatched;
                    ads.SetCap(key);
                }
                ads.INTERSTITAL_ADS_WATCHED += OnWatched;
                ads.TryToShowIntersititial(GameInterstitialState.kKey);
            }
        }
        // Reached without waiting for OnWatched, so the failed popup opens even when no ad is
        // available.
        if (_liveOpsGameManager != null) _liveOpsGameManager.OpenLevelFailedPopup();
        else OpenPopup(LevelPopup.LevelFailedPopup);
    }

    // The HUD parts that act on play (pause button, boosters, combo) leave while the level ends.
    private void SetPlayHudsVisible(bool visible)
    {
        // Looks for a HUD registered under the interface first, then falls back to the single HUD
        // if that one implements it.
        if (_hudManager?.GetHud<Velmora.Level.Hud.ILevelPlayHud>() is { } hud) hud.SetPlayControlsVisible(visible);
        else if (_hudManager?.Single is Velmora.Level.Hud.ILevelPlayHud single) single.SetPlayControlsVisible(visible);
    }

    private GameLobbyState Lobby(List<Velmora.Data.Entity> rewards, LobbyOpenState openState)
    {
        var info = _gameManager!.Model.Info;
        return new GameLobbyState(rewards, 0, openState, true, info, info.Type);
    }

    private void GoTo(GameState next, bool viaInterstitial)
    {
        // NextGameState is set before the switch, so it already names the target while the switch
        // runs; with an interstitial it is the wrapper, not the final state.
        NextGameState = viaInterstitial ? new GameInterstitialState(next) : next;
        _states?.SwitchToState(NextGameState);
    }

    /// <summary>Serves every customer row of the level at once and pays them like served orders.</summary>
    private void OnCompleteLevelAndOrders()
    {
        var hub = _gameManager!;
        var info = hub.Model.Info;
        hub.Model.AddMainGoalValue(info.MainGoalValue);
        foreach (var row in info.Customers ?? Array.Empty<CustomerRestaurantInfo>())
        {
            // Each row borrows order place 0, replacing whatever order stood there, because
            // FinishOrder finds the order by place. A row with three dishes calls it for dishes 0,
            // 1 and 2; the place is emptied after the loop.
            var order = new OrderController(new OrderModel(0f, row, false, new(0, 0)), null);
            hub.Orders[0] = order;
            for (int d = 0; d < order.Model.Info_Dishes.Length; d++) hub.FinishOrder(0, d);
        }
        hub.Orders.Remove(0);
        hub.Model.DurationObjectiveValue = 0;
        // Only a timed level is ended here directly.
        if (info.DurationObjective == DurationObjectiveType.Timer)
        {
            hub.FireGameEnd(GameEndReason.Win);
            CustomersLeave();
        }
    }

    public override void Dispose()
    {
        var hub = _gameManager;
        _windowManager?.CloseAll();
        // Disposed before it was initialized, a state has no level to tear down.
        LevelScope? level = _level;
        // The duel is disposed and uninstalled while the level's context is still available to
        // look it up.
        if (level?.Context.TryGet<DarkchefDuelModule>() is { } duel)
        {
            duel.Dispose();
            level.Context.UninstallByType(typeof(DarkchefDuelModule));
            Log.Info(Channel.Restaurant, "[Darkchef] Disposed and uninstalled DarkchefDuelModule");
        }
        DisconnectEffectHooks();
        DisposeLevelModules();
        _liveOpsGameManager?.Dispose();
        _liveOpsGameManager = null;
        _toolModules = null;
        level?.Tools.Dispose();
        _timer.FIXED_TICK -= OnFixedTick;
        if (hub != null)
        {
            _audioManager.StopAll();
            hub.BOOSTER_SELECTED -= OnBoosterSelected;
            hub.ADDITIONAL_SECONDS_SELECTED -= OnAdditionalSeconds;
            hub.ADDITIONAL_CUSTOMERS_SELECTED -= OnAdditionalCustomers;
            UnsubscribeGameEnd();
            hub.GAME_END_DECISION -= OnGameDecision;
            hub.ORDER_COMPLETE -= OnOrderComplete;
            hub.COMPLETE_LEVEL_AND_ORDERS -= OnCompleteLevelAndOrders;
            hub.SPINNER_COINS -= OnSpinnerCoins;
        }
        // Needed when the state is left during the walk-out, before OpenLevelFailed has released
        // the lock.
        _input?.UnlockTouches(this);
        _gameAudiBehavior?.Dispose();
        _timerDelayer?.Dispose();
        _comboTimerDelayer?.Dispose();
        _hudManager?.HideAllAdditionals();
        _hudManager?.HideSingle();
        if (_levelView != null)
        {
            // Restores the camera size before the view is switched off and uninstalled; it does
            // nothing if the cameras were never fitted.
            _levelView.RevertResolutionScaleFactor(_level.Context.TryGet<Velmora.UI.GameViews.GameView>());
            _levelView.SceneObject.SetActive(false);
            _level.Context.UninstallByType(typeof(LevelView));
        }
        if (_gameRestartManager != null)
        {
            _level.Context.UninstallByType(typeof(GameRestartManager));
            _gameRestartManager.Dispose();
        }
        if (_loadingManager != null) _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        _sceneInstance = null;
        _isPlaying = false;
        // OpenLevelFailed leaves the hub paused, so the pause is lifted while the hub still
        // exists, and the hub is disposed last.
        hub?.SetPause(false);
        hub?.Dispose();
    }
}
