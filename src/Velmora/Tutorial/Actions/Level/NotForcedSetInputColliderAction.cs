using Velmora.Tutorial.UI;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Lets every world tap through ("true") or refuses them all ("false") until another action or the step's end decides.</summary>
public sealed class NotForcedSetInputColliderAction : TutorialAction
{
    protected override bool InternalDo()
    {
        if (TutorialCells.Flag(Args, 0)) _tutorialManager.SetColliderDetector();
        else _tutorialManager.CollisionDetector = new TutorialInputCollisionDetector(null, false, false);
        return true;
    }
}
