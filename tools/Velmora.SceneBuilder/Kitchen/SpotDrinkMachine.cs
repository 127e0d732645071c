using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A machine that fills its own serving spots (<c>DrinkMakerWithSpotsLogic1View</c>): it runs
/// from the level's start, and each finished cycle sets its food into up to the bought number of
/// empty spots of its row; serving a spot starts the idle machine again. The spots are a plate
/// row of the machine's kitchen, counted by the machine's own item, and the machine shows its
/// progress ring (<c>DrinkMakerWithTimerView</c>).
/// </summary>
public sealed record SpotDrinkMachine(string Item, string ServedItem, string Ingredient, string Machine, (double X, double Y) At,
    double Scale, PlateRow Spots, string Layer, (double X, double Y) RingAt, string Module = "SpotMachineModule") : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public string MachinePath => Path + "/Machine";

    public IEnumerable<JsonObject> Objects()
    {
        foreach (var o in Spots.Objects()) yield return o;
        string m = MachinePath;
        var view = Component("DrinkMakerWithSpotsLogic1View", ("ToolType", Item), ("GlassToolType", ServedItem),
            ("_kitchen", KitchenName(Spots.Kitchen)), ("Ingredient", Ingredient), ("LinkedIngredient", "None"),
            ("DrinkMaker", m), ("SrMachine", m), ("PlateFoods", Texts(Spots.LayerPaths(Layer))));
        yield return Obj(Module, new[] { 0.0, 0 }, new[] { view }, new[]
        {
            Obj("Machine", new[] { At.X, At.Y }, new[]
            {
                Sprite(Machine, 9),
                Component("DrinkMakerWithTimerView", ("GoActiveItems", Texts(new[] { m + "/Working" })), ("GoTimer", m + "/Timer"), ("ImgFillTimer", m + "/Timer/Fill")),
            }, new[]
            {
                Upgraded(Machine + "Upgraded", 9),
                Obj("Working", new[] { 0.0, 0 }, new[] { Sprite(Machine + "Working", 10) }, active: false),
                Obj("Timer", new[] { RingAt.X, RingAt.Y }, null, new[]
                {
                    Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", 30) }),
                    Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", 31) }),
                }, scale: S(0.75), active: false),
            }, S(Scale)),
        });
    }

    // The machine's item brings the machine and its spots together.
    public IEnumerable<ToolLevels> Unlocks() =>
        [ToolLevels.From(Item, [Path, Spots.Path], KitchenScene.Each(Spots.Path + "/Plate_{0}/Upgraded", Spots.Count).Prepend(MachinePath + "/Upgraded"))];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, Spots.PlatePaths.Prepend(MachinePath).ToArray())];

    public IEnumerable<TrashTarget> TrashTargets() => Spots.TrashTargets();

    public IEnumerable<TouchSpots> TouchSpots() => Spots.TouchSpots();
}
