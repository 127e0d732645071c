using Velmora.Level.Models;

namespace Velmora.Level.Popups;

/// <summary>The goal-missed offer opened when time ran out on a timer level before the main goal.</summary>
public sealed class ThirtySecondsPopupMediator : BaseLevelFailedPopupMediator
{
    protected override FailedType CreateFailedType(GameModel model) => FailedType.TimerIsOver;
}
