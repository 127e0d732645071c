/*
 * Runs an ads deal against a loopback content host and checks when it becomes available and what
 * ends up in its picture folder. Most tests put a zip or a failure on the host, take a started
 * deal from StartedDeal, call TryDownloadBackground and step the content fixture until the deal is
 * offered; the last one calls the sprite loader directly. Time in the content fixture and in the
 * store fixture moves only when a test steps or advances it. xUnit builds a new instance for each
 * case, so host, folders and log start fresh.
 */
using Velmora.Content;
using Velmora.Content.Downloads;
using Velmora.ContentHost;
using Velmora.Engine.Net;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Timed;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Store.Deals.Timed;

/// <summary>
/// An ads deal and its picture pack from the loopback host: offered only once the pack reported back
/// or a minute of unscaled time passed, with unsafe entries left out and the reset clearing the folder.
/// </summary>
public sealed class DealPicturesTests : IDisposable
{
    /// <summary>
    /// No test hands this link to the deal: the deal has to ask for it by itself. The host serves
    /// it under "/o/" because the constructor ends the storage address with "o/".
    /// </summary>
    private const string kLink = "AdsDeal/small-ads-deal-test.zip";
    private readonly ContentHostServer _host = new ContentHostServer().Start();
    private readonly HttpGetClient _http = new(TimeSpan.FromSeconds(10));
    private readonly ContentFixture _content;
    private readonly StoreFixture _store = new();
    private readonly LogCapture _log = new();

    public DealPicturesTests()
    {
        // Built here and not in a field initializer because it needs the started host's address
        // and the client, and an initializer cannot read other instance fields.
        _content = new ContentFixture(new ContentSettings { FileStorageHost = _host.BaseAddress + "o/" }, _http);
    }

    public void Dispose()
    {
        // Users go before what they use: the content fixture before its HTTP client, and the
        // client before the host it talks to.
        _log.Dispose();
        _store.Dispose();
        _content.Dispose();
        _http.Dispose();
        _host.Dispose();
    }

    private string Folder => Path.Combine(_content.DataFolder, "Sprites", "SmallAdsDeal");

    private SmallAdsDealManager StartedDeal()
    {
        // The level is raised and the downloads are put in the table before Initialize, so the
        // deal is already running when it returns. Both asserts pin the starting point: started,
        // but held back until its pictures are settled.
        _store.ReachLevel(13);
        var downloads = new ImagePackDownloads { Sources = _content.Sources, Frames = _content.Frames };
        var deal = _store.Inject(new SmallAdsDealManager(), table => table.Use(downloads));
        deal.Initialize(_store.Config);
        Assert.Equal(DealState.StartedNotBought, deal.Data.State);
        Assert.False(deal.IsDealAvailable, "offered before its pictures were asked for");
        return deal;
    }

