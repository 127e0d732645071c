using System.Diagnostics;
using Velmora.Bench.Harness;
using Velmora.Debug.Bots;
using Velmora.Engine.Hosting;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// How many times faster than real time whole levels play headless under the play bot: the app
/// is booted on the headless host and the bot pass plays the first SteakHouse levels and the first FastFood one; each level's
/// game seconds are set against the wall time it took from its start to its result.
/// </summary>
public sealed class BotLevelBenchmark : IBenchmark
{
    public string Name => "level/bot-headless";

    /// <summary>Fixed steps per headless frame of the app's --bot runs.</summary>
    private const int kAppBotStepsPerFrame = HeadlessLevelBenchmark.kAppBotStepsPerFrame;

    public void Run(BenchContext context)
    {
        string data = Path.Combine(Path.GetTempPath(), "velmora-bench-bot-" + Guid.NewGuid().ToString("N"));
        // No drawing is recorded (the bot's taps hit-test the scene themselves), and a frame carries as many fixed steps
        // as the app's own bot runs take (BotSwitch.kFixedStepsPerFrame in the app), so the rate is the one CI's passes see.
        var host = new HeadlessHost { Renderer = null, FrameDelta = kAppBotStepsPerFrame * Velmora.Engine.Timing.EngineTime.kDefaultFixedDeltaTime };
        host.Runtime.UseDataFolder(data);
        try
        {
            Velmora.Boot.BootScene.Register(host.Runtime, null);
            host.Runtime.Scenes.Load(Velmora.Boot.BootScene.kName);
            Velmora.Core.Injection.Context? Ctx() =>
                host.Runtime.Scenes.Find(Velmora.Boot.BootScene.kControllerName)?.GetComponent<Velmora.Boot.GameStartBehaviour>()?.Context;
            int levels = context.Quick ? 1 : 3;
            // The SteakHouse grill, then a counter kitchen with its side cooker.
            var pass = new BotPass(host.Runtime, Ctx, config => new BotPassPlan(Enumerable.Range(0, levels)
                .Concat(context.Quick ? [] : BotPassPlan.FirstLevels(config, 1).Levels.Where(i => config.Levels[i].Type == Velmora.Data.RestaurantType.FastFood))
                .ToList()));
            host.Runtime.AddSystem(pass);
            // Each level's frames, from the one that builds it (the lobby's frame that starts it) to the one that leaves
            // it (its teardown and the lobby built again), and the frames spent outside any level.
            var levelsSeen = new List<LevelFrames>();
            LevelFrames? open = null;
            double outsideMs = 0;
            int outsideFrames = 0;
            long outsideHitLists = 0;
            // The collector's work while levels play (their starts and ends included): what its mode is chosen by.
            double longestPause = 0;
            int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
            var pauseLast = GC.GetTotalPauseDuration();
            object? State() => Ctx()?.TryGet<Velmora.Core.States.GameStateManager>()?.Current;
            for (long frame = 0; frame < 10_000_000 && !pass.IsCompleted; frame++)
            {
                var before = State();
                int results = pass.Results.Count;
                long builds = host.Runtime.Input?.FramesBuilt ?? 0;
                long start = Stopwatch.GetTimestamp();
                host.Step();
                double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                builds = (host.Runtime.Input?.FramesBuilt ?? 0) - builds;
                var after = State();
                bool inLevel = before is Velmora.Level.Play.GamePlayState;
                if (open != null && ReferenceEquals(before, open.State))
                {
                    open.Add(ms, builds, before as Velmora.Level.Play.GamePlayState, pass.Results.Count > results, left: !ReferenceEquals(after, before));
                    if (!ReferenceEquals(after, before)) open = null;
                }
                else if (!inLevel)
                {
                    outsideMs += ms;
                    outsideFrames++;
                    outsideHitLists += builds;
                }
                // The frame that entered a level built it: that level's first frame.
                if (after is Velmora.Level.Play.GamePlayState entered && !ReferenceEquals(after, before))
                {
                    open = new LevelFrames(entered, ms);
                    levelsSeen.Add(open);
                    if (!inLevel) { outsideMs -= ms; outsideFrames--; }
                }
                var pause = GC.GetTotalPauseDuration();
                if (inLevel) longestPause = Math.Max(longestPause, (pause - pauseLast).TotalMilliseconds);
                pauseLast = pause;
                // Start-up work runs on worker threads; give it a moment, as the app does.
                if (!inLevel) Velmora.Core.Threading.MainThread.WaitForPending(TimeSpan.FromMilliseconds(1));
            }
            context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "collections gen0/1/2 over the pass: {0}/{1}/{2}; longest pause in a level frame {3:0.0} ms; collector: {4}, {5}{6}; peak resident {7:0} MB",
                GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2, longestPause,
                System.Runtime.GCSettings.IsServerGC ? "server" : "workstation", System.Runtime.GCSettings.LatencyMode,
                AppContext.GetData("System.GC.Concurrent") is bool concurrent ? (concurrent ? ", concurrent" : ", not concurrent") : "",
                Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0));
            var played = levelsSeen.Where(l => l.HasResult).Take(pass.Results.Count).ToList();
            for (int i = 0; i < played.Count; i++)
            {
                var r = pass.Results[i];
                var l = played[i];
                context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "{0} level {1}: {2}, {3:0.0} game s in {4:0.000} wall s = {5:0}x real time (from play to the result: {6:0}x); {7}",
                    r.Restaurant, r.LevelNumber, r.Outcome, r.Seconds, l.WallMs / 1000, r.Seconds * 1000 / l.WallMs, r.Seconds * 1000 / l.PlayToResultMs, l.Describe()));
            }
            context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "outside the levels (start-up, the lobby's own frames, the shop and the maps between levels): {0:0} ms in {1} frames, {2} hit lists built", outsideMs, outsideFrames, outsideHitLists));
            if (played.Count > 0)
            {
                double game = pass.Results.Take(played.Count).Sum(r => r.Seconds), wall = played.Sum(l => l.WallMs) / 1000;
                context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "all: {0:0.0} game s in {1:0.000} wall s = {2:0}x real time; a 90 s level would take {3:0.000} s", game, wall, game / wall, 90 * wall / game));
                // The first level also pays for compiling the game's code; the later ones show the steady rate.
                double rate = game / wall;
                string which = "all levels, the first with its compiling";
                if (played.Count > 1)
                {
                    double warmGame = pass.Results.Skip(1).Take(played.Count - 1).Sum(r => r.Seconds), warmWall = played.Skip(1).Sum(l => l.WallMs) / 1000;
                    context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                        "after the first level: {0:0}x real time; a 90 s level would take {1:0.000} s", warmGame / warmWall, 90 * warmWall / warmGame));
                    rate = warmGame / warmWall;
                    which = "the levels after the first";
                }
                // The whole app under the play bot, reading the screen and tapping, each level with its build and the way
                // back to the lobby: far slower than the level alone (level/headless-90s), so a known miss of the same target.
                context.Compare(new Comparison("the app's bot pass, levels played headless (× real time)", rate, 0, "×", null,
                    $"{which}, each from its build to the lobby built again; {kAppBotStepsPerFrame} steps a frame") { AtLeast = 2000, Gates = false });
            }
            else context.Note("no level finished");
        }
        finally
        {
            host.Dispose();
            try { Directory.Delete(data, true); }
            catch (IOException e) { context.Note("could not remove " + data + ": " + e.Message); }
        }
    }
}

