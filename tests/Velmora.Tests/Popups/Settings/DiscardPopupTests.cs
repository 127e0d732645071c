/*
 * Picks a discard mode in the popup opened from the settings window and follows it to the places
 * that depend on it. The pick goes through SettingManager, and the input manager's tap count, the
 * window's row and the popup's closing are then checked. Both modes run the same steps, each
 * starting from the opposite mode.
 */
using Velmora.Core.Settings;
using Velmora.Popups.Settings;
using Velmora.Services.Settings;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Settings;

/// <summary>The settings window's discard row and its popup: the mode picked there is the taps the kitchen asks for to throw food away.</summary>
public sealed class DiscardPopupTests
{
    private const string kRow = "Window/Content/DiscardRow/";

    [Theory]
    [InlineData("TripleCard/TripleButton", DiscardModeType.Triple, 3, "Triple tap")]
    [InlineData("DoubleCard/DoubleButton", DiscardModeType.Double, 2, "Double tap")]
    public void A_mode_picked_in_the_popup_sets_the_kitchen_taps_closes_the_popup_and_shows_on_the_row(string button, DiscardModeType mode, int taps, string words)
    {
        using var app = new PopupsApp();
        var settings = app.Get<SettingManager>();
        // Start from the other mode, so the pick has something to change.
        settings.SetDiscardMode(mode == DiscardModeType.Double ? DiscardModeType.Triple : DiscardModeType.Double);
        app.Open(WindowPopUp.SettingsWindow);
        var window = app.Mediator<SettingsWindowMediator>(WindowPopUp.SettingsWindow);
        var row = window.View!.Discard!;
        Assert.Equal("Throw food away", row.TitleTxt!.Value);
        // The row must not show the expected words yet, or the check after the pick would prove
        // nothing.
        Assert.NotEqual(words, row.ModeButton!.Text);

        app.Tap("Settings", kRow + "DiscardButton");
        Assert.True(app.Windows.IsOpen(WindowPopUp.DiscardPopup), "the row's button opened no discard popup");
        var popup = app.Mediator<DiscardPopupMediator>(WindowPopUp.DiscardPopup).View!;
        // The mark still shows the old mode. When Double is about to be picked, Triple is in use
        // and the double check is off; for Triple it is on.
        Assert.True(popup.DoubleCheck!.ActiveSelf != (mode == DiscardModeType.Double), "the popup does not mark the mode in use");

        app.Tap("Discard", "Window/Content/" + button);

        Assert.Equal(mode, settings.GetDiscardMode());
        Assert.Equal(taps, app.Get<InputManager>().CountClicksForDouble);
        Assert.False(app.Windows.IsOpen(WindowPopUp.DiscardPopup));
        // The settings window stayed open under the popup, so its row has to update without being
        // reopened.
        Assert.Equal(mode, window.Discard.DiscardMode);
        Assert.Equal(words, row.ModeButton.Text);
        Assert.Equal(taps.ToString(System.Globalization.CultureInfo.InvariantCulture), row.TapsText!.Value);
    }
}
