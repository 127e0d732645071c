using System.Globalization;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Sets the patience of every open order to a share of its whole patience (15 % unless the cell says
/// otherwise); an order whose dishes are all on their way keeps its own.
/// </summary>
public sealed class SetOrdersTimeAction : TutorialAction
{
    public const float kDefaultShare = 0.15f;

    protected override bool InternalDo()
    {
        float share = Args.Count > 0 && float.TryParse(Args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : kDefaultShare;
        foreach (var order in CurrentLevel.Orders.Values)
        {
            if (order.Model.IsPendingComplete) continue;
            order.Model.Duration = order.Model.MaxDuration * share;
            order.Model.SetChanged();
        }
        return true;
    }
}
