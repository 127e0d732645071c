namespace Velmora.Tutorial.Actions;

/// <summary>Stands the level still, so a lesson's text can be read without customers losing patience.</summary>
public sealed class AllowPauseTutorialAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryToSetRestaurantPause(true);
        return true;
    }
}
