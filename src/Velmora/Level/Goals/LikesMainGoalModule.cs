/*
 * Scores the likes goal from the hub's order events and plays its sounds. Initialize subscribes,
 * so both injected managers must be set before it runs, and Dispose unsubscribes. FinishOrder
 * raises DISH_COMPLETE before ORDER_COMPLETE, so the dish sound is requested before the like is
 * judged.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Goals;

/// <summary>Counts likes: an order finished with at least half its patience left, or any order while the game runs fast.</summary>
public sealed class LikesMainGoalModule : Module
{
    public const float kLikeFactor = 0.5f;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private bool _isMainGoalComplete;

    public override void Initialize()
    {
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
        _gameManager.DISH_COMPLETE += OnDishComplete;
    }

    private void OnDishComplete(int orderIndex, int dishIndex) => _audioManager.PlaySound(SoundType.LikeEarnA);

    private void OnOrderComplete(int orderIndex, OrderCompleteReason reason)
    {
        if (reason != OrderCompleteReason.FinishAllDishes) return;
        // The order must still be in Orders at this point, or the indexer throws.
        var order = _gameManager.Orders[orderIndex].Model;
        // Duration is the patience left: at normal speed, with a maximum of 40, 20 earns a like
        // and 19.9 does not.
        bool like = order.Duration >= order.MaxDuration * kLikeFactor || _gameManager.Clock.TimeScale > 1f;
        if (!like) return;
        var level = _gameManager.Model;
        level.AddCoins(_gameManager.CalculatePriceWithFactor(orderIndex, level.CoinsFactor));
        level.AddMainGoalValue(1);
        // Later likes still meet this condition, so the flag keeps the sound to one play.
        if (level.MainGoalValue >= level.TargetMainGoalValue && !_isMainGoalComplete)
        {
            _isMainGoalComplete = true;
            _audioManager.PlaySound(SoundType.GoalAchieved);
        }
        level.SetChanged();
    }

    public override void Dispose()
    {
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        _gameManager.DISH_COMPLETE -= OnDishComplete;
    }
}
