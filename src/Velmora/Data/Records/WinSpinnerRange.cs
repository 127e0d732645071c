namespace Velmora.Data.Records;

/// <summary>A band of coins won and the three spinner multipliers offered for it.</summary>
public sealed class WinSpinnerRange
{
    public int[] CoinsRange { get; set; } = [];
    public float[] Multipliers { get; set; } = [];
}
