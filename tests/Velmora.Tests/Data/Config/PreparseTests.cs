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
        Assert.Empty(ConfigValidator.Validate(ahead));
    }

    [Fact]
    public async Task A_file_changed_after_the_preparse_is_read_as_it_is_now()
    {
        var dir = Directory.CreateTempSubdirectory("velmora-config");
        try
        {
            var folder = Path.Combine(dir.FullName, ConfigFiles.kFolder);
            Directory.CreateDirectory(folder);
            foreach (var kind in ConfigFiles.LoadOrder)
                File.WriteAllText(Path.Combine(folder, ConfigFiles.FileName(kind) + ".json"), ConfigFixture.BuiltText(kind));
            var source = new DirectoryConfigSource(dir.FullName);
            var config = new GameConfig();
            config.PreparseOffline(source);
            File.WriteAllText(Path.Combine(folder, "packs.json"), "{ \"valueRanges\": [ broken");

            Assert.False(await config.LoadAllOffline(source));
            Assert.Null(config.Packs);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
