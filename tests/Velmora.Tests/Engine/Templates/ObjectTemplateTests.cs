/*
 * Checks how templates are found, instantiated, unloaded and reported when they go wrong, and how
 * component types are registered by assembly. The template tests go through the catalog of a
 * TemplateFixture, which reads JSON files they write into a temporary folder, while the registry
 * tests build a ComponentRegistry of their own. xUnit creates a new instance of the class for each
 * test, so files, kept templates and instance counts do not carry over. Order matters inside a
 * test: a file has to be written before the catalog is first asked for it, because the catalog
 * keeps what it has read.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.Tests.Engine.Templates;

public class ObjectTemplateTests : IDisposable
{
    /// <summary>
    /// The root has no name and takes "Grill" from the file name, which is why references inside
    /// the file start with "Grill/". The pan's target points forward to Timer, which is inactive,
    /// and "Grill#Burner" picks a component on the root by its type.
    /// </summary>
    private const string kGrill = """
        {
          "objects": [ {
            "components": [ { "type": "Burner", "heat": 2 } ],
            "children": [
              { "name": "Pan", "components": [ { "type": "Pan", "capacity": 1, "target": "Grill/Timer", "heater": "Grill#Burner", "stages": [1] } ] },
              { "name": "Timer", "active": false }
            ]
          } ]
        }
        """;

    private readonly TemplateFixture _content = new();

    public ObjectTemplateTests()
    {
        _content.Write("Tools/Grill.json", kGrill);
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Each_instance_is_a_fresh_tree_named_after_the_template_with_clone()
    {
        var scene = new EngineRuntime().Scenes.CreateScene("Level");
        var kitchen = scene.CreateObject("Kitchen");
        var template = _content.Catalog.Get("Tools/Grill");

        var a = template.Instantiate(kitchen);
        var b = _content.Catalog.Instantiate("Tools/Grill", kitchen);

        Assert.Equal("Grill", template.Name);
        Assert.Equal(["Grill(Clone)", "Grill(Clone)"], kitchen.Children.Select(c => c.Name));
        Assert.Same(template, _content.Catalog.Get("Tools/Grill"));
        // Both routes count on the same template: one call on the template itself and one through
        // the catalog make 2.
        Assert.Equal(2, template.InstanceCount);
        Assert.Same(kitchen, a.Parent);
        Assert.Same(scene, b.Scene);

        // References land inside their own instance, and lists are not shared between instances.
        var panA = a.Find("Pan")!.GetComponent<Pan>()!;
        var panB = b.Find("Pan")!.GetComponent<Pan>()!;
        Assert.Same(a.Find("Timer"), panA.Target);
        Assert.Same(b.Find("Timer"), panB.Target);
        Assert.Same(a.GetComponent<Burner>(), panA.Heater);
        // The 99 is added once both instances exist; a list shared between them would make panB
        // read [1, 99].
        panA.Stages.Add(99);
        Assert.Equal([1f], panB.Stages);
        Assert.False(a.Find("Timer")!.ActiveSelf);
        Assert.True(a.ActiveInHierarchy);
    }

    [Fact]
    public void An_instance_without_a_parent_is_detached_or_a_scene_root()
    {
        var scene = new EngineRuntime().Scenes.CreateScene("Lobby");
        var template = _content.Catalog.Get("Tools/Grill");

        // With no argument the instance belongs to no scene, so RootObjects holds one object below
        // although two were built.
        var detached = template.Instantiate();
        var root = template.Instantiate(scene);

        Assert.Null(detached.Scene);
        Assert.Equal([root], scene.RootObjects);
        // Waking happens inside Instantiate. No frame has been stepped, so Start is not in the
        // list yet.
        Assert.Equal(["Awake", "OnEnable"], root.Find("Pan")!.GetComponent<Pan>()!.Calls);
    }

    [Fact]
    public void Templates_built_in_code_are_found_by_path_and_built_anew_each_time()
    {
        int built = 0;
        // Register stores the builder without running it: two Instantiate calls bring the counter
        // to 2, and a run at registration would make it 3.
        var template = _content.Catalog.Register("Popups/LevelWin", root =>
        {
            built++;
            root.AddChild("Title");
            // Capacity is set after AddComponent has returned, yet CapacityAtAwake is expected to
            // be 3. Waking therefore has to wait until the builder is done.
            root.AddComponent<Pan>().Capacity = 3;
        });
        var hidden = _content.Catalog.Register("Huds/Combo", root => root.AddChild("Bar"), rootActive: false);
        var parent = new SceneObject("Canvas");

        var first = _content.Catalog.Instantiate("Popups/LevelWin", parent);
        var second = template.Instantiate(parent);
        var combo = hidden.Instantiate(parent);

        Assert.Equal(2, built);
        Assert.Equal("LevelWin(Clone)", first.Name);
        Assert.NotSame(first.Find("Title"), second.Find("Title"));
        Assert.Equal(3, first.GetComponent<Pan>()!.CapacityAtAwake);
        Assert.Equal(("Combo(Clone)", false), (combo.Name, combo.ActiveSelf));
        Assert.True(_content.Catalog.Contains("Popups/LevelWin"));
        Assert.False(template.IsFromFile);
    }

    [Fact]
    public void A_disabled_component_stays_asleep_and_a_rect_reference_gives_its_object_a_rect_transform()
    {
        // Bar gives a position but no transform type, so the "area" reference is what calls for
        // the rect transform. The position must survive that: [4, 5] is read back as (4, 5, 0).
        _content.Write("Huds/Timer.json", """
            { "objects": [ { "components": [ { "type": "Picky", "enabled": false, "area": "Timer/Bar" } ],
                             "children": [ { "name": "Bar", "transform": { "position": [4, 5] } } ] } ] }
            """);

        var timer = _content.Catalog.Instantiate("Huds/Timer", new SceneObject("Hud"));

        var picky = timer.GetComponent<Picky>()!;
        Assert.False(picky.Enabled);
        Assert.False(picky.Woken);
        Assert.Same(timer.Find("Bar")!.Transform, picky.Area);
        Assert.Equal(new System.Numerics.Vector3(4, 5, 0), picky.Area!.LocalPosition);
    }

    [Fact]
    public void A_setter_that_refuses_its_value_is_reported_with_the_file_and_place()
    {
        _content.Write("Huds/Level.json", """{ "objects": [ { "name": "Root", "children": [ { "name": "Count", "components": [ { "type": "Picky", "level": -2 } ] } ] } ] }""");
        // Get must succeed here, as -2 is a readable number. The refusal comes when the setter
        // runs during Instantiate, and its own exception is kept as the inner one.
        var template = _content.Catalog.Get("Huds/Level");

        var e = Assert.Throws<TemplateFormatException>(() => template.Instantiate());

        Assert.Equal(("Huds/Level.json", "Root/Count"), (e.File, e.ObjectPath));
        Assert.EndsWith("components[0].level", e.Location);
        Assert.Contains("a level cannot be negative", e.Message);
        Assert.IsType<ArgumentOutOfRangeException>(e.InnerException);
    }

    [Fact]
    public void A_missing_template_says_so_and_the_try_form_answers_false()
    {
        Assert.False(_content.Catalog.TryGet("Windows/Nowhere", out _));
        Assert.False(_content.Catalog.Contains("Windows/Nowhere"));
        var e = Assert.Throws<KeyNotFoundException>(() => _content.Catalog.Get("Windows/Nowhere"));
        Assert.Contains("Windows/Nowhere", e.Message);
    }

    [Fact]
    public void Templates_that_name_each_other_both_load()
    {
        _content.Write("Fx/Ping.json", """{ "objects": [ { "components": [ { "type": "Pan", "smoke": "@Fx/Pong" } ] } ] }""");
        _content.Write("Fx/Pong.json", """{ "objects": [ { "components": [ { "type": "Pan", "smoke": "@Fx/Ping" } ] } ] }""");

        // Get has to return although each file needs the other; loading every reference in full
        // before returning would never end. Following the loop back must reach the same ping
        // object, not a second template for its path.
        var ping = _content.Catalog.Get("Fx/Ping");
        var pong = ping.Instantiate().GetComponent<Pan>()!.Smoke!;

        Assert.Equal("Fx/Pong", pong.Path);
        Assert.Same(ping, pong.Instantiate().GetComponent<Pan>()!.Smoke);
    }

    [Fact]
    public void Unloading_a_template_reads_its_file_again_next_time()
    {
        var before = _content.Catalog.Get("Tools/Grill");
        // The file on disk now says heat 5, but the kept template is still returned until Unload
        // drops it.
        _content.Write("Tools/Grill.json", kGrill.Replace("\"heat\": 2", "\"heat\": 5"));
        Assert.Same(before, _content.Catalog.Get("Tools/Grill"));

        Assert.True(_content.Catalog.Unload("Tools/Grill"));
        var after = _content.Catalog.Get("Tools/Grill");

        Assert.NotSame(before, after);
        Assert.Equal(5f, after.Instantiate().GetComponent<Burner>()!.Heat);
    }

    [Fact]
    public void A_whole_assembly_of_components_can_be_registered_at_once()
    {
        var registry = new ComponentRegistry().RegisterAll(typeof(Pan).Assembly);

        Assert.True(registry.TryResolve("Pan", out var pan, out _));
        Assert.Equal(typeof(Pan), pan.Type);
        // The full name reaches the nested Burner. As the assembly holds two types called Burner,
        // the short name below is refused and the last out argument says why.
        Assert.True(registry.TryResolve("Velmora.Tests.Engine.Templates.Other.Burner", out var other, out _));
        Assert.Equal(typeof(Other.Burner), other.Type);
        Assert.False(registry.TryResolve("Burner", out _, out var reason));
        Assert.Contains("ambiguous", reason);
        Assert.True(registry.TryResolveTransform("TestRectTransform", out _));
        Assert.False(registry.TryResolve("Timing", out _, out _)); // plain classes are not components
    }

    [Fact]
    public void A_registration_on_a_worker_holds_every_use_of_the_registry_until_it_is_complete()
    {
        var registry = new ComponentRegistry();
        var registering = registry.RegisterAllMeanwhile(typeof(Pan).Assembly);

        // Asked at once, while the worker may still be loading the assembly's types: the answer is the complete one.
        Assert.True(registry.TryResolve("Pan", out var pan, out _));
        Assert.Equal(typeof(Pan), pan.Type);
        // Resolving "Pan" had to wait for the worker, so the registration is finished by now. Read
        // before that call, IsCompleted could be either value.
        Assert.True(registering.IsCompleted);
        Assert.True(registry.TryResolveTransform("TestRectTransform", out _));
        Assert.False(registry.TryResolve("Burner", out _, out var reason));
        Assert.Contains("ambiguous", reason);
    }

    [Fact]
    public void A_registration_on_a_worker_that_fails_throws_where_the_registry_is_next_used()
    {
        // A dynamic assembly cannot list its exported types.
        var dynamic = System.Reflection.Emit.AssemblyBuilder.DefineDynamicAssembly(
            new System.Reflection.AssemblyName("RegistryFailure"), System.Reflection.Emit.AssemblyBuilderAccess.Run);
        var registry = new ComponentRegistry();
        // Starting the worker does not throw. Two different calls are then expected to fail, so
        // the failure stays with the registry and is not used up by the first caller.
        registry.RegisterAllMeanwhile(dynamic);

        Assert.Throws<NotSupportedException>(() => registry.TryResolve("Pan", out _, out _));
        Assert.Throws<NotSupportedException>(() => registry.IsRegistered(typeof(Pan)));
    }
}
