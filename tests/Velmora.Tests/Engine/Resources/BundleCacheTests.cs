using System.IO.Compression;
using System.Text;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;
using Velmora.Engine.Templates;
using Velmora.Tests.Engine.Templates;

namespace Velmora.Tests.Engine.Resources;

public class BundleCacheTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly BundleCache _cache;

    public BundleCacheTests()
    {
        _cache = new BundleCache(_dir.File("data/Bundles"));
    }

    public void Dispose() => _dir.Dispose();

    private static byte[] Zip(params (string Name, byte[] Data)[] entries)
    {
        var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in entries)
            {
                using var s = zip.CreateEntry(name).Open();
                s.Write(data);
            }
        }
        return buffer.ToArray();
    }

    private static byte[] Text(string s) => Encoding.UTF8.GetBytes(s);

    [Fact]
    public void An_installed_bundle_opens_as_resources_with_sprites_and_templates()
    {
        var zip = Zip(
            ("Sprites/", []),
            ("Sprites/Dishes/steak.png", TestPng.Solid(16, 8, 120, 60, 20)),
            ("Sprites/Dishes/steak.sprite.json", Text("{\"pivot\":[0.5,0]}")),
            ("Tools/Grill.json", Text("""{ "objects": [ { "components": [ { "type": "Pan", "picture": "@Sprites/Dishes/steak" } ] } ] }""")));

        Assert.False(_cache.IsCached("steakhouse_standalonewindows", 3));
        _cache.Install("steakhouse_standalonewindows", 3, zip);

        Assert.True(_cache.IsCached("steakhouse_standalonewindows", 3));
        var store = _cache.Open("steakhouse_standalonewindows", 3);
        Assert.Equal(["Sprites/Dishes/steak", "Tools/Grill"], store.List("", recursive: true));
        Assert.Equal(0f, store.LoadSprite("Sprites/Dishes/steak").Pivot.Y);

        var catalog = new TemplateCatalog(store);
        TemplateFixture.RegisterTestTypes(catalog.Components);
        var grill = catalog.Instantiate("Tools/Grill");
        Assert.Equal(16, grill.GetComponent<Pan>()!.Picture!.Texture.Width);
    }

    [Fact]
    public void A_newer_version_replaces_the_older_ones_unless_asked_to_keep_them()
    {
        _cache.Install("lobby", 1, Zip(("a.txt", Text("one"))));
        _cache.Install("lobby", 2, Zip(("a.txt", Text("two"))), removeOlder: false);
        Assert.Equal([1u, 2u], _cache.CachedVersions("lobby"));

        _cache.Install("lobby", 3, Zip(("a.txt", Text("three"))));

        Assert.Equal([3u], _cache.CachedVersions("lobby"));
        Assert.Equal("three", _cache.Open("lobby", 3).LoadText("a"));
        Assert.False(_cache.TryOpen("lobby", 1, out _));
        Assert.True(_cache.Remove("lobby"));
        Assert.Empty(_cache.CachedVersions("lobby"));
    }

    [Theory]
    [InlineData("../evil.txt")]
    [InlineData("Sprites/../../evil.txt")]
    [InlineData("/tmp/evil.txt")]
    [InlineData("C:/evil.txt")]
    [InlineData("Sprites//evil.txt")]
    public void An_archive_with_an_entry_leaving_its_folder_is_refused_whole(string entry)
    {
        var zip = Zip(("Sprites/ok.txt", Text("fine")), (entry, Text("owned")));

        Assert.Throws<UnsafePathException>(() => _cache.Install("evil", 1, zip));

        Assert.False(_cache.IsCached("evil", 1));
        Assert.False(File.Exists(_dir.File("data/evil.txt")));
        Assert.False(File.Exists(_dir.File("data/Bundles/evil.txt")));
        Assert.Empty(Directory.GetDirectories(_dir.File("data/Bundles/evil")));
    }

    [Fact]
    public void A_damaged_archive_or_an_unfinished_unpack_is_not_cached()
    {
        Assert.Throws<InvalidDataException>(() => _cache.Install("broken", 1, new byte[] { 80, 75, 3, 4, 0, 0 }));
        Assert.False(_cache.IsCached("broken", 1));

        // As if the app stopped half way: files are there but the version was never marked complete.
        _dir.Write("data/Bundles/halfway/5/a.txt", "partial");
        Assert.False(_cache.IsCached("halfway", 5));
        Assert.Empty(_cache.CachedVersions("halfway"));
        Assert.Throws<DirectoryNotFoundException>(() => _cache.Open("halfway", 5));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("")]
    public void Bundle_names_are_plain_folder_names(string name)
    {
        Assert.Throws<UnsafePathException>(() => _cache.Install(name, 1, Zip(("a.txt", Text("x")))));
    }
}
