using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>Pieces many stations share: the bought look, a cooking timer ring, the kitchen's name.</summary>
public static class StationParts
{
    /// <summary>The hidden "Upgraded" child that shows a tool's bought look.</summary>
    public static JsonObject Upgraded(string sprite, int order) => Obj("Upgraded", new[] { 0.0, 0 }, new[] { Sprite(sprite, order) }, active: false);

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
