/*
 * Picks a cloud target for the player's record, uploads the record as UTF-8 text to one named
 * saved game, and reads or deletes that saved game. SaveToCloudAsync holds the _isSyncing flag
 * while AttemptSaveAsync and HandleSaveRetry call each other until the save succeeds, is ruled out
 * or runs out of retries. An account key makes Firebase the target; writing there is left to
 * DataManager, and the games service then only receives a backup copy. Loading returns a
 * CloudLoadResult, and DataManager decides whether the record replaces the local one.
 */
using System.Globalization;
using System.Text;
using Velmora.Core;

namespace Velmora.Data.Save;

/// <summary>
/// Backs the record up to the games service's saved game and reads it back for a guest on a new
/// device. One backup runs at a time; a failed write is retried a few times.
/// </summary>
public sealed class CloudSaveManager : Manager
{
    public const string kCloudSaveFilename = "dunmere_save_v1";
    /// <summary>
    /// Counts retries after the first attempt, so one save makes at most 4 attempts with 3 waits of
    /// 5 seconds between them.
    /// </summary>
    public const int kCloudSaveMaxRetries = 3;
    public const float kCloudSaveRetryDelay = 5.0f;
    /// <summary>
    /// Compared with the UTF-8 byte count, not the character count: 3 * 1024 * 1024 = 3145728
    /// bytes.
    /// </summary>
    public const int kCloudSaveMaxSize = 3145728;

    private readonly DataManager _dataManager;
    private readonly IGamesService? _gamesService;
    private readonly Func<TimeSpan, Task> _delay;
    /// <summary>
    /// Lives in a field because each retry is a fresh AttemptSaveAsync call; success and reaching
    /// the limit both set it back to 0.
    /// </summary>
    private int _saveRetryCount;
    /// <summary>
    /// Stays true through the retry waits too, so a second save requested during a 5 second pause
    /// is refused.
    /// </summary>
    private bool _isSyncing;
    private CloudSaveSource _currentSource;

    /// <param name="delay">Waits between retries; the game passes its timer's delay, tests a manual one.</param>
    public CloudSaveManager(DataManager dataManager, IGamesService? gamesService, Func<TimeSpan, Task> delay)
    {
        _dataManager = dataManager;
        _gamesService = gamesService;
        _delay = delay;
    }

    /// <summary>
    /// Raised once per save that ran to its end, after the last retry; a call refused because
    /// another sync is running raises nothing.
    /// </summary>
    public event Action<bool>? ON_CLOUD_SYNC_COMPLETE;

    /// <summary>
    /// Raised after a successful save or a load that found a record, even if the source is the same
    /// as before; a load that falls back to None does not raise it.
    /// </summary>
    public event Action<CloudSaveSource>? ON_CLOUD_SOURCE_CHANGED;

    public bool IsSyncing => _isSyncing;

    public CloudSaveSource CurrentSource => _currentSource;

