using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;

namespace Velmora.Hints.Triggers;

/// <summary>
/// Base of the triggers that live in one level: they read the level's orders and kitchens afresh
/// on every ask, look their hint up by type and an exact value text, and hand it to the manager.
/// </summary>
public abstract class BaseGameHintTrigger : TutorialHintTrigger
{
    [Inject] protected GameStateManager _gameStateManager = null!;

    protected GameManager? _gameManager;

    /// <summary>The script column this trigger was made for; the tie-break of the idle ordering.</summary>
    public int TriggerIndex { get; set; }

    public static bool IsInLevel(TriggerHintType type) => type >= TriggerHintType.HelpHandRestaurant && type <= TriggerHintType.RequiredIce;

    /// <summary>The trigger of an in-level column.</summary>
    public static BaseGameHintTrigger CreateInLevel(TriggerHintType type) => type switch
    {
        TriggerHintType.HelpHandRestaurant => new HelpHandRestaurantTrigger(),
        TriggerHintType.EmptyTable => new EmptyTableTrigger(),
        TriggerHintType.CookingTable => new CookingTableTrigger(),
        TriggerHintType.HelpHandJuiceRestaurant => new HelpHandJuiceRestaurantTrigger(),
        TriggerHintType.SpecialBun => new SpecialBunTrigger(),
        TriggerHintType.HelpHandWithBurgerRestaurant => new HelpHandWithBurgerRestaurantTrigger(),
        TriggerHintType.RequiredToast => new RequiredToastTrigger(),
        TriggerHintType.RequiredFlatbread => new RequiredFlatbreadTrigger(),
        TriggerHintType.RequiredStrawTrigger => new RequiredStrawTrigger(),
        TriggerHintType.RequiredLettuce => new RequiredLettuceTrigger(),
        TriggerHintType.RequiredNoodles => new RequiredNoodlesTrigger(),
        TriggerHintType.RequiredBunForHotdog => new RequiredBunForHotdogTrigger(),
        TriggerHintType.RequiredDecorationTrigger => new RequiredDecorationTrigger(),
        TriggerHintType.RequiredSandwich => new RequiredSandwichTrigger(),
        TriggerHintType.RequiredFlatbreadAdanaKebab => new RequiredFlatbreadAdanaKebabTrigger(),
        TriggerHintType.RequiredPita => new RequiredPitaTrigger(),
        TriggerHintType.RequiredBunnyChowBread => new RequiredBunnyChowBreadTrigger(),
        TriggerHintType.RequiredIce => new RequiredIce(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not an in-level hint trigger"),
    };

    protected override void Initialize() => _gameManager = HintLevel.Hub(_gameStateManager);

    public sealed override void Dispose()
    {
        InternalDispose();
        _gameManager = null;
    }

    protected abstract void InternalDispose();

    protected RestaurantType Restaurant => HintLevel.Restaurant(_gameManager);

    /// <summary>The leftmost column of the pair's type whose value cell equals the pair's value exactly.</summary>
    public override TutorialHintInfo FindTutorialByTrigger(string[] values)
    {
        if (values.Length < 2) return kNone;
        foreach (var info in Hints)
            if (info.Trigger.ToString() == values[0] && string.Equals(info.TriggerValue, values[1], StringComparison.Ordinal)) return info;
        return kNone;
    }

    protected TutorialHintInfo Find(string value) => FindTutorialByTrigger([Trigger.ToString(), value]);

    /// <summary>Looks the hint up and hands it over when found; true then.</summary>
    protected bool TryHandOver(string value)
    {
        var info = Find(value);
        if (info.Name.Length == 0) return false;
        _tutorialHintManager.TriggerAction(info);
        return true;
    }

    /// <summary>The current orders, least remaining patience first.</summary>
    protected IEnumerable<OrderModel> OrdersByPatience() =>
        _gameManager == null ? [] : _gameManager.Orders.Values.Select(o => o.Model).OrderBy(m => m.Duration);

    /// <summary>The dishes still owed, most urgent order first, each order's dishes by position.</summary>
    protected IEnumerable<DishInfo> OpenDishes()
    {
        foreach (var order in OrdersByPatience())
        {
            var dishes = order.Info_Dishes;
            for (int i = 0; i < dishes.Length; i++)
                if (i >= order.CompletedDishes.Length || !order.CompletedDishes[i]) yield return dishes[i];
        }
    }

    /// <summary>Whether some current order still needs the ingredient.</summary>
    public bool IsHaveIngredient(Ingredient ingredient) => OpenDishes().Any(d => d.Ingredients?.Contains(ingredient) == true);

    protected Kitchen? KitchenOf(KitchenType type) => _gameManager?.FindKitchen(type);

    protected IEnumerable<(KitchenType Type, Kitchen Kitchen)> Kitchens()
    {
        if (_gameManager == null) yield break;
        foreach (var type in GameManager.kAllKitchens)
            if (_gameManager.FindKitchen(type) is { } kitchen) yield return (type, kitchen);
    }

    /// <summary>A dish's ingredients in their configured order, joined by single blanks.</summary>
    public static string DishText(DishInfo dish) => string.Join(" ", dish.Ingredients ?? []);

    /// <summary>A plate's stack from the top down, joined by single blanks; empty for an empty plate.</summary>
    public static string PlateText(SpotModel spot) => string.Join(" ", spot.Dish);
}
