/*
 * Builds the scene objects of a soup station: one module object carrying the logic view, with the
 * pot and its bowls as children. The view finds those children through path strings, so the names
 * given in the object tree and the paths built from them have to change together. The length of
 * the bowl position array sets how many bowl places are built, wired and listed for upgrades and
 * sparkles.
 */
using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A soup pot (<c>SoupLogicView</c>): a tap starts a batch that boils with a progress ring
/// (<c>DrinkMakerWithTimerView</c>) while the broth shows its stages; the finished batch fills
/// the bought number of bowls beside it, and a tap on a full bowl serves it. An empty bowl waits
/// under each place the pot can fill and shows the bowls' bought look.
/// </summary>
public sealed record SoupPot(string Item, string BowlItem, string Ingredient, string Pot, (double X, double Y) At,
    string[] Broth, double BrothY, double[] BowlX, double BowlY, string Bowl, string EmptyBowl,
    int Kitchen, double Scale = 0.8, double BowlScale = 0.6, string Module = "SoupModule") : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public string PotPath => Path + "/Pot";

    /// <summary>
    /// Paths follow BowlX: three positions go with the objects Bowl_1 to Bowl_3. The numbering
    /// starts at 1, as in the loop that creates them.
    /// </summary>
    public IEnumerable<string> BowlPaths => KitchenScene.Each(Path + "/Bowl_{0}", BowlX.Length);

    public IEnumerable<JsonObject> Objects()
    {
        string pot = PotPath;
        // Glasses and plates are two lists of equal length, so entry n of each names the full and
        // the empty bowl at the same place.
        var view = Component("SoupLogicView", ("ToolType", Item), ("GlassToolType", BowlItem), ("_kitchen", KitchenName(Kitchen)),
            ("Ingredient", Ingredient), ("DrinkMaker", pot), ("DrinkMakerGlass", pot + "/Broth"), ("SrMachine", pot),
            ("SrGlasses", Texts(BowlPaths)), ("Plates", Texts(KitchenScene.Each(Path + "/Rest_{0}", BowlX.Length))), ("NeedToAnimate", true));
        // Timer, steam and broth are the pot's children and shrink with it: at scale 0.8 the
        // timer's x of 1.55 lies 1.24 from the pot's centre. All three start hidden. Broth needs
        // at least one picture, since its first is drawn at the start and its last is repeated to
        // close the stage list; three pictures give four stages.
        var children = new List<JsonObject>
        {
            Obj("Pot", new[] { At.X, At.Y }, new[]
            {
                Sprite(Pot, 8),
                Component("DrinkMakerWithTimerView", ("GoActiveItems", Texts(new[] { pot + "/Broth", pot + "/Steam" })), ("GoTimer", pot + "/Timer"),
                    ("ImgFillTimer", pot + "/Timer/Fill")),
            }, new[]
            {
                Upgraded(Pot + "Upgraded", 8),
                Obj("Broth", new[] { 0.0, BrothY }, new[] { Sprite(Broth[0], 9),
                    Component("GlassView", ("SrFillStage", pot + "/Broth"), ("_sprtFillStages", Texts(Broth.Append(Broth[^1]).Select(s => kSprites + s)))) },
                    scale: S(0.95), active: false),
                Obj("Steam", new[] { 0.2, BrothY + 0.9 }, new[] { Sprite("Level/Steam", 16, "#FFFFFFB0") }, scale: S(0.8), active: false),
                Obj("Timer", new[] { 1.55, BrothY + 0.5 }, null, new[]
                {
                    Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", 30) }),
                    Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", 31) }),
                }, scale: S(0.75), active: false),
            }, S(Scale)),
        };
        for (int i = 0; i < BowlX.Length; i++)
        {
            // Both bowls share one position and scale; order 12 draws the full one over the empty
            // one at 11. They are siblings of the pot, so its scale does not affect them.
            children.Add(Obj($"Rest_{i + 1}", new[] { BowlX[i], BowlY }, new[] { Sprite(EmptyBowl, 11) }, new[] { Upgraded(EmptyBowl + "Upgraded", 11) }, S(BowlScale)));
            children.Add(Obj($"Bowl_{i + 1}", new[] { BowlX[i], BowlY }, new[] { Sprite(Bowl, 12) }, scale: S(BowlScale)));
        }
        yield return Obj(Module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    /// <summary>
    /// The pot's item lists the whole module, bowls included, so the bowl item lists no object of
    /// its own, only the upgraded looks on the empty bowls.
    /// </summary>
    public IEnumerable<ToolLevels> Unlocks() =>
    [
        ToolLevels.From(Item, [Path], [PotPath + "/Upgraded"]),
        ToolLevels.From(BowlItem, [], KitchenScene.Each(Path + "/Rest_{0}/Upgraded", BowlX.Length)),
    ];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, [PotPath]), new(BowlItem, Path, BowlPaths.ToArray())];
}
