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
    public static TimeSpan? UntilLine(string dll, string marker, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        var sw = Stopwatch.StartNew();
        using var process = new Process { StartInfo = info };
        var seen = new TaskCompletionSource<TimeSpan>();
        // The game logs on the error stream; either stream may carry the marker.
        void Watch(object _, DataReceivedEventArgs e)
        {
            if (e.Data != null && e.Data.Contains(marker, StringComparison.Ordinal)) seen.TrySetResult(sw.Elapsed);
        }
        process.OutputDataReceived += Watch;
        process.ErrorDataReceived += Watch;
        if (!process.Start()) throw new InvalidOperationException("could not start " + dll);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var exited = process.WaitForExitAsync();
        System.Threading.Tasks.Task.WaitAny(seen.Task, exited);
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        return seen.Task.IsCompleted ? seen.Task.Result : null;
    }
}
