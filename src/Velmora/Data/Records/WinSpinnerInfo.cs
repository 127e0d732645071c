/*
 * Supplies the spinner's default limits and its table of multipliers by coins won. The constructor
 * sets members inherited from ADSInfo, while the initializers cover those declared here.
 */
namespace Velmora.Data.Records;

/// <summary>The coin spinner ad after a win; members missing from the JSON keep these defaults.</summary>
public sealed class WinSpinnerInfo : ADSInfo
{
    public WinSpinnerInfo()
    {
        LimitPerLevel = 1;
        DailyLimit = 999;
        ActivationLevel = 10;
        DayActivation = 0;
        TimeCap = 0;
    }

    public int ActivationSession { get; set; }

    /// <summary>
    /// Bands join without gaps from 1 to 9999 coins: a win of 20 falls in the first, offering 35,
    /// 88 or 175, and 21 in the second, offering 23, 47 or 80.
    /// </summary>
    public WinSpinnerRange[] Multipliers { get; set; } =
    [
        R(1, 20, 35, 88, 175), R(21, 40, 23, 47, 80), R(41, 60, 16, 32, 53), R(61, 80, 14, 28, 44),
        R(81, 100, 10, 20, 35), R(101, 150, 8, 16, 23), R(151, 200, 7, 12, 18), R(201, 250, 5, 9, 14),
        R(251, 300, 4, 7, 12), R(301, 350, 3.5f, 6, 10), R(351, 400, 3, 5, 8), R(401, 500, 2.5f, 4, 6.5f),
        R(501, 600, 2.5f, 4, 6.5f), R(601, 700, 1.5f, 3, 4), R(701, 800, 1.5f, 2.5f, 3.5f), R(801, 1000, 1, 1.5f, 2),
        R(1001, 9999, 2, 1.5f, 1.2f),
    ];

    private static WinSpinnerRange R(int from, int to, float a, float b, float c) =>
        new() { CoinsRange = [from, to], Multipliers = [a, b, c] };
}
