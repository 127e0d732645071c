/*
 * Takes bundles from manifest to usable asset: from a host, from the versioned cache or from the
 * streaming assets, including the ways each can fail. A test writes a manifest, calls
 * Manager.Initialize, requests a prefab and steps frames until its handle or bundle settles. Hosts
 * are told beforehand what to serve or how to fail, and their request lists then show which
 * address was tried and how often. Two tests swap in a client whose replies they give by hand, to
 * look at a request while it is still running. The last two check how analytics error texts are
 * shortened.
 */
using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.ContentHost;
using Velmora.Engine.Net;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Bundles;

/// <summary>Bundles fetched from the loopback content host into the versioned cache, and opened again offline.</summary>
public class BundleLoadingTests : IDisposable
{
    /// <summary>
    /// One remote bundle at version 2 holding a template and a sprite. "Internal": false matters,
    /// because an entry without it is taken from the streaming assets and no host would be asked.
    /// </summary>
    private const string kManifest = """
        [ { "Path": "restaurants", "Name": "restaurants", "Internal": false, "Version": 2,
            "Prefabs": ["Restaurants/Pizza", "Sprites/Pizza/sign"] } ]
        """;

    private readonly ContentHostServer _primary = new ContentHostServer().Start();
    private readonly ContentHostServer _backup = new ContentHostServer().Start();
    private readonly HttpGetClient _http = new(TimeSpan.FromSeconds(10));
    private readonly ContentFixture _f;
    /// <summary>
    /// The file name under which the cache stores the bundle and both hosts serve it, so every path
    /// here has to be built from the same value.
    /// </summary>
    private readonly string _file = BundleData.GetFullPath("restaurants");

    /// <summary>
    /// The manifest has to be in place before Initialize. Tests that need other entries overwrite
    /// it first.
    /// </summary>
    public BundleLoadingTests()
    {
        _f = new ContentFixture(Settings(), _http);
        _f.WriteManifest(kManifest);
    }

    public void Dispose()
    {
        _f.Dispose();
        _http.Dispose();
        _primary.Dispose();
        _backup.Dispose();
    }

    /// <summary>
    /// Builds a fresh object on each call, so a rebuilt fixture gets the same two hosts without
    /// sharing a settings instance.
    /// </summary>
    private ContentSettings Settings() => new()
    {
        ContentHost = _primary.BaseAddress.ToString(),
        BackupHost = _backup.BaseAddress.ToString(),
    };

    /// <summary>
    /// The version is a folder of its own in the address, so a bundle put under version 2 is found
    /// only by a manifest that asks for version 2.
    /// </summary>
    private string PrimaryPath(uint version) => $"/velmora/AddressableAssets/Android/{version}/{_file}";

    private string BackupPath(uint version) => $"/oskirra/velmora/AddressableAssets/Android/{version}/{_file}";

    /// <summary>
    /// The sign becomes the name of the template inside, which lets a test tell which copy of the
    /// bundle was opened.
    /// </summary>
    private static byte[] BundleZip(string sign = "Pizza") => ContentFixture.Zip(
        ("Restaurants/Pizza.json", ContentFixture.Utf8(ContentFixture.Template(sign))),
        ("Sprites/Pizza/sign.png", ContentFixture.Png(200, 40, 40)));

