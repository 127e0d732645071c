/*
 * Plays the tournament in a booted game by stepping frames and tapping objects by their path.
 * WinALevel imitates the return from a won level and follows the cup from the lobby to the cups
 * tab, while OpenFromTheTab opens the window and waits for its table. Both need the lobby to be
 * free of other windows, which is what CloseEverythingOverTheLobby is for. Most steps wait for a
 * condition with a limit on the frames, so a broken animation fails the test and does not hang it.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.Engine.Storage;
using Velmora.LiveOps.Tournament;
using Velmora.Lobby;
using Velmora.Lobby.Window;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Behaviours;
using Velmora.UI.Windows;

namespace Velmora.Tests.LiveOps.Tournament;

/// <summary>
/// The tournament in the running game: the cups tab opens its window, each won level's cup flies from the
/// lobby to the tab, and a full gift bar is collected from the window.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class TournamentWindowTests : IDisposable
{
    private readonly AppHarness _h = new();

    public TournamentWindowTests()
    {
        _h.BootToLobbyOnPlatform();
        Get<UserManager>().SetLevelIndex(30);
    }

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private WindowManager Windows => Get<WindowManager>();

    private LobbyWindowMediator Lobby => Assert.IsType<LobbyWindowMediator>(Windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow));

    /// <summary>
    /// Takes windows off the top until only the lowest is left, letting each one finish closing. It
    /// gives up after 20 rounds, so a window that stays open cannot trap the test.
    /// </summary>
    private void CloseEverythingOverTheLobby()
    {
        for (int i = 0; i < 20 && Windows.CountOpened > 1; i++)
        {
            Windows.Close(Windows.Stack.Last());
            _h.Advance(0.5);
        }
    }

    private TournamentWindowMediator OpenFromTheTab()
    {
        var tab = Lobby.Navbar.View!.Get(NavbarInput.Tournament)!;
        Assert.True(tab.SceneObject.ActiveInHierarchy, "the cups tab is not shown");
        _h.Host.TapObject(PathOf(tab.MainButton!.SceneObject));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.TournamentWindow), 120), "the cups tab opened nothing");
        var window = Assert.IsType<TournamentWindowMediator>(Windows.GetWindowMediatorByWindowType(WindowPopUp.TournamentWindow));
        Assert.True(_h.StepUntil(() => window.View!.Rows.Count == 50 && !window.View.IsUpdating, 240), "the table was not filled");
        // One more second lets the filled table come to rest before it is tapped or pictured.
        _h.Advance(1.0);
        return window;
    }

    // Back from a won level: the coins land, then the level's cup flies to the cups tab.
    private void WinALevel(bool screenshot = false)
    {
        var user = Get<UserManager>();
        // The completed level and the coins must be in place before the switch, because the new
        // lobby opens in its win state and plays out the return from there.
        user.CompletedSubLevels.Add(user.GetLevelIndex());
        Get<IPreferences>().SetInt(LobbyState.kWinCoinsKey, 40);
        _h.States!.SwitchToState(new GameLobbyState(LobbyOpenState.Win));
        // The picture steps run only when a folder for pictures is set; without one the flight is
        // simply followed to its end.
        if (screenshot && RealWindowShots.Folder != null)
        {
            // The real window lays the new lobby out as a player's screen is, before the cup sets off.
            Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow), 300));
            RealWindowShots.SaveTo(Path.Combine(Path.GetTempPath(), "velmora-tournament-layout"), _h, "lobby", 1);
        }
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow) && Lobby.IsCupFlyInProgress, 600), "no cup flew after the win");
        var cup = Lobby.CupsFlight!;
        var corners = Lobby.Navbar.View!.Get(NavbarInput.Tournament)!.Icon!.RectTransform.GetWorldCorners();
        // Two opposite corners averaged give the middle of the icon: (0, 0) and (100, 50) give
        // (50, 25). That is where the cup should land.
        var tab = new Vector3((corners[0] + corners[2]) * 0.5f, 0f);
        if (screenshot && RealWindowShots.Folder != null)
        {
            // Caught on its way down to the tab, past the pop and the kink.
            float from = cup.Cup!.Transform.Position.Y;
            Assert.True(_h.StepUntil(() => cup.Cup is { } c && c.Transform.Position.Y < from - 450f, 120), "the cup flew nowhere near the tab");
            Assert.Equal(1, Windows.CountOpened);
            // Held in the air while the real window draws its first, long frames.
            var tweens = _h.Host.Runtime.Tweens;
            tweens.PauseAll();
            // The tweens start again even if the picture fails; left paused, the cup would hang in
            // the air and the wait below would run out.
            try { RealWindowShots.Save(_h, "tournament-cups-flight"); }
            finally { tweens.PlayAll(); }
        }
        // The cup may already be gone by the time this looks, so the end of the flight counts as
        // arrival too, and the position is checked only while a cup exists.
        Assert.True(_h.StepUntil(() => cup.Cup is { HasArrived: true } || !Lobby.IsCupFlyInProgress, 240), "the cup never arrived");
        if (cup.Cup is { } view) Assert.True(Vector3.Distance(view.Transform.Position, tab) < 5f, $"the cup landed at {view.Transform.Position}, away from the cups tab at {tab}");
        Assert.True(_h.StepUntil(() => !Lobby.IsCupFlyInProgress, 240));
        // Lets whatever follows the flight play out, then closes it, so the next win starts from a
        // bare lobby.
        _h.Advance(3.0);
        CloseEverythingOverTheLobby();
    }

    [Fact]
    public void The_cups_tab_shows_the_days_table_won_levels_fly_their_cups_to_it_and_a_full_gift_bar_is_collected()
    {
        var tournament = Get<TournamentManager>();
        CloseEverythingOverTheLobby();
        var window = OpenFromTheTab();
        Assert.True(window.Model!.IsUnlocked);
        Assert.Equal(50, window.View!.Rows.Last().Model!.Place);
        Assert.True(window.View.Rows.Last().Model!.IsPlayer);
        // The pinned copy of the player's row may be missing only when the player's real row is
        // near the bottom of the list, at index 40 or later.
        Assert.True(window.View.PinnedRow!.SceneObject.ActiveSelf || window.View.PlayerIndex >= 40);
        RealWindowShots.Save(_h, "tournament-start-of-day");
        Windows.Close(WindowPopUp.TournamentWindow);
        _h.Advance(1.0);

        // Five wins are more than the first gift's 3 cups, which shows that the extra ones do not
        // push the bar past its limit: it reads 3/3 while the standings have 5.
        for (int i = 0; i < 5; i++) WinALevel(screenshot: i == 0);
        Assert.Equal(5f, tournament.TournamentData.PlayerCups);
        Assert.True(tournament.IsReadyProgressionPrizes());
        Assert.Equal(1, Lobby.Navbar.View!.Get(NavbarInput.Tournament)!.GreenDot!.Value);

        window = OpenFromTheTab();
        Assert.True(window.View!.ClaimRewardFrame!.ActiveSelf, "a full gift bar shows no claim");
        Assert.Equal("3/3", window.View.ProgressText!.Value);
        RealWindowShots.Save(_h, "tournament-after-five-wins");

        var storage = Get<StorageManager>();
        // The balance before the claim, so that only the gift itself is measured afterwards.
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        _h.Host.TapObject(PathOf(window.View.ClaimButton!.SceneObject));
        _h.Advance(0.7);
        RealWindowShots.Save(_h, "tournament-gift-claim");
        _h.Advance(4.0);
        // Closes the reward popup as often as it shows, up to ten times, so the payment can go
        // through.
        for (int i = 0; i < 10 && Windows.IsOpen(WindowPopUp.RewardsCollectPopup); i++)
        {
            Windows.Close(WindowPopUp.RewardsCollectPopup);
            _h.Advance(1.0);
        }
        _h.Advance(2.0);
        // Coins may still be on their way into the balance. If 60 had arrived and 40 were pending,
        // the sum would still be the full 100.
        Assert.Equal(100, storage.GetCoins(EntityType.CoinsUSA) - coins + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count));
        Assert.False(tournament.IsReadyProgressionPrizes());
        // The next stage starts with an empty bar, so the two cups beyond the first three are not
        // carried over.
        Assert.Equal((1, 0), (tournament.TournamentData.PlayerProgressBarStage, tournament.TournamentData.PlayerProgressBarCups));
    }

    [Fact]
    public void The_gift_chest_shows_the_next_gifts_prizes_with_their_pictures_and_counts()
    {
        CloseEverythingOverTheLobby();
        var window = OpenFromTheTab();
        _h.Host.TapObject(PathOf(window.View!.GiftButton!.SceneObject));
        _h.Step(2);
        // A hint of another kind, or none, becomes null here and fails the next check.
        var hint = Get<Velmora.UI.Hints.HintManager>().Current as Velmora.UI.Hints.HintWithItemsView;
        Assert.NotNull(hint);
        Assert.NotEmpty(hint!.Items);
        // A prize without a picture or a count would leave a gap in the hint, so each item needs
        // both.
        Assert.All(hint.Items, item =>
        {
            Assert.NotNull(item.IconImage!.Sprite);
            Assert.False(string.IsNullOrEmpty(item.Count));
        });
        RealWindowShots.Save(_h, "tournament-gift-preview");
    }
}
