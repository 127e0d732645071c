using System.Globalization;
using System.Text;

namespace Velmora.Debug.Console;

/// <summary>
/// The text of a saved log: device, date and version, the captured lines, the screen size and the
/// input recording. Every secret it is given (the account key) is masked wherever it appears.
/// </summary>
public static class LogFile
{
    public const string kSeparator = "*******";
    public const string kTouches = "****touches****";

    /// <summary>The file's name for a moment: "dd-MM-yy_HH-mm-ss.txt".</summary>
    public static string FileName(DateTime at) => at.ToString("dd-MM-yy_HH-mm-ss", CultureInfo.InvariantCulture) + ".txt";

    public static string Compose(string device, DateTime at, string version, bool development, IEnumerable<string> lines,
        int width, int height, string recording, IEnumerable<string?> secrets)
    {
        var text = new StringBuilder();
        text.Append("Device: ").Append(device).Append('\n');
        text.Append(at.ToString("dd/MM/yyyy  HH:mm", CultureInfo.InvariantCulture)).Append('\n');
        text.Append("v ").Append(version).Append(development ? " development build" : " release build").Append('\n');
        text.Append(kSeparator).Append('\n');
        foreach (var line in lines) text.Append(line).Append('\n');
        text.Append(kSeparator).Append('\n');
        text.Append('[').Append(width.ToString(CultureInfo.InvariantCulture)).Append('_').Append(height.ToString(CultureInfo.InvariantCulture)).Append("]\n");
        text.Append(kTouches).Append('\n');
        text.Append(recording);
        var result = text.ToString();
        foreach (var secret in secrets)
            if (!string.IsNullOrEmpty(secret)) result = result.Replace(secret, Mask(secret), StringComparison.Ordinal);
        return result;
    }

    /// <summary>Enough of a key to tell two apart, never enough to use it.</summary>
    public static string Mask(string key) => key.Length <= 8 ? new string('*', key.Length) : key[..4] + new string('*', key.Length - 4);
}
