using System.Globalization;
using Velmora.Data;
using Velmora.Debug.Bots;

namespace Velmora.App;

/// <summary>
/// The development switch that plays levels with the bots: "--bot short" plays the first levels and
/// the last level of every restaurant the bots know, "--bot long" every level of them; "--bot-level N"
/// (a level index from 0, "A-B" for a run of them, commas between several) plays only those, to replay
/// a level a pass lost. "--bot-profile skilled|person" chooses how the bot plays (skilled by default).
/// "--bot-report PATH" writes one line per level (<see cref="BotLevelResult.kHeader"/>). "--bot tutorial"
/// visits every level for the tutorial testers; its report names the tutorials that started on each level.
/// "--bot simple|no-clear-data|speedup" runs the whole-game bot (<see cref="SimpleAITestBehaviour"/>).
/// "--bot-jobs N|auto" splits a short or long pass over N processes of the app, whole restaurants each
/// (<see cref="BotJobs"/>); each of them plays its part as "--bot-share K/N".
/// </summary>
public sealed record BotSwitch(bool Long, string? ReportPath, bool Tutorial = false, IReadOnlyList<int>? Levels = null, BotProfile? Profile = null)
{
    /// <summary>Processes a pass is split over (1: played here).</summary>
    public int Jobs { get; init; } = 1;

    /// <summary>This process's part of a split pass (0 to <see cref="Shares"/> - 1).</summary>
    public int Share { get; init; }

    /// <summary>Parts the pass is split into (1: not split).</summary>
    public int Shares { get; init; } = 1;

    /// <summary>The whole-game bot's modes: "simple" from the saved level to the last, "no-clear-data" from the lobby of a running game, "speedup" the first level of each restaurant.</summary>
    public const string kSimple = "simple";
    public const string kNoClearData = "no-clear-data";
    public const string kSpeedup = "speedup";

    /// <summary>The whole-game bot's mode, or null for the level passes.</summary>
    public string? WholeGame { get; init; }

    /// <summary>The whole-game bot of <see cref="WholeGame"/> (null without one).</summary>
    public SimpleAITestBehaviour? CreateWholeGame(Velmora.Engine.EngineRuntime runtime, Func<Velmora.Core.Injection.Context?> context) => WholeGame switch
    {
        kSimple => new SimpleAITestBehaviour(runtime, context, Profile),
        kNoClearData => new SimpleAIWithoutClearDataTestBehaviour(runtime, context, Profile),
        kSpeedup => new SpeedupAITestBehaviour(runtime, context, Profile),
        _ => null,
    };

    /// <summary>Levels per restaurant of a short pass.</summary>
    public const int kShortLevels = 3;

    /// <summary>Fixed game steps per headless frame of a bot run: the bot still decides often enough, and a level plays faster.</summary>
    public const int kFixedStepsPerFrame = 4;

    /// <summary>How the bot plays.</summary>
    public BotProfile PlayProfile => Profile ?? BotProfile.Skilled;

    /// <summary>Takes the bot flags out of <paramref name="args"/>; null when no bot is asked for.</summary>
    public static BotSwitch? Extract(List<string> args)
    {
        string? mode = Take(args, "--bot");
        string? report = Take(args, "--bot-report");
        string? levels = Take(args, "--bot-level");
        string? profileName = Take(args, "--bot-profile");
        string? jobs = Take(args, "--bot-jobs");
        string? share = Take(args, "--bot-share");
        var profile = profileName == null ? null : BotProfile.Named(profileName);
        if ((jobs != null || share != null) && mode is not ("short" or "long"))
            throw new ArgumentException("--bot-jobs and --bot-share split a pass: they go with --bot short or --bot long");
        var made = Make(mode, report, levels, profile);
        if (made == null) return null;
        if (jobs != null) made = made with { Jobs = ParseJobs(jobs) };
        if (share != null)
        {
            var (part, parts) = ParseShare(share);
            made = made with { Share = part, Shares = parts };
        }
        return made;
    }

