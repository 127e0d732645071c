using System.Text.Json.Nodes;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Data.Save;

/// <summary>The platform realtime database and sign-in as the save's string store by path.</summary>
public sealed class PlatformRealtimeDatabase : IRealtimeDatabase
{
    private readonly Velmora.Engine.Platform.Cloud.IRealtimeDatabase _database;
    private readonly ICloudAuth _auth;

    public PlatformRealtimeDatabase(Velmora.Engine.Platform.Cloud.IRealtimeDatabase database, ICloudAuth auth)
    {
        _database = database;
        _auth = auth;
    }

    public string? SignedInUid => _auth.CurrentUser?.UserId;

    public async Task<string?> GetValueAsync(string path) => (await _database.GetAsync(path)).StringValue;

    // Stored as one string value, not as a JSON tree.
    public Task SetValueAsync(string path, string value) => _database.SetAsync(path, JsonValue.Create(value));

    public Task RemoveAsync(string path) => _database.RemoveAsync(path);

    public async Task<string?> SignInAsync(string provider, string token, string name) =>
        (await _auth.SignInWithCredentialAsync(new CloudCredential(provider, token, name))).UserId;

    public void SignOut() => _auth.SignOut();
}
