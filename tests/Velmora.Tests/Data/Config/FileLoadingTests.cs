/*
 * Follows one configuration file into GameConfig, either as downloaded text through LoadOnline or
 * from a resource source through LoadOffline. Both report failure by returning false rather than
 * by throwing. ParseAsync and Apply are the two halves of a load: the first builds a result, the
 * second stores it. Order matters between files, since the general file needs the customers that
 * the internal file brings.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

public class FileLoadingTests
{
    /// <summary>
    /// The inserted range pushes all later ones one place along, and ranges are found by position,
    /// so each reader from there on would meet rows meant for another.
    /// </summary>
    [Theory]
    [InlineData(RemoteConfig.Internal, 0)]
    [InlineData(RemoteConfig.Internal, 3)]
    [InlineData(RemoteConfig.GeneralData, 1)]
    [InlineData(RemoteConfig.GeneralData, 28)]
    [InlineData(RemoteConfig.Ads, 5)]
    [InlineData(RemoteConfig.ShopAndRestaurantAds, 1)]
    public async Task A_range_inserted_out_of_place_fails_the_file(RemoteConfig kind, int position)
    {
        var config = await ConfigFixture.LoadedAsync();
        var file = ConfigFixture.Built(kind);
        file.ValueRanges.Insert(position, ConfigFixture.Range(["extra", "range"]));
        Assert.False(await config.LoadOnline(kind, ConfigFixture.Text(file)));
    }

    [Fact]
    public void Swapped_ranges_keep_the_count_but_fail_in_the_reader_that_meets_the_wrong_rows()
    {
        // With the count unchanged, counting ranges cannot reveal the swap. The reader of range 1
        // has to fail on the rows themselves, and its message has to name the range.
        var file = ConfigFixture.Built(RemoteConfig.ShopAndRestaurantAds);
        (file.ValueRanges[1], file.ValueRanges[2]) = (file.ValueRanges[2], file.ValueRanges[1]);
        var parsed = ConfigParser.Parse(RemoteConfig.ShopAndRestaurantAds, ConfigFixture.Text(file), new Dictionary<RestaurantType, CustomerRestaurantInfo[]>());
        Assert.False(parsed.Succeeded);
        Assert.Contains("range 1", parsed.Error!.Message);
    }

    [Fact]
    public async Task Empty_text_warns_and_reports_not_loaded()
    {
        var config = new GameConfig();
        Assert.False(await config.LoadOnline(RemoteConfig.Packs, ""));
        Assert.False(config.IsLoaded);
    }

    [Fact]
    public async Task An_unknown_kind_loads_nothing_and_succeeds()
    {
        var config = new GameConfig();
        // A cast number stands for a kind the loader does not know. It counts as success and
        // leaves the tables null.
        Assert.True(await config.LoadOnline((RemoteConfig)5, "{}"));
        Assert.Null(config.Packs);
    }

    [Fact]
    public async Task Offline_load_of_an_absent_file_succeeds_without_loading()
    {
        var dir = Directory.CreateTempSubdirectory("velmora-config");
        try
        {
            // The folder exists but holds no file: absence is a success with nothing loaded. The
            // same file present but empty, as written below, is a failure.
            Directory.CreateDirectory(Path.Combine(dir.FullName, ConfigFiles.kFolder));
            var config = new GameConfig();
            Assert.True(await config.LoadOffline(RemoteConfig.Packs, new DirectoryConfigSource(dir.FullName)));
            Assert.Null(config.Packs);

            File.WriteAllText(Path.Combine(dir.FullName, ConfigFiles.kFolder, "packs.json"), "");
            Assert.False(await config.LoadOffline(RemoteConfig.Packs, new DirectoryConfigSource(dir.FullName)));
            Assert.False(config.IsLoaded);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(RemoteConfig.Packs)]
    [InlineData(RemoteConfig.Ads)]
    public async Task An_empty_resource_anywhere_in_the_folder_fails_every_offline_load_that_reaches_it(RemoteConfig kind)
    {
        // Resources are read in listed order. The empty "notes" stops the load before "packs" is
        // reached, so even the ads request fails, although its own text came first and was sound.
        var source = new MemoryConfigSource(
            ("adsdata", ConfigFixture.BuiltText(RemoteConfig.Ads)),
            ("notes", ""),
            ("packs", ConfigFixture.BuiltText(RemoteConfig.Packs)));
        var config = new GameConfig();
        Assert.False(await config.LoadOffline(kind, source));
        Assert.False(config.IsLoaded);
        Assert.DoesNotContain("packs", source.Read);
    }

    [Fact]
    public async Task Offline_load_reads_every_resource_and_parses_only_the_requested_one()
    {
        // The broken ads text does no harm while packs are requested, because it is read but not
        // parsed. Asking for ads at the end shows that it would fail.
        var source = new MemoryConfigSource(
            ("adsdata", "not json at all"),
            ("packs", ConfigFixture.BuiltText(RemoteConfig.Packs)));
        var config = new GameConfig();
        Assert.True(await config.LoadOffline(RemoteConfig.Packs, source));
        Assert.True(config.IsLoaded);
        Assert.NotNull(config.Packs);
        // Both names appear, in listed order, although one file was wanted.
        Assert.Equal(["adsdata", "packs"], source.Read);
        Assert.False(await config.LoadOffline(RemoteConfig.Ads, source));
    }

    /// <summary>Built-in resources held in memory, remembering which were read.</summary>
    private sealed class MemoryConfigSource(params (string Name, string Text)[] resources) : IConfigResourceSource
    {
        /// <summary>
        /// Names in the order they were asked for, which lets a test see where a load stopped.
        /// </summary>
        public List<string> Read { get; } = [];

        public IReadOnlyList<string> List(string folder) => resources.Select(r => r.Name).ToArray();

        /// <summary>
        /// Single throws unless exactly one resource has the name, so a wrong or doubled name fails
        /// loudly.
        /// </summary>
        public string ReadText(string folder, string name)
        {
            Read.Add(name);
            return resources.Single(r => r.Name == name).Text;
        }
    }

    [Fact]
    public async Task General_before_any_internal_load_fails_for_lack_of_customers()
    {
        // A fresh configuration has no customer map, so the sound general file cannot build its
        // levels.
        var config = new GameConfig();
        Assert.False(await config.LoadOnline(RemoteConfig.GeneralData, ConfigFixture.BuiltText(RemoteConfig.GeneralData)));
        Assert.Empty(config.Levels);
    }

    [Fact]
    public async Task Parsing_builds_a_fresh_result_and_changes_nothing_until_applied()
    {
        // Only the internal file is loaded, which gives the parser its customers while the levels
        // and parameters are still empty.
        var config = await ConfigFixture.LoadedAsync(RemoteConfig.Internal);
        var parsed = await config.ParseAsync(RemoteConfig.GeneralData, ConfigFixture.BuiltText(RemoteConfig.GeneralData));
        Assert.True(parsed.Succeeded);
        Assert.Empty(config.Levels);
        Assert.False(config.HasValue(GameParam.MaxLives));
        var levels = config.Levels;
        Assert.True(config.Apply(parsed));
        // Apply fills the existing list instead of replacing it, so code that already holds Levels
        // sees the new content.
        Assert.Same(levels, config.Levels);
        Assert.NotEmpty(config.Levels);
    }
}
