using System.Diagnostics;
using Velmora.Bench.Harness;
using Velmora.Boot;
using Velmora.Core.Threading;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Hosting;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Lobby.KitchenShop;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// The whole app on the headless host as a returning player: a level started from the lobby is won, and
/// the time is taken from the win decision until the lobby takes taps again (its window open, its
/// after-win queue done, touches free). Game time runs on the host's fixed frame clock.
/// </summary>
public sealed class LobbyReturnBenchmark : IBenchmark
{
    private const int kMaxFrames = 6000;
    private const string kLevelButton = "GameView/WindowsLayer/Lobby(Clone)/LevelStartButton";

    public string Name => "lobby/return-after-win";

    public void Run(BenchContext context)
    {
        var (wall, game) = Measure(context.Samples(10, 3));
        context.Note(BenchResult.From("win to interactive lobby, wall clock", wall).ToString());
        context.Note(BenchResult.From("win to interactive lobby, game time", game).ToString());
    }

    /// <summary>Wins <paramref name="samples"/> levels (plus one warm-up) and times each return to an interactive lobby, wall clock and game time in ms.</summary>
    public static (double[] Wall, double[] Game) Measure(int samples)
    {
        var folder = Path.Combine(Path.GetTempPath(), "velmora-bench-lobby-" + Guid.NewGuid().ToString("N"));
        var host = new HeadlessHost();
        host.Runtime.UseDataFolder(folder);
        MainThread.Init(host.Runtime);
        try
        {
            var entry = Boot(host);
            T Get<T>() => entry.Context!.Get<T>();
            bool Step(Func<bool> until, int frames = kMaxFrames)
            {
                for (int i = 0; i < frames; i++)
                {
                    if (until()) return true;
                    host.Step(1);
                    MainThread.WaitForPending(TimeSpan.FromMilliseconds(1));
                }
                return until();
            }
            if (!Step(() => entry.StateManager?.Current is GameLobbyState && Interactive(Get<WindowManager>(), entry.StateManager, Get<InputManager>())))
                throw new InvalidOperationException("the lobby did not open");
            var states = entry.StateManager!;

            var wall = new List<double>();
            var game = new List<double>();
            for (int s = 0; s < samples + 1; s++)
            {
                Get<LivesManager>().Add();
                Step(() => false, 60); // the level button's pulse on a new level
                host.TapObject(kLevelButton);
                var windows = Get<WindowManager>();
                if (!Step(() => windows.IsOpen(WindowPopUp.LevelStartPopup), 240))
                    throw new InvalidOperationException("the level start popup did not open");
                Step(() => false, 40);
                host.TapObject(windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.SceneObject.Path);
                RestaurantGamePlayState? play = null;
                bool Started() => (play = (states.Current as GamePlayState)?.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault())?.GameManager != null;
                // While the kitchen shop recommends upgrades, play goes through the shop once per cool-down (from the
                // fourth level on here): the player then starts the level with the shop's own play button.
                if (!Step(() => Started() || windows.IsOpen(WindowPopUp.ShopWindow)))
                    throw new InvalidOperationException("the level did not start");
                if (!Started())
                {
                    var input = Get<InputManager>();
                    Step(() => false, 40);
                    if (!Step(() => input.LockCount == 0, 600)) throw new InvalidOperationException("the kitchen shop kept the touches locked");
                    var shop = windows.Stack.OfType<ShopWindowMediator>().Single().View!;
                    host.TapObject(shop.BottomButton!.SceneObject.Path);
                    if (!Step(Started)) throw new InvalidOperationException("the level did not start from the kitchen shop");
                }
                Step(() => false, 120); // the level's opening: customers start coming
                var hub = play!.GameManager!;
                var user = Get<UserManager>();
                int index = hub.Model.LevelIndex;
                hub.Model.AddMainGoalValue(hub.Model.Info.MainGoalValue);
                hub.FireGameEnd(GameEndReason.Win);
                if (!Step(() => user.IsSubLevelCompleted(index))) throw new InvalidOperationException("the win was not paid");

                var sw = Stopwatch.StartNew();
                long frame = host.Runtime.Time.FrameCount;
                hub.FireGameEndDecision(GameEndDecision.Win);
                // the after-win queue (at least the coins' flight) is built as the lobby window opens
                if (!Step(() => Lobby(states) is { IsProcessStartActions: true })) throw new InvalidOperationException("no after-win queue");
                if (!Step(() => states.Current is GameLobbyState && Interactive(Get<WindowManager>(), states, Get<InputManager>())))
                    throw new InvalidOperationException("the lobby did not become interactive");
                sw.Stop();
                if (s == 0) continue; // the first return also compiles the lobby's code
                wall.Add(sw.Elapsed.TotalMilliseconds);
                game.Add((host.Runtime.Time.FrameCount - frame) * host.FrameDelta * 1000.0);
            }
            return (wall.ToArray(), game.ToArray());
        }
        finally
        {
            host.Dispose();
            try { Directory.Delete(folder, true); }
            catch (IOException) { /* a save still being written is left to the temp cleaner */ }
        }
    }

    private static LobbyManager? Lobby(Velmora.Core.States.GameStateManager states) =>
        (states.Current as GameLobbyState)?.Modules.OfType<LobbyState>().FirstOrDefault()?.LobbyManager;

    private static bool Interactive(WindowManager windows, Velmora.Core.States.GameStateManager states, InputManager input) =>
        windows.IsOpen(WindowPopUp.LobbyWindow) && input.LockCount == 0
        && (states.Current as GameLobbyState)?.Modules.OfType<LobbyState>().FirstOrDefault()?.LobbyManager
            is { IsProcessStartActions: false, IsCoinsAnimationRunning: false };

    private static GameStartBehaviour Boot(HeadlessHost host)
    {
        BootScene.Register(host.Runtime, null);
        var scene = host.Runtime.Scenes.Load(BootScene.kName);
        var entry = scene.Find(BootScene.kControllerName)!.GetComponent<GameStartBehaviour>()!;
        var features = new FeatureList();
        RestaurantInitializationManager.TryAddToModule(features);
        LobbyInitializationManager.TryAddToModule(features);
        entry.Features = features;
        entry.Table.CreatePlan = () =>
        {
            var plan = InstallTable.DefaultPlan();
            plan.IsFirstSession = () => false;
            return plan;
        };
        return entry;
    }
}
