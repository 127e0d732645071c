using Velmora.Data;
using Velmora.Level.Popups;
using Velmora.Popups.Boosters;

namespace Velmora.Debug.Bots;

/// <summary>
/// What the whole-game bot does differently per restaurant. The kitchen itself is read from the screen
/// (<see cref="KitchenScreen"/>), so a strategy only says what the screen cannot: which boosters to take on
/// a level's start popup. Every restaurant takes the burn-proof pan; the pizza kitchen also the helping hand.
/// Strategies keep no state.
/// </summary>
public abstract class AIStrategy
{
    /// <summary>The boosters the strategy takes at a level's start, in order.</summary>
    protected virtual IEnumerable<BoosterType> StartBoosters => new[] { BoosterType.BurnProofer };

    /// <summary>The object paths of the start popup's booster buttons to press, in order; boosters the popup does not offer are left out.</summary>
    public IEnumerable<string> GetLevelStartBoosterButtons(LevelStartPopupView start)
    {
        foreach (var type in StartBoosters)
        {
            var slot = start.Boosters.FirstOrDefault(b => b.Type == type);
            // A slot already chosen (the bot's grant keeps it stocked) is left as it is: a second press would put it back.
            if (slot is { ShowsSelected: false, ChooseButton.SceneObject: { ActiveInHierarchy: true } button }) yield return button.Path;
        }
    }

    /// <summary>The strategy of a restaurant from the first thirteen or of a campaign restaurant that names one, or null for the others (the bot then keeps its last one).</summary>
    public static AIStrategy? For(RestaurantType type) => type switch
    {
        RestaurantType.SteakHouse => new SteakHouseAIStrategy(),
        RestaurantType.BurgerFish => new BurgerFishStrategy(),
        RestaurantType.Grill => new GrillAIStrategy(),
        RestaurantType.Juices => new JuicesAiStrategy(),
        RestaurantType.Breakfast => new BreakfastAIStrategy(),
        RestaurantType.Steak => new SteakAIStrategy(),
        RestaurantType.Seafood => new SeafoodAIStrategy(),
        RestaurantType.Pizza => new PizzaAIStrategy(),
        RestaurantType.Tiramisu => new TiramisuAIStrategy(),
        RestaurantType.Spaghetti => new SpaghettiAIStrategy(),
        RestaurantType.SchnitzelPretzels => new SchnitzelPretzelsAIStrategy(),
        RestaurantType.PieSausages => new PieSausagesAIStrategy(),
        RestaurantType.RinderbrustDessert => new RinderbrustDessertAIStrategy(),
        RestaurantType.OysterBar => new OysterBarAIStrategy(),
        _ => null,
    };
}

public sealed class SteakHouseAIStrategy : AIStrategy;

public sealed class BurgerFishStrategy : AIStrategy;

public sealed class GrillAIStrategy : AIStrategy;

public sealed class JuicesAiStrategy : AIStrategy;

public sealed class BreakfastAIStrategy : AIStrategy;

public sealed class SteakAIStrategy : AIStrategy;

public sealed class SeafoodAIStrategy : AIStrategy;

/// <summary>The pizza kitchen's orders pile up fast: the helping hand takes some of them.</summary>
public sealed class PizzaAIStrategy : AIStrategy
{
    protected override IEnumerable<BoosterType> StartBoosters => new[] { BoosterType.BurnProofer, BoosterType.HelpingHand };
}

public sealed class TiramisuAIStrategy : AIStrategy;

public sealed class SpaghettiAIStrategy : AIStrategy;

public sealed class SchnitzelPretzelsAIStrategy : AIStrategy;

public sealed class PieSausagesAIStrategy : AIStrategy;

public sealed class RinderbrustDessertAIStrategy : AIStrategy;

/// <summary>The oyster bar's shrimps boil slowest, in a single pot until the second is bought: the instant cook takes that wait off.</summary>
public sealed class OysterBarAIStrategy : AIStrategy
{
    protected override IEnumerable<BoosterType> StartBoosters => new[] { BoosterType.BurnProofer, BoosterType.InstantCook };
}
