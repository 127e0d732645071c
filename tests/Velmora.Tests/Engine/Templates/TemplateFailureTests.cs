/*
 * Checks that faulty template and scene files are refused with a TemplateFormatException that
 * tells the file, the place in the JSON and the object concerned. Most cases hand JSON text
 * straight to the catalog's Compile, where no object is created. Others write real files and go
 * through Get, Instantiate or a scene load, to show that nothing half-built is left in the scene
 * or the catalog. The expected texts are fragments of the messages, so rewording a message in the
 * engine can break these tests.
 */
using Velmora.Engine;
using Velmora.Engine.Templates;

namespace Velmora.Tests.Engine.Templates;

public class TemplateFailureTests : IDisposable
{
    private readonly TemplateFixture _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>Wraps one object under "Kitchen/Grill" so every case names a nested place.</summary>
    private static string InGrill(string grill) =>
        $$"""{ "objects": [ { "name": "Kitchen", "children": [ {{grill}} ] } ] }""";

    /// <summary>
    /// Each row holds the faulty object, a part of the problem text, the end of the location and
    /// the path of the object blamed. System.IO.File exists in .NET but is refused, since a type
    /// has to be registered. The state "1" is refused although Enum.Parse would take a number, so
    /// enums go by name. '/' and '#' are barred from names because references use them as
    /// separators. A child with a missing or bad name has no usable path of its own, so its parent
    /// "Kitchen/Grill" is reported.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Toaster" } ] }""",
        "unknown component type 'Toaster'", "objects[0].children[0].components[0].type", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "System.IO.File" } ] }""",
        "unknown component type 'System.IO.File'", "components[0].type", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "capacty": 2 } ] }""",
        "Pan has no field 'capacty'", "components[0].capacty", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "calls": [] } ] }""",
        "Pan has no field 'calls'", "components[0].calls", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "colour": "#FFFFFFFF" }""",
        "unknown key 'colour'", "objects[0].children[0].colour", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "capacity": "two" } ] }""",
        "expected a number, found \"two\"", "components[0].capacity", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "capacity": 2.5 } ] }""",
        "2.5 is not a whole Int32", "components[0].capacity", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "state": "Medium" } ] }""",
        "'Medium' is not a Doneness", "components[0].state", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "state": "1" } ] }""",
        "'1' is not a Doneness", "components[0].state", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "tint": "#GG0000" } ] }""",
        "#GG0000", "components[0].tint", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "offset": [1] } ] }""",
        "an array of 2 numbers", "components[0].offset", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "target": "Kitchen/Stove" } ] }""",
        "no object 'Kitchen/Stove' in this file", "components[0].target", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "heater": "Kitchen/Grill#Burner" } ] }""",
        "'Kitchen/Grill' has no Burner component", "components[0].heater", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "picture": "@Sprites/none" } ] }""",
        "asset '@Sprites/none' cannot be loaded", "components[0].picture", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "picture": "Sprites/none" } ] }""",
        "written as \"@resource/path\"", "components[0].picture", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "Pan", "timer": { "length": 3 } } ] }""",
        "Timing has no field 'length'", "components[0].timer.length", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "children": [ { "active": true } ] }""",
        "every object needs a \"name\"", "objects[0].children[0].children[0].name", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "transform": { "anchorMin": [0, 0] } }""",
        "unknown transform field 'anchorMin'", "transform.anchorMin", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "components": [ { "type": "TestRectTransform" } ] }""",
        "is a transform", "components[0].type", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "children": [ { "name": "Pan/1" } ] }""",
        "holds '/' or '#'", "children[0].name", "Kitchen/Grill")]
    [InlineData("""{ "name": "Grill", "transform": { "type": "Matrix" } }""",
        "unknown transform type 'Matrix'", "transform.type", "Kitchen/Grill")]
    public void A_bad_file_fails_naming_the_file_the_place_and_the_object(string grill, string problem, string location, string objectPath)
    {
        // Compile takes the text and a resource path, so no file is written; the ".json" in the
        // expected file name is added to that path. The null means that no fallback name is given
        // for the root, which InGrill names itself.
        var e = Assert.Throws<TemplateFormatException>(() => _content.Catalog.Compile(InGrill(grill), "Scenes/Bad", null));

        Assert.Equal("Scenes/Bad.json", e.File);
        Assert.Contains(problem, e.Problem);
        // Most rows give the tail of the location, which is why the end is compared and not the
        // whole text.
        Assert.EndsWith(location, e.Location);
        Assert.Equal(objectPath, e.ObjectPath);
        Assert.StartsWith("Scenes/Bad.json: ", e.Message);
    }

    /// <summary>
    /// Each row is one field of a Pan component. An index in the location names the faulty element:
    /// [null] fails at [0], while ["Kitchen", null] fails at [1] because the first entry is a valid
    /// reference.
    /// </summary>
    [Theory]
    [InlineData("\"neighbours\": null", "null is not a list; write [] for none", "components[0].neighbours")]
    [InlineData("\"neighbours\": [null]", "a list of SceneObject may not hold null", "components[0].neighbours[0]")]
    [InlineData("\"neighbours\": [\"Kitchen\", null]", "a list of SceneObject may not hold null", "components[0].neighbours[1]")]
    [InlineData("\"prices\": null", "null is not a list", "components[0].prices")]
    [InlineData("\"stages\": null", "null is not a list", "components[0].stages")]
    [InlineData("\"timer\": { \"steps\": null }", "null is not a list", "components[0].timer.steps")]
    [InlineData("\"limits\": null", "null is not a map; write {} for none", "components[0].limits")]
    public void A_null_list_or_a_null_in_a_list_is_refused_before_any_object_is_made(string field, string problem, string location)
    {
        // This goes through a file and Instantiate rather than Compile, since only a real attempt
        // to build can show that nothing was made.
        _content.Write("Tools/Null.json", $$"""{ "objects": [ { "name": "Kitchen", "children": [ { "name": "Grill", "components": [ { "type": "Pan", {{field}} } ] } ] } ] }""");
        var holder = new EngineRuntime().Scenes.CreateScene("Level").CreateObject("Holder");

        var e = Assert.Throws<TemplateFormatException>(() => _content.Catalog.Instantiate("Tools/Null", holder));

        Assert.Equal("Tools/Null.json", e.File);
        Assert.Contains(problem, e.Problem);
        Assert.EndsWith("objects[0].children[0]." + location, e.Location);
        Assert.Equal("Kitchen/Grill", e.ObjectPath);
        // Kitchen would have become a child of the holder. An empty list shows that the null was
        // found before the first object was attached.
        Assert.Empty(holder.Children);
    }

    /// <summary>
    /// These faults lie in the outermost JSON, outside any object: cut-off text, an array at the
    /// top, "objects" of the wrong kind, another version number and a key that is not known there.
    /// </summary>
    [Theory]
    [InlineData("{ \"objects\": [ { \"name\": \"A\" ", "not valid JSON")]
    [InlineData("[]", "must hold a JSON object")]
    [InlineData("{ \"objects\": {} }", "\"objects\" must be an array")]
    [InlineData("{ \"version\": 2, \"objects\": [] }", "only version 1")]
    [InlineData("{ \"objects\": [], \"scene\": \"x\" }", "unknown key 'scene'")]
    public void A_file_of_the_wrong_shape_fails_before_any_object_is_made(string json, string problem)
    {
        var e = Assert.Throws<TemplateFormatException>(() => _content.Catalog.Compile(json, "Scenes/Bad", null));
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void An_ambiguous_short_type_name_must_be_written_in_full()
    {
        // The fixture registers one Burner, so the short name works in other tests. Adding the
        // nested one makes it ambiguous, in this test's catalog alone.
        _content.Catalog.Components.Register<Other.Burner>();

        var e = Assert.Throws<TemplateFormatException>(() =>
            _content.Catalog.Compile(InGrill("""{ "name": "Grill", "components": [ { "type": "Burner" } ] }"""), "Scenes/Bad", null));
        // The '+' is how .NET reflection writes a nested type in a full name. The object count of
        // 2 below is Kitchen and Grill; components are not counted.
        var doc = _content.Catalog.Compile(InGrill("""{ "name": "Grill", "components": [ { "type": "Velmora.Tests.Engine.Templates.Other+Burner" } ] }"""), "Scenes/Good", null);

        Assert.Contains("ambiguous", e.Problem);
        Assert.Equal(2, doc.NodeCount);
    }

    [Fact]
    public void A_template_file_with_an_unknown_component_is_not_kept_and_loading_a_scene_of_it_fails_loudly()
    {
        _content.Write("Windows/Broken.json", """{ "objects": [ { "components": [ { "type": "Toaster" } ] } ] }""");
        _content.Write("Scenes/Broken.json", """{ "objects": [ { "name": "Root", "components": [ { "type": "Toaster" } ] } ] }""");
        // Two top-level objects are fine in a scene file but not in a template, whose instance is
        // a single object.
        _content.Write("Windows/Twins.json", """{ "objects": [ { "name": "A" }, { "name": "B" } ] }""");

        var first = Assert.Throws<TemplateFormatException>(() => _content.Catalog.Get("Windows/Broken"));
        Assert.Contains("Windows/Broken.json", first.Message);
        // A failed template must not be kept. Otherwise the second Get would return a broken entry
        // instead of reporting the fault again.
        Assert.False(_content.Catalog.IsLoaded("Windows/Broken"));
        Assert.Throws<TemplateFormatException>(() => _content.Catalog.Get("Windows/Broken"));
        Assert.Contains("exactly one top-level object", Assert.Throws<TemplateFormatException>(() => _content.Catalog.Get("Windows/Twins")).Message);

        var runtime = new EngineRuntime();
        runtime.UseContentRoot(_content.ContentRoot);
        // Registering happens outside the Throws, so a broken scene file must not fail here. The
        // fault shows when that scene is loaded, and other scenes stay usable.
        runtime.RegisterSceneFiles();
        var e = Assert.Throws<TemplateFormatException>(() => runtime.Scenes.Load("Broken"));
        Assert.Contains("unknown component type 'Toaster'", e.Message);
        // A scene object at the top level has its bare name as its path.
        Assert.Equal("Root", e.ObjectPath);
    }
}
