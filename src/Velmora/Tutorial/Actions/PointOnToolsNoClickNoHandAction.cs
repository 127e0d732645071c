using Velmora.Engine.Rendering;

namespace Velmora.Tutorial.Actions;

/// <summary>Moves the mask hole onto a tool and completes at once; the hole stays for the next action.</summary>
public sealed class PointOnToolsNoClickNoHandAction : PointOnToolsAction
{
    protected override bool ShowsHand => false;

    protected override bool ArmsFilter => false;

    protected override void OnToolMissing() => _tutorialManager.TryToCompleteStep(false);

    protected override void OnFramed(Renderer renderer) => Complete(true);

    // The hole is left where it is: only the wait for the tool ends.
    protected override void InternalDispose() => StopWaiting();
}
