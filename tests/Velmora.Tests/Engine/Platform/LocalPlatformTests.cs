/*
 * Runs the assembled local platform against an in-process content server, and the folder-based
 * file storage on its own. The server must have its files and the settings file must hold its
 * address before LocalPlatform.Create is called, since the services take their addresses from
 * those settings. Network and file work may finish outside the frame, so results are awaited
 * through _fx.Run, which steps frames within a bound.
 */
using Velmora.ContentHost;
using Velmora.Engine.Net;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Tests.Engine.Platform;

public sealed class LocalPlatformTests : IDisposable
{
    private readonly PlatformFixture _fx = new();
    private readonly ContentHostServer _host = new ContentHostServer().Start();

    /// <summary>
    /// The server stops first, then the fixture deletes the data folder.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _fx.Dispose();
    }

    [Fact]
    public void Settings_point_every_service_at_the_local_host_and_data_folder()
    {
        _host.PutText("/velmora/remote_config.json", "{\"qx_season_pass\":\"sp4\"}");
        _host.PutText("/probe", "ok");
        _host.Put("/deal_bg.zip", ContentArchives.Zip(("popup_bg.png", "png")));
        string settingsFile = Path.Combine(_fx.Folder, "platform_settings.json");
        // The doubled dollar sign keeps single braces as JSON text and makes double braces the
        // insertions. BaseAddress has to end in a slash, because the paths are appended directly.
        // The keys are in camel case here, and the settings loader must bind them.
        File.WriteAllText(settingsFile, $$"""
            { "addresses": { "contentHost": "{{_host.BaseAddress}}", "remoteConfig": "{{_host.BaseAddress}}velmora/remote_config.json",
                             "reachabilityProbe": "{{_host.BaseAddress}}probe" },
              "graphicsMemoryMb": 512 }
            """);
        var settings = PlatformSettings.Load(settingsFile);

        using var platform = LocalPlatform.Create(_fx.Host.Runtime, _fx.Folder, settings, _fx.Clock);

        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, _fx.Run(platform.Reachability.ProbeAsync()));
        // GetValue sees the served value only after it has been both fetched and activated.
        _fx.Run(platform.Cloud.RemoteConfig.FetchAndActivateAsync());
        Assert.Equal("sp4", platform.Cloud.RemoteConfig.GetValue("qx_season_pass").StringValue);
        Assert.NotNull(_fx.Run(platform.Cloud.Storage.GetBytesAsync("deal_bg.zip")));
        // Resolving this name against the server's root would lead to the existing /deal_bg.zip. A
        // null result therefore means the name was refused, not that the file was missing.
        Assert.Null(_fx.Run(platform.Cloud.Storage.GetBytesAsync("../deal_bg.zip")));
        Assert.Equal(512, platform.Device.GraphicsMemorySizeMb);
        Assert.Equal(CloudDependencyStatus.Available, _fx.Run(platform.Cloud.CheckDependenciesAsync()));
        Assert.All(_host.Requests, r => Assert.DoesNotContain("..", r));
    }

    [Fact]
    public void Folder_file_storage_keeps_uploads_inside_its_folder()
    {
        string folder = Path.Combine(_fx.Folder, "storage");
        var storage = new LocalCloudFileStorage(_fx.Context, folder);

        // Neither the storage folder nor its Logs subfolder has been created by the test, so the
        // upload has to create them.
        Assert.True(_fx.Run(storage.PutBytesAsync("Logs/27-12-26_10-00-00.txt", new byte[] { 7 })));
        Assert.False(_fx.Run(storage.PutBytesAsync("../escaped.txt", new byte[] { 7 })));

        Assert.Equal(new byte[] { 7 }, _fx.Run(storage.GetBytesAsync("Logs/27-12-26_10-00-00.txt")));
        // This is where "../escaped.txt" would land, one level above the storage folder. The false
        // result alone would not prove that nothing was written.
        Assert.False(File.Exists(Path.Combine(_fx.Folder, "escaped.txt")));
    }
}
