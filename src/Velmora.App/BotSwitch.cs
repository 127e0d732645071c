namespace Velmora.App;

/// <summary>
/// The development switch that plays levels with the bots: "--bot short" plays the first levels and
/// the last level of every restaurant the bots know, "--bot long" every level of them; "--bot-report PATH" writes
/// one line per level (result, coins, seconds, stars). "--bot tutorial" visits every level for the
/// tutorial testers; its report names the tutorials that started on each level.
/// </summary>
public sealed record BotSwitch(bool Long, string? ReportPath, bool Tutorial = false)
{
    /// <summary>Levels per restaurant of a short pass.</summary>
    public const int kShortLevels = 3;

    /// <summary>Fixed game steps per headless frame of a bot run: the bot still decides often enough, and a level plays faster.</summary>
    public const int kFixedStepsPerFrame = 4;

    /// <summary>Takes the bot flags out of <paramref name="args"/>; null when no bot is asked for.</summary>
    public static BotSwitch? Extract(List<string> args)
    {
        string? mode = Take(args, "--bot");
        string? report = Take(args, "--bot-report");
        if (mode == null)
            return report == null ? null : throw new ArgumentException("--bot-report needs --bot short|long|tutorial");
        return mode switch
        {
            "short" => new BotSwitch(false, report),
            "long" => new BotSwitch(true, report),
            "tutorial" => new BotSwitch(false, report, Tutorial: true),
            _ => throw new ArgumentException($"--bot takes short, long or tutorial, not '{mode}'"),
        };
    }

    private static string? Take(List<string> args, string flag)
    {
        int i = args.IndexOf(flag);
        if (i < 0) return null;
        if (i + 1 >= args.Count) throw new ArgumentException($"{flag} needs a value");
        string value = args[i + 1];
        args.RemoveRange(i, 2);
        return value;
    }
}
