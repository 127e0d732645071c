using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Services.Notifications;

namespace Velmora.Lobby.Actions;

/// <summary>
/// The once-per-install notification question as the lobby visit's last step: it waits behind the
/// visit's windows (a reward, a pass, an offer) and holds the queue until the player has answered,
/// so the question never lands on top of another window.
/// </summary>
public sealed class AskNotificationPermissionAction : ActionBase
{
    [Inject] private NotificationManager _notificationManager = null!;

    private bool _subscribed;

    protected override bool Do()
    {
        _notificationManager.TryAskPermission();
        if (!_notificationManager.IsAsking) return true;
        _subscribed = true;
        _notificationManager.PERMISSION_ANSWERED += OnAnswered;
        return false;
    }

    public override void Dispose()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _notificationManager.PERMISSION_ANSWERED -= OnAnswered;
    }

    private void OnAnswered()
    {
        Dispose();
        Complete(true);
    }
}
