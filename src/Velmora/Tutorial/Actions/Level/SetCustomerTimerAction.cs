namespace Velmora.Tutorial.Actions.Level;

/// <summary>Sets one open order's patience to a share of its whole patience.</summary>
public sealed class SetCustomerTimerAction : TutorialAction
{
    protected override bool InternalDo()
    {
        float share = TutorialCells.Float(Args, 0);
        int index = Args.Count >= 2 ? (int)TutorialCells.Float(Args, 1) : 0;
        if (!CurrentLevel.Orders.TryGetValue(index, out var order)) throw new FormatException("No open order at place " + index);
        order.Model.Duration = share * order.Model.MaxDuration;
        order.Model.SetChanged();
        return true;
    }
}
