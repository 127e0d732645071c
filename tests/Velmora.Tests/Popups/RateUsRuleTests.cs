using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Popups.RateUs;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>
/// When the after-win lobby asks the rate-us question, by the remote "qx_feedback" record: its first level and
/// repeat, its day and session gates, the waiting mark of a win whose visit showed something else, and an answer.
/// </summary>
public sealed class RateUsRuleTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    // One after-win visit at the level: the win is marked first, then the visit's list asks; an offered popup is opened.
    private bool WinAt(int level, bool listReachesRateUs = true)
    {
        Get<UserManager>().SetLevelIndex(level - 1);
        var rateUs = Get<RateUsManager>();
        rateUs.ProcessRateUsReadyToShow(true);
        if (!listReachesRateUs) return false;
        bool offered = rateUs.GenerateAutoOpenWinActions(true).OfType<OpenWindowInSequenceAction>().Any();
        if (offered) Get<EventsManager>().CollectEvent(WindowPopUp.RateUsPopup);
        return offered;
    }

    [Theory]
    [InlineData("{}", "2,11,20")]
    [InlineData("""{"qx_feedback": {"repeat_after_each_level": 0}}""", "2")]
    [InlineData("""{"qx_feedback": {"min_activation_level": 5, "repeat_after_each_level": 3}}""", "5,8,11,14,17,20")]
    [InlineData("""{"qx_feedback": {"min_activation_day": 3}}""", "")]
    [InlineData("""{"qx_feedback": {"min_activation_session": 40}}""", "")]
    [InlineData("""{"qx_feedback": "not a record"}""", "2,11,20")]
    [InlineData("""{"qx_feedback": {"min_activation_level": 0, "repeat_after_each_level": 5}}""", "2,7,12,17")]
    public void The_question_follows_the_remote_record_over_levels_days_and_sessions(string record, string dueLevels)
    {
        _h.BootToLobbyOnPlatform(record);
        var offered = Enumerable.Range(1, 21).Where(level => WinAt(level)).ToList();
        Assert.Equal(dueLevels, string.Join(",", offered));
        Assert.Equal(offered.Count, Get<RateUsManager>().Shows);
    }

    [Fact]
    public void A_due_win_whose_visit_showed_something_else_waits_and_a_loss_or_an_answer_never_asks()
    {
        _h.BootToLobbyOnPlatform();
        var rateUs = Get<RateUsManager>();
        var data = Get<DataManager>();

        // Level 2 is due, but that visit's list went another way: the mark waits for the next win at level 3.
        Assert.False(WinAt(2, listReachesRateUs: false));
        Assert.True(data.Load<bool>(DataType.RateUsIsWaitForShow));
        Assert.True(WinAt(3));
        Assert.False(data.Load<bool>(DataType.RateUsIsWaitForShow));
        Assert.False(WinAt(4));

        // A visit after a loss neither asks nor takes the mark.
        Get<UserManager>().SetLevelIndex(10);
        data.Save(DataType.RateUsIsWaitForShow, true);
        Assert.Empty(rateUs.GenerateAutoOpenWinActions(false));
        Assert.True(data.Load<bool>(DataType.RateUsIsWaitForShow));

        // A popup left pending from an earlier visit is offered at a level that is not due.
        data.Save(DataType.RateUsIsWaitForShow, false);
        Get<EventsManager>().AddEvent(WindowPopUp.RateUsPopup);
        Assert.True(WinAt(13));

        // After an answer nothing is asked again, even at a due level.
        rateUs.DisableShowRateAgain();
        Assert.False(WinAt(20));
        Assert.False(data.Load<bool>(DataType.RateUs));
    }
}
