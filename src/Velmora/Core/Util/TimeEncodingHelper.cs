using System.Globalization;

namespace Velmora.Core.Util;

/// <summary>
/// Packs an expiry moment into one 32-bit inventory count: year since 2024, month and seconds
/// since the first of that month. Values up to <see cref="kLegacyMax"/> are the older layout
/// without a year (read against a reference date); only the layout with a year is written.
/// </summary>
public static class TimeEncodingHelper
{
    public const int kBaseYear = 2024;
    public const int kYearBits = 5;
    public const int kYearMask = 31;
    public const int kYearShift = 26;
    public const int kMonthShift = 22;
    public const int kMonthMask = 15;
    public const int kSecondsMask = 4194303;
    public const int kMaxSecondsInMonth = 2678400;
    public const int kLegacyMax = 53010048;
    public const int kNewFormatBase = 53010049;

    public static int EncodeTimeWithYear(int year, int month, int seconds)
    {
        if (!CheckMonthAndSeconds(month, seconds)) return -1;
        int maxYear = kBaseYear + kYearMask;
        if (year < kBaseYear || year > maxYear)
        {
            Log.Error(Channel.Exception, string.Format(CultureInfo.InvariantCulture,
                "Year {0} out of range for encoding (supported: {1}-{2})", year, kBaseYear, maxYear));
            return -1;
        }
        int value = unchecked(kNewFormatBase + ((year - kBaseYear) << kYearShift) + (month << kMonthShift) + seconds);
        if (value < 0)
        {
            Log.Error(Channel.Exception, string.Format(CultureInfo.InvariantCulture,
                "Time encoding overflow for year={0} month={1} seconds={2}", year, month, seconds));
            return -1;
        }
        return value;
    }

    public static int EncodeTime(int month, int seconds)
    {
        if (!CheckMonthAndSeconds(month, seconds)) return -1;
        return seconds | (month << kMonthShift);
    }

    /// <summary>The moment a packed value stands for; <paramref name="from"/> supplies the year of an older value.</summary>
    public static DateTime DecodeTime(int encodedValue, DateTime from)
    {
        if (encodedValue > kLegacyMax)
        {
            int v = encodedValue - kNewFormatBase;
            int year = kBaseYear + (v >> kYearShift);
            int month = (v >> kMonthShift) & kMonthMask;
            int seconds = v & kSecondsMask;
            return new DateTime(year, 1, 1, 0, 0, 0, from.Kind).AddMonths(month - 1).AddSeconds(seconds);
        }
        int legacyMonth = (encodedValue >> kMonthShift) & kMonthMask;
        int legacySeconds = encodedValue & kSecondsMask;
        return from.AddMonths(legacyMonth - from.Month).AddSeconds(legacySeconds);
    }

    private static bool CheckMonthAndSeconds(int month, int seconds)
    {
        if (month < 1 || month > 12)
        {
            Log.Error(Channel.Exception, string.Format(CultureInfo.InvariantCulture,
                "Warning for month: {0} should be month >= 1 && month <= 12", month));
            return false;
        }
        if (seconds < 0 || seconds > kMaxSecondsInMonth)
        {
            Log.Error(Channel.Exception, string.Format(CultureInfo.InvariantCulture,
                "Error for seconds: {0} should be seconds >= 0 && seconds <= {1}", seconds, kMaxSecondsInMonth));
            return false;
        }
        return true;
    }
}
