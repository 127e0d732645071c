/*
 * Checks the states and managers that stand between two screens: the interstitial ad state, the
 * reload state and the scene reload. The first class boots the app with hand-driven ad and window
 * fakes, switches states itself and then reads the current state and what the fakes recorded. The
 * second class calls the reload manager directly and compares the old entry object, context and
 * state machine with those found afterwards. Anything needed from the old composition is fetched
 * before the reload, because the old entry's context is null after it.
 */
using Velmora.Boot;
using Velmora.Boot.States;
using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Store;
using Velmora.Store.NoAds;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;

namespace Velmora.Tests.Boot.States;

public sealed class HostingStatesTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly Ads _ads = new();
    private readonly Windows _windows = new();

    public void Dispose() => _h.Dispose();

    private sealed class Ads : IInterstitialAds
    {
        public event Action<string>? INTERSTITAL_ADS_WATCHED;
        public event Action<string>? INTERSTITAL_ADS_FAILED;
        public bool IsInterstitalAvailableToShow { get; set; }
        public bool IsInterstitialAvailableFromRemoteConfig() => true;
        public bool AdsEnabled => true;
        public int Shown;
        public List<string> Caps = new();
        public void TryToShowIntersititial(string key) => Shown++;
        public void SetCap(string key) => Caps.Add(key);
        public void Watched(string key) => INTERSTITAL_ADS_WATCHED?.Invoke(key);
        public void Failed(string key) => INTERSTITAL_ADS_FAILED?.Invoke(key);
    }

    private sealed class Windows : IWindowService
    {
        public event Action<string>? WINDOW_POPUP_OPEN;
        public event Action<string>? WINDOW_POPUP_CLOSE;
        public bool IsActiveBackButton => true;
        /// <summary>
        /// Set by the test alone: Open and Close raise their events and leave this count as it is.
        /// A test can therefore claim an open window without building one.
        /// </summary>
        public int CountOpened { get; set; }
        public List<string> Closed = new();
        public bool IsOpen(string window) => false;
        public void Open(string window) => WINDOW_POPUP_OPEN?.Invoke(window);
        public void Open(IWindowArgs args) => Open(args.Window);
        public void Close(string window) { Closed.Add(window); WINDOW_POPUP_CLOSE?.Invoke(window); }
        public void CloseLast() { }
    }

    /// <summary>
    /// Boots with both fakes in the install table and runs to the first screen. The fakes go in
    /// through the boot callback, so the composition is built with them and the states under test
    /// resolve them instead of the app's own services.
    /// </summary>
    private GameStateManager BootToLobby()
    {
        _h.Boot(e => e.Table
            .UseUnder<IInterstitialAds>(_ads)
            .UseUnder<IWindowService>(_windows));
        Assert.True(_h.StepUntilFirstScreen());
        // The no-ads offer that may stand before an interstitial was just shown, so it rests and the ad comes alone.
        _h.Entry!.Context!.Get<NoAdsDealManager>().OnPopupShownBeforeInterstitialAd();
        return _h.States!;
    }

    [Fact]
    public void Without_an_ad_to_show_the_next_state_follows_within_the_same_switch_and_is_the_only_one_announced()
    {
        var states = BootToLobby();
        var announced = new List<GameState>();
        // Subscribed after the boot, so the states announced during start-up do not count.
        states.CHANGE_STATE += announced.Add;
        var next = new GameLobbyState(LobbyOpenState.Win);

        states.SwitchToState(new GameInterstitialState(next));

        // No frame is stepped after the switch, so the interstitial state must have handed over
        // inside the SwitchToState call. The list then holds the next state alone, which shows
        // that the skipped interstitial state was not announced.
        Assert.Same(next, states.Current);
        Assert.Equal(new GameState[] { next }, announced);
        Assert.Contains("AdsNoInventory", _windows.Closed);
        Assert.Contains("AdsLoading", _windows.Closed);
    }

    [Fact]
    public void A_watched_ad_with_a_window_still_open_waits_until_it_closes()
    {
        var states = BootToLobby();
        _ads.IsInterstitalAvailableToShow = true;
        var next = new GameLobbyState(LobbyOpenState.Lose);
        states.SwitchToState(new GameInterstitialState(next));
        _h.Step(3);
        Assert.Equal(1, _ads.Shown);

        // The window counts as open before the ad reports, so the end of the ad alone must not
        // move the state on.
        _windows.CountOpened = 1;
        // A report under another key is ignored: the state stays, and the caps checked below hold
        // just the "interstitial" entry from the second report.
        _ads.Watched("rewarded");
        Assert.IsType<GameInterstitialState>(states.Current);
        _ads.Watched("interstitial");
        _h.Step(5);
        Assert.IsType<GameInterstitialState>(states.Current);
        Assert.Equal(new[] { "interstitial" }, _ads.Caps);

        // No close event is raised here. The lower count is enough, and one frame later the state
        // has moved on, so the wait reads the count again as frames pass.
        _windows.CountOpened = 0;
        _h.Step(1);
        Assert.Same(next, states.Current);
    }

    [Fact]
    public void An_ad_that_never_reports_ends_the_state_after_thirty_seconds()
    {
        var states = BootToLobby();
        _ads.IsInterstitalAvailableToShow = true;
        var next = new GameLobbyState(LobbyOpenState.Win);
        states.SwitchToState(new GameInterstitialState(next));

        // Neither Watched nor Failed is called, so time alone ends the state. The checks bracket
        // the limit: still waiting after 28 seconds, gone after 28 + 3 = 31.
        _h.Advance(28);
        Assert.IsType<GameInterstitialState>(states.Current);
        _h.Advance(3);
        Assert.Same(next, states.Current);
    }

    [Fact]
    public void A_reload_from_the_lobby_composes_again_without_announcing_anything_from_the_old_machine()
    {
        var states = BootToLobby();
        var oldAnnounced = new List<GameState>();
        states.CHANGE_STATE += oldAnnounced.Add;

        // The reload completes within this call. Straight after it the harness returns a different
        // state machine, already in the agreement state, while the old machine has announced
        // nothing to its listener.
        states.SwitchToState(typeof(GameReloadState));

        Assert.Empty(oldAnnounced);
        Assert.NotSame(states, _h.States);
        Assert.IsType<GameAgreementState>(_h.States!.Current);
        Assert.True(_h.StepUntilFirstScreen());
        _h.AssertNoInjectionError();
    }
}

