using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Maps;

namespace Velmora.UI.Windows;

/// <summary>
/// Opens one window and completes when it has closed and every action started from it is done.
/// A closing reward-collect popup or a request to show the next chest on the map ends the whole lobby
/// sequence. A window that cannot be opened completes the action at once, so the queue moves on.
/// </summary>
public class OpenWindowInSequenceAction : ActionBase
{
    [Inject] protected WindowManager _windowManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private EventsManager _eventsManager = null!;

    private readonly WindowPopUp _windowPopUp;
    private readonly WindowArgs? _args;
    private readonly List<ActionBase> _actions = new();
    private bool _listening;

    /// <summary>Opens a window that takes no arguments, or opens with its defaults.</summary>
    public OpenWindowInSequenceAction(WindowPopUp windowPopUp) => _windowPopUp = windowPopUp;

    /// <summary>Opens the window the record names, with the record.</summary>
    public OpenWindowInSequenceAction(WindowArgs args)
    {
        _windowPopUp = args.Window;
        _args = args;
    }

    public WindowPopUp Window => _windowPopUp;

    /// <summary>Whether a closing reward-collect popup ends the sequence.</summary>
    protected virtual bool SkipsOnRewardsCollect => true;

    protected override bool Do()
    {
        _eventsManager.CollectEvent(_windowPopUp);
        _storageManager.ADD_IN_SESSION += OnAddInSession;
        _listening = true;
        if (_args != null) _windowManager.Open(_args);
        else _windowManager.Open(_windowPopUp);
        if (!_windowManager.IsOpen(_windowPopUp))
        {
            // Nothing opened (no mediator, no template, a failure while opening): waiting for its
            // close would hold the rest of the visit's queue forever.
            Log.Warning(Channel.Window, _windowPopUp + " did not open; its place in the sequence is skipped");
            Unsubscribe();
            return true;
        }
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClose;
        _mapManager.SHOW_CHEST_ON_MAP += OnShowChestOnMap;
        return false;
    }

    public override void Dispose() => Unsubscribe();

    private void Unsubscribe()
    {
        if (!_listening) return;
        _listening = false;
        if (_storageManager != null) _storageManager.ADD_IN_SESSION -= OnAddInSession;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClose;
        if (_mapManager != null) _mapManager.SHOW_CHEST_ON_MAP -= OnShowChestOnMap;
        foreach (var action in _actions) action.COMPLETE -= ActionOnComplete;
        _actions.Clear();
    }

    private void OnAddInSession(ActionBase action)
    {
        action.COMPLETE += ActionOnComplete;
        _actions.Add(action);
    }

    private void OnWindowClose(WindowPopUp window)
    {
        if (window == WindowPopUp.RewardsCollectPopup && SkipsOnRewardsCollect) SkipSequence();
        else if (window == _windowPopUp) TryToComplete();
    }

    private void ActionOnComplete(bool success) => TryToComplete();

    private void OnShowChestOnMap(int index, bool isOpenLevelStart, bool isImmediately, bool isIndex) => SkipSequence();

    private void TryToComplete()
    {
        if (IsComplete || !_listening) return;
        if (_actions.Any(a => !a.IsComplete) || _windowManager.IsOpen(_windowPopUp)) return;
        Unsubscribe();
        Complete(true);
    }

    private void SkipSequence()
    {
        if (!_listening) return;
        Log.Info(Channel.Window, "Clear sequence");
        Unsubscribe();
        _context?.TryGet<IWindowSequence>()?.ClearAllActions();
        // Clearing the queue cancels its running head, which may be this action.
        if (!IsComplete) Complete(true);
    }
}
