namespace Velmora.App;

/// <summary>
/// The development switches for recorded play: "--record PATH" writes the input of the first level
/// played (with its seed) to PATH when that level ends; "--replay PATH" plays such a file, or a log
/// the console saved, back from a fresh start and reports the level's result and coins.
/// </summary>
public sealed record ReplaySwitch(string? RecordPath, string? ReplayPath)
{
    /// <summary>Takes the switches out of <paramref name="args"/>; null when neither is given.</summary>
    public static ReplaySwitch? Extract(List<string> args)
    {
        string? record = Take(args, "--record");
        string? replay = Take(args, "--replay");
        if (record == null && replay == null) return null;
        if (record != null && replay != null) throw new ArgumentException("--record and --replay do not go together: a replay is not recorded again");
        if (replay != null && !File.Exists(replay)) throw new ArgumentException($"--replay: no file '{replay}'");
        return new ReplaySwitch(record, replay);
    }

    private static string? Take(List<string> args, string flag)
    {
        int i = args.IndexOf(flag);
        if (i < 0) return null;
        if (i + 1 >= args.Count) throw new ArgumentException($"{flag} needs a file");
        string value = args[i + 1];
        args.RemoveRange(i, 2);
        return value;
    }
}
