using Velmora.Core;

namespace Velmora.Data.Save;

/// <summary>
/// Binds the record to a signed-in account and back: the account node says which record is the
/// account's and which one was before. The nodes are in the realtime database the save copies a
/// linked record to; without one, reads find nothing and writes go nowhere.
/// </summary>
internal sealed class AccountBinding
{
    // The device's own name stays on the device; accounts only need to tell that a device wrote them.
    public const string kDeviceLabel = "desktop";

    private readonly RecordStore _records;
    private readonly RecordSaver _saver;

    public AccountBinding(RecordStore records, RecordSaver saver)
    {
        _records = records;
        _saver = saver;
    }

    private DatabaseProxy? Database => _saver.Database;

    /// <summary>Reads the signed-in account's node; a key that is not the signed-in one finds nothing.</summary>
    public DataProxy LoadAccount(string authKey) =>
        DataProxy.Start(Database?.ReadAccountTextAsync(authKey) ?? Task.FromResult<string?>(null));

    /// <summary>Reads a user record that the signed-in account names.</summary>
    public DataProxy LoadUser(string id) =>
        DataProxy.Start(Database?.ReadUserTextAsync(id, _records.Current) ?? Task.FromResult<string?>(null));

    /// <summary>Binds a record (the given one, or a new one) to the signed-in account and saves it at once.</summary>
    public void Link(string newAuthKey, DataManager.User? user, LoginAppType type)
    {
        user ??= RecordStore.CreateUser(newAuthKey);
        RecordStore.WidenSlots(user);
        RecordStore.GiveIdIfMissing(user, "the linked account");
        _records.Take(user);
        user.AuthKey = newAuthKey;
        var account = new DataManager.Account { DeviceName = kDeviceLabel, UserId = user.Id, PreviousUserId = user.Id, LastUpdateTime = _records.DeviceLocalNow() };
        _records.SaveInt(DataType.AuthorizationType, (int)type);
        Database?.WriteAccount(newAuthKey, account);
        _saver.SaveUpdate();
    }

    /// <summary>
    /// The link of a confirmed choice, done so a failure loses nothing: the account node is written and
    /// stored first, then the chosen record becomes the current one and is saved, and only then does this
    /// end with true. When a step fails the device's record is put back as it was and false is returned.
    /// </summary>
    public async Task<bool> LinkAndSaveAsync(string newAuthKey, DataManager.User? user, LoginAppType type)
    {
        DataManager.User previous = _records.Current;
        string? previousKey = previous.AuthKey;
        int previousType = _records.LoadInt(DataType.AuthorizationType);
        user ??= RecordStore.CreateUser(newAuthKey);
        RecordStore.WidenSlots(user);
        RecordStore.GiveIdIfMissing(user, "the linked account");
        var account = new DataManager.Account { DeviceName = kDeviceLabel, UserId = user.Id, PreviousUserId = user.Id, LastUpdateTime = _records.DeviceLocalNow() };
        // The account's node as it was, so a failed save can point the account back at its old record.
        DataManager.Account? previousAccount = Database != null ? await Database.LoadAccountAsync(newAuthKey) : null;
        if (Database != null && !await Database.WriteAccountAsync(newAuthKey, account))
        {
            Log.Error(Channel.Firebase, "Linking stopped: the account could not be written; the device keeps its record");
            return false;
        }
        _records.Take(user);
        user.AuthKey = newAuthKey;
        _records.SaveInt(DataType.AuthorizationType, (int)type);
        await _saver.ForceSaveAsync();
        if (!_saver.IsSaveFailing) return true;
        Log.Error(Channel.Core, "Linking stopped: the chosen record could not be saved; the device keeps its record");
        _records.Take(previous);
        previous.AuthKey = previousKey;
        _records.SaveInt(DataType.AuthorizationType, previousType);
        if (previousAccount != null && Database != null && !await Database.WriteAccountAsync(newAuthKey, previousAccount))
            Log.Error(Channel.Firebase, "The account could not be pointed back at its earlier record");
        return false;
    }

    /// <summary>Turns the current record back into a guest record, keeping its slots.</summary>
    public void Unlink(DataManager.Account account)
    {
        DataManager.User user = _records.Current;
        account.LastUpdateTime = _records.DeviceLocalNow();
        account.PreviousUserId = user.Id;
        if (user.AuthKey != null) Database?.WriteAccount(user.AuthKey, account);
        user.AuthKey = null;
        user.LastUpdatedTime = _records.DeviceLocalNow();
        _saver.SaveUpdate();
    }

    /// <summary>Gives the linked account a fresh record; the old one stays in the users node.</summary>
    public void RelinkNew()
    {
        DataManager.User current = _records.Current;
        if (string.IsNullOrEmpty(current.AuthKey)) return;
        DataManager.User fresh = RecordStore.CreateUser(current.AuthKey);
        var account = new DataManager.Account { DeviceName = kDeviceLabel, UserId = fresh.Id, PreviousUserId = current.Id, LastUpdateTime = _records.DeviceLocalNow() };
        _records.Replace(fresh);
        try
        {
            Database?.WriteAccount(fresh.AuthKey!, account);
        }
        catch (ArgumentException e)
        {
            Log.Error(Channel.Firebase, "Unable to clean and replace account with _database.AccountsRef with message: " + e.Message);
        }
        _saver.SaveUpdate();
    }
}
