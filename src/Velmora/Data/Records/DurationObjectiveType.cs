namespace Velmora.Data.Records;

/// <summary>What ends a level: a number of served customers or a time.</summary>
public enum DurationObjectiveType
{
    Customers = 0,
    Timer = 1,
}
