/*
 * Stands in for the games service with a dictionary of saved games; Store and Stored turn records
 * into UTF-8 bytes and back under the name CloudSaveManager uses.
 */
using System.Text;
using Velmora.Data.Save;

namespace Velmora.Tests.Data.Save;

public sealed class FakeGamesService : IGamesService
{
    public readonly Dictionary<string, byte[]> Saved = new();
    public bool IsSignedIn { get; set; }
    public bool FailWrites { get; set; }
    public int WriteAttempts;
    public TaskCompletionSource<bool>? HoldWrite;

    public event Action<bool>? ON_AUTHENTICATION_COMPLETE;

    public void SignIn()
    {
        // Set before the event, so handlers that check it see the signed-in state.
        IsSignedIn = true;
        ON_AUTHENTICATION_COMPLETE?.Invoke(true);
    }

    /// <summary>
    /// An unknown name gives success with null data, which means "nothing stored" and not a failed
    /// load.
    /// </summary>
    public Task<(bool ok, byte[]? data)> LoadSavedGameAsync(string name) =>
        Task.FromResult((true, Saved.TryGetValue(name, out byte[]? d) ? d : null));

    public async Task<bool> SaveSavedGameAsync(string name, byte[] data)
    {
        // Counted before the hold and the failure check, so held and refused attempts count too.
        WriteAttempts++;
        if (HoldWrite != null) await HoldWrite.Task;
        if (FailWrites) return false;
        Saved[name] = data;
        return true;
    }

    public Task<bool> DeleteSavedGameAsync(string name) => Task.FromResult(Saved.Remove(name));

    public DataManager.User? Stored() =>
        Saved.TryGetValue(CloudSaveManager.kCloudSaveFilename, out byte[]? d) ? DataManager.Deserialize<DataManager.User>(Encoding.UTF8.GetString(d)) : null;

    public void Store(DataManager.User user) => Saved[CloudSaveManager.kCloudSaveFilename] = Encoding.UTF8.GetBytes(ProfileSerializer.Serialize(user));
}
