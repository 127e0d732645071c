/*
 * Checks that file problems are found before a run starts and are told in one exact line. Some
 * tests call StartChecks directly, others go through AppRunner.Run to see the exit code and the
 * error output as well. All work inside a temporary folder that already holds a plain file named
 * afile, which stands in the way wherever a folder is needed.
 */
using Velmora.App;
using Velmora.Engine.Hosting;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.App;

public sealed class StartChecksTests : IDisposable
{
    private readonly TempFolder _dir = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own folder and its
    /// own obstacle.
    /// </summary>
    public StartChecksTests() => _dir.Write("afile", "in the way");

    public void Dispose() => _dir.Dispose();

    private string In(string relative) => _dir.File(relative);

    [Fact]
    public void Usable_folders_and_paths_pass_and_leave_no_file_behind()
    {
        var options = new HostOptions { DataDir = In("data"), ScreenshotPath = In("shots/last.png") };

        Assert.Null(StartChecks.FindProblem(options));

        // The check creates the data folder itself, yet leaves no file at the screenshot path.
        Assert.True(Directory.Exists(In("data")));
        Assert.False(File.Exists(In("shots/last.png")));
    }

    /// <summary>
    /// The placeholder {0} is the temporary folder. In the second case the message names both the
    /// wanted folder and the parent that blocks it.
    /// </summary>
    [Theory]
    [InlineData("afile", "The data folder {0}/afile cannot be used: it is a file, not a folder.")]
    [InlineData("afile/data", "The data folder {0}/afile/data cannot be used: {0}/afile is a file, not a folder.")]
    public void A_data_folder_that_cannot_be_used_is_one_line(string dataDir, string expected)
    {
        var problem = StartChecks.FindProblem(new HostOptions { DataDir = In(dataDir) });

        Assert.Equal(string.Format(expected, _dir.Path), problem);
    }

    [Theory]
    [InlineData("data", "The screenshot cannot be written to {0}/data: it is a folder.")]
    [InlineData("afile/shot.png", "The screenshot cannot be written to {0}/afile/shot.png: {0}/afile is a file, not a folder.")]
    public void A_screenshot_path_that_cannot_be_written_is_one_line(string shot, string expected)
    {
        // Makes the data folder usable, so only the screenshot can be the problem; the first case
        // also needs a folder at the screenshot path.
        Directory.CreateDirectory(In("data"));

        var problem = StartChecks.FindProblem(new HostOptions { DataDir = In("data"), ScreenshotPath = In(shot) });

        Assert.Equal(string.Format(expected, _dir.Path), problem);
    }

    [Fact]
    public void An_existing_screenshot_is_kept_by_the_check()
    {
        // The content is compared afterwards, so a check that tried the path by truncating or
        // replacing the file would fail here.
        _dir.Write("old.png", "picture");

        Assert.Null(StartChecks.ScreenshotProblem(In("old.png")));

        Assert.Equal("picture", File.ReadAllText(In("old.png")));
    }

    [Fact]
    public void A_run_on_an_unusable_data_folder_stops_before_start_up_with_a_non_zero_exit()
    {
        var errors = new StringWriter();

        int code = AppRunner.Run(new HostOptions { Headless = true, Frames = 5, DataDir = In("afile/data") }, errors);

        Assert.Equal(StartChecks.kFileProblemExitCode, code);
        // The whole error output is compared, so a second line from a later start-up step would
        // fail the test.
        Assert.Equal($"The data folder {_dir.Path}/afile/data cannot be used: {_dir.Path}/afile is a file, not a folder.{Environment.NewLine}",
            errors.ToString());
    }

    [Fact]
    public void A_run_on_a_data_folder_another_game_holds_is_refused_with_a_non_zero_exit()
    {
        var folder = new Velmora.Engine.Storage.DataFolder(In("data"));
        // Held until the method ends, so the lock is still taken during the run below and is
        // released before Dispose removes the temporary folder.
        using var other = Velmora.Engine.Storage.DataFolderLock.TryTake(folder, out _);
        // Without this, a lock that was never taken would make the run below test nothing about a
        // held folder.
        Assert.NotNull(other);
        var errors = new StringWriter();

        int code = AppRunner.Run(new HostOptions { Headless = true, Frames = 5, DataDir = In("data") }, errors);

        Assert.Equal(StartChecks.kFileProblemExitCode, code);
        Assert.Equal($"The data folder {folder.Path} is in use by another running Velmora: close it first, or start this one with another --data-dir.{Environment.NewLine}",
            errors.ToString());
    }
}
