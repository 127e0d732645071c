/*
 * Feeds the template compiler values and shapes that are valid or nearly valid JSON but make no
 * sense for their place, and expects a TemplateFormatException for each. One theory puts a value
 * into a field of a Pan component and also checks where the error points; the other passes whole
 * documents and checks the kind of error.
 */
using Velmora.Engine.Templates;

namespace Velmora.Tests.Engine.Templates;

/// <summary>Whatever a file holds, reading it either works or fails with the file's own error, never another exception.</summary>
public class TemplateOddValueTests : IDisposable
{
    private readonly TemplateFixture _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The second text is raw JSON pasted in after the field name, so a string carries its own
    /// quotes. The rows cover numbers out of range (1e400 exceeds even a double), wrong lengths and
    /// kinds, empty strings, and references with a missing part or of the wrong sort for the field.
    /// </summary>
    [Theory]
    [InlineData("capacity", "1e40")]
    [InlineData("capacity", "99999999999999999999")]
    [InlineData("cookSeconds", "1e400")]
    [InlineData("cookSeconds", "[]")]
    [InlineData("offset", "[1e400, 2]")]
    [InlineData("offset", "[\"a\", 2]")]
    [InlineData("anchor", "[1, 2, 3, 4]")]
    [InlineData("tint", "[2, 2]")]
    [InlineData("tint", "\"\"")]
    [InlineData("tint", "\"#12345\"")]
    [InlineData("stack", "\"Bun||Meat\"")]
    [InlineData("stack", "\"\"")]
    [InlineData("state", "null")]
    [InlineData("stages", "[1, null]")]
    [InlineData("stages", "{}")]
    [InlineData("prices", "[1.5]")]
    [InlineData("timer", "[]")]
    [InlineData("timer", "{ \"steps\": [\"x\"] }")]
    [InlineData("limits", "[]")]
    [InlineData("limits", "{ \"a\": true }")]
    [InlineData("target", "\"\"")]
    [InlineData("target", "\"#\"")]
    [InlineData("target", "\"Kitchen#Pan\"")]
    [InlineData("target", "\"@Sprites/x\"")]
    [InlineData("heater", "\"Kitchen\"")]
    [InlineData("heater", "\"#Pan\"")]
    [InlineData("spot", "\"Kitchen#Transform\"")]
    [InlineData("neighbours", "\"Kitchen\"")]
    [InlineData("picture", "\"@\"")]
    [InlineData("picture", "\"@../../etc/passwd\"")]
    [InlineData("smoke", "\"@Windows/None\"")]
    [InlineData("label", "5")]
    [InlineData("burnProof", "\"true\"")]
    [InlineData("_secret", "{}")]
    public void An_odd_value_fails_with_a_template_error(string field, string value)
    {
        var json = $$"""{ "objects": [ { "name": "Kitchen", "components": [ { "type": "Pan", "{{field}}": {{value}} } ] } ] }""";

        var e = Record.Exception(() => _content.Catalog.Compile(json, "Scenes/Odd", null));

        // Record.Exception gives null when nothing is thrown, so this line also catches an odd
        // value that was accepted. IsType wants the exact type, which rules out an overflow or
        // cast error slipping through.
        var error = Assert.IsType<TemplateFormatException>(e);
        Assert.EndsWith($"components[0].{field}", TrimIndex(error.Location, field));
        Assert.Equal("Kitchen", error.ObjectPath);
    }

    // A list element's error points inside the field ("...stages[1]"); compare up to the field itself.
    private static string TrimIndex(string location, string field)
    {
        // For "objects[0].components[0].stages[1]" and "stages", ".stages" is found at 24 and the
        // cut falls at 24 + 6 + 1 = 31, just before "[1]". If the field does not occur, the
        // location is returned whole, so the failed assertion shows it.
        int at = location.IndexOf("." + field, StringComparison.Ordinal);
        return at < 0 ? location : location[..(at + field.Length + 1)];
    }

    /// <summary>
    /// The faults here concern the structure around the fields: elements that are not objects,
    /// names that are empty or numbers, and versions that are not whole numbers. The last two rows
    /// are text with no JSON in it and a bare null, which parses but is no object.
    /// </summary>
    [Theory]
    [InlineData("{ \"objects\": [ null ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"A\", \"children\": [ 1 ] } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"A\", \"components\": [ 1 ] } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"A\", \"components\": [ { \"type\": 5 } ] } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"A\", \"transform\": [] } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"A\", \"transform\": { \"position\": [1] } } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"A\", \"transform\": { \"rotation\": \"90\" } } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"A\", \"transform\": { \"rotation\": 1e400 } } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"A\", \"active\": 1 } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": \"\" } ] }")]
    [InlineData("{ \"objects\": [ { \"name\": 7 } ] }")]
    [InlineData("{ \"version\": \"1\", \"objects\": [] }")]
    [InlineData("{ \"version\": 1.5, \"objects\": [] }")]
    [InlineData("")]
    [InlineData("null")]
    public void An_odd_shape_fails_with_a_template_error(string json)
    {
        var e = Record.Exception(() => _content.Catalog.Compile(json, "Scenes/Odd", null));

        Assert.IsType<TemplateFormatException>(e);
    }
}
