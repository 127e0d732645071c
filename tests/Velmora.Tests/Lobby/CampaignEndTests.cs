/*
 * Plays the end of the campaign through the real lobby, level and popups, then restarts on the
 * resulting kind of save. The first test boots to a settled lobby, fills in the earlier wins, wins
 * the last level by tapping Play and ending the game through the hub, and then checks the lobby in
 * two languages. The second writes a finished save with one harness and boots another on the same
 * data folder. The helpers take the harness as an argument because that test has two alive at
 * once. They depend on order: the lobby window must be open and its start sequence over before
 * anything is tapped.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Huds.Play;
using Velmora.Popups.Community;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby;

/// <summary>
/// The campaign's end in the running app: the last configured level won, the lobby says the campaign is
/// done, its Play opens the game-end popup, the daily features stay open, and a restart lands there again.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class CampaignEndTests
{
    private const string kWindow = "GameView/WindowsLayer/Lobby(Clone)";

    private static T Get<T>(AppHarness h) => h.Entry!.Context!.Get<T>();

    /// <summary>
    /// The features have to be added before the boot. Afterwards it waits in turn for the lobby
    /// state, its window and the difficulty config, which loads on a worker, so later steps do not
    /// race that load.
    /// </summary>
    private static void BootToLobby(AppHarness h)
    {
        RestaurantInitializationManager.TryAddToModule(h.Features);
        LobbyInitializationManager.TryAddToModule(h.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(h.Features);
        h.BootReturning();
        Assert.True(h.StepUntilState<GameLobbyState>());
        Assert.True(h.StepUntil(() => Get<WindowManager>(h).IsOpen(WindowPopUp.LobbyWindow)));
        Assert.True(h.StepUntilWorkerDone(() => Get<Velmora.Services.Difficulty.DEAManager>(h).IsConfigLoaded));
        h.Advance(1.0);
    }

    // Closes what the lobby offers after a win until its own sequence is over.
    private static void SettleLobby(AppHarness h, bool coinsFirst = true)
    {
        var windows = Get<WindowManager>(h);
        // Single makes this fail at once if the current state is not a lobby holding exactly one
        // LobbyState module.
        var lobby = ((GameLobbyState)h.States!.Current!).Modules.OfType<LobbyState>().Single();
        // The won coins fly to the counter first; the lobby's sequence runs until they land.
        if (coinsFirst) Assert.True(h.StepUntil(() => lobby.LobbyManager.IsCoinsAnimationRunning, 600));
        // The condition does work as well as testing: on each check it closes the windows above
        // the lobby, since a new offer can appear after an earlier one is closed. ToArray takes a
        // snapshot so that closing does not disturb the list being walked.
        Assert.True(h.StepUntil(() =>
        {
            foreach (var offer in windows.Stack.Select(m => m.Type).Where(t => t != WindowPopUp.LobbyWindow).ToArray())
                windows.Close(offer);
            return !lobby.LobbyManager.IsProcessStartActions;
        }, 1200));
        h.Advance(1.0);
    }

    private static LobbyPlayButtonHudView PlayButton(AppHarness h) => Get<HudManager>(h).GetHud<LobbyPlayButtonHudMediator>()!.HudView!;

    /// <summary>
    /// Goes from the lobby through a complete win and back. It must start with the lobby window
    /// open, and it returns only once the lobby's offers are closed.
    /// </summary>
    private static void WinTheLastLevel(AppHarness h, int last)
    {
        var windows = Get<WindowManager>(h);
        var user = Get<UserManager>(h);
        user.SetLevelIndex(last);
        h.Advance(0.5);
        h.Host.TapObject(kWindow + "/LevelStartButton");
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelStartPopup), 120), "the last level, not yet won, is played from the lobby");
        h.Advance(0.6);
        // The path is taken from the mounted popup's own button, so the tap follows the view
        // instead of a fixed string.
        h.Host.TapObject(windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.SceneObject.Path);
        h.PlayThroughKitchenShop();
        Assert.True(h.StepUntilState<GamePlayState>());
        RestaurantGamePlayState? play = null;
        // The module and its GameManager appear some steps after the state does, so both are
        // awaited; play stays assigned from the last check for use below.
        Assert.True(h.StepUntil(() => (play = ((GamePlayState)h.States!.Current!).Modules.OfType<RestaurantGamePlayState>().FirstOrDefault())?.GameManager != null));
        h.Advance(2.0);
        var hub = play!.GameManager!;
        Assert.Equal(last, hub.Model.LevelIndex);
        // The goal is met directly on the model instead of by serving customers; the win itself
        // still runs through the hub's normal end events.
        hub.Model.AddMainGoalValue(hub.Model.Info.MainGoalValue);
        hub.Model.AddCoins(hub.Model.Info.MainGoalValue);
        hub.FireGameEnd(GameEndReason.Win);
        // The completion has to be recorded before the decision is fired, because that decision is
        // what leads back to the lobby.
        Assert.True(h.StepUntil(() => user.IsSubLevelCompleted(last), 6000));
        hub.FireGameEndDecision(GameEndDecision.Win);
        Assert.True(h.StepUntilState<GameLobbyState>(6000));
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        SettleLobby(h);
    }

    // Every earlier level won, as a player who got here did.
    private static void WinEveryLevelBefore(AppHarness h, int last)
    {
        var user = Get<UserManager>(h);
        // Stops short of the last level: with last = 20 it adds 0 to 19, leaving 20 itself for the
        // caller to complete.
        for (int i = 0; i < last; i++) user.CompletedSubLevels.Add(i);
        user.Save();
    }

    private static void SetLanguage(AppHarness h, string language)
    {
        var localization = Get<Velmora.Content.Localization.LocalizationManager>(h);
        // The name must match a Language in the config exactly, as FindIndex gives -1 for an
        // unknown one. When the language is already current, the switch and its wait are skipped.
        int index = Array.FindIndex(Get<GameConfig>(h).Localizations!, l => l.Language == language);
        if (localization.CurrentLanguageIndex != index) Assert.True(h.StepUntilCompleted(localization.SetLocalization(index, true)));
        h.Advance(0.5);
    }

    // Play on the finished lobby: the game's end, never a level's start popup.
    private static void AssertPlayOpensTheGameEnd(AppHarness h, string shot)
    {
        var windows = Get<WindowManager>(h);
        h.Host.TapObject(kWindow + "/LevelStartButton");
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.GameEndPopup), 120), "Play opened " + string.Join(",", windows.Stack.Select(m => m.Type)));
        // Checked separately because the level start popup could be open in the stack together
        // with the game end.
        Assert.False(windows.IsOpen(WindowPopUp.LevelStartPopup));
        h.Advance(1.8);
        var view = ((GameEndPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.GameEndPopup)!).View!;
        // The expected title comes from the current language's table, so the same helper serves
        // the English and the Spanish pass.
        Assert.Equal(Text(h, GameEndPopupMediator.kLocalizationTitle), view.Frame!.TitleText);
        RealWindowShots.Save(h, shot, 8);
        // Closing the popup hands the caller back a lobby that can be tapped again.
        windows.Close(WindowPopUp.GameEndPopup);
        h.Advance(0.8);
    }

    private static string Text(AppHarness h, string key) => Get<Velmora.Content.Localization.LocalizationManager>(h).Get(key);

    [Fact]
    public void Winning_the_last_configured_level_leaves_a_finished_lobby_whose_play_opens_the_game_end_and_whose_daily_features_stay_open()
    {
        using var h = new AppHarness();
        BootToLobby(h);
        var config = Get<GameConfig>(h);
        // The last level is read from the config's final row, so the test keeps working when
        // levels are added.
        int last = config.Levels[^1].Index;
        WinEveryLevelBefore(h, last);
        WinTheLastLevel(h, last);

        var user = Get<UserManager>(h);
        // Winning the last level must not advance the index, since no configured level follows it.
        // With last = 20 the player stays on 20, now marked as completed.
        Assert.Equal(last, user.GetLevelIndex());
        Assert.True(user.IsSubLevelCompleted(last));
        Assert.Equal(last, user.LevelInfo.Index);
        var hud = Get<HudManager>(h).GetHud<LobbyPlayButtonHudMediator>()!;
        Assert.True(hud.IsCampaignDone);
        Assert.Equal("All done!", PlayButton(h).Label!.Value);
        RealWindowShots.Save(h, "campaign-end-lobby", 8);
        AssertPlayOpensTheGameEnd(h, "campaign-end-popup");

        // The kitchen shop and the daily tasks are still there to use after the last level.
        var windows = Get<WindowManager>(h);
        // The daily tasks button has no fixed path here, so its object is taken from the HUD and
        // the path is worked out from it.
        var tasks = Get<HudManager>(h).GetHud<Velmora.Lobby.Huds.DailyTasks.DailyTasksHudMediator>()!.HudView!.Button!.SceneObject;
        foreach (var (path, window) in new[] { (kWindow + "/Navbar/Shop", WindowPopUp.ShopWindow), (Velmora.Tests.Lobby.Huds.Buttons.LobbyHudPaths.Of(tasks), WindowPopUp.DailyTasksWindow) })
        {
            h.Host.TapObject(path);
            Assert.True(h.StepUntil(() => windows.IsOpen(window), 120), path + " opened " + string.Join(",", windows.Stack.Select(m => m.Type)));
            h.Advance(0.8);
            windows.Close(window);
            h.Advance(0.8);
            // A closed shop may offer coins; the player declines.
            foreach (var offer in windows.Stack.Select(m => m.Type).Where(t => t != WindowPopUp.LobbyWindow).ToArray()) windows.Close(offer);
            h.Advance(0.8);
        }
        // Visiting the shop and the tasks must not have moved the player off the last level.
        Assert.Equal(last, user.GetLevelIndex());

        SetLanguage(h, "Spanish");
        Assert.Equal("¡Todo hecho!", PlayButton(h).Label!.Value);
        RealWindowShots.Save(h, "campaign-end-lobby-spanish", 8);
        AssertPlayOpensTheGameEnd(h, "campaign-end-popup-spanish");
        // Pins the Spanish wording itself; the helper above only compares the popup with the table
        // and would accept an untranslated title.
        Assert.Equal("¡Bien hecho, chef!", Text(h, GameEndPopupMediator.kLocalizationTitle));
        h.AssertNoInjectionError();
    }

    /// <summary>
    /// Row 0 stands on the last level and row 5 stands five past it: with last = 20 the saved index
    /// is 20 or 25, while the completed levels are 0 to 20 in both.
    /// </summary>
    [Theory]
    [InlineData(0)]
    // A save from a build with more levels stands past this build's end: its lobby is a finished campaign too.
    [InlineData(5)]
    public void A_restart_on_a_finished_campaign_lands_in_the_same_lobby_with_nothing_lost(int pastTheEnd)
    {
        using var first = new AppHarness();
        BootToLobby(first);
        int last = Get<GameConfig>(first).Levels[^1].Index;
        WinEveryLevelBefore(first, last);
        Get<UserManager>(first).AddCompletedSubLevel(last);
        Get<UserManager>(first).SetLevelIndex(last + pastTheEnd);
        // The save is awaited to its end because the second harness reads it back from disk.
        Assert.True(first.StepUntilCompleted(Get<Velmora.Data.Save.DataManager>(first).ForceSaveAsync()));

        // Shares the first harness's data folder. The using declarations dispose in reverse order,
        // so the first outlives the one reading its folder.
        using var second = new AppHarness(first.DataFolder);
        BootToLobby(second);
        // No level was won in this run, so waiting for the coin flight would time out.
        SettleLobby(second, coinsFirst: false);
        var user = Get<UserManager>(second);
        // The lobby's start keeps the player where the save put him: no step past the table, no completion dropped.
        Assert.Equal(last + pastTheEnd, user.GetLevelIndex());
        // Levels 0 to last make last + 1 entries: 21 when last is 20, in both rows.
        Assert.Equal(last + 1, user.CompletedSubLevels.Count);
        Assert.Equal("All done!", PlayButton(second).Label!.Value);
        AssertPlayOpensTheGameEnd(second, "campaign-end-popup-after-restart-" + pastTheEnd);
        // Asked again after Play, because opening the game end must not pull the index back or
        // push it on.
        Assert.Equal(last + pastTheEnd, user.GetLevelIndex());
        second.AssertNoInjectionError();
    }
}
