/*
 * Covers where the data folder lies, when it is created and how an unusable one is reported,
 * together with the runtime's preferences that are stored in it. DefaultPath is tested as a pure
 * function of platform, environment and home folder. The other tests use real paths, mostly under
 * a temporary folder. A DataFolder can be built and its Path read without touching the disk;
 * GetFilePath, GetSubfolder and TryPrepare are the calls that create it.
 */
using Velmora.Engine;
using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Storage;

public class DataFolderTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// A relative or empty XDG_DATA_HOME is ignored in favour of the home folder. For example,
    /// "relative/dir" still gives /home/cook/.local/share/Velmora.
    /// </summary>
    [Theory]
    [InlineData(DataFolderPlatform.Linux, "XDG_DATA_HOME", "/data/xdg", "/data/xdg/Velmora")]
    [InlineData(DataFolderPlatform.Linux, "XDG_DATA_HOME", "", "/home/cook/.local/share/Velmora")]
    [InlineData(DataFolderPlatform.Linux, "XDG_DATA_HOME", "relative/dir", "/home/cook/.local/share/Velmora")]
    [InlineData(DataFolderPlatform.Linux, "NONE", "", "/home/cook/.local/share/Velmora")]
    [InlineData(DataFolderPlatform.MacOS, "NONE", "", "/home/cook/Library/Application Support/Velmora")]
    [InlineData(DataFolderPlatform.Windows, "APPDATA", "/roaming", "/roaming/Velmora")]
    [InlineData(DataFolderPlatform.Windows, "NONE", "", "/home/cook/AppData/Roaming/Velmora")]
    public void The_default_folder_follows_each_platform_convention(DataFolderPlatform platform, string variable, string value, string expected)
    {
        // Only the row's variable is set. A row with "NONE" therefore answers null for the real
        // variable names and exercises the fallback.
        string? Env(string name) => name == variable ? value : null;

        var path = DataFolder.DefaultPath(platform, Env, "/home/cook");

        // The platform under test need not be the one running the test, so both sides are brought
        // to the running system's separator first.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), path.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void The_override_wins_and_the_folder_is_created_on_first_use_only()
    {
        var target = _dir.File("saves/here");
        var runtime = new EngineRuntime();
        runtime.ApplyStorageOptions(new HostOptions { DataDir = target });

        Assert.False(Directory.Exists(target));
        Assert.Equal(target, runtime.DataFolder.Path);
        // Neither applying the options nor reading Path may create the folder; the first
        // GetFilePath below does.
        Assert.False(Directory.Exists(target));

        var file = runtime.DataFolder.GetFilePath("DataManager_User");
        Assert.True(Directory.Exists(target));
        Assert.Equal(Path.Combine(target, "DataManager_User"), file);
        Assert.Equal(Path.Combine(target, "Downloads"), runtime.DataFolder.GetSubfolder("Downloads"));
        Assert.True(Directory.Exists(Path.Combine(target, "Downloads")));
        Assert.Throws<UnsafePathException>(() => runtime.DataFolder.GetFilePath("../escape"));
        // The runtime has its folder from the options and has already handed out paths in it.
        // Moving it now would split the data over two places, so the call throws.
        Assert.Throws<InvalidOperationException>(() => runtime.UseDataFolder(_dir.File("other")));
    }

    [Fact]
    public void Preferences_of_a_runtime_live_in_its_data_folder()
    {
        var runtime = new EngineRuntime();
        runtime.UseDataFolder(_dir.Path);

        runtime.Preferences.SetInt("win_coins_amount", 40);
        runtime.Preferences.Save();

        Assert.True(File.Exists(Path.Combine(_dir.Path, "prefs.json")));
        // A second store reads from disk, so 40 can come only from what Save wrote, not from the
        // runtime's memory.
        Assert.Equal(40, new PreferencesStore(new DataFolder(_dir.Path)).GetInt("win_coins_amount"));
    }

    [Fact]
    public void A_runtime_flushes_its_preferences_when_paused_and_when_quitting()
    {
        var runtime = new EngineRuntime();
        runtime.UseDataFolder(_dir.Path);
        // Opens a new store on each call to see what is on disk at that moment. "none" would mean
        // that nothing had been flushed.
        string Saved() => new PreferencesStore(new DataFolder(_dir.Path)).GetString("lang", "none");

        runtime.Preferences.SetString("lang", "fr");
        // Save is not called in this test: pausing itself has to write the value.
        runtime.SetPaused(true);
        Assert.Equal("fr", Saved());

        runtime.SetPaused(false);
        runtime.Preferences.SetString("lang", "de");
        // "de" was set after the pause ended, so only quitting is left to write it.
        runtime.RaiseQuitting();
        Assert.Equal("de", Saved());
    }

    [Fact]
    public void A_usable_folder_is_created_and_left_without_traces_of_the_check()
    {
        // Two levels are missing here, fresh and fresh/data, and TryPrepare has to create both.
        var folder = new DataFolder(_dir.File("fresh/data"));

        Assert.True(folder.TryPrepare(out var problem));

        Assert.Equal("", problem);
        Assert.True(Directory.Exists(folder.Path));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// {0} becomes the temporary folder with a trailing separator. For afile/deeper/data the
    /// message names afile, the part that really blocks the path, and not the missing "deeper".
    /// </summary>
    [Theory]
    [InlineData("afile", "it is a file, not a folder")]
    [InlineData("afile/data", "{0}afile is a file, not a folder")]
    [InlineData("afile/deeper/data", "{0}afile is a file, not a folder")]
    public void A_file_in_the_way_is_named_in_one_line(string relative, string reason)
    {
        _dir.Write("afile", "not a folder");
        var folder = new DataFolder(_dir.File(relative));

        Assert.False(folder.TryPrepare(out var problem));

        string expected = string.Format(reason, _dir.Path + Path.DirectorySeparatorChar);
        Assert.Equal($"The data folder {folder.Path} cannot be used: {expected}.", problem);
    }

    [Fact]
    public void A_folder_the_system_will_not_create_is_named_with_where_it_was_refused()
    {
        // /proc takes no new folders, even from the superuser.
        if (!Directory.Exists("/proc/self")) return;
        var folder = new DataFolder("/proc/velmora-data");

        Assert.False(folder.TryPrepare(out var problem));

        // The reason in the middle comes from the system, so only the start and end of the message
        // are pinned, along with what it must not contain.
        Assert.StartsWith("The data folder /proc/velmora-data cannot be used: ", problem);
        Assert.EndsWith(" in /proc.", problem);
        Assert.DoesNotContain("Could not find file", problem);
        Assert.DoesNotContain('\n', problem);
    }
}
