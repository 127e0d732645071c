/*
 * Builds the scene objects of a drink station and the records that describe its looks, unlocks and
 * sparkles. Objects nests the machine with its own glass, and the numbered glass supports, under
 * one module object whose view refers to them by path string. The other methods build the same
 * paths again from Path, so renaming an object means changing each path that names it.
 */
using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A drink machine (<c>DrinkMakerLogic1View</c>) filling a glass in three stages (empty, half,
/// full pictures) and setting it on the next free support; a tap on a full glass serves it.
/// <see cref="UpgradedStages"/>, when drawn, are the glass's fill pictures from the glass item's
/// first upgraded level on.
/// </summary>
public sealed record DrinkMachine(string Item, string GlassItem, string Ingredient, string Machine, (double X, double Y) At,
    double[] GlassX, double GlassY, string[] Stages, double Scale = 0.95, string Module = "DrinkMakerModule", int Kitchen = 1, string[]? UpgradedStages = null) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    /// <summary>
    /// Supports are numbered from 1: three entries in GlassX give GlassSupport_1 to GlassSupport_3,
    /// matching the names Objects creates.
    /// </summary>
    public IEnumerable<string> GlassPaths => KitchenScene.Each(Path + "/GlassSupport_{0}/Glass", GlassX.Length);

    public IEnumerable<JsonObject> Objects()
    {
        string m = Path;
        var view = Component("DrinkMakerLogic1View", ("ToolType", Item), ("GlassToolType", GlassItem),
            ("_kitchen", KitchenName(Kitchen)), ("Ingredient", Ingredient), ("DrinkMaker", m + "/Machine"),
            ("DrinkMakerGlass", m + "/Machine/MachineGlass"), ("SrMachine", m + "/Machine"),
            ("SrGlasses", Texts(GlassPaths)));
        // The machine's glass starts on the first stage, so Stages must not be empty. The view's
        // stage names take the kSprites prefix, while Sprite is given the bare name.
        var machineGlass = Obj("MachineGlass", new[] { 0.0, 0.75 }, new[]
        {
            Sprite(Stages[0], 12),
            Component("BaseGlassView", ("SrFillStage", m + "/Machine/MachineGlass"), ("_sprtFillStages", Texts(Stages.Select(s => kSprites + s)))),
        }, scale: S(0.7));
        var children = new List<JsonObject>
        {
            Obj("Machine", new[] { At.X, At.Y }, new[] { Sprite(Machine, 11), Component("DrinkMakerView") },
                new[] { Upgraded(Machine + "Upgraded", 11) }.Concat(LevelLooks(Machine, 11)).Append(machineGlass), S(Scale)),
        };
        // Glasses on the supports are drawn with the last stage, index 2 when there are three.
        for (int i = 0; i < GlassX.Length; i++)
            children.Add(Obj($"GlassSupport_{i + 1}", new[] { GlassX[i], GlassY }, null,
                new[] { Obj("Glass", new[] { 0.0, 0 }, new[] { Sprite(Stages[^1], 12) }, scale: S(0.6)) }));
        yield return Obj(Module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    public IEnumerable<DrinkLooks> DrinkLooks() =>
        [new(Item, Path, Path + "/Machine", LevelModuleViews.PerLevel([Machine], [Machine + "Upgraded"]))];

    /// <summary>
    /// The path listed is the machine's glass alone; UpgradedStages may be null and is passed on as
    /// it is.
    /// </summary>
    public IEnumerable<GlassLooks> GlassLooks() =>
        [new(GlassItem, [Path + "/Machine/MachineGlass"], LevelModuleViews.PerLevel(Stages, UpgradedStages))];

    public IEnumerable<ToolLevels> Unlocks() => [ToolLevels.Stepped(Item, [Path], [Path + "/Machine/Upgraded"], [Path + "/Machine"])];

    /// <summary>
    /// The glass item's spots are the supports themselves, not the child glasses that GlassPaths
    /// returns.
    /// </summary>
    public IEnumerable<SparkleSpot> Sparkles() =>
        [new(Item, Path, [Path + "/Machine"]), new(GlassItem, Path, KitchenScene.Each(Path + "/GlassSupport_{0}", GlassX.Length).ToArray())];
}
