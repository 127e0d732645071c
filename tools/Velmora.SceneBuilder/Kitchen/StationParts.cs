using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>Pieces many stations share: the bought look and its finishes per level, a cooking timer ring, the kitchen's name.</summary>
public static class StationParts
{
    /// <summary>The hidden "Upgraded" child that shows a tool's bought look.</summary>
    public static JsonObject Upgraded(string sprite, int order) => Obj("Upgraded", new[] { 0.0, 0 }, new[] { Sprite(sprite, order) }, active: false);

    /// <summary>
    /// The finishes a bought tool gains level by level, laid over its plain or bought look: a
    /// trim of a second colour, brass fittings, a gold finish. Each is a hidden child named
    /// "Look" + step whose picture the art builder draws from the tool's own (Looks/{sprite}/{step}).
    /// </summary>
    public static readonly (string Step, int FromLevel)[] kLookSteps = [("Trim", 1), ("Brass", 3), ("Gold", 4)];

    /// <summary>
    /// The hidden finish children of a tool drawn with <paramref name="sprite"/> at <paramref name="order"/>:
    /// one order above it, so they lie over its bought look; what sits on the tool is drawn after them.
    /// </summary>
    public static IEnumerable<JsonObject> LevelLooks(string sprite, int order) =>
        kLookSteps.Select(s => Obj("Look" + s.Step, new[] { 0.0, 0 }, new[] { Sprite($"Looks/{sprite}/{s.Step}", order + 1) }, active: false));

    /// <summary>The finish children of the tool at <paramref name="tool"/> that show at bought level <paramref name="level"/> (0-based).</summary>
    public static IEnumerable<string> LookPaths(string tool, int level) =>
        kLookSteps.Where(s => level >= s.FromLevel).Select(s => $"{tool}/Look{s.Step}");

    /// <summary>The kitchen enum's name for a 1-based kitchen number.</summary>
    public static string KitchenName(int kitchen) => "Kitchen" + kitchen;

    /// <summary>A cooking timer ring (fill, burn warning) at <paramref name="path"/>, drawn from <paramref name="order"/> up.</summary>
    public static JsonObject Timer(string path, double[] pos, int order = 20, double scale = 0.6) =>
        Obj(path[(path.LastIndexOf('/') + 1)..], pos, new[] { Component("CookerTimerView",
                ("_timerFillImages", Texts(new[] { kSprites + "Level/TimerRingFill", kSprites + "Level/TimerRingFillBurn", kSprites + "Level/TimerRingFill" })),
                ("_timerFillImage", $"{path}/Fill"), ("_timerBackgroundImage", $"{path}/Back"), ("_fire", $"{path}/Fire")) },
            new[]
            {
                Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", order) }),
                Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", order + 1) }),
                Obj("Fire", new[] { 0.0, 0.55 }, new[] { Sprite("Level/BurnWarning", order + 2) }, scale: S(0.6)),
            }, scale: S(scale));
}
