/*
 * Serves finished food for the player. Selecting its booster type switches the hand on; each Step
 * then goes through the kitchens for cookers, then plates, then drink machines, and announces what
 * to serve through FireAutoCompleteDish. DISH_COMPLETE restarts a pause that Step counts down and
 * checks again for each kitchen. Derived forms replace the type, and the timed one also switches
 * the hand off.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Boosters;

/// <summary>
/// Once selected, ready plates, ovens and drinks are served by themselves, one dish and then a
/// half-second pause at normal speed; above normal speed nothing holds it back.
/// </summary>
public class HelpingHandModule : Module, ILevelStep
{
    public const float kDelayDuration = 0.5f;

    private static readonly RestaurantType[] kCookerRestaurantTypes = { RestaurantType.Pizza };

    [Inject] protected GameManager _gameManager = null!;

    private float _time;
    protected bool _isActivateHelpingHand;

    /// <summary>The booster that switches this hand on.</summary>
    protected virtual BoosterType Type => BoosterType.HelpingHand;

    public bool IsActive => _isActivateHelpingHand;

    public override void Initialize()
    {
        _gameManager.BOOSTER_SELECTED += OnBoosterSelected;
        _gameManager.DISH_COMPLETE += OnDishComplete;
    }

    protected virtual void OnBoosterSelected(BoosterType type)
    {
        if (type == Type) _isActivateHelpingHand = true;
    }

    /// <summary>
    /// The pause restarts on every DISH_COMPLETE, with no check of who served the dish.
    /// </summary>
    private void OnDishComplete(int order, int dish) => _time = kDelayDuration;

    public virtual void Step(float deltaTime)
    {
        if (!_isActivateHelpingHand || _gameManager.Model.EndReason != GameEndReason.None) return;
        _time -= deltaTime;
        bool withCookers = Array.IndexOf(kCookerRestaurantTypes, _gameManager.Model.Info.Type) >= 0;
        foreach (var k in GameManager.kAllKitchens)
        {
            var kitchen = _gameManager.FindKitchen(k);
            if (kitchen?.Cookers is { Length: > 0 } cookers && withCookers && !IsHeldBack())
            {
                foreach (var c in cookers)
                {
                    if (!_gameManager.CheckOnFinishOrder(out _, out _, new[] { c.GetIngredient() })) continue;
                    // The plate pass sends a spot index here; -1 means no plate. One matching
                    // cooker is enough, so the rest of this kitchen waits for a later step.
                    _gameManager.FireAutoCompleteDish(k, -1);
                    break;
                }
            }
        }
        foreach (var k in GameManager.kAllKitchens)
        {
            if (_gameManager.FindKitchen(k)?.Spots is not { Length: > 0 } spots || IsHeldBack()) continue;
            for (int i = 0; i < spots.Length; i++)
            {
                // An empty plate is skipped before it is matched against the orders.
                if (spots[i].Dish.Count == 0 || !_gameManager.CheckOnFinishOrder(out _, out _, spots[i].Dish)) continue;
                _gameManager.FireAutoCompleteDish(k, i);
                break;
            }
        }
        foreach (var k in GameManager.kAllKitchens)
        {
            if (_gameManager.FindKitchen(k)?.DrinkMakers is not { Length: > 0 }) continue;
            // Drinks are the last pass, so returning skips nothing else.
            if (IsHeldBack()) return;
            _gameManager.FireAutoCompleteDish(k, -1);
        }
    }

    /// <summary>
    /// With steps of 0.2 after a dish, _time goes 0.3, 0.1, -0.1, so the third step may serve
    /// again; at a TimeScale of 2 the pause is ignored.
    /// </summary>
    private bool IsHeldBack() => _time > 0f && _gameManager.Clock.TimeScale <= 1f;

    public override void Dispose()
    {
        _gameManager.BOOSTER_SELECTED -= OnBoosterSelected;
        _gameManager.DISH_COMPLETE -= OnDishComplete;
    }
}
