/*
 * Tests PreferencesStore through the files it keeps: prefs.json, a .bak copy of the values from
 * one save earlier, a .tmp file while writing, and a copy of a damaged file set aside. Most tests
 * change and save one store, sometimes harm its files, and then open a second store on the same
 * path, so that what they check was read from disk. Warnings and errors are collected from the
 * engine log into _log, which the recovery tests search.
 */
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Storage;

public class PreferencesStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly string _file;
    private readonly List<(string Text, EngineLogKind Kind)> _log = new();

    public PreferencesStoreTests()
    {
        _file = _dir.File("prefs.json");
        // The event is static and outlives the test, so Dispose has to unhook the handler;
        // otherwise later log lines would still reach this instance.
        EngineLog.Threaded += Capture;
    }

    public void Dispose()
    {
        EngineLog.Threaded -= Capture;
        _dir.Dispose();
    }

    // The engine log is shared by parallel tests; keep only lines about this test's folder.
    private void Capture(string text, string stack, EngineLogKind kind)
    {
        if (!text.Contains(_dir.Path)) return;
        // A List is not safe for concurrent adds, and log lines can come from more than one
        // thread.
        lock (_log) _log.Add((text, kind));
    }

    [Fact]
    public void Values_of_each_kind_survive_a_save_and_reload()
    {
        var prefs = new PreferencesStore(_file);
        prefs.SetInt("win_coins_amount", 125);
        prefs.SetFloat("music_volume", 0.35f);
        // JSON has no number for infinity, so this value shows that the file format can still
        // carry it.
        prefs.SetFloat("odd", float.PositiveInfinity);
        prefs.SetString("FirstInstallDate", "2026-12-27");
        prefs.SetString("empty", "");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");
        prefs.Save();

        var again = new PreferencesStore(_file);
        Assert.Equal(125, again.GetInt("win_coins_amount"));
        Assert.Equal(0.35f, again.GetFloat("music_volume"));
        Assert.Equal(float.PositiveInfinity, again.GetFloat("odd"));
        Assert.Equal("2026-12-27", again.GetString("FirstInstallDate"));
        // An empty string is a stored value and must not be taken for a missing key.
        Assert.True(again.HasKey("empty"));
        Assert.False(again.HasKey("gone"));
        // Loading values does not count as a change.
        Assert.False(again.IsDirty);
    }

    [Fact]
    public void Reading_a_key_as_another_kind_or_a_missing_key_gives_the_default()
    {
        var prefs = new PreferencesStore(_file);
        prefs.SetInt("n", 3);
        prefs.SetString("s", "x");

        // Kinds are not converted: the int 3 read as a float gives the passed default -1, not 3.
        Assert.Equal(-1f, prefs.GetFloat("n", -1f));
        Assert.Equal("fallback", prefs.GetString("n", "fallback"));
        Assert.Equal(7, prefs.GetInt("s", 7));
        Assert.Equal(9, prefs.GetInt("missing", 9));

        // A key holds one kind at a time. Setting "n" as a float removes the int 3, so GetInt then
        // gives its default 0, not 3 or 1.
        prefs.SetFloat("n", 1.5f);
        Assert.Equal(1.5f, prefs.GetFloat("n"));
        Assert.Equal(0, prefs.GetInt("n"));

        prefs.DeleteAll();
        Assert.False(prefs.HasKey("s"));
        prefs.Save();
        Assert.Empty(new PreferencesStore(_file).Keys);
    }

    [Fact]
    public void A_save_interrupted_before_the_replace_leaves_the_previous_values()
    {
        var prefs = new PreferencesStore(_file);
        prefs.SetInt("level", 4);
        prefs.Save();

        prefs.SetInt("level", 5);
        // The hook runs once the new content is in the .tmp file but before that file takes the
        // real name. Throwing there leaves level 4 in prefs.json and the unfinished write beside
        // it.
        prefs.BeforeReplace = () => throw new IOException("power cut");
        Assert.Throws<IOException>(prefs.Save);
        Assert.True(File.Exists(_file + ".tmp"));

        // Opening the store discards the leftover .tmp and logs a warning; it does not try to use
        // the newer value 5.
        var after = new PreferencesStore(_file);
        Assert.Equal(4, after.GetInt("level"));
        Assert.False(File.Exists(_file + ".tmp"));
        Assert.Contains(_log, l => l.Kind == EngineLogKind.Warning && l.Text.Contains("unfinished write"));
    }

    /// <summary>
    /// In order: JSON cut off in the middle, an empty file, four NUL characters, valid JSON with
    /// text where an int belongs, and valid JSON whose root is not an object. The last two show
    /// that parsing alone is not enough to accept a file.
    /// </summary>
    [Theory]
    [InlineData("{\"version\":1,\"ints\":{\"level\":")]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"version\":1,\"ints\":{\"level\":\"five\"}}")]
    [InlineData("[]")]
    public void A_damaged_file_is_reported_and_the_previous_good_copy_is_loaded(string damaged)
    {
        var prefs = new PreferencesStore(_file);
        prefs.SetInt("level", 1);
        prefs.Save();
        prefs.SetInt("level", 2);
        prefs.Save(); // prefs.json.bak now holds level 1
        File.WriteAllText(_file, damaged);

        var recovered = new PreferencesStore(_file);

        // The backup is one save behind, so level 1 comes back and the 2 from the second save is
        // lost.
        Assert.Equal(1, recovered.GetInt("level"));
        Assert.True(recovered.LoadedFromBackup);
        Assert.Contains(_log, l => l.Kind == EngineLogKind.Error && l.Text.Contains("damaged"));

        // Saving again keeps the good backup instead of backing up the damaged file.
        recovered.SetInt("coins", 10);
        recovered.Save();
        // The damaged content is set aside unchanged under its own suffix, so it can still be
        // examined after the save.
        Assert.Equal(damaged, File.ReadAllText(_file + PreferencesStore.kDamagedSuffix));
        var reread = new PreferencesStore(_file);
        Assert.Equal((1, 10), (reread.GetInt("level"), reread.GetInt("coins")));
        Assert.Equal(1, new PreferencesStore(_file + ".bak").GetInt("level"));
    }

    [Fact]
    public void Without_a_good_copy_a_damaged_file_starts_empty_and_says_so()
    {
        // No store has saved here yet, so there is no .bak to fall back on.
        File.WriteAllText(_file, "{\"version\":1,");

        var prefs = new PreferencesStore(_file);

        Assert.Empty(prefs.Keys);
        Assert.Contains(_log, l => l.Kind == EngineLogKind.Error && l.Text.Contains("no previous copy"));
    }

    [Fact]
    public void A_missing_main_file_with_a_backup_reads_the_backup_and_restores_it_on_save()
    {
        var prefs = new PreferencesStore(_file);
        prefs.SetString("name", "chef");
        prefs.Save();
        prefs.SetString("name", "chef2");
        prefs.Save();
        File.Delete(_file); // as after a stop between the two renames of a replace

        var recovered = new PreferencesStore(_file);
        // The answer is "chef" and not "chef2", as the backup holds the values from before the
        // last save.
        Assert.Equal("chef", recovered.GetString("name"));
        // No value was changed, yet this save must write: values that came from the backup have no
        // main file behind them.
        recovered.Save();
        Assert.True(File.Exists(_file));
    }

    [Fact]
    public async Task Two_threads_setting_and_saving_at_once_lose_nothing()
    {
        var prefs = new PreferencesStore(_file);
        const int kPerThread = 300;
        // Holds both threads until the second arrives, so that their loops overlap.
        using var start = new Barrier(2);

        void Work(string prefix)
        {
            start.SignalAndWait();
            for (int i = 0; i < kPerThread; i++)
            {
                prefs.SetInt($"{prefix}{i}", i);
                // Saves at 0, 25 and so on up to 275, twelve times per thread, while the other
                // thread may be adding keys or saving.
                if (i % 25 == 0) prefs.Save();
                Assert.Equal(i, prefs.GetInt($"{prefix}{i}", -1));
            }
        }

        // Dedicated threads, so a busy thread pool cannot hold one side at the barrier.
        var a = Task.Factory.StartNew(() => Work("a"), TaskCreationOptions.LongRunning);
        var b = Task.Factory.StartNew(() => Work("b"), TaskCreationOptions.LongRunning);
        await Task.WhenAll(a, b);
        // Keys 276 to 299 come after a thread's own last save, so this one makes sure they are on
        // disk before the count of 600 is checked.
        prefs.Save();

        var reread = new PreferencesStore(_file);
        Assert.Equal(2 * kPerThread, reread.Keys.Count);
        Assert.Equal(kPerThread - 1, reread.GetInt($"a{kPerThread - 1}"));
        Assert.Equal(kPerThread - 1, reread.GetInt($"b{kPerThread - 1}"));
        Assert.False(File.Exists(_file + ".tmp"));
    }

    [Fact]
    public void Saving_without_changes_writes_nothing()
    {
        var prefs = new PreferencesStore(_file);
        prefs.Save();
        Assert.False(File.Exists(_file));

        prefs.SetInt("x", 1);
        prefs.Save();
        var written = File.GetLastWriteTimeUtc(_file);
        // Two writes close together could carry the same time. Moving the file's time back a day
        // makes any rewrite visible.
        File.SetLastWriteTimeUtc(_file, written.AddDays(-1));
        prefs.SetInt("x", 1); // same value: no change
        prefs.Save();
        Assert.Equal(written.AddDays(-1), File.GetLastWriteTimeUtc(_file));
    }

    [Fact]
    public void A_preferences_file_that_is_a_pipe_is_read_as_damaged_without_waiting()
    {
        if (!SpecialFiles.Supported) return;
        SpecialFiles.Pipe(_file);

        // The constructor reads the file, so the wait guard goes around it; opening a pipe that
        // has no writer would otherwise block.
        var prefs = SpecialFiles.ReadWithoutWaiting(_file, () => new PreferencesStore(_file));

        Assert.Empty(prefs.Keys);
        Assert.Contains(_log, l => l.Kind == EngineLogKind.Error && l.Text.Contains("is damaged") && l.Text.Contains("not a regular file"));
        // The next save puts a real file under the name.
        prefs.SetInt("n", 1);
        prefs.Save();
        Assert.Equal(1, new PreferencesStore(_file).GetInt("n"));
    }
}
