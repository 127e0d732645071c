/*
 * Drives the system popups inside a running PopupsApp. The tests open a window through
 * app.Windows, let simulated seconds pass with H.Advance, send a button tap or the back key, and
 * read IsOpen again. The 0.6 second steps give a window time to finish appearing or leaving before
 * it is used or checked. Each test builds its own app, so no state is shared between them except
 * where a data folder is passed on deliberately.
 */
using System.Numerics;
using Velmora.Core.Consent;
using Velmora.Engine.Storage;
using Velmora.Popups.Pages;
using Velmora.Popups.System;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The application-wide popups: the stored privacy answer, the ads loading cover's time limit and the update notice.</summary>
public sealed class SystemPopupsTests
{
    private const string kStorePage = "https://store.example.com/velmora";

    /// <summary>
    /// Tries both usual ways of dismissing a popup. The pause after each input lets a close that it
    /// started run to its end, so a later IsOpen check would notice it.
    /// </summary>
    private static void PressBackAndTapBackground(PopupsApp app)
    {
        app.H.PressBack();
        app.H.Advance(0.6);
        app.H.Host.Tap(new Vector2(40f, 40f));
        app.H.Advance(0.6);
    }

    [Theory]
    [InlineData("ContinueButton", true)]
    [InlineData("DisallowButton", false)]
    public void A_privacy_answer_closes_the_popup_reaches_the_consent_flags_and_holds_after_a_restart(string button, bool granted)
    {
        using var first = new PopupsApp();
        first.Windows.Open(WindowPopUp.PrivacySettings);
        first.H.Advance(0.6);
        Assert.Equal("Privacy", first.Mediator<PrivacySettingsPopupMediator>(WindowPopUp.PrivacySettings).View!.Frame!.TitleText);

        // No Advance follows the tap, so the popup has to count as closed by the time Tap returns.
        first.Tap("PrivacySettings", "Window/Content/" + button);
        Assert.False(first.Windows.IsOpen(WindowPopUp.PrivacySettings));
        var flags = first.Get<ConsentService>().Flags;
        Assert.True(flags.IsApplied);
        Assert.Equal(granted, flags.AdUserConsent);
        Assert.Equal(granted, flags.AnalyticsCollectionEnabled);
        // The default of -1 tells a missing key from a stored 0; without it the refusal case could
        // pass although nothing had been written.
        Assert.Equal(granted ? 1 : 0, first.Get<IPreferences>().GetInt(PrivacyChoice.kPreferenceKey, -1));

        // The first app is still alive here, because its using ends with the method. The answer
        // must therefore be readable from the data folder as soon as it is given, not only after a
        // shutdown.
        using var second = new PopupsApp(first.H.DataFolder);
        var again = second.Get<ConsentService>().Flags;
        Assert.True(again.IsApplied);
        Assert.Equal(granted, again.AdUserConsent);
    }

    [Fact]
    public void The_ads_loading_cover_ignores_back_and_background_and_closes_itself_after_thirty_seconds()
    {
        using var app = new PopupsApp();
        app.Windows.Open(WindowPopUp.AdsLoading);
        app.H.Advance(0.6);
        PressBackAndTapBackground(app);
        // The cover has now been up for 0.6 + 1.2 + 27 = 28.8 seconds, just short of its limit;
        // the next 2.5 seconds bring it to 31.3.
        app.H.Advance(27.0);
        Assert.True(app.Windows.IsOpen(WindowPopUp.AdsLoading));

        app.H.Advance(2.5);
        Assert.False(app.Windows.IsOpen(WindowPopUp.AdsLoading));

        // A later show starts its own thirty seconds.
        app.Windows.Open(WindowPopUp.AdsLoading);
        // A countdown that carried on from the first show would already be past thirty and close
        // the cover within these 20 seconds.
        app.H.Advance(20.0);
        Assert.True(app.Windows.IsOpen(WindowPopUp.AdsLoading));
    }

    [Fact]
    public void A_forced_update_cannot_be_dismissed_and_its_button_opens_the_store_page()
    {
        using var app = new PopupsApp();
        app.Windows.Open(new UpdateGameArgs(IsForced: true, kStorePage));
        app.H.Advance(0.6);
        var view = app.Mediator<UpdateGamePopupMediator>(WindowPopUp.UpdateGamePopup).View!;
        Assert.False(view.Frame!.Close!.SceneObject.ActiveSelf);
        PressBackAndTapBackground(app);
        Assert.True(app.Windows.IsOpen(WindowPopUp.UpdateGamePopup));

        app.Tap("UpdateGame", "Window/Content/UpdateButton");
        Assert.Equal(kStorePage, app.Get<PageOpener>().LastOpened);
        // Going to the store does not count as having updated, so the forced popup must still
        // block the game.
        Assert.True(app.Windows.IsOpen(WindowPopUp.UpdateGamePopup));
    }

    [Fact]
    public void An_update_that_can_wait_closes_with_the_back_key()
    {
        using var app = new PopupsApp();
        // Only IsForced differs from the forced case, and it decides both the close button's
        // visibility and whether the back key works.
        app.Windows.Open(new UpdateGameArgs(IsForced: false, kStorePage));
        app.H.Advance(0.6);
        Assert.True(app.Mediator<UpdateGamePopupMediator>(WindowPopUp.UpdateGamePopup).View!.Frame!.Close!.SceneObject.ActiveSelf);
        app.H.PressBack();
        app.H.Advance(0.6);
        Assert.False(app.Windows.IsOpen(WindowPopUp.UpdateGamePopup));
    }

    [Fact]
    public void The_no_space_notice_shows_its_texts_and_closes_with_its_close_button()
    {
        using var app = new PopupsApp();
        app.Windows.Open(WindowPopUp.NotEnoughSpaceWindow);
        app.H.Advance(0.6);
        var view = app.Mediator<NotEnoughSpaceInfoMediator>(WindowPopUp.NotEnoughSpaceWindow).View!;
        Assert.Equal("No space left", view.Frame!.TitleText);
        // Tap wants the name of the view's scene object, which differs from the WindowPopUp value
        // used to open it.
        app.Tap("NotEnoughSpaceInfoView", "Window/Close");
        Assert.False(app.Windows.IsOpen(WindowPopUp.NotEnoughSpaceWindow));
    }
}
