using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Popups.Pages;
using Velmora.Popups.RateUs;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The rate-us question the after-win lobby offers: an answer stops it for good, closing it leaves it for later.</summary>
public sealed class RateUsPopupTests
{
    private static RateUsManager AskAtLevel(PopupsApp app, int level)
    {
        app.Get<UserManager>().SetLevelIndex(level - 1);
        var rateUs = app.Get<RateUsManager>();
        var offered = app.Get<LobbyOffers>().Generate(WindowPopUp.RateUsPopup, true);
        Assert.IsType<OpenWindowInSequenceAction>(Assert.Single(offered));
        app.Windows.Open(WindowPopUp.RateUsPopup);
        app.H.Advance(0.6);
        return rateUs;
    }

    [Theory]
    [InlineData("Window/Content/PositiveButton", true)]
    [InlineData("Window/Content/NegativeButton", true)]
    [InlineData("Window/Close", false)]
    public void An_answer_stops_the_question_for_good_and_closing_it_leaves_it_for_the_next_level(string button, bool stopped)
    {
        using var first = new PopupsApp();
        var rateUs = AskAtLevel(first, 11);
        first.Tap("RateUs", button);
        if (first.Windows.IsOpen(WindowPopUp.RateUsFeedbackPopup)) first.Tap("RateUsFeedback", "Window/Close");
        Assert.False(first.Windows.IsOpen(WindowPopUp.RateUsPopup));
        Assert.Equal(stopped, rateUs.IsDisabled);
        Assert.Single(first.H.Lines, l => l.Contains("Open LevelStartPopup"));
        // The restart reads the save file, so the first run's save must be on the disk first.
        Assert.True(first.H.StepUntilCompleted(first.Get<DataManager>().ForceSaveAsync()));

        using var second = new PopupsApp(first.H.DataFolder);
        second.Get<UserManager>().SetLevelIndex(19);
        Assert.Equal(stopped ? 0 : 1, second.Get<LobbyOffers>().Generate(WindowPopUp.RateUsPopup, true).Count());
    }

    [Fact]
    public async Task Yes_opens_the_store_page_and_no_opens_the_feedback_form_over_the_question()
    {
        using var app = new PopupsApp();
        AskAtLevel(app, 11);
        app.Tap("RateUs", "Window/Content/NegativeButton");
        Assert.True(app.Windows.IsOpen(WindowPopUp.RateUsFeedbackPopup));
        Assert.True(app.Windows.IsOpen(WindowPopUp.RateUsPopup));
        var feedback = app.Mediator<RateUsFeedbackPopupMediator>(WindowPopUp.RateUsFeedbackPopup);
        app.Tap("RateUsFeedback", "Window/Content/SendButton");
        Assert.False(app.Windows.IsOpen(WindowPopUp.RateUsFeedbackPopup));
        Assert.False(app.Windows.IsOpen(WindowPopUp.RateUsPopup));
        // Without a realtime database the write fails, and says so.
        Assert.True(app.H.StepUntilCompleted(feedback.Sending!));
        Assert.False(await feedback.Sending!);
        Assert.Contains(app.H.Lines, l => l.Contains("Failed to send feedback to database"));

        using var other = new PopupsApp();
        AskAtLevel(other, 11);
        other.Tap("RateUs", "Window/Content/PositiveButton");
        Assert.Equal("https://velmora.example/store", other.Get<PageOpener>().LastOpened);
    }

    [Fact]
    public void Below_the_first_level_and_on_a_visit_without_progress_nothing_is_offered()
    {
        using var app = new PopupsApp();
        app.Get<UserManager>().SetLevelIndex(5);
        Assert.Empty(app.Get<LobbyOffers>().Generate(WindowPopUp.RateUsPopup, true));
        app.Get<UserManager>().SetLevelIndex(20);
        Assert.Empty(app.Get<LobbyOffers>().Generate(WindowPopUp.RateUsPopup, false));
    }
}
