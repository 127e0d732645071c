/*
 * Checks the local cloud sign-in and messaging services, which complete their tasks and raise
 * their events on a frame rather than inside the call. Tests about results let _fx.Run step frames
 * until the task ends, while tests about timing call Host.Step themselves. Persistence is checked
 * through Restart, which opens a new context on the same data folder.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Tests.Engine.Platform;

public sealed class CloudAuthTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Anonymous_user_id_persists_and_a_credential_maps_to_a_stable_id()
    {
        var auth = new LocalCloudAuth(_fx.Context);
        var anon = _fx.Run(auth.SignInAnonymouslyAsync());
        Assert.True(anon.IsAnonymous);

        // The restarted fixture was given its folder, so it does not own it, and disposing it
        // leaves the files for _fx to remove.
        using var next = _fx.Restart();
        var again = new LocalCloudAuth(next.Context);
        // The stored user is there right after construction, with no sign-in and no frame.
        Assert.Equal(anon.UserId, again.CurrentUser!.UserId);

        // Signing in twice with one credential must give one id, and that id must differ from the
        // anonymous one.
        var a = next.Run(again.SignInWithCredentialAsync(new CloudCredential("games", "tok", "Ann")));
        var b = next.Run(again.SignInWithCredentialAsync(new CloudCredential("games", "tok", "Ann")));
        Assert.Equal(a.UserId, b.UserId);
        Assert.NotEqual(anon.UserId, a.UserId);
    }

    [Theory]
    [InlineData(ScriptedOutcome.Cancel, typeof(TaskCanceledException))]
    [InlineData(ScriptedOutcome.Failure, typeof(InvalidOperationException))]
    public void A_scripted_refusal_leaves_the_user_unchanged(ScriptedOutcome outcome, Type error)
    {
        var auth = new LocalCloudAuth(_fx.Context) { NextSignIn = outcome };
        // Run rethrows the task's own exception, not an AggregateException. ThrowsAny accepts any
        // type so that IsType can then demand the exact one for each outcome.
        var ex = Assert.ThrowsAny<Exception>(() => _fx.Run(auth.SignInWithCredentialAsync(new CloudCredential("games", "t", ""))));
        Assert.IsType(error, ex);
        Assert.Null(auth.CurrentUser);
    }

    [Fact]
    public void Callbacks_arrive_on_the_frame_not_inside_the_call()
    {
        var auth = new LocalCloudAuth(_fx.Context);
        CloudUser? seen = null;
        auth.StateChanged += u => seen = u;

        // Until a frame is stepped, the task stays open and StateChanged stays silent; a single
        // step must settle both.
        var task = auth.SignInAnonymouslyAsync();
        Assert.False(task.IsCompleted);
        Assert.Null(seen);
        _fx.Host.Step();
        Assert.NotNull(seen);
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void The_messaging_token_arrives_on_the_frame_and_stays_the_same_after_a_restart()
    {
        var messaging = new LocalCloudMessaging(_fx.Context, new Velmora.Engine.Platform.Social.LocalCredentialStore(_fx.Context));
        var seen = new List<string>();
        messaging.TokenReceived += seen.Add;
        messaging.MessageReceived += m => seen.Add("message " + m);
        messaging.Start();
        // The message is delivered in the same frame as Start, so both events are still waiting
        // when the list is checked. After the step the token has to come before the message.
        messaging.Deliver("hello");
        Assert.Empty(seen);
        _fx.Host.Step();

        using var next = _fx.Restart();
        var again = new LocalCloudMessaging(next.Context, new Velmora.Engine.Platform.Social.LocalCredentialStore(next.Context));
        again.Start();
        Assert.Equal(new[] { messaging.Token!, "message hello" }, seen);
        // The restarted service has its token as soon as Start returns, since next.Host is never
        // stepped.
        Assert.Equal(messaging.Token, again.Token);
    }
}
