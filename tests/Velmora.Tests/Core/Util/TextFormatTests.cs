/*
 * Checks the small helpers for text, lists, enumerations, ranges and geometry, mostly as tables of
 * input and expected output. The first class covers what the player reads, such as time spans,
 * coins and counts, and the parsing of configuration text. The second covers merging, comparing,
 * shuffling and looking up values. The helpers are called directly; where chance matters, a seeded
 * Random is passed in so that results repeat.
 */
using Velmora.Core.Util;
using Velmora.Data;

namespace Velmora.Tests.Core.Util;

public sealed class TextFormatTests
{
    private static TimeSpan S(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// The formatters run while this table is built, so the theory only compares strings. TimeToMS
    /// cuts fractions (59.6 gives 59s) and lets minutes pass 59, while TimeToS turns 12.6 into 13.
    /// TimeToTotalDHM shows the two largest units that apply, and DateToHHMMSS leaves whole days
    /// out.
    /// </summary>
    public static TheoryData<string, string> Spans => new()
    {
        { DateUtils.TimeToMS(S(4 * 60 + 40)), "04m 40s" },
        { DateUtils.TimeToMS(S(75 * 60 + 5)), "75m 05s" },
        { DateUtils.TimeToMS(S(59.6)), "00m 59s" },
        { DateUtils.TimeToMS(S(3600)), "60m 00s" },
        { DateUtils.TimeToS(S(12.6)), "13s" },
        { DateUtils.TimeToS(S(125)), "125s" },
        { DateUtils.TimeToTotalDHM(S(24 * 3600)), "01d 00h" },
        { DateUtils.TimeToTotalDHM(S(23 * 3600 + 59 * 60)), "23h 59m" },
        { DateUtils.TimeToTotalDHM(S(59 * 60 + 59)), "59m 59s" },
        { DateUtils.DateToHHMMSS(new TimeSpan(1, 2, 3, 4)), "02:03:04" },
        { 3725f.ToHoursMinutesSeconds(), "01:02:05" },
    };

    [Theory]
    [MemberData(nameof(Spans))]
    public void Time_spans_read_as_the_player_sees_them(string actual, string expected) => Assert.Equal(expected, actual);

    /// <summary>
    /// The sign stays outside the grouping: -1500 gives -1 500. Three digits or fewer get no blank.
    /// </summary>
    [Theory]
    [InlineData(12345, "12 345")]
    [InlineData(999, "999")]
    [InlineData(-1500, "-1 500")]
    [InlineData(0, "0")]
    public void Coins_group_digits_by_three_with_a_blank(int coins, string expected) =>
        Assert.Equal(expected, coins.ToCoinsFormat());

    [Fact]
    public void Booster_and_minute_counts_have_their_marks() 
    {
        Assert.Equal("X3", 3.ToBoosterFormat());
        Assert.Equal("30m", 30.ToMinutesFormat());
    }

    /// <summary>
    /// The two timed kinds read the count as minutes: 90 gives 1h 30m, and an empty minute part is
    /// left out, so 120 gives 2h. The flag keeps plain minutes, 60m instead of 1h. Other kinds get
    /// grouped digits, an x in front or the bare number.
    /// </summary>
    [Theory]
    [InlineData(EntityType.UnlimitedLives, 60, false, "1h")]
    [InlineData(EntityType.UnlimitedLives, 60, true, "60m")]
    [InlineData(EntityType.LimitedBurnProofer, 90, false, "1h 30m")]
    [InlineData(EntityType.LimitedBurnProofer, 120, false, "2h")]
    [InlineData(EntityType.LimitedBurnProofer, 45, false, "45m")]
    [InlineData(EntityType.BurnProofer, 5, false, "x5")]
    [InlineData(EntityType.CoinsUSA, 12000, false, "12 000")]
    [InlineData(EntityType.CoinsStack, 5, false, "5")]
    [InlineData(EntityType.IngameTrash, 5, false, "x5")]
    [InlineData(EntityType.TwoCustomers, 2, false, "x2")]
    [InlineData(EntityType.Key, 1, false, "1")]
    public void Entity_counts_format_by_kind(EntityType type, int count, bool minutes, string expected) =>
        Assert.Equal(expected, type.GetFormatCount(count, minutes));

    /// <summary>
    /// The point is the decimal mark whatever the machine's culture; a comma only groups digits, so
    /// 1,5 reads as 15. Blanks around the number and exponents are accepted.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("1,5", 15f)]
    [InlineData(" -2e1 ", -20f)]
    public void Configuration_decimals_parse_the_same_on_every_machine(string text, float expected) =>
        Assert.Equal(expected, StringUtil.ParseFloat(text));

    [Fact]
    public void Splitting_by_markers_and_by_a_whole_separator()
    {
        // With several marked parts the last one is returned; text without the markers comes back
        // whole.
        Assert.Equal("d", StringUtil.SplitStringByStartEnd("a[b]c[d]e", "[", "]"));
        Assert.Equal("abc", StringUtil.SplitStringByStartEnd("abc", "<", ">"));
        // Four colons are two separators with nothing between them, and that empty part is kept.
        Assert.Equal(new[] { "a", "", "b" }, StringUtil.Split("a::::b", "::"));
    }
}

public sealed class CollectionUtilTests
{
    [Fact]
    public void Entities_of_one_type_merge_and_follow_the_ones_seen_once()
    {
        var list = new List<Entity> { new(EntityType.CoinsUSA, 5), new(EntityType.Gems, 1), new(EntityType.CoinsUSA, 7), new(EntityType.CoinsUSA, 2) };
        var result = EntityLists.FilterEntityList(list);
        // The three coin entries add up to 5 + 7 + 2 = 14 and move behind the gems, although coins
        // stood first in the list.
        Assert.Equal(new[] { (EntityType.Gems, 1), (EntityType.CoinsUSA, 14) }, result.Select(e => (e.Id, e.Count)));
    }

