/*
 * Exercises the zip extractor alone, with the test thread playing the main thread. A run queues
 * its results, Pump serves the queue, and the constructor's subscriptions turn each event into a
 * line of _events, which the tests compare as text. RunToEnd combines the start and the pumping;
 * the cancel tests do it by hand so that they can cancel before anything is served. _events is
 * never cleared, so a test gets one run out of Pump.
 */
using Velmora.Content.Downloads;
using Velmora.Engine.Resources;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Downloads;

public class ZipImageTests : IDisposable
{
    private readonly ContentFixture _f = new();
    /// <summary>
    /// The processor count is fixed so that the number of slots does not depend on the machine:
    /// three processors leave two slots.
    /// </summary>
    private readonly ZipImageExtractorManager _zip = new(processorCount: 3);
    private readonly List<string> _events = new();

    public ZipImageTests()
    {
        _zip.EXTRACTION_STARTED += (ok, n) => _events.Add($"started {n}");
        // A failed image has no sprite, so its line ends in a space after the entry name. The
        // expected strings must keep that space.
        _zip.IMAGE_EXTRACTED += (ok, n, t, s) => _events.Add($"image {ok} {n} {s?.Name}");
        _zip.EXTRACTION_PROGRESS += (p, t) => _events.Add($"progress {p}/{t}");
        _zip.EXTRACTION_COMPLETED += (ok, n) => _events.Add($"completed {ok} {n}");
        _zip.EXTRACTION_ERROR += m => _events.Add("error " + m);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Serves the queue on the calling thread, then tells whether a completion line has been
    /// logged, whether true or false. Being a condition with a side effect, it fits straight into
    /// SpinUntil.
    /// </summary>
    private bool Pump()
    {
        _zip.ProcessMainThreadQueue();
        return _events.Any(e => e.StartsWith("completed"));
    }

    /// <summary>
    /// Returns false if no completion is logged within 20 seconds, so a stuck run fails the test
    /// instead of hanging it.
    /// </summary>
    private bool RunToEnd(byte[]? data, string name = "pack.zip")
    {
        _zip.ExtractImagesFromZip(data, name);
        return SpinWait.SpinUntil(Pump, TimeSpan.FromSeconds(20));
    }

    /// <summary>
    /// One processor is kept free, but the result never drops below one: 1 gives 1, 2 gives 1, 8
    /// gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(8, 7)]
    public void At_most_one_image_per_spare_processor_waits_for_the_main_thread(int processors, int expected) =>
        Assert.Equal(expected, new ZipImageExtractorManager(processors).MaxDegreeOfParallelism);

    [Fact]
    public void Three_images_and_a_text_give_three_images_in_order_with_progress()
    {
        // Four entries but three pictures: the text file must not count in the progress total, and
        // the upper case .PNG must still be taken.
        var data = ContentFixture.Zip(("a.png", ContentFixture.Png(1, 0, 0)), ("readme.txt", ContentFixture.Utf8("hi")),
            ("icons/Coin.PNG", ContentFixture.Png(0, 1, 0)), ("c.png", ContentFixture.Png(0, 0, 1)));
        Assert.True(RunToEnd(data));
        Assert.Equal("started pack.zip", _events[0]);
        Assert.Equal(3, _events.Count(e => e.StartsWith("image True")));
        Assert.Contains("image True icons/Coin.PNG Coin", _events);
        Assert.Equal(["progress 1/3", "progress 2/3", "progress 3/3"], _events.Where(e => e.StartsWith("progress")));
        Assert.Equal("completed True pack.zip", _events[^1]);
        Assert.Equal(3, _zip.GetExtractedSprites().Count);
        // Sprites are looked up by file name without folder or extension, so icons/Coin.PNG is
        // found as "Coin" only.
        Assert.NotNull(_zip.GetSpriteByExactName("Coin"));
        Assert.Null(_zip.GetSpriteByExactName("Coin.PNG"));
        // With three sprites the valid indexes are 0 to 2; the values just outside give null
        // rather than an exception.
        Assert.Null(_zip.GetSpriteByIndex(-1));
        Assert.Null(_zip.GetSpriteByIndex(3));
    }

    /// <summary>
    /// Null has a message of its own. Two bytes that begin a zip signature correctly but stop short
    /// fail just like four wrong ones.
    /// </summary>
    [Theory]
    [InlineData(null, "error ZIP data is null or empty")]
    [InlineData(new byte[] { 0x50, 0x4B }, "error Invalid ZIP file format - data is corrupted or not a ZIP file")]
    [InlineData(new byte[] { 1, 2, 3, 4 }, "error Invalid ZIP file format - data is corrupted or not a ZIP file")]
    public void Bad_data_fails_the_run_with_its_message(byte[]? data, string error)
    {
        Assert.True(RunToEnd(data));
        // The error comes between the start and a completion with false, so a listener waiting for
        // the completion is released on bad data too.
        Assert.Equal(["started pack.zip", error, "completed False pack.zip"], _events);
    }

    /// <summary>
    /// Parent steps, a leading slash and a drive letter rule a name out even with an image
    /// extension, which is matched in any case. A bare ".png" passes, while a folder entry does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("popup_bg.png", true)]
    [InlineData("art/icon.PNG", true)]
    [InlineData("../popup_bg.png", false)]
    [InlineData("art/../../icon.png", false)]
    [InlineData("/etc/icon.png", false)]
    [InlineData("C:/icon.png", false)]
    [InlineData(".png", true)]
    [InlineData("art/", false)]
    [InlineData("", false)]
    [InlineData("icon.exe", false)]
    public void Only_image_entries_with_a_plain_safe_name_are_read(string name, bool read) =>
        Assert.Equal(read, ZipImageExtractorManager.IsSafeImageEntry(name));

    [Fact]
    public void A_pack_keeps_at_most_its_cap_of_pictures_and_skips_unsafe_names()
    {
        // Three pictures more than the cap, with the unsafe entry put first so that it is met
        // before the cap can stop the run.
        var entries = Enumerable.Range(0, ZipImageExtractorManager.kMaxImages + 3)
            .Select(i => ("p" + i + ".png", ContentFixture.Png(1, 1, 1)))
            .Prepend(("../escape.png", ContentFixture.Png(1, 0, 0)))
            .ToArray();
        Assert.True(RunToEnd(ContentFixture.Zip(entries)));
        Assert.Equal(ZipImageExtractorManager.kMaxImages, _events.Count(e => e.StartsWith("image True")));
        Assert.DoesNotContain(_events, e => e.Contains("escape"));
    }

    [Fact]
    public void Four_bytes_of_signature_and_nothing_else_hold_no_images()
    {
        // These are the signature bytes of a zip's end record. They pass the signature check, and
        // the run ends well with no image or progress events.
        Assert.True(RunToEnd([0x50, 0x4B, 0x05, 0x06]));
        Assert.Equal(["started pack.zip", "completed True pack.zip"], _events);
    }

    [Fact]
    public void An_undecodable_image_fails_alone()
    {
        // Three bytes are no picture, so bad.png fails to decode. The failure is reported for that
        // entry and the run goes on to good.png.
        var data = ContentFixture.Zip(("bad.png", [1, 2, 3]), ("good.png", ContentFixture.Png(9, 9, 9)));
        Assert.True(RunToEnd(data));
        Assert.Contains("image False bad.png ", _events);
        Assert.Contains("image True good.png good", _events);
        Assert.Equal("completed True pack.zip", _events[^1]);
    }

    [Fact]
    public async Task Archive_info_counts_folders_images_and_others_and_one_image_is_found_in_any_case()
    {
        // The folder entry counts as an entry and as "other": four in total, two images, and
        // icons/ with notes.txt as the other two.
        var data = ContentFixture.Zip(("icons/", []), ("icons/a.png", ContentFixture.Png(1, 1, 1)),
            ("b.jpg", ContentFixture.Png(1, 1, 1)), ("notes.txt", []));
        var info = _zip.GetZipFileInfo(data)!;
        Assert.Equal((4, 2, 2), (info.TotalEntries, info.ImageEntries, info.OtherEntries));
        Assert.Equal(["icons/a.png", "b.jpg"], info.ImageNames);

        var found = _zip.ExtractSpecificImageAsync(data, "ICONS/A.PNG");
        // The task needs the queue served to finish, so the test pumps while it waits. The await
        // that follows only brings out an exception, as the task is already complete.
        Assert.True(SpinWait.SpinUntil(() => { _zip.ProcessMainThreadQueue(); return found.IsCompleted; }, TimeSpan.FromSeconds(20)));
        await found;
        Assert.Equal("a", Assert.Single(_zip.GetExtractedSprites()).Name);
        var bare = _zip.ExtractSpecificImageAsync(data, "a.png");
        Assert.True(SpinWait.SpinUntil(() => { _zip.ProcessMainThreadQueue(); return bare.IsCompleted; }, TimeSpan.FromSeconds(20)));
        Assert.Single(_zip.GetExtractedSprites());

        // Saved files are numbered by position, so the sprite "a" becomes extracted_image_0.png.
        var folder = _f.Folder.File("saved");
        await _zip.SaveExtractedImagesAsync(folder);
        Assert.Equal(["extracted_image_0.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_cancelled_run_stops_and_its_images_never_reach_the_lists()
    {
        var data = ContentFixture.Zip(Enumerable.Range(0, 6).Select(i => ($"img{i}.png", ContentFixture.Png((byte)i, 0, 0))).ToArray());
        _zip.ExtractImagesFromZip(data, "pack.zip");
        // Start, clear, the found line and two images (two slots) are queued; cancel before the main thread serves them.
        SpinWait.SpinUntil(() => _zip.PendingMainThreadActions >= 5, TimeSpan.FromSeconds(20));
        // Nothing has pumped the queue yet, so the two extracted images are still waiting in it.
        // Serving them after the cancel must neither raise image events nor fill the texture list.
        _zip.CancelExtraction();
        Assert.True(SpinWait.SpinUntil(Pump, TimeSpan.FromSeconds(20)));
        Assert.Equal("completed False pack.zip", _events[^1]);
        Assert.DoesNotContain(_events, e => e.StartsWith("image"));
        Assert.Empty(_zip.GetExtractedTextures());
    }

    [Fact]
    public void A_cancel_at_once_ends_the_run_cancelled_rather_than_as_an_empty_pack()
    {
        // The cancel may come before the run has read anything. It must still end with false,
        // because true with no images is the answer for an empty pack.
        var data = ContentFixture.Zip(Enumerable.Range(0, 20).Select(i => ($"img{i}.png", ContentFixture.Png((byte)i, 0, 0))).ToArray());
        _zip.ExtractImagesFromZip(data, "pack.zip");
        _zip.CancelExtraction();
        Assert.True(SpinWait.SpinUntil(Pump, TimeSpan.FromSeconds(20)));
        Assert.Equal("completed False pack.zip", _events[^1]);
        Assert.Empty(_zip.GetExtractedTextures());
    }
}
