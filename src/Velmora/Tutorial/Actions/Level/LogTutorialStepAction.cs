using Velmora.Core.Injection;
using Velmora.Services.Analytics;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Names a step of the first level for the level statistics.</summary>
public sealed class LogTutorialStepAction : TutorialAction
{
    [Inject] private AnalyticManager _analyticManager = null!;

    protected override bool InternalDo()
    {
        _analyticManager.FirstLevelStatistics(TutorialCells.Cell(Args, 0));
        return true;
    }
}
