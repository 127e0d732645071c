using Velmora.Data.Records;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>A trigger that only looks lessons up; no script type makes it.</summary>
public sealed class TutorialRestaurantTrigger : TutorialTrigger
{
    protected override TutorialInfo? FindTutorialByTrigger(string value) =>
        _tutorialManager.Tutorials.FirstOrDefault(t => !_tutorialManager.IsCompleted(t.Name) && t.TriggerValue == value && t.Trigger == Trigger);
}
