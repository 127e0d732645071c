namespace Velmora.Data.Economy;

/// <summary>Counters of the current run only; they start at 0 every start.</summary>
public sealed class SessionLocalInfo
{
    public int TutorialHintDontBurnLose;
    public int TutorialHintCoinsLose;
    public int TutorialHintLikesLose;
    public int TutorialHintDishesLose;
    public int TutorialLoseCount;
    public int TutorialBurnCount;
    public int ShowLosePurchaseDealCount;
}
