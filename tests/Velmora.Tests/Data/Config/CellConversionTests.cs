/*
 * Pins how the text of one cell becomes a typed value, mostly through the Cells helpers and once
 * through an embedded JSON record read by CellRecords. Accepted and rejected forms stand in
 * neighbouring theories that pass literal cells, without any loaded configuration. The exception
 * type is part of what is pinned: FormatException for malformed numbers, booleans and dates,
 * OverflowException for an integer out of range, and ArgumentException for a strict enumeration.
 * The lenient enumeration reports failure through its return value instead.
 */
using Velmora.Data;
using Velmora.Data.Config;

namespace Velmora.Tests.Data.Config;

public class CellConversionTests
{
    /// <summary>
    /// Surrounding blanks, a leading sign and leading zeros are allowed, and both ends of the int
    /// range must still fit.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("  -7 ", -7)]
    [InlineData("+3", 3)]
    [InlineData("007", 7)]
    [InlineData("999999999", 999999999)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    public void Integer_accepts_blanks_and_sign(string cell, int expected) => Assert.Equal(expected, Cells.Int(cell));

    /// <summary>
    /// The cell is one above int.MaxValue. It is well formed, so it must not be reported as a
    /// format error.
    /// </summary>
    [Fact]
    public void Integer_beyond_the_range_overflows() => Assert.Throws<OverflowException>(() => Cells.Int("2147483648"));

    /// <summary>
    /// Thousands separators are refused here although Float takes them. The last case is the
    /// Arabic-Indic digit one, so a digit outside ASCII does not count as a number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1.5")]
    [InlineData("1,000")]
    [InlineData("ten")]
    [InlineData("1a")]
    [InlineData("\u0661")]
    public void Integer_rejects_other_forms(string cell) => Assert.Throws<FormatException>(() => Cells.Int(cell));

    /// <summary>
    /// A comma is a thousands separator wherever it stands, never a decimal mark: "1,5" reads as
    /// 15, not 1.5.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("1,5", 15f)]
    [InlineData(" -2.25 ", -2.25f)]
    [InlineData("1e3", 1000f)]
    [InlineData("1,000.5", 1000.5f)]
    public void Float_is_invariant_with_thousands_separators(string cell, float expected) => Assert.Equal(expected, Cells.Float(cell));

    [Theory]
    [InlineData("")]
    [InlineData("1.5.2")]
    [InlineData("abc")]
    public void Float_rejects_empty_and_text(string cell) => Assert.Throws<FormatException>(() => Cells.Float(cell));

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData(" false ", false)]
    [InlineData("True", true)]
    public void Boolean_in_any_case(string cell, bool expected) => Assert.Equal(expected, Cells.Bool(cell));

    [Theory]
    [InlineData("yes")]
    [InlineData("1")]
    [InlineData("")]
    public void Boolean_rejects_other_words(string cell) => Assert.Throws<FormatException>(() => Cells.Bool(cell));

    /// <summary>
    /// Blanks and case are ignored, a number is taken as the value itself, and names joined by a
    /// comma combine into one value, here 3.
    /// </summary>
    [Theory]
    [InlineData("BurnProofer", BoosterType.BurnProofer)]
    [InlineData(" burnproofer ", BoosterType.BurnProofer)]
    [InlineData("3", (BoosterType)3)]
    [InlineData("BurnProofer, DoubleCoins", (BoosterType)3)]
    [InlineData("65536", (BoosterType)65536)]
    public void Strict_enumeration_takes_names_numbers_and_lists(string cell, BoosterType expected) =>
        Assert.Equal(expected, Cells.StrictEnum<BoosterType>(cell));

    /// <summary>
    /// Assert.Throws wants this exact type, so a derived exception would fail the test too.
    /// </summary>
    [Theory]
    [InlineData("BurnProof")]
    [InlineData("")]
    public void Strict_enumeration_rejects_unknown_names(string cell) =>
        Assert.Throws<ArgumentException>(() => Cells.StrictEnum<BoosterType>(cell));

    /// <summary>
    /// Stricter than StrictEnum about form: a leading blank or a number is refused, though case is
    /// still ignored. On failure the out value must be Ingredient.None.
    /// </summary>
    [Theory]
    [InlineData("SteakHouseSteak", true, Ingredient.SteakHouseSteak)]
    [InlineData("steakhousesteak", true, Ingredient.SteakHouseSteak)]
    [InlineData(" SteakHouseSteak", false, Ingredient.None)]
    [InlineData("2", false, Ingredient.None)]
    [InlineData("Steak House", false, Ingredient.None)]
    [InlineData("", false, Ingredient.None)]
    public void Lenient_enumeration_takes_exact_names_only(string cell, bool ok, Ingredient expected)
    {
        Assert.Equal(ok, Cells.TryLenientEnum<Ingredient>(cell, out var value));
        Assert.Equal(expected, value);
    }

    [Theory]
    [InlineData("05/17/2024", 2024, 5, 17, 0)]
    [InlineData("2024-05-17", 2024, 5, 17, 0)]
    [InlineData("2024-05-17 13:30", 2024, 5, 17, 13)]
    public void Dates_are_month_first_or_year_first(string cell, int y, int m, int d, int h) =>
        Assert.Equal(new DateTime(y, m, d, h, h == 0 ? 0 : 30, 0), Cells.Date(cell));

    /// <summary>
    /// "17/05/2024" fails because the first number is taken as the month, and there is no month 17.
    /// </summary>
    [Theory]
    [InlineData("17/05/2024")]
    [InlineData("tomorrow")]
    [InlineData("")]
    public void Dates_reject_day_first_and_words(string cell) => Assert.Throws<FormatException>(() => Cells.Date(cell));

    [Fact]
    public void Embedded_json_fills_members_by_field_name_and_rejects_broken_text()
    {
        var ad = CellRecords.Ads("{\"Name\":\"x\",\"Reward\":\"5\",\"TimeCap\":3}");
        // Reward arrives as the text "5" and must become the number 5. LimitPerLevel is absent
        // from the JSON, so the 1 is its default.
        Assert.Equal(("x", 5, 3, 1), (ad.Name, ad.Reward, ad.TimeCap, ad.LimitPerLevel));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => CellRecords.Ads("{\"Name\":"));
    }
}
