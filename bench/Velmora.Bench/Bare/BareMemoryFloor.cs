using System.Globalization;
using Velmora.Bench.Harness;

namespace Velmora.Bench.Bare;

/// <summary>
/// The memory yardstick: the bare loop replaying a captured frame in a process of its own (nothing of the app is
/// loaded in it), with the frame's textures at their sizes, and the process's resident memory while it draws.
/// </summary>
public static class BareMemoryFloor
{
    /// <summary>The flag that makes the bench the child: <c>--bare-memory FOLDER</c>.</summary>
    public const string kChildFlag = "--bare-memory";

    /// <summary>
    /// <paramref name="ResidentMb"/>: the child's resident memory while drawing, without its managed copies of the
    /// textures' pixels (the bare loop is handed arrays; a program that freed them after the upload, as the game
    /// does, would not hold them). <paramref name="PixelMb"/>: those copies; <paramref name="RawResidentMb"/>: with them.
    /// </summary>
    public sealed record Figures(double ResidentMb, double RawResidentMb, double PixelMb, string? Mappings = null);

    private const int kFrames = 360;

    private const string kMappingsPrefix = "bare-mappings ";
    private const int kMappingsAfterSamples = 50;

    /// <summary>Writes the frame to a temporary folder, replays it in a child process and reads its figures.</summary>
    public static Figures Measure(BareFrame frame)
    {
        string folder = Path.Combine(Path.GetTempPath(), "velmora-bench-bare-frame-" + Guid.NewGuid().ToString("N"));
        try
        {
            BareFrameFiles.Write(frame, folder);
            var (_, output) = ChildProcess.Run(kChildFlag, folder);
            var line = output.Split('\n').LastOrDefault(l => l.StartsWith("bare-memory ", StringComparison.Ordinal))
                ?? throw new InvalidOperationException("the bare memory child printed no figures: " + output);
            var v = line.Split(' ').Skip(1).Select(x => double.Parse(x, CultureInfo.InvariantCulture)).ToArray();
            var mappings = output.Split('\n').LastOrDefault(l => l.StartsWith(kMappingsPrefix, StringComparison.Ordinal))?[kMappingsPrefix.Length..].TrimEnd('\r');
            return new Figures(v[0], v[1], v[2], mappings);
        }
        finally
        {
            try { Directory.Delete(folder, true); }
            catch (IOException) { /* left to the temp cleaner */ }
        }
    }

    /// <summary>The child's side: replays the frame while a thread reads the resident size, then prints the figures.</summary>
    public static void RunChild(string folder)
    {
        var frame = BareFrameFiles.Read(folder);
        double pixels = frame.Work.Pictures.Sum(p => (double)p.Pixels.Length) / 1048576.0;
        var samples = new List<double>();
        string? mappings = null;
        using var stop = new CancellationTokenSource();
        var sampler = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                if (ResidentBytes() is long rss) lock (samples) samples.Add(rss / 1048576.0);
                // Where its memory lies, to set beside the game's own list: once, half a second into the replay (its uploads done).
                if (mappings == null && samples.Count >= kMappingsAfterSamples)
                {
                    mappings = NativeMemory.Mappings() ?? "unknown";
                    // Beside the game's copy (VELMORA_BENCH_SMAPS=FILE), the floor's own mapping list, to compare mapping by mapping.
                    if (Environment.GetEnvironmentVariable("VELMORA_BENCH_SMAPS") is { } smapsCopy) File.WriteAllBytes(smapsCopy + ".bare", File.ReadAllBytes("/proc/self/smaps"));
                }
                Thread.Sleep(10);
            }
        }) { IsBackground = true, Name = "resident sampler" };
        sampler.Start();
        BareRaylibLoop.Run(frame, kFrames);
        stop.Cancel();
        sampler.Join();
        double[] drawn;
        lock (samples) drawn = samples.ToArray();
        if (drawn.Length == 0) throw new InvalidOperationException("no resident samples");
        // The later half is the steady replay: the uploads and the font atlases are made in the first frames.
        var steady = drawn.Skip(drawn.Length / 2).OrderBy(x => x).ToArray();
        double raw = steady[steady.Length / 2];
        Console.Out.WriteLine(kMappingsPrefix + (mappings ?? "unknown (the replay ended first)"));
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bare-memory {Math.Max(0, raw - pixels):0.0} {raw:0.0} {pixels:0.0}"));
    }

    /// <summary>The process's resident bytes now, from the kernel's own count (the runtime's figure is refreshed only on request).</summary>
    public static long? ResidentBytes()
    {
        try
        {
            var fields = File.ReadAllText("/proc/self/statm").Split(' ');
            return long.Parse(fields[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }
}
