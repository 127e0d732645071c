/*
 * Gives template tests an isolated place on disk and a catalog reading from it. Tests write files
 * with Write, then ask Catalog for them or point a runtime at ContentRoot, and dispose the fixture
 * at the end.
 */
using Velmora.Engine.Resources;
using Velmora.Engine.Templates;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Templates;

/// <summary>A content folder in a temp directory with a catalog that knows the test components.</summary>
public sealed class TemplateFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor body, so Folder already exists when the
    /// catalog's path is taken from it.
    /// </summary>
    public TemplateFixture()
    {
        Catalog = NewCatalog(Folder.File("content/Resources"));
    }

    public TempFolder Folder { get; } = new();

    public TemplateCatalog Catalog { get; }

    public string ContentRoot => Folder.File("content");

    public static TemplateCatalog NewCatalog(string resourcesRoot)
    {
        var catalog = new TemplateCatalog(new ResourceStore(resourcesRoot));
        RegisterTestTypes(catalog.Components);
        return catalog;
    }

    /// <summary>
    /// The nested Other.Burner is left out on purpose of the short name: with both registered,
    /// "Burner" would be ambiguous and fail.
    /// </summary>
    public static void RegisterTestTypes(ComponentRegistry registry) =>
        registry.Register<Pan>().Register<Picky>().Register<Burner>().Register<GasBurner>().RegisterTransform<TestRectTransform>();

    /// <summary>Writes a resource file under content/Resources.</summary>
    public void Write(string resourcePath, string text) => Folder.Write("content/Resources/" + resourcePath, text);

    public void Write(string resourcePath, byte[] bytes) => Folder.Write("content/Resources/" + resourcePath, bytes);

    public void Dispose() => Folder.Dispose();
}
