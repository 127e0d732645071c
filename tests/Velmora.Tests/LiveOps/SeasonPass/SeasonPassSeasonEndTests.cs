using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.LiveOps.SeasonPass;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Huds.SeasonPass;
using Velmora.Lobby.Window;
using Velmora.Popups.SeasonPass;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.LiveOps.SeasonPass;

/// <summary>
/// The season pass around the lobby, across starts of the app on one data folder: the star of a won
/// level flying into the button, and a finished season's rewards handed out by the lobby's popup, which
/// credits them only once its last card has landed.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class SeasonPassSeasonEndTests : IDisposable
{
    private const int kLevel = 8;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-seasonpass-" + Guid.NewGuid().ToString("N"));
    private AppHarness? _h;
    private LocalPlatform? _platform;

    public void Dispose()
    {
        EndSession();
        // A save written on a worker as the app stopped may still land in the folder: try again once it has.
        for (int attempt = 0; attempt < 10 && Directory.Exists(_folder); attempt++)
        {
            try { Directory.Delete(_folder, true); }
            catch (IOException) { Thread.Sleep(100); }
        }
    }

    private AppHarness H => _h!;

    private T Get<T>() where T : class => H.Entry!.Context!.Get<T>();

    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private WindowManager Windows => Get<WindowManager>();

    private SeasonPassManager Pass => Get<SeasonPassManager>();

    /// <summary>Starts the app on the folder at noon of the given day of 2027 and waits for the lobby.</summary>
    private void StartSession(int day, int month = 1)
    {
        EndSession();
        _h = new AppHarness(_folder);
        _platform = LocalPlatform.Create(H.Host.Runtime, H.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        RestaurantInitializationManager.TryAddToModule(H.Features);
        LobbyInitializationManager.TryAddToModule(H.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(H.Features);
        var clock = new ManualTimeProvider { UtcNow = new DateTimeOffset(2027, month, day, 12, 0, 0, TimeSpan.Zero) };
        var platform = _platform;
        H.BootReturning(configure: e => e.Table.DeviceClock = clock, platform: platform);
        if (H.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300)) platform.Context.Overlays.Press(LocalConsentForm.kAccept);
        Assert.True(H.StepUntilFirstScreen());
        var user = Get<UserManager>();
        while (user.Level < kLevel) user.NextLevel();
        Assert.True(H.StepUntilState<GameLobbyState>());
        Assert.True(H.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow)));
        Assert.True(H.StepUntil(() => Pass.IsConfigLoaded, 600), "the season pass has no configuration");
    }

    private void EndSession()
    {
        _h?.Dispose();
        _platform?.Dispose();
        _h = null;
        _platform = null;
    }

    private void CloseEverythingOverTheLobby()
    {
        H.Advance(2);
        for (int i = 0; i < 20 && Windows.CountOpened > 1; i++)
        {
            Windows.Close(Windows.Stack.Last());
            H.Step(30);
        }
    }

    private List<SeasonPassStep> Steps => Pass.Config!.Steps!.Select(s => s!).ToList();

    [Fact]
    public void A_won_levels_star_flies_into_the_button_and_its_bar_ends_where_the_pass_stands()
    {
        StartSession(6);
        CloseEverythingOverTheLobby();
        var button = Get<HudManager>().GetHud<SeasonPassButtonHudMediator>();
        Assert.True(H.StepUntil(() => button is { IsShown: true }, 300), "no season pass button in the lobby");
        RealWindowShots.Save(H, "season-pass-lobby-button");
        var lobby = H.Entry!.Context!.TryGet<LobbyManager>();
        Assert.NotNull(lobby);
        var window = Assert.IsType<LobbyWindowMediator>(Windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow));

        // A won level: its star is added, then the lobby plays its coins and the star's flight.
        Pass.OnLevelWon();
        Assert.True(Pass.HasPendingKeyFlyAnimation);
        float before = Pass.LastProgressFillBeforeKeyAdd;
        lobby!.FireWinCoinsAmount(120);
        Assert.True(H.StepUntil(() => window.KeyFlight.Flight?.Key != null, 600), "no star flew after the coins");
        Assert.True(button!.IsWaitingForKeyFlyEffect);
        Assert.True(lobby.IsCoinsAnimationRunning, "the lobby's queue does not wait for the star");
        H.Advance(0.55);
        RealWindowShots.Save(H, "season-pass-key-flight");
        Assert.True(H.StepUntil(() => !window.KeyFlight.IsInProgress, 600), "the star's flight never ended");

        Assert.False(Pass.HasPendingKeyFlyAnimation);
        Assert.False(button.IsWaitingForKeyFlyEffect);
        Assert.False(lobby.IsCoinsAnimationRunning);
        Assert.True(Pass.ComputeCurrentProgressFill() > before);
        // The introduction step was reached and never shown in the window: the button says a step waits, its bar full.
        Assert.True(Pass.HasUnseenCompletedSteps);
        Assert.True(button.Model!.IsNewStepAchieved);
        Assert.Equal("Open!", button.Model.TimerText);
        Assert.Equal(1f, button.HudView!.ProgressImage!.FillAmount, 3);
    }

    [Fact]
    public void A_finished_seasons_rewards_are_credited_at_the_popups_last_flight_and_stay_owed_when_it_is_closed_early()
    {
        StartSession(6);
        var steps = Steps;
        int keys = steps[1].Keys + steps[2].Keys;
        for (int i = 0; i < keys; i++) Pass.OnLevelWon();
        Assert.Equal(3, Pass.ActiveStepIndex);
        var owed = SeasonPassManager.MergeEntitiesByType(new[] { steps[1].Free, steps[2].Free }
            .SelectMany(item => SeasonPassRewardMapper.MapRewardItem(item, Pass.Config, 0)));
        H.Advance(1);

        // The next month's first start sets the season's unclaimed rewards aside and the first lobby hands them out.
        StartSession(2, month: 2);
        Assert.True(H.StepUntil(() => Windows.IsOpen(WindowPopUp.SeasonPassRewardPopup), 900), "the lobby handed out nothing");
        var popup = Assert.IsType<SeasonPassRewardPopupMediator>(Windows.GetMediatorByWindowType(WindowPopUp.SeasonPassRewardPopup));
        Assert.Equal(SeasonPassRewardPopupPresentation.SeasonEndedAutoClaim, popup.Presentation);
        Assert.Equal(owed.OrderBy(e => e.Id).Select(e => (e.Id, e.Count)), popup.Entities.OrderBy(e => e.Id).Select(e => (e.Id, e.Count)));
        // The introduction step's free reward, never taken either, is not among them: it is only taken in the window.
        var storage = Get<StorageManager>();
        var counts = owed.ToDictionary(e => e.Id, e => storage.GetEntityCount(e.Id));
        H.Advance(1);
        Windows.Close(WindowPopUp.SeasonPassRewardPopup);
        H.Step(60);
        Assert.True(Pass.HasPendingSeasonEndRewardCollect(), "closing the popup early dropped the owed rewards");
        Assert.All(owed, e => Assert.Equal(counts[e.Id], storage.GetEntityCount(e.Id)));
        H.Advance(1);

        // Owed rewards come back at the next start, and the collect button's flight credits them once.
        StartSession(3, month: 2);
        Assert.True(H.StepUntil(() => Windows.IsOpen(WindowPopUp.SeasonPassRewardPopup), 900), "the owed rewards were not offered again");
        popup = Assert.IsType<SeasonPassRewardPopupMediator>(Windows.GetMediatorByWindowType(WindowPopUp.SeasonPassRewardPopup));
        storage = Get<StorageManager>();
        counts = owed.ToDictionary(e => e.Id, e => storage.GetEntityCount(e.Id));
        H.Advance(1.5);
        Assert.True(popup.Model!.ShowCollectButton);
        RealWindowShots.Save(H, "season-pass-season-end-hand-out");
        H.Host.TapObject(PathOf(popup.View!.CollectButton!.SceneObject));
        H.Step(2);
        Assert.True(popup.IsCollecting);
        Assert.True(Pass.HasPendingSeasonEndRewardCollect(), "credited before the cards landed");
        Assert.True(H.StepUntil(() => !Windows.IsOpen(WindowPopUp.SeasonPassRewardPopup), 900), "the popup stayed after its last card");

        Assert.False(Pass.HasPendingSeasonEndRewardCollect());
        Assert.All(owed, e => Assert.Equal(counts[e.Id] + e.Count, storage.GetEntityCount(e.Id)));
        Assert.True(H.StepUntilCompleted(Pass.LastClaimSave), "the hand-out was not written");
        var paid = owed.ToDictionary(e => e.Id, e => storage.GetEntityCount(e.Id));
        H.Advance(1);

        // The hand-out is on the disk: the next start offers nothing and pays nothing again.
        StartSession(4, month: 2);
        Assert.False(Pass.HasPendingSeasonEndRewardCollect(), "the paid hand-out is still owed after a restart");
        Assert.False(H.StepUntil(() => Windows.IsOpen(WindowPopUp.SeasonPassRewardPopup), 300), "the paid hand-out was offered again");
        storage = Get<StorageManager>();
        Assert.All(owed, e => Assert.Equal(paid[e.Id], storage.GetEntityCount(e.Id)));
    }
}
