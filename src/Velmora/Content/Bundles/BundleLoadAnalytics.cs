using System.Globalization;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Content.Bundles;

/// <summary>
/// Reports bundle downloads to analytics: every answer ("bundle_load_responce") and every request that
/// threw ("bundle_load_error"), each distinct path and code, or path and error, once per run.
/// </summary>
public sealed class BundleLoadAnalytics
{
    public const string kResponseEvent = "bundle_load_responce";
    public const string kErrorEvent = "bundle_load_error";
    public const int kMaxErrorLength = 100;
    public const int kCutErrorLength = 97;

    private readonly IAppAnalytics? _analytics;
    private readonly HashSet<string> _loggedBundleEvents = new(StringComparer.Ordinal);

    /// <param name="analytics">Where events go; none counts the events without sending them.</param>
    public BundleLoadAnalytics(IAppAnalytics? analytics) => _analytics = analytics;

    public void EventBundleLoadResponce(string path, long response, string? error)
    {
        if (!_loggedBundleEvents.Add(string.Format(CultureInfo.InvariantCulture, "responce:{0}:{1}", path, response))) return;
        _analytics?.LogEvent(kResponseEvent, AnalyticsParameter.Of("path", path), AnalyticsParameter.Of("response", response),
            AnalyticsParameter.Of("error_message", TruncateForAnalytics(error)));
    }

    public void EventBundleLoadError(string path, string? error)
    {
        if (!_loggedBundleEvents.Add("error:" + path + ":" + error)) return;
        _analytics?.LogEvent(kErrorEvent, AnalyticsParameter.Of("path", path),
            AnalyticsParameter.Of("error_message", TruncateForAnalytics(error)));
    }

    /// <summary>Error texts are cut to what analytics keep: over 100 characters become 97 and "...".</summary>
    public static string TruncateForAnalytics(string? error)
    {
        if (string.IsNullOrEmpty(error)) return "";
        return error.Length > kMaxErrorLength ? error[..kCutErrorLength] + "..." : error;
    }
}
