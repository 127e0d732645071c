/*
 * Checks the snake-case conversion by itself, then the set of names a loader builds from it for
 * its record type.
 */
using Velmora.Engine.Net;
using Velmora.Services.Difficulty;
using Velmora.Services.RemoteConfig;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>The generic loader names its files after the record type.</summary>
public sealed class ConfigLoaderNamingTests
{
    /// <summary>
    /// A run of capitals stays one word up to the capital that opens the next, so DDAConfig splits
    /// after DDA. A digit stays with the letters before it.
    /// </summary>
    [Theory]
    [InlineData("DDAConfigRoot", "dda_config_root")]
    [InlineData("AdsConfigData", "ads_config_data")]
    [InlineData("Config2Data", "config2_data")]
    [InlineData("", "")]
    public void Type_names_become_snake_case(string name, string snake) => Assert.Equal(snake, ConfigLoader<DDAConfigRoot>.ToSnakeCase(name));

    [Fact]
    public void The_generic_loader_takes_its_file_names_from_the_record_type()
    {
        var loader = new ConfigLoader<DEAConfigRoot>(new ConfigSources(null, new ServiceAddresses(), "", Path.GetTempPath()));
        Assert.Equal(new ConfigLoaderNames("dea_config_root.json", "dea_config_root", "dea_config_root_cache.json", "dea_config_root_version.txt"), loader.Names);
        // The optional second argument sets the remote name directly in place of a derived one.
        Assert.Equal("remote", new ConfigLoader<DEAConfigRoot>(new ConfigSources(null, new ServiceAddresses(), "", ""), "remote").Names.RemoteFileName);
    }
}
