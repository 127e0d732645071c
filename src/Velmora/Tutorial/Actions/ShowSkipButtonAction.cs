namespace Velmora.Tutorial.Actions;

/// <summary>Offers the player's skip button for the rest of the step.</summary>
public sealed class ShowSkipButtonAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.ShowSkipButton();
        return true;
    }
}
