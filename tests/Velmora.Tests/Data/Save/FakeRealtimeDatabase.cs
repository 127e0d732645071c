/*
 * Keeps database values in memory under their full path; its methods return finished tasks, so
 * awaiting them never suspends.
 */
using System.Collections.Concurrent;
using Velmora.Data.Save;

namespace Velmora.Tests.Data.Save;

public sealed class FakeRealtimeDatabase : IRealtimeDatabase
{
    public readonly ConcurrentDictionary<string, string> Values = new();

    public string? SignedInUid { get; set; }

    /// <summary>
    /// A path without a value gives null, not an exception.
    /// </summary>
    public Task<string?> GetValueAsync(string path) => Task.FromResult(Values.TryGetValue(path, out string? v) ? v : null);

    public Task SetValueAsync(string path, string value)
    {
        Values[path] = value;
        return Task.CompletedTask;
    }

    public Task RemoveAsync(string path)
    {
        // Removing an absent path succeeds quietly.
        Values.TryRemove(path, out _);
        return Task.CompletedTask;
    }
}
