/*
 * Exercises the configuration loader against two in-process content hosts and a temporary folder
 * that holds a built-in copy and a cache. The loader's two events are turned into short texts in
 * _outcomes, and the tests compare that list. Each document carries its own version number, so
 * "loaded 7" tells which source won and "loaded 1" means the built-in copy. Request lists and
 * cache files then show which hosts were asked and what was kept.
 */
using Velmora.ContentHost;
using Velmora.Engine.Net;
using Velmora.Services.Difficulty;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Harness;
using Velmora.Tests.Level;

namespace Velmora.Tests.Services.Difficulty;

/// <summary>The difficulty configuration by version token against a primary and a backup content host.</summary>
public sealed class DDAConfigLoaderTests : IDisposable
{
    private readonly ContentHostServer _primary = new ContentHostServer().Start();
    private readonly ContentHostServer _backup = new ContentHostServer().Start();
    private readonly HttpGetClient _http = new(TimeSpan.FromSeconds(5));
    private readonly string _root = Path.Combine(Path.GetTempPath(), "velmora-dda-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _outcomes = new();
    private readonly DDAConfigLoader _loader;

    /// <summary>
    /// The folders must exist before the built-in copy is written. That copy has version 1, a
    /// number no hosted document here uses.
    /// </summary>
    public DDAConfigLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "streaming"));
        Directory.CreateDirectory(Path.Combine(_root, "data"));
        File.WriteAllText(Path.Combine(_root, "streaming", DDAConfigLoader.kConfigFileName), Document(1));
        _loader = NewLoader();
    }

    public void Dispose()
    {
        _http.Dispose();
        _primary.Dispose();
        _backup.Dispose();
        Directory.Delete(_root, true);
    }

    private string CacheFile => Path.Combine(_root, "data", DDAConfigLoader.kCachedConfigFileName);

    private string VersionFile => Path.Combine(_root, "data", DDAConfigLoader.kCachedVersionFileName);

    /// <summary>
    /// Every loader made here shares the hosts, the folders and the _outcomes list, so a second one
    /// sees the same cache. Preferences are given only to test the move of an old cache.
    /// </summary>
    private DDAConfigLoader NewLoader(MemoryPreferences? preferences = null)
    {
        // The backup address ends in "bucket", which is why archives put on that host need
        // "/bucket" before their path.
        var sources = new ConfigSources(_http,
            new ServiceAddresses { ContentHost = _primary.BaseAddress.ToString(), BackupHost = _backup.BaseAddress + "bucket" },
            Path.Combine(_root, "streaming"), Path.Combine(_root, "data"));
        var loader = new DDAConfigLoader(sources, preferences);
        loader.CONFIG_LOADED += (ok, config) => _outcomes.Add(ok ? "loaded " + config!.Version : "none");
        loader.LOAD_ERROR += message => _outcomes.Add("error " + message);
        return loader;
    }

    /// <summary>
    /// In a raw string with two dollar signs single braces are plain JSON and double braces are
    /// filled in. Without thresholds the member is left out entirely.
    /// </summary>
    private static string Document(int version, bool withThresholds = true) =>
        $$"""{"version": {{version}}, "targets": {"by_level_groups": []}, "strategy": {"priority_order": ["none_of_the_above"]}{{(withThresholds ? ", \"thresholds\": {}" : "")}}}""";

    private static string Archive(string token) => ContentPaths.ConfigArchive(token, DDAConfigLoader.kRemoteConfigFileName);

    /// <summary>
    /// Clears the outcomes first, so a test sees only its latest load. Wait returns quietly after
    /// 20 seconds, in which case the caller's comparison fails on an empty list.
    /// </summary>
    private void Load(string? token)
    {
        _outcomes.Clear();
        _loader.LoadFromRemoteAsync(token).Wait(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void A_newer_version_is_downloaded_and_cached_then_survives_the_host_going_down_and_a_broken_cache_falls_back_to_the_built_in_copy()
    {
        // The steps depend on each other: the v7 cache written by the first is what the second and
        // third read and the fourth breaks.
        var scenario = new Scenario();
        scenario.Step("a new token downloads the archive from the primary host and caches it", () =>
        {
            _primary.Put(Archive("v7"), ContentArchives.Zip(("dda.json", Document(7))));
            Load("v7");
            Assert.Equal(new[] { "loaded 7" }, _outcomes);
            Assert.Equal("v7", File.ReadAllText(VersionFile));
            Assert.Contains("\"version\": 7", File.ReadAllText(CacheFile));
        });
        scenario.Step("the same token loads from the cache without a request", () =>
        {
            // An unchanged request count proves that the matching version file alone let the cache
            // answer.
            int asked = _primary.Requests.Count;
            Load("v7");
            Assert.Equal(new[] { "loaded 7" }, _outcomes);
            Assert.Equal(asked, _primary.Requests.Count);
        });
        scenario.Step("with both hosts down a newer token still gets the cached version", () =>
        {
            // The hosts fail in different ways, a server error and a missing file, and neither
            // stops the loader from going on to the next source.
            _primary.Failure = ContentFailure.ServerError;
            _backup.Failure = ContentFailure.NotFound;
            Load("v8");
            Assert.Equal(new[] { "loaded 7" }, _outcomes);
            Assert.Contains(_backup.Requests, r => r.EndsWith("/v8/dda_config.zip"));
            // The version file must still say v7; otherwise the old text would pass for v8 and
            // that version would not be asked for again.
            Assert.Equal("v7", File.ReadAllText(VersionFile));
        });
        scenario.Step("a broken cache with the hosts down falls back to the built-in copy", () =>
        {
            File.WriteAllText(CacheFile, "{ broken");
            Load("v8");
            Assert.Equal(new[] { "loaded 1" }, _outcomes);
        });
    }

    [Fact]
    public void The_backup_host_answers_when_the_primary_has_nothing()
    {
        // The archive has two entries and version 3 is expected, so the first entry is the one
        // that is read.
        _backup.Put("/bucket" + Archive("v3"), ContentArchives.Zip(("first.json", Document(3)), ("second.json", Document(4))));
        Load("v3");
        Assert.Equal(new[] { "loaded 3" }, _outcomes);
        // The primary is asked once and not again before the loader turns to the backup.
        Assert.Single(_primary.Requests);
    }

    [Fact]
    public void A_corrupt_archive_from_the_primary_is_not_retried_at_the_backup()
    {
        // The primary does answer here, only with an unreadable archive. The good copy at the
        // backup stays unasked, and with no cache the built-in version 1 is used.
        _primary.Put(Archive("v4"), ContentArchives.Broken());
        _backup.Put("/bucket" + Archive("v4"), ContentArchives.Zip(("dda.json", Document(4))));
        Load("v4");
        Assert.Equal(new[] { "loaded 1" }, _outcomes);
        Assert.Empty(_backup.Requests);
    }

    /// <summary>
    /// The token becomes part of a request path, so separators, dots that climb folders and query
    /// characters must keep it from being used. Both request lists stay empty.
    /// </summary>
    [Theory]
    [InlineData("../../etc")]
    [InlineData("v1/../../x")]
    [InlineData("..")]
    [InlineData("v1?key=1")]
    [InlineData("")]
    public void A_token_that_is_not_a_plain_name_is_treated_as_no_token(string token)
    {
        Load(token);
        Assert.Equal(new[] { "loaded 1" }, _outcomes);
        Assert.Empty(_primary.Requests);
        Assert.Empty(_backup.Requests);
    }

    [Fact]
    public void A_downloaded_record_without_thresholds_is_neither_cached_nor_handed_out()
    {
        // Had the record been accepted, the outcome would be "loaded 5".
        _primary.Put(Archive("v5"), ContentArchives.Zip(("dda.json", Document(5, withThresholds: false))));
        Load("v5");
        Assert.Equal(new[] { "loaded 1" }, _outcomes);
        Assert.False(File.Exists(CacheFile));
    }

    [Fact]
    public void No_cache_and_no_built_in_copy_ends_in_an_error_and_no_record()
    {
        File.Delete(Path.Combine(_root, "streaming", DDAConfigLoader.kConfigFileName));
        Load(null);
        // Order matters: the error is reported first, then CONFIG_LOADED is raised with false,
        // which the handler records as "none".
        Assert.Equal(2, _outcomes.Count);
        Assert.StartsWith("error DDA config file not found at: ", _outcomes[0]);
        Assert.Equal("none", _outcomes[1]);
    }

    [Fact]
    public void The_cache_older_builds_kept_in_the_preferences_moves_to_the_files_once()
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(DDAConfigLoader.kOldCachedConfigKey, Document(9));
        preferences.SetString(DDAConfigLoader.kOldCachedConfigVersionKey, "v9");
        // The shared _loader was built without preferences, so this test needs a loader of its
        // own.
        var loader = NewLoader(preferences);

        loader.LoadFromRemoteAsync("v9").Wait(TimeSpan.FromSeconds(20));

        Assert.Equal(new[] { "loaded 9" }, _outcomes);
        // No request was made, so the moved cache already counted as v9 during this first load.
        // The removed key below keeps the move from happening twice.
        Assert.Empty(_primary.Requests);
        Assert.False(preferences.HasKey(DDAConfigLoader.kOldCachedConfigKey));
        Assert.Equal("v9", File.ReadAllText(VersionFile));
    }

    [Fact]
    public void Overlapping_cache_writes_never_pair_one_version_with_another_text()
    {
        // Twenty-four writers race on one pair of files. Which one wins is open, but a version
        // such as v5 must come with the text that names v5, and no temporary file may remain.
        var cache = new ConfigFileCache(Path.Combine(_root, "data"), "pair.json", "pair.txt");
        Task.WaitAll(Enumerable.Range(0, 24).Select(i => Task.Run(() => cache.WriteAsync("v" + i, "{\"v\": \"v" + i + "\"}"))).ToArray());
        var (version, json) = cache.ReadAsync().Result;
        Assert.Equal("{\"v\": \"" + version + "\"}", json);
        Assert.Empty(Directory.GetFiles(Path.Combine(_root, "data"), "*.tmp"));
    }
}
