using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Platform.Notifications;

namespace Velmora.Services.Notifications;

/// <summary>
/// Schedules and cancels the game's reminders, one pending notification a channel. The device's
/// notification service shows them when due; without one (a test, a build without a platform) the
/// notifications are kept in a list of their own, so what would have been shown can still be read.
/// </summary>
public sealed class NotificationManager : Manager
{
    public const string kIconGameSmall = "game_icon_small";
    public const string kIconGameLarge = "game_icon_large";
    public const string kLivesTitle = "notification_lives_title";
    public const string kLivesDescription = "notification_lives_description";
    public const string kDailyBonusTitle = "notification_daily_bonus_title";
    public const string kDailyBonusDescription = "notification_daily_bonus_description";

    [Inject] private ILocalizationSource _localizationManager = null!;

    private readonly ILocalNotifications? _device;
    private readonly List<LocalNotification> _kept = new();
    private bool _isEnabled = true;

    public NotificationManager(ILocalNotifications? device = null)
    {
        _device = device;
    }

    /// <summary>The switch the settings turn; scheduling stops while it is off.</summary>
    public bool IsEnabled
    {
        get => _isEnabled && (_device?.HasPermission ?? true);
        set => _isEnabled = value;
    }

    /// <summary>The notifications waiting to be shown.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => _device?.Scheduled ?? _kept;

    public override void Dispose() { }

    /// <summary>Replaces the channel's pending notification with one shown at <paramref name="timeToShow"/>.</summary>
    public void SendNotification(NotificationChannel channel, DateTime timeToShow)
    {
        if (!_isEnabled) return;
        DeleteNotificationChannel((int)channel, "Always");
        Log.Info(Channel.Notification, $"Send new notification - {channel} time - {timeToShow}");
        var (title, text) = channel == NotificationChannel.Lives ? (kLivesTitle, kLivesDescription) : (kDailyBonusTitle, kDailyBonusDescription);
        var notification = new LocalNotification((int)channel, channel.ToString(), _localizationManager.Get(title), _localizationManager.Get(text),
            timeToShow, kIconGameSmall, kIconGameLarge);
        if (_device == null)
        {
            _kept.Add(notification);
            return;
        }
        string name = channel.ToString();
        // importance 3 is the platform's default
        _device.RegisterChannel(new NotificationChannelInfo(name, name, name, 3));
        _device.Send(notification);
    }

    /// <summary>Cancels the pending notification of the id; the channel stays registered.</summary>
    public void DeleteNotificationChannel(int id, string deleteType)
    {
        Log.Info(Channel.Notification, $"Delete - {id}. LiveopsType - {deleteType}");
        if (_device == null) _kept.RemoveAll(n => n.Id == id);
        else _device.Cancel(id);
    }
}
