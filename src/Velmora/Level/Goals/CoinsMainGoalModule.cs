/*
 * Turns completed dishes and orders into coins on the model's main goal value. Both handlers add
 * to that value first, then check the target, and call SetChanged last, so observers see the
 * finished sum. Initialize must subscribe before GoalFlightsModule does, because that module works
 * out what was earned from the value set here.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Goals;

/// <summary>Counts coins: each served dish's price, and the tips still standing when an order is finished.</summary>
public sealed class CoinsMainGoalModule : Module
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private bool _isMainGoalComplete;
    private GameModel _level = null!;

    public override void Initialize()
    {
        _level = _gameManager.Model;
        _gameManager.DISH_COMPLETE += OnDishComplete;
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
    }

    private void OnDishComplete(int orderIndex, int dishIndex)
    {
        var dish = _gameManager.Orders[orderIndex].Model.Info_Dishes[dishIndex];
        int price = _gameManager.CalculateDishPriceWithFactor(dish, _level.CoinsFactor);
        _level.SetDishCoins(price);
        _level.AddMainGoalValue(price);
        CheckLevelGoalCompletion();
        _level.SetChanged();
    }

    private void OnOrderComplete(int orderIndex, OrderCompleteReason reason)
    {
        if (reason != OrderCompleteReason.FinishAllDishes) return;
        var order = _gameManager.Orders[orderIndex];
        // Coins per stage times the stages left: 5 coins with 2 stages left add 10, and with no
        // stage left nothing is added.
        _level.AddMainGoalValue(order.GetExtraCoinRewardPerStage() * order.GetRemainingExtraCoinStages());
        CheckLevelGoalCompletion();
        _level.SetChanged();
    }

    private void CheckLevelGoalCompletion()
    {
        if (_level.MainGoalValue < _level.TargetMainGoalValue || _isMainGoalComplete) return;
        // Raised before the event, so coins added later, even by one of its handlers, cannot
        // announce the goal twice.
        _isMainGoalComplete = true;
        _audioManager.PlaySound(SoundType.GoalAchieved);
        _gameManager.FireMainGoalComplete();
    }

    public override void Dispose()
    {
        _gameManager.DISH_COMPLETE -= OnDishComplete;
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
    }
}
