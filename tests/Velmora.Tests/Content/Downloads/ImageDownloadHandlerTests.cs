/*
 * Drives image pack downloads from a loopback content server through the handler to the callback's
 * sprites and the files under the Sprites folder. A typical test puts an archive or a failure on
 * _host under "/o/", starts an operation, and steps the fixture's frames until the handler reports
 * that no operation is in progress. Only then are the answers, the saved files and the recorded
 * requests checked. The server, the client and the fixture are fields, so handlers made in one
 * test share them.
 */
using Velmora.Content;
using Velmora.Content.Downloads;
using Velmora.ContentHost;
using Velmora.Engine.Net;
using Velmora.Engine.Resources;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Downloads;

/// <summary>Image packs from the loopback host: shared downloads, saved files, one answer per failure, clean cancels.</summary>
public class ImageDownloadHandlerTests : IDisposable
{
    /// <summary>
    /// Started in the initializer because the constructor body, which runs after the field
    /// initializers, already reads BaseAddress.
    /// </summary>
    private readonly ContentHostServer _host = new ContentHostServer().Start();
    private readonly HttpGetClient _http = new(TimeSpan.FromSeconds(10));
    private readonly ContentFixture _f;
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own pack name, such as
    /// pack_ plus eight hex digits and .zip. State kept by pack name cannot carry over between
    /// cases.
    /// </summary>
    private readonly string _pack = "pack_" + Guid.NewGuid().ToString("N")[..8] + ".zip";

    public ImageDownloadHandlerTests()
    {
        // The setting ends in "o" to match the "/o/" prefix that the tests use for their routes;
        // change one without the other and the requests miss the packs.
        _f = new ContentFixture(new ContentSettings { FileStorageHost = _host.BaseAddress + "o" }, _http);
    }

    public void Dispose()
    {
        // Torn down in the reverse order of creation: the fixture holds the client, and the client
        // talks to the host, so the host goes last.
        _f.Dispose();
        _http.Dispose();
        _host.Dispose();
    }

    private ImageDownloadHandler NewHandler()
    {
        // A new download manager and extractor are built per call. Two handlers of one test
        // therefore meet only through Sources and Frames, which is what the shared download test
        // relies on.
        var downloads = new FirebaseStorageDownloadManager { Sources = _f.Sources };
        return new ImageDownloadHandler(downloads, new ZipImageExtractorManager(3)) { Sources = _f.Sources, Frames = _f.Frames };
    }

    private string SpritesFolder(string folder) => Path.Combine(_f.DataFolder, "Sprites", folder);

    [Fact]
    public void A_hosted_handler_leaves_the_pumping_to_its_host_and_takes_the_host_away_when_disposed()
    {
        // The second entry climbs two folders, so of the two pictures only bg.png may become a
        // sprite and a file.
        _host.Put("/o/" + _pack, ContentFixture.Zip(("bg.png", ContentFixture.Png(1, 1, 1)), ("../../up.png", ContentFixture.Png(2, 2, 2))));
        using var engine = new Velmora.Engine.Hosting.HeadlessHost();
        var scene = engine.Runtime.Scenes.CreateScene("Main");
        var handler = NewHandler();
        handler.HostExtractor(scene);
        Assert.NotNull(handler.ExtractorHost);
        var got = new List<Sprite?>();
        handler.DownloadAndReplaceSprite(_pack, "Hosted", got.Add);

        // The handler's own frames alone make no picture: the host's frames do.
        Assert.False(_f.StepUntil(() => got.Count > 0, seconds: 1.5));
        // Two clocks run here: StepUntil advances the fixture's frames for the download, and the
        // condition itself steps the engine, whose scene now pumps the extractor. Without
        // engine.Step() the operation would not end.
        Assert.True(_f.StepUntil(() =>
        {
            engine.Step();
            return !handler.IsOperationInProgress;
        }));
        Assert.Equal(1, got.Count(sprite => sprite != null));
        // An entry naming folders above the archive is refused: nothing lands outside, or at all, for it.
        Assert.False(File.Exists(Path.Combine(_f.DataFolder, "up.png")));
        Assert.Equal(["bg.png"], Directory.GetFiles(SpritesFolder("Hosted")).Select(Path.GetFileName).Order());

        // The scene object is fetched before Dispose, since the handler may no longer give it out
        // afterwards. The engine then takes one step before the destroyed flag is read.
        var hostObject = handler.ExtractorHost!.SceneObject;
        handler.Dispose();
        engine.Step();
        Assert.True(hostObject.IsDestroyed);
    }

