using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Engine.Scenes;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// The missed don't-burn goal: frames the goal's icon and the burnt pan. The pan is the first burnt
/// one of kitchens 1 to 3 (kitchen then pan order), and its list and its place come from that same
/// pan, so a burn in the second kitchen is framed there and not on a pan of the first.
/// </summary>
public sealed class FoodBurntTutorialAction : WaitForKeyAction<Component>
{
    [Inject] private UILinkManager _links = null!;

    protected override UILinkKey Key => UILinkKey.SecondaryGoalIcon;

    protected override void OnKeyAdded(Component? icon)
    {
        var hub = CurrentLevel;
        _tutorialManager.ShowMask(icon, true, MaskSize.Small);
        var key = CircleOnFindToolAction.GetBurnedKey(hub);
        int index = CircleOnFindToolAction.GetBurnedIndex(hub);
        var pans = _links.GetList(key);
        // The burnt food may already be gone (thrown away while the goal's popup opened): the icon alone is framed then.
        if (index < pans.Count)
        {
            var p = pans[index].Transform.Position;
            _tutorialManager.ShowSecondMask(new Vector2(p.X, p.Y), MaskSize.Big);
        }
        Complete(true);
    }
}
