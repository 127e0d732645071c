using System.Globalization;
using System.Text.Json;
using Velmora.Core;

namespace Velmora.Data.Save;

/// <summary>
/// Access to the realtime-database copies. Every read and write is tied to the signed-in
/// identity: the account node of that identity only, and user nodes only for a record bound to
/// it or named by its account. Writes are started and remembered so disposal can wait for them.
/// </summary>
public sealed class DatabaseProxy
{
    public const string kUsers = "Users_{0}";
    public const string kAccounts = "Accounts_{0}";
    public const string kFeedbacks = "Feedbacks_{0}";

    private readonly IRealtimeDatabase _database;
    private readonly List<Task> _tasks = new();
    private readonly HashSet<string> _verifiedUserIds = new();
    private readonly object _gate = new();

    public DatabaseProxy(IRealtimeDatabase database) => _database = database;

    public static string UsersNode => string.Format(CultureInfo.InvariantCulture, kUsers, DataManager.kVersion);

    public static string AccountsNode => string.Format(CultureInfo.InvariantCulture, kAccounts, DataManager.kVersion);

    public static string FeedbacksNode => string.Format(CultureInfo.InvariantCulture, kFeedbacks, DataManager.kVersion);

    /// <summary>Where one feedback record goes: its id under the feedback node.</summary>
    public static string GetFeedbacksReference(string id) => FeedbacksNode + "/" + id;

    public string? SignedInUid => _database.SignedInUid;

    /// <summary>A record goes to the users node only while its account is the one signed in.</summary>
    public bool CanWriteUser(DataManager.User user) =>
        !user.IsLocal && user.Id != null && _database.SignedInUid != null && _database.SignedInUid == user.AuthKey;

    /// <summary>The record's cloud copy (account key left out) and its node, or null while it may not be written.</summary>
    public (string Path, string Text)? UserCopyOf(DataManager.User user) =>
        CanWriteUser(user) ? (UsersNode + "/" + user.Id, ProfileSerializer.SerializeForCloud(user)) : null;

    /// <summary>Worker-safe: starts the write of a cloud copy taken by <see cref="UserCopyOf"/>.</summary>
    public void WriteUserCopy((string Path, string Text) copy) => Track(_database.SetValueAsync(copy.Path, copy.Text));

    /// <summary>Reads the signed-in identity's account; any other key is refused.</summary>
    public async Task<DataManager.Account?> LoadAccountAsync(string authKey) =>
        ParseOrNull<DataManager.Account>(await ReadAccountTextAsync(authKey));

    /// <summary>Reads a user node named by the signed-in account (or the current record's own node).</summary>
    public async Task<DataManager.User?> LoadUserAsync(string id, DataManager.User current) =>
        ParseOrNull<DataManager.User>(await ReadUserTextAsync(id, current));

    public async Task<string?> ReadAccountTextAsync(string authKey)
    {
        if (!IsSignedInAs(authKey)) return null;
        string? text = await TrackRead(_database.GetValueAsync(AccountsNode + "/" + authKey));
        DataManager.Account? account = ParseOrNull<DataManager.Account>(text);
        if (account?.UserId != null) lock (_gate) _verifiedUserIds.Add(account.UserId);
        return text;
    }

    public async Task<string?> ReadUserTextAsync(string id, DataManager.User current)
    {
        bool allowed;
        lock (_gate) allowed = _verifiedUserIds.Contains(id);
        allowed |= id == current.Id && CanWriteUser(current);
        if (!allowed)
        {
            Log.Warning(Channel.Firebase, "Refused to read a user record not named by the signed-in account");
            return null;
        }
        return await TrackRead(_database.GetValueAsync(UsersNode + "/" + id));
    }

    public bool WriteAccount(string authKey, DataManager.Account account)
    {
        if (!IsSignedInAs(authKey)) return false;
        string text = JsonSerializer.Serialize(account, SaveJson.Options);
        Track(_database.SetValueAsync(AccountsNode + "/" + authKey, text));
        lock (_gate) if (account.UserId != null) _verifiedUserIds.Add(account.UserId);
        return true;
    }

    /// <summary>Like <see cref="WriteAccount"/>, and completes once the write is stored: true when it was.</summary>
    public async Task<bool> WriteAccountAsync(string authKey, DataManager.Account account)
    {
        if (!IsSignedInAs(authKey)) return false;
        string text = JsonSerializer.Serialize(account, SaveJson.Options);
        Task write = _database.SetValueAsync(AccountsNode + "/" + authKey, text);
        Track(write);
        try
        {
            await write;
        }
        catch (Exception e)
        {
            Log.Error(Channel.Firebase, "The account write failed: " + e.Message);
            return false;
        }
        lock (_gate) if (account.UserId != null) _verifiedUserIds.Add(account.UserId);
        return true;
    }

    /// <summary>
    /// Removes the signed-in account's node and the user nodes it names (and <paramref name="userId"/>),
    /// so nothing of the player stays in the database; true when every removal was stored.
    /// </summary>
    public async Task<bool> RemovePlayerAsync(string authKey, string? userId)
    {
        if (!IsSignedInAs(authKey)) return false;
        DataManager.Account? account = await LoadAccountAsync(authKey);
        var ids = new HashSet<string>();
        foreach (var id in new[] { userId, account?.UserId, account?.PreviousUserId })
            if (!string.IsNullOrEmpty(id)) ids.Add(id);
        bool removed = true;
        foreach (var path in ids.Select(id => UsersNode + "/" + id).Append(AccountsNode + "/" + authKey))
        {
            try
            {
                await _database.RemoveAsync(path);
            }
            catch (Exception e)
            {
                Log.Error(Channel.Firebase, "A removal from the database failed: " + e.Message);
                removed = false;
            }
        }
        return removed;
    }

    /// <summary>Signs the database identity in with a provider's account; the identity's key, or null.</summary>
    public async Task<string?> SignInAsync(string provider, string token, string name)
    {
        try
        {
            return await _database.SignInAsync(provider, token, name);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(Channel.Firebase, "The database sign-in failed: " + e.Message);
            return null;
        }
    }

    public void SignOut() => _database.SignOut();

    public Task DisposeAsync()
    {
        Task[] pending;
        lock (_gate) pending = _tasks.ToArray();
        return Task.WhenAll(pending.Select(t => t.ContinueWith(_ => { }, TaskScheduler.Default)));
    }

    public void Dispose()
    {
        lock (_gate) _tasks.RemoveAll(t => t.IsCompleted);
    }

    private bool IsSignedInAs(string? authKey)
    {
        bool ok = !string.IsNullOrEmpty(authKey) && _database.SignedInUid == authKey;
        if (!ok) Log.Warning(Channel.Firebase, "Database access refused: the key is not the signed-in identity");
        return ok;
    }

    private void Track(Task task)
    {
        lock (_gate)
        {
            _tasks.RemoveAll(t => t.IsCompleted);
            _tasks.Add(task);
        }
    }

    private async Task<string?> TrackRead(Task<string?> read)
    {
        Track(read);
        try
        {
            return await read;
        }
        catch (Exception e)
        {
            Log.Error(Channel.Firebase, e.Message);
            return null;
        }
    }

    private static T? ParseOrNull<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return DataManager.Deserialize<T>(text);
        }
        catch (JsonException e)
        {
            Log.Exception(Channel.Firebase, e);
            return null;
        }
    }
}
