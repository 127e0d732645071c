/*
 * Checks FeedbackSender against an in-memory database: the path and fields of a written record,
 * and how a hanging or failing write is reported. Create builds the record and SendAsync writes
 * it, answering true or false. The fake's Set delegate decides how a write ends, and a fake clock
 * drives the time-out without real waiting.
 */
using System.Text.Json;
using Velmora.Data.Save;
using Velmora.Popups.RateUs;
using Microsoft.Extensions.Time.Testing;

namespace Velmora.Tests.Popups;

/// <summary>Feedback records: where they go, what they hold, and a write that never finishes or fails reported as failed.</summary>
public sealed class FeedbackSenderTests
{
    /// <summary>
    /// Keeps each value by its path before running Set, so what was sent can be read even when the
    /// write is made to hang or fail. By default a write succeeds at once.
    /// </summary>
    private sealed class Database : IRealtimeDatabase
    {
        public Func<string, string, Task> Set { get; set; } = (_, _) => Task.CompletedTask;
        public Dictionary<string, string> Values { get; } = new();
        public string? SignedInUid => null;
        public Task<string?> GetValueAsync(string path) => Task.FromResult(Values.GetValueOrDefault(path));
        public Task SetValueAsync(string path, string value) { Values[path] = value; return Set(path, value); }
        public Task RemoveAsync(string path) => Task.CompletedTask;
    }

    [Fact]
    public async Task A_record_goes_under_the_feedback_node_by_its_id_and_names_the_player_by_user_id_only()
    {
        var database = new Database();
        var sender = new FeedbackSender(database, null);
        var record = sender.Create("user-7", 14, "");

        // The empty feedback text is still sent and must come back as an empty string, not as a
        // missing field.
        Assert.True(await sender.SendAsync(record));
        var text = database.Values["Feedbacks_9/" + record.Id];
        var json = JsonDocument.Parse(text).RootElement;
        Assert.Equal("user-7", json.GetProperty("UserId").GetString());
        Assert.Equal(14, json.GetProperty("UserLevel").GetInt32());
        Assert.Equal("", json.GetProperty("FeedbackText").GetString());
        Assert.False(json.TryGetProperty("AuthKey", out _));
        Assert.Equal(36, record.Id.Length);
    }

    [Fact]
    public async Task A_write_that_does_not_finish_within_the_time_out_or_throws_is_reported_as_failed()
    {
        var clock = new FakeTimeProvider();
        // The task source is never completed, so the write stays pending for good and nothing but
        // the time-out can end the send.
        var hanging = new Database { Set = (_, _) => new TaskCompletionSource().Task };
        var sender = new FeedbackSender(hanging, null, clock, TimeSpan.FromSeconds(10));
        var pending = sender.SendAsync(sender.Create("u", 1, "slow"));
        Assert.False(pending.IsCompleted);
        // Eleven seconds on the fake clock pass the limit of ten; the check before it shows the
        // send was still waiting until then.
        clock.Advance(TimeSpan.FromSeconds(11));
        Assert.False(await pending);

        // The write returns a faulted task, and the sender has to turn it into false; an exception
        // passed on to the caller would fail the test.
        var failing = new FeedbackSender(new Database { Set = (_, _) => Task.FromException(new IOException("offline")) }, null);
        Assert.False(await failing.SendAsync(failing.Create("u", 1, "x")));
    }
}