/// <summary>
/// One level's frames in the bot pass, by what they did: the frame that built it (composed, its scene loaded, the
/// lobby torn down), the frames until play began, the play, the frames from the level's end to its result shown,
/// the frames after the result until the level was left, and the frame that left it (the level torn down and the
/// lobby built again).
/// </summary>
internal sealed class LevelFrames
{
    private const int kToPlay = 0, kPlay = 1, kToResult = 2, kAfterResult = 3, kLeave = 4;
    private static readonly string[] kNames = ["to play", "play", "end to result", "result to leaving", "leaving (teardown, lobby built)"];

    private readonly double[] _ms = new double[5];
    private readonly int[] _frames = new int[5];
    // The hit lists the input built (what is on screen, for the bot's and the finger's hit tests): a load-free count.
    private readonly long[] _hitLists = new long[5];
    private readonly double _buildMs;
    private double _longest;

    public LevelFrames(Velmora.Level.Play.GamePlayState state, double buildMs)
    {
        State = state;
        _buildMs = buildMs;
        _longest = buildMs;
    }

    public Velmora.Level.Play.GamePlayState State { get; }

    public bool HasResult { get; private set; }

    public double WallMs => _buildMs + _ms.Sum();

    /// <summary>The frames the pass's figure used to count: from play's start to the result.</summary>
    public double PlayToResultMs => _ms[kPlay] + _ms[kToResult];

    public void Add(double ms, long hitListsBuilt, Velmora.Level.Play.GamePlayState? state, bool resultShown, bool left)
    {
        int phase;
        if (left) phase = kLeave;
        else if (HasResult) phase = kAfterResult;
        else if (state?.Modules.OfType<Velmora.Level.Play.RestaurantGamePlayState>().FirstOrDefault() is not { IsPlaying: true, GameManager: { } hub }) phase = kToPlay;
        else phase = hub.Model.EndReason == Velmora.Level.Models.GameEndReason.None ? kPlay : kToResult;
        if (resultShown) HasResult = true;
        _ms[phase] += ms;
        _frames[phase]++;
        _hitLists[phase] += hitListsBuilt;
        _longest = Math.Max(_longest, ms);
    }

    public string Describe() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "build {0:0.0} ms", _buildMs)
        + string.Concat(Enumerable.Range(0, kNames.Length).Where(i => _frames[i] > 0)
            .Select(i => string.Format(System.Globalization.CultureInfo.InvariantCulture, ", {0} {1:0.0} ms ({2} frames)", kNames[i], _ms[i], _frames[i])))
        + string.Format(System.Globalization.CultureInfo.InvariantCulture, "; longest frame {0:0.0} ms; hit lists built in play {1} ({2:0.00} a frame)",
            _longest, _hitLists[kPlay], _frames[kPlay] > 0 ? _hitLists[kPlay] / (double)_frames[kPlay] : 0);
}
