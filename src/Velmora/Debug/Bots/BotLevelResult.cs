using System.Globalization;

namespace Velmora.Debug.Bots;

/// <summary>
/// One level a bot pass played: how it ended, what it earned and how long it took in game seconds;
/// for a lost level the goal that failed (the main goal's kind, or the second goal broken).
/// </summary>
public sealed record BotLevelResult(string Restaurant, int LevelNumber, string Outcome, int Coins, double Seconds, int Stars, string Cause = "")
{
    public const string kWon = "won";
    public const string kLost = "lost";
    public const string kStuck = "stuck";

    public const string kHeader = "restaurant\tlevel\tresult\tcoins\tseconds\tstars\tcause";

    public string ToLine() => string.Join('\t', Restaurant, LevelNumber.ToString(CultureInfo.InvariantCulture), Outcome,
        Coins.ToString(CultureInfo.InvariantCulture), Seconds.ToString("0.0", CultureInfo.InvariantCulture), Stars.ToString(CultureInfo.InvariantCulture), Cause);
}
