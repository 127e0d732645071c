/*
 * Checks the limits on where save data may go and what clearing may delete. The account key must
 * stay out of the log and the cloud copy, DatabaseProxy must touch only nodes of the signed-in
 * identity, and SaveFolderCleaner must stay inside the game folder. Tests that need an existing
 * record write it, or attach the database, before rig.Init, because Init is what loads the data.
 * The clearing tests work on real temporary folders and remove them in a finally block.
 */
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

public class SafeFormTests
{
    /// <summary>
    /// Gives the record a real time in place of the DateTime.MinValue that CreateUser sets.
    /// </summary>
    private static DataManager.User Linked(string key)
    {
        var user = DataManager.CreateUser(key);
        user.LastUpdatedTime = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        return user;
    }

    [Fact]
    public void Account_key_is_logged_masked()
    {
        using var rig = ModelHarness.Save();
        const string key = "Zq8fLk2mP0wXy7Tr";
        File.WriteAllText(rig.File.FilePath, ProfileSerializer.Serialize(Linked(key)));
        using var log = new LogCapture();

        rig.Init();

        // Single fails on no match as well as on two, so the line must appear exactly once. Its
        // first four key characters, Zq8f, may show.
        string line = Assert.Single(log.Lines, l => l.Contains("Init from server ", StringComparison.Ordinal));
        Assert.DoesNotContain(key, line);
        Assert.Contains("Zq8f", line);
        // Looks through the whole captured log, so a key printed by some other step of Init fails
        // the test too.
        Assert.DoesNotContain(log.Lines, l => l.Contains(key, StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows cover a matching identity, a different one, and nobody signed in. Only the first
    /// may write the node and mark the record as saved to Firebase.
    /// </summary>
    [Theory]
    [InlineData("acc-1", "acc-1", true)]
    [InlineData("acc-1", "someone-else", false)]
    [InlineData("acc-1", null, false)]
    public void Users_node_is_written_only_for_the_signed_in_identity_and_without_the_key(string key, string? signedIn, bool written)
    {
        using var rig = ModelHarness.Save();
        File.WriteAllText(rig.File.FilePath, ProfileSerializer.Serialize(Linked(key)));
        var db = new FakeRealtimeDatabase { SignedInUid = signedIn };
        rig.Data.AttachDatabase(new DatabaseProxy(db));
        rig.Init();

        rig.Context.Wait(rig.Data.ForceSaveAsync());

        string path = DatabaseProxy.UsersNode + "/" + rig.Data.CurrentUserId;
        Assert.Equal("Users_9", DatabaseProxy.UsersNode);
        Assert.Equal(written, db.Values.ContainsKey(path));
        Assert.Equal(written ? CloudSaveSource.Firebase : CloudSaveSource.None, rig.Data.CurrentUser.CloudSaveSource);
        if (written)
        {
            Assert.DoesNotContain(key, db.Values[path]);
            Assert.Equal(rig.Data.CurrentUserId, DataManager.Deserialize<DataManager.User>(db.Values[path])!.Id);
        }
        Assert.Contains(key, File.ReadAllText(rig.File.FilePath)); // the device keeps its own key
    }

    [Fact]
    public void Account_nodes_are_read_and_written_only_for_the_signed_in_key()
    {
        using var rig = ModelHarness.Save();
        var db = new FakeRealtimeDatabase { SignedInUid = "me" };
        // These values go straight into the fake database, past the proxy, so the null results
        // below mean that the proxy refused and not that the data was absent.
        db.Values[DatabaseProxy.AccountsNode + "/other"] = "{\"UserId\":\"victim-record\"}";
        db.Values[DatabaseProxy.UsersNode + "/victim-record"] = ProfileSerializer.Serialize(Linked("other"));
        var proxy = new DatabaseProxy(db);
        rig.Data.AttachDatabase(proxy);
        rig.Init();

        Assert.Null(rig.Context.Wait(proxy.LoadAccountAsync("other")));
        Assert.Null(rig.Context.Wait(proxy.LoadUserAsync("victim-record", rig.Data.CurrentUser)));
        Assert.False(proxy.WriteAccount("other", new DataManager.Account { UserId = "x" }));

        // The key equals SignedInUid, so this write passes where the one for "other" returned
        // false.
        rig.Data.LinkAccount("me", null, LoginAppType.Google);
        Assert.True(db.Values.ContainsKey(DatabaseProxy.AccountsNode + "/me"));
        DataManager.Account mine = rig.Context.Wait(proxy.LoadAccountAsync("me"))!;
        Assert.Equal(rig.Data.CurrentUserId, mine.UserId);
        // On this first link the previous user id is filled with the current one and not left
        // null.
        Assert.Equal(mine.UserId, mine.PreviousUserId);
        Assert.Equal(DataManager.kDeviceLabel, mine.DeviceName);
        Assert.Equal((int)LoginAppType.Google, rig.Data.LoadInt(DataType.AuthorizationType));
    }

    [Fact]
    public void Clearing_deletes_only_inside_the_game_folder_and_never_through_links()
    {
        string parent = Path.Combine(Path.GetTempPath(), "velmora-clear-" + Guid.NewGuid().ToString("N"));
        string gameFolder = Path.Combine(parent, "game");
        string outside = Path.Combine(parent, "outside");
        Directory.CreateDirectory(Path.Combine(gameFolder, "cache", "deep"));
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "keep.txt"), "mine");
        File.WriteAllText(Path.Combine(parent, "sibling.txt"), "mine");
        File.WriteAllText(Path.Combine(gameFolder, "cache", "deep", "bundle.zip"), "x");
        File.WriteAllText(Path.Combine(gameFolder, "noext"), "x");
        Directory.CreateSymbolicLink(Path.Combine(gameFolder, "escape"), outside);
        try
        {
            using var rig = ModelHarness.Save(gameFolder);
            rig.Init();
            // Puts a real record into the folder, so clearing has the save file itself to remove
            // besides the planted files.
            rig.Context.Wait(rig.Data.ForceSaveAsync());
            rig.Preferences.Values["anything"] = "1";

            rig.Context.Wait(DataManager.ClearAsync(rig.Preferences, rig.File.Inner));

            Assert.Empty(Directory.EnumerateFiles(gameFolder, "*", SearchOption.AllDirectories));
            // Directory.Exists follows a link, and its target still exists, so false here means
            // that the link itself was removed.
            Assert.False(Directory.Exists(Path.Combine(gameFolder, "escape")));
            Assert.True(File.Exists(Path.Combine(outside, "keep.txt")));
            Assert.True(File.Exists(Path.Combine(parent, "sibling.txt")));
            Assert.Empty(rig.Preferences.Values);
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    [Fact]
    public void Clearing_keeps_the_lock_the_running_game_holds_on_the_folder()
    {
        string gameFolder = Path.Combine(Path.GetTempPath(), "velmora-clear-" + Guid.NewGuid().ToString("N"));
        var folder = new Velmora.Engine.Storage.DataFolder(gameFolder);
        File.WriteAllText(folder.GetFilePath("old.txt"), "x");
        try
        {
            using var held = Velmora.Engine.Storage.DataFolderLock.TryTake(folder, out _);

            // The count is 1 because only old.txt was deleted; the lock file is neither removed
            // nor counted.
            Assert.Equal(1, SaveFolderCleaner.DeleteFilesInside(gameFolder));

            Assert.True(File.Exists(folder.GetFilePath(Velmora.Engine.Storage.DataFolderLock.kFileName)));
            // A second take must still give null. If the lock file were deleted while held, some
            // systems would let another process create and lock a new one.
            Assert.Null(Velmora.Engine.Storage.DataFolderLock.TryTake(folder, out _));
        }
        finally
        {
            Directory.Delete(gameFolder, recursive: true);
        }
    }

    [Fact]
    public void Clearing_refuses_a_folder_that_is_not_the_games_own()
    {
        // These are real folders of the machine running the test, so the refusal has to come
        // before the first deletion.
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Throws<InvalidOperationException>(() => SaveFolderCleaner.DeleteFilesInside(home));
        Assert.Throws<InvalidOperationException>(() => SaveFolderCleaner.DeleteFilesInside(Path.GetPathRoot(home)!));
    }
}
