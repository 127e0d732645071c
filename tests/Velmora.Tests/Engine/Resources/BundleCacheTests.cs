/*
 * Checks a cache that unpacks zip bundles into a folder per name and version and opens a version
 * as a resource store. Good archives are built in memory by Zip and passed to Install; the damaged
 * ones start from the same bytes, with Declaring or ClaimingEntries patching header fields so that
 * the declarations no longer match the content. The refusal tests then look at the cache, and some
 * at the disk as well, to see that nothing of the refused version is left. The tests run against a
 * temporary folder owned by the fixture.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;
using Velmora.Engine.Templates;
using Velmora.Tests.Engine.Templates;

namespace Velmora.Tests.Engine.Resources;

public class BundleCacheTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case works with its
    /// own folder and its own cache over it.
    /// </summary>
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
        // Disposing the archive is what writes the central directory, so the buffer is read only
        // after this block. leaveOpen keeps the buffer usable afterwards.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in entries)
            {
                // Disposed at the end of each pass: an archive in Create mode allows one open
                // entry at a time.
                using var s = zip.CreateEntry(name).Open();
                s.Write(data);
            }
        }
        return buffer.ToArray();
    }

    private static byte[] Text(string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>
    /// Scans for the little-endian signature of a central directory header and returns the offset
    /// of the match numbered index, counted from zero. Since found starts at -1 and is raised
    /// before the comparison, index 0 returns the first match.
    /// </summary>
    private static int CentralHeaderAt(byte[] zip, int index = 0)
    {
        int found = -1;
        for (int at = 0; at + 4 <= zip.Length; at++)
            if (BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(at)) == 0x02014b50 && ++found == index) return at;
        throw new InvalidOperationException("no central header");
    }

    // Rewrites what the first entry declares (local and central headers alike), leaving its data as it is.
    private static byte[] Declaring(byte[] zip, uint? size = null, uint? compressedSize = null)
    {
        // Patches a copy, so the caller's archive stays as it was. A null argument leaves that
        // field alone.
        var bytes = (byte[])zip.Clone();
        int central = CentralHeaderAt(bytes);
        if (size is { } s)
        {
            // The first local header starts at offset 0 and holds the unpacked size at 22 and the
            // packed size at 18. The central header holds the same two at 24 and 20 from its own
            // start. Both places must change together, or the archive would contradict itself
            // instead of its data.
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(22), s);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(central + 24), s);
        }
        if (compressedSize is { } c)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(18), c);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(central + 20), c);
        }
        return bytes;
    }

    // A one-entry archive whose end records (the large-archive form) claim a number of entries it does not hold.
    private static byte[] ClaimingEntries(long count)
    {
        var zip = Zip(("a.txt", Text("one")));
        // The end record is 22 bytes when the archive has no comment, as here, so it starts that
        // far from the end.
        int end = zip.Length - 22;
        var directorySize = BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(end + 12));
        var directoryOffset = BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(end + 16));
        var record = new byte[56];
        BinaryPrimitives.WriteUInt32LittleEndian(record, 0x06064b50);
        // This size leaves out the signature and the size field itself: 56 - 12 = 44.
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(4), 44);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(24), (ulong)count);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(32), (ulong)count);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(40), directorySize);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(48), directoryOffset);
        var locator = new byte[20];
        BinaryPrimitives.WriteUInt32LittleEndian(locator, 0x07064b50);
        // The new record is inserted where the old end record began, so the locator points at that
        // offset.
        BinaryPrimitives.WriteUInt64LittleEndian(locator.AsSpan(8), (ulong)end);
        BinaryPrimitives.WriteUInt32LittleEndian(locator.AsSpan(16), 1);
        var tail = zip[end..];
        // 0xFFFF in both 16-bit count fields tells a reader to take the count from the 64-bit
        // record instead.
        BinaryPrimitives.WriteUInt16LittleEndian(tail.AsSpan(8), 0xFFFF);
        BinaryPrimitives.WriteUInt16LittleEndian(tail.AsSpan(10), 0xFFFF);
        return [.. zip[..end], .. record, .. locator, .. tail];
    }

    [Fact]
    public void An_installed_bundle_opens_as_resources_with_sprites_and_templates()
    {
        // The folder entry and the sprite's side file must not show up as resources: of four
        // entries, List returns two, named without their extensions.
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
        // The pivot comes from the side file, which shows it was matched to its picture.
        Assert.Equal(0f, store.LoadSprite("Sprites/Dishes/steak").Pivot.Y);

        var catalog = new TemplateCatalog(store);
        TemplateFixture.RegisterTestTypes(catalog.Components);
        var grill = catalog.Instantiate("Tools/Grill");
        // The width of 16 is that of the packed picture, so the template's "@" reference was
        // resolved through the same store.
        Assert.Equal(16, grill.GetComponent<Pan>()!.Picture!.Texture.Width);
    }

    [Fact]
    public void A_newer_version_replaces_the_older_ones_unless_asked_to_keep_them()
    {
        _cache.Install("lobby", 1, Zip(("a.txt", Text("one"))));
        _cache.Install("lobby", 2, Zip(("a.txt", Text("two"))), removeOlder: false);
        Assert.Equal([1u, 2u], _cache.CachedVersions("lobby"));

        // removeOlder is left at its default here, so versions 1 and 2 both go, including the one
        // kept by the previous call.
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
        // The harmless entry comes first, so a cache that unpacked entries before checking them
        // all would have something to clean up.
        var zip = Zip(("Sprites/ok.txt", Text("fine")), (entry, Text("owned")));

        Assert.Throws<UnsafePathException>(() => _cache.Install("evil", 1, zip));

        Assert.False(_cache.IsCached("evil", 1));
        Assert.False(File.Exists(_dir.File("data/evil.txt")));
        Assert.False(File.Exists(_dir.File("data/Bundles/evil.txt")));
        // GetDirectories throws if the folder is missing, so this also requires that the bundle's
        // own folder exists, with no version folder in it.
        Assert.Empty(Directory.GetDirectories(_dir.File("data/Bundles/evil")));
    }

    [Fact]
    public void A_damaged_archive_or_an_unfinished_unpack_is_not_cached()
    {
        // The bytes are a local header signature followed by a cut-off header.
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

    [Theory]
    [InlineData(600_000)]
    [InlineData(BundleCache.kMaxEntries + 1)]
    public void An_archive_declaring_too_many_entries_is_refused_from_its_end_record_before_any_entry_is_read(long count)
    {
        var zip = ClaimingEntries(count);
        // Taken after the fixture is built, so that only the allocations of Install count against
        // the 1 MiB limit below.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var refused = Assert.Throws<InvalidDataException>(() => _cache.Install("many", 1, zip));

        // The archive holds one entry: reading the directory would have failed on the second.
        Assert.Contains($"{count} entries, more than {BundleCache.kMaxEntries}", refused.Message);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1024 * 1024);
        Assert.False(_cache.IsCached("many", 1));
    }

    [Fact]
    public void A_real_archive_with_one_entry_too_many_is_refused_and_one_at_the_cap_installs()
    {
        var names = Enumerable.Range(0, BundleCache.kMaxEntries).Select(i => ($"e/{i}.txt", Array.Empty<byte>())).ToList();
        _cache.Install("full", 1, Zip([.. names]));
        Assert.True(_cache.IsCached("full", 1));

        // The same list plus one entry crosses the limit, so the pair of installs pins the exact
        // boundary.
        names.Add(("e/last.txt", []));
        Assert.Throws<InvalidDataException>(() => _cache.Install("over", 1, Zip([.. names])));
        Assert.False(_cache.IsCached("over", 1));
    }

    [Theory]
    [InlineData(100u, null, "more than the 100 bytes it declares")]
    [InlineData(5000u, null, "holds 1000 bytes, not the 5000")]
    [InlineData(null, 3u, "not the 1000 it declares")]
    public void An_entry_whose_data_differs_from_its_declared_size_is_refused(uint? size, uint? compressedSize, string reason)
    {
        // The three cases in order: 1000 bytes unpack where 100 are declared, 1000 where 5000 are
        // declared, and a packed stream cut to 3 bytes that cannot give the declared 1000.
        // Declaring patches the first entry, so big.txt has to lead.
        var zip = Declaring(Zip(("big.txt", new byte[1000]), ("b.txt", Text("fine"))), size, compressedSize);

        var refused = Assert.Throws<InvalidDataException>(() => _cache.Install("liar", 1, zip));

        Assert.Contains("big.txt", refused.Message);
        Assert.Contains(reason, refused.Message);
        Assert.False(_cache.IsCached("liar", 1));
        Assert.Empty(Directory.GetDirectories(_dir.File("data/Bundles/liar")));
    }

    [Fact]
    public void A_stored_entry_declaring_a_size_other_than_its_stored_bytes_is_refused()
    {
        var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        using (var s = zip.CreateEntry("raw.bin", CompressionLevel.NoCompression).Open())
            s.Write(new byte[64]);

        // Only the unpacked size changes to 10; the packed size still says 64, and for a stored
        // entry the two must be equal.
        var refused = Assert.Throws<InvalidDataException>(() => _cache.Install("stored", 1, Declaring(buffer.ToArray(), size: 10)));

        Assert.Contains("raw.bin", refused.Message);
    }

    [Fact]
    public void An_archive_with_a_comment_or_read_from_a_plain_stream_installs()
    {
        var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            // The comment follows the fixed part of the end record, so that record no longer
            // starts 22 bytes from the end and has to be searched for.
            zip.Comment = "made by the content tools";
            using (var s = zip.CreateEntry("a.txt").Open()) s.Write(Text("one"));
            using (var s = zip.CreateEntry("b.bin", CompressionLevel.NoCompression).Open()) s.Write(new byte[300]);
        }

        _cache.Install("comment", 1, buffer.ToArray());
        // The BufferedStream wrapper hides the MemoryStream, so Install cannot reach its bytes
        // through that type.
        _cache.Install("streamed", 1, new BufferedStream(new MemoryStream(buffer.ToArray())));

        Assert.Equal("one", _cache.Open("comment", 1).LoadText("a"));
        Assert.Equal(300, _cache.Open("streamed", 1).LoadBytes("b").Length);
    }
}
