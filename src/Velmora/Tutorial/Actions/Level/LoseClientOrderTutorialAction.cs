using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.Level.Orders;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>The don't-lose-an-order warning: frames the goal's icon and the order with the least patience left.</summary>
public sealed class LoseClientOrderTutorialAction : WaitForKeyAction<Component>
{
    [Inject] private EffectManager _effectManager = null!;

    protected override UILinkKey Key => UILinkKey.SecondaryGoalIcon;

    protected override void OnKeyAdded(Component? icon)
    {
        var hub = CurrentLevel;
        _effectManager.FireKillAllEffects();
        _tutorialManager.ShowMask(icon, true, MaskSize.Small);
        // OrderBy is stable: orders with equal patience keep the order table's order.
        var order = hub.Orders.Values.OrderBy(o => o.Model.Duration).FirstOrDefault();
        if (order?.View is OrderView view)
        {
            var p = view.SceneObject.Transform.Position;
            _tutorialManager.ShowSecondMask(new Vector2(p.X, p.Y), MaskSize.Big);
        }
        Complete(true);
    }
}
