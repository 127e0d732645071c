/*
 * Checks the packing of a moment into one int and its unpacking. The newer layout holds year,
 * month and seconds into the month; the older has no year and takes it from a reference date.
 * DecodeTime tells them apart by size: values up to kLegacyMax are old, larger ones new. Input
 * that can't be packed gives -1 and a log line.
 */
using Velmora.Core.Util;
using Velmora.Tests.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Core.Util;

public class TimeEncodingHelperTests
{
    /// <summary>
    /// Seconds may run past the end of a short month: 2678400 is 31 days, which from 1 February
    /// 2030 leads to 4 March.
    /// </summary>
    [Theory]
    [InlineData(2024, 1, 0, "2024-01-01T00:00:00")]
    [InlineData(2030, 2, 2678400, "2030-03-04T00:00:00")]
    [InlineData(2026, 12, 86399, "2026-12-01T23:59:59")]
    [InlineData(2055, 3, 0, "2055-03-01T00:00:00")]
    public void Packed_moments_decode_to_themselves(int year, int month, int seconds, string expected)
    {
        int value = TimeEncodingHelper.EncodeTimeWithYear(year, month, seconds);
        Assert.True(value > TimeEncodingHelper.kLegacyMax);
        // The reference year 2000 matches no row, so the decoded year must come from the value
        // itself.
        DateTime decoded = TimeEncodingHelper.DecodeTime(value, new DateTime(2000, 1, 1));
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), decoded);
    }

    [Fact]
    public void Smallest_value_is_the_base_plus_one_month_step()
    {
        // One month step is 4194304, more than the largest seconds value of 2678400, so seconds
        // never spill into the month.
        Assert.Equal(TimeEncodingHelper.kNewFormatBase + (1 << 22), TimeEncodingHelper.EncodeTimeWithYear(2024, 1, 0));
    }

    [Fact]
    public void Older_layout_takes_its_year_from_the_reference()
    {
        int legacy = TimeEncodingHelper.EncodeTime(3, 3600);
        Assert.InRange(legacy, 0, TimeEncodingHelper.kLegacyMax);
        Assert.Equal(new DateTime(2026, 3, 1, 1, 0, 0), TimeEncodingHelper.DecodeTime(legacy, new DateTime(2026, 1, 1)));
        Assert.Equal(TimeEncodingHelper.kLegacyMax, TimeEncodingHelper.EncodeTime(12, 2678400));
    }

    /// <summary>
    /// One line per row shows that the first failing check ends the call: the second row is wrong
    /// in year, month and seconds but reports only the month. April 2055 is within the supported
    /// years yet no longer fits an int, so March 2055 is the last usable month.
    /// </summary>
    [Theory]
    [InlineData(2026, 13, 0, "Warning for month: 13 should be month >= 1 && month <= 12")]
    [InlineData(2099, 0, -5, "Warning for month: 0 should be month >= 1 && month <= 12")]
    [InlineData(2026, 5, 2678401, "Error for seconds: 2678401 should be seconds >= 0 && seconds <= 2678400")]
    [InlineData(2026, 5, -1, "Error for seconds: -1 should be seconds >= 0 && seconds <= 2678400")]
    [InlineData(2056, 1, 0, "Year 2056 out of range for encoding (supported: 2024-2055)")]
    [InlineData(2023, 12, 0, "Year 2023 out of range for encoding (supported: 2024-2055)")]
    [InlineData(2055, 4, 0, "Time encoding overflow for year=2055 month=4 seconds=0")]
    public void Invalid_moments_fail_with_their_error_line(int year, int month, int seconds, string line)
    {
        using var log = new LogCapture();
        Assert.Equal(-1, TimeEncodingHelper.EncodeTimeWithYear(year, month, seconds));
        string logged = Assert.Single(log.Lines);
        Assert.Contains("[Exception]", logged);
        Assert.EndsWith(line, logged);
    }
}
