using Velmora.Level.Models;

namespace Velmora.Level.Popups;

/// <summary>The goal-missed offer opened when the level's secondary goal was broken.</summary>
public sealed class SecondChancePopupMediator : BaseLevelFailedPopupMediator
{
    protected override FailedType CreateFailedType(GameModel model) => (FailedType)(int)model.Info.SecondaryGoal;
}
