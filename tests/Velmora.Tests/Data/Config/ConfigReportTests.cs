/*
 * Covers ConfigValidator.Report, which logs what Validate finds, marks each line with the source
 * name passed in, and returns the number of problems. Each test loads the built files first and
 * opens its LogCapture only just before the call to Report.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Config;

public sealed class ConfigReportTests
{
    [Fact]
    public async Task Each_problem_is_logged_as_a_warning_with_its_source_and_nothing_is_thrown()
    {
        var config = await ConfigFixture.LoadedAsync();
        var general = ConfigFixture.Built(RemoteConfig.GeneralData);
        // This row parses without error but breaks a rule of the validator, which gives Report
        // something to find.
        general.ValueRanges[28].Values!.Add(["3", "10", "30", "Normal", "4", "None", "5", "0", "1.5", "1"]);
        // Stored without the load's own check, which would refuse this copy.
        Assert.True(config.Apply(await config.ParseAsync(RemoteConfig.GeneralData, ConfigFixture.Text(general))));
        using var log = new LogCapture();

        int count = ConfigValidator.Report(config, "test files");

        // A second run over the same configuration supplies the expected list, so the test needs
        // no fixed problem texts.
        var problems = ConfigValidator.Validate(config);
        Assert.Equal(problems.Count, count);
        Assert.NotEmpty(problems);
        Assert.All(problems, p => Assert.True(log.Contains("Configuration problem (test files): " + p), p));
        Assert.False(log.Contains("Configuration checked (test files)"));
    }

    [Fact]
    public async Task A_sound_configuration_logs_one_line_saying_so()
    {
        var config = await ConfigFixture.LoadedAsync();
        using var log = new LogCapture();

        Assert.Equal(0, ConfigValidator.Report(config, "built-in files"));

        Assert.True(log.Contains("[Config]: Configuration checked (built-in files): no problems"));
        Assert.False(log.Contains("Configuration problem"));
    }
}
