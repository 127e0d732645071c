/*
 * Wraps an optional platform games service behind one cached sign-in flag that gates the
 * achievement and saved-game calls. The constructor starts a silent sign-in and
 * ManuallyAuthenticate can ask again; the service's answer to either goes to OnSignIn, which sets
 * the flag and raises ON_AUTHENTICATION_COMPLETE, the signal GameAchievements uses to report what
 * was earned. Achievement calls share one guard and catch in Achievement, while the cloud methods
 * carry their own guard. Results come through callbacks, so a caller must act on the callback or
 * event, not on the method having returned.
 */
using System.Diagnostics;
using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Platform.Games;

namespace Velmora.Services.Social;

/// <summary>
/// The game's only door to the platform's games service: a silent sign-in at start, achievements, and the
/// saved game. Every operation checks the sign-in first and answers through its callback; none throws.
/// Without a games service (no platform) every operation fails with its warning.
/// </summary>
public sealed class GooglePlayGamesManager : Manager
{
    public const string kSaveDescription = "Dunmere Save Data";

    /// <summary>
    /// Null stands for a platform without a service, so a new method must test this as well as the
    /// flag before using it.
    /// </summary>
    private readonly IGamesService? _service;
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    /// <summary>
    /// Last known sign-in result, changed only by OnSignIn and the two sign-in catch blocks; a
    /// failed achievement or save call leaves it as it was.
    /// </summary>
    private bool _isAuthenticated;

    public GooglePlayGamesManager(IGamesService? service)
    {
        _service = service;
        Log.Info(Channel.GooglePlayAchievements, "GooglePlayGamesManager: Initializing...");
        try
        {
            // The catch below receives this, so a missing service ends like a sign-in call that
            // throws: flag false, a warning, and no exception out of the constructor.
            if (service == null) throw new InvalidOperationException("No games service on this platform");
            Log.Info(Channel.GooglePlayAchievements, "PlayGamesPlatform activated");
            service.AuthenticateSilently(status => OnSignIn(status, "Google Play Games authentication failed: {0}",
                "Google Play Games authenticated successfully"));
        }
        catch (Exception e)
        {
            _isAuthenticated = false;
            Log.Warning(Channel.GooglePlayAchievements, "Games service sign-in did not start: " + e.Message);
            ON_AUTHENTICATION_COMPLETE?.Invoke(false);
        }
    }

    public event Action<bool>? ON_AUTHENTICATION_COMPLETE;
    public event Action<bool>? ON_CLOUD_SAVE_COMPLETE;
    public event Action<bool, byte[]?>? ON_CLOUD_LOAD_COMPLETE;

    public bool IsAuthenticated => _isAuthenticated;

    /// <summary>
    /// Drops the event subscribers only; a service answer arriving afterwards still runs the
    /// callback its caller passed.
    /// </summary>
    public override void Dispose()
    {
        ON_AUTHENTICATION_COMPLETE = null;
        ON_CLOUD_SAVE_COMPLETE = null;
        ON_CLOUD_LOAD_COMPLETE = null;
    }

    /// <summary>
    /// Takes the answer of both sign-ins; failed is a format string whose {0} receives the status,
    /// while succeeded is logged as it stands.
    /// </summary>
    private void OnSignIn(SignInStatus status, string failed, string succeeded)
    {
        _isAuthenticated = status == SignInStatus.Success;
        if (_isAuthenticated) Log.Info(Channel.GooglePlayAchievements, succeeded);
        else Log.Warning(Channel.GooglePlayAchievements, string.Format(failed, status));
        // Raised after the flag is set because a handler may call straight back: GameAchievements
        // unlocks achievements from this event, and Achievement would refuse them while the flag
        // was still false.
        ON_AUTHENTICATION_COMPLETE?.Invoke(_isAuthenticated);
    }

