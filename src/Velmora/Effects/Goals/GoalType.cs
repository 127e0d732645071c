namespace Velmora.Effects.Goals;

/// <summary>Which of the level's goals a goal flight counts for.</summary>
public enum GoalType
{
    MainGoalType = 0,
    DurationObjective = 1,
    SecondaryGoal = 2,
}
