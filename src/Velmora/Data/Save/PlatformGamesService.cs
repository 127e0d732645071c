/*
 * Turns each callback of the platform games service into a task: a call creates a completion
 * source, hands the service a callback that completes it, and returns its task at once. Statuses
 * shrink to flags on the way, so callers never see the platform's own codes.
 */
using Velmora.Engine.Platform.Games;

namespace Velmora.Data.Save;

/// <summary>The platform games service (callback style) as the backup's awaitable saved-game store.</summary>
public sealed class PlatformGamesService : IGamesService
{
    /// <summary>
    /// Written with its full namespace because the bare name here means the save's own interface,
    /// which this class implements.
    /// </summary>
    private readonly Velmora.Engine.Platform.Games.IGamesService _service;

    public PlatformGamesService(Velmora.Engine.Platform.Games.IGamesService service) => _service = service;

    public bool IsSignedIn => _service.IsAuthenticated;

    /// <summary>
    /// Raised only by the callback of AuthenticateSilently, with false when the sign-in did not
    /// succeed.
    /// </summary>
    public event Action<bool>? ON_AUTHENTICATION_COMPLETE;

    /// <summary>Silent sign-in; the outcome is announced to the backup.</summary>
    public void AuthenticateSilently() =>
        _service.AuthenticateSilently(status => ON_AUTHENTICATION_COMPLETE?.Invoke(status == SignInStatus.Success));

    public Task<(bool ok, byte[]? data)> LoadSavedGameAsync(string name)
    {
        // Continuations run asynchronously, so awaiting code never runs inside the service's
        // callback.
        var done = new TaskCompletionSource<(bool, byte[]?)>(TaskCreationOptions.RunContinuationsAsynchronously);
        // NotFound gives (true, null), which lets a caller tell an absent saved game from a failed
        // load, (false, null).
        _service.LoadGame(name, (status, data) => done.TrySetResult(status switch
        {
            SavedGameStatus.Success => (true, data),
            SavedGameStatus.NotFound => (true, null),
            _ => (false, null),
        }));
        return done.Task;
    }

    public Task<bool> SaveSavedGameAsync(string name, byte[] data)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        _service.SaveGame(name, data, "Velmora progress", TimeSpan.Zero, status => done.TrySetResult(status == SavedGameStatus.Success));
        return done.Task;
    }

    public Task<bool> DeleteSavedGameAsync(string name)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        // NotFound counts as false here, unlike in a load.
        _service.DeleteGame(name, status => done.TrySetResult(status == SavedGameStatus.Success));
        return done.Task;
    }
}
