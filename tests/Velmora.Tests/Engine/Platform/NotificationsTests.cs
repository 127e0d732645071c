/*
 * Checks scheduling, display, permission and persistence of local notifications. Due times are
 * compared with the fixture's manual wall clock, but the check itself happens on a frame, so tests
 * advance the clock and then step the host. A toast's lifetime runs on engine time instead.
 * Restarted services are built directly where only the stored state is read.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Notifications;

namespace Velmora.Tests.Engine.Platform;

public sealed class NotificationsTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Adding the service to the runtime makes the host's frames drive it; without that, nothing
    /// would come due. Permission is left as it is, so tests that expect a toast must grant it.
    /// </summary>
    private LocalNotifications Create(PlatformFixture fx)
    {
        var n = fx.Host.Runtime.AddSystem(new LocalNotifications(fx.Context));
        n.RegisterChannel(new NotificationChannelInfo("Lives", "Lives", "Lives"));
        return n;
    }

    /// <summary>
    /// The id is 0 on purpose, so a second call replaces the first one's entry. The fire time is
    /// UTC and counts from the clock's value at the moment of the call.
    /// </summary>
    private LocalNotification Lives(TimeSpan after) =>
        new(0, "Lives", "Lives are full", "Come back and cook!", _fx.Clock.GetUtcNow().UtcDateTime + after);

    [Fact]
    public void A_due_notification_becomes_a_toast_on_the_manual_clock()
    {
        var notifications = Create(_fx);
        notifications.SetPermission(true);
        notifications.Send(Lives(TimeSpan.FromMinutes(90)));

        _fx.Clock.Advance(TimeSpan.FromMinutes(89));
        _fx.Host.Step();
        Assert.Empty(_fx.Overlays.Active);

        // 89 plus 1 minutes is exactly the fire time, so a notification is due when the clock
        // reaches it, not only later.
        _fx.Clock.Advance(TimeSpan.FromMinutes(1));
        _fx.Host.Step();
        var toast = Assert.Single(_fx.Overlays.Active);
        Assert.Equal(OverlayKind.Toast, toast.Kind);
        Assert.Equal("Lives are full", toast.Title);
        // Showing the toast also takes the entry off the schedule, so it cannot fire again.
        Assert.Empty(notifications.Scheduled);

        // The wall clock stands still here; only engine time passes, and it alone has to close the
        // toast.
        _fx.Host.Advance(notifications.ToastSeconds + 0.1);
        Assert.Empty(_fx.Overlays.Active);
    }

    [Fact]
    public void Same_id_replaces_cancel_removes_and_the_schedule_survives_a_restart()
    {
        var notifications = Create(_fx);
        notifications.Send(Lives(TimeSpan.FromMinutes(10)));
        // Both have id 0, so the 20 minute entry takes the place of the 10 minute one.
        notifications.Send(Lives(TimeSpan.FromMinutes(20)));
        notifications.Send(new LocalNotification(1, "DailyBonus", "Bonus", "Ready", _fx.Clock.GetUtcNow().UtcDateTime.AddHours(24)));
        notifications.Cancel(1);

        using var next = _fx.Restart();
        var again = new LocalNotifications(next.Context);
        var only = Assert.Single(again.Scheduled);
        // After the replacement and the cancel, one entry is left: 10:00 plus 20 minutes. Its
        // exact fire time must survive being stored and read.
        Assert.Equal(_fx.Clock.GetUtcNow().UtcDateTime.AddMinutes(20), only.FireTime);
    }

    [Fact]
    public void Without_permission_a_due_notification_is_dropped_silently()
    {
        var notifications = Create(_fx);
        notifications.Send(Lives(TimeSpan.FromMinutes(1)));

        _fx.Clock.Advance(TimeSpan.FromMinutes(2));
        _fx.Host.Step();

        Assert.Empty(_fx.Overlays.Active);
        // Dropped means gone from the schedule too, so granting permission later would not bring
        // it up.
        Assert.Empty(notifications.Scheduled);
    }

    [Theory]
    [InlineData(LocalNotifications.kAllow, true)]
    [InlineData(LocalNotifications.kDeny, false)]
    public void The_permission_request_is_an_overlay_whose_answer_persists(string button, bool granted)
    {
        var notifications = Create(_fx);
        bool? answer = null;
        notifications.RequestPermission(g => answer = g);
        Assert.Equal(OverlayKind.Permission, _fx.Overlays.Top!.Kind);

        _fx.Overlays.Press(button);

        // The answer arrives inside Press, before any frame is stepped.
        Assert.Equal(granted, answer);
        using var next = _fx.Restart();
        Assert.Equal(granted, new LocalNotifications(next.Context).HasPermission);
    }
}
