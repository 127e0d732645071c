using Velmora.Data;
using Velmora.UI.Kit;

namespace Velmora.LiveOps;

/// <summary>The pictures of the events' own currencies: the rushes show their dish and customer, the board game its die.</summary>
public static class LiveOpsCurrencySprites
{
    public static string Of(EntityType currency) => currency switch
    {
        EntityType.FoodRushDishes => "Sprites/Goals/Dishes",
        EntityType.FoodRushCustomers => "Sprites/Icons/OneCustomer",
        _ => KitSprites.kStar,
    };
}
