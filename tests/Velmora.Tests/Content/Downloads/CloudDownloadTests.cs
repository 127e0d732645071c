/*
 * Drives FirebaseStorageDownloadManager frame by frame, mostly against a loopback host started for
 * each case. The constructor turns the manager's events into text lines in one list. A typical
 * test puts a file or a failure on the host, starts a download, steps frames until a completion
 * line appears and compares the lines. The watchdog tests move the clock themselves, and the
 * progress test uses a client whose replies it controls.
 */
using Velmora.Content;
using Velmora.Content.Downloads;
using Velmora.ContentHost;
using Velmora.Engine.Net;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Downloads;

/// <summary>Cloud file downloads against the loopback content host.</summary>
public class CloudDownloadTests : IDisposable
{
    private readonly ContentHostServer _host = new ContentHostServer().Start();
    private readonly HttpGetClient _http = new(TimeSpan.FromSeconds(10));
    private readonly ContentFixture _f;
    private readonly FirebaseStorageDownloadManager _downloads;
    private readonly List<string> _events = new();
    private readonly string _id = Guid.NewGuid().ToString("N")[..8];

    public CloudDownloadTests()
    {
        // The storage root is the host's address plus "o", which is why the tests put their files
        // under "/o/".
        _f = new ContentFixture(new ContentSettings { FileStorageHost = _host.BaseAddress + "o" }, _http);
        _downloads = new FirebaseStorageDownloadManager { Sources = _f.Sources, Frames = _f.Frames };
        _downloads.DOWNLOAD_STARTED += n => _events.Add("started " + n);
        _downloads.DOWNLOAD_ERROR += m => _events.Add("error " + m);
        // Missing data is written as -1, which keeps it apart from an empty body of length 0.
        _downloads.DOWNLOAD_COMPLETE += (ok, n, data) => _events.Add($"complete {ok} {n} {data?.Length ?? -1}");
    }

    public void Dispose()
    {
        // Users go before what they use: the fixture, then its HTTP client, then the host the
        // client talks to.
        _f.Dispose();
        _http.Dispose();
        _host.Dispose();
    }

    private string Name(string suffix) => _id + suffix;

    /// <summary>
    /// True from the first completion on, good or failed. A test with several downloads must count
    /// completions itself or clear the list in between.
    /// </summary>
    private bool Finished() => _events.Any(e => e.StartsWith("complete"));

    [Fact]
    public void A_listener_that_throws_after_a_good_download_leaves_it_a_success_with_one_completion()
    {
        var file = Name(".png");
        _host.Put("/o/" + file, ContentFixture.Png(1, 2, 3));
        var second = new List<bool>();
        // Subscribed between the constructor's recorder and the second listener. A plain event
        // call would stop at this exception, and the second listener would hear nothing.
        _downloads.DOWNLOAD_COMPLETE += (_, _, _) => throw new InvalidOperationException("listener bug");
        _downloads.DOWNLOAD_COMPLETE += (ok, _, _) => second.Add(ok);

        _downloads.DownloadFileByName(file, null);
        Assert.True(_f.StepUntil(Finished));
        // Leaves time for a second, failed completion, which the exact list below would reveal.
        _f.Frames.Step(5);
        Assert.Equal(["started " + file, $"complete True {file} {ContentFixture.Png(1, 2, 3).Length}"], _events);
        Assert.Equal([true], second);
        Assert.False(_downloads.IsActive(file));
    }

    [Fact]
    public void The_watchdog_counts_real_time_and_ends_a_hanging_request_once()
    {
        var file = Name(".zip");
        _host.SetFailure("/o/" + file, ContentFailure.Hang);
        double now = 100;
        _downloads.UnscaledTime = () => now;
        _downloads.DownloadFileByName(file, "");
        _f.Frames.Step(3);
        // The clock goes from 100 to 134.9 and then to 135.1, so the limit must lie between 34.9
        // and 35.1 s.
        now += 34.9;
        _f.Frames.Step(3);
        Assert.False(Finished());
        now += 0.2;
        _f.Frames.Step();
        Assert.Equal(["started " + file, "error Download timeout - request took too long", $"complete False {file} -1"], _events);
        // The path is free again.
        Assert.False(_downloads.IsActive(file));
    }

    /// <summary>
    /// A clock that followed the time scale would fail both cases: at 0 it would never reach the
    /// limit, at 4 it would pass it after nine one-second steps, at 36 s.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    public void The_watchdog_ignores_the_game_time_scale(float timeScale)
    {
        var file = Name(".zip");
        _host.SetFailure("/o/" + file, ContentFailure.Hang);
        var game = new Velmora.Engine.Hosting.HeadlessHost();
        game.Runtime.Time.TimeScale = timeScale;
        _downloads.UnscaledTime = FirebaseStorageDownloadManager.ClockOf(game.Runtime);
        _downloads.DownloadFileByName(file, null);
        _f.Frames.Step(); // the request starts and the watchdog notes the time
        double start = game.Runtime.Time.UnscaledTime;
        // Moving the game's clock and stepping the fixture's frames are separate: the first lets
        // time pass, the second lets the watchdog look at it. After 34 s the download must still
        // be waiting; 2 s more takes it over the limit.
        for (int second = 0; second < 34; second++)
        {
            game.Advance(1);
            _f.Frames.Step();
        }
        Assert.False(Finished());
        game.Advance(2);
        _f.Frames.Step();
        Assert.True(game.Runtime.Time.UnscaledTime - start > FirebaseStorageDownloadManager.kWatchdogSeconds);
        Assert.Contains("error Download timeout - request took too long", _events);
    }

