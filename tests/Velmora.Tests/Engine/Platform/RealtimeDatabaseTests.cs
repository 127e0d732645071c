/*
 * Exercises the path-addressed local database through a signed-in local identity, both built on
 * one fixture's platform context. Each test drives the async calls to completion with the
 * fixture's Run, then reads back through GetAsync to see what was really stored. The first
 * identity to write a record owns it, so tests about refusal sign in again under another token and
 * expect the earlier data to be untouched. The restart test builds a second auth and database over
 * the restarted fixture to show that values and owners are both kept.
 */
using System.Text.Json.Nodes;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Tests.Engine.Platform;

public sealed class RealtimeDatabaseTests : IDisposable
{
    private readonly PlatformFixture _fx = new();
    private readonly LocalCloudAuth _auth;
    private readonly LocalRealtimeDatabase _db;

    public RealtimeDatabaseTests()
    {
        _auth = new LocalCloudAuth(_fx.Context);
        _db = new LocalRealtimeDatabase(_fx.Context, _auth);
    }

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The token also forms the display name, so two different tokens give two distinct identities;
    /// a second call replaces the current user for the shared database.
    /// </summary>
    private CloudUser SignIn(string token) =>
        _fx.Run(_auth.SignInWithCredentialAsync(new CloudCredential("games", token, "Player " + token)));

    [Fact]
    public void Set_get_update_and_remove_by_path()
    {
        SignIn("a");
        // The record is stored as a JSON string that happens to contain JSON, not as an object,
        // which is why it reads back unchanged through StringValue.
        _fx.Run(_db.SetAsync("Users_9/rec1", JsonValue.Create("{\"Id\":\"rec1\"}")));
        // Update keys are paths relative to the node: "f1/stars" under Feedbacks_9 lands at
        // Feedbacks_9/f1/stars.
        _fx.Run(_db.UpdateAsync("Feedbacks_9", new Dictionary<string, JsonNode?> { ["f1/text"] = "good", ["f1/stars"] = 5 }));

        var user = _fx.Run(_db.GetAsync("Users_9/rec1"));
        Assert.True(user.Exists);
        Assert.Equal("{\"Id\":\"rec1\"}", user.StringValue);
        Assert.Equal(5, _fx.Run(_db.GetAsync("Feedbacks_9/f1/stars")).Value!.GetValue<int>());

        _fx.Run(_db.RemoveAsync("Feedbacks_9/f1/text"));
        _fx.Run(_db.RemoveAsync("Feedbacks_9/f1/stars"));
        // Removing the last child leaves no empty shell: with text and stars gone, f1 and then
        // Feedbacks_9 itself stop existing.
        Assert.False(_fx.Run(_db.GetAsync("Feedbacks_9/f1")).Exists);
        Assert.False(_fx.Run(_db.GetAsync("Feedbacks_9")).Exists);
    }

    [Fact]
    public void A_record_owned_by_one_identity_is_refused_to_another()
    {
        SignIn("owner");
        _fx.Run(_db.SetAsync("Accounts_9/acc", JsonValue.Create("{}")));
        SignIn("intruder");

        // Held as delegates so that each write starts inside its own Assert.Throws. They try
        // overwriting the record, writing beneath it, deleting it, replacing its parent, and an
        // update that mixes a free key with the owned one.
        foreach (var write in new Func<Task>[]
                 {
                     () => _db.SetAsync("Accounts_9/acc", JsonValue.Create("stolen")),
                     () => _db.SetAsync("Accounts_9/acc/UserId", JsonValue.Create("x")),
                     () => _db.RemoveAsync("Accounts_9/acc"),
                     () => _db.SetAsync("Accounts_9", new JsonObject()),
                     () => _db.UpdateAsync("Accounts_9", new Dictionary<string, JsonNode?> { ["mine"] = 1, ["acc"] = 2 }),
                 })
            Assert.Throws<DatabaseAccessException>(() => _fx.Run(write()));

        Assert.Equal("{}", _fx.Run(_db.GetAsync("Accounts_9/acc")).StringValue);
        Assert.False(_fx.Run(_db.GetAsync("Accounts_9/mine")).Exists); // all or nothing
        // Ownership belongs to the record, not to the collection, so the refused identity may
        // still create a sibling.
        _fx.Run(_db.SetAsync("Accounts_9/other", JsonValue.Create("fine")));
    }

    [Fact]
    public void Writes_need_a_signed_in_identity()
    {
        Assert.Throws<DatabaseAccessException>(() => _fx.Run(_db.SetAsync("Users_9/x", JsonValue.Create(1))));
    }

    [Theory]
    [InlineData("Users_9/a.b")]
    [InlineData("Users_9/a#b")]
    [InlineData("Users_9/$b")]
    [InlineData("Users_9/[0]")]
    [InlineData("Users_9/a]")]
    [InlineData("Users_9//b")]
    public void Invalid_node_names_are_refused(string path)
    {
        SignIn("a");
        // A doubled slash counts as an invalid name too, since it leaves an empty segment between
        // Users_9 and b. Reads apply the same rule as writes.
        Assert.Throws<ArgumentException>(() => _fx.Run(_db.SetAsync(path, JsonValue.Create(1))));
        Assert.Throws<ArgumentException>(() => _fx.Run(_db.GetAsync(path)));
    }

    [Fact]
    public void A_value_holding_an_invalid_key_is_refused_whole()
    {
        SignIn("a");
        _fx.Run(_db.SetAsync("Users_9/r", JsonValue.Create("kept")));
        // The bad key sits one level down beside a valid one, so keys must be checked at depth and
        // before anything is stored.
        var bad = new JsonObject { ["Users_9"] = new JsonObject { ["ok"] = 1, ["b.ad"] = 2 } };

        Assert.Throws<ArgumentException>(() => _fx.Run(_db.SetAsync("", bad)));
        Assert.Throws<ArgumentException>(() => _fx.Run(_db.SetAsync("Feedbacks_9/f", new JsonObject { ["x$"] = 1 })));

        Assert.Equal("kept", _fx.Run(_db.GetAsync("Users_9/r")).StringValue);
        Assert.False(_fx.Run(_db.GetAsync("Feedbacks_9")).Exists);
    }

    [Fact]
    public void Data_and_ownership_persist_across_a_restart()
    {
        SignIn("owner");
        _fx.Run(_db.SetAsync("Users_9/r", JsonValue.Create("rec")));

        using var next = _fx.Restart();
        var auth = new LocalCloudAuth(next.Context);
        var db = new LocalRealtimeDatabase(next.Context, auth);
        // This database has written nothing itself, so the value can only come from what the
        // earlier one persisted.
        Assert.Equal("rec", next.Run(db.GetAsync("Users_9/r")).StringValue);
        next.Run(auth.SignInWithCredentialAsync(new CloudCredential("games", "intruder", "")));
        // The refusal depends on the stored owner: without it, the new identity would look like
        // the first writer.
        Assert.Throws<DatabaseAccessException>(() => next.Run(db.SetAsync("Users_9/r", JsonValue.Create("x"))));
    }
}
