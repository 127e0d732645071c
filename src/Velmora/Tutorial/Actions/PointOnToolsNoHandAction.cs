namespace Velmora.Tutorial.Actions;

/// <summary>Frames one tool with the mask only and completes on a tap on it.</summary>
public sealed class PointOnToolsNoHandAction : PointOnToolsAction
{
    protected override bool ShowsHand => false;

    protected override void OnToolMissing() => _tutorialManager.TryToCompleteStep(false);
}
