using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Notifications;
using Velmora.Engine.Storage;
using Velmora.Services.Notifications;
using Velmora.Services.Settings;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Services.Notifications;

/// <summary>
/// The lives-full reminder while the lobby is open, and the notification permission asked once per install,
/// on the running app with the local platform's notification service.
/// </summary>
public sealed class LivesReminderAndPermissionTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void The_reminder_is_due_when_the_missing_lives_are_back_and_goes_once_the_lives_are_full()
    {
        var platform = _h.BootToLobbyOnPlatform();
        var lives = Get<LivesManager>();
        var config = Get<GameConfig>();
        int max = (int)config.GetValue(GameParam.MaxLives);
        double respawn = config.GetValue(GameParam.LifeRespawnTime);
        Assert.Equal(max, lives.Count);
        Assert.Empty(platform.Notifications.Scheduled);

        // Lives start refilling: the reminder is due when the missing ones are back, counted from now.
        Assert.True(lives.Spend());
        Assert.True(lives.Spend());
        var now = Get<DateTimeManager>().Now();
        var reminder = Assert.Single(platform.Notifications.Scheduled);
        Assert.Equal((int)NotificationChannel.Lives, reminder.Id);
        Assert.InRange((reminder.FireTime - now).TotalSeconds, respawn * 2 - 2, respawn * 2 + 2);

        // One back: the pending reminder is replaced, not doubled.
        lives.Add();
        reminder = Assert.Single(platform.Notifications.Scheduled);
        Assert.InRange((reminder.FireTime - now).TotalSeconds, respawn - 2, respawn + 2);

        // Full again: cancelled, and nothing new.
        lives.Add();
        Assert.Equal(max, lives.Count);
        Assert.Empty(platform.Notifications.Scheduled);
        Assert.Contains(_h.Lines, l => l.Contains("Delete - 0. LiveopsType - Lives"));
    }

    [Fact]
    public void The_permission_is_asked_once_from_the_configured_level_and_the_settings_switch_asks_again_after_a_refusal()
    {
        _h.NotificationsAllowed = false;
        var platform = _h.BootToLobbyOnPlatform("""{"ab_test_conditions": {"notification_permission_show_level": 4}}""");
        var notifications = Get<NotificationManager>();
        var users = Get<UserManager>();
        var prefs = Get<IPreferences>();
        var overlays = platform.Context.Overlays;
        Assert.False(platform.Notifications.HasPermission);

        // Below the level nothing is asked, however often the lobby looks.
        users.SetLevelIndex(2);
        notifications.TryAskPermission();
        Assert.Null(overlays.Find(OverlayKind.Permission));
        Assert.False(prefs.HasKey(NotificationManager.kIsAskedKey));

        // At the level: asked once, and the key is stored before the answer.
        users.SetLevelIndex(3);
        notifications.TryAskPermission();
        Assert.NotNull(overlays.Find(OverlayKind.Permission));
        Assert.Equal(1, prefs.GetInt(NotificationManager.kIsAskedKey));
        Assert.True(overlays.Press(LocalNotifications.kDeny));
        notifications.TryAskPermission();
        Assert.Null(overlays.Find(OverlayKind.Permission));

        // The settings switch asks whatever was answered before; a yes leaves the switch on.
        var settings = Get<SettingManager>();
        int granted = 0;
        notifications.NOTIFICATION_PERMISSION_GRANTED += () => granted++;
        settings.SetNotications(true);
        Assert.NotNull(overlays.Find(OverlayKind.Permission));
        Assert.True(overlays.Press(LocalNotifications.kAllow));
        _h.Step();
        Assert.Equal(1, granted);
        Assert.True(settings.GetNotificationEnable());
        Assert.True(notifications.IsEnabled);
    }
}
