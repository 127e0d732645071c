/*
 * Each case runs on a fresh harness, since xunit builds the class anew per test and Dispose tears
 * the app down. BootWith brings the app to the lobby with a single one-step script in place of the
 * configured lessons; the test then opens a window, returns from a level or asks a trigger
 * directly. Whether the lesson began is read from the manager's CurrentStep, which stays set
 * because the script's one action waits for a click. Lookups go through the booted app's context,
 * so BootWith has to come first.
 */
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.Tutorial;
using Velmora.Tutorial.Triggers.Lobby;
using Velmora.UI.Windows;

namespace Velmora.Tests.Tutorial.Lobby;

/// <summary>
/// The lobby and window triggers on the headless app: the lobby is booted, the tutorial manager is
/// given one-step scripts of the trigger under test, and the player does what the trigger waits for.
/// </summary>
public sealed class TutorialLobbyTriggersTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Entry and Context are taken as present here, so a call before the harness has booted fails
    /// on null.
    /// </summary>
    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private TutorialManager Manager => Get<TutorialManager>();

    private void BootWith(params TutorialInfo[] scripts)
    {
        // The features go into the module list before the boot, as the context that later hands
        // out their managers comes up with it.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        _h.Advance(1.0);
        // The manager sets itself up again from the given scripts, as on a reload of the composition.
        var config = Get<GameConfig>();
        // The order matters: dispose the running manager, swap the steps in the shared config,
        // then initialize from that config. Initializing before the swap would read the old steps.
        Manager.Dispose();
        config.TutorialSteps = scripts;
        Manager.Initialize(config);
        _h.Step(2);
    }

    private static TutorialInfo Script(string name, TriggerType trigger, string value) =>
        new(name, trigger, value, [new ScriptActionInfo<TutorialActionType>(TutorialActionType.WaitOnClick, [])]);

    private void ReturnToLobby(int index, bool won)
    {
        var level = Get<GameConfig>().GetLevel(index);
        // Levels are indexed from zero while the trigger values count from one: index 4 is "level
        // 5", and losing it matches the OpenLobby value "5" but not "6".
        var next = won ? Get<ILobbyReturn>().AfterWin([], level) : Get<ILobbyReturn>().AfterLoss(level);
        // After a loss the player still stands on the lost level, so the saved index is set to it
        // before the lobby opens and its triggers look.
        if (!won) Get<UserManager>().SetLevelIndex(index);
        Get<GameStateManager>().SwitchToState(next);
        Assert.True(_h.StepUntil(() => ((GameLobbyState)next).Modules.OfType<LobbyState>().Any()), "the lobby did not open again");
    }

    private void OpenShop() => Get<WindowManager>().Open(WindowPopUp.ShopWindow);

    public static TheoryData<TriggerType, string, string, bool> Cases => new()
    {
        // trigger, value, what the player does, starts
        { TriggerType.OpenWindow, "ShopWindow", "open shop", true },
        { TriggerType.OpenWindow, "BankPopUp", "open shop", false },
        { TriggerType.OpenWindowInsideLobby, "ShopWindow", "open shop", true },
        { TriggerType.CloseWindowInsideLobby, "ShopWindow", "open shop", false },
        { TriggerType.CloseWindowInsideLobby, "ShopWindow", "open and close shop", true },
        { TriggerType.OpenLobby, "5", "lose level 5", true },
        { TriggerType.OpenLobby, "6", "lose level 5", false },
        { TriggerType.OpenLobbyByConfig, "None", "lose level 5", true },
        { TriggerType.OpenLobbyByConfig, "DailyTasksUnlockLevel", "lose level 5", false },
        { TriggerType.AllKeyCollected, "GlobalMap", "lose level 5", true },
        { TriggerType.AllKeyCollected, "France", "lose level 5", false },
        // The country's own chests still wait for their keys, though no chest of a next country closes it.
        { TriggerType.AllKeyCollected, "USA", "win level 3", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_lobby_or_window_trigger_starts_its_lesson_on_its_event_only(TriggerType trigger, string value, string act, bool starts)
    {
        BootWith(Script("Lesson", trigger, value));
        // Nothing may have started from the boot itself, or the check after the act would prove
        // nothing.
        Assert.Null(Manager.CurrentStep);
        switch (act)
        {
            case "open shop":
                OpenShop();
                _h.Advance(0.5);
                break;
            case "open and close shop":
                OpenShop();
                _h.Advance(0.5);
                // Opening alone must leave the close trigger quiet, so that the later start can
                // only come from the close.
                Assert.Null(Manager.CurrentStep);
                Get<WindowManager>().Close(WindowPopUp.ShopWindow);
                _h.Advance(1.0);
                break;
            case "lose level 5":
                ReturnToLobby(4, won: false);
                _h.Advance(1.5);
                break;
            case "win level 3":
                ReturnToLobby(2, won: true);
                _h.Advance(1.5);
                break;
        }
        Assert.Equal(starts ? "Lesson" : null, Manager.CurrentStep?.Info.Name);
        // The name is already listed while the step still waits for its click, so a lesson counts
        // as completed from its start.
        if (starts) Assert.Contains("Lesson", Manager.CompletedSteps);
    }

    [Fact]
    public void A_won_level_whose_next_level_has_a_lesson_holds_the_lobby_queue_for_it()
    {
        BootWith(Script("Lesson", TriggerType.OpenLobby, "4"));
        // Index 2 is level 3, so the next level is 4, the number the script waits for.
        ReturnToLobby(2, won: true);
        var lobby = ((GameLobbyState)Get<GameStateManager>().Current!).Modules.OfType<LobbyState>().Single();
        // Either sign will do, as the lobby may still be holding its queue or may already have
        // moved on to the lesson when it is polled.
        Assert.True(_h.StepUntil(() => lobby.LobbyManager.IsTutorialLobbyCheck || Manager.CurrentStep != null, 600), "the win did not hold the lobby");
    }

    [Theory]
    [InlineData("profile", ConfigTriggerArgs.ProfileUnlockLevel)]
    [InlineData("customers", ConfigTriggerArgs.CustomersUnlockLevel)]
    [InlineData("daily tasks", ConfigTriggerArgs.DailyTasksUnlockLevel)]
    [InlineData("other", ConfigTriggerArgs.None)]
    public void The_feature_word_is_the_one_that_unlocks_on_the_level_after_the_won_one(string feature, ConfigTriggerArgs expected)
    {
        BootWith(Script("Lesson", TriggerType.OpenLobbyByConfig, "None"));
        var trigger = Manager.Triggers.OfType<OpenLobbyByConfigTrigger>().Single();
        var remote = Get<Velmora.Services.RemoteConfig.RemoteConfigManager>().GetCustomersAndProfileRemoteConfig();
        int daily = Get<Velmora.LiveOps.DailyTasks.DailyTasksManager>().UnlockLevel;
        // The unlock levels are read from the running configuration, so the cases follow it when
        // the numbers change. Only the "other" case uses a fixed level, 3.
        int next = feature switch
        {
            "profile" => remote.EditProfileFeatureUnlock,
            "customers" => remote.CustomersFeatureLevelUnlock,
            "daily tasks" => daily,
            _ => 3,
        };
        // If both features unlocked on one level, the same input would be expected to give two
        // different words.
        Assert.NotEqual(daily, remote.CustomersFeatureLevelUnlock);
        // Level 3 stands for "no feature" only as long as none of the three unlocks there.
        if (expected == ConfigTriggerArgs.None) Assert.DoesNotContain(next, new[] { daily, remote.CustomersFeatureLevelUnlock, remote.EditProfileFeatureUnlock });
        // The won level is the one before next, and its index is one lower again: for next = 3 the
        // won level is 2, with index 1.
        Assert.Equal(expected, trigger.WordFor(new LevelInfo { Index = next - 2 }));
    }
}
