namespace Velmora.Data.Records;

/// <summary>
/// The values a number of a remote record may take, bounds included; a remote value outside them is
/// refused and the member keeps its default. On a list or array member it bounds every entry.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class RemoteRangeAttribute : Attribute
{
    /// <summary>A century: the most hours a deal may run or rest, so that any date of the game clock can be moved by it.</summary>
    public const double kMaxHours = 100 * 365 * 24;

    public const double kMaxMinutes = kMaxHours * 60;

    public const double kMaxSeconds = kMaxMinutes * 60;

    public RemoteRangeAttribute(double min, double max = double.MaxValue)
    {
        Min = min;
        Max = max;
    }

    public double Min { get; }

    public double Max { get; }
}