    [Fact]
    public async Task A_bundle_is_downloaded_cached_by_version_older_versions_go_and_the_next_start_loads_it_offline()
    {
        var cache = _f.Sources.BundleCache;
        // Plants an outdated copy whose template is named "Old". Opening it by mistake would show
        // up in the name check below.
        cache.Install(_file, 1, BundleZip("Old"), removeOlder: false);
        _primary.Put(PrimaryPath(2), BundleZip());
        var responses = new List<(string, long)>();
        _f.Bundles.OnBundleResponse = (url, code, _) => responses.Add((url, code));
        await _f.Manager.Initialize();

        var pizza = _f.Manager.Get("Restaurants/Pizza");
        Assert.Single(_f.Manager.Loading);
        Assert.True(_f.StepUntil(() => !pizza.IsLoading));
        Assert.True(pizza.IsCompleted, pizza.Error);
        Assert.Equal("Pizza", Assert.IsType<ObjectTemplate>(pizza.Asset).Name);
        // Installing version 2 has removed version 1, so the cache holds one version of the file.
        Assert.Equal([2u], cache.CachedVersions(_file));
        // The base address already ends in a slash, so the leading one of the path is trimmed to
        // avoid a double slash in the expected address.
        Assert.Equal([(_primary.BaseAddress + PrimaryPath(2).TrimStart('/'), 200L)], responses);

        // Next start, no network at all: the cached version opens without a request.
        int requests = _primary.Requests.Count;
        // No client and no host addresses: from here on, only the cache left by the first part can
        // supply the bundle.
        _f.Rebuild(settings: new ContentSettings(), http: null);
        _f.WriteManifest(kManifest);
        await _f.Manager.Initialize();
        var offline = _f.Manager.Get("Restaurants/Pizza");
        var sign = _f.Manager.Get("Sprites/Pizza/sign", priority: PrefabPriority.BelowNormal);
        Assert.True(_f.StepUntil(() => !offline.IsLoading && !sign.IsLoading));
        Assert.True(offline.IsCompleted, offline.Error);
        Assert.IsType<Sprite>(sign.Asset);
        // Two prefabs of one bundle share a single opened bundle instead of opening the file
        // twice.
        Assert.Same(offline.Bundle, sign.Bundle);
        Assert.Equal(requests, _primary.Requests.Count);
        Assert.True(_f.Bundles.IsCached("restaurants"));
    }

    [Fact]
    public async Task Link_counts_are_mirrored_into_the_bundle_and_an_unlinked_bundle_is_swept()
    {
        _primary.Put(PrimaryPath(2), BundleZip());
        await _f.Manager.Initialize();
        var pizza = _f.Manager.Get("Restaurants/Pizza");
        // The bundle is attached to the handle by Get itself, before anything has been downloaded.
        var bundle = pizza.Bundle!;
        Assert.Equal(1, bundle.PrefabsCountMap[pizza]); // the waiting load holds it
        Assert.True(_f.StepUntil(() => !pizza.IsLoading));
        // The load's own hold ends with the load. With no instances yet, nothing links to the
        // bundle.
        Assert.Empty(bundle.PrefabsCountMap);

        var kitchen = new SceneObject("Kitchen");
        var a = pizza.Instantiate(kitchen)!;
        var b = pizza.Instantiate(kitchen)!;
        // Each instance counts as one link, so two instances of the same prefab give 2 under a
        // single key.
        Assert.Equal(2, bundle.PrefabsCountMap[pizza]);
        // A sweep while links remain must leave the bundle in use; otherwise the two instances
        // would lose their assets.
        _f.Manager.Collect();
        Assert.Equal(1, _f.Bundles.UsedCount);

        _f.Manager.Release(a);
        _f.Manager.Release(b);
        Assert.Empty(bundle.PrefabsCountMap);
        _f.Manager.Collect();
        // Releasing both instances empties the map, and the next sweep drops the bundle from the
        // used and the unused set alike, closing its archive.
        Assert.Equal(0, _f.Bundles.UsedCount + _f.Bundles.NotUsedCount);
        Assert.Null(bundle.AssetBundle);
        Assert.True(a.IsDestroyed);
    }

    [Fact]
    public async Task A_failing_content_host_is_followed_by_the_backup_host()
    {
        _primary.Failure = ContentFailure.ServerError;
        _backup.Put(BackupPath(2), BundleZip());
        await _f.Manager.Initialize();
        var pizza = _f.Manager.Get("Restaurants/Pizza");
        Assert.True(_f.StepUntil(() => !pizza.IsLoading));
        Assert.True(pizza.IsCompleted, pizza.Error);
        // One server error is enough to leave the primary host; the second attempt already goes to
        // the backup.
        Assert.Single(_primary.Requests);
        Assert.Equal([BackupPath(2)], _backup.Requests);
    }