    [Fact]
    public void Two_handlers_share_one_download_and_each_saves_the_pack_into_its_own_folder()
    {
        // One entry sits in a subfolder and photo.jpg carries PNG bytes, so the pack covers both
        // flattening of paths and a name that disagrees with its content.
        _host.Put("/o/" + _pack, ContentFixture.Zip(("bg.png", ContentFixture.Png(1, 1, 1)),
            ("icons/icon.png", ContentFixture.Png(2, 2, 2)), ("photo.jpg", ContentFixture.Png(3, 3, 3))));
        var first = NewHandler();
        var second = NewHandler();
        var a = new List<Sprite?>();
        var b = new List<Sprite?>();
        first.DownloadAndReplaceSprite(_pack, "DealA", a.Add);
        second.DownloadAndReplaceSprite(_pack, "DealB", b.Add);
        // No frame is stepped between the two requests, so the second one is made while the first
        // download is still in flight.
        Assert.True(first.IsDownloadInFlight(_pack));

        Assert.True(_f.StepUntil(() => !first.IsOperationInProgress && !second.IsOperationInProgress));
        // One request for two handlers proves the sharing; the three sprites in each list prove
        // that both still got the whole pack.
        Assert.Single(_host.Requests);
        Assert.Equal(3, a.Count(s => s != null));
        Assert.Equal(3, b.Count(s => s != null));
        // icons/icon.png is saved as icon.png, without its folder. The names are sorted because
        // GetFiles promises no order.
        foreach (var folder in new[] { "DealA", "DealB" })
            Assert.Equal(["bg.png", "icon.png", "photo.jpg"],
                Directory.GetFiles(SpritesFolder(folder)).Select(Path.GetFileName).Order());
        // The stored jpg holds PNG data.
        Assert.Equal(0x89, File.ReadAllBytes(Path.Combine(SpritesFolder("DealA"), "photo.jpg"))[0]);

        // Only downloads in flight are shared: the next request fetches again.
        Assert.False(first.IsDownloadInFlight(_pack));
        first.DownloadAndReplaceSprite(_pack, "DealA", a.Add);
        Assert.True(_f.StepUntil(() => !first.IsOperationInProgress));
        Assert.Equal(2, _host.Requests.Count);
    }

    [Fact]
    public void Entries_that_climb_out_of_the_folder_are_skipped_and_the_plain_ones_are_written_inside_it()
    {
        _host.Put("/o/" + _pack, ContentFixture.Zip(("../x.png", ContentFixture.Png(5, 5, 5)),
            ("../../x2.png", ContentFixture.Png(6, 6, 6)), ("art/x3.png", ContentFixture.Png(7, 7, 7))));
        var handler = NewHandler();
        var sprites = new List<Sprite?>();
        handler.DownloadAndReplaceSprite(_pack, "Deal", sprites.Add);
        Assert.True(_f.StepUntil(() => !handler.IsOperationInProgress));
        Assert.Equal(["x3.png"], Directory.GetFiles(SpritesFolder("Deal")).Select(Path.GetFileName));
        // From Sprites/Deal, ../x.png would land in Sprites and ../../x2.png in the data folder.
        // The x*.png search covers the fixture's whole folder and drops what lies in Deal, so a
        // stray file elsewhere in it is caught too.
        var outside = Directory.EnumerateFiles(_f.Folder.Path, "x*.png", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(SpritesFolder("Deal"), StringComparison.Ordinal));
        Assert.Empty(outside);
        Assert.False(File.Exists(Path.Combine(_f.DataFolder, "Sprites", "x.png")));
    }

