/*
 * Covers when the permission question may appear, using two levers: the level set in the boot's
 * configuration and the stored key that marks the question as asked. One test runs two harnesses
 * in turn on the same data folder, so that only what reached the disk carries over. The other
 * works on the lobby's action queue, where the action at the head must finish before the next one
 * starts. Both begin without the permission and answer through the platform's overlay.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Notifications;
using Velmora.Engine.Storage;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Services.Notifications;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Services.Notifications;

/// <summary>
/// The notification question of a player without the permission: answered "Don't allow", it stays answered
/// over a restart of the app; and in the lobby it takes its place after the visit's windows.
/// </summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class NotificationQuestionTurnTests
{
    /// <summary>
    /// With level 1 a new player qualifies at once, so the first lobby asks without any level being
    /// set.
    /// </summary>
    private const string kFromTheFirstLevel = """{"ab_test_conditions": {"notification_permission_show_level": 1}}""";
    /// <summary>
    /// The configured level counts from one and the player's level index from zero: index 3 is
    /// level 4, the first that qualifies.
    /// </summary>
    private const string kFromLevelFour = """{"ab_test_conditions": {"notification_permission_show_level": 4}}""";

    /// <summary>
    /// Works only while the lobby is the current state; the cast or Single throws otherwise.
    /// </summary>
    private static LobbyState Lobby(AppHarness h) => ((GameLobbyState)h.States!.Current!).Modules.OfType<LobbyState>().Single();

    [Fact]
    public void A_refusal_outlives_the_app_and_the_question_is_not_asked_at_the_next_start()
    {
        // Shared by both harnesses below, and unique per run so that no earlier answer can be
        // found in it.
        string folder = Path.Combine(Path.GetTempPath(), "velmora-notify-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block's end disposes the first app before the second one opens the same folder.
            using (var first = new AppHarness(folder) { NotificationsAllowed = false })
            {
                var platform = first.BootToLobbyOnPlatform(kFromTheFirstLevel);
                Assert.True(first.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Permission) != null, 600), "the first lobby did not ask");
                Assert.True(platform.Context.Overlays.Press(LocalNotifications.kDeny));
                first.Step(3);
                // Nothing pauses the app before it goes: the answer must already be on the disk.
            }
            // The permission is still missing in this run, so the stored key alone has to keep the
            // question away.
            using var second = new AppHarness(folder) { NotificationsAllowed = false };
            var again = second.BootToLobbyOnPlatform(kFromTheFirstLevel);
            Assert.True(second.Entry!.Context!.Get<IPreferences>().HasKey(NotificationManager.kIsAskedKey));
            Assert.False(second.Entry!.Context!.Get<NotificationManager>().WouldAsk);
            // The result is ignored on purpose: the call only gives a wrongly asked question time
            // to show, and the check below expects none.
            second.StepUntil(() => again.Context.Overlays.Find(OverlayKind.Permission) != null, 300);
            Assert.Null(again.Context.Overlays.Find(OverlayKind.Permission));
            Assert.False(again.Notifications.HasPermission);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void In_the_lobby_the_question_waits_for_the_visit_s_windows_and_holds_the_queue_until_answered()
    {
        using var h = new AppHarness { NotificationsAllowed = false };
        var platform = h.BootToLobbyOnPlatform(kFromLevelFour);
        var overlays = platform.Context.Overlays;
        var windows = h.Entry!.Context!.Get<WindowManager>();
        var notifications = h.Entry!.Context!.Get<NotificationManager>();
        var lobby = Lobby(h);
        // The boot's own lobby actions must run out first, or they would mix with the ones queued
        // below.
        Assert.True(h.StepUntil(() => !lobby.LobbyManager.IsProcessStartActions, 600));
        // Iterates over a copy because closing a window changes the stack.
        foreach (var open in windows.Stack.ToArray())
            if (open.Type != WindowPopUp.LobbyWindow) windows.Close(open.Type);
        h.Step(5);
        Assert.False(notifications.WouldAsk);
        Assert.Null(overlays.Find(OverlayKind.Permission));

        // The player reaches the question's level; the next visit has a window of its own in front.
        h.Entry!.Context!.Get<Velmora.Data.Economy.UserManager>().SetLevelIndex(3);
        Assert.True(notifications.WouldAsk);
        // Queued before the lobby adds its own actions, so the bank window stands ahead of the
        // question.
        lobby.LobbyManager.AddAction(new OpenWindowInSequenceAction(WindowPopUp.BankPopUp));
        lobby.AddLobbyActions();
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.BankPopUp), 300),
            $"head {lobby.LobbyManager.Head?.GetType().Name} held {lobby.LobbyManager.IsHeld} count {lobby.LobbyManager.Count} open {string.Join(",", windows.Stack.Select(w => w.Type))}");
        h.Advance(1.0);
        // A second later the window is still open, its action is still the head, and the question
        // has not been shown.
        Assert.Null(overlays.Find(OverlayKind.Permission));
        Assert.IsType<OpenWindowInSequenceAction>(lobby.LobbyManager.Head);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(h, "notifications-waits-behind-a-window");

        // The window closes: the question comes, and nothing after it starts until it is answered.
        windows.Close(WindowPopUp.BankPopUp);
        Assert.True(h.StepUntil(() => overlays.Find(OverlayKind.Permission) != null, 300), "the question did not follow the window");
        h.Advance(1.0);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(h, "notifications-after-the-window");
        // The queue is still running a second after the question appeared, with the question's
        // action as its head: an open question holds back whatever follows.
        Assert.True(lobby.LobbyManager.IsProcessStartActions);
        Assert.IsType<AskNotificationPermissionAction>(lobby.LobbyManager.Head);
        Assert.True(overlays.Press(LocalNotifications.kDeny));
        // The refusal completes the head action, which lets the queue run to its end.
        Assert.True(h.StepUntil(() => !lobby.LobbyManager.IsProcessStartActions, 120));
        // The level still qualifies and the permission is still missing, so it is the recorded
        // answer that turns this false.
        Assert.False(notifications.WouldAsk);
    }
}