    /// <summary>
    /// The pattern is false for a null service as well, which is why methods that test this first
    /// can use _gamesService! afterwards.
    /// </summary>
    public bool IsGamesServiceSignedIn => _gamesService is { IsSignedIn: true };

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        if (_gamesService != null) _gamesService.ON_AUTHENTICATION_COMPLETE += OnGooglePlayAuthenticationChanged;
    }

    public override void Dispose()
    {
        if (_gamesService != null) _gamesService.ON_AUTHENTICATION_COMPLETE -= OnGooglePlayAuthenticationChanged;
        ON_CLOUD_SYNC_COMPLETE = null;
        ON_CLOUD_SOURCE_CHANGED = null;
    }

    private void OnGooglePlayAuthenticationChanged(bool isAuthenticated)
    {
        if (isAuthenticated) Log.Info(Channel.Core, "Google Play Games authenticated - cloud saves now available");
    }

    /// <summary>
    /// The account key is tested first, so a linked player gets Firebase even while signed in to
    /// the games service; only a guest can get GooglePlayGames.
    /// </summary>
    public CloudSaveSource DetermineCloudSource()
    {
        if (!string.IsNullOrEmpty(_dataManager.CurrentUserAuthKey)) return CloudSaveSource.Firebase;
        return IsGamesServiceSignedIn ? CloudSaveSource.GooglePlayGames : CloudSaveSource.None;
    }

    public async Task<bool> SaveToCloudAsync()
    {
        if (_isSyncing)
        {
            Log.Warning(Channel.Core, "Cloud sync already in progress, skipping");
            return false;
        }
        _isSyncing = true;
        bool outcome = false;
        try
        {
            outcome = await AttemptSaveAsync();
        }
        finally
        {
            _isSyncing = false;
        }
        // The flag is already cleared here, so a handler may start another save without being
        // refused.
        ON_CLOUD_SYNC_COMPLETE?.Invoke(outcome);
        return outcome;
    }

    private async Task<bool> AttemptSaveAsync()
    {
        CloudSaveSource target = CloudSaveSource.None;
        try
        {
            target = DetermineCloudSource();
            // The early returns in this block bypass HandleSaveRetry: a missing sign-in, a missing
            // id or an oversized record would not be cured by waiting 5 seconds.
            if (target == CloudSaveSource.None)
            {
                Log.Info(Channel.Core, "No cloud service authenticated, skipping cloud save");
                return false;
            }
            DataManager.User? user = _dataManager.CurrentUser;
            if (user?.Id == null)
            {
                Log.Warning(Channel.Core, "No user data to save to cloud");
                return false;
            }
            // Serialized before the first await, so the upload carries one consistent state of the
            // record. A retry comes back through here and sends the record as it is by then.
            byte[] bytes = Encoding.UTF8.GetBytes(ProfileSerializer.Serialize(user));
            if (target == CloudSaveSource.GooglePlayGames && bytes.Length > kCloudSaveMaxSize)
            {
                Log.Error(Channel.Core, string.Format(CultureInfo.InvariantCulture,
                    "Save data too large for Google Cloud: {0} bytes (max: {1})", bytes.Length, kCloudSaveMaxSize));
                return false;
            }

            bool outcome = false;
            // Tests the service rather than the target, so a Firebase player who is also signed in
            // here gets a backup copy, and that upload decides the outcome.
            if (IsGamesServiceSignedIn)
            {
                outcome = await SaveToGooglePlayCloudAsync(bytes);
                if (outcome)
                    Log.Info(Channel.Core, target == CloudSaveSource.Firebase
                        ? "Cloud backup successful: saved to both Firebase (primary) and Google Play Cloud (backup)"
                        : "Cloud save successful: saved to Google Play Cloud");
            }
            else if (target == CloudSaveSource.Firebase)
            {
                Log.Info(Channel.Core, "Firebase save is handled by DataManager (Google Play Cloud backup not available)");
                // Counts as success although nothing is uploaded here; otherwise a linked player
                // without the games service would go through every retry.
                outcome = true;
            }
            else
            {
                Log.Warning(Channel.Core, "No cloud service available for backup");
            }

            if (outcome)
            {
                _saveRetryCount = 0;
                _currentSource = target;
                ON_CLOUD_SOURCE_CHANGED?.Invoke(target);
                Log.Info(Channel.Core, "Cloud save successful to " + target);
                return true;
            }
            Log.Warning(Channel.Core, "Cloud save failed to " + target);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
        // Reached both when the upload reports false and when an exception was logged, so the two
        // kinds of failure share one retry budget.
        return await HandleSaveRetry();
    }

    public async Task<bool> HandleSaveRetry()
    {
        if (_saveRetryCount < kCloudSaveMaxRetries)
        {
            _saveRetryCount++;
            Log.Info(Channel.Core, string.Format(CultureInfo.InvariantCulture,
                "Retrying cloud save in {0}s (attempt {1}/{2})", kCloudSaveRetryDelay, _saveRetryCount, kCloudSaveMaxRetries));
            await _delay(TimeSpan.FromSeconds(kCloudSaveRetryDelay));
            // Starts over instead of resending the old bytes, so a sign-in or account change
            // during the wait is taken into account.
            return await AttemptSaveAsync();
        }
        Log.Warning(Channel.Core, "Cloud save retry limit reached");
        _saveRetryCount = 0;
        return false;
    }

    public async Task<CloudLoadResult> LoadFromCloudAsync()
    {
        CloudSaveSource source = DetermineCloudSource();
        if (source == CloudSaveSource.Firebase)
        {
            Log.Info(Channel.Core, "Firebase user - data will be loaded by DataManager");
            // Answered is false because the games service was not asked.
            return new CloudLoadResult(false, null, CloudSaveSource.Firebase);
        }
        if (source == CloudSaveSource.GooglePlayGames)
        {
            CloudLoadResult read = await LoadFromGooglePlayCloudAsync();
            if (read.Record != null)
            {
                _currentSource = CloudSaveSource.GooglePlayGames;
                ON_CLOUD_SOURCE_CHANGED?.Invoke(_currentSource);
                return read;
            }
            _currentSource = CloudSaveSource.None;
            // Only Source changes; Answered is kept, so the caller can still tell an empty saved
            // game (true) from a failed read (false).
            return read with { Source = CloudSaveSource.None };
        }
        _currentSource = CloudSaveSource.None;
        return new CloudLoadResult(false, null, CloudSaveSource.None);
    }

    public async Task<CloudLoadResult> LoadFromGooglePlayCloudAsync()
    {
        if (!IsGamesServiceSignedIn) return new CloudLoadResult(false, null, CloudSaveSource.None);
        (bool ok, byte[]? data) = await _gamesService!.LoadSavedGameAsync(kCloudSaveFilename);
        if (!ok) return new CloudLoadResult(false, null, CloudSaveSource.GooglePlayGames);
        // An empty saved game is a real answer: DataManager then marks the cloud copy as checked,
        // which lets a guest record be uploaded.
        if (data == null || data.Length == 0) return new CloudLoadResult(true, null, CloudSaveSource.GooglePlayGames);
        try
        {
            DataManager.User? user = DataManager.Deserialize<DataManager.User>(Encoding.UTF8.GetString(data));
            return new CloudLoadResult(true, user, CloudSaveSource.GooglePlayGames);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
            // Data that cannot be parsed is reported as not answered, so DataManager does not take
            // it as a checked copy and a guest record is not uploaded over it on that basis.
            return new CloudLoadResult(false, null, CloudSaveSource.GooglePlayGames);
        }
    }

    public async Task<bool> SaveToGooglePlayCloudAsync(byte[] data)
    {
        if (!IsGamesServiceSignedIn) return false;
        return await _gamesService!.SaveSavedGameAsync(kCloudSaveFilename, data);
    }

    public async Task<bool> DeleteCloudSaveAsync()
    {
        if (!IsGamesServiceSignedIn)
        {
            Log.Info(Channel.Core, "Cannot delete cloud save: not authenticated with Google Play Games");
            return false;
        }
        if (_isSyncing)
        {
            Log.Info(Channel.Core, "Cloud sync in progress, waiting before delete...");
            // Waits at most 100 times 100 ms, about 10 seconds, for a running save that could
            // write the saved game again; after that the delete is sent either way.
            for (int waited = 0; _isSyncing && waited < 100; waited++) await _delay(TimeSpan.FromMilliseconds(100));
        }
        bool deleted = await _gamesService!.DeleteSavedGameAsync(kCloudSaveFilename);
        if (deleted) Log.Info(Channel.Core, "Cloud save deleted successfully");
        else Log.Warning(Channel.Core, "Failed to delete cloud save");
        return deleted;
    }
}
