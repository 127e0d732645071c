using Velmora.Core.Events;
using Velmora.Data;

namespace Velmora.Services.Analytics;

// The four in-process notifications the analytic modules turn into economy and level-end records. They
// reach the listeners at once, on the caller's thread: they are not reports, so the back-end queue is no
// place for them.
public sealed partial class AnalyticManager
{
    /// <summary>The player confirmed leaving the game.</summary>
    public event Action? EXIT_FROM_GAME;

    /// <summary>An item action: how, where, and the entities it granted or spent (may be null).</summary>
    public event Action<AnalyticItemEventType, AnalyticItemEventName, IEnumerable<Entity>?>? ITEM_ACTION;

    /// <summary>A level ended: the level's decision (an enumeration value) and its rewards.</summary>
    public event Action<Enum, List<Entity>>? LEVEL_END_ACTION;

    /// <summary>A booster bought with an action and used at once (an ad's extra seconds or customer).</summary>
    public event Action<AnalyticItemEventType, AnalyticItemEventName, EntityType>? SPEND_AND_RECEIVE_BOOSTER_ACTION;

    public void FireExit() => EXIT_FROM_GAME.SafeInvoke();

    public void FireItemAction(AnalyticItemEventType type, AnalyticItemEventName name) => ITEM_ACTION?.Invoke(type, name, null);

    public void FireItemAction(AnalyticItemEventType type, AnalyticItemEventName name, IEnumerable<Entity>? entities) =>
        ITEM_ACTION?.Invoke(type, name, entities);

    public void FireRewardedAdItemAction(AnalyticItemEventName name, IEnumerable<Entity>? entities) =>
        ITEM_ACTION?.Invoke(AnalyticItemEventType.Rewarded_Ads, name, entities);

    public void FireLevelEndAction(Enum decision, List<Entity> entities) => LEVEL_END_ACTION?.Invoke(decision, entities);

    public void FireSpendAndReceiveBoostersAction(AnalyticItemEventType type, AnalyticItemEventName name, EntityType entityType) =>
        SPEND_AND_RECEIVE_BOOSTER_ACTION?.Invoke(type, name, entityType);
}
