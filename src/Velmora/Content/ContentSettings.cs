using System.Text.Json;
using Velmora.Core;
using Velmora.Engine.Storage;

namespace Velmora.Content;

/// <summary>
/// Hosts the content services talk to. Empty hosts mean "offline": remote bundles and avatars are
/// then never fetched and the game runs from its built-in content.
/// </summary>
public sealed class ContentSettings
{
    public const string kFileName = "content_settings.json";

    /// <summary>Base of the maker's content host (bundles, bot avatars).</summary>
    public string ContentHost { get; set => field = value ?? ""; } = "";

    /// <summary>Base of the backup cloud-storage host.</summary>
    public string BackupHost { get; set => field = value ?? ""; } = "";

    /// <summary>Base of the social network's picture service.</summary>
    public string GraphHost { get; set => field = value ?? ""; } = "";

    /// <summary>Base of the cloud file storage's objects ("…/o/"), used for image packs.</summary>
    public string FileStorageHost { get; set => field = value ?? ""; } = "";

    /// <summary>Sent as "User-Agent" with cloud file downloads.</summary>
    public string UserAgent { get; set => field = value ?? "Velmora/1.0"; } = "Velmora/1.0";

    /// <summary>The settings file in a folder; defaults when it is missing, unreadable, too large or not a regular file.</summary>
    public static ContentSettings LoadFrom(string folder)
    {
        var path = Path.Combine(folder, kFileName);
        if (!File.Exists(path)) return new ContentSettings();
        try
        {
            return JsonSerializer.Deserialize<ContentSettings>(BoundedFile.ReadAllText(path, FileCaps.kSettings),
                new JsonSerializerOptions { PropertyNameCaseInsensitive = true }) ?? new ContentSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(Channel.Bundle, $"Content settings '{path}' not used ({e.Message}); the game runs from its built-in content");
            return new ContentSettings();
        }
    }
}
