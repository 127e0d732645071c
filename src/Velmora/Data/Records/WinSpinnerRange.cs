namespace Velmora.Data.Records;

/// <summary>A band of coins won and the three spinner multipliers offered for it.</summary>
public sealed class WinSpinnerRange
{
    public int[] CoinsRange { get; set; } = [];
    [RemoteRange(0)] public float[] Multipliers { get; set; } = [];
}
