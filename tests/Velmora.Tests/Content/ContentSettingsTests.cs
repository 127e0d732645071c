/*
 * Writes a settings file into a temp folder and loads it through ContentSettings, directly or by
 * way of ContentSources. Null values and a file that is no ordinary file must both end in usable
 * defaults, not in an exception.
 */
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
        // Hosts fall back to empty strings, but the user agent to whatever a fresh instance holds,
        // so its text is not pinned here.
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

    [Fact]
    public void A_settings_file_that_is_a_pipe_gives_the_defaults_with_a_warning_without_waiting()
    {
        // Where pipes are not supported the test ends here and counts as passed, not as skipped.
        if (!Velmora.Tests.Engine.Storage.SpecialFiles.Supported) return;
        using var log = new Velmora.Tests.Harness.LogCapture();
        string path = _dir.File(ContentSettings.kFileName);
        Velmora.Tests.Engine.Storage.SpecialFiles.Pipe(path);

        // Opening a pipe for reading can block until a writer appears, so a plain LoadFrom call
        // could hang the run.
        var settings = Velmora.Tests.Engine.Storage.SpecialFiles.ReadWithoutWaiting(path, () => ContentSettings.LoadFrom(_dir.Path));

        Assert.Equal("", settings.ContentHost);
        Assert.True(log.Contains("Content settings '" + path + "' not used"));
    }
}
