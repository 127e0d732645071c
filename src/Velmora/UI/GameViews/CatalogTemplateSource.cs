using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.UI.GameViews;

/// <summary>
/// Templates from the engine's catalog: code-built ones registered by path and template files
/// under the resources folder. A template that fails to load is reported and treated as absent.
/// </summary>
public sealed class CatalogTemplateSource : IUiTemplateSource
{
    private readonly TemplateCatalog _catalog;

    public CatalogTemplateSource(TemplateCatalog catalog) => _catalog = catalog;

    public IViewTemplate? Get(string path)
    {
        try
        {
            return _catalog.Contains(path) ? new Handle(_catalog.Get(path)) : null;
        }
        catch (TemplateFormatException e)
        {
            Log.Error(Channel.UI, "Template " + path + " cannot be read: " + e.Message);
            return null;
        }
    }

    public void Release(SceneObject instance) => instance.Destroy();

    private sealed class Handle(ObjectTemplate template) : IViewTemplate
    {
        public SceneObject? Instantiate(SceneObject parent) => template.Instantiate(parent);

        public void Destroy(SceneObject instance) => instance.Destroy();
    }
}