    public void ManuallyAuthenticate()
    {
        // When already signed in the service is not asked again, but the event still fires with
        // true, so listeners get an answer and GameAchievements reports its earned list once more.
        if (_isAuthenticated)
        {
            Log.Info(Channel.GooglePlayAchievements, "Already authenticated with Google Play Games");
            ON_AUTHENTICATION_COMPLETE?.Invoke(true);
            return;
        }
        try
        {
            if (_service == null) throw new InvalidOperationException("No games service on this platform");
            _service.AuthenticateManually(status => OnSignIn(status, "Google Play Games manual authentication failed: {0}",
                "Google Play Games manually authenticated successfully"));
        }
        catch (Exception e)
        {
            _isAuthenticated = false;
            Log.Exception(Channel.GooglePlayLogin, e);
            ON_AUTHENTICATION_COMPLETE?.Invoke(false);
        }
    }

    /// <summary>
    /// Reports a fixed progress of 100 through the same service call IncrementAchievement makes
    /// with its own figure. The lambda can use _service! because Achievement runs it only after its
    /// null check.
    /// </summary>
    public void UnlockAchievement(string achievementId, Action<bool>? callback) =>
        Achievement("Cannot unlock achievement: not authenticated", callback, done =>
            _service!.ReportProgress(achievementId, 100, ok =>
            {
                Log.Info(Channel.GooglePlayAchievements, ok ? "Achievement unlocked: " + achievementId : "Failed to unlock achievement: " + achievementId);
                done(ok);
            }));

