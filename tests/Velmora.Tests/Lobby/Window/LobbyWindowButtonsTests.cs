/*
 * Taps the journey and daily tasks buttons in a booted lobby and checks that no window opens and
 * that the log names the missing one. The button must be active first, so that the tap has
 * something to hit.
 */
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Window;

/// <summary>Lobby buttons whose window belongs to a feature the game does not have yet.</summary>
public sealed class LobbyWindowButtonsTests : IDisposable
{
    private const string kWindow = "GameView/WindowsLayer/Lobby(Clone)/";
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Theory]
    [InlineData("JourneyButton", WindowPopUp.JourneyWindow)]
    [InlineData("DailyTasksButton", WindowPopUp.DailyTasksWindow)]
    public void A_button_whose_window_is_not_built_stays_visible_opens_nothing_and_says_so(string button, WindowPopUp window)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = _h.Entry!.Context!.Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
        // Taken after the lobby has settled, so windows opened during its start do not count
        // against the tap.
        int open = windows.CountOpened;

        Assert.True(_h.Host.Runtime.Scenes.Find(kWindow + button)!.ActiveInHierarchy);
        _h.Host.TapObject(kWindow + button);
        _h.Step(3);

        Assert.Equal(open, windows.CountOpened);
        // The message carries the enum name, for example JourneyWindow, so each button must ask
        // for its own window.
        Assert.Contains(_h.Lines, l => l.Contains("[LobbyWindow] " + window + " is not in this game yet"));
    }
}
