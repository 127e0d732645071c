/*
 * Times the steps of saving a player record and prints medians, 95th percentiles and allocations
 * per round. Run fills a record once, then makes two passes over it: one serialises to a string
 * and writes that, the other serialises to bytes in a reused buffer and writes those. The files go
 * to a temporary folder with a unique name, which is removed at the end even when a round throws.
 */
using System.Diagnostics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;

namespace Velmora.Bench;

/// <summary>
/// Cost of one save of a full record: serialising the record text and writing it atomically
/// (temporary file, flush to disk, replace keeping the previous copy). Prints its figures.
/// </summary>
public static class SaveWriteBench
{
    public static void Run(bool quick = false)
    {
        int rounds = quick ? 20 : 200;
        DataManager.User user = FullRecord();
        string folder = Path.Combine(Path.GetTempPath(), "velmora-bench-save-" + Guid.NewGuid().ToString("N"));
        var file = new SaveFile(folder);
        try
        {
            string text = ProfileSerializer.Serialize(user);
            // Untimed rounds first, so that the timed ones do not pay for first-call compilation
            // and find an earlier save in place to replace.
            for (int i = 0; i < 5; i++) file.Write(ProfileSerializer.Serialize(user));

            var serialise = new List<double>(rounds);
            var write = new List<double>(rounds);
            long allocated = 0;
            for (int i = 0; i < rounds; i++)
            {
                // Counts this thread's allocations only. The counter is read before the first
                // timestamp and again after the second, which keeps the first reading out of the
                // serialising time.
                long before = GC.GetAllocatedBytesForCurrentThread();
                long t0 = Stopwatch.GetTimestamp();
                text = ProfileSerializer.Serialize(user);
                // Closes the serialising span and opens the writing span, so the two lists split
                // each round without a gap.
                long t1 = Stopwatch.GetTimestamp();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                file.Write(text);
                long t2 = Stopwatch.GetTimestamp();
                serialise.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
                write.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds);
            }

            // The save's own path: the record's UTF-8 bytes into a buffer kept from one save to the next.
            var bytes = new SaveBytes();
            // An untimed pass that lets the buffer grow to the size of the record; otherwise the
            // first timed round would be charged for that growth.
            ProfileSerializer.WriteUtf8(user, bytes);
            var intoBuffer = new List<double>(rounds);
            long bufferAllocated = 0;
            for (int i = 0; i < rounds; i++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                long t0 = Stopwatch.GetTimestamp();
                ProfileSerializer.WriteUtf8(user, bytes);
                long t1 = Stopwatch.GetTimestamp();
                bufferAllocated += GC.GetAllocatedBytesForCurrentThread() - before;
                // Still writes the file, as a real save would, but after t1, so the write does not
                // enter this pass's figures.
                file.Write(bytes.Span);
                intoBuffer.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
            }

            Console.WriteLine($"save write: record {text.Length / 1024.0:F1} KiB, {rounds} rounds");
            Console.WriteLine($"  serialise as text (cloud copies)  median {Median(serialise):F3} ms  p95 {P95(serialise):F3} ms  {allocated / rounds / 1024.0:F1} KiB allocated");
            Console.WriteLine($"  serialise into the save's buffer  median {Median(intoBuffer):F3} ms  p95 {P95(intoBuffer):F3} ms  {bufferAllocated / (double)rounds:F0} B allocated");
            Console.WriteLine($"  atomic write median {Median(write):F3} ms  p95 {P95(write):F3} ms");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A record with every owned slot filled the way a long-time player's would be.</summary>
    private static DataManager.User FullRecord()
    {
        // Quantities, ids and the time stamp follow from indexes and constants, so the filled
        // slots have the same size on each run; the third item, for example, gets 2 * 37 = 74.
        DataManager.User user = DataManager.CreateUser(null);
        user.LastUpdatedTime = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        var items = Enum.GetValues<EntityType>().Select((t, i) => new Entity(t, i * 37)).ToList();
        Put(user, DataType.Storage, new StorageData { StorageItems = items });
        Put(user, DataType.Transactions, items.Take(5).ToList());
        Put(user, DataType.CompletedSublevels, new HashSet<int>(Enumerable.Range(0, 900)));
        Put(user, DataType.Level, 900);
        Put(user, DataType.Tutorial, new HashSet<string>(Enumerable.Range(0, 120).Select(i => "tutorial_step_" + i)));
        Put(user, DataType.Lives, new LivesModel { Lives = 3, TimeSinceLastLifeValueChanged = user.LastUpdatedTime });
        Put(user, DataType.Sessions, new SessionInfo { CountSession = 400, FirstEnterGame = user.LastUpdatedTime });
        Put(user, DataType.Player, new PlayerModel { UserId = user.Id, PlayerName = "Player 1234", PlayerAvatar = "avatar0default" });
        Put(user, DataType.Shop, Enumerable.Range(0, 600).Select(i => new { Id = i, Level = i % 5 }).ToList());
        Put(user, DataType.LevelAttempts, Enumerable.Range(0, 900).ToDictionary(i => i, i => i % 7));
        Put(user, DataType.DailyTasks, Enumerable.Range(0, 200).Select(i => new { Id = i, Progress = i * 3, Done = i % 2 == 0 }).ToList());
        Put(user, DataType.InfinityBoostersPerLevel, new Dictionary<int, HashSet<BoosterType>> { [3] = new() { BoosterType.IngameTrash } });
        return user;
    }

    /// <summary>
    /// Stores the value as JSON text in the slot numbered by its type, so serialising the record
    /// handles ready strings. The parameter is an object, and the serializer then goes by the
    /// runtime type, which lets lists of anonymous objects through. Datas must already exist.
    /// </summary>
    private static void Put(DataManager.User user, DataType type, object value) =>
        user.Datas![(int)type] = System.Text.Json.JsonSerializer.Serialize(value);

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: index 10 of 20. An empty
    /// list throws.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// With 20 rounds the index is 19, so the quick run reports its slowest round; with 200 it is
    /// 190, leaving nine slower values above.
    /// </summary>
    private static double P95(List<double> values) => values.Order().ElementAt((int)(values.Count * 0.95));
}
