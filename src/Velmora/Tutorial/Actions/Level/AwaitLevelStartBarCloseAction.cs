namespace Velmora.Tutorial.Actions.Level;

/// <summary>Clears the cover and stands the level still, so the start bar can be seen to close before the lesson goes on.</summary>
public sealed class AwaitLevelStartBarCloseAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryToHideMask();
        _tutorialManager.TryToSetRestaurantPause(true);
        return true;
    }
}
