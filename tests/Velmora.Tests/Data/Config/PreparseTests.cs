/*
 * These tests check that parsing built-in configuration files ahead of time, or reusing an earlier
 * parse, does not change what a load delivers. PreparseOffline runs before LoadAllOffline on the
 * same source, and a parse may be reused only while the file's bytes are unchanged. Reuse is
 * observed by reference: the same table object means the stored parse was used, another object
 * means a fresh one. Tests that alter files work on a BuiltInCopy, so the shared resources stay as
 * they are.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Xunit;

namespace Velmora.Tests.Data.Config;

public class PreparseTests
{
    [Fact]
    public async Task A_load_after_the_preparse_has_the_same_tables_as_one_without()
    {
        var source = new DirectoryConfigSource(ConfigFixture.ResourcesFolder);
        var plain = new GameConfig();
        Assert.True(await plain.LoadAllOffline(source));
        var ahead = new GameConfig();
        ahead.PreparseOffline(source);
        Assert.True(await ahead.LoadAllOffline(source));

        Assert.Equal(plain.LevelsCount, ahead.LevelsCount);
        Assert.Equal(plain.Dishes.Length, ahead.Dishes.Length);
        Assert.Equal(plain.Packs!.Length, ahead.Packs!.Length);
        // Equal lengths alone would miss wrong links between tables, so the validator must also
        // find nothing to report.
        Assert.Empty(ConfigValidator.Validate(ahead));
    }

    [Fact]
    public async Task A_file_changed_after_the_preparse_is_read_as_it_is_now()
    {
        using var copy = new BuiltInCopy();
        var (folder, source) = (copy.Folder, copy.Source);
        var config = new GameConfig();
        // The preparse has to come before the write: it sees the intact file, and the load must
        // then notice the broken one.
        config.PreparseOffline(source);
        File.WriteAllText(Path.Combine(folder, "packs.json"), "{ \"valueRanges\": [ broken");

        Assert.False(await config.LoadAllOffline(source));
        // The packs parsed ahead must not stand in for the broken file, so the table stays null
        // and the load reports false.
        Assert.Null(config.Packs);
    }

    // An offline start loads every built-in file as the saved configuration, then each of them again once no
    // downloaded copy came: the second load stores the first parse again; changed bytes, or a third load, parse afresh.
    [Fact]
    public async Task A_second_load_of_unchanged_built_in_files_stores_the_first_parse_and_changed_bytes_or_a_third_load_parse_afresh()
    {
        using var copy = new BuiltInCopy();
        var (folder, source) = (copy.Folder, copy.Source);
        var config = new GameConfig();
        Assert.True(await config.LoadAllOffline(source));
        // These references are kept from the first load, to compare by identity after the second.
        var (dishes, customers, packs) = (config.Dishes, config.Customers, config.Packs);
        // The added line break changes the bytes but not the content, so a new NoAds object below
        // shows that the bytes decide about reuse.
        File.WriteAllText(Path.Combine(folder, "adsdata.json"), ConfigFixture.BuiltText(RemoteConfig.Ads) + "\n");
        var ads = config.NoAds;

        foreach (var kind in ConfigFiles.LoadOrder) Assert.True(await config.LoadOffline(kind, source));

        Assert.Same(dishes, config.Dishes);
        Assert.Same(customers, config.Customers);
        Assert.Same(packs, config.Packs);
        Assert.NotSame(ads, config.NoAds);
        Assert.Empty(ConfigValidator.Validate(config));
        // The second load used up the stored parse of the packs, so this third load yields a new
        // object although the file is unchanged.
        Assert.True(await config.LoadOffline(RemoteConfig.Packs, source));
        Assert.NotSame(packs, config.Packs);
    }

    // A copy of the built-in files in a folder of its own, for a test that changes them.
    private sealed class BuiltInCopy : IDisposable
    {
        private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("velmora-config");

        public BuiltInCopy()
        {
            // The files go into the kFolder subfolder because the source is given the directory
            // above it, not this folder itself.
            Folder = Path.Combine(_dir.FullName, ConfigFiles.kFolder);
            Directory.CreateDirectory(Folder);
            foreach (var kind in ConfigFiles.LoadOrder)
                File.WriteAllText(Path.Combine(Folder, ConfigFiles.FileName(kind) + ".json"), ConfigFixture.BuiltText(kind));
            Source = new DirectoryConfigSource(_dir.FullName);
        }

        public string Folder { get; }

        public DirectoryConfigSource Source { get; }

        /// <summary>
        /// The directory still holds the copied files, so the delete must be recursive. The using
        /// declarations run it even when an assertion fails.
        /// </summary>
        public void Dispose() => _dir.Delete(recursive: true);
    }
}
