using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Actions;

/// <summary>
/// The lobby's one-at-a-time queue for one visit: the head runs on the shared action manager and
/// the next one starts only when it completes. Also the lobby's small event hub, and the counter of
/// reward flights the lobby window plays, so a queued action can wait for them.
/// </summary>
public sealed class LobbyManager : IWindowSequence, IDisposable
{
    [Inject] private ActionManager _actionManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private StorageManager _storageManager = null!;

    private readonly LinkedList<ActionBase> _actionsQueue = new();
    // What was waiting in the queue when a lesson took the lobby: it runs once the lesson lets go.
    private readonly LinkedList<ActionBase> _heldActions = new();
    private object? _holder;
    private int _activeLobbyFlyAnimations;
    private bool _initialized;
    private readonly Func<IReadOnlyList<Entity>, bool, ActionBase> _flyStep = (entities, isSimultaneously) => new FlyGiftsAction(entities, isSimultaneously);

    public event Action<bool>? HUD_ACTIVE;
    public event Action? LOBBY_ACTIONS_IS_AVAILABLE;
    public event Action<LevelInfo?>? LOBBY_WIN;
    public event Action? LEVEL_COMPLETED;
    public event Action<int>? LOBBY_ACTION_ENDED;
    public event Action<int>? WIN_COINS_AMOUNT;
    public event Action? COINS_ANIMATION_COMPLETED;

    public bool IsCoinsAnimationRunning { get; private set; }

    /// <summary>Cleared by a tutorial step that holds the lobby; no sequence is built meanwhile.</summary>
    public bool IsAvailableAddActions { get; set; } = true;

    /// <summary>Set by tutorial triggers on a lobby win: the after-win list then stops early.</summary>
    public bool IsTutorialLobbyCheck { get; set; }

    // Held actions count: the visit is not over while they wait, so a kept tap on Play acts after them.
    public bool IsProcessStartActions => Count > 0;

    public int Count => _actionsQueue.Count + _heldActions.Count;

    /// <summary>Whether a lesson holds the visit's queued windows back.</summary>
    public bool IsHeld => _holder != null;

    /// <summary>The queued actions waiting for the lesson that holds the queue.</summary>
    public int HeldCount => _heldActions.Count;

    /// <summary>
    /// A lesson takes the lobby: what is queued and not yet started waits until <see cref="ReleaseQueue"/>,
    /// so no queued popup opens over the lesson. The running head finishes; what the lesson itself queues
    /// meanwhile (a reward's flight) runs at once.
    /// </summary>
    public void HoldQueue(object holder)
    {
        if (_holder != null) return;
        _holder = holder;
        var node = _actionsQueue.First;
        if (node != null && node.Value.IsDid) node = node.Next;
        while (node != null)
        {
            var next = node.Next;
            _actionsQueue.Remove(node);
            _heldActions.AddLast(node.Value);
            node = next;
        }
    }

    /// <summary>The holding lesson is over: the held actions go back behind whatever still runs.</summary>
    public void ReleaseQueue(object holder)
    {
        if (!ReferenceEquals(_holder, holder)) return;
        _holder = null;
        if (_heldActions.Count == 0) return;
        bool wasEmpty = _actionsQueue.Count == 0;
        foreach (var action in _heldActions) _actionsQueue.AddLast(action);
        _heldActions.Clear();
        if (wasEmpty) TryActionToStart();
    }

    /// <summary>The running action, if any.</summary>
    public ActionBase? Head => _actionsQueue.First?.Value;

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _windowManager.SET_INPUT += OnSetInput;
        // Rewards collected in the lobby fly to its counters, which count up as they land.
        _storageManager.DefaultFlyStep = _flyStep;
    }

    public void Dispose()
    {
        if (_initialized) _windowManager.SET_INPUT -= OnSetInput;
        if (_initialized && _storageManager.DefaultFlyStep == _flyStep) _storageManager.DefaultFlyStep = null;
        _initialized = false;
        ClearAllActions();
        _holder = null;
        _activeLobbyFlyAnimations = 0;
        IsCoinsAnimationRunning = false;
    }

    public void AddAction(ActionBase? action)
    {
        if (action == null) return;
        bool wasEmpty = _actionsQueue.Count == 0;
        _actionsQueue.AddLast(action);
        if (wasEmpty) TryActionToStart();
    }

    /// <summary>Cancels the running head and drops the rest; raises nothing.</summary>
    public void ClearAllActions()
    {
        var actions = _actionsQueue.ToArray();
        foreach (var action in actions) action.COMPLETE -= OnActionComplete;
        _actionsQueue.Clear();
        _heldActions.Clear();
        foreach (var action in actions)
            if (action.IsDid && !action.IsComplete) action.Complete(false);
    }

    public void FireHudActive(bool isActive) => HUD_ACTIVE.SafeInvoke(isActive);

    public void FireLobbyActionsIsAvailable() => LOBBY_ACTIONS_IS_AVAILABLE.SafeInvoke();

    public void FireLobbyWin(LevelInfo? info) => LOBBY_WIN.SafeInvoke(info);

    public void FireLevelCompleted() => LEVEL_COMPLETED.SafeInvoke();

    public void FireLobbyActionsEnded() => LOBBY_ACTION_ENDED.SafeInvoke(Count);

    public void FireWinCoinsAmount(int amount)
    {
        if (amount > 0) StartLobbyFlyAnimation();
        WIN_COINS_AMOUNT.SafeInvoke(amount);
    }

    public void StartLobbyFlyAnimation()
    {
        _activeLobbyFlyAnimations++;
        IsCoinsAnimationRunning = _activeLobbyFlyAnimations > 0;
    }

    public void FireCoinsAnimationCompleted()
    {
        if (_activeLobbyFlyAnimations < 1)
        {
            IsCoinsAnimationRunning = false;
            COINS_ANIMATION_COMPLETED.SafeInvoke();
            return;
        }
        _activeLobbyFlyAnimations--;
        IsCoinsAnimationRunning = _activeLobbyFlyAnimations != 0;
        if (_activeLobbyFlyAnimations == 0) COINS_ANIMATION_COMPLETED.SafeInvoke();
    }

    private void OnSetInput(bool isActive)
    {
        if (isActive != _inputManager.IsActive) _inputManager.ClearTouches();
    }

    private void TryActionToStart()
    {
        OnSetInput(_actionsQueue.Count == 0);
        LOBBY_ACTION_ENDED.SafeInvoke(Count);
        if (_actionsQueue.Count == 0) return;
        var head = _actionsQueue.First!.Value;
        // Subscribed first: a head that completes while it starts still moves the queue on.
        head.COMPLETE += OnActionComplete;
        Log.Info(Channel.Map, "Start lobby action " + head.GetType().Name);
        _actionManager.AddAction(head);
    }

    private void OnActionComplete(bool success)
    {
        if (_actionsQueue.Count == 0) return;
        var head = _actionsQueue.First!.Value;
        head.COMPLETE -= OnActionComplete;
        _actionsQueue.RemoveFirst();
        TryActionToStart();
    }
}
