namespace Velmora.Level.Popups;

/// <summary>Why the level's goal was missed; values 1 to 3 are the secondary goals by value.</summary>
public enum FailedType
{
    None = 0,
    YouBurned = 1,
    ThrowAway = 2,
    LoseCustomer = 3,
    TimerIsOver = 4,
    GoalNotReached = 5,
}
