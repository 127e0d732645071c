using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.Services.Notifications;
using Module = Velmora.Core.States.Module;

namespace Velmora.Lobby.Modules;

/// <summary>
/// Keeps the "lives are full" reminder in step with the lives while the lobby is open: every change
/// cancels the pending reminder and, while lives are missing, schedules it for when the last one is back.
/// Lives lost in a level do not move it; the reminder scheduled in the lobby stays pending.
/// </summary>
public sealed class NotificationLivesModule : Module
{
    public const double kSeconds = 60.0;

    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private NotificationManager _notificationManager = null!;
    [Inject] private LivesManager _livesManager = null!;

    public override void Initialize() => _livesManager.LIVES_COUNT_CHANGED += OnLivesOver;

    public override void Dispose() => _livesManager.LIVES_COUNT_CHANGED -= OnLivesOver;

    // The count passed in may be stale by the time several changes arrive in one frame; the manager is not.
    private void OnLivesOver(int _)
    {
        double respawn = _gameConfig.GetValue(GameParam.LifeRespawnTime);
        int max = (int)_gameConfig.GetValue(GameParam.MaxLives);
        _notificationManager.DeleteNotificationChannel((int)NotificationChannel.Lives, "Lives");
        int missing = max - _livesManager.Count;
        if (missing > 0)
            _notificationManager.SendNotification(NotificationChannel.Lives, _dateTimeManager.Now().AddMinutes(respawn / kSeconds * missing));
    }
}
