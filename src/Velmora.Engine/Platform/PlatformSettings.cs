using System.Text.Json;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Net;
using Velmora.Engine.Platform.Social;

namespace Velmora.Engine.Platform;

/// <summary>
/// Settings of the local stand-ins, read from a JSON file of the app: service addresses, the store
/// catalogue, the local accounts, device facts and ad timings. Nothing here is a constant in code.
/// A null in the file counts as a value left out.
/// </summary>
public sealed class PlatformSettings
{
    public const string kFileName = "platform.json";
    public const string kDamagedSuffix = ".damaged";

    private static readonly SocialProfile kDefaultProfile = new("local-player", "Local", "Chef", "");
    private static readonly JsonSerializerOptions kJson = new() { PropertyNameCaseInsensitive = true };

    public ServiceAddresses Addresses { get; set => field = value ?? new(); } = new();

    /// <summary>Remote values file used when no remote-configuration address is set.</summary>
    public string RemoteConfigFile { get; set => field = value ?? ""; } = "";

    /// <summary>Store catalogue file with products and prices.</summary>
    public string StoreCatalogueFile { get; set => field = value ?? ""; } = "";

    /// <summary>Cloud file storage folder; empty reads from the content host instead.</summary>
    public string FileStorageFolder { get; set => field = value ?? ""; } = "";

    public SocialProfile SocialProfile { get; set => field = value ?? kDefaultProfile; } = kDefaultProfile;

    public string PlatformAccountName { get; set => field = value ?? "local.chef"; } = "local.chef";

    public int GraphicsMemoryMb { get; set; } = 2048;

    public string ApplicationVersion { get; set => field = value ?? "1.0.0"; } = "1.0.0";

    public double AdLengthSeconds { get; set; } = 5;

    public double AdLoadDelaySeconds { get; set; } = 0.5;

    public bool ForceOffline { get; set; }

    /// <summary>
    /// The player lives where ads and analytics need their privacy consent asked on a form. Elsewhere (the
    /// default: most players are not asked) no form is shown, and a first start shows the game's own
    /// agreement dialog with its policy links instead, so every new player sees the terms once.
    /// </summary>
    public bool ConsentFormRequired { get; set; }

    /// <summary>A development build: the debug console, log capture and upload exist only when this is on.</summary>
    public bool DevelopmentBuild { get; set; }

    /// <summary>
    /// The settings in a file; defaults when it is missing. A file that does not parse is reported,
    /// moved aside to "&lt;file&gt;.damaged" (so it can be looked at, and the next run starts clean)
    /// and the defaults are used: bad settings must not stop the game.
    /// </summary>
    public static PlatformSettings Load(string path)
    {
        if (!File.Exists(path)) return new PlatformSettings();
        string text;
        try
        {
            text = Storage.BoundedFile.ReadAllText(path, Storage.FileCaps.kSettings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Platform settings {path} could not be read ({e.Message}); starting with the default settings");
            return new PlatformSettings();
        }
        try
        {
            return JsonSerializer.Deserialize<PlatformSettings>(text, kJson) ?? new PlatformSettings();
        }
        catch (JsonException e)
        {
            string aside = path + kDamagedSuffix;
            string kept;
            try
            {
                File.Move(path, aside, overwrite: true);
                kept = "the file was kept as " + aside;
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                kept = $"the file could not be moved aside ({moveError.Message})";
            }
            EngineLog.Error($"Platform settings {path} are damaged ({e.Message}); {kept}; the default settings are used");
            return new PlatformSettings();
        }
    }
}
