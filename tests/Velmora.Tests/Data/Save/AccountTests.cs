/*
 * Follows a player record through linking to an account, unlinking, removal from the device and
 * loading from the cloud, using a temporary save and an in-memory database. An account entry holds
 * the id of a user record, and the record is stored separately under that id, so the tests check
 * both nodes as well as the device. Saves run asynchronously, which is why the tests pump or wait
 * on the rig's context before they look at results.
 */
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

public class AccountTests
{
    /// <summary>
    /// Gives a signed-in rig whose current record, at level 12, is linked to "acc". The database is
    /// attached before Init. Callers own the returned rig and dispose it through their own using
    /// variable.
    /// </summary>
    private static (SaveFixture rig, FakeRealtimeDatabase db, DatabaseProxy proxy) Linked()
    {
        var rig = ModelHarness.Save();
        var db = new FakeRealtimeDatabase { SignedInUid = "acc" };
        var proxy = new DatabaseProxy(db);
        rig.Data.AttachDatabase(proxy);
        rig.Init();
        rig.Data.SaveInt(DataType.Level, 12);
        rig.Data.LinkAccount("acc", rig.Data.CurrentUser, LoginAppType.Facebook);
        // Waits for a write that has happened and for no save still running; the second condition
        // alone could hold before the first save has begun.
        rig.Context.PumpUntil(() => rig.File.Writes >= 1 && !rig.Data.IsSaving());
        return (rig, db, proxy);
    }

    [Fact]
    public void Linking_the_current_record_keeps_its_slots_and_mirrors_it_under_its_id()
    {
        var (rig, db, _) = Linked();
        using var owner = rig;
        string id = rig.Data.CurrentUserId!;
        Assert.Equal(12, rig.Data.LoadInt(DataType.Level));
        // The mirrored copy is a serialized user whose slots are indexed by the numeric DataType,
        // with values kept as text.
        Assert.Equal("12", DataManager.Deserialize<DataManager.User>(db.Values[DatabaseProxy.UsersNode + "/" + id])!.Datas![(int)DataType.Level]);
    }

    [Fact]
    public void A_link_whose_save_fails_leaves_the_device_record_and_points_the_account_back_at_its_record()
    {
        var (rig, db, proxy) = Linked();
        using var owner = rig;
        string linkedId = rig.Data.CurrentUserId!;
        string accountPath = DatabaseProxy.AccountsNode + "/acc";
        // A second record for the same account, at level 3, so that 12 or 3 tells which one
        // survived.
        var other = DataManager.CreateUser("acc");
        other.Datas![(int)DataType.Level] = "3";

        // Makes the file writes fail for the whole link attempt; the counter is reset afterwards
        // so that later saves can succeed.
        rig.File.FailuresLeft = int.MaxValue;
        bool linked = rig.Context.Wait(rig.Data.LinkAccountAndSaveAsync("acc", other, LoginAppType.Facebook));
        rig.File.FailuresLeft = 0;

        Assert.False(linked);
        Assert.Equal(linkedId, rig.Data.CurrentUserId);
        Assert.Equal(12, rig.Data.LoadInt(DataType.Level));
        Assert.Equal(linkedId, rig.Context.Wait(proxy.LoadAccountAsync("acc"))!.UserId);
        // Searches the raw entry, so the rejected id may not linger in any field, a previous id
        // included.
        Assert.DoesNotContain(other.Id!, db.Values[accountPath]);
    }

