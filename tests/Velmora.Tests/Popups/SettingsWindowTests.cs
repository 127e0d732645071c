/*
 * Checks the full-screen settings window opened from the lobby's gear or directly through the
 * window manager. Taps on its rows are compared with SettingManager for the switches and with the
 * open event of the window manager for navigation. The view is read through its mediator for what
 * is shown or hidden. Most tests wait 0.6 seconds after opening, so that the window has settled
 * before anything is tapped or read.
 */
using Velmora.Popups.Community;
using Velmora.Popups.Settings;
using Velmora.Services.Settings;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The full-screen settings window: debounced navigation, instant switches, the like-us entry and the logged-out layout.</summary>
public sealed class SettingsWindowTests
{
    private const string kContent = "Window/Content/";

    [Fact]
    public void The_lobby_has_one_settings_button_the_gear_and_it_opens_the_settings_window()
    {
        using var app = new PopupsApp();
        var opened = new List<WindowPopUp>();
        // The listener is attached before the tap and collects each opened window, so the later
        // check also rules out a second popup.
        app.Windows.WINDOW_POPUP_OPEN += opened.Add;

        // The gear's place in the window and the gear's own HUD in it; nothing else names the settings.
        Assert.Equal(["SettingsWindowButton", "Settings(Clone)"], app.LobbyObjectNames().Where(n => n.Contains("Settings", StringComparison.Ordinal)));
        app.TapLobby("SettingsWindowButton");

        Assert.Equal([WindowPopUp.SettingsWindow], opened);
        Assert.False(app.Windows.IsOpen(WindowPopUp.SettingsPopUp));
    }

    [Fact]
    public void The_confirmation_buttons_show_only_while_their_popup_is_in_the_game()
    {
        using var app = new PopupsApp();
        app.TapLobby("SettingsWindowButton");
        app.H.Advance(0.6);
        var view = app.Mediator<SettingsWindowMediator>(WindowPopUp.SettingsWindow).View!;
        // The bindings are keyed by input, and ToDictionary throws if two buttons share one.
        var shown = view.Bindings.ToDictionary(b => b.Input, b => b.Button.SceneObject.ActiveSelf);

        // The expected visibility is taken from the window registration, so the check holds
        // whether or not these popups are registered.
        Assert.Equal(app.Windows.IsRegistered(WindowPopUp.DeleteDataPopup), shown[SettingsWindowInputs.DeleteStoredDataClicked]);
        Assert.Equal(app.Windows.IsRegistered(WindowPopUp.LogoutConfirmationPopup), shown[SettingsWindowInputs.LogoutClicked]);
        // The ones whose windows are here stay up.
        Assert.True(shown[SettingsWindowInputs.SaveProgressClicked]);
    }

    [Fact]
    public void Navigation_taps_within_half_a_second_act_once_while_switches_always_act()
    {
        using var app = new PopupsApp();
        app.TapLobby("SettingsWindowButton"); // the gear at the lobby's top right
        app.H.Advance(0.6);
        var mediator = app.Mediator<SettingsWindowMediator>(WindowPopUp.SettingsWindow);
        Assert.False(mediator.Model!.IsLoggedIn);
        Assert.True(mediator.View!.LoggedOutContainer!.ActiveSelf);
        Assert.False(mediator.View.UserIdText!.SceneObject.ActiveSelf);

        var settings = app.Get<SettingManager>();
        bool sound = settings.GetSoundEnable();
        // Two quick taps flip the sound twice and bring it back. If the second were swallowed as a
        // repeat, the value would differ from the start.
        app.Tap("Settings", kContent + "SoundRow/SoundButton", 0.05);
        app.Tap("Settings", kContent + "SoundRow/SoundButton", 0.05);
        Assert.Equal(sound, settings.GetSoundEnable());

        var opened = new List<WindowPopUp>();
        // Listening starts only now, so the list holds just the windows opened by the navigation
        // taps.
        app.Windows.WINDOW_POPUP_OPEN += opened.Add;
        app.Tap("Settings", kContent + "LoggedOut/SaveProgressButton", 0.1);
        // The login popup is closed between the taps; otherwise the missing second open could be
        // put down to the popup being open already.
        app.Windows.Close(WindowPopUp.LoginPopup);
        app.Tap("Settings", kContent + "LoggedOut/SaveProgressButton", 0.1);
        Assert.Equal([WindowPopUp.LoginPopup], opened);
    }

    [Fact]
    public void Every_switch_has_a_knob_that_moves_to_the_left_end_when_it_is_turned_off()
    {
        using var app = new PopupsApp();
        app.Windows.Open(WindowPopUp.SettingsWindow);
        app.H.Advance(0.6);
        var view = app.Mediator<SettingsWindowMediator>(WindowPopUp.SettingsWindow).View!;
        var settings = app.Get<SettingManager>();
        // The knob's position is read from its left anchor, a fraction of the track's width, so it
        // does not depend on the size in pixels.
        static float KnobX(Velmora.Engine.UI.Image track) =>
            ((Velmora.Engine.UI.RectTransform)track.SceneObject.FindChild(Velmora.UI.Kit.KitSwitch.kKnobName)!.Transform).AnchorMin.X;

        foreach (var track in new[] { view.SoundSwitch!, view.MusicSwitch!, view.HapticSwitch!, view.NotificationSwitch! })
            Assert.NotNull(track.SceneObject.FindChild(Velmora.UI.Kit.KitSwitch.kKnobName));
        bool sound = settings.GetSoundEnable();
        float before = KnobX(view.SoundSwitch!);
        app.Tap("Settings", kContent + "SoundRow/SoundButton", 0.05);

        Assert.NotEqual(sound, settings.GetSoundEnable());
        // The expected place follows from the state before the tap: sound that was on is now off,
        // with the knob at 0.04, and the other way round it sits at 0.56.
        Assert.Equal(sound ? 0.04f : 0.56f, KnobX(view.SoundSwitch!));
        Assert.NotEqual(before, KnobX(view.SoundSwitch!));
    }

    [Fact]
    public void Liking_the_page_hides_the_like_us_entry_at_once()
    {
        using var app = new PopupsApp();
        app.Windows.Open(WindowPopUp.SettingsWindow);
        app.H.Advance(0.6);
        var view = app.Mediator<SettingsWindowMediator>(WindowPopUp.SettingsWindow).View!;
        // The entry has to be visible first, or its absence after the like would say nothing.
        Assert.True(view.FbButton!.SceneObject.ActiveSelf);
        Assert.Equal("Settings", view.Frame!.TitleText);

        // The like is fired on the manager itself and no time passes before the check, so the view
        // must react within the call.
        app.Get<FacebookLikeUsManager>().FireLikeClick();
        Assert.False(view.FbButton.SceneObject.ActiveSelf);
    }
}