/// <summary>
/// Reloads the scene through the reload manager, without going through a state, and checks what is
/// released beforehand and what the new entry object builds.
/// </summary>
public sealed class SceneReloadTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>An ads manager as the reload sees it: a manager behind the interstitial face.</summary>
    private sealed class AdsManager : Manager, IInterstitialAds
    {
        /// <summary>
        /// Empty accessors satisfy the interface without storing handlers, since this manager
        /// raises neither event.
        /// </summary>
        public event Action<string>? INTERSTITAL_ADS_WATCHED { add { } remove { } }
        public event Action<string>? INTERSTITAL_ADS_FAILED { add { } remove { } }
        public bool IsInterstitalAvailableToShow => false;
        public bool IsInterstitialAvailableFromRemoteConfig() => false;
        public bool AdsEnabled => false;
        public void TryToShowIntersititial(string key) { }
        public void SetCap(string key) { }
        /// <summary>
        /// Keeps the calls in order, so a test can check that dispose came first and that
        /// initialize never came.
        /// </summary>
        public readonly List<string> Calls = new();

        public override void Initialize(GameConfig gameConfig)
        {
            base.Initialize(gameConfig);
            Calls.Add("initialize");
        }

        public override void Dispose() => Calls.Add("dispose");
    }

    [Fact]
    public void Reloading_the_scene_ends_the_old_composition_and_the_new_entry_object_starts_again()
    {
        var first = _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        // Held before the reload so the old machine can still be asked for its current state,
        // which must be null once its composition has ended.
        var oldStates = first.StateManager!;
        var reload = first.Context!.Get<ReloadManager>();

        reload.ReloadScene();

        Assert.Null(oldStates.Current);
        Assert.Null(first.Context);
        // The reloaded scene has its own "Controller" object, so the new entry has to be looked up
        // by name; the variable from the first boot still points to the old one.
        var second = _h.Host.Runtime.Scenes.Find("Controller")!.GetComponent<GameStartBehaviour>()!;
        Assert.NotSame(first, second);
        Assert.True(_h.StepUntil(() => second.StateManager?.Current is GameLobbyState or GamePlayState));
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void Before_the_scene_goes_unused_assets_are_dropped_and_the_extra_huds_hidden()
    {
        var first = _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        var context = first.Context!;
        var prefabs = context.Get<PrefabManager>();
        var huds = context.Get<HudManager>();

        context.Get<ReloadManager>().ReloadScene();

        Assert.Empty(prefabs.NotUsed);
        Assert.Empty(huds.Additional);
    }

    [Fact]
    public void The_ads_manager_is_let_go_before_the_scene_goes_and_the_reloaded_composition_brings_its_own()
    {
        var first = _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        var context = first.Context!;
        var ads = new AdsManager();
        // Swapped in after start-up, so the fake has not been initialized by the first
        // composition. An "initialize" entry could thus come just from the reload wrongly carrying
        // it over.
        context.ReplaceByType(ads, typeof(IInterstitialAds));

        context.Get<ReloadManager>().ReloadScene();

        Assert.Equal("dispose", ads.Calls[0]);
        Assert.DoesNotContain("initialize", ads.Calls);
        var second = _h.Host.Runtime.Scenes.Find("Controller")!.GetComponent<GameStartBehaviour>()!;
        Assert.True(_h.StepUntil(() => second.StateManager?.Current is GameLobbyState or GamePlayState));
        var fresh = second.Context!.Get<IInterstitialAds>();
        Assert.NotSame(ads, fresh);
        // The cast also requires the new ads service to be a Manager, and the flag shows that the
        // new start-up initialized it.
        Assert.True(((Manager)fresh).IsInitialized);
    }
}
