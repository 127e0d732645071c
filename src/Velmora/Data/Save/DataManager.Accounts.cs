using Velmora.Core;

namespace Velmora.Data.Save;

public sealed partial class DataManager
{
    // The device's own name stays on the device; accounts only need to tell that a device wrote them.
    public const string kDeviceLabel = "desktop";

    /// <summary>Reads the signed-in account's node; a key that is not the signed-in one finds nothing.</summary>
    public DataProxy LoadAccount(string authKey) =>
        DataProxy.Start(_database?.ReadAccountTextAsync(authKey) ?? Task.FromResult<string?>(null));

    /// <summary>Reads a user record that the signed-in account names.</summary>
    public DataProxy LoadUser(string id) =>
        DataProxy.Start(_database?.ReadUserTextAsync(id, _user) ?? Task.FromResult<string?>(null));

    /// <summary>Binds a record (the given one, or a new one) to the signed-in account and saves it at once.</summary>
    public void LinkAccount(string newAuthKey, User? user, LoginAppType type)
    {
        user ??= CreateUser(newAuthKey);
        WidenSlots(user);
        GiveIdIfMissing(user, "the linked account");
        _user = user;
        _user.AuthKey = newAuthKey;
        _isLoaded = true;
        var account = new Account { DeviceName = kDeviceLabel, UserId = _user.Id, PreviousUserId = _user.Id, LastUpdateTime = DeviceLocalNow() };
        SaveInt(DataType.AuthorizationType, (int)type);
        _database?.WriteAccount(newAuthKey, account);
        SaveUpdate();
    }

    /// <summary>Turns the current record back into a guest record, keeping its slots.</summary>
    public void UnlinkAccount(Account account)
    {
        account.LastUpdateTime = DeviceLocalNow();
        account.PreviousUserId = _user.Id;
        if (_user.AuthKey != null) _database?.WriteAccount(_user.AuthKey, account);
        _user.AuthKey = null;
        _user.LastUpdatedTime = DeviceLocalNow();
        SaveUpdate();
    }

    /// <summary>Gives the linked account a fresh record; the old one stays in the users node.</summary>
    public void RelinkNewAccountToCurrentUser()
    {
        if (string.IsNullOrEmpty(_user.AuthKey)) return;
        User fresh = CreateUser(_user.AuthKey);
        var account = new Account { DeviceName = kDeviceLabel, UserId = fresh.Id, PreviousUserId = _user.Id, LastUpdateTime = DeviceLocalNow() };
        _user = fresh;
        try
        {
            _database?.WriteAccount(fresh.AuthKey!, account);
        }
        catch (ArgumentException e)
        {
            Log.Error(Channel.Firebase, "Unable to clean and replace account with _database.AccountsRef with message: " + e.Message);
        }
        SaveUpdate();
    }

    /// <summary>Removes everything this game stored on the device; a linked player's progress stays remote.</summary>
    public async Task RemoveStoredDataKeepOnRemoteAsync()
    {
        _isDeleting = true;
        RelinkNewAccountToCurrentUser();
        if (_pendingCloudBackupTask is { IsCompleted: false })
        {
            try
            {
                await _pendingCloudBackupTask;
            }
            catch (Exception e)
            {
                Log.Exception(Channel.Core, e);
            }
        }
        if (_cloudSaveManager != null) await _cloudSaveManager.DeleteCloudSaveAsync();
        await DisposeAsync();
        await ClearAsync(_preferences, _file);
    }

    /// <summary>
    /// Deletes the preferences and the game's own files. Only the record file, its copies and
    /// files inside the folder that holds them are touched; links are not followed out of it.
    /// </summary>
    public static async Task ClearAsync(IPreferencesStore preferences, ISaveFile file)
    {
        try
        {
            preferences.DeleteAll();
            await Task.Run(() =>
            {
                file.Delete();
                if (file is SaveFile saveFile) SaveFolderCleaner.DeleteFilesInside(saveFile.Folder);
            });
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Storage, e);
        }
    }
}
