namespace Velmora.Tutorial.Actions.Level;

/// <summary>Names the step a player may give up on, so a step ended by its stuck timer can be reported by name.</summary>
public sealed class LogTutorialSkipStepAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TutorialSkipStepName = TutorialCells.Cell(Args, 0);
        return true;
    }
}
