/*
 * Tests the season pass inside a booted app instead of on a manager alone. BootToLobby writes the
 * document, binds its own manager into the app and steps until the lobby is open and the season
 * loaded; _pass and Get can be used only after that. One test plays a level to its win and checks
 * the key it brings, the other moves the game clock past the window and reads the action lists
 * that lobby visits would build.
 */
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Net;
using Velmora.Level.Play;
using Velmora.LiveOps.SeasonPass;
using Velmora.Lobby;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.LiveOps.SeasonPass;

/// <summary>The season pass in the running game: a won level's key and the lobby's season-end hand-out.</summary>
public sealed class SeasonPassInGameTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-sp-game-" + Guid.NewGuid().ToString("N"));
    private SeasonPassManager _pass = null!;

    public void Dispose()
    {
        // The app is shut down before its folder goes. The delete needs the folder that
        // BootToLobby creates, so each test has to boot.
        _h.Dispose();
        Directory.Delete(_folder, true);
    }

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private void BootToLobby(SeasonPassConfigRoot document)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, SeasonPassConfigLoader.kConfigFileName), SeasonPassDocuments.Json(document));
        _pass = new SeasonPassManager(new ConfigSources(null, new ServiceAddresses(), _folder, _folder));
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        // The manager is bound before the app starts, so that the game's own code resolves this
        // instance and the test can watch it directly.
        _h.BootReturning(configure: e => e.Table.Use(_pass));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => _pass.IsConfigLoaded));
    }

    private void At(string moment)
    {
        var clock = Get<Velmora.Data.Timing.DateTimeManager>();
        // Now already includes the current offset, so only the difference is added: with the clock
        // at 12:00, asking for 15:00 adds three hours. The clock is shifted, not stopped.
        clock.Clock.TimeOffset += DateTime.Parse(moment, GameConfig.Culture) - clock.Now();
    }

    [Fact]
    public void A_level_won_in_the_running_game_adds_a_key_for_the_lobbys_key_flight()
    {
        var document = SeasonPassDocuments.Small();
        // This test leaves the clock alone, and a window from day 1 to 31 is open on any day of
        // the month.
        document.EndDate = "31";
        BootToLobby(document);
        Assert.True(_pass.IsSeasonPassFeatureActive);
        Assert.Same(_pass, Get<ISeasonPassAccess>());
        // The index starts at 0, so 1 means step 2: the introduction step is complete from the
        // start.
        Assert.Equal((1, 0), (_pass.ActiveStepIndex, _pass.KeysInCurrentStep));
        // Cleared so that finding it set after the level can only be the work of the win.
        _pass.HasPendingKeyFlyAnimation = false;

        var level = _h.PlayLevel(Get<UserManager>().LevelInfo.Index);
        level.GameManager!.FireCompleteLevelAndOrders();
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LevelWinPopUp), 60 * 30));

        Assert.Equal((1, 1), (_pass.ActiveStepIndex, _pass.KeysInCurrentStep));
        Assert.True(_pass.HasPendingKeyFlyAnimation);
        Assert.Equal(0f, _pass.LastProgressFillBeforeKeyAdd);
    }

    [Fact]
    public void After_the_windows_last_day_every_lobby_visit_offers_the_season_end_popup_first_until_it_commits()
    {
        BootToLobby(SeasonPassDocuments.Small());
        At("2027-03-10 12:00");
        // The wins must come while the window is open, before the clock moves to day 29. Three
        // keys are exactly the cost of step 2.
        for (int i = 0; i < 3; i++) _pass.OnLevelWon();
        At("2027-03-29 12:00");

        foreach (var kind in new[] { LobbyOpenState.FirstOpen, LobbyOpenState.Lose, LobbyOpenState.Win })
        {
            // First takes the earliest window in the list, so another window placed ahead of the
            // reward popup fails the test. Building a list does not use up the reward, which is
            // why each kind of visit still offers it.
            var popup = VisitList(kind).OfType<OpenWindowInSequenceAction>().First();
            Assert.Equal(WindowPopUp.SeasonPassRewardPopup, popup.Window);
        }
        Assert.True(_pass.HasPendingSeasonEndRewardCollect());
        Assert.True(_pass.TryBeginSeasonEndAutoClaim(out var rewards));
        // Only step 2's free 100 coins are due: the golden side needs the premium pass, and the
        // introduction step's 10 coins are not handed out.
        Assert.Equal("CoinsUSA x100", Assert.Single(rewards).ToString());

        _pass.CommitPendingSeasonEndRewardCollect(rewards);
        Assert.DoesNotContain(WindowPopUp.SeasonPassRewardPopup,
            VisitList(LobbyOpenState.Lose).OfType<OpenWindowInSequenceAction>().Select(a => a.Window));
    }

    // The list a visit of this kind builds now, from a lobby state made the way the play state makes it.
    private List<ActionBase> VisitList(LobbyOpenState kind)
    {
        var state = new LobbyState(new List<Entity>(), 0, kind, true, default(Velmora.Data.Records.LevelInfo), RestaurantType.SteakHouse);
        Get<Injector>().Inject(state);
        return state.GenerateLobbyActions();
    }
}
