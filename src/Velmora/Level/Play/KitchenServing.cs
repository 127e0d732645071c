using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Plates;

namespace Velmora.Level.Play;

/// <summary>
/// One row of plates in a level's kitchen, as the order bubbles draw it: the shop item whose look
/// it follows, its plain and bought plate pictures, and the layer pictures it takes by name.
/// A kitchen with several rows (bowls and squid plates, plates and saucers) serves each dish on
/// the row that takes its ingredients.
/// </summary>
public sealed class KitchenServing
{
    private readonly Dictionary<string, Velmora.Engine.Resources.Sprite> _layers;

    private KitchenServing(ItemUpgradeType type, Velmora.Engine.Resources.Sprite plain, Velmora.Engine.Resources.Sprite? upgraded, Dictionary<string, Velmora.Engine.Resources.Sprite> layers)
    {
        Type = type;
        Plain = plain;
        Upgraded = upgraded;
        _layers = layers;
    }

    public ItemUpgradeType Type { get; }
    public Velmora.Engine.Resources.Sprite Plain { get; }
    public Velmora.Engine.Resources.Sprite? Upgraded { get; }

    private const string kUpgradedChild = "Upgraded";

    public Velmora.Engine.Resources.Sprite? LayerSprite(string layer) => _layers.GetValueOrDefault(layer);

    public bool Takes(string layer) => _layers.ContainsKey(layer);

    /// <summary>The plate rows of a level scene, in the scene's order (the main plates first).</summary>
    public static IReadOnlyList<KitchenServing> All(SceneObject levelRoot)
    {
        var rows = new List<KitchenServing>();
        foreach (var spot in levelRoot.GetComponentsInChildren<SpotView>(includeInactive: true))
        {
            if (spot.SrPlates.Length == 0 || spot.SrPlates[0]?.Sprite is not { } plain) continue;
            var plate = spot.SrPlates[0].SceneObject;
            var layers = new Dictionary<string, Velmora.Engine.Resources.Sprite>(StringComparer.Ordinal);
            foreach (var child in plate.Children)
                if (child.Name != kUpgradedChild && !child.Name.StartsWith("Look", StringComparison.Ordinal)
                    && child.GetComponent<SpriteRenderer>()?.Sprite is { } sprite)
                    layers[child.Name] = sprite;
            var upgraded = plate.FindChild(kUpgradedChild)?.GetComponent<SpriteRenderer>()?.Sprite;
            rows.Add(new KitchenServing(spot.ToolType, plain, upgraded, layers));
        }
        return rows;
    }

    /// <summary>
    /// The glass item of each drink the level's machines pour, by the drink's ingredient name: the kitchen's
    /// glasses switch to their bought look by that item, so the bubbles follow the same one.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemUpgradeType> DrinkItems(SceneObject levelRoot)
    {
        var items = new Dictionary<string, ItemUpgradeType>(StringComparer.Ordinal);
        foreach (var tool in levelRoot.GetComponentsInChildren<Velmora.Level.Tools.Base.ToolView>(includeInactive: true))
        {
            // Every drink machine's view names its glass item and its drink, but they share no base beyond the tool.
            var type = tool.GetType();
            if (type.GetProperty("GlassToolType")?.GetValue(tool) is ItemUpgradeType glass
                && type.GetProperty("Ingredient")?.GetValue(tool) is Velmora.Data.Ingredient drink && drink != Velmora.Data.Ingredient.None)
                items.TryAdd(drink.ToString(), glass);
        }
        return items;
    }

    /// <summary>The row that takes every layer of a dish, else the one that takes its first; null when none does.</summary>
    public static KitchenServing? For(IReadOnlyList<KitchenServing> rows, IReadOnlyList<string> layers)
    {
        if (layers.Count == 0) return null;
        foreach (var row in rows)
            if (layers.All(row.Takes)) return row;
        foreach (var row in rows)
            if (row.Takes(layers[0])) return row;
        return null;
    }
}
