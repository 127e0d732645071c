using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Links;

namespace Velmora.Tutorial.Actions.Pointing;

/// <summary>What the pointing actions read off a linked UI element.</summary>
internal static class UIAnchor
{
    public static UILinkKey Key(IReadOnlyList<string> args, int index, bool ignoreCase) =>
        TutorialCells.Enum<UILinkKey>(args, index, ignoreCase);

    /// <summary>The button of a linked element: the element itself, or the first button on or under its object.</summary>
    public static Button? ButtonOf(Component? component) => component switch
    {
        null => null,
        Button button => button,
        _ => component.SceneObject.GetComponent<Button>() ?? component.SceneObject.GetComponentInChildren<Button>(),
    };

    public static RectTransform? RectOf(Component? component) => component?.SceneObject.Transform as RectTransform;
}
