using Velmora.Engine;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Tests.Harness;

/// <summary>
/// Builds small objects from inline scene-file JSON, so a view gets its authored (serialized)
/// fields the way the content gives them, instead of a test writing private fields. References
/// name objects by path from the root, "Root/Child" or "Root/Child#Component".
/// </summary>
public static class AuthoredObjects
{
    private static readonly ComponentRegistry Components =
        new ComponentRegistry().RegisterAll(typeof(EngineRuntime).Assembly).RegisterAll(typeof(ToolView).Assembly);

    /// <summary>
    /// Builds the one object of <paramref name="json"/> (an object of a scene file's "objects" list),
    /// active unless it says otherwise. "@name" sprites come from <paramref name="sprites"/> when given.
    /// </summary>
    public static SceneObject Build(string json, Func<string, Sprite>? sprites = null)
    {
        var (roots, active) = Compile(json, sprites).Build();
        roots[0].SetActive(active[0]);
        return roots[0];
    }

    /// <summary>Builds the object into a scene, where the host's frames reach it.</summary>
    public static SceneObject Build(string json, Scene scene) => Compile(json, null).BuildInto(scene)[0];

    private static TemplateDocument Compile(string json, Func<string, Sprite>? sprites)
    {
        var catalog = new TemplateCatalog(new ResourceStore(Path.Combine(Path.GetTempPath(), "velmora-no-content")), Components);
        if (sprites != null) catalog.Assets.Register(sprites);
        return catalog.Compile("{ \"version\": 1, \"objects\": [ " + json + " ] }", "Inline", null);
    }

    /// <summary>Builds the object and returns it with its first component of type <typeparamref name="T"/>.</summary>
    public static (SceneObject Go, T View) Build<T>(string json, Func<string, Sprite>? sprites = null) where T : Component
    {
        var go = Build(json, sprites);
        return (go, go.GetComponentInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException("The object has no " + typeof(T).Name));
    }
}
