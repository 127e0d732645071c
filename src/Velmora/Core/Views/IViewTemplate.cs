using Velmora.Engine.Scenes;

namespace Velmora.Core.Views;

/// <summary>
/// A loaded object template a mediator instantiates its view from. The object-template
/// manager's load handle provides it; tests use an inline builder.
/// </summary>
public interface IViewTemplate
{
    SceneObject? Instantiate(SceneObject parent);

    void Destroy(SceneObject instance);
}
