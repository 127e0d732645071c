using System.Text.RegularExpressions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.Actions;
using Velmora.Popups.Customers;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Actions.Lobby;

/// <summary>
/// Grants a reward through the lobby's queue (the lesson counts as done first) and shows it once, as the
/// lesson's reward card flying to the play button. The grant opens no window of its own: the card comes
/// when the queue reaches the grant, after whatever the lobby showed before it (a chest's own gems), and
/// the step goes on when the card has landed.
/// </summary>
public sealed class RewardCollectAction : TutorialAction
{
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private Velmora.Effects.EffectManager _effectManager = null!;

    private Velmora.Core.Actions.ActionBase? _action;
    private Velmora.Core.Actions.ActionBase? _card;
    private Entity? _entity;

    protected override bool InternalDo()
    {
        _tutorialManager.TryToHideMask();
        _entity = new Entity(TutorialCells.Enum<EntityType>(Args, 0, ignoreCase: true), int.Parse(TutorialCells.Cell(Args, 1), System.Globalization.CultureInfo.InvariantCulture));
        _tutorialManager.Save();
        _action = _storageManager.FlyEntities([_entity]);
        if (_context?.TryGet<LobbyManager>() is { } lobby)
        {
            _action.COMPLETE += OnGranted;
            lobby.AddAction(_action);
        }
        else ShowCard();
        return false;
    }

    private void OnGranted(bool _) => ShowCard();

    private void ShowCard()
    {
        if (IsComplete || _card != null) return;
        // The reward is already in the inventory: the card only shows the player where it went.
        _card = _effectManager.FireTutorialRewardEntity(_entity!);
        _card.COMPLETE += OnCardLanded;
    }

    private void OnCardLanded(bool _)
    {
        if (!IsComplete) Complete(true);
    }

    protected override void InternalDispose()
    {
        if (_action != null) _action.COMPLETE -= OnGranted;
        if (_card != null) _card.COMPLETE -= OnCardLanded;
        _action = null;
        _card = null;
        _windowManager.CloseAll();
    }
}

/// <summary>Opens the windows its cell lists, one over the other, and waits for the first to close.</summary>
public sealed class OpenPopupAction : TutorialAction
{
    public const string kPattern = @"(\w+)";

    [Inject] private WindowManager _windowManager = null!;
    [Inject] private EventsManager _eventsManager = null!;

    private readonly Queue<WindowPopUp> _windows = new();
    private bool _subscribed;

    protected override bool InternalDo()
    {
        _tutorialManager.TryToHideMask();
        _windows.Clear();
        _windowManager.WINDOW_POPUP_CLOSE += OnClosed;
        _subscribed = true;
        foreach (Match m in Regex.Matches(TutorialCells.Cell(Args, 0), kPattern, RegexOptions.IgnoreCase))
            _windows.Enqueue(TutorialCells.Enum<WindowPopUp>([m.Value], 0, ignoreCase: true));
        while (_windows.Count > 0)
        {
            var window = _windows.Peek();
            _windowManager.Open(window);
            _eventsManager.CollectEvent(window);
            _windows.Dequeue();
        }
        return false;
    }

    private void OnClosed(WindowPopUp window)
    {
        if (_windows.Count > 0 || IsComplete) return;
        Complete(true);
    }

    protected override void InternalDispose()
    {
        if (_subscribed) _windowManager.WINDOW_POPUP_CLOSE -= OnClosed;
        _subscribed = false;
    }
}

/// <summary>Closes the window its cell names; done at once.</summary>
public sealed class ClosePopupAction : TutorialAction
{
    [Inject] private WindowManager _windowManager = null!;

    protected override bool InternalDo()
    {
        var window = TutorialCells.Enum<WindowPopUp>(Args, 0, ignoreCase: true);
        // Only an open window is closed: a close of one never shown would still tell every listener it closed.
        if (_windowManager.IsOpen(window)) _windowManager.Close(window);
        return true;
    }
}

/// <summary>Offers the customers window's first customer for free.</summary>
public sealed class SetFreeCustomersAction : TutorialAction
{
    [Inject] private WindowManager _windowManager = null!;

    protected override bool InternalDo()
    {
        if ((_windowManager.GetWindowMediatorByWindowType(WindowPopUp.CustomersWindow) ?? _windowManager.GetMediatorByWindowType(WindowPopUp.CustomersWindow)) is CustomersWindowMediator customers)
            customers.SetFreeFirstCustomer();
        return true;
    }
}
