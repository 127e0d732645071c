using System.Globalization;

namespace Velmora.Engine.Net;

/// <summary>The path shapes on the content hosts; only the hosts themselves are settings.</summary>
public static class ContentPaths
{
    public const string kConfigArchiveFormat = "/velmora/json/{0}/{1}.zip";
    public const string kBundleFormat = "/velmora/AddressableAssets/Android/{0}/{1}";

    public static string ConfigArchive(string version, string fileName) =>
        string.Format(CultureInfo.InvariantCulture, kConfigArchiveFormat, Uri.EscapeDataString(version), Uri.EscapeDataString(fileName));

    public static string Bundle(string version, string bundleName) =>
        string.Format(CultureInfo.InvariantCulture, kBundleFormat, Uri.EscapeDataString(version), Uri.EscapeDataString(bundleName));
}
