using System.Globalization;
using System.Net;

namespace Velmora.Core.Consent;

/// <summary>
/// Builds the privacy and terms links of the agreement dialog. Addresses come from
/// configuration, so only absolute http or https addresses become links, and both the
/// address and the label are escaped before they enter the markup.
/// </summary>
public static class AgreementLinks
{
    public const string kPatternLink = "<u><a href='{0}'>{1}</a></u>";

    public static string Build(string? url, string label)
    {
        string safeLabel = WebUtility.HtmlEncode(label);
        if (!IsSafeAddress(url, out var uri))
        {
            Log.Warning(Channel.Config, "Agreement link dropped: not an absolute http(s) address: " + url);
            return safeLabel;
        }
        return string.Format(CultureInfo.InvariantCulture, kPatternLink, WebUtility.HtmlEncode(uri!.AbsoluteUri), safeLabel);
    }

    private static readonly System.Text.RegularExpressions.Regex kLink = new(
        "<u><a href='([^']*)'>(.*?)</a></u>", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    /// <summary>
    /// The message for a dialog that shows plain text: each link becomes "label (address)", so the player can
    /// still read where the policy lives, and the escaping of the markup is undone.
    /// </summary>
    public static string ToPlainText(string markup) =>
        WebUtility.HtmlDecode(kLink.Replace(markup, m => m.Groups[2].Value + " (" + m.Groups[1].Value + ")"));

    public static bool IsSafeAddress(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        uri = parsed;
        return true;
    }
}
