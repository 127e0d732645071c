using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>The missed don't-throw-away goal: frames the goal's icon and where the last item went in the bin.</summary>
public sealed class DontThrowAwayTutorialAction : WaitForKeyAction<Component>
{
    protected override UILinkKey Key => UILinkKey.SecondaryGoalIcon;

    protected override void OnKeyAdded(Component? icon)
    {
        var hub = CurrentLevel;
        _tutorialManager.ShowMask(icon, true, MaskSize.Small);
        var p = hub.LastRecycledItemPosition;
        _tutorialManager.ShowSecondMask(new Vector2(p.X, p.Y), MaskSize.Big);
        Complete(true);
    }
}
