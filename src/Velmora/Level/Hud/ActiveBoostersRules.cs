using Velmora.Level.Hub;

namespace Velmora.Level.Hud;

/// <summary>
/// When the two one-shot in-level boosters would do something: the freeze needs an order that
/// has lost some patience, the serve-all a dish neither served nor already on its way. A booster
/// that would do nothing is not applied and not spent.
/// </summary>
public static class ActiveBoostersRules
{
    public static bool CanFreeze(GameManager hub)
    {
        float full = hub.Model.BasicWaterWaitingTime;
        return hub.Orders.Values.Any(o => !o.IsCompleted && o.Model.Duration < full);
    }

    public static bool CanServeAll(GameManager hub) =>
        hub.Orders.Any(pair => !pair.Value.IsCompleted
            && Enumerable.Range(0, pair.Value.Model.Info_Dishes.Length).Any(d => !hub.CheckIsDishWaitingToBeServed(pair.Key, d)));
}
