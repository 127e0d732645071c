/*
 * Carries the level's notifications: producers call a Fire method on the hub and listeners
 * subscribe to the matching event, since C# lets only the declaring class raise it. Calls are
 * synchronous, so handlers run in subscription order before the Fire method returns, and an
 * exception from one keeps the later ones from running. Raising an event without subscribers does
 * nothing. FinishOrder and SetPause raise theirs directly, alongside the state they change.
 */
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Customers;
using Velmora.Level.Models;

namespace Velmora.Level.Hub;

public partial class GameManager
{
    public event Action? LAST_CLIENT_APPEAR;
    public event Action<int, bool>? READY_FOR_ORDER;
    /// <summary>
    /// Raised in two ways: FinishOrder sends FinishAllDishes after adding to CountCalculatePrice,
    /// while FireOrderComplete passes on whatever reason it is given and leaves that count alone.
    /// Handlers that only care about served orders must check the reason.
    /// </summary>
    public event Action<int, OrderCompleteReason>? ORDER_COMPLETE;
    /// <summary>
    /// SetPause raises this before it stores IsPaused, so a handler must go by the argument; the
    /// property still holds the previous value.
    /// </summary>
    public event Action<bool>? PAUSED;
    /// <summary>
    /// FinishOrder raises this with the order's place and the dish index, after setting both dish
    /// flags and before the model's SetChanged. When that dish completes the order, ORDER_COMPLETE
    /// follows in the same call.
    /// </summary>
    public event Action<int, int>? DISH_COMPLETE;
    public event Action<int, KitchenType>? SPOT_CLEAR;
    public event Action<ClientController>? CLIENT_DESTROY;
    public event Action<GameEndReason>? GAME_END;
    public event Action? GAME_CONTINUE;
    public event Action<GameEndDecision>? GAME_END_DECISION;
    public event Action<SceneObject>? ITEM_RECYCLE;
    public event Action<Ingredient, int>? COLLECT_INGREDIENT;
    public event Action<int>? DURATION_OBJECTIVE_VALUE_ADD;
    public event Action<BoosterType>? BOOSTER_SELECTED;
    public event Action<int>? ADDITIONAL_SECONDS_SELECTED;
    public event Action<int>? ADDITIONAL_CUSTOMERS_SELECTED;
    public event Action? START_BAR_ENDED;
    public event Action<GameParam, int>? COMBO_DISHES_REACHED;
    public event Action<int, bool, System.Numerics.Vector3>? UPDATE_COINS_AMOUNT;
    public event Action? LEVEL_WIN_REWARDS_ANIMATION_FINISHED;
    public event Action? COMPLETE_LEVEL_AND_ORDERS;
    public event Action<KitchenType, int>? AUTO_COMPLETE_DISH;
    public event Action<Ingredient[]>? GIVE_DISH;
    public event Action? ADD_RAW_INGREDIENT;
    public event Action? INGREDIENT_BURNT;
    public event Action? CLIENT_WALKED;
    public event Action? CLIENT_TIMEOUT;
    public event Action? CLIENT_MOVE_FROM_PLACE;
    public event Action<int>? CLIENT_GENERATED;
    public event Action? COMBO_COINS;
    public event Action? COMBO_COIN_ENTERED;
    public event Action? MAIN_GOAL_COMPLETE;
    public event Action<int>? SPINNER_COINS;
    public event Action? COMBO_COMPLETED;
    public event Action? MEGA_COMBO_COMPLETED;

