using Velmora.Engine.Hosting;

namespace Velmora.Tests.Engine.Hosting;

/// <summary>Which compile profile the next start replays when a run ends before its recording is over.</summary>
public sealed class StartupCompileProfileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-profile-" + Guid.NewGuid().ToString("N"));
    private readonly string _profile;

    public StartupCompileProfileTests()
    {
        Directory.CreateDirectory(_folder);
        _profile = Path.Combine(_folder, StartupCompileProfile.kAppFileName);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // What the runtime does as the process ends: its recording replaces the profile.
    private void RuntimeWrites(string recording) => File.WriteAllText(_profile, recording);

    [Theory]
    // The earlier profile, by the same build, recorded longer: kept for the next start.
    [InlineData("build", 8.0, "build", 0.5, "earlier")]
    // Recorded shorter than this run: this run's profile replaces it.
    [InlineData("build", 0.5, "build", 8.0, "later")]
    // Another build's profile is of no use, however long: replaced.
    [InlineData("old build", 20.0, "build", 0.5, "later")]
    public void A_run_ending_within_its_recording_leaves_the_longer_recording_of_its_build(
        string earlierBuild, double earlierSeconds, string build, double seconds, string replayed)
    {
        StartupCompileProfile.SetAsideIfLonger(_profile, earlierBuild, earlierSeconds);
        RuntimeWrites("earlier");

        StartupCompileProfile.SetAsideIfLonger(_profile, build, seconds);
        RuntimeWrites("later");
        StartupCompileProfile.PutBackKept(_profile);

        Assert.Equal(replayed, File.ReadAllText(_profile));
        Assert.False(File.Exists(_profile + StartupCompileProfile.kKeptSuffix));
    }

    [Fact]
    public void The_first_run_without_any_profile_leaves_its_own_and_a_kept_one_survives_several_short_runs()
    {
        StartupCompileProfile.SetAsideIfLonger(_profile, "build", 8.0);
        RuntimeWrites("long");
        for (int i = 0; i < 3; i++)
        {
            StartupCompileProfile.PutBackKept(_profile);
            Assert.Equal("long", File.ReadAllText(_profile));
            StartupCompileProfile.SetAsideIfLonger(_profile, "build", 0.4);
            RuntimeWrites("short " + i);
        }
        StartupCompileProfile.PutBackKept(_profile);
        Assert.Equal("long", File.ReadAllText(_profile));
    }
}
