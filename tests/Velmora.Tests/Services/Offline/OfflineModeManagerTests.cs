/*
 * Tests the offline manager alone, without booting the app, on a preferences file in a temporary
 * folder. Make builds it with a fake loader that records which built-in configurations are
 * requested and reports success for each. The tests then look from both sides: at the raw
 * preference keys the manager writes, and at the names, label and offline state it returns.
 */
using Velmora.Data;
using Velmora.Engine.Storage;
using Velmora.Services.Offline;
using ConfigKind = Velmora.Data.Config.RemoteConfig;

namespace Velmora.Tests.Services.Offline;

public sealed class OfflineModeManagerTests : IDisposable
{
    /// <summary>
    /// Unique per instance, and xUnit makes one instance per test, so stored keys cannot leak from
    /// one test to another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-offline-" + Guid.NewGuid().ToString("N"));
    private readonly PreferencesStore _preferences;
    private readonly List<ConfigKind> _builtIns = new();

    public OfflineModeManagerTests()
    {
        Directory.CreateDirectory(_folder);
        _preferences = new PreferencesStore(Path.Combine(_folder, "prefs.json"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The version given here becomes part of the preference keys, so the expected keys below must
    /// end in the same "2.14.0".
    /// </summary>
    private OfflineModeManager Make(bool internetDisabled = false) => new(_preferences, new GameConfig(),
        kind => { _builtIns.Add(kind); return Task.FromResult(true); }, () => internetDisabled, "2.14.0");

    [Fact]
    public void Names_are_kept_per_app_version_and_copies_per_version_name()
    {
        var manager = Make();
        manager.SaveConfigNames("gd_7", "packs");
        manager.SaveConfig("gd_7", "generaldata", "{}");
        // The names sit under keys that end in the app version, while a copy's key is the version
        // name, a slash and the configuration's name.
        Assert.Equal("gd_7", _preferences.GetString("configName2.14.0"));
        Assert.Equal("packs", _preferences.GetString("packsConfigName2.14.0"));
        Assert.Equal("{}", _preferences.GetString("gd_7/generaldata"));
        Assert.Equal("gd_7packs", manager.GetConfigNames());
        // Clears only the two names; the copy stays readable for anyone who knows its version
        // name.
        manager.ClearConfigNames();
        Assert.Equal(("", ""), manager.GetConfigNameValues());
        Assert.Equal("{}", manager.LoadConfig("gd_7", "generaldata"));
    }

    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("../prefs")]
    [InlineData("a/b")]
    [InlineData("")]
    public void A_version_name_that_is_not_a_plain_name_never_becomes_a_key(string name)
    {
        // Such a name is refused on both sides: saving writes no key and loading returns an empty
        // string instead of throwing. For "a/b" the key that must not appear is "a/b/generaldata".
        var manager = Make();
        manager.SaveConfig(name, "generaldata", "{}");
        Assert.False(_preferences.HasKey(name + "/generaldata"));
        Assert.Equal("", manager.LoadConfig(name, "generaldata"));
    }

    [Fact]
    public void The_console_tag_names_the_latest_offline_reason()
    {
        var manager = Make();
        Assert.Equal("[Online mode]", manager.GetLabel());
        manager.SwitchToOffline(GameErrorReason.DisabledInternet, true);
        Assert.Equal("[Offline mode:3]", manager.GetLabel());
        // The second switch happens while already offline, and its reason replaces the first: the
        // label goes from 3 to 1.
        manager.SwitchToOffline(GameErrorReason.DownloadConfigActionFailed, false);
        Assert.Equal("[Offline mode:1]", manager.GetLabel());
    }

    [Fact]
    public void Without_recorded_names_the_latest_load_falls_back_to_the_built_in_files_and_goes_offline()
    {
        var manager = Make(internetDisabled: true);
        manager.LoadLatestLoaded().GetAwaiter().GetResult();
        Assert.True(manager.IsOffline);
        Assert.Equal("0", manager.OfflineLabel);
        Assert.Equal("[Offline mode:0]", manager.GetLabel());
        // The comparison is by sequence, so the order in which the built-in files are loaded is
        // checked as well.
        Assert.Equal(new[] { ConfigKind.Internal, ConfigKind.Ads, ConfigKind.ShopAndRestaurantAds, ConfigKind.GeneralData, ConfigKind.Packs }, _builtIns);
        manager.Reset();
        Assert.False(manager.IsOffline);
    }

    [Fact]
    public void A_stored_copy_the_configuration_rejects_is_deleted_so_the_next_start_downloads_it_again()
    {
        // The internet is not disabled here, so going offline comes from the load itself.
        var manager = Make();
        manager.SaveConfigNames("gd_7", "packs");
        manager.SaveConfig("gd_7", "generaldata", "not a configuration");
        manager.LoadLatestLoaded().GetAwaiter().GetResult();
        Assert.False(_preferences.HasKey("gd_7/generaldata"));
        Assert.True(manager.IsOffline);
        Assert.Equal("", manager.DownloadedConfigs);
        // The names are dropped along with the bad copy, so nothing still points at a version that
        // could not be loaded.
        Assert.Equal(("", ""), manager.GetConfigNameValues());
    }
}
