using System.Text.Json;
using Velmora.Engine.Net;
using Velmora.Engine.Platform.Social;

namespace Velmora.Engine.Platform;

/// <summary>
/// Settings of the local stand-ins, read from a JSON file of the app: service addresses, the store
/// catalogue, the local accounts, device facts and ad timings. Nothing here is a constant in code.
/// </summary>
public sealed class PlatformSettings
{
    public ServiceAddresses Addresses { get; set; } = new();

    /// <summary>Remote values file used when no remote-configuration address is set.</summary>
    public string RemoteConfigFile { get; set; } = "";

    /// <summary>Store catalogue file with products and prices.</summary>
    public string StoreCatalogueFile { get; set; } = "";

    /// <summary>Cloud file storage folder; empty reads from the content host instead.</summary>
    public string FileStorageFolder { get; set; } = "";

    public SocialProfile SocialProfile { get; set; } = new("local-player", "Local", "Chef", "");

    public string PlatformAccountName { get; set; } = "local.chef";

    public int GraphicsMemoryMb { get; set; } = 2048;

    public string ApplicationVersion { get; set; } = "1.0.0";

    public double AdLengthSeconds { get; set; } = 5;

    public double AdLoadDelaySeconds { get; set; } = 0.5;

    public bool ForceOffline { get; set; }

    public static PlatformSettings Load(string path)
    {
        if (!File.Exists(path)) return new PlatformSettings();
        return JsonSerializer.Deserialize<PlatformSettings>(File.ReadAllText(path),
            new JsonSerializerOptions { PropertyNameCaseInsensitive = true }) ?? new PlatformSettings();
    }
}
