using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// The links every tool family makes for tutorials, hints and upgrade visuals: its main renderer
/// under its shop item, its view in the family list, its elements in the per-kitchen list
/// (kitchens 1 to 3 only). Nothing happens when no link registry is given.
/// </summary>
public static class ToolLinks
{
    public static UILinkKey? PerKitchen(KitchenType kitchen, UILinkKey first) =>
        kitchen is KitchenType.Kitchen1 or KitchenType.Kitchen2 or KitchenType.Kitchen3 ? first + (int)kitchen : null;

    public static void Link(UILinkManager? links, ItemUpgradeType type, Renderer? renderer, UILinkKey? viewList = null, Component? view = null,
        UILinkKey? elementsList = null, IEnumerable<Renderer>? elements = null)
    {
        if (links == null) return;
        // Two cookers of one shop item (the diner's egg and sausage ranges) keep the first one built,
        // the kitchen's own, so a lesson about the item points where its first food goes.
        if (renderer != null && links.Get(type) is not { IsDestroyed: false, IsActiveAndEnabled: true } first) links.Link(type, renderer);
        if (viewList is { } key && view != null) links.LinkComponentList(key, view);
        if (elementsList is { } list && elements != null)
            foreach (var e in elements) links.LinkComponentList(list, e);
    }

    public static void Unlink(UILinkManager? links, ItemUpgradeType type, UILinkKey? viewList = null, Component? view = null,
        UILinkKey? elementsList = null, IEnumerable<Renderer>? elements = null)
    {
        if (links == null) return;
        links.Unlink(type);
        if (viewList is { } key && view != null) links.UnlinkComponentList(key, view);
        if (elementsList is { } list && elements != null)
            foreach (var e in elements) links.UnlinkComponentList(list, e);
    }
}
