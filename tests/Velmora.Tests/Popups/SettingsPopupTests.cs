/*
 * Exercises the tabbed settings popup: the sound and music switches, the news tab with its link,
 * and the avatar button that depends on the player's level. Switch results are read from
 * SettingManager, and page visits from PageOpener, which keeps the last page opened. The popup is
 * closed and opened again to see which tab it starts on.
 */
using Velmora.Data.Economy;
using Velmora.Popups.Pages;
using Velmora.Popups.Settings;
using Velmora.Services.Settings;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The tabbed settings popup: its switches, its tabs and the pages it links to.</summary>
public sealed class SettingsPopupTests
{
    [Fact]
    public void The_switches_act_at_once_and_the_popup_always_opens_on_the_settings_tab()
    {
        using var app = new PopupsApp();
        var settings = app.Get<SettingManager>();
        // The starting values are kept so that the check only asks whether each switch flipped.
        bool sound = settings.GetSoundEnable(), music = settings.GetMusicEnable();
        app.Open(WindowPopUp.SettingsPopUp);
        var popup = app.Mediator<SettingsPopupMediator>(WindowPopUp.SettingsPopUp);

        app.Tap("Settings", "Window/Content/SettingsTab/SoundRow/SoundButton");
        app.Tap("Settings", "Window/Content/SettingsTab/MusicRow/MusicButton");
        Assert.Equal((!sound, !music), (settings.GetSoundEnable(), settings.GetMusicEnable()));
        // One tap has to leave the off sprite showing, which holds only when sound was on at the
        // start.
        Assert.Equal(popup.View!.SwitchOff, popup.View.SoundSwitch!.Sprite);

        app.Tap("Settings", "Window/Content/TabNewsTab");
        Assert.Equal(SettingsTab.NewsTab, popup.View.Selected);
        app.Tap("Settings", "Window/Content/NewsTab/News2/VisitButton");
        Assert.Equal("https://velmora.example/recipes", app.Get<PageOpener>().LastOpened);
        // The popup is closed while the news tab is selected, so a remembered tab would show when
        // it opens again.
        app.Windows.Close(WindowPopUp.SettingsPopUp);
        app.H.Advance(0.6);
        app.Open(WindowPopUp.SettingsPopUp);
        Assert.Equal(SettingsTab.SettingsTab, popup.View!.Selected);
        Assert.True(popup.View.Panels[SettingsTab.SettingsTab].ActiveSelf);
        Assert.False(popup.View.Panels[SettingsTab.NewsTab].ActiveSelf);
    }

    /// <summary>
    /// Levels count from one and indexes from zero, so level 6 is set as index 5. The button is
    /// hidden at 3 and shown at 6, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void The_avatar_button_shows_from_the_profile_level(int level, bool shown)
    {
        using var app = new PopupsApp();
        app.Get<UserManager>().SetLevelIndex(level - 1);
        app.Open(WindowPopUp.SettingsPopUp);
        var popup = app.Mediator<SettingsPopupMediator>(WindowPopUp.SettingsPopUp);
        Assert.Equal(shown, popup.View!.AvatarButton!.SceneObject.ActiveSelf);
    }
}
