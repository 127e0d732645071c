using System.Text.Json;
using Velmora.Engine;
using Velmora.Engine.Resources;

namespace Velmora.Tests.Engine.Templates;

/// <summary>Every template and scene file the app ships reads without error.</summary>
public class ShippedTemplatesTests
{
    [Fact]
    public void Every_shipped_template_and_scene_file_reads()
    {
        var runtime = new EngineRuntime();
        var root = ContentLocator.FindContentRoot(null, AppContext.BaseDirectory);
        runtime.UseContentRoot(root);
        runtime.Templates.Components.RegisterAll(typeof(Velmora.Core.Log).Assembly);
        var resources = runtime.Resources;

        var problems = new List<string>();
        foreach (var path in resources.List("", recursive: true, ResourceKind.Json))
        {
            var json = resources.LoadText(path);
            if (!IsObjectFile(json)) continue;
            try
            {
                // A template's root may leave its name to the file name.
                var doc = runtime.Templates.Compile(json, path, path[(path.LastIndexOf('/') + 1)..]);
                Assert.True(doc.RootCount > 0, $"{path} has no objects");
            }
            catch (Exception e) when (e is Velmora.Engine.Templates.TemplateFormatException or KeyNotFoundException)
            {
                problems.Add(e.Message);
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Template and scene files are the JSON objects with an "objects" array; other JSON is data.</summary>
    private static bool IsObjectFile(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("objects", out var objects) && objects.ValueKind == JsonValueKind.Array;
        }
        catch (JsonException)
        {
            return false; // not JSON at all: the data's own tests judge it
        }
    }
}
