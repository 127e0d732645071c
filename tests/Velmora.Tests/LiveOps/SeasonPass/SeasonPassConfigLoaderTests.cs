/*
 * Checks which copy of the season document the loader serves for a version token: a download, the
 * cached copy or the built-in one. The constructor makes temporary streaming and data folders,
 * writes a valid built-in document and records both loader events as strings in one list. Each
 * test prepares archives or failures on the two local hosts, calls Load and compares that list
 * with the expected outcome. xUnit makes a new instance for each test case, so the hosts and
 * folders start fresh, while the steps of one scenario build on the cache left by the step before.
 */
using Velmora.ContentHost;
using Velmora.Engine.Net;
using Velmora.LiveOps.SeasonPass;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Harness;

namespace Velmora.Tests.LiveOps.SeasonPass;

/// <summary>The season pass document by version token against a primary and a backup content host.</summary>
public sealed class SeasonPassConfigLoaderTests : IDisposable
{
    private readonly ContentHostServer _primary = new ContentHostServer().Start();
    private readonly ContentHostServer _backup = new ContentHostServer().Start();
    private readonly HttpGetClient _http = new(TimeSpan.FromSeconds(5));
    private readonly string _root = Path.Combine(Path.GetTempPath(), "velmora-sp-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _outcomes = new();
    private readonly SeasonPassConfigLoader _loader;

    public SeasonPassConfigLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "streaming"));
        Directory.CreateDirectory(Path.Combine(_root, "data"));
        File.WriteAllText(Path.Combine(_root, "streaming", SeasonPassConfigLoader.kConfigFileName), Document("built-in"));
        // The backup address carries a path prefix, so an archive meant for it must be put under
        // /oskirra, while the primary serves from its root.
        var sources = new ConfigSources(_http,
            new ServiceAddresses { ContentHost = _primary.BaseAddress.ToString(), BackupHost = _backup.BaseAddress + "oskirra" },
            Path.Combine(_root, "streaming"), Path.Combine(_root, "data"));
        _loader = new SeasonPassConfigLoader(sources);
        // Both handlers write to the same list, so tests can check the order of the events as well
        // as their number. The config is read only when the load succeeded.
        _loader.CONFIG_LOADED += (ok, config) => _outcomes.Add(ok ? "loaded " + config!.Season : "none");
        _loader.LOAD_ERROR += message => _outcomes.Add("error " + message);
    }

    public void Dispose()
    {
        _http.Dispose();
        _primary.Dispose();
        _backup.Dispose();
        Directory.Delete(_root, true);
    }

    private string CacheFile => Path.Combine(_root, "data", SeasonPassConfigLoader.kCachedConfigFileName);

    private string VersionFile => Path.Combine(_root, "data", SeasonPassConfigLoader.kCachedVersionFileName);

    private static string Document(string season) => SeasonPassDocuments.Json(SeasonPassDocuments.Small(season));

    private static string Archive(string token) => ContentPaths.ConfigArchive(token, SeasonPassConfigLoader.kRemoteConfigFileName);

    private void Load(string? token)
    {
        // Clearing first leaves only the events of this load. The 20 second limit is longer than
        // the client's 5 second timeout, so one slow request does not fail the wait by itself.
        _outcomes.Clear();
        Assert.True(_loader.LoadFromRemoteAsync(token).Wait(TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void A_token_downloads_once_then_serves_from_the_cache_and_a_broken_download_keeps_the_good_cache()
    {
        var scenario = new Scenario();
        scenario.Step("token 2 is fetched from the primary host and cached with its token", () =>
        {
            _primary.Put(Archive("2"), ContentArchives.Zip(("season_pass_config.json", Document("two"))));
            Load("2");
            Assert.Equal(["loaded two"], _outcomes);
            Assert.Equal("2", File.ReadAllText(VersionFile));
        });
        scenario.Step("the same token asks no host", () =>
        {
            // The count is taken before the load because the list already holds the request for
            // the first download.
            int asked = _primary.Requests.Count;
            Load("2");
            Assert.Equal(["loaded two"], _outcomes);
            Assert.Equal(asked, _primary.Requests.Count);
        });
        scenario.Step("token 3 whose archive holds no JSON falls back to the cache of token 2, which stays", () =>
        {
            // The archive itself opens, but its document does not parse. Both cache files are
            // checked because they belong together: a version file moved on to 3 beside the old
            // document would make the next load of token 3 serve season two without asking a host.
            _primary.Put(Archive("3"), ContentArchives.Zip(("season_pass_config.json", "{ not json")));
            Load("3");
            Assert.Equal(["loaded two"], _outcomes);
            Assert.Equal("2", File.ReadAllText(VersionFile));
            Assert.Contains("\"two\"", File.ReadAllText(CacheFile));
        });
        scenario.Step("with an empty document file the cache counts as absent and the built-in copy serves", () =>
        {
            // The version file still says 2, so only the empty document rules the cache out. With
            // both hosts failing for token 4, the built-in copy is the last source left.
            File.WriteAllText(CacheFile, "");
            _primary.Failure = ContentFailure.ServerError;
            _backup.Failure = ContentFailure.NotFound;
            Load("4");
            Assert.Equal(["loaded built-in"], _outcomes);
        });
    }

    [Fact]
    public void The_backup_host_serves_when_the_primary_answers_with_an_error()
    {
        _primary.Failure = ContentFailure.ServerError;
        _backup.Put("/oskirra" + Archive("3"), ContentArchives.Zip(("season_pass_config.json", Document("three"))));
        Load("3");
        Assert.Equal(["loaded three"], _outcomes);
        Assert.Equal("3", File.ReadAllText(VersionFile));
    }

    /// <summary>
    /// The token becomes part of the archive's path, where slashes, a query or an escaped slash
    /// would change what is asked for. The empty request lists show that such a token is refused
    /// before a request is made, not after a failed one.
    /// </summary>
    [Theory]
    [InlineData("../../etc")]
    [InlineData("3/../../x")]
    [InlineData("3?key=1")]
    [InlineData("3%2F..")]
    [InlineData("")]
    public void A_token_that_is_not_a_plain_name_never_reaches_a_host(string token)
    {
        Load(token);
        Assert.Equal(["loaded built-in"], _outcomes);
        Assert.Empty(_primary.Requests);
        Assert.Empty(_backup.Requests);
    }

    [Fact]
    public void A_built_in_copy_that_fails_validation_leaves_the_season_off()
    {
        var broken = SeasonPassDocuments.Small();
        // The document still parses, but step number 2 now appears twice, so validation refuses
        // it. The outcome is a single "none" with no error event, unlike the missing file below,
        // which reports an error first and then "none".
        broken.Steps!.Add(new SeasonPassStep { Step = 2, Keys = 1, Free = new() { Coins = 1 }, Golden = new() { Coins = 1 } });
        File.WriteAllText(Path.Combine(_root, "streaming", SeasonPassConfigLoader.kConfigFileName), SeasonPassDocuments.Json(broken));
        Load(null);
        Assert.Equal(["none"], _outcomes);

        File.Delete(Path.Combine(_root, "streaming", SeasonPassConfigLoader.kConfigFileName));
        Load(null);
        Assert.Equal(2, _outcomes.Count);
        Assert.StartsWith("error SeasonPass fallback file not found: ", _outcomes[0]);
        Assert.Equal("none", _outcomes[1]);
    }
}
