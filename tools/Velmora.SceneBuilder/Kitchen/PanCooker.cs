using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A cooker of numbered pans on a base (stove, grill, fryer, toaster), fed from its raw crate and
/// serving onto a plate row: its shop item and the crate's, the ingredient it cooks (raw, cooked
/// and burnt pictures named Food + Picture + state), the ingredient a plate must show on top to
/// take it, and the plate layer that shows the cooked food. A cooker in another kitchen than its
/// plates serves onto them through external spots.
/// <para>
/// A cooker whose <see cref="Stove"/> names a stove art set (Tools/Stoves/{Stove}/Stove{n},
/// drawn by the shared stove painter) stands its pans on the burners of a stove that grows with
/// the pans its bought level gives (<see cref="PansPerLevel"/>), with the stove's bought look
/// from the first upgraded level on; its burners flame while a pan cooks raw food. Stove, base
/// and pans take the finishes of each bought level (<see cref="StationParts.LevelLooks"/>). Pans that fry
/// (<see cref="Fries"/>; by default a cooker whose pan picture is a pan) show hot oil while they
/// hold food.
/// </para>
/// </summary>
public sealed record PanCooker(
    string Item, string RawItem, string Ingredient, string Linked, string Food, string Layer,
    string Base, (double X, double Y) BaseAt, double BaseScale,
    string Pan, double[] PanX, double PanY, double PanScale, double FoodScale,
    string Crate, (double X, double Y) CrateAt,
    PlateRow Plates, string Module = "CookerModule", string RawModule = "RawModule", int Kitchen = 1, double CrateScale = 0.7,
    string? Stove = null, bool? Fries = null, int[]? PansPerLevel = null) : IStation
{
    /// <summary>Stove pictures are drawn at 100 pixels a unit: burners 1.3 apart, centred 1.58 above the stove's bottom.</summary>
    public const double kBurnerPitch = 1.3;
    public const double kBurnerHeight = 1.58;
    /// <summary>The pan pictures' bowl sits left of the picture's centre (at 80 of 200 pixels), the handle to the right.</summary>
    private const double kPanBowlOffset = 0.2;
    private static readonly int[] kMainPans = [2, 2, 3, 3, 4];
    private static readonly int[] kSidePans = [1, 1, 2, 2, 2];

    public bool FriesInOil => Fries ?? Pan.EndsWith("Pan", StringComparison.Ordinal);

    /// <summary>The pans out at each bought level (0-based), as the kitchen shop's cooker ladders give them.</summary>
    public int PansAt(int level) => Math.Min(Count, (PansPerLevel ?? (Count >= 3 ? kMainPans : kSidePans))[level]);

    private double Pitch => Count > 1 ? PanX[1] - PanX[0] : kBurnerPitch * BaseScale;

    private double StoveScale => Pitch / kBurnerPitch;

    private static string StoveName(int burners, bool upgraded) => $"Stove{burners}" + (upgraded ? "Upgraded" : "");

    private static bool IsUpgraded(int level) => level >= KitchenScene.kFirstUpgradedLevel;

    private string StovePath(int level) => $"{Path}/Base/{StoveName(PansAt(level), IsUpgraded(level))}";

    public string Path => $"{KitchenScene.kTable}/{Module}";

    public string RawPath => $"{KitchenScene.kTable}/{RawModule}";

    public int Count => PanX.Length;

    public IEnumerable<string> PanPaths => KitchenScene.Each(Path + "/Slot_{0}/Pan", Count);

    public IEnumerable<JsonObject> Objects()
    {
        yield return Cooker();
        yield return RawCrate();
    }

    private JsonObject Cooker()
    {
        var view = CookerParts.View(Item, Kitchen, Ingredient, Linked, PanPaths, KitchenScene.Each(Path + "/Slot_{0}/Timer", Count), Plates, Layer);
        var children = new List<JsonObject> { Stove is { } set ? StoveBase(set) :
            Obj("Base", new[] { BaseAt.X, BaseAt.Y }, new[] { Sprite(Base, 8) }, LevelLooks(Base, 8).Prepend(Upgraded(Base + "Upgraded", 8)), S(BaseScale)) };
        for (int i = 0; i < Count; i++) children.Add(Slot(i + 1, PanX[i]));
        if (HasOilBottle) children.AddRange(OilBottle());
        return Obj(Module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    // One stove per burner count the levels reach, plain and bought; the first burner stays under the first pan.
    private JsonObject StoveBase(string set)
    {
        double s = StoveScale;
        var stoves = new List<JsonObject>();
        foreach (int n in Enumerable.Range(0, KitchenScene.kShopLevels).Select(PansAt).Distinct())
            foreach (bool upgraded in new[] { false, true })
                stoves.Add(Obj(StoveName(n, upgraded), new[] { PanX[0] + (n - 1) * Pitch / 2, PanY - kBurnerHeight * s },
                    new[] { Sprite($"Tools/Stoves/{set}/{StoveName(n, upgraded)}", 8) }, LevelLooks($"Tools/Stoves/{set}/{StoveName(n, upgraded)}", 8),
                    S(s), active: !upgraded && n == PansAt(0) ? null : false));
        return Obj("Base", new[] { 0.0, 0 }, null, stoves);
    }

    // A bottle of oil stands right of the last pan out, so it moves along as pans are bought.
    private bool HasOilBottle => FriesInOil && Count >= 3;

    private string BottlePath => Path + "/OilBottle";

    private IEnumerable<string> BottlePlaces => KitchenScene.Each(Path + "/OilBottlePlaces/Level_{0}", KitchenScene.kShopLevels);

    private IEnumerable<JsonObject> OilBottle()
    {
        double X(int level) => PanX[PansAt(level) - 1] + 0.75 * Pitch;
        double y = PanY - 0.35;
        yield return Obj("OilBottle", new[] { X(0), y }, new[] { Sprite("Tools/Kitchen/OilBottle", 10) }, scale: S(0.55));
        yield return Obj("OilBottlePlaces", new[] { 0.0, 0 }, null,
            Enumerable.Range(0, KitchenScene.kShopLevels).Select(l => Obj($"Level_{l + 1}", new[] { X(l), y })));
    }

    private JsonObject Slot(int n, double x)
    {
        string slot = $"{Path}/Slot_{n}";
        var food = CookerParts.Food(slot, Food, FoodScale, (0, 0.05), 13, 0.9);
        var pan = new List<JsonObject> { Upgraded(Pan + "Upgraded", 11) };
        pan.AddRange(LevelLooks(Pan, 11));
        if (FriesInOil) pan.Add(Obj("Oil", new[] { 0.0, 0 }, new[] { Sprite("Tools/Kitchen/PanOil", 12) }, active: false));
        // On a stove the pan's bowl, not its picture's centre, sits on the burner under the food.
        double shift = Stove != null && FriesInOil ? kPanBowlOffset * PanScale : 0;
        var parts = new List<JsonObject>();
        if (Stove != null) parts.Add(Obj("Flame", new[] { 0.0, 0 }, new[] { Sprite("Tools/Kitchen/BurnerFlame", 10) }, scale: S(StoveScale), active: false));
        parts.Add(Obj("Pan", new[] { shift, 0 }, new[] { Sprite(Pan, 11) }, pan, S(PanScale)));
        parts.Add(food);
        parts.Add(Timer($"{slot}/Timer", new[] { 0.45, 0.95 }));
        return Obj($"Slot_{n}", new[] { x, PanY }, null, parts);
    }

    private JsonObject RawCrate() => CookerParts.RawCrate(RawPath, CrateAt, Crate, CrateScale, RawItem, Item, Kitchen, Ingredient, KitchenScene.Each(Path + "/Slot_{0}/Food", Count));

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        Stove == null
            ? ToolLevels.Stepped(Item, KitchenScene.Each(Path + "/Slot_{0}", Count).Prepend(Path + "/Base"),
                KitchenScene.Each(Path + "/Slot_{0}/Pan/Upgraded", Count).Prepend(Path + "/Base/Upgraded"), PanPaths.Prepend(Path + "/Base"))
            : new ToolLevels(Item, Enumerable.Range(0, KitchenScene.kShopLevels).Select(StoveLevel).ToArray()),
        ToolLevels.From(RawItem, [], [RawPath + "/Upgraded"]),
    ];

    // The stove of the level's pan count, in its bought look from the first upgraded level on.
    private IReadOnlyList<string> StoveLevel(int level)
    {
        var objects = new List<string> { Path + "/Base", StovePath(level) };
        objects.AddRange(KitchenScene.Each(Path + "/Slot_{0}", Count));
        if (IsUpgraded(level)) objects.AddRange(KitchenScene.Each(Path + "/Slot_{0}/Pan/Upgraded", Count));
        objects.AddRange(PanPaths.Prepend(StovePath(level)).SelectMany(tool => LookPaths(tool, level)));
        return objects;
    }

    private IEnumerable<string> FoodPaths => KitchenScene.Each(Path + "/Slot_{0}/Food", Count);

    // Each pan has its own oil: the pan is listed twice as the two pans of its oil.
    public IEnumerable<OilPair> Oil() => FriesInOil
        ? FoodPaths.Zip(KitchenScene.Each(Path + "/Slot_{0}/Pan/Oil", Count), (food, oil) => new OilPair(oil, food, food))
        : [];

    public IEnumerable<DecorPlace> DecorPlaces() => HasOilBottle ? [new(Item, BottlePath, BottlePlaces.ToArray())] : [];

    public IEnumerable<DecorMirror> DecorMirrors() => Stove == null ? []
        : Enumerable.Range(1, Count).Select(n => new DecorMirror($"{Path}/Slot_{n}/Flame", $"{Path}/Slot_{n}/Food/Raw"));

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, PanPaths.ToArray()), new(RawItem, RawPath, [RawPath])];

    public IEnumerable<KitchenPlace> CookPlaces() => PanPaths.Select(p => new KitchenPlace(Kitchen, p));

    public IEnumerable<TrashTarget> TrashTargets() => PanPaths.Select(p => new TrashTarget(Kitchen, p, false));
}
