using System.Globalization;

namespace Velmora.Debug.Bots;

/// <summary>
/// One level a bot pass played: how it ended, what it earned and how long it took in game seconds;
/// for a lost level the goal that failed (the main goal's kind, or the second goal broken). For a
/// designer also the main goal's <paramref name="Target"/>, the <paramref name="Score"/> the level's
/// win check counted against it, and the <paramref name="TimeLeft"/>: on a timer level the seconds
/// still on the clock when the goal was reached (0 when it never was), on a customers level the
/// patience seconds the customers had left when their orders were completed, on average, a lost
/// customer counting 0. The <paramref name="Seed"/> the level played with ("--seed" with it and
/// "--bot-level" replays the level exactly); empty for a level that never started.
/// </summary>
public sealed record BotLevelResult(string Restaurant, int LevelNumber, string Outcome, int Coins, double Seconds, int Stars, string Cause = "",
    int Target = 0, int Score = 0, double TimeLeft = 0, string Profile = BotProfile.kSkilled, int? Seed = null)
{
    public const string kWon = "won";
    public const string kLost = "lost";
    public const string kStuck = "stuck";

    public const string kHeader = "restaurant\tlevel\tresult\tcoins\tseconds\tstars\tcause\ttarget\tscore\tmargin\ttime_left\tprofile\tseed";

    /// <summary>The score over the target: 1 or more is a reached goal.</summary>
    public double Margin => Target > 0 ? (double)Score / Target : 0;

    public string ToLine() => string.Join('\t', Restaurant, LevelNumber.ToString(CultureInfo.InvariantCulture), Outcome,
        Coins.ToString(CultureInfo.InvariantCulture), Seconds.ToString("0.0", CultureInfo.InvariantCulture), Stars.ToString(CultureInfo.InvariantCulture), Cause,
        Target.ToString(CultureInfo.InvariantCulture), Score.ToString(CultureInfo.InvariantCulture), Margin.ToString("0.00", CultureInfo.InvariantCulture),
        TimeLeft.ToString("0.0", CultureInfo.InvariantCulture), Profile, Seed?.ToString(CultureInfo.InvariantCulture) ?? "");
}
