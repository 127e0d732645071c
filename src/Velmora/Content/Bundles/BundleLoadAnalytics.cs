using Velmora.Core.Injection;
using Velmora.Services.Analytics;

namespace Velmora.Content.Bundles;

/// <summary>
/// Reports bundle downloads to analytics: every answer ("bundle_load_responce") and every request that
/// threw ("bundle_load_error"). The reports go through the analytics facade like every other event, so
/// they wait for the back-ends, reach both of them, and are sent once per path and code (or error) a run.
/// </summary>
public sealed class BundleLoadAnalytics
{
    // The content tools load bundles with no analytics at all; they report nothing.
    [Inject(Optional = true)] private AnalyticManager? _analyticManager = null;

    public BundleLoadAnalytics() { }

    /// <param name="analytics">The facade to report to; none reports nothing.</param>
    public BundleLoadAnalytics(AnalyticManager? analytics) => _analyticManager = analytics;

    public void EventBundleLoadResponce(string path, long response, string? error) => _analyticManager?.EventBundleLoadResponce(path, response, error);

    public void EventBundleLoadError(string path, string? error) => _analyticManager?.EventBundleLoadError(path, error);
}
