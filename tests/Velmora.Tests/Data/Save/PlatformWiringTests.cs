/*
 * Runs the cloud backup and the database mirror against the engine's local services, which keep
 * their data in a temporary folder. Those services answer through a callback queue, while the
 * save's continuations wait in the rig's pump context, so both must be driven for anything to
 * finish. Platform.Run does so for a single task, and tests that wait on a state call BeginFrame
 * inside their own pump condition.
 */
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Cloud;
using Velmora.Engine.Platform.Games;
using Velmora.Engine.Timing;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

/// <summary>The save's cloud copies on the engine's local platform stand-ins.</summary>
public class PlatformWiringTests
{
    private sealed class Platform : IDisposable
    {
        public Platform()
        {
            // A new GUID per instance keeps tests that run side by side out of each other's
            // folders.
            Folder = Path.Combine(Path.GetTempPath(), "velmora-platform-" + Guid.NewGuid().ToString("N"));
            var time = new EngineTime();
            Callbacks = new CallbackQueue(time);
            Context = new PlatformContext(Callbacks, new PlatformOverlays(time), Folder);
        }

        public string Folder { get; }
        public CallbackQueue Callbacks { get; }
        public PlatformContext Context { get; }

        /// <summary>Delivers platform callbacks and main-thread continuations until the task ends.</summary>
        public T Run<T>(SaveFixture rig, Task<T> task)
        {
            // The condition has a side effect by design: each check delivers the callbacks due,
            // then looks at the task.
            rig.Context.PumpUntil(() =>
            {
                Callbacks.BeginFrame();
                return task.IsCompleted;
            });
            return task.GetAwaiter().GetResult();
        }

        /// <summary>
        /// Wraps the plain task as a Task&lt;bool&gt; to reuse the method above. GetResult inside
        /// the continuation passes a failure on, and the default scheduler keeps the continuation
        /// off the pumped queue.
        /// </summary>
        public void Run(SaveFixture rig, Task task) => Run(rig, task.ContinueWith(t => { t.GetAwaiter().GetResult(); return true; }, TaskScheduler.Default));

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }

    [Fact]
    public void Backup_reaches_the_local_games_service_and_a_new_install_takes_it()
    {
        using var platform = new Platform();
        // The marker file must exist before the silent sign-in is asked for.
        File.WriteAllText(Path.Combine(platform.Context.ServiceFolder("games"), "signed_in.txt"), "local");
        var games = new LocalGamesService(platform.Context);
        var service = new PlatformGamesService(games);
        service.AuthenticateSilently();
        string id;
        using (var first = ModelHarness.Save())
        {
            // Sign-in is also answered through the callback queue, so it needs frames before the
            // load may start.
            first.Context.PumpUntil(() => { platform.Callbacks.BeginFrame(); return games.IsAuthenticated; });
            var cloud = new CloudSaveManager(first.Data, service, _ => Task.CompletedTask);
            first.Data.AttachCloudSaveManager(cloud);
            platform.Run(first, first.Data.InitializeAsync());
            first.Data.SaveInt(DataType.Level, 31);
            platform.Run(first, first.Data.ForceSaveAsync()); // the first save backs up at once
            // The backup has to be complete before the first rig is disposed, as it is what the
            // second install reads.
            first.Context.PumpUntil(() => { platform.Callbacks.BeginFrame(); return first.Data.PendingCloudBackupTask is { IsCompleted: true }; });
            Assert.Equal(CloudSaveSource.GooglePlayGames, cloud.CurrentSource);
            id = first.Data.CurrentUserId!;
        }

        // This rig has its own empty save, so the id and level 31 can come just from the games
        // service.
        using var second = ModelHarness.Save();
        var secondCloud = new CloudSaveManager(second.Data, service, _ => Task.CompletedTask);
        second.Data.AttachCloudSaveManager(secondCloud);
        platform.Run(second, second.Data.InitializeAsync());

        Assert.Equal(id, second.Data.CurrentUserId);
        Assert.Equal(31, second.Data.LoadInt(DataType.Level));
    }

    [Fact]
    public void Linked_record_is_mirrored_to_the_local_database_under_the_signed_in_identity()
    {
        using var platform = new Platform();
        var auth = new LocalCloudAuth(platform.Context);
        var database = new LocalRealtimeDatabase(platform.Context, auth);
        using var rig = ModelHarness.Save();
        // Signing in comes first because the user id is needed for the link below.
        CloudUser user = platform.Run(rig, auth.SignInAnonymouslyAsync());
        rig.Data.AttachDatabase(new DatabaseProxy(new PlatformRealtimeDatabase(database, auth)));
        platform.Run(rig, rig.Data.InitializeAsync());

        rig.Data.LinkAccount(user.UserId, null, LoginAppType.Google);
        // The clock is not advanced, so linking must save without the usual delay. Waiting for
        // IsSaving as well covers work that follows the file write.
        rig.Context.PumpUntil(() => rig.File.Writes >= 1 && !rig.Data.IsSaving());
        DatabaseSnapshot snapshot = platform.Run(rig, database.GetAsync(DatabaseProxy.UsersNode + "/" + rig.Data.CurrentUserId));

        Assert.True(snapshot.Exists);
        // The mirrored text is filed under the record's id and must not reveal the identity it is
        // linked to.
        Assert.DoesNotContain(user.UserId, snapshot.StringValue!);
        Assert.Equal(rig.Data.CurrentUserId, DataManager.Deserialize<DataManager.User>(snapshot.StringValue!)!.Id);
    }
}
