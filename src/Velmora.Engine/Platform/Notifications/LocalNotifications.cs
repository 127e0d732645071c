namespace Velmora.Engine.Platform.Notifications;

/// <summary>
/// Notifications on the desktop: scheduled entries persist in the data folder and, when due on
/// the injected clock, show as a toast overlay (with permission and a registered channel; otherwise
/// they are dropped as the platform would). Add it as an engine system so it is checked every frame.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications, IEngineSystem
{
    public const string kAllow = "Allow";
    public const string kDeny = "Don't allow";

    private readonly PlatformContext _context;
    private readonly string _file;
    private readonly Dictionary<string, NotificationChannelInfo> _channels = new(StringComparer.Ordinal);
    private Stored _stored;

    public LocalNotifications(PlatformContext context)
    {
        _context = context;
        _file = Path.Combine(context.ServiceFolder("notifications"), "notifications.json");
        _stored = PlatformFiles.LoadJson(_file, new Stored());
    }

    public sealed class Stored
    {
        public bool Permission { get; set; }
        public List<LocalNotification> Scheduled { get; set; } = new();
    }

    public bool HasPermission => _stored.Permission;

    public double ToastSeconds { get; set; } = 4;

    public IReadOnlyList<LocalNotification> Scheduled => _stored.Scheduled;

    /// <summary>Where a due notification goes besides the game's toast: the desktop's notification service or a logged line.</summary>
    public DesktopNotifier System { get; set; } = DesktopNotifier.LogOnly();

    /// <summary>Raised on the main thread when a notification is shown.</summary>
    public event Action<LocalNotification>? Delivered;

    public void RequestPermission(Action<bool> onAnswer)
    {
        if (_stored.Permission)
        {
            _context.Callbacks.Post(() => onAnswer(true));
            return;
        }
        _context.Overlays.Publish(OverlayKind.Permission, "Notifications", "Allow the game to send you reminders?",
            new[] { kAllow, kDeny }, null, answer =>
            {
                _stored.Permission = answer.Is(kAllow);
                Save();
                onAnswer(_stored.Permission);
            });
    }

    /// <summary>A setting that grants or withdraws the permission directly (system settings on a device).</summary>
    public void SetPermission(bool granted)
    {
        _stored.Permission = granted;
        Save();
    }

    public void RegisterChannel(NotificationChannelInfo channel) => _channels[channel.Id] = channel;

    public void Send(LocalNotification notification)
    {
        _stored.Scheduled.RemoveAll(n => n.Id == notification.Id);
        _stored.Scheduled.Add(notification);
        Save();
    }

    public void Cancel(int id)
    {
        if (_stored.Scheduled.RemoveAll(n => n.Id == id) > 0) Save();
    }

    public void BeginFrame()
    {
        var now = _context.Clock.GetUtcNow();
        // Checked every frame: look first, and build a list only when something is due.
        bool any = false;
        foreach (var n in _stored.Scheduled)
            if (FireInstant(n.FireTime) <= now) { any = true; break; }
        if (!any) return;
        var due = _stored.Scheduled.Where(n => FireInstant(n.FireTime) <= now).OrderBy(n => n.FireTime).ToList();
        foreach (var n in due)
        {
            _stored.Scheduled.Remove(n);
            if (!_stored.Permission || !_channels.ContainsKey(n.ChannelId)) continue;
            _context.Overlays.Publish(OverlayKind.Toast, n.Title, n.Text, Array.Empty<string>(), ToastSeconds, null);
            System.Show(n);
            Delivered?.Invoke(n);
        }
        Save();
    }

    /// <summary>Universal times are taken as they are; local and unspecified ones in the clock's time zone.</summary>
    private DateTimeOffset FireInstant(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc) return new DateTimeOffset(time, TimeSpan.Zero);
        var wall = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        long utcTicks = wall.Ticks - _context.Clock.LocalTimeZone.GetUtcOffset(wall).Ticks;
        // Shifting a time near either end of the calendar can leave it; such a time is simply as early or as late as can be.
        return new DateTimeOffset(Math.Clamp(utcTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), TimeSpan.Zero);
    }

    private void Save() => PlatformFiles.SaveJson(_file, _stored);
}
