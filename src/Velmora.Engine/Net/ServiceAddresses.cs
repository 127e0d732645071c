using System.Text.Json;

namespace Velmora.Engine.Net;

/// <summary>
/// Where the game's content and services live. These are settings of the app (a JSON file
/// or an options object), never constants in code; development points them at the local content host.
/// </summary>
public sealed class ServiceAddresses
{
    /// <summary>Base of the maker's content host (configuration archives, bundles, avatars).</summary>
    public string ContentHost { get; set => field = value ?? ""; } = "";

    /// <summary>Base of the backup storage host, bucket included.</summary>
    public string BackupHost { get; set => field = value ?? ""; } = "";

    /// <summary>Full address of the remote-configuration document; empty uses the settings file only.</summary>
    public string RemoteConfig { get; set => field = value ?? ""; } = "";

    /// <summary>A small page whose answer proves the internet is reachable; empty skips the probe.</summary>
    public string ReachabilityProbe { get; set => field = value ?? ""; } = "";

    /// <summary>Where the development console sends saved logs (HTTPS only); empty: the console says none is configured.</summary>
    public string LogUpload { get; set => field = value ?? ""; } = "";

    /// <summary>Page whose Date header sets the game clock.</summary>
    public string TimeSource { get; set => field = value ?? ""; } = "";

    /// <summary>
    /// Where the game clock reads its Date header: the time source when one is set, otherwise the content
    /// host, which the game talks to anyway and whose every answer carries the header. Empty when neither is set.
    /// </summary>
    public string ClockSource => Absolute(TimeSource) != null ? TimeSource : Absolute(ContentHost) != null ? ContentHost : "";

    /// <summary>Joins a base and a path such as "/velmora/json/1/packs.zip"; null when the base is unset or not http(s).</summary>
    public static Uri? Join(string baseAddress, string path)
    {
        if (string.IsNullOrWhiteSpace(baseAddress)) return null;
        if (!Uri.TryCreate(baseAddress.TrimEnd('/') + "/" + path.TrimStart('/'), UriKind.Absolute, out var uri)) return null;
        return uri.Scheme is "http" or "https" ? uri : null;
    }

    /// <summary>A full address from settings; null when unset or not http(s).</summary>
    public static Uri? Absolute(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Primary then backup address of a path, skipping unset hosts.</summary>
    public IReadOnlyList<Uri> Mirrors(string path) =>
        new[] { Join(ContentHost, path), Join(BackupHost, path) }.OfType<Uri>().ToList();

    public static ServiceAddresses Load(string path)
    {
        if (!File.Exists(path)) return new ServiceAddresses();
        return JsonSerializer.Deserialize<ServiceAddresses>(Storage.BoundedFile.ReadAllText(path, Storage.FileCaps.kSettings),
            new JsonSerializerOptions { PropertyNameCaseInsensitive = true }) ?? new ServiceAddresses();
    }
}
