/*
 * Checks that a notification whose local fire time cannot be expressed in UTC does not stop the
 * others from being shown. An extreme notification and a normal one are sent together, the manual
 * clock passes the normal one's time, and the overlays and the remaining schedule are compared.
 */
using Velmora.Engine.Platform.Notifications;

namespace Velmora.Tests.Engine.Platform;

public sealed class NotificationTimeEdgeTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Theory]
    [InlineData("+05:00", "min")]
    [InlineData("-05:00", "max")]
    public void A_local_fire_time_at_the_edge_of_the_calendar_is_placed_in_time_and_does_not_block_the_others(string offset, string edge)
    {
        // TimeSpan.Parse accepts a leading minus but not a plus, hence the trim. Each offset
        // pushes its extreme over the edge: the first midnight minus 5 hours, or the last instant
        // plus 5 hours.
        _fx.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.Parse(offset.TrimStart('+')), "Test", "Test"));
        var notifications = _fx.Host.Runtime.AddSystem(new LocalNotifications(_fx.Context));
        notifications.RegisterChannel(new NotificationChannelInfo("Lives", "Lives", "Lives"));
        notifications.SetPermission(true);
        var extreme = edge == "min" ? DateTime.MinValue : DateTime.MaxValue;
        // The Local kind is what forces a conversion through the clock's time zone.
        notifications.Send(new LocalNotification(1, "Lives", "Edge", "edge", DateTime.SpecifyKind(extreme, DateTimeKind.Local)));
        notifications.Send(new LocalNotification(2, "Lives", "Lives are full", "Come back!", _fx.Clock.GetUtcNow().UtcDateTime.AddMinutes(1)));
        _fx.Clock.Advance(TimeSpan.FromMinutes(2));
        _fx.Host.Step(3);

        // Contains is used because the far-past notification may be on screen as well.
        Assert.Contains(_fx.Overlays.Active, o => o.Title == "Lives are full");
        // The far past is due at once; the far future waits.
        Assert.Equal(edge == "min" ? [] : [1], notifications.Scheduled.Select(n => n.Id));
    }
}
