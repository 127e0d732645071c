using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.Hints.Triggers;

/// <summary>A coins level's restart offers the double coins after repeated losses of that kind.</summary>
public sealed class CoinsLoseTrigger : TutorialHintLoseTriggers
{
    public override WindowPopUp Popup => WindowPopUp.LevelRestartPopUp;

    public override BoosterType Booster => BoosterType.DoubleCoins;

    public override LoseKind Kind => LoseKind.Coins;
}
