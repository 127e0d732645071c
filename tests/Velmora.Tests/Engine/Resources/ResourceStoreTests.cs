/*
 * Checks ResourceStore against real files. Each test writes its pictures, sidecars and other files
 * into a TempFolder, then calls a store rooted there by paths relative to that root. Pictures come
 * from TestPng, so the expected pixels are known exactly. xUnit builds a new instance of the class
 * for each test case, so folder, store and cache start empty each time and no test depends on
 * another. The tests cover listing, loading by kind, sidecar parsing, atlas pages, caching with
 * unloading, and loads that run side by side.
 */
using System.Numerics;
using Velmora.Engine.Resources;

namespace Velmora.Tests.Engine.Resources;

public class ResourceStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly ResourceStore _store;

    public ResourceStoreTests()
    {
        // The folder is still empty here. Tests write their files afterwards, so they rely on the
        // store finding files added after it was built.
        _store = new ResourceStore(_dir.Path);
    }

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Listing_by_folder_gives_paths_without_extension_and_leaves_sidecars_out()
    {
        _dir.Write("Sprites/UI/coin.png", TestPng.Solid(2, 2, 255, 200, 0));
        _dir.Write("Sprites/UI/coin.sprite.json", "{\"pivot\":[0.5,0]}");
        _dir.Write("Sprites/UI/panel.png", TestPng.Solid(2, 2, 1, 1, 1));
        _dir.Write("Sprites/UI/Buttons/green.png", TestPng.Solid(2, 2, 0, 255, 0));
        _dir.Write("Sprites/Food/steak_raw.png", TestPng.Solid(2, 2, 200, 0, 0));
        _dir.Write("Windows/Background.json", "{}");

        // Only files directly in the folder count: green.png lies one level deeper, and
        // coin.sprite.json describes coin rather than being a resource of its own.
        Assert.Equal(["Sprites/UI/coin", "Sprites/UI/panel"], _store.List("Sprites/UI"));
        // The order is by character code, not by alphabet: 'B' (66) sorts before 'c' (99), so
        // Buttons/green comes ahead of coin.
        Assert.Equal(["Sprites/UI/Buttons/green", "Sprites/UI/coin", "Sprites/UI/panel"], _store.List("Sprites/UI", recursive: true));
        // The four are coin, panel, green and steak_raw. Sprites itself holds only folders, so the
        // plain listing below finds nothing.
        Assert.Equal(4, _store.List("Sprites", recursive: true).Count);
        Assert.Empty(_store.List("Sprites"));
        // The sidecar also ends in .json, yet asking for the Json kind does not bring it back.
        Assert.Equal(["Windows/Background"], _store.List("", recursive: true, ResourceKind.Json));
        Assert.Equal(["Buttons"], _store.ListFolders("Sprites/UI"));
        Assert.Empty(_store.List("Nowhere", recursive: true));
        // A folder path that climbs out of the root gives an empty list instead of an exception,
        // just like a folder that does not exist.
        Assert.Empty(_store.List("../", recursive: true));
    }

    [Fact]
    public void Text_bytes_and_json_load_by_path_without_extension()
    {
        _dir.Write("Config/generaldata.json", "{\"rows\":[1,2,3]}");
        _dir.Write("Config/animations.bytes", new byte[] { 1, 2, 3 });
        _dir.Write("Localization/en.txt", "hello");

        Assert.Equal("hello", _store.LoadText("Localization/en"));
        Assert.Equal(new byte[] { 1, 2, 3 }, _store.LoadBytes("Config/animations"));
        Assert.Equal(3, _store.LoadJson("Config/generaldata")["rows"]!.AsArray().Count);
        Assert.Equal([1, 2, 3], _store.LoadJson<Rows>("Config/generaldata").rows);
        // A path may also be written with its extension, and with either separator.
        Assert.Equal("hello", _store.LoadText("Localization\\en.txt"));
    }

    /// <summary>
    /// The parameter is spelled in lower case exactly like the JSON key "rows", so binding does not
    /// depend on case-insensitive matching.
    /// </summary>
    private sealed record Rows(int[] rows);

    [Theory]
    [InlineData("Missing/thing")]
    [InlineData("../outside")]
    [InlineData("")]
    public void Missing_resources_throw_naming_the_path_and_try_forms_say_false(string path)
    {
        // This lands beside the store's root, not in it, so "../outside" names a file that really
        // exists. The failures below therefore show that the path is refused, not merely that
        // nothing was found.
        _dir.Write("../outside.txt", "not a resource");

        var e = Assert.Throws<ResourceNotFoundException>(() => _store.LoadText(path));
        // The message must quote the path as the caller wrote it, before any normalising.
        Assert.Contains($"'{path}'", e.Message);
        Assert.Throws<ResourceNotFoundException>(() => _store.LoadSprite(path));
        Assert.False(_store.TryLoadText(path, out _));
        Assert.False(_store.TryLoadTexture(path, out _));
        Assert.False(_store.TryLoadSprite(path, out _));
        Assert.False(_store.TryResolveSoundPath(path, out _));
        Assert.False(_store.Exists(path));
    }

    [Fact]
    public void Texture_rows_run_top_to_bottom_in_rgba()
    {
        // Top row red, bottom row blue, right column half transparent.
        _dir.Write("Sprites/test.png", TestPng.Make(3, 2, (x, y) => (y == 0 ? (byte)255 : (byte)0, 0, y == 1 ? (byte)255 : (byte)0, x == 2 ? (byte)128 : (byte)255)));

        var texture = _store.LoadTexture("Sprites/test");

        Assert.Equal((3, 2), (texture.Width, texture.Height));
        // A pixel (x, y) starts at byte (y * 3 + x) * 4 in this picture, three pixels wide. So (0,
        // 0) is at 0, (2, 0) at 8 and (0, 1) at 12.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, texture.Pixels[0..4]);
        // Red stays 255 beside alpha 128, so colours are kept straight and not multiplied by
        // alpha.
        Assert.Equal(new byte[] { 255, 0, 0, 128 }, texture.Pixels[8..12]);
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, texture.Pixels[12..16]);
    }

    [Fact]
    public void Sprite_takes_pivot_border_and_scale_from_its_sidecar_or_defaults()
    {
        _dir.Write("Sprites/UI/panel.png", TestPng.Solid(64, 32, 10, 10, 10));
        _dir.Write("Sprites/UI/panel.sprite.json", "{\"pivot\":[0.5,0],\"border\":[12,8,12,10],\"pixelsPerUnit\":64}");
        _dir.Write("Sprites/UI/coin.png", TestPng.Solid(20, 20, 10, 10, 10));

        var panel = _store.LoadSprite("Sprites/UI/panel");
        var coin = _store.LoadSprite("Sprites/UI/coin");

        Assert.Equal(new Vector2(0.5f, 0f), panel.Pivot);
        Assert.Equal(new Vector4(12, 8, 12, 10), panel.Border);
        Assert.Equal(64f, panel.PixelsPerUnit);
        // Size is pixels divided by pixelsPerUnit: 64 / 64 = 1 and 32 / 64 = 0.5. The coin has no
        // sidecar and shows the defaults: centred pivot, no border, 100 pixels per unit.
        Assert.Equal(new Vector2(1f, 0.5f), panel.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), coin.Pivot);
        Assert.False(coin.HasBorder);
        Assert.Equal(100f, coin.PixelsPerUnit);
        Assert.Equal("Sprites/UI/coin", coin.Name);
    }

    [Fact]
    public void A_packed_sprite_draws_from_its_atlas_page_and_sprites_of_one_page_share_its_texture()
    {
        // The page is 16×8, red for x below 8 and blue from there on, so a colour tells which half
        // a sprite was read from.
        _dir.Write("Atlases/UI-0.png", TestPng.Make(16, 8, (x, _) => x < 8 ? ((byte)200, (byte)0, (byte)0, (byte)255) : ((byte)0, (byte)0, (byte)200, (byte)255)));
        _dir.Write("Sprites/UI/red.png", TestPng.Solid(4, 4, 200, 0, 0));
        _dir.Write("Sprites/UI/red.sprite.json", "{\"pivot\":[0.5,0],\"border\":[1,1,1,1],\"atlas\":\"Atlases/UI-0\",\"rect\":[2,2,4,4]}");
        _dir.Write("Sprites/UI/blue.png", TestPng.Solid(6, 8, 0, 0, 200));
        // The rect is x, y, width, height. This one ends at 10 + 6 = 16 and 0 + 8 = 8, exactly on
        // the page's edges, which is still valid.
        _dir.Write("Sprites/UI/blue.sprite.json", "{\"atlas\":\"Atlases/UI-0\",\"rect\":[10,0,6,8]}");

        var red = _store.LoadSprite("Sprites/UI/red");
        var blue = _store.LoadSprite("Sprites/UI/blue");

        Assert.Same(red.Texture, blue.Texture);
        Assert.Equal((16, 8), (red.Texture.Width, red.Texture.Height));
        Assert.Equal(new Velmora.Engine.Graphics.Rect(2, 2, 4, 4), red.PixelRect);
        // Size follows the rect and not the page: 4 pixels / 100 per unit = 0.04.
        Assert.Equal(new Vector2(0.04f, 0.04f), red.Size);
        Assert.Equal(new Vector2(0.5f, 0f), red.Pivot);
        Assert.Equal(new Vector4(1, 1, 1, 1), red.Border);
        // Pixel (10, 0) of the 16-wide page starts at byte 40, and + 2 picks its blue channel. The
        // index uses the page's width because the sprite holds the whole page's pixels.
        Assert.Equal(200, blue.Texture.Pixels[(0 * 16 + 10) * 4 + 2]);
        // The sprite's own picture is still there for whoever reads it as a texture.
        Assert.Equal((4, 4), (_store.LoadTexture("Sprites/UI/red").Width, _store.LoadTexture("Sprites/UI/red").Height));
    }

    /// <summary>
    /// The cases cover wrong array lengths, negative or zero values, a wrong element type, an
    /// unknown key, a root that is no object, cut-off JSON, and atlas and rect given without each
    /// other. 1e400 is beyond the range of float and double, and must end in an error instead of an
    /// infinite value.
    /// </summary>
    [Theory]
    [InlineData("{\"pivot\":[0.5]}")]
    [InlineData("{\"border\":[1,2,3,-4]}")]
    [InlineData("{\"pixelsPerUnit\":0}")]
    [InlineData("{\"pixelsPerUnit\":1e400}")]
    [InlineData("{\"pivot\":[1e400,0]}")]
    [InlineData("{\"pivot\":[\"a\",0]}")]
    [InlineData("{\"pivots\":[0,0]}")]
    [InlineData("[1,2]")]
    [InlineData("{\"pivot\":[0.5,")]
    [InlineData("{\"atlas\":\"Atlases/Page\"}")]
    [InlineData("{\"rect\":[0,0,4,4]}")]
    [InlineData("{\"atlas\":\"Atlases/Page\",\"rect\":[0,0,0,4]}")]
    [InlineData("{\"atlas\":\"Atlases/Page\",\"rect\":[6,0,4,4]}")]
    [InlineData("{\"atlas\":\"Atlases/Missing\",\"rect\":[0,0,4,4]}")]
    [InlineData("{\"atlas\":\"\",\"rect\":[0,0,4,4]}")]
    public void A_malformed_sidecar_or_image_fails_loudly(string sidecar)
    {
        _dir.Write("Sprites/bad.png", TestPng.Solid(4, 4, 0, 0, 0));
        // The page is valid and 8×8, so those cases fail for their rect alone: [6,0,4,4] ends at x
        // = 10, past the edge.
        _dir.Write("Atlases/Page.png", TestPng.Solid(8, 8, 0, 0, 0));
        _dir.Write("Sprites/bad.sprite.json", sidecar);
        _dir.Write("Sprites/broken.png", new byte[] { 137, 80, 78, 71, 0, 0, 0 });

        // Assert.Throws wants this exact type, so a JSON syntax error or a missing atlas page must
        // surface as InvalidDataException too, with the sidecar named in the message.
        var e = Assert.Throws<InvalidDataException>(() => _store.LoadSprite("Sprites/bad"));
        Assert.Contains("bad.sprite.json", e.Message);
        Assert.Throws<InvalidDataException>(() => _store.LoadTexture("Sprites/broken"));
    }

    [Fact]
    public void Loaded_assets_are_cached_until_unloaded()
    {
        _dir.Write("Sprites/coin.png", TestPng.Solid(2, 2, 1, 2, 3));

        var first = _store.LoadSprite("Sprites/coin");
        Assert.Same(first, _store.LoadSprite("Sprites/coin"));
        // The sprite and a direct texture load share one cached picture, so it is decoded once for
        // both.
        Assert.Same(first.Texture, _store.LoadTexture("Sprites/coin"));
        Assert.True(_store.IsLoaded("Sprites/coin"));

        Assert.True(_store.Unload("Sprites/coin"));
        Assert.False(_store.IsLoaded("Sprites/coin"));
        var second = _store.LoadSprite("Sprites/coin");
        // Only the sprites are compared. The texture may well be the same object, because a
        // picture that is still held can be taken back after an unload.
        Assert.NotSame(first, second);

        _store.UnloadAll();
        Assert.Equal(0, _store.CachedCount);
    }

    [Fact]
    public void A_picture_unloaded_while_still_held_is_taken_back_with_its_gpu_copy_instead_of_decoded_twice()
    {
        _dir.Write("Sprites/coin.png", TestPng.Solid(2, 2, 1, 2, 3));
        _dir.Write("Sprites/gem.png", TestPng.Solid(2, 2, 4, 5, 6));
        var held = _store.LoadTexture("Sprites/coin");
        // The store only needs some object here; it plays the part of the renderer's uploaded
        // copy.
        held.GpuHandle = new object();

        // The second round starts from what the first left behind: the same texture, cached again
        // with its release request withdrawn. UnloadAll is thereby tested on a picture that has
        // already been taken back once.
        foreach (var unload in new Action[] { () => _store.Unload("Sprites/coin"), _store.UnloadAll })
        {
            unload();
            Assert.True(held.GpuReleaseRequested);

            // Unloading only asks for the GPU copy to be released. Loading again while the texture
            // is alive must return that object and cancel the request, or a picture in use would
            // lose its copy.
            Assert.Same(held, _store.LoadTexture("Sprites/coin"));
            Assert.False(held.GpuReleaseRequested);
            Assert.Same(held, _store.LoadSprite("Sprites/coin").Texture);
        }

        // Once nothing holds it, a load decodes the file again.
        var gone = LoadAndLetGo("Sprites/gem");
        _store.Unload("Sprites/gem");
        // After the unload nothing should hold the texture strongly, so a forced collection must
        // clear the weak reference. If the store kept a strong one, TryGetTarget would succeed.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));
        Assert.Equal(2, _store.LoadTexture("Sprites/gem").Width);
    }

    /// <summary>
    /// Without inlining, the only strong local reference dies with this method's frame. Inlined
    /// into the test, it could stay alive there through GC.Collect and make the check fail.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Texture> LoadAndLetGo(string path) => new(_store.LoadTexture(path));

    [Fact]
    public async Task Loads_from_many_threads_share_one_decoded_texture_and_sprite()
    {
        _dir.Write("Sprites/coin.png", TestPng.Solid(64, 64, 1, 2, 3));

        var loads = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Task.Run(() => _store.LoadSprite("Sprites/coin"))));

        Assert.All(loads, s => Assert.Same(loads[0], s));
        Assert.Same(loads[0].Texture, _store.LoadTexture("Sprites/coin"));
    }

    [Fact]
    public void Sound_clips_resolve_to_their_wav_or_ogg_file()
    {
        // Write returns the full path on disk, which is what ResolveSoundPath is expected to give
        // back.
        var wav = _dir.Write("Sounds/coin.wav", new byte[] { 0 });
        var ogg = _dir.Write("Sounds/Music/lobby.ogg", new byte[] { 0 });
        _dir.Write("Sounds/readme.txt", "not a sound");

        Assert.Equal(wav, _store.ResolveSoundPath("Sounds/coin"));
        Assert.Equal(ogg, _store.ResolveSoundPath("Sounds/Music/lobby"));
        Assert.False(_store.TryResolveSoundPath("Sounds/readme", out _));
        Assert.Equal(["Sounds/Music/lobby", "Sounds/coin"], _store.List("Sounds", recursive: true, ResourceKind.Sound));
    }

    [Fact]
    public void Threads_asking_for_one_picture_at_once_share_one_texture()
    {
        _dir.Write("Atlases/UI-0.png", TestPng.Solid(64, 64, 10, 20, 30));
        // The barrier's count must match the number of tasks: each waits until all eight have
        // arrived, so the loads begin as close together as possible. With fewer tasks than
        // participants the test would hang.
        using var start = new Barrier(8);
        var loads = Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
        {
            start.SignalAndWait();
            return _store.LoadTexture("Atlases/UI-0");
        })).ToArray();
        Task.WaitAll(loads);
        Assert.All(loads, l => Assert.Same(loads[0].Result, l.Result));
    }

    [Fact]
    public void Prefetch_decodes_what_it_can_and_leaves_missing_and_damaged_pictures_to_the_load_that_needs_them()
    {
        _dir.Write("Atlases/UI-0.png", TestPng.Solid(4, 4, 1, 2, 3));
        _dir.Write("Sprites/coin.png", TestPng.Solid(2, 2, 255, 200, 0));
        _dir.Write("Sprites/broken.png", new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3 });

        // Wait rethrows a failure of the task, so this line also proves that the missing and the
        // broken picture do not make the prefetch fail.
        _store.Prefetch(["Sprites/coin", "Sprites/broken", "Sprites/missing"], ["Atlases/UI-0"]).Wait();

        Assert.True(_store.IsLoaded("Sprites/coin"));
        Assert.True(_store.IsLoaded("Atlases/UI-0"));
        Assert.False(_store.IsLoaded("Sprites/broken"));
        // The damaged file was not remembered as loaded, so the load that needs it meets the error
        // itself.
        Assert.Throws<InvalidDataException>(() => _store.LoadSprite("Sprites/broken"));
        Assert.False(_store.TryLoadSprite("Sprites/missing", out _));
    }
}