    [Fact]
    public void Unlinking_keeps_the_progress_as_a_guest_and_stops_the_mirror()
    {
        var (rig, db, proxy) = Linked();
        using var owner = rig;
        // The path is taken before unlinking, so the later check reads the record that was
        // mirrored while linked.
        string path = DatabaseProxy.UsersNode + "/" + rig.Data.CurrentUserId;
        DataManager.Account account = rig.Context.Wait(proxy.LoadAccountAsync("acc"))!;

        rig.Data.UnlinkAccount(account);
        rig.Context.PumpUntil(() => !rig.Data.IsSaving());
        // Saved only after the unlink has settled. The device then holds 13 while the remote copy
        // stays at 12, which proves the mirror has stopped.
        rig.Data.SaveInt(DataType.Level, 13);
        rig.Context.Wait(rig.Data.ForceSaveAsync());

        Assert.True(rig.Data.CurrentUser.IsLocal);
        Assert.Equal(13, rig.Data.LoadInt(DataType.Level));
        Assert.Equal("12", DataManager.Deserialize<DataManager.User>(db.Values[path])!.Datas![(int)DataType.Level]);
        Assert.Contains(rig.Data.CurrentUserId!, db.Values[DatabaseProxy.AccountsNode + "/acc"]);
    }

    [Fact]
    public void Removing_device_data_leaves_the_old_record_remote_and_nothing_on_the_device()
    {
        var (rig, db, proxy) = Linked();
        using var owner = rig;
        string oldId = rig.Data.CurrentUserId!;
        rig.Preferences.Values["setting"] = "1";

        rig.Context.Wait(rig.Data.RemoveStoredDataKeepOnRemoteAsync());

        Assert.False(File.Exists(rig.File.FilePath));
        // Looks through all subfolders, so leftover files beside the main save count as a failure
        // too.
        Assert.Empty(Directory.EnumerateFiles(rig.Folder, "*", SearchOption.AllDirectories));
        Assert.Empty(rig.Preferences.Values);
        Assert.True(db.Values.ContainsKey(DatabaseProxy.UsersNode + "/" + oldId));
        DataManager.Account account = rig.Context.Wait(proxy.LoadAccountAsync("acc"))!;
        // The account now names a different record and keeps the old id as the previous one, so
        // the remote progress can still be found.
        Assert.NotEqual(oldId, account.UserId);
        Assert.Equal(oldId, account.PreviousUserId);
    }

    [Fact]
    public void Progress_choice_reads_the_account_then_its_record_through_proxies()
    {
        using var rig = ModelHarness.Save();
        var db = new FakeRealtimeDatabase { SignedInUid = "me" };
        var remote = DataManager.CreateUser("me");
        remote.Datas![(int)DataType.Level] = "40";
        // Only the user id is written, which is enough to lead from the account to its record.
        db.Values[DatabaseProxy.AccountsNode + "/me"] = "{\"UserId\":\"" + remote.Id + "\"}";
        db.Values[DatabaseProxy.UsersNode + "/" + remote.Id] = ProfileSerializer.SerializeForCloud(remote);
        rig.Data.AttachDatabase(new DatabaseProxy(db));
        rig.Init();

        DataProxy account = rig.Data.LoadAccount("me");
        // Starts as null so that an event that never fires differs from a reported failure; both
        // would fail the check below.
        bool? found = null;
        account.SUCCESS += ok => found = ok;
        rig.Context.Wait(account.Task);
        Assert.True(found);
        string userId = account.TryToGetData<DataManager.Account>(out bool accountExists)!.UserId!;
        Assert.True(accountExists);

        DataProxy user = rig.Data.LoadUser(userId);
        rig.Context.Wait(user.Task);
        Assert.Equal("40", user.TryToGetData<DataManager.User>(out bool userExists)!.Datas![(int)DataType.Level]);
        Assert.True(userExists);

        DataProxy other = rig.Data.LoadAccount("someone-else");
        rig.Context.Wait(other.Task);
        // A finished load that found nothing gives null and false, whereas asking a proxy that
        // never loaded throws.
        Assert.Null(other.TryToGetData<DataManager.Account>(out bool otherExists));
        Assert.False(otherExists);
        Assert.Equal("Data not loaded yet", Assert.Throws<InvalidOperationException>(() => new DataProxy().TryToGetData<DataManager.Account>(out _)).Message);
    }

    [Fact]
    public void Relinking_a_guest_changes_nothing()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        string? id = rig.Data.CurrentUserId;
        // Without a linked account the call must leave the guest's id as it was.
        rig.Data.RelinkNewAccountToCurrentUser();
        Assert.Equal(id, rig.Data.CurrentUserId);
    }
}
