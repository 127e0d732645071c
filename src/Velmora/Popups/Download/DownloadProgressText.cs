using System.Globalization;

namespace Velmora.Popups.Download;

/// <summary>The "current of total megabytes" line both download popups show under their bar.</summary>
public static class DownloadProgressText
{
    public const string kFormat = "{0:F2}mb / {1:F2}mb";

    public static string Of(float currentMB, float targetMB) => string.Format(CultureInfo.InvariantCulture, kFormat, currentMB, targetMB);
}
