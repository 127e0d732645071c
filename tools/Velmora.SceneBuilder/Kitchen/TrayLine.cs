using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A machine that fills a tray (<c>DrinkMakerLogicWithTrayView</c> and <c>TrayView</c>): a tap on
/// the machine starts a batch, shown filling in its kettle (empty, half, full pictures); the
/// finished batch fills every empty slot of the tray at once; a tap on the tray moves the last
/// full slot onto the fullest fitting plate of <see cref="Counter"/>, whose layer
/// <see cref="Layer"/> shows it until that plate is served. Machine and tray share a kitchen of
/// their own (a kitchen has one tray array and one list of machines).
/// </summary>
public sealed record TrayLine(
    string MachineItem, string SlotItem, string Ingredient,
    string Machine, (double X, double Y) MachineAt, double MachineScale, string[] Stages, (double X, double Y) KettleAt, double KettleScale,
    string Tray, (double X, double Y) TrayAt, double TrayScale, double[] SlotX, double SlotY, string SlotFood, double SlotScale,
    PlateRow Counter, string Layer, string[] Linked, int Kitchen = 2,
    string MachineModule = "TrayMachineModule", string TrayModule = "TrayModule") : IStation
{
    public string MachinePath => $"{KitchenScene.kTable}/{MachineModule}";

    public string TrayPath => $"{KitchenScene.kTable}/{TrayModule}";

    /// <summary>The tray's one touch target.</summary>
    public string TraySprite => TrayPath + "/Tray";

    public IEnumerable<string> SlotPaths => KitchenScene.Each(TraySprite + "/Slot_{0}", SlotX.Length);

    public IEnumerable<JsonObject> Objects()
    {
        yield return MachineObject();
        yield return TrayObject();
    }

    private JsonObject MachineObject()
    {
        string m = MachinePath;
        var view = Component("DrinkMakerLogicWithTrayView", ("ToolType", MachineItem), ("GlassToolType", SlotItem),
            ("_kitchen", KitchenName(Kitchen)), ("Ingredient", Ingredient), ("DrinkMaker", m + "/Machine"),
            ("DrinkMakerGlass", m + "/Machine/Kettle"), ("SrMachine", m + "/Machine"));
        var kettle = Obj("Kettle", new[] { KettleAt.X, KettleAt.Y }, new[]
        {
            Sprite(Stages[0], 12),
            Component("BaseGlassView", ("SrFillStage", m + "/Machine/Kettle"), ("_sprtFillStages", Texts(Stages.Select(s => kSprites + s)))),
        }, scale: S(KettleScale));
        return Obj(MachineModule, new[] { 0.0, 0 }, new[] { view }, new[]
        {
            Obj("Machine", new[] { MachineAt.X, MachineAt.Y }, new[] { Sprite(Machine, 11), Component("DrinkMakerView") },
                new[] { Upgraded(Machine + "Upgraded", 11), kettle }, S(MachineScale)),
        });
    }

    private JsonObject TrayObject()
    {
        var view = Component("TrayView", ("ToolType", SlotItem), ("_kitchen", KitchenName(Kitchen)), ("Ingredient", Ingredient),
            ("SrTray", TraySprite), ("GoIngredients", Texts(SlotPaths)), ("GoFoods", Texts(Counter.LayerPaths(Layer))),
            ("TrayAnimation", TraySprite), ("SpotsKitchen", KitchenName(Counter.Kitchen)), ("LinkedIngredients", Texts(Linked)));
        var slots = SlotX.Select((x, i) => Obj($"Slot_{i + 1}", new[] { x, SlotY }, new[] { Sprite(SlotFood, 12) }, scale: S(SlotScale)));
        return Obj(TrayModule, new[] { 0.0, 0 }, new[] { view }, new[]
        {
            Obj("Tray", new[] { TrayAt.X, TrayAt.Y }, new[] { Sprite(Tray, 10), Component("TrayFoodView") },
                slots.Prepend(Upgraded(Tray + "Upgraded", 10)), S(TrayScale)),
        });
    }

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        ToolLevels.From(MachineItem, [MachinePath], [MachinePath + "/Machine/Upgraded"]),
        ToolLevels.From(SlotItem, [TrayPath], [TraySprite + "/Upgraded"]),
    ];

    /// <summary>The machine flashes each slot it fills, by the slot's index in its kitchen.</summary>
    public IEnumerable<KitchenPlace> CookPlaces() => SlotPaths.Select(p => new KitchenPlace(Kitchen, p));

    public IEnumerable<SparkleSpot> Sparkles() =>
        [new(MachineItem, MachinePath, [MachinePath + "/Machine"]), new(SlotItem, TrayPath, [TraySprite])];
}
