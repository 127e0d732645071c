using System.Diagnostics;

namespace Velmora.Bench.Harness;

/// <summary>Starts this bench (or another program) again as a fresh process and times it to its exit.</summary>
public static class ChildProcess
{
    /// <summary>Runs the bench's own assembly with <paramref name="args"/>; the wall time and what it printed.</summary>
    public static (TimeSpan Wall, string Output) Run(params string[] args) =>
        RunDll(typeof(ChildProcess).Assembly.Location, args);

    public static (TimeSpan Wall, string Output) RunDll(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        var sw = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + dll);
        var stderr = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var wall = sw.Elapsed;
        if (process.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} {string.Join(' ', args)} exited with {process.ExitCode}: {stderr.Result}");
        return (wall, output);
    }

    /// <summary>
    /// Starts a program and times it until it prints a line containing <paramref name="marker"/>,
    /// then ends that process (the one started here, by its handle). Null when it exits without.
    /// </summary>
    public static TimeSpan? UntilLine(string dll, string marker, params string[] args) => UntilLines(dll, [marker], args)[0];

    /// <summary>
    /// The same for several markers: the time each first appeared (null for one that did not), the process ended
    /// once the last one has been seen or when it exits.
    /// </summary>
    public static TimeSpan?[] UntilLines(string dll, string[] markers, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        var sw = Stopwatch.StartNew();
        using var process = new Process { StartInfo = info };
        var times = new TimeSpan?[markers.Length];
        var last = new TaskCompletionSource();
        // The game logs on the error stream; either stream may carry a marker.
        void Watch(object _, DataReceivedEventArgs e)
        {
            if (e.Data == null) return;
            var at = sw.Elapsed;
            lock (times)
            {
                for (int i = 0; i < markers.Length; i++)
                    if (times[i] == null && e.Data.Contains(markers[i], StringComparison.Ordinal)) times[i] = at;
                if (times[^1] != null) last.TrySetResult();
            }
        }
        process.OutputDataReceived += Watch;
        process.ErrorDataReceived += Watch;
        if (!process.Start()) throw new InvalidOperationException("could not start " + dll);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var exited = process.WaitForExitAsync();
        System.Threading.Tasks.Task.WaitAny(last.Task, exited);
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        lock (times) return (TimeSpan?[])times.Clone();
    }
}
