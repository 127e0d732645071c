/*
 * Checks the small static rules behind the tournament: how a range of places is read, what a place
 * pays, which entity an item names, when a period starts and ends, and how rewards are merged. It
 * also covers the texts of the table and the look of a tab. The inputs go straight into the
 * methods, with no save, clock or running game; only the tab test builds a small scene object of
 * its own.
 */
using Velmora.Data;
using Velmora.LiveOps.Tournament;

namespace Velmora.Tests.LiveOps.Tournament;

/// <summary>The small rules the tournament prices and shapes its field with.</summary>
public sealed class TournamentRulesTests
{
    /// <summary>
    /// Both ends of a range belong to it, and spaces around the numbers or a leading plus do no
    /// harm. "1-2-6" has three parts and so holds nothing, although 5 lies between 1 and 6. Null,
    /// empty and unreadable text give false and do not throw.
    /// </summary>
    [Theory]
    [InlineData(3, "3", true)]
    [InlineData(4, "3", false)]
    [InlineData(4, "4-10", true)]
    [InlineData(10, "4-10", true)]
    [InlineData(11, "4-10", false)]
    [InlineData(7, " 7 ", true)]
    [InlineData(7, " 4 - 10 ", true)]
    [InlineData(3, "+3", true)]
    [InlineData(5, "1-2-6", false)]
    [InlineData(5, "4-", false)]
    [InlineData(5, "", false)]
    [InlineData(5, null, false)]
    [InlineData(5, "five", false)]
    public void A_range_is_one_number_or_two_joined_by_a_dash_and_anything_else_holds_nothing(int number, string? range, bool holds) =>
        Assert.Equal(holds, TournamentFactory.IsInRange(number, range));

    /// <summary>
    /// Place 51 lies beyond the table of 50 and pays 0 like any other place without a prize.
    /// </summary>
    [Theory]
    [InlineData(1, 2500)]
    [InlineData(2, 1000)]
    [InlineData(3, 500)]
    [InlineData(4, 0)]
    [InlineData(50, 0)]
    [InlineData(51, 0)]
    public void The_default_prizes_pay_the_first_three_places(int place, int coins) =>
        Assert.Equal(coins, TournamentFactory.PrizeOf(new Velmora.Data.Records.TournamentInfo(), place));

    /// <summary>
    /// A misspelled item does not fail: it falls through to coins, just as "Anything" does here.
    /// </summary>
    [Theory]
    [InlineData("Gems", EntityType.Gems)]
    [InlineData("IngameDoubleCoins", EntityType.DoubleCoins)]
    [InlineData("IngameTrash", EntityType.IngameTrash)]
    [InlineData("Coins", EntityType.CoinsUSA)]
    [InlineData("Anything", EntityType.CoinsUSA)]
    public void Prize_items_name_their_entity_and_unknown_ones_pay_coins(string item, EntityType type) =>
        Assert.Equal(type, TournamentFactory.GetEntityTypeFromString(item));

    [Fact]
    public void A_day_runs_from_noon_before_to_the_next_midnight_and_equal_rewards_merge_in_order()
    {
        // Midnight belongs to the day it begins. 4 March 00:00 gives a period from 3 March 12:00
        // to 5 March 00:00, which is 36 hours.
        var (start, end) = TournamentManager.PeriodOf(new DateTime(2027, 3, 4, 0, 0, 0));
        Assert.Equal((new DateTime(2027, 3, 3, 12, 0, 0), new DateTime(2027, 3, 5)), (start, end));
        // The coins of 100 and 50 add up to 150 and keep the first position, ahead of the gems
        // that stood between them.
        var merged = TournamentManager.MergeByType([new Entity(EntityType.CoinsUSA, 100), new Entity(EntityType.Gems, 2), new Entity(EntityType.CoinsUSA, 50)]);
        Assert.Equal([(EntityType.CoinsUSA, 150), (EntityType.Gems, 2)], merged.Select(e => (e.Id, e.Count)));
    }

    /// <summary>
    /// "Bartholomew12" has 13 characters and loses its last one, while 12 characters still fit.
    /// Null becomes an empty text and does not count as cut.
    /// </summary>
    [Theory]
    [InlineData("Bartholomew12", "Bartholomew1", true)]
    [InlineData("Bartholomew1", "Bartholomew1", false)]
    [InlineData(null, "", false)]
    public void Names_longer_than_twelve_letters_are_cut(string? name, string shown, bool cut)
    {
        Assert.Equal(shown, TournamentPlaceItemView.LimitLength(name, TournamentPlaceItemView.kBotNameLength, out bool updated));
        Assert.Equal(cut, updated);
    }

    /// <summary>
    /// The last two digits decide before the last one does: 11, 12, 13 and 111 take "th", but 21
    /// and 22 follow their final digit.
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(13, "th")]
    [InlineData(21, "st")]
    [InlineData(22, "nd")]
    [InlineData(111, "th")]
    public void Places_read_with_their_english_endings(int place, string suffix) =>
        Assert.Equal(suffix, TournamentWindowMediator.GetOrdinalSuffix(place));

    [Fact]
    public void A_tab_takes_the_first_look_when_pressed_and_the_second_when_not()
    {
        var root = new Velmora.Engine.Scenes.SceneObject("Tab");
        var tab = root.AddComponent<TournamentTabButtonView>();
        tab.Background = root.AddComponent<Velmora.Engine.UI.Image>();
        tab.Label = root.AddChild("Label").AddComponent<Velmora.Engine.UI.Text>();
        var on = new Velmora.Engine.Resources.Sprite("on", new Velmora.Engine.Resources.Texture("on", 1, 1, new byte[4]));
        // Index 0 is the pressed look and index 1 the other. The missing second sprite must clear
        // the background, not leave the first one showing.
        tab.BackgroundSprites = [on, null];
        tab.LabelColors = [Velmora.Engine.Graphics.Color.White, Velmora.Engine.Graphics.Color.Black];
        tab.SetTabPressed(true);
        Assert.Same(on, tab.Background.Sprite);
        Assert.Equal(Velmora.Engine.Graphics.Color.White, tab.Label.Color);
        tab.SetTabPressed(false);
        Assert.Null(tab.Background.Sprite);
        Assert.Equal(Velmora.Engine.Graphics.Color.Black, tab.Label.Color);
        tab.SetLabelText("Cups");
        Assert.Equal("Cups", tab.Label.Value);
    }
}
