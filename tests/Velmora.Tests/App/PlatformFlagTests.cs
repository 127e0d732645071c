using Velmora.App;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.App;

public sealed class PlatformFlagTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    // A headless run normally has no platform: no remote values, no content host. With the flag it reads
    // platform.json of its data folder and fetches the remote values that file points at, as a window run does.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_headless_run_loads_the_platform_of_its_data_folder_only_with_the_flag(bool flag)
    {
        string data = _dir.File("data");
        Directory.CreateDirectory(data);
        string remote = _dir.File("remote.json");
        File.WriteAllText(remote, """{ "platform_flag_probe": "seen" }""");
        File.WriteAllText(Path.Combine(data, "platform.json"),
            $$"""{ "RemoteConfigFile": "{{remote}}", "ConsentFormRequired": false, "DevelopmentBuild": true }""");
        var args = new List<string> { "--headless", "--frames", "900", "--data-dir", data };
        if (flag) args.Add("--platform");
        var errors = new StringWriter();

        int code = AppRunner.Run(CommandLine.Parse(args), errors);

        Assert.True(code == 0, errors.ToString());
        string fetched = Path.Combine(data, "platform", "cloud", "remote_config.json");
        Assert.Equal(flag, File.Exists(fetched));
        if (flag) Assert.Contains("platform_flag_probe", File.ReadAllText(fetched));
    }
}
