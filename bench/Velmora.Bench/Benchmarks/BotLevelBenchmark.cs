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
            var clock = new Stopwatch();
            var walls = new List<double>();
            bool inLevel = false;
            // The collector's work while levels play (their starts and ends included): what its mode is chosen by.
            double longestPause = 0;
            int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
            var pauseLast = GC.GetTotalPauseDuration();
            for (long frame = 0; frame < 10_000_000 && !pass.IsCompleted; frame++)
            {
                bool playing = Ctx()?.TryGet<Velmora.Core.States.GameStateManager>()?.Current is Velmora.Level.Play.GamePlayState;
                if (playing && !inLevel) clock.Restart();
                inLevel = playing;
                int before = pass.Results.Count;
                host.Step();
                if (pass.Results.Count > before) walls.Add(clock.Elapsed.TotalSeconds);
                var pause = GC.GetTotalPauseDuration();
                if (playing) longestPause = Math.Max(longestPause, (pause - pauseLast).TotalMilliseconds);
                pauseLast = pause;
                // Start-up work runs on worker threads; give it a moment, as the app does.
                if (!playing) Velmora.Core.Threading.MainThread.WaitForPending(TimeSpan.FromMilliseconds(1));
            }
            context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "collections gen0/1/2 over the pass: {0}/{1}/{2}; longest pause in a level frame {3:0.0} ms; collector: {4}, {5}{6}; peak resident {7:0} MB",
                GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2, longestPause,
                System.Runtime.GCSettings.IsServerGC ? "server" : "workstation", System.Runtime.GCSettings.LatencyMode,
                AppContext.GetData("System.GC.Concurrent") is bool concurrent ? (concurrent ? ", concurrent" : ", not concurrent") : "",
                Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0));
            for (int i = 0; i < pass.Results.Count && i < walls.Count; i++)
            {
                var r = pass.Results[i];
                context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "{0} level {1}: {2}, {3:0.0} game s in {4:0.000} wall s = {5:0}x real time", r.Restaurant, r.LevelNumber, r.Outcome, r.Seconds, walls[i], r.Seconds / walls[i]));
            }
            if (walls.Count > 0)
            {
                double game = pass.Results.Take(walls.Count).Sum(r => r.Seconds), wall = walls.Sum();
                context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "all: {0:0.0} game s in {1:0.000} wall s = {2:0}x real time; a 90 s level would take {3:0.000} s", game, wall, game / wall, 90 * wall / game));
                // The first level also pays for compiling the game's code; the later ones show the steady rate.
                double rate = game / wall;
                string which = "all levels, the first with its compiling";
                if (walls.Count > 1)
                {
                    double warmGame = pass.Results.Skip(1).Take(walls.Count - 1).Sum(r => r.Seconds), warmWall = walls.Skip(1).Sum();
                    context.Note(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                        "after the first level: {0:0}x real time; a 90 s level would take {1:0.000} s", warmGame / warmWall, 90 * warmWall / warmGame));
                    rate = warmGame / warmWall;
                    which = "the levels after the first";
                }
                // The whole app under the play bot, reading the screen and tapping: far slower than the level alone
                // (level/headless-90s), so a known miss of the same target.
                context.Compare(new Comparison("the app's bot pass, levels played headless (× real time)", rate, 0, "×", null,
                    $"{which}; {kAppBotStepsPerFrame} steps a frame") { AtLeast = 2000, Gates = false });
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
