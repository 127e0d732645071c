/*
 * Stays pending on LobbyManager's flight counter: after two started flights, only the second
 * FireCoinsAnimationCompleted brings it to zero and raises the event awaited here.
 */
using Velmora.Core.Actions;
using Velmora.Core.Injection;

namespace Velmora.Lobby.Actions;

/// <summary>Completes when the lobby window's reward flights have landed (at once when none runs).</summary>
public sealed class WaitForCoinsAnimationAction : ActionBase
{
    [Inject] private LobbyManager _lobbyManager = null!;

    private bool _subscribed;

    protected override bool Do()
    {
        if (!_lobbyManager.IsCoinsAnimationRunning) return true;
        _subscribed = true;
        _lobbyManager.COINS_ANIMATION_COMPLETED += OnCompleted;
        return false;
    }

    public override void Dispose()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _lobbyManager.COINS_ANIMATION_COMPLETED -= OnCompleted;
    }

    private void OnCompleted()
    {
        // Unsubscribes first, since completing can start the next queued action, whose own flights
        // must not complete this one again.
        Dispose();
        Complete(true);
    }
}
