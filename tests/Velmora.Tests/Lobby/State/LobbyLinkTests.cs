using Velmora.Data.Economy;
using Velmora.Lobby;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.UI.GameViews;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.State;

public sealed class LobbyLinkTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private bool _online;

    private void BootToLobby(bool? online = null)
    {
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        if (online is { } isOnline)
            _h.BootReturning(configure: e => e.Table.Use(new Velmora.UI.Offline.OfflineModeStatus(() => !_online, () => false)));
        else _h.BootReturning();
        _online = online ?? false;
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
    }

    // A purchase deal near its start whose background picture has not come yet holds the lobby behind the
    // loading screen for at most the deal's extra load time, and no longer than until the picture is there;
    // offline the picture cannot come, so nothing waits.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_lobby_waits_for_the_deal_s_background_at_most_its_extra_load_time(bool offline, bool pictureArrives)
    {
        BootToLobby(online: !offline);
        Assert.Equal(offline, Get<Velmora.UI.Offline.OfflineModeStatus>().IsOffline);
        var deal = Get<PurchaseDealManager>();
        // Near the deal's first level, but not at it: the deal is about to start and wants its picture ready.
        Get<UserManager>().SetLevelIndex(Math.Max(0, deal.RemoteConfig!.MinLevelActivation - 2));
        deal.IsBackgroundLoaded = false;
        Assert.True(deal.IsNeedToReloadBackground, "the deal does not ask for its background");
        float limit = deal.AdditionalLoadTime;
        Assert.True(limit > 1f);

        // The loading screen's own deal steps give the picture up at once here (there is no download), so
        // the test keeps it missing: from the loading's start, before the lobby feature links the state, and
        // then every step of the wait.
        void Missing() => deal.IsBackgroundLoaded = false;
        void StillMissing(double seconds)
        {
            for (double t = 0; t < seconds; t += 0.05)
            {
                Missing();
                _h.Advance(0.05);
            }
        }
        var loading = Get<Velmora.UI.Loading.LoadingManager>();
        loading.LOADING_STARTED += Missing;
        var state = new GameLobbyState(LobbyOpenState.None);
        _h.States!.SwitchToState(state);
        loading.LOADING_STARTED -= Missing;
        Assert.True(state.IsLinked);
        Assert.Equal(limit, state.BackAdditionalTime);
        StillMissing(0.5);
        if (offline)
        {
            Assert.NotNull(state.Lobby);
            return;
        }
        Assert.Null(state.Lobby);

        if (pictureArrives)
        {
            deal.IsBackgroundLoaded = true;
            _h.Advance(0.3);
            Assert.NotNull(state.Lobby);
            return;
        }
        StillMissing(limit - 1.0);
        Assert.Null(state.Lobby);
        StillMissing(1.0);
        Assert.NotNull(state.Lobby);
    }

    // The lobby window lifts the game's UI canvas over the lobby's own; a level start puts it back.
    [Fact]
    public void The_lobby_window_lifts_the_game_s_canvas_and_a_level_start_lowers_it()
    {
        BootToLobby();
        var canvas = Get<GameView>().Canvas;
        Assert.Equal(Velmora.UI.Behaviours.CanvasOrderHelper.kLobbyOrder, canvas.SortingOrder);

        var start = Get<Velmora.Lobby.Start.LevelStartManager>();
        start.SetBoostersModel(new Velmora.Lobby.Start.SelectedBoosters());
        start.StartFromLobby();
        Assert.Equal(Velmora.UI.Behaviours.CanvasOrderHelper.kLevelOrder, canvas.SortingOrder);
    }
}
