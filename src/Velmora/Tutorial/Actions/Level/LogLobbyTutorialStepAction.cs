using Velmora.Core.Injection;
using Velmora.Services.Analytics;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Reports a step of the new player's journey each time it is reached.</summary>
public sealed class LogLobbyTutorialStepAction : TutorialAction
{
    [Inject] private AnalyticManager _analyticManager = null!;

    protected override bool InternalDo()
    {
        _analyticManager.LogLobbyTutorialStep(TutorialCells.Cell(Args, 0));
        return true;
    }
}
