using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Engine.Net;

/// <summary>
/// The path shapes on the content hosts; only the hosts themselves are settings. Version tokens and
/// names come from remote configuration, so they must be plain names before they become path segments.
/// </summary>
public static partial class ContentPaths
{
    public const string kConfigArchiveFormat = "/velmora/json/{0}/{1}.zip";
    public const string kBundleFormat = "/velmora/AddressableAssets/Android/{0}/{1}";

    /// <summary>A version token or file name that may stand in a path: letters, digits, '.', '_', '-', not "." or "..".</summary>
    public static bool IsSafeSegment(string? value) =>
        value != null && value != "." && value != ".." && SegmentRule().IsMatch(value);

    /// <summary>The archive path of a configuration file; throws <see cref="ArgumentException"/> for an unsafe token or name.</summary>
    public static string ConfigArchive(string version, string fileName) =>
        string.Format(CultureInfo.InvariantCulture, kConfigArchiveFormat, Checked(version), Checked(fileName));

    public static string Bundle(string version, string bundleName) =>
        string.Format(CultureInfo.InvariantCulture, kBundleFormat, Checked(version), Checked(bundleName));

    private static string Checked(string value) =>
        IsSafeSegment(value) ? value : throw new ArgumentException("Not a plain path segment: " + value, nameof(value));

    [GeneratedRegex("^[A-Za-z0-9._-]{1,64}$")]
    private static partial Regex SegmentRule();
}
