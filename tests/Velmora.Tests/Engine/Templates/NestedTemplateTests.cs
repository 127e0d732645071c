/*
 * Tests templates placed inside other files: a kitchen scene holds three instances of one grill
 * template, each with its own name, position, additions or active state. The first test loads it
 * through a runtime and checks the object tree, the references between objects and the wake-up
 * calls. The others use the fixture's catalog to check two failures: a nested template that cannot
 * be found, and one that contains itself.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Templates;

namespace Velmora.Tests.Engine.Templates;

public class NestedTemplateTests : IDisposable
{
    /// <summary>
    /// The root has no name, so it is called Grill after its file. Pan's target "Grill/Timer"
    /// starts at that name and must still lead to the right Timer in an instance that the scene
    /// renames.
    /// </summary>
    private const string kGrill = """
        { "objects": [ {
            "components": [ { "type": "Burner", "heat": 2 } ],
            "children": [ { "name": "Pan", "components": [ { "type": "Pan", "capacity": 3, "target": "Grill/Timer" } ] },
                          { "name": "Timer" } ] } ] }
        """;

    /// <summary>
    /// The second entry has no name and so keeps "Grill"; it also adds a component and a child to
    /// what the template brings. Its path has a leading "@" and the others do not, and both forms
    /// work. Chef refers to the instances by their names in the scene.
    /// </summary>
    private const string kKitchen = """
        { "objects": [ { "name": "Kitchen", "children": [
            { "name": "Grill1", "template": "Tools/Grill", "transform": { "position": [-2, 0] } },
            { "template": "@Tools/Grill", "transform": { "position": [2, 0] },
              "components": [ { "type": "Picky", "level": 1 } ],
              "children": [ { "name": "Upgrade" } ] },
            { "name": "Spare", "template": "Tools/Grill", "active": false },
            { "name": "Chef", "components": [ { "type": "Pan", "target": "Kitchen/Grill1", "neighbours": ["Kitchen/Grill", "Kitchen/Spare"] } ] }
        ] } ] }
        """;

    private readonly TemplateFixture _content = new();

    public NestedTemplateTests()
    {
        _content.Write("Tools/Grill.json", kGrill);
        _content.Write("Scenes/Kitchen.json", kKitchen);
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_scene_places_template_instances_with_their_own_overrides_and_additions()
    {
        var runtime = new EngineRuntime();
        runtime.UseContentRoot(_content.ContentRoot);
        // The scene uses Burner, Pan and Picky, so these types have to be known before it is
        // loaded.
        TemplateFixture.RegisterTestTypes(runtime.Templates.Components);
        // Makes Scenes/Kitchen.json loadable under the name "Kitchen".
        runtime.RegisterSceneFiles();

        var kitchen = runtime.Scenes.Load("Kitchen").Find("Kitchen")!;

        Assert.Equal(["Grill1", "Grill", "Spare", "Chef"], kitchen.Children.Select(c => c.Name));
        var left = kitchen.Find("Grill1")!;
        var right = kitchen.Find("Grill")!;
        Assert.Equal(new Vector3(-2, 0, 0), left.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 0, 0), right.Transform.LocalPosition);
        // The template's own children come first and the scene's addition follows.
        Assert.Equal(["Pan", "Timer", "Upgrade"], right.Children.Select(c => c.Name));
        Assert.Equal(1, right.GetComponent<Picky>()!.Level);
        // Adding Picky leaves the template's Burner and its heat of 2 in place.
        Assert.Equal(2f, right.GetComponent<Burner>()!.Heat);

        // Each instance's inner references stay inside it, and components woke once, with their data.
        var leftPan = left.Find("Pan")!.GetComponent<Pan>()!;
        Assert.Same(left.Find("Timer"), leftPan.Target);
        Assert.Same(right.Find("Timer"), right.Find("Pan")!.GetComponent<Pan>()!.Target);
        // Capacity is recorded during Awake, so 3 proves that the data was set before Awake ran.
        Assert.Equal(3, leftPan.CapacityAtAwake);
        Assert.Equal(["Awake", "OnEnable"], leftPan.Calls);
        Assert.False(kitchen.Find("Spare")!.ActiveSelf);
        // Spare is inactive, so its Pan exists but has received neither Awake nor OnEnable.
        Assert.Empty(kitchen.Find("Spare/Pan")!.GetComponent<Pan>()!.Calls);

        var chef = kitchen.Find("Chef")!.GetComponent<Pan>()!;
        Assert.Same(left, chef.Target);
        Assert.Equal([right, kitchen.Find("Spare")!], chef.Neighbours);
    }

    [Theory]
    [InlineData("""{ "objects": [ { "name": "A", "template": "Tools/None" } ] }""", "template 'Tools/None' cannot be loaded")]
    [InlineData("""{ "objects": [ { "name": "A", "template": 3 } ] }""", "must name a template path")]
    public void A_template_that_cannot_be_found_fails_the_file(string json, string problem)
    {
        // A bad reference already fails in Compile, before anything is instantiated, and the
        // location points at the entry at fault.
        var e = Assert.Throws<TemplateFormatException>(() => _content.Catalog.Compile(json, "Scenes/Bad", null));
        Assert.Contains(problem, e.Problem);
        Assert.EndsWith("objects[0].template", e.Location);
    }

    [Fact]
    public void A_template_that_contains_itself_fails_instead_of_running_forever()
    {
        _content.Write("Fx/Loop.json", """{ "objects": [ { "children": [ { "name": "Again", "template": "Fx/Loop" } ] } ] }""");
        // Getting the template succeeds; the loop is detected only when Instantiate follows the
        // nested reference back to Fx/Loop.
        var loop = _content.Catalog.Get("Fx/Loop");

        var e = Assert.Throws<TemplateFormatException>(() => loop.Instantiate());

        Assert.Contains("contains itself", e.Message);
        Assert.Equal("Grill(Clone)", _content.Catalog.Instantiate("Tools/Grill").Name); // the guard is reset
    }
}