    /// <summary>
    /// A missing file, an unreadable archive and an empty body are all treated as failed attempts,
    /// with the same count and the same outcome.
    /// </summary>
    [Theory]
    [InlineData(ContentFailure.NotFound)]
    [InlineData(ContentFailure.BrokenArchive)]
    [InlineData(ContentFailure.EmptyBody)]
    public async Task Five_failed_attempts_unload_the_waiting_handles_and_a_later_request_starts_over(ContentFailure failure)
    {
        _primary.Failure = failure;
        _backup.Failure = failure;
        await _f.Manager.Initialize();
        var pizza = _f.Manager.Get("Restaurants/Pizza");
        var bundle = pizza.Bundle!;
        Assert.True(_f.StepUntil(() => !pizza.IsLoading));
        Assert.False(pizza.IsCompleted);
        Assert.True(bundle.IsError);
        // Five attempts in all: one on the primary host, as the next line shows, and so four on
        // the backup.
        Assert.Equal(5, _primary.Requests.Count + _backup.Requests.Count);
        Assert.Single(_primary.Requests);
        // A body that arrived but could not be used must not stay in the cache, or the next start
        // would try to open it.
        Assert.Empty(_f.Sources.BundleCache.CachedVersions(_file));

        _primary.Failure = ContentFailure.None;
        _primary.Put(PrimaryPath(2), BundleZip());
        // The failed handle and bundle are not reused. A new request gets new objects and a new
        // round of attempts, and so succeeds now that the host works.
        var again = _f.Manager.Get("Restaurants/Pizza");
        Assert.NotSame(pizza, again);
        Assert.NotSame(bundle, again.Bundle);
        Assert.True(_f.StepUntil(() => !again.IsLoading));
        Assert.True(again.IsCompleted);
    }

    [Fact]
    public async Task A_bundle_whose_entry_climbs_out_of_its_folder_is_refused_and_writes_nothing_outside()
    {
        // The two bad entries climb one and two folders up. They sit beside a valid template to
        // show that the archive is refused as a whole, not just stripped of them.
        _primary.Put(PrimaryPath(2), ContentFixture.Zip(
            ("Restaurants/Pizza.json", ContentFixture.Utf8(ContentFixture.Template("Pizza"))),
            ("../x.png", ContentFixture.Png(1, 2, 3)),
            ("../../x.png", ContentFixture.Png(1, 2, 3))));
        await _f.Manager.Initialize();
        var pizza = _f.Manager.Get("Restaurants/Pizza");
        Assert.True(_f.StepUntil(() => !pizza.IsLoading));
        Assert.False(pizza.IsCompleted);
        var written = Directory.EnumerateFiles(_f.Folder.Path, "x.png", SearchOption.AllDirectories).ToList();
        Assert.Empty(written);
        // The search above covers only the fixture's own folder, so its parent is checked
        // separately for an entry that climbed further.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_f.Folder.Path)!, "x.png")));
    }

    [Fact]
    public async Task A_bundle_hands_out_data_only_and_a_code_file_is_no_asset()
    {
        _f.WriteManifest("""
            [ { "Path": "restaurants", "Name": "restaurants", "Internal": false, "Version": 2,
                "Prefabs": ["Restaurants/Pizza", "Restaurants/Tools"] } ]
            """);
        // The manifest lists Tools and the archive has a file of that name, so only its extension
        // keeps it from being found as an asset.
        _primary.Put(PrimaryPath(2), ContentFixture.Zip(
            ("Restaurants/Pizza.json", ContentFixture.Utf8(ContentFixture.Template("Pizza"))),
            ("Restaurants/Tools.dll", [0x4D, 0x5A, 0x90, 0x00])));
        await _f.Manager.Initialize();
        var tools = _f.Manager.Get("Restaurants/Tools");
        Assert.True(_f.StepUntil(() => !tools.IsLoading));
        Assert.False(tools.IsCompleted);
        Assert.Equal("Could not load 'Restaurants/Tools' asset from Tools", tools.Error);
        // One prefab that cannot be loaded does not spoil the bundle: it stays open, and a
        // synchronous request for its neighbour succeeds at once.
        Assert.True(_f.Manager.Get("Restaurants/Pizza", sync: true).IsCompleted);
    }

