/*
 * Checks how platform settings are loaded from a file that is damaged or holds nulls. A damaged
 * file is moved aside, reported once in the log and replaced by defaults, so the following load
 * finds no file. Nulls are not damage: the file stays in place and each null property falls back
 * to its default.
 */
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Platform;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Platform;

public sealed class PlatformSettingsTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Three kinds of damage: JSON that breaks off, valid JSON with a value of the wrong type, and
    /// text that is not JSON at all.
    /// </summary>
    [Theory]
    [InlineData("{\"Addresses\": {")]
    [InlineData("{\"GraphicsMemoryMb\": \"lots\"}")]
    [InlineData("\u0000\u0000garbage")]
    public void A_damaged_file_is_reported_kept_aside_and_the_defaults_are_used(string damaged)
    {
        string path = _dir.Write(PlatformSettings.kFileName, damaged);
        var lines = new List<string>();

        PlatformSettings settings;
        // The capture covers only the first load. The lock lets lines arrive from several threads,
        // and the filter below ignores log lines about other things.
        using (EngineLog.Capture((text, _, _) => { lock (lines) lines.Add(text); }))
            settings = PlatformSettings.Load(path);

        Assert.Equal(new PlatformSettings().GraphicsMemoryMb, settings.GraphicsMemoryMb);
        Assert.Equal("", settings.Addresses.ContentHost);
        Assert.False(File.Exists(path));
        // The content must survive unchanged under the new name, so that a user can still recover
        // hand-made settings.
        Assert.Equal(damaged, File.ReadAllText(path + PlatformSettings.kDamagedSuffix));
        string line = Assert.Single(lines, l => l.Contains("Platform settings", StringComparison.Ordinal));
        Assert.Contains($"{path} are damaged", line);
        // The message has to name the kept file and say that defaults are in use, since Load
        // itself returns normally.
        Assert.Contains($"the file was kept as {path}.damaged; the default settings are used", line);

        // The next start finds no settings file and starts quietly.
        Assert.Equal(settings.ApplicationVersion, PlatformSettings.Load(path).ApplicationVersion);
    }

    [Fact]
    public void Nulls_count_as_values_left_out()
    {
        string path = _dir.Write(PlatformSettings.kFileName, """
            { "Addresses": null, "RemoteConfigFile": null, "StoreCatalogueFile": null, "FileStorageFolder": null,
              "SocialProfile": null, "PlatformAccountName": null, "ApplicationVersion": null }
            """);

        var settings = PlatformSettings.Load(path);

        var defaults = new PlatformSettings();
        // The defaults come in two sorts: the address and the file and folder settings are empty
        // text, while the three below are compared with a fresh PlatformSettings.
        Assert.Equal("", settings.Addresses.ContentHost);
        Assert.Equal("", settings.RemoteConfigFile);
        Assert.Equal("", settings.StoreCatalogueFile);
        Assert.Equal("", settings.FileStorageFolder);
        Assert.Equal(defaults.SocialProfile, settings.SocialProfile);
        Assert.Equal(defaults.PlatformAccountName, settings.PlatformAccountName);
        Assert.Equal(defaults.ApplicationVersion, settings.ApplicationVersion);
        // Still being in place shows that the file was not taken for a damaged one.
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void Null_addresses_inside_the_file_count_as_unset()
    {
        // Here the Addresses object exists and only its members are null, unlike the test above,
        // where the whole object is null.
        string path = _dir.Write(PlatformSettings.kFileName,
            """{ "Addresses": { "ContentHost": null, "BackupHost": null, "RemoteConfig": null, "ReachabilityProbe": null, "TimeSource": null } }""");

        var addresses = PlatformSettings.Load(path).Addresses;

        Assert.All(new[] { addresses.ContentHost, addresses.BackupHost, addresses.RemoteConfig, addresses.ReachabilityProbe, addresses.TimeSource },
            value => Assert.Equal("", value));
        // With no host set, Mirrors has to return an empty list rather than a bare "/a.zip".
        Assert.Empty(addresses.Mirrors("/a.zip"));
    }
}
