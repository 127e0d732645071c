using System.Globalization;

namespace Velmora.Debug.Bots;

/// <summary>One level a bot pass played: how it ended, what it earned and how long it took in game seconds.</summary>
public sealed record BotLevelResult(string Restaurant, int LevelNumber, string Outcome, int Coins, double Seconds, int Stars)
{
    public const string kWon = "won";
    public const string kLost = "lost";
    public const string kStuck = "stuck";

    public const string kHeader = "restaurant\tlevel\tresult\tcoins\tseconds\tstars";

    public string ToLine() => string.Join('\t', Restaurant, LevelNumber.ToString(CultureInfo.InvariantCulture), Outcome,
        Coins.ToString(CultureInfo.InvariantCulture), Seconds.ToString("0.0", CultureInfo.InvariantCulture), Stars.ToString(CultureInfo.InvariantCulture));
}
