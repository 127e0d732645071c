using System.Text.Json.Nodes;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A fryer that is its own potato bin: one shop item stands for the baskets, the fryer and the
/// potatoes (the cooker and its raw source share it), so the kitchen shows and sparkles them as one.
/// </summary>
public sealed record FriesStation(PanCooker Fryer) : IStation
{
    public IEnumerable<JsonObject> Objects() => Fryer.Objects();

    public IEnumerable<ToolLevels> Unlocks()
    {
        var parts = Fryer.Unlocks().ToArray();
        var levels = Enumerable.Range(0, KitchenScene.kShopLevels)
            .Select(l => (IReadOnlyList<string>)parts.SelectMany(p => p.PerLevel[l]).Distinct().ToArray()).ToArray();
        return [new ToolLevels(Fryer.Item, levels)];
    }

    public IEnumerable<SparkleSpot> Sparkles() => [new(Fryer.Item, Fryer.Path, Fryer.PanPaths.Append(Fryer.RawPath).ToArray())];

    public IEnumerable<KitchenPlace> CookPlaces() => Fryer.CookPlaces();

    public IEnumerable<TrashTarget> TrashTargets() => Fryer.TrashTargets();
}
