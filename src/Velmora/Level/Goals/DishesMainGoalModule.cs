/*
 * Adds one to the main goal value for each completed dish, whatever its price, and plays a sound
 * with it. SetChanged comes last, so observers see the new count.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Goals;

/// <summary>Counts served dishes.</summary>
public sealed class DishesMainGoalModule : Module
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private bool _isMainGoalComplete;

    public override void Initialize() => _gameManager.DISH_COMPLETE += OnDishComplete;

    private void OnDishComplete(int orderIndex, int dishIndex)
    {
        var level = _gameManager.Model;
        level.AddMainGoalValue(1);
        _audioManager.PlaySound(SoundType.DishEarnA);
        // The flag keeps the goal sound to the first dish that reaches the target: with a target
        // of 20 it plays at 20 and not again at 21.
        if (level.MainGoalValue >= level.TargetMainGoalValue && !_isMainGoalComplete)
        {
            _isMainGoalComplete = true;
            _audioManager.PlaySound(SoundType.GoalAchieved);
        }
        level.SetChanged();
    }

    public override void Dispose() => _gameManager.DISH_COMPLETE -= OnDishComplete;
}
