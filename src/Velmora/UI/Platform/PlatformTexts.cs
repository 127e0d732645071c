using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Content.Localization;
using Velmora.Engine;

namespace Velmora.UI.Platform;

/// <summary>
/// The local platform services write their dialogs in English, as a device's own dialogs would come in
/// the device's language; the game draws them in the player's language. A text whose English dictionary
/// text is one of these keys' (with its places, "{0} for {1}", filled by anything) is shown as the key's text
/// in the language in use with the same values; any other text as it came. A known text followed by a detail
/// in brackets (the ad's placement) is shown without the detail, which is for the log. Answers still go back
/// with the service's own labels.
/// </summary>
public static class PlatformTexts
{
    private static readonly string[] kKeys =
    [
        "platform_ad_title", "platform_ad_rewarded_title", "platform_ad_sponsors", "platform_close",
        "platform_purchase_title", "platform_purchase_text", "platform_buy", "platform_cancel", "platform_fail",
        "platform_consent_title", "platform_consent_text", "consent_message", "platform_accept", "platform_decline",
        "platform_notifications_title", "platform_notifications_text", "platform_allow", "platform_deny",
        "platform_games_title", "platform_games_text", "platform_sign_in", "platform_achievements_title", "platform_ok",
        "platform_login_title", "platform_login_text", "platform_choose_account", "platform_continue",
        "save_lost_title", "save_lost_kept", "save_lost_left", "startup_failed_title", "startup_failed_text",
        "platform_achievement_unlocked",
    ];

    public static string Shown(EngineRuntime? runtime, string text)
    {
        int detail = text.IndexOf(" (", StringComparison.Ordinal);
        string head = detail > 0 && text.EndsWith(')') ? text[..detail] : text;
        foreach (var key in kKeys)
            if (ScreenTexts.English(runtime, key) == head) return ScreenTexts.Get(runtime, key);
        foreach (var key in kKeys)
        {
            string english = ScreenTexts.English(runtime, key);
            if (!english.Contains('{')) continue;
            var match = Pattern(english).Match(text);
            if (match.Success)
                return string.Format(CultureInfo.InvariantCulture, ScreenTexts.Get(runtime, key),
                    match.Groups.Cast<Group>().Skip(1).Select(g => (object)g.Value).ToArray());
        }
        return text;
    }

    private static Regex Pattern(string english) =>
        new("^" + string.Join("(.+?)", Regex.Split(english, @"\{\d+\}").Select(Regex.Escape)) + "$", RegexOptions.Singleline);
}
