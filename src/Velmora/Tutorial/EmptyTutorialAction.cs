namespace Velmora.Tutorial;

/// <summary>A script step this game has no action for: finishes at once, so the script goes on.</summary>
public sealed class EmptyTutorialAction : TutorialAction
{
    protected override bool InternalDo() => true;
}