    [Fact]
    public void A_second_request_for_a_path_in_flight_only_logs_and_the_same_name_in_another_folder_downloads()
    {
        var file = Name(".png");
        _host.Put("/o/" + file, [1]);
        _host.Put("/o/deals/" + file, [2, 2]); // the host reads the escaped separator as a folder
        _downloads.DownloadFileByName(file, null);
        // A null folder and an empty one give the same path, so this call meets the download
        // already in flight and raises no event.
        _downloads.DownloadFileByName(file, "");
        _downloads.DownloadFileByName(file, "deals");
        Assert.True(_f.StepUntil(() => _events.Count(e => e.StartsWith("complete")) == 2));
        Assert.Equal(2, _events.Count(e => e.StartsWith("started")));
        // Both completions carry the same file name, so the body lengths, 1 and 2, tell them
        // apart.
        Assert.Contains($"complete True {file} 1", _events);
        Assert.Contains($"complete True {file} 2", _events);
    }

    /// <summary>
    /// The first case has the right opening bytes but only three of the four, and its upper-case
    /// extension must still be treated as an archive. The last shows that other file types are not
    /// checked for the signature.
    /// </summary>
    [Theory]
    [InlineData(".ZIP", new byte[] { 0x50, 0x4B, 0x03 }, false)]
    [InlineData(".zip", new byte[] { 1, 2, 3, 4, 5 }, false)]
    [InlineData(".zip", new byte[] { 0x50, 0x4B, 0x03, 0x04 }, true)]
    [InlineData(".png", new byte[] { 9 }, true)]
    public void Archives_must_start_with_the_zip_signature(string extension, byte[] body, bool ok)
    {
        var file = Name(extension);
        _host.Put("/o/" + file, body);
        _downloads.DownloadFileByName(file, null);
        Assert.True(_f.StepUntil(Finished));
        Assert.Equal(ok, _events.Contains($"complete True {file} {body.Length}"));
        if (!ok) Assert.Contains("error Downloaded file is not a valid ZIP format", _events);
    }

    [Theory]
    [InlineData(ContentFailure.NotFound, "error Protocol error - HTTP 404: HTTP/1.1 404 Not Found")]
    [InlineData(ContentFailure.EmptyBody, "error Downloaded data is null or empty")]
    public void Failures_raise_the_error_before_the_failed_completion(ContentFailure failure, string error)
    {
        var file = Name(".png");
        _host.SetFailure("/o/" + file, failure);
        _downloads.DownloadFileByName(file, null);
        Assert.True(_f.StepUntil(Finished));
        // The whole list is compared, so the order counts and each event may occur just once.
        Assert.Equal(["started " + file, error, $"complete False {file} -1"], _events);
    }

    [Fact]
    public async Task A_file_is_tested_for_existence_by_its_escaped_storage_path()
    {
        var file = Name(".png");
        _host.Put("/o/deals/" + file, [1]);
        Assert.True(await _downloads.TestFileExists(file, "deals"));
        Assert.False(await _downloads.TestFileExists(Name(".missing"), "deals"));
        // Asked without downloading the file.
        Assert.Equal(["HEAD", "HEAD"], _host.Methods);
    }

    [Fact]
    public void Progress_follows_the_running_request_every_frame()
    {
        var http = new PendingHttpClient();
        using var f = new ContentFixture(new ContentSettings { FileStorageHost = "http://127.0.0.1:9/o" }, http);
        var downloads = new FirebaseStorageDownloadManager { Sources = f.Sources, Frames = f.Frames };
        var progress = new List<float>();
        bool? done = null;
        downloads.DOWNLOAD_PROGRESS += p => progress.Add(p);
        downloads.DOWNLOAD_COMPLETE += (ok, _, _) => done = ok;

        downloads.DownloadFileByName(Name(".png"), "deals");
        f.Frames.Step();
        var request = Assert.Single(http.Requests);
        Assert.Equal("GET", request.Method);
        // 1 of 4 bytes is 0.25 and, below, 3 of 4 is 0.75. A frame is stepped after each report so
        // that the manager picks it up before the next one.
        request.Request.Progress!.Report(1, 4);
        f.Frames.Step();
        request.Request.Progress.Report(3, 4);
        f.Frames.Step();
        request.Reply(200, [1, 2, 3]);
        Assert.True(f.StepUntil(() => done != null));

        Assert.True(done);
        // Repeated values are dropped, since several frames may report the same progress. The 0
        // comes before the first report and the 1 with the finished download.
        Assert.Equal([0f, 0.25f, 0.75f, 1f], progress.Distinct());
    }

    [Fact]
    public void A_saved_download_keeps_only_a_plain_file_name_inside_the_downloads_folder()
    {
        var file = Name(".png");
        _host.Put("/o/" + file, [7, 7]);
        // Taken literally, this name would land one level above the downloads folder, so the
        // fixture's whole folder is searched. The download itself still completes.
        _downloads.DownloadAndSaveFile(file, null, "../escape.png");
        Assert.True(_f.StepUntil(Finished));
        Assert.Empty(Directory.EnumerateFiles(_f.Folder.Path, "escape.png", SearchOption.AllDirectories));

        // Without this, Finished would be true at once from the first download and the file might
        // be read before it is saved.
        _events.Clear();
        _downloads.DownloadAndSaveFile(file, null, "kept.png");
        Assert.True(_f.StepUntil(Finished));
        Assert.Equal([7, 7], File.ReadAllBytes(Path.Combine(_f.DataFolder, "Downloads", "kept.png")));
    }
}
