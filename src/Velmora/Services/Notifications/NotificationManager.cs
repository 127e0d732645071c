using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform.Notifications;
using Velmora.Engine.Storage;
using Velmora.Services.Analytics;
using Velmora.Services.RemoteConfig;

namespace Velmora.Services.Notifications;

/// <summary>
/// Schedules and cancels the game's reminders, one pending notification a channel, and asks for the
/// notification permission once per install from the configured level on. The device's notification
/// service shows them when due; without one (a test, a build without a platform) the notifications are
/// kept in a list of their own and each is logged, so what would have been shown can still be read.
/// </summary>
public sealed class NotificationManager : Manager
{
    public const string kIconGameSmall = "game_icon_small";
    public const string kIconGameLarge = "game_icon_large";
    public const string kLivesTitle = "notification_lives_title";
    public const string kLivesDescription = "notification_lives_description";
    public const string kDailyBonusTitle = "notification_daily_bonus_title";
    public const string kDailyBonusDescription = "notification_daily_bonus_description";

    public const string kIsAskedKey = "is_asked_for_notification";
    public const int kStartSession = 0;
    public const string kPermission = "android.permission.POST_NOTIFICATIONS";
    public const string kPermissionStep = "3_1_notifications";

    [Inject] private ILocalizationSource _localizationManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private ABTestConditionsManager _aBTestConditionsManager = null!;
    [Inject] private IPreferences _preferences = null!;

    private readonly ILocalNotifications? _device;
    private readonly List<LocalNotification> _kept = new();
    private bool _isEnabled = true;
    // The permission request's answer; made at initialization with the granted handler attached.
    private Action<bool>? _permissionCallbacks;

    public NotificationManager(ILocalNotifications? device = null)
    {
        _device = device;
    }

    /// <summary>Raised when the player grants the notification permission.</summary>
    public event Action? NOTIFICATION_PERMISSION_GRANTED;

    /// <summary>Raised when the device's question has been answered, whatever the answer.</summary>
    public event Action? PERMISSION_ANSWERED;

    /// <summary>The switch the settings turn; scheduling stops while it is off. Switching on asks the once-only question first.</summary>
    public bool IsEnabled
    {
        get => _isEnabled && HasPermission;
        set
        {
            if (value) TryAskPermission();
            _isEnabled = value;
        }
    }

    /// <summary>Whether the device's question is on the screen, waiting for the player's answer.</summary>
    public bool IsAsking { get; private set; }

    /// <summary>Without a notification service nothing is refused.</summary>
    public bool HasPermission => _device?.HasPermission ?? true;

    /// <summary>Whether the question may be asked: from the session and the configured level on.</summary>
    public bool IsAvailable => _sessionManager.CountSession >= kStartSession && _aBTestConditionsManager.IsInitialized
        && _userManager.Level >= _aBTestConditionsManager.GetNotificationLevelStart();

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _permissionCallbacks = granted =>
        {
            if (granted) OnPermissionGranted(kPermission);
        };
        TryAskPermission();
    }

    /// <summary>Whether <see cref="TryAskPermission"/> would ask now, so the lobby can give the question its place in the queue.</summary>
    public bool WouldAsk => IsAvailable && !HasPermission && !_preferences.HasKey(kIsAskedKey);

    /// <summary>The once-per-install question: the key is stored before the answer, so a refusal is never asked again here.</summary>
    public void TryAskPermission()
    {
        if (!WouldAsk) return;
        // Asked once per install, so the once-only funnel call sends the step exactly when it is due.
        _analyticManager.TryToLogTutorialJourneyStep(kPermissionStep);
        _preferences.SetInt(kIsAskedKey, 1);
        // Written at once: the preferences otherwise reach the disk only when the app is paused, and a game
        // closed without a pause forgot that it had asked and asked again at every start.
        _preferences.Save();
        RequestPermission();
    }

    /// <summary>The settings' switch asks whenever the permission is missing, whatever was answered before.</summary>
    public void AskNotificationPermission()
    {
        if (!HasPermission) RequestPermission();
    }

    private void RequestPermission()
    {
        // The settings may ask before the initialization made the callbacks.
        _permissionCallbacks ??= granted =>
        {
            if (granted) OnPermissionGranted(kPermission);
        };
        if (_device == null) return;
        IsAsking = true;
        var answer = _permissionCallbacks;
        _device.RequestPermission(granted =>
        {
            IsAsking = false;
            answer(granted);
            PERMISSION_ANSWERED?.Invoke();
        });
    }

    private void OnPermissionGranted(string permission)
    {
        if (permission == kPermission) NOTIFICATION_PERMISSION_GRANTED?.Invoke();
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
            // No notification service on this desktop: the line stands for the reminder.
            _kept.Add(notification);
            Log.Info(Channel.Notification, $"No notification service: \"{notification.Title}\" would show at {timeToShow:u}");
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
