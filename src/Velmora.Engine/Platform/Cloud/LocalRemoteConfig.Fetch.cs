namespace Velmora.Engine.Platform.Cloud;

public sealed partial class LocalRemoteConfig
{
    private async Task FetchCoreAsync(TimeSpan cacheAge)
    {
        var now = _context.Clock.GetUtcNow();
        if (_state.LastSuccessfulFetch is { } last && now - last < cacheAge && cacheAge > TimeSpan.Zero)
        {
            // Throttled: the last good fetch still counts, as with a real service.
            await Finish(LastFetchStatus.Success, null).ConfigureAwait(true);
            return;
        }

        IReadOnlyDictionary<string, string>? values = null;
        if (_source != null && _reachability?.IsReachable != false)
        {
            FetchCount++;
            var timeout = Settings.FetchTimeoutInMilliseconds > 0
                ? TimeSpan.FromMilliseconds(Settings.FetchTimeoutInMilliseconds)
                : TimeSpan.FromSeconds(30);
            try
            {
                values = await Task.Run(() => _source.FetchAsync(timeout, CancellationToken.None)).ConfigureAwait(false);
            }
            // Whatever a source throws (locked file, time-out, damaged document) is a failed fetch;
            // letting it escape would leave the last status standing and fault the caller's task.
            catch (Exception e)
            {
                Diagnostics.EngineLog.Warning("Remote configuration fetch failed: " + e.Message);
            }
        }
        await Finish(values == null ? LastFetchStatus.Failure : LastFetchStatus.Success, values).ConfigureAwait(true);
    }

    /// <summary>Applies the outcome on the main thread and resumes the caller there.</summary>
    private Task Finish(LastFetchStatus status, IReadOnlyDictionary<string, string>? values)
    {
        var source = new TaskCompletionSource<bool>();
        _context.Callbacks.Post(() =>
        {
            LastFetchStatus = status;
            if (values != null)
            {
                _state.Fetched = new Dictionary<string, string>(values, StringComparer.Ordinal);
                _state.LastSuccessfulFetch = _context.Clock.GetUtcNow();
                Save();
            }
            source.TrySetResult(true);
        });
        return source.Task;
    }
}
