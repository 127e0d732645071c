/*
 * Checks the exit question and its two answers. It is opened by the back key in the lobby or by
 * the exit button in the settings popup; the exit button on it sets QuitRequested on the runtime,
 * and closing it leaves that flag unset.
 */
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The exit question: the lobby's back key opens it once, the settings popup opens it too, and yes ends the run.</summary>
public sealed class ExitPopupTests
{
    /// <summary>
    /// Holds the key down for one step, so the game sees a press, then releases it and gives the
    /// popup time to open.
    /// </summary>
    private static void PressBack(PopupsApp app)
    {
        app.H.Host.Pointer.SetBackKey(true);
        app.H.Step();
        app.H.Host.Pointer.SetBackKey(false);
        app.H.Advance(0.6);
    }

    [Fact]
    public void The_back_key_in_the_lobby_asks_once_and_yes_ends_the_run()
    {
        using var app = new PopupsApp();
        PressBack(app);
        Assert.True(app.Windows.IsOpen(WindowPopUp.ExitPopup));
        Assert.Equal("Are you sure?", app.Mediator<Velmora.Popups.System.ExitPopupMediator>(WindowPopUp.ExitPopup).View!.AreYouSure!.Value);

        app.Tap("Exit", "Window/Content/ExitButton");
        // The run is ended by a request flag on the runtime, so the test process itself carries
        // on.
        Assert.True(app.H.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void The_settings_exit_button_opens_the_question_and_its_close_button_keeps_the_game_running()
    {
        using var app = new PopupsApp();
        app.Open(WindowPopUp.SettingsPopUp);
        app.Tap("Settings", "Window/Content/SettingsTab/ExitButton");
        Assert.True(app.Windows.IsOpen(WindowPopUp.ExitPopup));
        app.Tap("Exit", "Window/Close");
        Assert.False(app.Windows.IsOpen(WindowPopUp.ExitPopup));
        Assert.False(app.H.Host.Runtime.QuitRequested);
    }
}