    private static BotSwitch? Make(string? mode, string? report, string? levels, BotProfile? profile)
    {
        if (levels != null)
        {
            if (mode is not (null or "short" or "long")) throw new ArgumentException("--bot-level plays levels; it does not go with --bot " + mode);
            return new BotSwitch(false, report, Levels: ParseLevels(levels), Profile: profile);
        }
        if (mode == null)
            return report == null && profile == null ? null : throw new ArgumentException("--bot-report and --bot-profile need --bot short|long|tutorial or --bot-level");
        return mode switch
        {
            "short" => new BotSwitch(false, report, Profile: profile),
            "long" => new BotSwitch(true, report, Profile: profile),
            "tutorial" => new BotSwitch(false, report, Tutorial: true),
            kSimple or kNoClearData or kSpeedup => new BotSwitch(false, report, Profile: profile) { WholeGame = mode },
            _ => throw new ArgumentException($"--bot takes short, long, tutorial, {kSimple}, {kNoClearData} or {kSpeedup}, not '{mode}'"),
        };
    }

    /// <summary>
    /// Levels a new player's game leads through before it lets them choose (the first lesson's level, then the
    /// map lesson's hand on the second): a part of a split pass that does not hold them plays them first, unreported.
    /// </summary>
    public const int kNewPlayerLevels = 2;

    /// <summary>The levels this switch plays, once the configuration is known.</summary>
    public BotPassPlan Plan(GameConfig config) => SharedPlan(config).Plan;

    /// <summary>
    /// The levels this process plays and how many of them, at the start, are not part of its share: a new
    /// player's game opens on its first levels whatever the plan says (<see cref="kNewPlayerLevels"/>), so a share
    /// that does not hold them plays them first and leaves them out of the report.
    /// </summary>
    public (BotPassPlan Plan, int WarmUp) SharedPlan(GameConfig config)
    {
        var whole = Levels != null ? new BotPassPlan(Levels.Where(i => i < config.LevelsCount).ToList())
            : Long ? BotPassPlan.EveryLevel(config)
            : BotPassPlan.FirstAndLastLevels(config, kShortLevels);
        if (Shares <= 1) return (whole, 0);
        // Whole restaurants, dealt in turn: a restaurant's levels build on its own kitchen upgrades, and the later,
        // longer restaurants spread over every part.
        var restaurants = new List<string>();
        var mine = new List<int>();
        foreach (int level in whole.Levels)
        {
            string restaurant = config.Levels[level].Type.ToString();
            int at = restaurants.IndexOf(restaurant);
            if (at < 0) { at = restaurants.Count; restaurants.Add(restaurant); }
            if (at % Shares == Share) mine.Add(level);
        }
        if (mine.Count == 0 || mine[0] == 0) return (new BotPassPlan(mine), 0);
        var opening = Enumerable.Range(0, Math.Min(kNewPlayerLevels, config.LevelsCount)).Where(i => !mine.Contains(i)).ToList();
        return (new BotPassPlan(opening.Concat(mine).ToList()), opening.Count);
    }

    /// <summary>"auto" (half the processor's cores, 1 to 8) or a count of 1 to 64.</summary>
    public static int ParseJobs(string text)
    {
        if (text == "auto") return Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= 64) return n;
        throw new ArgumentException($"--bot-jobs takes auto or a count from 1 to 64, not '{text}'");
    }

    /// <summary>"K/N": part K (from 0) of N.</summary>
    public static (int Part, int Parts) ParseShare(string text)
    {
        var ends = text.Split('/');
        if (ends.Length == 2
            && int.TryParse(ends[0], NumberStyles.None, CultureInfo.InvariantCulture, out int part)
            && int.TryParse(ends[1], NumberStyles.None, CultureInfo.InvariantCulture, out int parts)
            && parts is >= 1 and <= 64 && part < parts)
            return (part, parts);
        throw new ArgumentException($"--bot-share takes K/N with K below N, like 0/4, not '{text}'");
    }

    /// <summary>"183", "180-183" or "183,290": level indices from 0, in the order given.</summary>
    public static List<int> ParseLevels(string text)
    {
        var levels = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = part.Split('-');
            if (ends.Length > 2 || !ends.All(e => int.TryParse(e, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
                throw new ArgumentException($"--bot-level takes level indices like 183, 180-183 or 183,290, not '{text}'");
            int from = int.Parse(ends[0], CultureInfo.InvariantCulture), to = int.Parse(ends[^1], CultureInfo.InvariantCulture);
            if (to < from) throw new ArgumentException($"--bot-level: the run '{part}' goes backwards");
            levels.AddRange(Enumerable.Range(from, to - from + 1));
        }
        return levels.Count > 0 ? levels : throw new ArgumentException("--bot-level needs at least one level index");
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