    [Fact]
    public async Task An_internal_bundle_opens_from_the_streaming_assets()
    {
        // "Internal" is left out, which makes the entry a built-in one, read from the file written
        // to the streaming assets below.
        _f.WriteManifest("""[ { "Path": "lobby_loaded", "Name": "lobby_loaded", "Version": 3, "Prefabs": ["Lobby/Map"] } ]""");
        _f.Folder.Write("content/StreamingAssets/Bundles/" + BundleData.GetFullPath("lobby_loaded"),
            ContentFixture.Zip(("Lobby/Map.json", ContentFixture.Utf8(ContentFixture.Template("Map")))));
        await _f.Manager.Initialize();
        // A bundle marked "_loaded" is opened at start-up, before anything asks for it.
        var bundle = Assert.Single(_f.Bundles.Loading);
        Assert.True(_f.StepUntil(() => bundle.IsCompleted));
        var map = _f.Manager.Get("Lobby/Map", sync: true);
        Assert.True(map.IsCompleted);
        Assert.IsType<ObjectTemplate>(map.Asset);
        Assert.Empty(_primary.Requests);
    }

    [Fact]
    public async Task A_synchronous_request_into_a_bundle_that_is_not_open_fails_at_once()
    {
        // A host that never answers keeps the bundle from opening, so the synchronous request
        // cannot succeed by lucky timing.
        _primary.Failure = ContentFailure.Hang;
        await _f.Manager.Initialize();
        var pizza = _f.Manager.Get("Restaurants/Pizza", sync: true);
        Assert.False(pizza.IsCompleted);
        // The address in the message contains a port that differs between runs, so only the start
        // and the end are compared.
        Assert.StartsWith("bundle http://127.0.0.1:", pizza.Error);
        Assert.EndsWith(" not loaded yet", pizza.Error);
        Assert.False(_f.Bundles.IsCached("restaurants"));
        _f.Bundles.ClearCache();
    }

    [Fact]
    public async Task An_always_loaded_remote_bundle_falls_back_to_the_backup_host()
    {
        var file = BundleData.GetFullPath("lobby_loaded");
        _f.WriteManifest("""[ { "Path": "lobby_loaded", "Name": "lobby_loaded", "Internal": false, "Version": 4, "Prefabs": ["Lobby/Map"] } ]""");
        _primary.Failure = ContentFailure.ServerError;
        _backup.Put($"/oskirra/velmora/AddressableAssets/Android/4/{file}",
            ContentFixture.Zip(("Lobby/Map.json", ContentFixture.Utf8(ContentFixture.Template("Map")))));
        await _f.Manager.Initialize();
        // Nothing has been requested yet; the "_loaded" bundle is started by Initialize even
        // though it is remote.
        var bundle = Assert.Single(_f.Bundles.Loading);
        // Waiting for either outcome lets a failed load stop the stepping at once, and the next
        // assertion then reports it.
        Assert.True(_f.StepUntil(() => bundle.IsCompleted || bundle.IsError));
        Assert.True(bundle.IsCompleted);
        Assert.Single(_primary.Requests);
        Assert.Equal([$"/oskirra/velmora/AddressableAssets/Android/4/{file}"], _backup.Requests);
    }

    [Fact]
    public async Task A_remote_bundle_shows_the_progress_of_its_running_request()
    {
        // This client leaves each request open until the test answers it, which makes the state in
        // between observable.
        var http = new PendingHttpClient();
        _f.Rebuild(Settings(), http);
        _f.WriteManifest(kManifest);
        await _f.Manager.Initialize();
        var pizza = _f.Manager.Get("Restaurants/Pizza");
        var bundle = pizza.Bundle!;
        Assert.True(_f.StepUntil(() => http.Requests.Count == 1));
        var request = http.Requests[0];
        Assert.Equal("GET", request.Method);

        request.Request.Progress!.Report(3, 4);
        // The reported progress is read after a frame has passed: 3 of 4 bytes give 0.75.
        _f.Frames.Step();
        Assert.Equal(0.75f, bundle.Progress);

        request.Reply(200, BundleZip());
        Assert.True(_f.StepUntil(() => !pizza.IsLoading));
        Assert.True(pizza.IsCompleted, pizza.Error);
        Assert.Equal(1f, bundle.Progress);
    }

