using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.LiveOps.DailyAchievements;

namespace Velmora.Level.DailyAchievements;

/// <summary>One per combo that reaches the target combo step.</summary>
public abstract class BaseCompleteComboDailyTask : DailyAchievementsBaseTask
{
    [Inject] protected GameManager _gameManager = null!;

    public abstract GameParam TargetType { get; }

    public override void Initialize() => _gameManager.COMBO_DISHES_REACHED += OnComboReached;

    public override void Dispose() => _gameManager.COMBO_DISHES_REACHED -= OnComboReached;

    private void OnComboReached(GameParam param, int dishes)
    {
        if (param == TargetType) Model.Progress++;
    }
}

/// <summary>A combo of the first step.</summary>
public sealed class CompleteX3ComboDailyTask : BaseCompleteComboDailyTask
{
    public override GameParam TargetType => GameParam.ComboDishes1;
}

/// <summary>A combo of the second step.</summary>
public sealed class CompleteX4ComboDailyTask : BaseCompleteComboDailyTask
{
    public override GameParam TargetType => GameParam.ComboDishes2;
}

/// <summary>A combo of the third step.</summary>
public sealed class CompleteX5ComboDailyTask : BaseCompleteComboDailyTask
{
    public override GameParam TargetType => GameParam.ComboDishes3;
}
