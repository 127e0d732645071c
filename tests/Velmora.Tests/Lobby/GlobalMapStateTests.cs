/*
 * Checks how the world map state reacts to windows and the back key, with a hand-made window
 * service in place of the real one. BootOnTheMap registers that service, boots and switches to the
 * map. The tests then open and close windows by name, which raises the events the map answers with
 * its touch lock. The service also keeps a history of opened windows, so a test can tell whether a
 * key press opened the exit popup.
 */
using Velmora.Boot;
using Velmora.Core.Contracts;
using Velmora.Lobby;
using Velmora.Lobby.Clouds;
using Velmora.Tests.Harness;
using Velmora.UI.Input;

namespace Velmora.Tests.Lobby;

/// <summary>The world map state in the running app: its touch lock and its own back key.</summary>
public sealed class GlobalMapStateTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly Windows _windows = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Keeps two lists: _open holds the windows up now, while Opened only grows, so a popup that
    /// was closed again can still be counted.
    /// </summary>
    private sealed class Windows : IWindowService
    {
        private readonly List<string> _open = new();
        public event Action<string>? WINDOW_POPUP_OPEN;
        public event Action<string>? WINDOW_POPUP_CLOSE;
        public bool IsActiveBackButton => true;
        public int CountOpened => _open.Count;
        public List<string> Opened { get; } = new();
        public bool IsOpen(string window) => _open.Contains(window);
        /// <summary>
        /// The lists change before the event is raised, so a listener that asks IsOpen or
        /// CountOpened already sees the new window. Close keeps the same order.
        /// </summary>
        public void Open(string window) { Opened.Add(window); _open.Add(window); WINDOW_POPUP_OPEN?.Invoke(window); }
        public void Open(IWindowArgs args) => Open(args.Window);
        public void Close(string window) { _open.Remove(window); WINDOW_POPUP_CLOSE?.Invoke(window); }
        public void CloseLast() { if (_open.Count > 0) Close(_open[^1]); }
    }

    private (GlobalMapState Map, InputManager Input) BootOnTheMap()
    {
        // The fake goes in under the interface, so code asking for IWindowService receives it.
        // This has to happen during the boot, before the map is entered.
        _h.Boot(e => e.Table.UseUnder<IWindowService>(_windows).Use(new CloudManager()));
        Assert.True(_h.StepUntilFirstScreen());
        _h.States!.SwitchToState(typeof(GlobalMapState));
        _h.Step(2);
        return ((GlobalMapState)_h.States.Current!, _h.Entry!.Context!.Get<InputManager>());
    }

    /// <summary>
    /// Steps after the press and again after the release, so that two calls in a row count as two
    /// separate presses.
    /// </summary>
    private void PressEscape()
    {
        _h.Host.Pointer.SetBackKey(true);
        _h.Step(2);
        _h.Host.Pointer.SetBackKey(false);
        _h.Step(2);
    }

    [Fact]
    public void An_open_window_locks_touches_in_the_input_manager_and_closing_it_unlocks_them()
    {
        var (map, input) = BootOnTheMap();
        Assert.False(input.IsLocked(map));

        _windows.Open("SettingsPopup");
        // The lock is held under the map state itself. It is checked at three levels: the input
        // manager, the state's own flag and the runtime's UI events.
        Assert.True(input.IsLocked(map));
        Assert.True(map.IsTouchLocked);
        Assert.False(_h.Host.Runtime.Input!.UIEventsEnabled);
        // Locked touches hold the back key back as well.
        PressEscape();
        // The same instance is still current, so the key neither left the map nor entered it anew.
        Assert.Same(map, _h.States!.Current);

        _windows.Close("SettingsPopup");
        Assert.False(input.IsLocked(map));
        Assert.Contains(_h.Lines, l => l.Contains("Lock touches GlobalMapState"));
        Assert.Contains(_h.Lines, l => l.Contains("unlock touches GlobalMapState"));
    }

    [Fact]
    public void Leaving_the_map_lets_go_of_its_lock_and_of_the_back_key()
    {
        var (map, input) = BootOnTheMap();
        _windows.Open("SettingsPopup");
        Assert.True(input.IsLocked(map));

        // The window is still open here, so the lock has to be released by leaving the map and not
        // by a close event.
        _h.States!.SwitchToState(new GameLobbyState(LobbyOpenState.None));
        _h.Step(2);
        Assert.False(input.IsLocked(map));

        // Back on the lobby the map no longer answers the key: no second exit popup.
        _windows.Close("SettingsPopup");
        // Counted just before the key press, so the comparison holds whatever was opened earlier.
        int exits = _windows.Opened.Count(w => w == GlobalMapState.kExitPopup);
        PressEscape();
        Assert.Equal(exits, _windows.Opened.Count(w => w == GlobalMapState.kExitPopup));
        _h.AssertNoInjectionError();
    }
}
