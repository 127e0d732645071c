using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>
/// The tasks whose goal is measured over the coming levels: the player's current level and the ones after
/// it, <c>xValue</c> levels in all (fewer at the end of the level list).
/// </summary>
public abstract class DailyTasksCategoryABaseTask : DailyTasksBaseTask
{
    [Inject] protected UserManager _userManager = null!;

    public abstract void CalculateGoalAndPrize(int xValue, int prizeValue, GameConfig gameConfig);

    protected List<Velmora.Data.Records.LevelInfo> LevelWindow(int xValue, GameConfig gameConfig) =>
        gameConfig.GetLevelsRangeOrRest(_userManager.Level - 1, xValue);

    protected void Apply(int goal, int prizeValue)
    {
        _model.Goal = goal;
        SetPrize(prizeValue);
        SetUpLocalization(_model.Goal);
    }
}
