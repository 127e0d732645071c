namespace Velmora.Hints.Actions;

/// <summary>Completes itself as it starts, so the next action starts in the same call.</summary>
public sealed class EmptyAction : TutorialHintAction
{
    protected override bool InternalDo()
    {
        Complete(true);
        return false;
    }
}
