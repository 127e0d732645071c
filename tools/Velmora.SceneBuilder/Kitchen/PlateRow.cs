using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>A picture the plate shows while it holds an ingredient; sprites drawn at their own sorting orders.</summary>
public sealed record PlateLayer(string Name, (string Sprite, int Order)[] Sprites);

/// <summary>
/// A row of plates (<c>SpotView</c>) that dishes are built on: each plate carries one hidden
/// layer per ingredient it can hold, which the cookers and garnishes switch on.
/// </summary>
public sealed record PlateRow(string Item, string Plate, PlateLayer[] Layers, double[] X, double Y,
    string Module = "SpotModule", int Kitchen = 1, double Scale = 0.85) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public int Count => X.Length;

    /// <summary>The layer <paramref name="layer"/> of every plate, in plate order.</summary>
    public IEnumerable<string> LayerPaths(string layer) => KitchenScene.Each($"{Path}/Plate_{{0}}/{layer}", Count);

    public IEnumerable<string> PlatePaths => KitchenScene.Each(Path + "/Plate_{0}", Count);

    public IEnumerable<JsonObject> Objects()
    {
        yield return Obj(Module, new[] { 0.0, 0 },
            new[] { Component("SpotView", ("ToolType", Item), ("_kitchen", KitchenName(Kitchen)), ("SrPlates", Texts(PlatePaths))) },
            X.Select((x, i) => Obj($"Plate_{i + 1}", new[] { x, Y }, new[] { Sprite(Plate, 10), TouchBox.Collider() },
                new[] { Upgraded(Plate + "Upgraded", 10) }.Concat(LevelLooks(Plate, 10)).Concat(Layers.Select(l => Obj(l.Name, new[] { 0.0, 0 },
                    l.Sprites.Length == 1 ? new[] { Sprite(l.Sprites[0].Sprite, l.Sprites[0].Order) } : null,
                    l.Sprites.Length == 1 ? null : l.Sprites.Select((s, n) => Obj("Part" + (n + 1), new[] { 0.0, 0 }, new[] { Sprite(s.Sprite, s.Order) }))))),
                scale: S(Scale))));
    }

    // A plate is touched over its picture; the plate touch module turns the box off while it is empty.
    private SpriteBox TouchBox => SpriteBox.Of(Plate, new SpriteBox(2.4, 1.7, 0, 0));

    public IEnumerable<TouchSpots> TouchSpots() => [new(Kitchen, PlatePaths.ToArray())];

    public IEnumerable<ToolLevels> Unlocks() => [ToolLevels.Stepped(Item, [], KitchenScene.Each(Path + "/Plate_{0}/Upgraded", Count), PlatePaths)];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, PlatePaths.ToArray())];

    public IEnumerable<TrashTarget> TrashTargets() => PlatePaths.Select(p => new TrashTarget(Kitchen, p, true));
}