    [Fact]
    public void The_pack_is_fetched_once_and_its_safe_pictures_are_kept_in_the_deal_folder()
    {
        // Of these six entries only two may come through, and "art/icon.png" loses its directory
        // and lands as "icon.png". The others climb out of the folder, are rooted, name a drive or
        // are no picture.
        _host.Put("/o/" + kLink, ContentFixture.Zip(
            ("popup_bg.png", ContentFixture.Png(9, 9, 9)), ("art/icon.png", ContentFixture.Png(8, 8, 8)),
            ("../../escape.png", ContentFixture.Png(1, 1, 1)), ("/rooted.png", ContentFixture.Png(2, 2, 2)),
            ("C:/drive.png", ContentFixture.Png(3, 3, 3)), ("notes.txt", ContentFixture.Utf8("not a picture"))));
        var deal = StartedDeal();

        deal.TryDownloadBackground();
        // Nothing is stepped between the two calls, so the second arrives while the first download
        // is still open and must not send a request of its own.
        deal.TryDownloadBackground();
        Assert.True(_content.StepUntil(() => deal.IsDealAvailable), "the deal was not offered after its pack arrived");

        Assert.Single(_host.Requests);
        Assert.Equal(["icon.png", "popup_bg.png"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
        // Resolved from the deal folder, "../../escape.png" would land in the data folder, so the
        // search covers the fixture's whole tree and not just the deal folder.
        Assert.Empty(Directory.EnumerateFiles(_content.Folder.Path, "*.png", SearchOption.AllDirectories).Where(f => !f.StartsWith(Folder, StringComparison.Ordinal)));
        Assert.True(_log.Contains("[SmallAdsDeal] Background downloaded and extracted successfully"));
        var background = deal.LoadSpriteFromFileAsync(DealPictures.kBackground);
        Assert.True(_content.StepUntil(() => background.IsCompleted));
        Assert.Equal((4, 4), (background.Result!.Texture.Width, background.Result.Texture.Height));
        // Later requests share the one read.
        Assert.Same(background, deal.LoadSpriteFromFileAsync(DealPictures.kBackground));

        // A fresh record needs its pictures again: the files go and the deal waits for the next download.
        deal.ResetData();
        // The files must be gone as soon as ResetData returns, with no step in between. GetFiles
        // throws on a missing directory, so the folder itself has to remain.
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void A_picture_name_held_by_a_link_that_leads_nowhere_gets_the_downloaded_picture()
    {
        _host.Put("/o/" + kLink, ContentFixture.Zip(("popup_bg.png", ContentFixture.Png(9, 9, 9)), ("icon.png", ContentFixture.Png(8, 8, 8))));
        Directory.CreateDirectory(Folder);
        // The "gone" directory is never created, so the name is taken while writing through the
        // link would fail.
        File.CreateSymbolicLink(Path.Combine(Folder, "popup_bg.png"), Path.Combine(Folder, "gone", "popup_bg.png"));
        var deal = StartedDeal();

        deal.TryDownloadBackground();
        Assert.True(_content.StepUntil(() => deal.IsDealAvailable));

        Assert.Equal(["icon.png", "popup_bg.png"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
        // LinkTarget is null for a regular file, which shows that the link was replaced and not
        // followed.
        Assert.Null(new FileInfo(Path.Combine(Folder, "popup_bg.png")).LinkTarget);
        var background = deal.LoadSpriteFromFileAsync(DealPictures.kBackground);
        Assert.True(_content.StepUntil(() => background.IsCompleted));
        Assert.NotNull(background.Result);
    }

    [Theory]
    [InlineData(ContentFailure.NotFound)]
    [InlineData(ContentFailure.BrokenArchive)]
    [InlineData(ContentFailure.EmptyBody)]
    public void A_failed_download_still_offers_the_deal_without_pictures(ContentFailure failure)
    {
        _host.Put("/o/" + kLink, ContentFixture.Zip(("popup_bg.png", ContentFixture.Png(9, 9, 9))));
        // A good pack is hosted first, so the set failure alone accounts for the missing pictures.
        _host.SetFailure("/o/" + kLink, failure);
        var deal = StartedDeal();

        deal.TryDownloadBackground();
        Assert.True(_content.StepUntil(() => deal.IsDealAvailable));
        // A missing folder and an empty one both pass; the Exists check comes first because
        // GetFiles throws when the folder is absent.
        Assert.False(Directory.Exists(Folder) && Directory.GetFiles(Folder).Length > 0);
        var background = deal.LoadSpriteFromFileAsync(DealPictures.kBackground);
        Assert.True(_content.StepUntil(() => background.IsCompleted));
        // The load ends normally with null. A faulted task would throw here when its Result is
        // read.
        Assert.Null(background.Result);
        Assert.True(_log.Contains("Sprite file not found at: "));
    }

    [Fact]
    public void A_download_that_never_answers_is_given_up_after_a_minute_of_unscaled_time()
    {
        _host.SetFailure("/o/" + kLink, ContentFailure.Hang);
        var deal = StartedDeal();
        deal.TryDownloadBackground();

        // With the scale at zero, scaled time stands still, so only unscaled time can end the
        // wait. 59 seconds is still short of the 60-second limit, and 1.5 more makes 60.5.
        _store.Timer.TimeScale = 0f;
        _store.Advance(59);
        Assert.False(deal.IsDealAvailable);
        _store.Advance(1.5);
        Assert.True(deal.IsDealAvailable, "the deal still waits for its pictures after the time-out");
        Assert.True(_log.Contains("[SmallAdsDeal] Download timeout reached (60 seconds) - cancelling operation"));
    }

    [Theory]
    [InlineData("missing", null, "Sprite file not found at: ")]
    [InlineData("text", "not an image", "Failed to load image data.")]
    public void A_picture_that_is_not_on_disk_or_is_no_image_loads_as_nothing(string name, string? content, string warning)
    {
        var file = _content.Folder.File(name + ".png");
        // Null content writes no file, so the "missing" row meets an absent path, while the "text"
        // row meets a file that exists but does not decode.
        if (content != null) File.WriteAllText(file, content);
        var load = DealSpriteLoader.LoadAsync(file);
        Assert.True(_content.StepUntil(() => load.IsCompleted));
        Assert.Null(load.Result);
        Assert.True(_log.Contains(warning));
    }
}
