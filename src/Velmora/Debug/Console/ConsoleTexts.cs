using System.Globalization;
using System.Text;

namespace Velmora.Debug.Console;

/// <summary>
/// The console's texts in the player's language. Rows keep their English label as their identity (tests,
/// object names and the recording use it); what the button shows is looked up by a key made from it.
/// A row that carries a value after its name ("Rewarded NoFill: ON", "Next day (01.02.2026)") is shown
/// as its translated name with the value, itself translated when it is a word such as ON.
/// </summary>
public static class ConsoleTexts
{
    public const string kPrefix = "debug_console_";

    public const string kCapturing = "debug_console_status_capturing";
    public const string kCaptureStopped = "debug_console_status_capture_stopped";
    public const string kSaved = "debug_console_status_saved";
    public const string kUploading = "debug_console_status_uploading";
    public const string kSending = "debug_console_status_sending";
    public const string kReplaying = "debug_console_status_replaying";
    public const string kZipExtracted = "debug_console_status_zip_extracted";
    public const string kSelectLanguage = "debug_console_select_language";
    public const string kRetranslate = "debug_console_retranslate_in_place";

    private static readonly string[] kValueSeparators = [": ", " ("];

    private static readonly System.Text.RegularExpressions.Regex kNumber = new(@"\d+", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    /// <summary>"debug_console_" and the label in lower case with every run of other characters as one underscore.</summary>
    public static string KeyOf(string english)
    {
        var key = new StringBuilder(kPrefix);
        bool gap = false;
        foreach (char c in english.Trim())
        {
            if (char.IsAsciiLetterOrDigit(c))
            {
                if (gap && key.Length > kPrefix.Length) key.Append('_');
                key.Append(char.ToLowerInvariant(c));
                gap = false;
            }
            else gap = true;
        }
        return key.ToString();
    }

    /// <summary>The label as shown; the English label itself where no text is found (or no lookup is given).</summary>
    public static string Shown(string english, Func<string, string?>? lookup)
    {
        if (lookup == null) return english;
        if (Find(english, lookup) is { } whole) return whole;
        // A row that names a number ("Complete 2 level") has one text for every number, keyed with "n" in its place.
        var number = kNumber.Match(english);
        if (number.Success)
        {
            string pattern = english.Remove(number.Index, number.Length).Insert(number.Index, "n");
            if (Find(pattern, lookup) is { } numbered) return numbered.Replace("{0}", number.Value, StringComparison.Ordinal);
        }
        foreach (var separator in kValueSeparators)
        {
            int at = english.IndexOf(separator, StringComparison.Ordinal);
            if (at <= 0 || Find(english[..at], lookup) is not { } name) continue;
            string value = english[(at + separator.Length)..];
            return name + separator + (Find(value, lookup) ?? value);
        }
        return english;
    }

    /// <summary>A status text by key with its argument; the English form where the key has no text.</summary>
    public static string Format(string key, string english, Func<string, string?>? lookup, params object[] args)
    {
        string format = lookup?.Invoke(key) ?? english;
        try { return string.Format(CultureInfo.InvariantCulture, format, args); }
        catch (FormatException) { return string.Format(CultureInfo.InvariantCulture, english, args); }
    }

    private static string? Find(string english, Func<string, string?> lookup)
    {
        if (english.Length == 0) return null;
        return lookup(KeyOf(english));
    }
}
