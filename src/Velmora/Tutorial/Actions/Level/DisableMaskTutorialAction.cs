namespace Velmora.Tutorial.Actions.Level;

/// <summary>Takes the cover away, so the whole level is seen and can be tapped where the hit test allows.</summary>
public sealed class DisableMaskTutorialAction : TutorialAction
{
    protected override bool InternalDo()
    {
        _tutorialManager.TryToHideMask();
        _tutorialManager.EnableMaskOpaque(false);
        return true;
    }
}
