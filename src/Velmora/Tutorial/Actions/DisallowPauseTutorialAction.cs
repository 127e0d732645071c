namespace Velmora.Tutorial.Actions;

/// <summary>Lets the level run again after a paused lesson (refused while a window is open).</summary>
public sealed class DisallowPauseTutorialAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryToSetRestaurantPause(false);
        return true;
    }
}
