using Velmora.Content;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Content;

public sealed class ContentSettingsTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData("""{"ContentHost": null}""")]
    [InlineData("""{"ContentHost": null, "BackupHost": null, "GraphHost": null, "FileStorageHost": null, "UserAgent": null}""")]
    public void Null_hosts_count_as_absent(string json)
    {
        _dir.Write(ContentSettings.kFileName, json);

        var settings = ContentSettings.LoadFrom(_dir.Path);

        var defaults = new ContentSettings();
        Assert.Equal(("", "", "", "", defaults.UserAgent),
            (settings.ContentHost, settings.BackupHost, settings.GraphHost, settings.FileStorageHost, settings.UserAgent));
    }

    [Fact]
    public void The_sources_of_an_app_start_offline_on_a_null_host()
    {
        using var host = new Velmora.Engine.Hosting.HeadlessHost();
        host.Runtime.UseDataFolder(_dir.Path);
        _dir.Write(ContentSettings.kFileName, """{"ContentHost": null}""");

        var sources = ContentSources.FromRuntime(host.Runtime);

        Assert.Equal("", sources.Settings.ContentHost);
        Assert.Null(sources.Http);
    }
}
