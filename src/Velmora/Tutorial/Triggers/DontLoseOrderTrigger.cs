/*
 * Subscribes to READY_FOR_ORDER only when the level's secondary goal is DontLoseOrder, and on each
 * start observes the hub's order models. An order whose Duration has dropped to kWarnAt triggers
 * the tutorial and sets _isShow, which blocks further warnings until the next READY_FOR_ORDER
 * clears it.
 */
using Velmora.Core;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Orders;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// In don't-lose-order levels, warns when a waiting customer's patience is about to run out: at most
/// once until a customer starts or stops waiting.
/// </summary>
public sealed class DontLoseOrderTrigger : CustomRestaurantTrigger, IObserver
{
    public const string kTriggerOrder = "LoseClientOrderFailed";
    public const float kWarnAt = 0.1f;

    private bool _isShow;

    protected override void Attach(GameManager hub)
    {
        if (hub.Model.Info.SecondaryGoal == SecondaryGoalType.DontLoseOrder) hub.READY_FOR_ORDER += OnRedyForOrder;
    }

    protected override void Detach(GameManager hub)
    {
        // Does nothing in levels where Attach did not subscribe, so the goal needs no second
        // check.
        hub.READY_FOR_ORDER -= OnRedyForOrder;
        foreach (var order in hub.Orders.Values) order.Model.RemoveObserver(this);
    }

    private void OnRedyForOrder(int placeIndex, bool isStarted)
    {
        _isShow = false;
        if (!isStarted || _hub == null) return;
        // Removing first keeps an order observed since an earlier start from being registered
        // twice.
        foreach (var order in _hub.Orders.Values) order.Model.RemoveObserver(this);
        foreach (var order in _hub.Orders.Values) order.Model.AddObserver(this);
    }

    public void OnObjectChanged(Observable observable)
    {
        // The limit itself warns: a Duration of 0.1 passes, 0.11 does not.
        if (observable is not OrderModel order || _isShow || order.Duration > kWarnAt) return;
        if (FindTutorialByTrigger(kTriggerOrder) is not { } info) return;
        _tutorialManager.TriggerAction(info, false);
        // Set only once a tutorial was found, so a failed lookup leaves the next change free to
        // try again.
        _isShow = true;
    }

    protected override TutorialInfo? FindTutorialByTrigger(string value) => FindIncludingCompleted(value);
}