    public void FireLastClientAppear() => LAST_CLIENT_APPEAR?.Invoke();
    public void FireReadyForOrder(int place, bool started) => READY_FOR_ORDER?.Invoke(place, started);
    public void FireOrderComplete(int place, OrderCompleteReason reason) => ORDER_COMPLETE?.Invoke(place, reason);
    public void FireSpotClear(int spot, KitchenType kitchen) => SPOT_CLEAR?.Invoke(spot, kitchen);
    public void FireClientDestroy(ClientController client) => CLIENT_DESTROY?.Invoke(client);
    public void FireGameEnd(GameEndReason reason) => GAME_END?.Invoke(reason);
    public void FireContinue() => GAME_CONTINUE?.Invoke();
    public void FireGameEndDecision(GameEndDecision decision) => GAME_END_DECISION?.Invoke(decision);
    public void FireCollectIngredient(Ingredient ingredient, int spot) => COLLECT_INGREDIENT?.Invoke(ingredient, spot);
    public void FireAddDurationObjectiveValue(int value) => DURATION_OBJECTIVE_VALUE_ADD?.Invoke(value);
    public void FireSelectBooster(BoosterType booster) => BOOSTER_SELECTED?.Invoke(booster);
    public void FireAdditionalSeconds(int value) => ADDITIONAL_SECONDS_SELECTED?.Invoke(value);
    public void FireAdditionalCustomers(int count) => ADDITIONAL_CUSTOMERS_SELECTED?.Invoke(count);
    public void FireStartBarEnded() => START_BAR_ENDED?.Invoke();
    public void FireComboDishesReached(GameParam key, int combo) => COMBO_DISHES_REACHED?.Invoke(key, combo);
    public void FireUpdateCoinsAmount(int amount, bool fly, System.Numerics.Vector3 start) => UPDATE_COINS_AMOUNT?.Invoke(amount, fly, start);
    public void FireLevelWinRewardsAnimationFinished() => LEVEL_WIN_REWARDS_ANIMATION_FINISHED?.Invoke();
    public void FireCompleteLevelAndOrders() => COMPLETE_LEVEL_AND_ORDERS?.Invoke();
    /// <summary>
    /// Goes out through GAME_END, so subscribers cannot tell it from FireGameEnd called with
    /// FailMainGoal.
    /// </summary>
    public void FireLooseLevel() => GAME_END?.Invoke(GameEndReason.FailMainGoal);
    public void FireAutoCompleteDish(KitchenType kitchen, int index) => AUTO_COMPLETE_DISH?.Invoke(kitchen, index);
    public void FireGiveDish(Ingredient[] dish) => GIVE_DISH?.Invoke(dish);
    public void FireAddRawIngredient() => ADD_RAW_INGREDIENT?.Invoke();
    public void FireIngredientBurnt() => INGREDIENT_BURNT?.Invoke();
    public void FireClientWalked() => CLIENT_WALKED?.Invoke();
    public void FireClientTimeout() => CLIENT_TIMEOUT?.Invoke();
    public void FireClientMoveFromPlace() => CLIENT_MOVE_FROM_PLACE?.Invoke();
    public void FireClientGenerated(int count) => CLIENT_GENERATED?.Invoke(count);
    public void FireComboCoins() => COMBO_COINS?.Invoke();
    public void FireComboCoinEntered() => COMBO_COIN_ENTERED?.Invoke();
    public void FireMainGoalComplete() => MAIN_GOAL_COMPLETE?.Invoke();
    public void FireSpinnerCoins(int coins) => SPINNER_COINS?.Invoke(coins);
    public void FireComboCompleted() => COMBO_COMPLETED?.Invoke();
    /// <summary>Reads whether the player ever completed a mega combo; none means never saved.</summary>
    public Func<bool>? HasCompletedMegaCombo { get; set; }

    /// <summary>Unlocks the first-mega-combo achievement and remembers it for the player's life.</summary>
    public Action? CompleteFirstMegaCombo { get; set; }

    /// <summary>
    /// Subscribers run before the saved state is read, so a handler that changes what
    /// HasCompletedMegaCombo answers also decides whether the achievement step runs.
    /// </summary>
    public void FireMegaComboCompleted()
    {
        MEGA_COMBO_COMPLETED?.Invoke();
        // Only an answer of true stops here. An unset delegate gives null, which does not equal
        // true, so CompleteFirstMegaCombo is then called on each mega combo.
        if (HasCompletedMegaCombo?.Invoke() == true) return;
        CompleteFirstMegaCombo?.Invoke();
    }

    /// <summary>Keeps where the item went before anyone hears of it.</summary>
    public void FireRecycleItem(SceneObject item)
    {
        // Vector3 is a value type, so the kept position does not follow the item if a handler
        // moves it; the next recycled item overwrites it.
        LastRecycledItemPosition = item.Transform.Position;
        ITEM_RECYCLE?.Invoke(item);
    }
}