    [Fact]
    public async Task A_remote_request_that_throws_is_reported_as_an_error_and_not_retried()
    {
        var http = new PendingHttpClient();
        _f.Rebuild(Settings(), http);
        _f.WriteManifest(kManifest);
        var errors = new List<(string Url, string Message)>();
        var responses = new List<long>();
        _f.Bundles.OnBundleError = (url, message) => errors.Add((url, message));
        _f.Bundles.OnBundleResponse = (_, code, _) => responses.Add(code);
        await _f.Manager.Initialize();
        var pizza = _f.Manager.Get("Restaurants/Pizza");
        var bundle = pizza.Bundle!;
        Assert.True(_f.StepUntil(() => http.Requests.Count == 1));

        // The request itself fails here, with no status code from a server. That goes to the error
        // callback, and the response callback stays silent.
        http.Requests[0].Answer.SetException(new InvalidOperationException("socket gone"));
        Assert.True(_f.StepUntil(() => !pizza.IsLoading));
        Assert.True(bundle.IsError);
        Assert.Equal([(_primary.BaseAddress + PrimaryPath(2).TrimStart('/'), "socket gone")], errors);
        Assert.Empty(responses);
        // Extra frames give a retry the chance to appear. Unlike a bad response, which is tried up
        // to five times, an exception ends the load after one request.
        _f.Frames.Step(5);
        Assert.Single(http.Requests);
    }

    [Fact]
    public async Task A_built_in_bundle_that_cannot_be_read_fails_at_once_without_retrying()
    {
        using var log = new LogCapture();
        _f.WriteManifest("""[ { "Path": "broken_loaded", "Name": "broken_loaded", "Version": 1, "Prefabs": ["Lobby/Map"] } ]""");
        // The file exists but is no archive, so the read succeeds and the opening fails. Trying
        // again would meet the same bytes.
        _f.Folder.Write("content/StreamingAssets/Bundles/" + BundleData.GetFullPath("broken_loaded"), [1, 2, 3, 4, 5, 6, 7, 8]);
        await _f.Manager.Initialize();
        var bundle = Assert.Single(_f.Bundles.Loading);
        Assert.True(_f.StepUntil(() => bundle.IsError));
        Assert.Single(log.Lines, l => l.Contains("Bundle request completed. Path: " + BundleData.GetFullPath("broken_loaded")));
        Assert.Contains(log.Lines, l => l.Contains("Bundle load error. Path: " + BundleData.GetFullPath("broken_loaded") + ", Error: "));
        // This message belongs to a load that has used up its attempts, as the missing bundle in
        // the next test does, so it must not appear here.
        Assert.DoesNotContain(log.Lines, l => l.Contains("Could not load from "));
        Assert.Empty(_f.Bundles.Loading);
    }

    [Fact]
    public async Task A_missing_built_in_bundle_is_tried_five_times()
    {
        using var log = new LogCapture();
        _f.WriteManifest("""[ { "Path": "absent_loaded", "Name": "absent_loaded", "Version": 1, "Prefabs": ["Lobby/Map"] } ]""");
        await _f.Manager.Initialize();
        var bundle = Assert.Single(_f.Bundles.Loading);
        Assert.True(_f.StepUntil(() => bundle.IsError));
        // No file was written for the entry, and each attempt logs a 404 although no host is
        // involved; five lines therefore mean five attempts.
        Assert.Equal(5, log.Lines.Count(l => l.Contains("ResponseCode: 404 (Not Found)")));
        Assert.Contains(log.Lines, l => l.Contains("Could not load from " + BundleData.GetFullPath("absent_loaded")));
    }

    /// <summary>
    /// A null error is sent as an empty text, so the caller needs no check of its own.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("short", "short")]
    public void Analytics_error_texts_up_to_the_limit_are_sent_whole(string? error, string sent) =>
        Assert.Equal(sent, Velmora.Services.Analytics.AnalyticManager.TruncateForAnalytics(error));

    /// <summary>
    /// The limit is 100 characters: a text of exactly 100 stays whole, and one of 101 becomes 97
    /// plus three dots, which is 100 again.
    /// </summary>
    [Fact]
    public void Analytics_error_texts_over_the_limit_are_cut_to_97_characters_and_an_ellipsis()
    {
        Assert.Equal(new string('e', 100), Velmora.Services.Analytics.AnalyticManager.TruncateForAnalytics(new string('e', 100)));
        Assert.Equal(new string('e', 97) + "...", Velmora.Services.Analytics.AnalyticManager.TruncateForAnalytics(new string('e', 101)));
    }
}
