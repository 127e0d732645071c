namespace Velmora.Hints.Actions;

/// <summary>Stands for an action type this game does not have: done as soon as it starts.</summary>
public sealed class EmptyTutorialHintAction : TutorialHintAction
{
    protected override bool InternalDo() => true;
}
