using System.Text.Json.Serialization;

namespace Velmora.Services.Login;

/// <summary>
/// The social account as the save record keeps it. The access token is a credential: it is held here in
/// memory only and written empty, since the record is copied to the cloud; the network's own credential
/// store keeps it between runs. A token an older record still carries is read.
/// </summary>
public sealed class FacebookManagerModel
{
    [JsonPropertyName("AccessToken")] public string AccessToken { get; set; } = "";

    [JsonPropertyName("Id")] public string Id { get; set; } = "";

    /// <summary>What goes into the record: the user id and no token.</summary>
    public FacebookManagerModel ForSave() => new() { Id = Id };
}

/// <summary>The signed-in social account: the network's user id (the account key) and the first and last name.</summary>
public sealed record LoginFacebookUserData(string AuthKey, string Name);
