/*
 * Presses Escape through the host's pointer and checks what follows, in a level and on the world
 * map. A recording window service is put in place during boot, so a popup counts as opened when
 * its name is in the recorder's list. Each test boots, steps to the state it needs and only then
 * presses the key. xUnit creates a new instance for each test case, so neither the harness nor the
 * list carries over.
 */
using Velmora.Boot;
using Velmora.Core.Contracts;
using Velmora.Core.States;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Boot;

/// <summary>The Escape key as the player presses it, reaching the state that is current.</summary>
public sealed class CurrentStateRouterTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly Windows _windows = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Records each name passed to Open and raises the events, but keeps reporting that nothing is
    /// open: IsOpen stays false and CountOpened stays 0 even after a call to Open.
    /// </summary>
    private sealed class Windows : IWindowService
    {
        public event Action<string>? WINDOW_POPUP_OPEN;
        public event Action<string>? WINDOW_POPUP_CLOSE;
        public bool IsActiveBackButton => true;
        public int CountOpened => 0;
        public List<string> Opened { get; } = new();
        public bool IsOpen(string window) => false;
        public void Open(string window) { Opened.Add(window); WINDOW_POPUP_OPEN?.Invoke(window); }
        public void Open(IWindowArgs args) => Open(args.Window);
        public void Close(string window) => WINDOW_POPUP_CLOSE?.Invoke(window);
        public void CloseLast() { }
    }

    private void BootWithWindows()
    {
        // The harness starts with no features; the level registers itself as at start.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        _h.Boot(e => e.Table.UseUnder<IWindowService>(_windows));
    }

    /// <summary>
    /// Holds the key for two steps and then releases it for two, so the game gets frames with the
    /// key down and frames with it up again.
    /// </summary>
    private void PressEscape()
    {
        _h.Host.Pointer.SetBackKey(true);
        _h.Step(2);
        _h.Host.Pointer.SetBackKey(false);
        _h.Step(2);
    }

    [Theory]
    [InlineData(0, false)] // the player's very first level keeps going
    [InlineData(2, true)]
    public void Escape_during_a_level_opens_the_pause_popup_after_the_first_level(int playerLevelIndex, bool pauses)
    {
        BootWithWindows();
        var runtime = _h.Host.Runtime;
        Assert.True(_h.StepUntil(() => runtime.Scenes.Find("Level/Table/RawSteakModule") != null, 600), "the level scene did not load");
        var router = _h.Entry!.Context!.Get<CurrentStateRouter>();
        Assert.NotNull(router.CurrentLevel);
        _h.Step(30);
        // Set once the level is already running, so both cases play the same scene and differ only
        // in the player's progress.
        _h.Entry.Context.Get<UserManager>().SetLevelIndex(playerLevelIndex);

        PressEscape();

        Assert.Equal(pauses, _windows.Opened.Contains(WindowPopUp.LevelPausePopUp.ToString()));
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void Escape_on_the_world_map_returns_to_the_lobby_with_the_exit_popup()
    {
        BootWithWindows();
        Assert.True(_h.StepUntilFirstScreen());
        var states = _h.States!;
        states.SwitchToState(typeof(GlobalMapState));
        _h.Step(2);
        Assert.IsType<GlobalMapState>(states.Current);

        PressEscape();

        Assert.IsType<GameLobbyState>(states.Current);
        Assert.Contains(GlobalMapState.kExitPopup, _windows.Opened);
    }
}
