using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.Hints.Triggers;

/// <summary>A burnt level's restart offers the burn proofer after repeated losses of that kind.</summary>
public sealed class DontBurnTrigger : TutorialHintLoseTriggers
{
    public override WindowPopUp Popup => WindowPopUp.LevelRestartPopUp;

    public override BoosterType Booster => BoosterType.BurnProofer;

    public override LoseKind Kind => LoseKind.DontBurn;
}
