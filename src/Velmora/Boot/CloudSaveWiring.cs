using Velmora.Data.Save;
using Velmora.Engine.Platform;

namespace Velmora.Boot;

/// <summary>
/// The save's cloud ends on the local platform of a window run: the games-service saved game
/// for the backup and the realtime database for linked players. Headless runs have no platform,
/// so the backup finds no service and the record stays local.
/// </summary>
public static class CloudSaveWiring
{
    /// <summary>The backup of one start-up; the data manager gets it at once, so its first load can compare copies.</summary>
    public static CloudSaveManager CreateBackup(DataManager data, LocalPlatform? platform, Timer timer)
    {
        PlatformGamesService? games = null;
        if (platform != null)
        {
            games = new PlatformGamesService(platform.Games);
            // A player who signed in before is signed in again without a dialog.
            games.AuthenticateSilently();
        }
        var backup = new CloudSaveManager(data, games, Delay(timer));
        data.AttachCloudSaveManager(backup);
        return backup;
    }

    /// <summary>The realtime-database access of a window run; none without a platform.</summary>
    public static DataManager WithDatabase(DataManager data, LocalPlatform? platform)
    {
        if (platform != null)
            data.AttachDatabase(new DatabaseProxy(new PlatformRealtimeDatabase(platform.Cloud.Database, platform.Cloud.Auth)));
        return data;
    }

    /// <summary>Waits on the timer's unscaled time, so retries follow the game's clock and not the wall clock.</summary>
    public static Func<TimeSpan, Task> Delay(Timer timer) => span =>
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        double end = timer.UnscaladeTime + span.TotalSeconds;
        void OnTick()
        {
            if (timer.UnscaladeTime < end) return;
            timer.POST_TICK -= OnTick;
            done.TrySetResult();
        }
        timer.POST_TICK += OnTick;
        return done.Task;
    };
}