    /// <summary>
    /// Passes progress on unchanged and keeps no running total here; the log writes it as a
    /// percentage, so 25 appears as "= 25%".
    /// </summary>
    public void IncrementAchievement(string achievementId, double progress, Action<bool>? callback) =>
        Achievement("Cannot increment achievement: not authenticated", callback, done =>
            _service!.ReportProgress(achievementId, progress, ok =>
            {
                Log.Info(Channel.GooglePlayAchievements, ok
                    ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "Achievement progress updated: {0} = {1}%", achievementId, progress)
                    : "Failed to update achievement progress: " + achievementId);
                done(ok);
            }));

    public void RevealAchievement(string achievementId, Action<bool>? callback) =>
        Achievement("Cannot reveal achievement: not authenticated", callback, done =>
            _service!.RevealAchievement(achievementId, ok =>
            {
                Log.Info(Channel.GooglePlayAchievements, ok ? "Achievement revealed: " + achievementId : "Failed to reveal achievement: " + achievementId);
                done(ok);
            }));

    public void ShowAchievementsUI()
    {
        if (!_isAuthenticated || _service == null)
        {
            Log.Warning(Channel.GooglePlayAchievements, "Cannot show achievements UI: not authenticated");
            return;
        }
        _service.ShowAchievementsUI();
        Log.Info(Channel.GooglePlayAchievements, "Showing achievements UI");
    }

    /// <summary>
    /// A refusal for lack of sign-in answers the callback alone; once the service has been asked,
    /// its answer goes to the callback first and then to ON_CLOUD_SAVE_COMPLETE.
    /// </summary>
    public void SaveToCloud(byte[] data, string filename, Action<bool>? callback)
    {
        if (!_isAuthenticated || _service == null)
        {
            Log.Warning(Channel.GooglePlayAchievements, "Cannot save to cloud: not authenticated");
            callback?.Invoke(false);
            return;
        }
        try
        {
            // The stopwatch starts with this manager, so the played time covers the current run
            // and not a total across runs: 90,000 ms is sent as 1 minute 30 seconds.
            var played = TimeSpan.FromMilliseconds(_sinceStart.ElapsedMilliseconds);
            _service.SaveGame(filename, data, kSaveDescription, played, status =>
            {
                bool ok = status == SavedGameStatus.Success;
                // NotFound is split off only for its own log text; it still reports false like the
                // other failures.
                if (status == SavedGameStatus.NotFound) Log.Warning(Channel.GooglePlayAchievements, $"Failed to open save file for writing: {status}");
                else if (ok) Log.Info(Channel.GooglePlayAchievements, "Cloud save successful: " + filename);
                else Log.Warning(Channel.GooglePlayAchievements, $"Cloud save failed: {status}");
                callback?.Invoke(ok);
                ON_CLOUD_SAVE_COMPLETE?.Invoke(ok);
            });
        }
        catch (Exception e)
        {
            Log.Exception(Channel.GooglePlayAchievements, e);
            callback?.Invoke(false);
            ON_CLOUD_SAVE_COMPLETE?.Invoke(false);
        }
    }

    public void LoadFromCloud(string filename, Action<bool, byte[]?>? callback)
    {
        if (!_isAuthenticated || _service == null)
        {
            Log.Warning(Channel.GooglePlayAchievements, "Cannot load from cloud: not authenticated");
            callback?.Invoke(false, null);
            return;
        }
        try
        {
            _service.LoadGame(filename, (status, bytes) =>
            {
                bool ok = status == SavedGameStatus.Success;
                if (status == SavedGameStatus.NotFound) Log.Warning(Channel.GooglePlayAchievements, $"Failed to open save file for reading: {status}");
                else if (ok) Log.Info(Channel.GooglePlayAchievements, $"Cloud load successful: {filename}, size: {bytes?.Length ?? 0} bytes");
                else Log.Warning(Channel.GooglePlayAchievements, $"Cloud load failed: {status}");
                // Data is non-null exactly when ok is true: a success with null bytes becomes an
                // empty array, so a listener can tell an empty save (true, length 0) from a failed
                // load (false, null). The callback and the event receive the same array, so a
                // callback that alters it changes what event listeners see.
                var data = ok ? bytes ?? [] : null;
                callback?.Invoke(ok, data);
                ON_CLOUD_LOAD_COMPLETE?.Invoke(ok, data);
            });
        }
        catch (Exception e)
        {
            Log.Exception(Channel.GooglePlayAchievements, e);
            callback?.Invoke(false, null);
            ON_CLOUD_LOAD_COMPLETE?.Invoke(false, null);
        }
    }

    public void GetCloudSaveMetadata(string filename, Action<bool, object?>? callback)
    {
        if (!_isAuthenticated || _service == null)
        {
            Log.Warning(Channel.GooglePlayAchievements, "Cannot get cloud save metadata: not authenticated");
            callback?.Invoke(false, null);
            return;
        }
        _service.GetMetadata(filename, (status, metadata) =>
        {
            bool ok = status == SavedGameStatus.Success;
            if (ok) Log.Info(Channel.GooglePlayAchievements, "Cloud save metadata retrieved: " + filename);
            else Log.Warning(Channel.GooglePlayAchievements, $"Failed to get cloud save metadata: {status}");
            // The metadata is handed on as the service gave it, even when ok is false, so a caller
            // should go by the flag first.
            callback?.Invoke(ok, metadata);
        });
    }

    /// <summary>
    /// Answers through the callback alone; no event announces a deletion, so the caller must tell
    /// anyone else who depends on the save.
    /// </summary>
    public void DeleteCloudSave(string filename, Action<bool>? callback)
    {
        if (!_isAuthenticated || _service == null)
        {
            Log.Warning(Channel.GooglePlayAchievements, "Cannot delete cloud save: not authenticated");
            callback?.Invoke(false);
            return;
        }
        _service.DeleteGame(filename, status =>
        {
            bool ok = status == SavedGameStatus.Success;
            if (ok) Log.Info(Channel.GooglePlayAchievements, "Cloud save deleted: " + filename);
            else Log.Warning(Channel.GooglePlayAchievements, $"Failed to delete cloud save: {status}");
            callback?.Invoke(ok);
        });
    }

    // The sign-in is checked first; the service's answer, or an exception as false, goes to the callback.
    private void Achievement(string notAuthenticated, Action<bool>? callback, Action<Action<bool>> ask)
    {
        if (!_isAuthenticated || _service == null)
        {
            Log.Warning(Channel.GooglePlayAchievements, notAuthenticated);
            callback?.Invoke(false);
            return;
        }
        try
        {
            // The wrapper gives ask a callback that is never null, so the lambdas can call
            // done(ok) unchecked even when the caller passed null, as GameAchievements does.
            ask(ok => callback?.Invoke(ok));
        }
        catch (Exception e)
        {
            Log.Exception(Channel.GooglePlayAchievements, e);
            callback?.Invoke(false);
        }
    }
}
