namespace Velmora.Data.Records;

/// <summary>An extra condition a level may add to its main goal.</summary>
public enum SecondaryGoalType
{
    None = 0,
    DontBurn = 1,
    DontThrowAway = 2,
    DontLoseOrder = 3,
}
