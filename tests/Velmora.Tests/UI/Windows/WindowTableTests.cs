/*
 * Pins the static data of the UI: the window registration table, the numeric identifiers and the
 * template paths of HUDs and hints. Nothing is opened; each test compares a lookup with a literal,
 * so a deliberate change to the data needs the matching change here.
 */
using Velmora.Tests.UI.Hints;
using Velmora.UI.Hints;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

public sealed class WindowTableTests
{
    [Theory]
    [InlineData(WindowRegistrant.WindowManager, WindowKind.Window, 7)]
    [InlineData(WindowRegistrant.WindowManager, WindowKind.Popup, 50)]
    [InlineData(WindowRegistrant.Lobby, WindowKind.Window, 1)]
    [InlineData(WindowRegistrant.Restaurant, WindowKind.Popup, 16)]
    public void The_registration_table_splits_as_the_features_register(WindowRegistrant registrant, WindowKind kind, int count)
    {
        // A row counts only if both registrant and kind match, so adding, removing or moving a row
        // changes one of these totals.
        Assert.Equal(count, WindowPopUpInfo.All.Count(i => i.Registrant == registrant && i.Kind == kind));
    }

    /// <summary>
    /// Samples spread over the range catch an identifier inserted in the middle: one added before
    /// LobbyWindow without an explicit value would shift it from 84 to 85.
    /// </summary>
    [Theory]
    [InlineData(WindowPopUp.None, -1)]
    [InlineData(WindowPopUp.LevelStartPopup, 0)]
    [InlineData(WindowPopUp.ShopWindow, 13)]
    [InlineData(WindowPopUp.DailyAchievementsPopup, 35)]
    [InlineData(WindowPopUp.RestaurantAdsOfferPopup, 83)]
    [InlineData(WindowPopUp.LobbyWindow, 84)]
    [InlineData(WindowPopUp.BigPrizeDealPopup, 108)]
    public void Identifier_values_are_fixed(WindowPopUp id, int value) => Assert.Equal(value, (int)id);

    /// <summary>
    /// Find answers null for an identifier without a row, so callers have to handle that case.
    /// </summary>
    [Theory]
    [InlineData(WindowPopUp.DailyAchievementsPopup)]
    [InlineData(WindowPopUp.WelcomeBackPopup2)]
    [InlineData(WindowPopUp.WelcomeBackPopup1)]
    [InlineData(WindowPopUp.GiftCollectPopup)]
    // Only the key of the welcome-back gift's pending event: the gift opens in the rewards window.
    [InlineData(WindowPopUp.WelcomeBackGiftPopup)]
    public void Identifiers_without_a_mediator_are_absent_from_the_table(WindowPopUp id) => Assert.Null(WindowPopUpInfo.Find(id));

    /// <summary>
    /// These templates cannot be derived from the identifier, for example SecondChancePopup uses
    /// LevelGoalFailed, so the table has to spell them out.
    /// </summary>
    [Theory]
    [InlineData(WindowPopUp.SecondChancePopup, "LevelGoalFailed", "SecondChancePopupMediator")]
    [InlineData(WindowPopUp.SeasonPassRewardPopup, "BonusBankReward", "SeasonPassRewardPopupMediator")]
    [InlineData(WindowPopUp.NotEnoughSpaceWindow, "NotEnoughSpaceInfoView", "NotEnoughSpaceInfoMediator")]
    public void Rows_name_their_mediator_and_template(WindowPopUp id, string template, string mediator)
    {
        var row = WindowPopUpInfo.Find(id)!;
        Assert.Equal(template, row.Template);
        Assert.Equal(mediator, row.Mediator);
    }

    [Fact]
    public void Huds_and_hints_have_their_template_names()
    {
        Assert.Equal("Huds/Level", HudManager.PathOf(typeof(LevelHudMediator)));
        Assert.Equal("Huds/Clouds", HudManager.PathOf(typeof(CloudsHudMediator)));
        Assert.Equal(13, Enum.GetValues<HintType>().Length);
        // kPath is a format string whose placeholder receives the enum member's name, so renaming
        // a hint also changes the path it loads.
        Assert.Equal("Hints/GoldenSeasonPassHint", string.Format(HintManager.kPath, HintType.GoldenSeasonPassHint));
    }
}
