using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A row of cutting boards the dishes are built on (a plate row drawn as boards) with a chef's
/// knife chopping herbs on a prep board at the row's end (<c>KnifeAnimationEffectView</c>) between two marks.
/// </summary>
public sealed record CuttingBoard(PlateRow Boards, string PrepBoard, string Knife, (double X, double Y) KnifeAt, double KnifeScale = 0.45, double Stroke = 0.3) : IStation
{
    public string KnifePath => $"{KitchenScene.kTable}/Knife";

    public IEnumerable<JsonObject> Objects()
    {
        foreach (var o in Boards.Objects()) yield return o;
        string k = KnifePath;
        yield return Obj("Knife", new[] { KnifeAt.X, KnifeAt.Y }, new[]
        {
            Component("KnifeAnimationEffectView", ("Knife", k + "/Blade"), ("KnifeStart", k + "/Up"), ("KnifeEnd", k + "/Down"), ("Speed", 0.3)),
        }, new[]
        {
            Obj("Board", new[] { 0.0, -0.2 }, new[] { Sprite(PrepBoard, 10) }, scale: S(Boards.Scale)),
            Obj("Up", new[] { 0.0, Stroke }),
            Obj("Down", new[] { 0.0, 0 }),
            Obj("Blade", new[] { 0.0, Stroke }, new[] { Sprite(Knife, 16) }, scale: S(KnifeScale)),
        });
    }

    public IEnumerable<ToolLevels> Unlocks() => Boards.Unlocks();

    public IEnumerable<SparkleSpot> Sparkles() => Boards.Sparkles();

    public IEnumerable<TrashTarget> TrashTargets() => Boards.TrashTargets();

    public IEnumerable<TouchSpots> TouchSpots() => Boards.TouchSpots();
}
