/*
 * Loads scene files through a real runtime and checks the objects, field values, references and
 * life cycle calls that come out. The constructor writes one detailed scene with the template and
 * picture it names, and LoadKitchen turns them into a running host and a loaded scene. Tests that
 * need something else, such as listing assets without loading or a scene of several hundred
 * objects, set up their own runtime on the same content folder. The expected values are those of
 * the JSON text, so a change to the kitchen scene has to be carried into the assertions.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Templates;

public class SceneFileTests : IDisposable
{
    // A restaurant corner: forward and backward references, an inactive object, a rect transform,
    // an asset and a template reference, and every kind of value a field can take.
    private const string kKitchen = """
        {
          "version": 1,
          "objects": [
            { "name": "Kitchen", "children": [
              { "name": "Grill",
                "transform": { "position": [1, 2], "rotation": 90, "scale": [2, 2, 1] },
                "components": [ { "type": "GasBurner", "heat": 3.5, "rings": 4 } ],
                "children": [
                  { "name": "Pan1", "components": [ {
                      "type": "Pan",
                      "capacity": 2, "cookSeconds": 7.5, "label": "left pan", "burnProof": true,
                      "state": "Cooked", "stack": "Bun|Meat", "optional": null,
                      "offset": [0.5, -1], "anchor": [1, 2, 3], "tint": "#FF800080",
                      "stages": [1, 2.5, 4], "prices": [10, 20],
                      "timer": { "duration": 12, "fill": "#00FF00FF", "steps": [3, 2, 1] },
                      "limits": { "raw": 3, "burnt": 0 },
                      "_secret": 42,
                      "target": "Kitchen/Grill/Pan2",
                      "heater": "Kitchen/Grill#Burner",
                      "spot": "Kitchen/Spot",
                      "picture": "@Sprites/Food/steak_raw",
                      "smoke": "@Effects/Smoke",
                      "neighbours": ["Kitchen/Grill/Pan2", "Kitchen/Spot"]
                  } ] },
                  { "name": "Pan2", "active": false, "components": [ {
                      "type": "Pan", "target": "Kitchen/Grill/Pan1", "heater": "Kitchen/Grill#GasBurner"
                  } ] }
                ] },
              { "name": "Spot", "tag": "serve",
                "transform": { "type": "TestRectTransform", "position": [0, -3], "anchorMin": [0.5, 0.5], "sizeDelta": [100, 50] } }
            ] },
            { "name": "Hud", "active": false }
          ]
        }
        """;

    private const string kSmoke = """{ "objects": [ { "components": [ { "type": "Burner", "heat": 1 } ] } ] }""";

    private readonly TemplateFixture _content = new();

    /// <summary>
    /// The kitchen scene refers to both assets, so they must exist before it is loaded. The
    /// picture's size of 8 by 4 is read back from the texture in the field value test.
    /// </summary>
    public SceneFileTests()
    {
        _content.Write("Scenes/SteakHouse.json", kKitchen);
        _content.Write("Effects/Smoke.json", kSmoke);
        _content.Write("Sprites/Food/steak_raw.png", TestPng.Solid(8, 4, 200, 30, 30));
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The order matters: the content root comes first because RegisterSceneFiles looks for scenes
    /// there, and the component types must be known before Load meets their names. The host is
    /// returned too, for tests that step a frame or load again.
    /// </summary>
    private (HeadlessHost Host, Scene Scene) LoadKitchen()
    {
        var host = new HeadlessHost();
        host.Runtime.UseContentRoot(_content.ContentRoot);
        TemplateFixture.RegisterTestTypes(host.Runtime.Templates.Components);
        Assert.Equal(["SteakHouse"], host.Runtime.RegisterSceneFiles());
        return (host, host.Runtime.Scenes.Load("SteakHouse"));
    }

    [Fact]
    public void A_scene_file_builds_its_objects_with_every_kind_of_field_value()
    {
        var (_, scene) = LoadKitchen();

        Assert.Equal(["Kitchen", "Hud"], scene.RootObjects.Select(r => r.Name));
        Assert.False(scene.Find("Hud")!.ActiveSelf);
        var grill = scene.Find("Kitchen/Grill")!;
        // Two numbers are enough for a position: [1, 2] leaves z at 0.
        Assert.Equal(new Vector3(1, 2, 0), grill.Transform.LocalPosition);
        Assert.Equal(90f, grill.Transform.LocalRotation);
        Assert.Equal(new Vector3(2, 2, 1), grill.Transform.LocalScale);
        Assert.Equal((3.5f, 4), (grill.GetComponent<GasBurner>()!.Heat, grill.GetComponent<GasBurner>()!.Rings));

        var pan = scene.Find("Kitchen/Grill/Pan1")!.GetComponent<Pan>()!;
        Assert.Equal((2, 7.5f, "left pan", true), (pan.Capacity, pan.CookSeconds, pan.Label, pan.BurnProof));
        // "Bun|Meat" combines two flags into one value, and a JSON null is accepted for the
        // nullable state.
        Assert.Equal((Doneness.Cooked, Layers.Bun | Layers.Meat, (Doneness?)null), (pan.State, pan.Stack, pan.Optional));
        Assert.Equal(new Vector2(0.5f, -1), pan.Offset);
        Assert.Equal(new Vector3(1, 2, 3), pan.Anchor);
        Assert.Equal("#FF800080", pan.Tint.ToHex());
        Assert.Equal([1f, 2.5f, 4f], pan.Stages);
        Assert.Equal([10, 20], pan.Prices);
        // A nested JSON object fills the fields of the timer in the same way as the component's
        // own, with "#00FF00FF" read as opaque green.
        Assert.Equal((12f, Color.Green), (pan.Timer.Duration, pan.Timer.Fill));
        Assert.Equal([3, 2, 1], pan.Timer.Steps);
        Assert.Equal(new Dictionary<string, int> { ["raw"] = 3, ["burnt"] = 0 }, pan.Limits);
        Assert.Equal(42, pan.Secret);
        Assert.Equal((8, 4), (pan.Picture!.Texture.Width, pan.Picture.Texture.Height));
        Assert.Equal("Effects/Smoke", pan.Smoke!.Path);

        var spot = scene.Find("Kitchen/Spot")!;
        var rect = Assert.IsType<TestRectTransform>(spot.Transform);
        // The file gives anchorMin and sizeDelta but not anchorMax, so Vector2.One is the value
        // the transform has when nothing is set.
        Assert.Equal((new Vector2(0.5f, 0.5f), Vector2.One, new Vector2(100, 50)), (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta));
        Assert.Equal(new Vector3(0, -3, 0), rect.LocalPosition);
        Assert.Equal("serve", spot.Tag);
    }

    [Fact]
    public void A_scene_names_its_assets_so_they_can_be_decoded_before_it_loads()
    {
        var host = new HeadlessHost();
        host.Runtime.UseContentRoot(_content.ContentRoot);
        // No component types are registered and no scene is loaded, so the names must come from
        // the text of the file alone. They are listed in file order without the "@", and an
        // unknown scene gives an empty list rather than an exception.
        Assert.Equal(["Sprites/Food/steak_raw", "Effects/Smoke"], SceneFiles.AssetPaths(host.Runtime.Resources, "SteakHouse"));
        Assert.Empty(SceneFiles.AssetPaths(host.Runtime.Resources, "Nowhere"));
    }

    [Fact]
    public void In_file_references_point_at_the_right_objects_and_components()
    {
        var (_, scene) = LoadKitchen();
        var pan1 = scene.Find("Kitchen/Grill/Pan1")!;
        var pan2 = scene.Find("Kitchen/Grill/Pan2")!;
        var grill = scene.Find("Kitchen/Grill")!;
        var spot = scene.Find("Kitchen/Spot")!;

        var first = pan1.GetComponent<Pan>()!;
        var second = pan2.GetComponent<Pan>()!;
        // Pan1 refers to Pan2, which stands later in the file, and Pan2 refers back. Neither
        // direction may depend on the order in which the objects are built.
        Assert.Same(pan2, first.Target);
        Assert.Same(pan1, second.Target);
        // Pan1 asks for "#Burner" and Pan2 for "#GasBurner", and both must get the one GasBurner
        // on the grill. A reference by type thus also finds a component of a more specific type.
        Assert.Same(grill.GetComponent<GasBurner>(), first.Heater);
        Assert.Same(first.Heater, second.Heater);
        // The same kind of path gives a transform here and an object in Neighbours: the type of
        // the field decides what the reference yields.
        Assert.Same(spot.Transform, first.Spot);
        Assert.Equal([pan2, spot], first.Neighbours);
    }

    [Fact]
    public void Components_wake_once_their_fields_are_set_and_inactive_objects_stay_asleep()
    {
        var (host, scene) = LoadKitchen();
        var first = scene.Find("Kitchen/Grill/Pan1")!.GetComponent<Pan>()!;
        var sleeping = scene.Find("Kitchen/Grill/Pan2")!.GetComponent<Pan>()!;

        // Awake and OnEnable come with loading, but Start needs a frame. Without this step the
        // list of calls would end at OnEnable.
        host.Step();

        // The 2 is the capacity from the file, seen at the moment of Awake; waking before the
        // fields are set would record another value.
        Assert.Equal(2, first.CapacityAtAwake);
        Assert.Equal(["Awake", "OnEnable", "Start"], first.Calls);
        Assert.Empty(sleeping.Calls);
    }

    [Fact]
    public void Loading_the_scene_again_builds_a_fresh_copy_from_the_kept_file()
    {
        var (host, first) = LoadKitchen();
        var firstPan = first.Find("Kitchen/Grill/Pan1")!.GetComponent<Pan>()!;
        _content.Write("Scenes/SteakHouse.json", "{ broken"); // the read file is kept, so this is not seen

        var second = host.Runtime.Scenes.Load("SteakHouse");
        var secondPan = second.Find("Kitchen/Grill/Pan1")!.GetComponent<Pan>()!;

        Assert.False(first.IsLoaded);
        Assert.NotSame(firstPan, secondPan);
        Assert.NotSame(firstPan.Stages, secondPan.Stages);
        // The second pan must point into its own scene. A reference kept from the first load would
        // lead to an object of the unloaded one.
        Assert.Same(second.Find("Kitchen/Grill/Pan2"), secondPan.Target);
        Assert.Same(firstPan.Picture, secondPan.Picture); // assets are shared, not copied
    }

    [Fact]
    public void A_level_sized_scene_of_hundreds_of_objects_builds_with_its_references()
    {
        // The targets form a ring: Tool0 points to Tool1 and so on, and (399 + 1) % 400 sends the
        // last one back to Tool0. All but the last therefore refer to an object further down the
        // file.
        var objects = string.Join(",\n", Enumerable.Range(0, 400).Select(i =>
            $$"""{ "name": "Tool{{i}}", "transform": { "position": [{{i}}, 0] }, "components": [ { "type": "Pan", "capacity": {{i}}, "target": "Level/Tool{{(i + 1) % 400}}", "stages": [1, 2] } ], "children": [ { "name": "Timer" } ] }"""));
        _content.Write("Scenes/Big.json", $$"""{ "objects": [ { "name": "Level", "children": [ {{objects}} ] } ] }""");
        var runtime = new EngineRuntime();
        runtime.UseContentRoot(_content.ContentRoot);
        TemplateFixture.RegisterTestTypes(runtime.Templates.Components);
        runtime.RegisterSceneFiles();

        var scene = runtime.Scenes.Load("Big");

        var level = scene.Find("Level")!;
        Assert.Equal(400, level.ChildCount);
        // One Level, 400 tools and one Timer under each tool: 1 + 400 + 400 = 801.
        Assert.Equal(801, level.SelfAndDescendants().Count());
        var pan = level.GetChild(399).GetComponent<Pan>()!;
        Assert.Equal(399, pan.Capacity);
        Assert.Same(level.GetChild(0), pan.Target);
    }
}
