using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.App;

/// <summary>
/// Plays a bot pass in several processes of the app at once, each with a data folder of its own and whole
/// restaurants of the plan (restaurant 1, 1 + N, … in the first; "--bot-share K/N"). One game runs one main
/// thread, so a pass over every shipped level took far longer than the cores a machine has would need.
/// Each part's "bot:" lines are passed on as they come and go into the report at once (a pass stopped by a
/// time limit keeps what it played); at the end the report is written again in the plan's order. A part reads
/// its input from this process: when this one ends, however it ends, the parts see it and stop too.
/// </summary>
public static class BotJobs
{
    /// <summary>What a part writes before each level's report line.</summary>
    public const string kLinePrefix = "bot: ";

    /// <summary>The flag that makes a part stop when its parent's end closes its input.</summary>
    public const string kParentFlag = "--bot-parent-pipe";

    public static int Run(IReadOnlyList<string> args, BotSwitch bot, string? dataDir, TextWriter errors)
    {
        string root = dataDir ?? Path.Combine(Path.GetTempPath(), "velmora-bot-jobs-" + Environment.ProcessId);
        Directory.CreateDirectory(root);
        string program = Environment.GetCommandLineArgs()[0];
        var common = Without(args, "--bot-jobs", "--bot-report", "--data-dir");
        if (bot.ReportPath != null) File.WriteAllText(bot.ReportPath, Velmora.Debug.Bots.BotLevelResult.kHeader + "\n");
        var rows = new List<string>[bot.Jobs];
        var parts = new List<Process>();
        var gate = new object();
        using var stopOnTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => StopAll(parts, gate));
        using var stopOnInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => StopAll(parts, gate));
        for (int k = 0; k < bot.Jobs; k++)
        {
            rows[k] = new List<string>();
            string folder = Path.Combine(root, "part-" + k);
            var start = new ProcessStartInfo
            {
                FileName = Environment.ProcessPath!,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                RedirectStandardInput = true,
                UseShellExecute = false,
            };
            // The app runs as "dotnet Velmora.App.dll" or as its own host; the first argument is then the program.
            if (!string.Equals(Path.GetFullPath(program), Path.GetFullPath(Environment.ProcessPath!), StringComparison.Ordinal))
                start.ArgumentList.Add(program);
            foreach (var a in common) start.ArgumentList.Add(a);
            foreach (var a in new[] { "--data-dir", folder, "--bot-share", k + "/" + bot.Jobs, kParentFlag }) start.ArgumentList.Add(a);
            var process = new Process { StartInfo = start };
            var log = new StreamWriter(Path.Combine(root, "part-" + k + ".log")) { AutoFlush = true };
            var mine = rows[k];
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data == null) return;
                lock (gate)
                {
                    log.WriteLine(e.Data);
                    if (!e.Data.StartsWith(kLinePrefix, StringComparison.Ordinal)) return;
                    string row = e.Data[kLinePrefix.Length..];
                    mine.Add(row);
                    errors.WriteLine(e.Data);
                    if (bot.ReportPath != null) File.AppendAllText(bot.ReportPath, row + "\n");
                }
            };
            process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (gate) log.WriteLine(e.Data); };
            lock (gate)
            {
                process.Start();
                parts.Add(process);
            }
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
        }
        int code = 0;
        foreach (var p in parts)
        {
            p.WaitForExit();
            if (p.ExitCode != 0) code = p.ExitCode;
        }
        if (bot.ReportPath != null)
        {
            lock (gate)
                File.WriteAllLines(bot.ReportPath, new[] { Velmora.Debug.Bots.BotLevelResult.kHeader }.Concat(InPlanOrder(rows)));
        }
        errors.WriteLine($"bot: {bot.Jobs} parts finished (their logs in {root})");
        return code;
    }

    /// <summary>
    /// The rows of the parts in the order one process would have played them: part K holds restaurants K, K + N, …,
    /// so the restaurants are taken from the parts in turn, each as the run of rows that names it.
    /// </summary>
    public static IEnumerable<string> InPlanOrder(IReadOnlyList<List<string>> parts)
    {
        var next = new int[parts.Count];
        for (bool any = true; any;)
        {
            any = false;
            for (int k = 0; k < parts.Count; k++)
            {
                var rows = parts[k];
                if (next[k] >= rows.Count) continue;
                any = true;
                string restaurant = RestaurantOf(rows[next[k]]);
                while (next[k] < rows.Count && RestaurantOf(rows[next[k]]) == restaurant) yield return rows[next[k]++];
            }
        }
    }

    private static string RestaurantOf(string row) => row.Split('\t')[0];

    /// <summary>In a part: ends the process when the parent's end closes this one's input.</summary>
    public static void StopWithParent()
    {
        var watch = new Thread(() =>
        {
            try { Console.OpenStandardInput().CopyTo(Stream.Null); }
            catch (IOException) { }
            Environment.Exit(4);
        }) { IsBackground = true, Name = "bot part: parent watch" };
        watch.Start();
    }

    private static void StopAll(List<Process> parts, object gate)
    {
        lock (gate)
        {
            foreach (var p in parts)
            {
                try { if (!p.HasExited) p.Kill(); }
                catch (InvalidOperationException) { }
            }
        }
    }

    private static List<string> Without(IReadOnlyList<string> args, params string[] flagsWithValue)
    {
        var kept = new List<string>();
        for (int i = 0; i < args.Count; i++)
        {
            if (flagsWithValue.Contains(args[i])) { i++; continue; }
            kept.Add(args[i]);
        }
        return kept;
    }
}
