/*
 * Boots the app to the lobby on the local platform, spends lives and reads what reached the
 * platform's notification list. One test checks the reminder field by field; the other switches
 * notifications off between two spends and expects the list to be empty. Each test has its own
 * harness, released in Dispose.
 */
using Velmora.Data.Economy;
using Velmora.Services.Notifications;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Lobby.State;

/// <summary>The lives reminder as the device's notification service receives it, in the running app on the local platform.</summary>
public sealed class LivesReminderOnDeviceTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void The_device_gets_one_reminder_on_the_lives_channel_with_the_game_s_texts_and_icons()
    {
        var platform = _h.BootToLobbyOnPlatform();
        var lives = Get<LivesManager>();
        Assert.True(lives.Spend());
        // After two spends there must still be one entry, so the second reminder has to take the
        // first one's place.
        Assert.True(lives.Spend());

        var sent = Assert.Single(platform.Notifications.Scheduled);
        Assert.Equal((0, "Lives"), (sent.Id, sent.ChannelId));
        Assert.Equal(("Your lives are full!", "Come back and cook: every life is ready to play."), (sent.Title, sent.Text));
        Assert.Equal((NotificationManager.kIconGameSmall, NotificationManager.kIconGameLarge), (sent.SmallIcon, sent.LargeIcon));
        Assert.Same(sent, Assert.Single(Get<NotificationManager>().Scheduled));
    }

    [Fact]
    public void With_notifications_switched_off_nothing_is_scheduled_and_a_pending_reminder_is_still_cancelled()
    {
        var platform = _h.BootToLobbyOnPlatform();
        var lives = Get<LivesManager>();
        var notifications = Get<NotificationManager>();
        Assert.True(lives.Spend());
        Assert.Single(platform.Notifications.Scheduled);

        notifications.IsEnabled = false;
        // The list is read only after this spend, so the switch alone is not required to empty it.
        Assert.True(lives.Spend());

        Assert.Empty(platform.Notifications.Scheduled);
    }
}
