/*
 * Records input while a level is played and checks that replaying the recorded text gives back the
 * result, coins, seeds, frame lengths and save slots. Two tests run the whole app twice through
 * Boot: a BotPass plays the first run, and the second gets nothing but the recorded text. The
 * first harness is disposed before the second starts, so that text is what links the runs. The
 * remaining replay tests skip the app and hand short logs to an InputReplayer, calling Poll once
 * per frame, so a number at the start of a log line can be compared directly with the loop
 * counter.
 */
using Velmora.Debug.Bots;
using Velmora.Debug.Recording;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Recording;

/// <summary>A level the bot played, recorded as input, replays without the bot to the same result and coins.</summary>
public sealed class InputReplayTests
{
    [Fact]
    public void A_recorded_level_replays_to_the_same_result_and_coins()
    {
        var scenario = new Scenario();
        var (recording, won, coins) = scenario.Step("the bot plays the first level under the recorder", () =>
        {
            using var h = Boot();
            var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, _ => new BotPassPlan(new[] { 0 }));
            h.Host.Runtime.AddSystem(pass);
            var input = h.Host.Runtime.Input!;
            // The recorder wraps the source in use, so it is built from input.Source before it
            // takes that property over. The seed comes through a callback because Playing gives
            // null until a level is running.
            var recorder = new InputRecorder(input.Source, () => Playing(h)?.Seed);
            input.Source = recorder;
            // The limit works out at 10800, so a bot that gets stuck fails the assertion instead
            // of hanging the run.
            Assert.True(h.StepUntil(() => pass.Results.Count == 1, 60 * 60 * 3));
            // A recording with dropped entries could not be expected to replay the same level, so
            // this is checked before the text is used.
            Assert.Equal(0, recorder.Dropped);
            return (recorder.ConvertToJson(), pass.Results[0].Outcome, pass.Results[0].Coins);
        });
        scenario.Step("the recording holds the seed and taps", () =>
        {
            Assert.StartsWith("seed ", recording);
            Assert.True(recording.Split('\n').Length > 20);
        });
        scenario.Step("a fresh start with the replayer and no bot ends the level the same way", () =>
        {
            using var h = Boot();
            var replayer = new InputReplayer(recording, () => Playing(h) != null);
            h.Host.Runtime.Input!.Source = replayer;
            // The composition has to exist before its seed function can be replaced, and the
            // replacement has to be in place before the level asks for a seed. Otherwise the level
            // would run on its own seed and the recorded taps would meet a different game.
            Assert.True(h.StepUntil(() => h.Entry?.Context?.TryGet<LevelComposition>() != null, 600));
            h.Entry!.Context!.Get<LevelComposition>().Seed = _ => replayer.Seed;
            // Playing gives null before the level runs and EndReason is None while it is
            // undecided. The pattern turns both into "not yet", so the wait ends on a real result.
            Assert.True(h.StepUntil(() => Playing(h)?.GameManager?.Model.EndReason is { } r && r != GameEndReason.None, 60 * 60 * 3));
            var model = Playing(h)!.GameManager!.Model;
            Assert.Equal(BotLevelResult.kWon, won);
            Assert.Equal(GameEndReason.Win, model.EndReason);
            // The end reason can be set before the manager pauses, so the coins are compared after
            // the pause, when the total is taken as final.
            Assert.True(h.StepUntil(() => Playing(h)!.GameManager!.IsPaused, 600));
            Assert.Equal(coins, Playing(h)!.GameManager!.Model.Coins);
        });
    }

    [Theory]
    [InlineData(null, false, 0, 0, "headless")]
    [InlineData(null, true, 513, 912, "window 513x912")]
    [InlineData("pantry-box", false, 0, 0, "pantry-box (OS), headless")]
    [InlineData("pantry-box", true, 1080, 1920, "pantry-box (OS), window 1080x1920")]
    public void The_record_file_s_device_line_says_which_machine_and_whether_a_window_was_used(string? name, bool window, int width, int height,
        string expected)
    {
        var device = name == null ? null : new Velmora.Engine.Platform.DesktopDeviceInfo(deviceName: name);
        // "OS" in the expected text stands for the platform name of the machine running the test,
        // so the cases hold on any system: on Linux, "pantry-box (OS), headless" would be compared
        // as "pantry-box (Linux), headless". The cases without a name contain no capital "OS", so
        // the replacement leaves them alone.
        Assert.Equal(expected.Replace("OS", device?.Platform ?? ""), RecordSession.DescribeDevice(device, window, width, height));
    }

    [Fact]
    public void A_replayed_command_runs_only_through_the_console_s_table()
    {
        var ran = new List<string>();
        var commands = new Velmora.Debug.Console.ConsoleCommands(new Dictionary<string, Action> { ["SwitchToReload"] = () => ran.Add("SwitchToReload") });
        // The three commands sit on frames 0, 1 and 2, and the table knows just the first. The
        // other two must be passed over without running anything, yet still count as played, or
        // IsFinished would stay false after the third poll.
        var replayer = new InputReplayer("seed 3\n0:cmd:SwitchToReload\n1:cmd:Dispose\n2:cmd:ClearData\n", () => true, commands);
        var host = new Velmora.Engine.Hosting.HeadlessHost();
        for (int i = 0; i < 3; i++) replayer.Poll(host.Runtime);
        Assert.Equal(new[] { "SwitchToReload" }, ran);
        Assert.True(replayer.IsFinished);
    }

    [Fact]
    public void The_app_s_record_file_replays_from_a_fresh_start_to_the_same_result_and_coins()
    {
        // The random part of the name keeps test runs that share the temp folder from overwriting
        // each other's file.
        var file = Path.Combine(Path.GetTempPath(), "velmora-replay-" + Guid.NewGuid().ToString("N") + ".txt");
        try
        {
            (GameEndReason Reason, int Coins)? recorded = null, replayed = null;
            using (var h = Boot())
            {
                var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, _ => new BotPassPlan(new[] { 0 }));
                h.Host.Runtime.AddSystem(pass);
                // Recorded as in a window: the header names the machine and the window, not "headless".
                var record = new RecordSession(h.Host.Runtime, () => h.Entry?.Context, file, 1,
                    () => RecordSession.DescribeDevice(new Velmora.Engine.Platform.DesktopDeviceInfo(deviceName: "pantry-box"), true, 513, 912),
                    () => "2.3.4");
                h.Host.Runtime.AddSystem(record);
                record.WRITTEN += (reason, coins) => recorded = (reason, coins);
                // The session raises WRITTEN with the reason and coins, so a non-null value is the
                // sign that the file can be read.
                Assert.True(h.StepUntil(() => recorded != null, 60 * 60 * 3));
            }
            var text = File.ReadAllText(file);
            Assert.StartsWith($"Device: pantry-box ({new Velmora.Engine.Platform.DesktopDeviceInfo().Platform}), window 513x912\n", text);
            // The version line reads as the console's saved log does.
            Assert.Equal("v 2.3.4 development build", text.Split('\n')[2]);
            Assert.Contains(Velmora.Debug.Console.LogFile.kTouches, text);
            Assert.Contains(":EventLoaded\n", text);
            Assert.Equal(1, RecordSession.StepsOf(text));
            // The record it started from goes with it: the player's slots as the run first read them.
            Assert.Contains("\n" + InputRecorder.kSaveWord + nameof(Velmora.Data.Save.DataType.Storage) + " ", text);
            using (var h = Boot())
            {
                // There is no BotPass in this run, so every tap has to come from the text.
                // PlaysRecordedSave lets the game read the save lines of the recording, so both
                // runs start from the same player data.
                var session = new ReplaySession(h.Host.Runtime, text, () => h.Entry?.Context) { PlaysRecordedSave = true };
                h.Host.Runtime.AddSystem(session);
                session.FINISHED += (reason, coins) => replayed = (reason, coins);
                Assert.True(h.StepUntil(() => replayed != null, 60 * 60 * 3));
            }
            // Checked apart from the comparison below, which would also pass if both runs had lost
            // in the same way.
            Assert.Equal(GameEndReason.Win, recorded!.Value.Reason);
            Assert.Equal(recorded, replayed);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Entries ahead of EventLoaded keep their own frames, so the command plays on 5 and the pause
    /// on 6. Entries after it keep their distance from the load: the press recorded on 100 is 10
    /// frames after 90, so a load that ends on 400 moves it to 410, and the seed on 101 moves to
    /// 411.
    /// </summary>
    [Fact]
    public void A_loading_completion_re_times_what_follows_it_and_commands_pauses_and_seeds_play_on_their_frames()
    {
        var ran = new List<string>();
        var pauses = new List<bool>();
        var commands = new Velmora.Debug.Console.ConsoleCommands(new Dictionary<string, Action>(),
            new Dictionary<string, Action<string>> { ["OnOpenRestaurant"] = arg => ran.Add("OnOpenRestaurant " + arg) });
        var log = "Device: x\n" + Velmora.Debug.Console.LogFile.kTouches + "\nseed 7\n5:cmd:OnOpenRestaurant:15\n6:EventPause:True\n"
            + "90:EventLoaded\n100:1:10:20:0\n101:EventSeed:99\n";
        var replayer = new InputReplayer(log, () => true, commands) { HearsLoading = true, Pause = pauses.Add };
        var host = new Velmora.Engine.Hosting.HeadlessHost();
        int downAt = -1;
        for (int frame = 0; frame < 500; frame++)
        {
            // The game polls input first, then its update finishes the load, as on frame 400 here.
            if (replayer.Poll(host.Runtime).PointerDown && downAt < 0) downAt = frame;
            if (frame == 400) replayer.TrackLoadedEvent();
        }
        Assert.Equal(7, replayer.Seed);
        Assert.Equal(["OnOpenRestaurant 15"], ran);
        Assert.Equal([true], pauses);
        // Recorded 10 frames after the load's end; the load ended at frame 400 here.
        Assert.Equal(410, downAt);
        // NextSeed hands the seeds out in order, the header's 7 first and then the 99 from the
        // EventSeed line, while Seed stays at the header's value.
        Assert.Equal(7, replayer.NextSeed());
        Assert.Equal(99, replayer.NextSeed());
        Assert.True(replayer.IsFinished);
    }

    [Theory]
    [InlineData(new[] { 1f / 60f, 1f / 60f, 0.03f, 1f / 60f, 0.25f, 0.25f }, 0)]
    [InlineData(new[] { 0.02f, 0.016f, 0.017f, 0.033f }, 0)]
    // A loading screen that ends 3 frames later than recorded moves the lengths with what follows it.
    [InlineData(new[] { 0.02f, 0.016f, 0.017f, 0.033f, 0.016f }, 3)]
    public void A_window_s_varying_frame_lengths_are_recorded_and_handed_back_frame_by_frame(float[] lengths, int loadLater)
    {
        var host = new Velmora.Engine.Hosting.HeadlessHost();
        var recorder = new InputRecorder(host.Runtime.Input!.Source, () => 5);
        host.Runtime.Input.Source = recorder;
        foreach (var length in lengths)
        {
            host.FrameDelta = length;
            host.Step();
            if (host.Runtime.Time.FrameCount == 1) recorder.TrackLoadedEvent();
        }
        var text = recorder.ConvertToJson();
        // A length is written when it differs from the one before, plus once for the first frame.
        // The first case changes three times (to 0.03, back to 1/60, to 0.25), which makes four
        // lines for six frames.
        int changes = 1 + lengths.Zip(lengths.Skip(1)).Count(p => p.First != p.Second);
        Assert.Equal(changes, text.Split('\n').Count(l => l.Contains(":" + InputRecorder.kDeltaWord + ":")));

        var replayer = new InputReplayer(text, () => true) { HearsLoading = true };
        var replay = new Velmora.Engine.Hosting.HeadlessHost();
        Assert.Null(replayer.NextFrameDelta());
        var handed = new List<float?>();
        // NextFrameDelta is asked after Poll and gives the length of the coming frame, so the
        // first recorded length is not among the results. With five lengths and a load 3 frames
        // late, the loop runs 7 frames and collects the 4 values from frame 3 on.
        for (int frame = 0; frame < lengths.Length - 1 + loadLater; frame++)
        {
            replayer.Poll(replay.Runtime);
            if (frame == loadLater) replayer.TrackLoadedEvent();
            if (frame >= loadLater) handed.Add(replayer.NextFrameDelta());
        }
        Assert.Equal(lengths.Skip(1).Select(l => (float?)l), handed);
    }

    /// <summary>
    /// HearsLoading is left off here, so EventLoaded on frame 3 does not hold the replay up. The
    /// press arrives on frame 4 and is still down on frame 5 because no release follows it.
    /// </summary>
    [Fact]
    public void Without_the_loading_hook_a_recorded_completion_passes_on_its_frame()
    {
        var replayer = new InputReplayer("seed 1\n3:EventLoaded\n4:1:5:5:0\n", () => true);
        var host = new Velmora.Engine.Hosting.HeadlessHost();
        var downs = Enumerable.Range(0, 6).Select(_ => replayer.Poll(host.Runtime).PointerDown).ToList();
        Assert.Equal([false, false, false, false, true, true], downs);
    }

    [Fact]
    public void The_first_text_of_each_slot_is_recorded_and_stands_in_for_the_stored_one_until_the_game_writes_the_slot()
    {
        var recorder = new InputRecorder(new Velmora.Engine.Input.ScriptedInput(), () => null);
        Assert.Equal("{\"a\":1}", recorder.LoadData("Lives", "{\"a\":1}"));
        recorder.LoadData("Lives", "{\"a\":2}");          // later reads do not replace the first
        recorder.LoadData("Broken", "{\n}");               // a line break would break the line format
        recorder.LoadData("Empty", null);
        string text = recorder.ConvertToJson();
        // "Broken" is missing because its text holds a line break, and the null of "Empty" is
        // written as a slot with no text. Empty comes ahead of Lives although Lives was read
        // first.
        Assert.Equal(["save Empty ", "save Lives {\"a\":1}"], text.Split('\n').Where(l => l.StartsWith(InputRecorder.kSaveWord, StringComparison.Ordinal)));

        var replayer = new InputReplayer(text, () => false);
        Assert.Equal(["Empty", "Lives"], replayer.RecordedSlots.Order());
        Assert.Equal("", replayer.LoadData("Empty", "{\"held\":1}")); // empty when recorded: empty in the replay too
        // (stored text the replay's game holds, what the game reads)
        var reads = new (string? Stored, string? Read)[]
        {
            ("{\"a\":9}", "{\"a\":1}"),   // first read: the recorded text
            ("{\"a\":9}", "{\"a\":1}"),   // unchanged since: still the recorded text
            ("{\"a\":5}", "{\"a\":5}"),   // the game wrote the slot: its own text from now on
        };
        // The rows are one sequence, not separate cases: the replayer tells that the game wrote
        // the slot by the stored text changing from {"a":9} to {"a":5} between reads.
        foreach (var (stored, read) in reads) Assert.Equal(read, replayer.LoadData("Lives", stored));
        // A slot the recording does not hold passes the stored text through.
        Assert.Equal("other", replayer.LoadData("Coins", "other"));
    }

    /// <summary>
    /// Both modules go into the feature list before Boot runs, so that they take part in the start.
    /// The caller owns the harness and disposes it.
    /// </summary>
    private static AppHarness Boot()
    {
        var h = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        return h;
    }

    /// <summary>
    /// Gives null while there are no states, while another state is current, and while the level
    /// state has no GameManager yet. Callers therefore wait for a non-null result before they use
    /// the level with "!".
    /// </summary>
    private static RestaurantGamePlayState? Playing(AppHarness h) =>
        h.States?.Current is GamePlayState play && play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault() is { GameManager: { } } level ? level : null;
}
