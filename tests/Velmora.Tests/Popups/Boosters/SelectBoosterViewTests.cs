/*
 * Draws single booster slots without booting the game and checks what they show for a given model.
 * Slot builds a bare view, a test assigns a SelectBoosterModel, and the view's Shows flags and
 * texts are read back. Limited boosters carry their expiry in the count field, so ExpiryIn encodes
 * an end time relative to the fixed kNow that is also given to the model. Later changes to a model
 * reach the view through SetChanged.
 */
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Popups.Boosters;
using Velmora.UI.Kit;

namespace Velmora.Tests.Popups.Boosters;

/// <summary>What a booster slot draws for each state of its model.</summary>
public sealed class SelectBoosterViewTests
{
    /// <summary>
    /// A fixed clock for both the encoded expiry and the model's Now, so the remaining time doesn't
    /// depend on when the test runs.
    /// </summary>
    private static readonly DateTime kNow = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// Encodes an end time as year, month and whole seconds since the start of that month. For 90
    /// the end is 12:01:30 on the 10th: nine full days (777600), twelve hours (43200) and 90 give
    /// 820890 seconds. A negative argument gives an end that has already passed.
    /// </summary>
    private static int ExpiryIn(double seconds)
    {
        var end = kNow.AddSeconds(seconds);
        return TimeEncodingHelper.EncodeTimeWithYear(end.Year, end.Month, (int)(end - new DateTime(end.Year, end.Month, 1)).TotalSeconds);
    }

    private static SelectBoosterView Slot(BoosterType type) =>
        SelectBoosterView.Build(new SceneObject("Frame"), type, System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new PopupKit(null));

    /// <summary>
    /// The last text is checked against the timer label when the timer is due and against the count
    /// label otherwise, even where that label is hidden. 5405 seconds are 90 minutes and 5 seconds,
    /// hence 90:05 with no hours part. The expired row expects the raw encoded number as its count.
    /// </summary>
    public static TheoryData<string, BoosterType, bool, int, bool, bool, bool, bool, string> Cases => new()
    {
        // name, booster, level open, count, count shown, timer shown, buy shown, lock shown, text
        { "held plain booster", BoosterType.BurnProofer, true, 3, true, false, false, false, "3" },
        { "none held", BoosterType.BurnProofer, true, 0, false, false, true, false, "0" },
        { "locked level shows only the lock", BoosterType.DoubleCoins, false, 2, false, false, false, true, "2" },
        { "90 s left", BoosterType.LimitedBurnProofer, true, ExpiryIn(90), false, true, false, false, "01:30" },
        { "an hour and a half left counts whole minutes", BoosterType.LimitedInstantCook, true, ExpiryIn(5405), false, true, false, false, "90:05" },
        { "expired limited booster shows the count", BoosterType.LimitedBurnProofer, true, ExpiryIn(-5), true, false, false, false, ExpiryIn(-5).ToString(System.Globalization.CultureInfo.InvariantCulture) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_slot_shows_count_timer_buy_or_lock_by_its_model(string name, BoosterType type, bool open, int count,
        bool countShown, bool timerShown, bool buyShown, bool lockShown, string text)
    {
        var view = Slot(type);
        // An expired limited booster still has a non-zero encoded count, so it counts as held and
        // does not bring up the buy badge.
        view.Model = new SelectBoosterModel { BoosterType = type, IsLevelOpen = open, CountBoosters = count, IsHaveBooster = count != 0, Now = kNow };

        Assert.True(countShown == view.ShowsCount, name + ": count");
        Assert.True(timerShown == view.ShowsTimer, name + ": timer");
        Assert.True(buyShown == view.ShowsBuy, name + ": buy");
        Assert.True(lockShown == view.ShowsLock, name + ": lock");
        Assert.Equal(text, timerShown ? view.TimerText : view.CountText);
    }

    [Fact]
    public void The_slot_redraws_on_every_change_of_its_model_and_lets_go_of_a_replaced_one()
    {
        var view = Slot(BoosterType.BurnProofer);
        var model = new SelectBoosterModel { BoosterType = BoosterType.BurnProofer, IsLevelOpen = true, CountBoosters = 1, IsHaveBooster = true, IsRecommended = true, LocalizationRecommended = "Recommended" };
        view.Model = model;
        Assert.True(view.ShowsRecommended);
        Assert.False(view.ShowsSelected);

        model.IsSelected = true;
        model.CountBoosters = 4;
        // The two assignments before this are announced together by one call, and the view must
        // pick up both.
        model.SetChanged();
        Assert.True(view.ShowsSelected);
        Assert.Equal("4", view.CountText);

        view.Model = new SelectBoosterModel { BoosterType = BoosterType.BurnProofer, IsLevelOpen = true, CountBoosters = 2, IsHaveBooster = true };
        // No observer may remain on the replaced model, or its later changes would still redraw
        // this slot.
        Assert.Equal(0, model.ObserverCount);
        Assert.False(view.ShowsRecommended);
        Assert.False(view.ShowsSelected);
        Assert.Equal("2", view.CountText);
    }
}
