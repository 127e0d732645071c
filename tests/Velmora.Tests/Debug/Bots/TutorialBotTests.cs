using Velmora.Debug.Bots;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Bots;

/// <summary>The tutorial bot in the whole app on the headless host: it visits every level, notes the tutorials that start, and loses levels for the failure lessons.</summary>
public sealed class TutorialBotTests
{
    [Fact]
    public void The_bot_visits_every_level_in_turn_and_notes_each_tutorial_on_the_level_it_started()
    {
        using var h = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        Velmora.Tutorial.TutorialManager.TryAddToModule(h.Features);
        // The lobby's windows, as in the app: the rate-us question before the map lesson, the customers window.
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(h.Features);
        h.Boot();
        // Several fixed steps a frame, as the app's bot runs do: the visits take game time, not frames.
        h.Host.FrameDelta = 4 * h.Host.Runtime.Time.FixedDeltaTime;
        var bot = new TutorialBot(h.Host.Runtime, () => h.Entry?.Context);
        string? report = null, copied = null;
        bot.COMPLETED += r => report = r;
        bot.Clipboard = text => copied = text;
        h.Host.Runtime.AddSystem(bot);
        Assert.True(h.StepUntil(() => bot.IsCompleted, 60_000));

        var config = h.Entry!.Context.TryGet<Velmora.Data.GameConfig>()!;
        var visited = h.StateChanges().Count(s => s.EndsWith("GamePlayState", StringComparison.Ordinal));
        Assert.True(visited >= config.LevelsCount, visited + " level visits for " + config.LevelsCount + " levels");
        // The first two SteakHouse levels each teach one lesson; a level with a single lesson is no conflict.
        Assert.Equal(["SteakHouse_FirstOrder"], bot.Started[0]);
        // The first win's rate-us question, answered, brings the map lesson into the second level's lobby.
        Assert.Equal(["Lobby_Map", "SteakHouse_Patience"], bot.Started[1]);
        // No conflicts, every level lesson played to its end, and no script step without an action.
        Assert.Equal("", report);
        Assert.Equal(report, copied);
        Assert.True(bot.Granted);
        Assert.True(h.Entry.Context.Get<Velmora.Data.Economy.StorageManager>().CurrencyModel.Gems >= SimpleAITestBehaviour.kCurrencyGrant);
        Assert.Empty(bot.Unfinished);
        Assert.Equal(0, bot.EmptySteps);
        Assert.Contains(h.Lines, l => l.Contains(TutorialBot.kEmptyStepsLine + "0", StringComparison.Ordinal));
        Assert.Contains(h.Lines, l => l.Contains("Completed. Process took ", StringComparison.Ordinal));

        // After the pass the bot loses levels on purpose: the failure lessons come from its losing play, each
        // started and ended in the log, and the summary counts them among the lessons played.
        string[] failures = ["FirstBurn", "DontBurnFailed", "DontThrowAwayFailed", "DontLoseOrderWarning", "LevelFailedCustomers",
            "FirstLevelFail", "LoseThreeInRow", "LoseFourInRow"];
        Assert.All(failures, name => Assert.Contains(name, bot.Played));
        Assert.All(failures, name => Assert.Contains(h.Lines, l => l.Contains("Lesson started: " + name + " on level ", StringComparison.Ordinal)));
        Assert.All(failures, name => Assert.Contains(h.Lines, l => l.EndsWith("Lesson ended: " + name, StringComparison.Ordinal)));
        Assert.Contains(h.Lines, l => l.Contains(TutorialBot.kPlayedLine, StringComparison.Ordinal));
        // The lobby lessons of the features that unlock with a won level play on the lobby of that win.
        Assert.All(new[] { "Lobby_DailyTasks", "Lobby_Profile", "Lobby_FirstRestaurantChange" }, name => Assert.Contains(name, bot.Played));
        // Every shipped lesson ran to its end: the map's after the bot answered the rate-us question, the bank's
        // when it opened the bank, the live events' in the lobby of each event it started, and the chests' in the
        // lobby of the win that brought a chest's last key, the player in front of that chest until the lesson's tap.
        var lessons = h.Entry.Context.Get<Velmora.Tutorial.TutorialManager>();
        Assert.All(lessons.Tutorials.Select(t => t.Name), name => Assert.Contains(name, bot.Played));
        string summary = bot.Summary(lessons);
        int all = lessons.Tutorials.Select(t => t.Name).Distinct().Count();
        Assert.Equal(TutorialBot.kPlayedLine + all + " of " + all, summary);
        var map = h.Entry.Context.Get<Velmora.Data.Maps.MapManager>();
        foreach (var (lesson, chest) in new[] { ("Lobby_ChestUnlock", map.GetChestByKey(1)), ("Lobby_AllKeys", config.Levels.Last(l => l.ChestNumber > 0 && Velmora.Data.Maps.MapManager.GetMapByRestaurant(l.Type) == Velmora.Data.Maps.MapType.USA)) })
        {
            Assert.Contains(lesson, bot.Started[chest.Index]);
            Assert.Contains(h.Lines, l => l.Contains("Lesson started: " + lesson + " on level " + chest.Number + " in the lobby", StringComparison.Ordinal));
        }
        Assert.All(new[] { "Lobby_Map", "Lobby_FoodRush", "Lobby_GemsBank", "Lobby_OfflineRush", "Window_Bank", "Lobby_FreeBurnProofer" },
            name => Assert.Contains(h.Lines, l => l.EndsWith("Lesson ended: " + name, StringComparison.Ordinal)));
        h.AssertNoInjectionError();
    }
}
