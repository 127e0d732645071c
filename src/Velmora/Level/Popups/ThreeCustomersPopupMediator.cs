using Velmora.Level.Models;

namespace Velmora.Level.Popups;

/// <summary>The goal-missed offer opened when the customers ran out before the main goal.</summary>
public sealed class ThreeCustomersPopupMediator : BaseLevelFailedPopupMediator
{
    protected override FailedType CreateFailedType(GameModel model) => FailedType.GoalNotReached;
}
