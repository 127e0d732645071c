using Velmora.Engine.Resources;

namespace Velmora.Tests.Engine.Resources;

/// <summary>
/// In a window each screen names its pictures: the ones the screen before named and this one does not are let go, and
/// pictures decoded for other screens drop their pixels as play begins; whatever is let go comes back the same when needed.
/// </summary>
public class ScreenPicturesTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly ResourceStore _store;

    public ScreenPicturesTests()
    {
        _dir.Write("Atlases/Maps-0.png", TestPng.Make(8, 4, (x, y) => ((byte)(x * 30), (byte)(y * 60), 9, 255)));
        _dir.Write("Sprites/Maps/tree.png", TestPng.Solid(4, 4, 0, 0, 0));
        _dir.Write("Sprites/Maps/tree.sprite.json", "{\"atlas\":\"Atlases/Maps-0\",\"rect\":[0,0,4,4]}");
        _dir.Write("Sprites/Level/pan.png", TestPng.Solid(2, 2, 5, 6, 7));
        _dir.Write("Sprites/UI/coin.png", TestPng.Solid(2, 2, 255, 200, 0));
        _dir.Write("Sprites/Popup/gift.png", TestPng.Solid(2, 2, 1, 2, 3));
        _store = new ResourceStore(_dir.Path) { ReleasesOtherScreens = true };
    }

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_next_screen_lets_go_of_what_only_the_last_one_named_and_it_comes_back_unchanged()
    {
        _store.PrefetchScreen(["Sprites/Maps/tree", "Sprites/UI/coin"]).Wait();
        var page = _store.LoadTexture("Atlases/Maps-0");
        var coin = _store.LoadTexture("Sprites/UI/coin");
        var before = page.Pixels.ToArray();
        page.GpuHandle = coin.GpuHandle = new object(); // both drawn by the lobby

        _store.PrefetchScreen(["Sprites/Level/pan", "Sprites/UI/coin"]).Wait();
        Assert.False(page.GpuReleaseRequested); // the loading screen may still show it

        _store.ReleaseIdlePixels(null);

        Assert.True(page.GpuReleaseRequested);
        Assert.False(page.HoldsPixels);
        Assert.False(coin.GpuReleaseRequested); // both screens draw it
        Assert.True(_store.LoadTexture("Sprites/Level/pan").HoldsPixels);

        // Back to the first screen: the page is decoded again ahead of its draws, the same pixels.
        page.GpuReleaseRequested = false;
        page.GpuHandle = null; // the renderer's sweep freed the copy
        _store.PrefetchScreen(["Sprites/Maps/tree"]).Wait();
        Assert.True(page.HoldsPixels);
        Assert.Same(page, _store.LoadSprite("Sprites/Maps/tree").Texture);
        Assert.Equal(before, page.Pixels);
    }

    [Fact]
    public void A_screen_keeps_what_it_asks_to_keep_when_it_is_loaded_and_decodes_it_for_nobody()
    {
        _store.PrefetchScreen(["Sprites/UI/coin"]).Wait();
        var coin = _store.LoadSprite("Sprites/UI/coin").Texture;
        coin.GpuHandle = new object();

        _store.PrefetchScreen(["Sprites/Level/pan"], keep: ["Sprites/UI/coin", "Sprites/Maps/tree"]).Wait();
        _store.ReleaseIdlePixels(null);

        Assert.False(coin.GpuReleaseRequested);
        Assert.False(_store.IsLoaded("Atlases/Maps-0"));
    }

    [Fact]
    public void A_picture_only_the_screen_before_named_stays_while_something_still_shows_it()
    {
        _store.PrefetchScreen(["Sprites/Popup/gift"]).Wait();
        var gift = _store.LoadTexture("Sprites/Popup/gift");
        gift.GpuHandle = new object();
        _store.PrefetchScreen(["Sprites/Level/pan"]).Wait();

        _store.ReleaseIdlePixels(new HashSet<Texture> { gift });

        Assert.False(gift.GpuReleaseRequested);

        // A picture no screen names (the first loading's room) is let go once nothing shows it.
        _store.PrefetchScreen(["Sprites/Level/pan"], leave: ["Sprites/Popup/gift"]).Wait();
        _store.ReleaseIdlePixels(null);
        Assert.True(gift.GpuReleaseRequested);
    }

    [Fact]
    public void A_backdrop_no_screen_names_goes_after_each_later_loading_and_comes_back_from_its_file_for_the_next()
    {
        _dir.Write("Sprites/Backgrounds/Loading1.png", TestPng.Make(4, 8, (x, y) => ((byte)(x * 50), (byte)(y * 30), 77, 255)));
        string[] backdrops = ["Sprites/Backgrounds/Loading1"];
        // The first screen lets the backdrop go before anything has loaded it: nothing to free, nothing decoded for it.
        _store.PrefetchScreen(["Sprites/Level/pan"], leave: backdrops).Wait();
        _store.ReleaseIdlePixels(null);
        Assert.False(_store.IsLoaded("Sprites/Backgrounds/Loading1"));

        // A later loading shows it: decoded where it is drawn, then only the GPU copy is kept.
        var shown = _store.LoadSprite("Sprites/Backgrounds/Loading1").Texture;
        var first = shown.Pixels.ToArray();
        shown.GpuHandle = new object();
        Assert.True(shown.ReleasePixels());

        // The next screen is named while the loading still shows it, and played once it is gone.
        _store.PrefetchScreen(["Sprites/UI/coin"], leave: backdrops).Wait();
        Assert.False(shown.GpuReleaseRequested);
        _store.ReleaseIdlePixels(new HashSet<Texture>());
        Assert.True(shown.GpuReleaseRequested);
        Assert.False(shown.HoldsPixels);

        // The loading after that draws the same picture again, read back from its file.
        Assert.Same(shown, _store.LoadSprite("Sprites/Backgrounds/Loading1").Texture);
        Assert.Equal(first, shown.Pixels);

        // A screen played while the loading still shows its backdrop keeps it.
        shown.GpuReleaseRequested = false;
        _store.PrefetchScreen(["Sprites/Level/pan"], leave: backdrops).Wait();
        _store.ReleaseIdlePixels(new HashSet<Texture> { shown });
        Assert.False(shown.GpuReleaseRequested);
        Assert.True(shown.HoldsPixels);
    }

    [Fact]
    public void Play_keeps_the_screens_pictures_those_on_the_gpu_and_those_shown_and_drops_the_rest_until_read()
    {
        var gift = _store.LoadTexture("Sprites/Popup/gift"); // a window built ahead, not open
        var shown = _store.LoadTexture("Sprites/Level/pan"); // on the screen, not drawn yet
        var uploaded = _store.LoadTexture("Sprites/UI/coin");
        uploaded.GpuHandle = new object();
        Assert.Equal(0, _store.ReleaseIdlePixels(null)); // no screen named yet: nothing goes
        _store.PrefetchScreen(["Sprites/Maps/tree"]).Wait();
        var page = _store.LoadTexture("Atlases/Maps-0");

        long dropped = _store.ReleaseIdlePixels(new HashSet<Texture> { shown });

        Assert.Equal(2 * 2 * 4, dropped);
        Assert.False(gift.HoldsPixels);
        Assert.True(shown.HoldsPixels);
        Assert.True(page.HoldsPixels);
        Assert.Equal(TestPngPixel(1, 2, 3), gift.Pixels[..4]);

        // A prefetch that ends during play holds nothing the screen does not name.
        _dir.Write("Sprites/Popup/ribbon.png", TestPng.Solid(2, 2, 9, 9, 9));
        _store.Prefetch(["Sprites/Popup/ribbon"]).Wait();
        Assert.False(_store.LoadTexture("Sprites/Popup/ribbon").HoldsPixels);
    }

    [Fact]
    public void A_store_that_never_uploads_keeps_every_picture()
    {
        var store = new ResourceStore(_dir.Path);
        store.PrefetchScreen(["Sprites/Maps/tree"]).Wait();
        Assert.False(store.IsLoaded("Atlases/Maps-0")); // left to the load that needs it
        var page = store.LoadTexture("Atlases/Maps-0");
        page.GpuHandle = new object();
        var gift = store.LoadTexture("Sprites/Popup/gift");

        store.PrefetchScreen(["Sprites/Level/pan"]).Wait();

        Assert.Equal(0, store.ReleaseIdlePixels(null));
        Assert.False(page.GpuReleaseRequested);
        Assert.True(page.HoldsPixels);
        Assert.True(gift.HoldsPixels);
    }

    private static byte[] TestPngPixel(byte r, byte g, byte b) => [r, g, b, 255];
}
