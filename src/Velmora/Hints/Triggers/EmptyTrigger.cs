namespace Velmora.Hints.Triggers;

/// <summary>Stands for a trigger type that reacts to nothing at set-up (none, and every in-level type).</summary>
public sealed class EmptyTrigger : TutorialHintTrigger
{
    public override bool TryToActivate() => false;
}