    [Theory]
    [InlineData(ContentFailure.NotFound)]
    [InlineData(ContentFailure.EmptyBody)]
    [InlineData(ContentFailure.BrokenArchive)]
    public void A_failed_pack_answers_null_once_ends_the_operation_and_is_not_remembered(ContentFailure failure)
    {
        _host.SetFailure("/o/" + _pack, failure);
        var handler = NewHandler();
        var answers = new List<Sprite?>();
        handler.DownloadAndReplaceSprite(_pack, "Deal", answers.Add);
        Assert.True(_f.StepUntil(() => !handler.IsOperationInProgress));
        // Five more frames after the end give a second, late answer the chance to show up; the
        // list must still hold a single null.
        _f.Frames.Step(5);
        Assert.Equal([null], answers);

        // The same pack name is asked for again with a good archive behind it. A remembered
        // failure would answer null here, and the cleared list keeps the first answer out of the
        // count.
        _host.ClearFailures();
        _host.Put("/o/" + _pack, ContentFixture.Zip(("bg.png", ContentFixture.Png(1, 1, 1))));
        answers.Clear();
        handler.DownloadAndReplaceSprite(_pack, "Deal", answers.Add);
        Assert.True(_f.StepUntil(() => !handler.IsOperationInProgress));
        Assert.NotNull(Assert.Single(answers));
    }

    [Fact]
    public void A_cancel_answers_null_once_and_the_old_pack_does_not_leak_into_the_next_operation()
    {
        // A hanging response keeps the operation open, so the cancel after three frames really
        // interrupts it.
        _host.SetFailure("/o/" + _pack, ContentFailure.Hang);
        var handler = NewHandler();
        var old = new List<Sprite?>();
        handler.DownloadAndReplaceSprite(_pack, "Old", old.Add);
        _f.Frames.Step(3);
        handler.CancelOperation();
        // No frame runs between the cancel and this check, so the null answer must come from
        // within CancelOperation.
        Assert.Equal([null], old);
        Assert.False(handler.IsOperationInProgress);

        // A different name is needed because the route of the first pack still hangs.
        var other = "other_" + _pack;
        _host.Put("/o/" + other, ContentFixture.Zip(("new.png", ContentFixture.Png(1, 1, 1))));
        var fresh = new List<Sprite?>();
        handler.DownloadAndReplaceSprite(other, "New", fresh.Add);
        Assert.True(_f.StepUntil(() => !handler.IsOperationInProgress));
        // A sprite is named after its entry without the extension: new.png gives "new".
        Assert.Equal("new", Assert.Single(fresh)!.Name);
        Assert.Equal([null], old);
        Assert.False(Directory.Exists(SpritesFolder("Old")));
    }

    [Fact]
    public void A_disposed_handler_answers_null_at_once()
    {
        var handler = NewHandler();
        handler.Dispose();
        var answers = new List<Sprite?>();
        handler.DownloadAndReplaceSprite(_pack, "Deal", answers.Add);
        // The answer is checked without stepping a frame, so it must arrive during the call, and
        // no request may go out.
        Assert.Equal([null], answers);
        Assert.Empty(_host.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Deal/../../../outside.png")]
    [InlineData("missing.png")]
    public void Deleting_touches_only_existing_files_inside_the_sprites_folder(string path)
    {
        // Counted from the Sprites folder, Deal/../../../outside.png leads to the parent of the
        // data folder. The empty and missing paths also show that the call returns without
        // throwing.
        var victim = _f.Folder.Write("outside.png", [1]);
        ImageDownloadHandler.DeleteImageFile(_f.DataFolder, path);
        Assert.True(File.Exists(victim));
    }
}