    /// <summary>
    /// Each repeat needs its own partner: aa is not within ab, which has one a. Order does not
    /// matter, and an empty list is within any.
    /// </summary>
    [Theory]
    [InlineData("aa", "ab", false)]
    [InlineData("a", "aa", true)]
    [InlineData("", "b", true)]
    [InlineData("ba", "ab", true)]
    public void Multiset_inclusion_counts_repeats(string sub, string sup, bool expected) =>
        Assert.Equal(expected, sub.ToCharArray().IsSubOf(sup.ToCharArray()));

    [Fact]
    public void One_seed_gives_one_shuffle()
    {
        var a = Enumerable.Range(0, 20).ToList();
        var b = Enumerable.Range(0, 20).ToList();
        ListUtils.Shuffle(a, new Random(42));
        ListUtils.Shuffle(b, new Random(42));
        Assert.Equal(a, b);
        // Guards against a shuffle that leaves the list as it was, which would pass the comparison
        // above.
        Assert.NotEqual(Enumerable.Range(0, 20), a);
    }

    /// <summary>
    /// Case is ignored, but a number in text form is refused, and the result is then the default
    /// value. The framework's own Enum.TryParse would accept 101.
    /// </summary>
    [Theory]
    [InlineData("coinsusa", true, EntityType.CoinsUSA)]
    [InlineData("GEMS", true, EntityType.Gems)]
    [InlineData("101", false, default(EntityType))]
    public void Enumeration_cells_parse_by_name_only(string text, bool ok, EntityType expected)
    {
        Assert.Equal(ok, EnumUtils.TryParse<EntityType>(text, out var result));
        Assert.Equal(expected, result);
    }

    [Fact]
    public void Values_order_as_unsigned_so_negative_members_come_last()
    {
        var values = EnumUtils.GetValues<EntityType>();
        // Read as unsigned, a negative value becomes a very large one, so None ends the list
        // instead of opening it.
        Assert.Equal(EntityType.None, values[^1]);
        Assert.Equal(EnumUtils.GetCount<EntityType>(), values.Length);
    }

    private sealed record R(int Min, int Max) : IRange, IRangeBase;

    private sealed record RangeSet(IEnumerable<IRange>? Ranges, IRangeBase? DefaultValue) : IRangeCollection;

    [Fact]
    public void The_first_matching_range_wins_and_the_default_covers_the_rest()
    {
        var first = new R(0, 10);
        var fallback = new R(-1, -1);
        var ranges = new RangeSet(new IRange[] { first, new R(5, 20) }, fallback);
        // 7 lies in both 0-10 and 5-20, so the order of the list decides. 99 lies in neither and
        // gets the default, whose own bounds are not checked.
        Assert.Same(first, ranges.FindRange(7));
        Assert.Same(fallback, ranges.FindRange(99));
        Assert.Null(new List<string>().GetRandom(new Random(1)));
    }

    /// <summary>
    /// Progress past the last point stays at the last factor. In the third row 0.5 lies a third of
    /// the way from 0.25 to 1, so the result is 50 + 50 / 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 0f, 1f }, new[] { 0f, 100f }, 50f)]
    [InlineData(2f, new[] { 0f, 1f }, new[] { 0f, 100f }, 100f)]
    [InlineData(0.5f, new[] { 0f, 0.25f, 1f }, new[] { 0f, 50f, 100f }, 66.666664f)]
    public void Progress_maps_through_a_piecewise_linear_curve(float progress, float[] values, float[] factors, float expected) =>
        Assert.Equal(expected, MathUtil.GetAsyncProgress(progress, values, factors), 3);

    [Fact]
    public void Geometry_edges_are_zero_and_false()
    {
        // A zero vector has no direction to project on; the result is 0, not the NaN a division by
        // its length would give.
        Assert.Equal(0f, MathUtil.Project(new System.Numerics.Vector2(3, 4), System.Numerics.Vector2.Zero));
        // A point exactly on the line does not count as left of it.
        Assert.False(MathUtil.IsLeftFromLine(new(0, 0), new(2, 2), new(1, 1)));
        Assert.True(MathUtil.IsLeftFromLine(new(0, 0), new(2, 0), new(1, 1)));
    }
}
