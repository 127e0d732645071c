namespace Velmora.Tutorial.Triggers;

/// <summary>A trigger type this game does not start tutorials for: it listens to nothing.</summary>
public sealed class EmptyTrigger : TutorialTrigger
{
}
