using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Lobby;
using Velmora.Lobby.Actions;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>
/// Base of the triggers that follow the lobby's visits. Each visit has its own queue, which the
/// lobby installs when it is linked, possibly a few frames after the state change: the trigger
/// looks for it again on every late tick, for a while, and attaches to its win and queue events.
/// </summary>
public abstract class CustomLobbyTrigger : TutorialTrigger
{
    public const int kMaxRetryAttempts = 60;

    [Inject] protected GameStateManager _gameStateManager = null!;
    [Inject] protected MapManager _mapManager = null!;
    [Inject] protected StorageManager _storageManager = null!;
    [Inject] protected UserManager _userManager = null!;
    [Inject] protected Timer _timer = null!;

    protected LobbyManager? _lobbyManager;
    private int _retryAttempts;
    private bool _retrying;

    /// <summary>The lobby queue of the visit the trigger follows; null between visits.</summary>
    public LobbyManager? LobbyManager => _lobbyManager;

    protected override void Initialize()
    {
        _gameStateManager.CHANGE_STATE += OnChangeState;
        OnChangeState(_gameStateManager.Current);
    }

    protected virtual void OnChangeState(GameState? state)
    {
        if (state is not GameLobbyState) return;
        Detach();
        OnLobbyEntered();
        _retryAttempts = 0;
        StopRetry();
        if (_context?.TryGet<LobbyManager>() is { } manager) Attach(manager);
        else
        {
            _retrying = true;
            _timer.POST_TICK += RetryResolveLobbyManager;
        }
    }

    /// <summary>Called on each lobby entry before the queue is looked up.</summary>
    protected virtual void OnLobbyEntered() { }

    public void RetryResolveLobbyManager()
    {
        _retryAttempts++;
        if (_context?.TryGet<LobbyManager>() is { } manager)
        {
            Attach(manager);
            StopRetry();
            _retryAttempts = 0;
            return;
        }
        if (_retryAttempts < kMaxRetryAttempts) return;
        StopRetry();
        _retryAttempts = 0;
    }

    private void Attach(LobbyManager manager)
    {
        _lobbyManager = manager;
        manager.LOBBY_WIN += OnLobbyWin;
        manager.LOBBY_ACTION_ENDED += OnLobbyActionEnded;
    }

    private void Detach()
    {
        if (_lobbyManager == null) return;
        _lobbyManager.LOBBY_WIN -= OnLobbyWin;
        _lobbyManager.LOBBY_ACTION_ENDED -= OnLobbyActionEnded;
        _lobbyManager = null;
    }

    private void StopRetry()
    {
        if (!_retrying) return;
        _retrying = false;
        _timer.POST_TICK -= RetryResolveLobbyManager;
    }

    // The lobby raises its win with the level just won; a visit that is no win raises none.
    private void OnLobbyWin(LevelInfo? info) => OnLobbyWinTrigger(info ?? default);

    protected abstract void OnLobbyWinTrigger(LevelInfo info);

    protected abstract void OnLobbyActionEnded(int count);

    /// <summary>Tells the lobby a lesson starts once its queue is empty, so it queues nothing after the season's rewards.</summary>
    protected void HoldLobby()
    {
        if (_lobbyManager != null) _lobbyManager.IsTutorialLobbyCheck = true;
    }

    protected void Start(TutorialInfo? info)
    {
        if (info is { Name.Length: > 0 }) _tutorialManager.TriggerAction(info, false);
    }

    public override void Dispose()
    {
        _gameStateManager.CHANGE_STATE -= OnChangeState;
        Detach();
        StopRetry();
    }
}
