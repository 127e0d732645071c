namespace Velmora.Level.Models;

/// <summary>Why a level ended.</summary>
public enum GameEndReason
{
    None = 0,
    Win = 1,
    FailMainGoal = 2,
    FailSecondGoal = 3,
}
