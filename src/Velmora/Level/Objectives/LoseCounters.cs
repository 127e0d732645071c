namespace Velmora.Level.Objectives;

/// <summary>Lost levels of this session by cause, read and reset by the gameplay hints; never saved.</summary>
public sealed class LoseCounters
{
    public int TutorialLoseCount { get; set; }
    public int TutorialHintDontBurnLose { get; set; }
    public int TutorialHintCoinsLose { get; set; }
    public int TutorialHintDishesLose { get; set; }
    public int TutorialHintLikesLose { get; set; }
}
