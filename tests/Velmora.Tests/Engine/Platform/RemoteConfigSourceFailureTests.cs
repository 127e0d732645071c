/*
 * Checks that remote config treats a source's exception as an ordinary failed fetch, and that
 * unreadable documents parse to null. A stub source supplies the failures, so no file or network
 * is involved.
 */
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Tests.Engine.Platform;

public sealed class RemoteConfigSourceFailureTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private sealed class ThrowingSource(Exception error) : IRemoteConfigSource
    {
        /// <summary>
        /// The error arrives through a faulted task, as from a real asynchronous fetch, so it
        /// surfaces when the config awaits it.
        /// </summary>
        public Task<IReadOnlyDictionary<string, string>?> FetchAsync(TimeSpan timeout, CancellationToken cancellationToken) =>
            Task.FromException<IReadOnlyDictionary<string, string>?>(error);
    }

    public static TheoryData<Exception> SourceFailures => new()
    {
        new UnauthorizedAccessException("settings file locked"),
        new TaskCanceledException("timed out"),
        new InvalidDataException("damaged document"),
    };

    [Theory]
    [MemberData(nameof(SourceFailures))]
    public void A_source_that_fails_is_a_failed_fetch_and_the_defaults_stay(Exception failure)
    {
        var rc = new LocalRemoteConfig(_fx.Context, new ThrowingSource(failure));
        _fx.Run(rc.SetDefaultsAsync(new Dictionary<string, string> { ["DDA"] = "builtin" }));

        // Fetching reports false instead of letting the exception escape, even for a cancellation
        // nobody requested.
        Assert.False(_fx.Run(rc.FetchAndActivateAsync()));

        Assert.Equal(LastFetchStatus.Failure, rc.LastFetchStatus);
        Assert.Equal(new RemoteConfigValue("builtin", RemoteConfigValueSource.DefaultValue), rc.GetValue("DDA"));
    }

    /// <summary>
    /// In turn: a repeated key, a root that is an array, a document cut short, and no text at all.
    /// The repeated key yields null rather than letting the first or last value win.
    /// </summary>
    [Theory]
    [InlineData("{\"DDA\":\"v1\",\"DDA\":\"v2\"}")]
    [InlineData("[1,2]")]
    [InlineData("{\"DDA\":")]
    [InlineData("")]
    public void A_document_that_does_not_read_as_one_object_gives_no_values(string json)
    {
        Assert.Null(IRemoteConfigSource.ParseDocument(json));
    }
}
