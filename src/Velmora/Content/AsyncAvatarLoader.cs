using Velmora.Engine.Net;

namespace Velmora.Content;

/// <summary>Social-network profile pictures ("FB_" + user id), with a device copy under "Avatars".</summary>
public sealed class AsyncAvatarLoader : AvatarLoaderBase
{
    public const string kFBPrefix = "FB_";
    public const string kAvatarRequestFormat = "/{0}/picture?type=normal&width=150&height=150&access_token={1}";
    public const string kAvatarPath = "Avatars/{0}";

    /// <summary>The access token of the player's social login; empty when not logged in. Never logged.</summary>
    public Func<string> AccessToken { get; set; } = () => "";

    protected override string DeviceFolder => "Avatars";
    protected override string DefaultAvatarFolder => "Avatars/";
    protected override string Kind => "FB";

    public static string UserIdOf(string name)
    {
        var file = PrefabPathProvider.FileNameOf(name);
        int at = file.IndexOf(kFBPrefix, StringComparison.Ordinal);
        return at < 0 ? file : file[(at + kFBPrefix.Length)..];
    }

    protected override Uri? AddressOf(PrefabResult result, int attempt)
    {
        // Both the id and the token come from outside; escaped they cannot change the path or add parameters.
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, kAvatarRequestFormat,
            Uri.EscapeDataString(UserIdOf(result.Name)), Uri.EscapeDataString(AccessToken()));
        return ServiceAddresses.Join(Sources.Settings.GraphHost, path);
    }
}
