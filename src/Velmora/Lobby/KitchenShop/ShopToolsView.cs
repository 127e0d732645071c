using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The root of a restaurant's tools template: the scrolling list whose rows are the tool cards.
/// </summary>
public sealed class ShopToolsView : Component
{
    /// <summary>The scroll content holding the cards, laid out top to bottom.</summary>
    public RectTransform? MainRect { get; set; }

    public ScrollRect? Scroll { get; set; }

    public List<ShopItemView> Items { get; } = new();

    /// <summary>The first card showing the tool with this model id, or null.</summary>
    public ShopItemView? GetViewByModelId(int id) => Items.FirstOrDefault(i => i.Model?.Info.Id == id);

    /// <summary>
    /// Puts the cards in reading order: unlocked tools that can still rise (recommended first), then the
    /// locked ones by the level that unlocks them, then the finished ones; ties keep the template's order.
    /// </summary>
    public void SortItems()
    {
        if (MainRect == null) return;
        var ordered = Items.Select((item, index) => (item, index))
            .OrderBy(p => Rank(p.item)).ThenBy(p => p.item.Model is { IsUnlock: false } m ? m.UnlockLevel : 0).ThenBy(p => p.index)
            .Select(p => p.item).ToList();
        for (int i = 0; i < ordered.Count; i++) ordered[i].SceneObject.SiblingIndex = i;
    }

    private static int Rank(ShopItemView view) => view.Model switch
    {
        null => 4,
        { IsUnlock: false } => 2,
        { IsMaxLevel: true } => 3,
        { IsRecommended: true } => 0,
        _ => 1,
    };
}
