using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.Hints.Triggers;

/// <summary>A likes level's restart offers the instant cook after repeated losses of that kind.</summary>
public sealed class LikesLoseTrigger : TutorialHintLoseTriggers
{
    public override WindowPopUp Popup => WindowPopUp.LevelRestartPopUp;

    public override BoosterType Booster => BoosterType.InstantCook;

    public override LoseKind Kind => LoseKind.Likes;
}
