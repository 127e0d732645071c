using Velmora.Content.Localization;
using Velmora.Engine;

namespace Velmora.UI.Platform;

/// <summary>
/// The local platform services write their overlays in English, as a device's own dialogs would be in
/// the device's language; the game draws them in the player's language: a text the table knows is shown
/// as its dictionary text, any other as it came. A known text followed by a detail in brackets (the ad's
/// placement) is shown without the detail, which is for the log. Answers still go back with the service's own labels.
/// </summary>
public static class PlatformTexts
{
    private static readonly Dictionary<string, string> kKeys = new(StringComparer.Ordinal)
    {
        ["Rewarded ad"] = "platform_ad_rewarded_title",
        ["Advertisement"] = "platform_ad_title",
        ["A word from our sponsors"] = "platform_ad_sponsors",
        ["Close"] = "platform_close",
    };

    public static string Shown(EngineRuntime? runtime, string text)
    {
        int detail = text.IndexOf(" (", StringComparison.Ordinal);
        string head = detail > 0 && text.EndsWith(')') ? text[..detail] : text;
        return kKeys.TryGetValue(head, out var key) ? ScreenTexts.Get(runtime, key) : text;
    }
}
