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
            var recorder = new InputRecorder(input.Source, () => Playing(h)?.Seed);
            input.Source = recorder;
            Assert.True(h.StepUntil(() => pass.Results.Count == 1, 60 * 60 * 3));
            Assert.Equal(0, recorder.Dropped);
            return (recorder.Text(), pass.Results[0].Outcome, pass.Results[0].Coins);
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
            Assert.True(h.StepUntil(() => h.Entry?.Context?.TryGet<LevelComposition>() != null, 600));
            h.Entry!.Context!.Get<LevelComposition>().Seed = _ => replayer.Seed;
            Assert.True(h.StepUntil(() => Playing(h)?.GameManager?.Model.EndReason is { } r && r != GameEndReason.None, 60 * 60 * 3));
            var model = Playing(h)!.GameManager!.Model;
            Assert.Equal(BotLevelResult.kWon, won);
            Assert.Equal(GameEndReason.Win, model.EndReason);
            Assert.True(h.StepUntil(() => Playing(h)!.GameManager!.IsPaused, 600));
            Assert.Equal(coins, Playing(h)!.GameManager!.Model.Coins);
        });
    }

    [Fact]
    public void A_replayed_command_runs_only_through_the_console_s_table()
    {
        var ran = new List<string>();
        var commands = new Velmora.Debug.Console.ConsoleCommands(new Dictionary<string, Action> { ["SwitchToReload"] = () => ran.Add("SwitchToReload") });
        var replayer = new InputReplayer("seed 3\n0:cmd:SwitchToReload\n1:cmd:Dispose\n2:cmd:ClearData\n", () => true, commands);
        var host = new Velmora.Engine.Hosting.HeadlessHost();
        for (int i = 0; i < 3; i++) replayer.Poll(host.Runtime);
        Assert.Equal(new[] { "SwitchToReload" }, ran);
        Assert.True(replayer.IsFinished);
    }

    private static AppHarness Boot()
    {
        var h = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        return h;
    }

    private static RestaurantGamePlayState? Playing(AppHarness h) =>
        h.States?.Current is GamePlayState play && play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault() is { GameManager: { } } level ? level : null;
}
