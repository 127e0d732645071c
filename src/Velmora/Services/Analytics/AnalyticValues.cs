using System.Globalization;

namespace Velmora.Services.Analytics;

/// <summary>How the back-ends turn parameter texts and values into numbers or texts.</summary>
public static class AnalyticValues
{
    private const NumberStyles kFloatStyles = NumberStyles.Float;

    /// <summary>Commas become points; then a 32-bit integer, else a double, else the text.</summary>
    public static object ParseValue(string value)
    {
        string text = value.Replace(',', '.');
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) return i;
        if (double.TryParse(text, kFloatStyles, CultureInfo.InvariantCulture, out double d)) return d;
        return text;
    }

    /// <summary>A single-precision number of the text with commas read as points.</summary>
    public static bool TryParseNumeric(string value, out float number) =>
        float.TryParse(value.Replace(',', '.'), kFloatStyles, CultureInfo.InvariantCulture, out number);

    /// <summary>A value as a float: numbers directly, anything else read from its text; null is no number.</summary>
    public static bool TryConvertToFloat<T>(T value, out float number)
    {
        switch (value)
        {
            case null: number = 0; return false;
            case byte or short or int or long or float or double or decimal:
                number = Convert.ToSingle(value, CultureInfo.InvariantCulture);
                return true;
            default: return TryParseNumeric(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", out number);
        }
    }

    public static object ConvertValue<T>(T value) => value switch
    {
        null => "",
        byte or short or int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double or decimal => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        bool b => b,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static object ConvertValueForGameAnalytics<T>(T value) => value switch
    {
        null => "",
        byte or short or int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double or decimal => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        bool b => b ? 1 : 0,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
