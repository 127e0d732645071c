/*
 * Supplies the address, folders and log label that the base class needs for bot pictures; the base
 * runs the attempts, decodes the reply and handles the fallbacks.
 */
using Velmora.Engine.Net;

namespace Velmora.Content;

/// <summary>Tournament bot avatars ("Avatar_" + name): file host first, then the backup host; copy under "Sprites".</summary>
public sealed class AsyncBotAvatarLoader : AvatarLoaderBase
{
    public const string kBotAvatarPrefix = "Avatar_";
    public const string kCloudConfigUrl = "/AddressableAssets/Android/velmora/avatars/{0}.png";
    public const string kBackupUrl = "/oskirra/AddressableAssets/Android/velmora/avatars/{0}.png";
    public const string kAvatarPath = "Sprites/{0}";

    protected override string DeviceFolder => "Sprites";
    protected override string DefaultAvatarFolder => "Sprites/";
    protected override string Kind => "bot";

    /// <summary>
    /// Strips the folder and the prefix wherever they occur, so "Sprites/Avatar_Max" gives "Max".
    /// </summary>
    public static string BotNameOf(string name) => name.Replace("Sprites/", "").Replace(kBotAvatarPrefix, "");

    protected override Uri? AddressOf(PrefabResult result, int attempt)
    {
        var bot = Uri.EscapeDataString(BotNameOf(result.Name));
        // The base makes up to three attempts, so 0 asks the content host, and 1 and 2 ask the
        // backup host.
        return attempt == 0
            ? ServiceAddresses.Join(Sources.Settings.ContentHost, string.Format(System.Globalization.CultureInfo.InvariantCulture, kCloudConfigUrl, bot))
            : ServiceAddresses.Join(Sources.Settings.BackupHost, string.Format(System.Globalization.CultureInfo.InvariantCulture, kBackupUrl, bot));
    }
}
