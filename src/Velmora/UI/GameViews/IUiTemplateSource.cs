using Velmora.Core.Views;

namespace Velmora.UI.GameViews;

/// <summary>Loads an object template by resource path for the UI managers; null when it is not available.</summary>
public interface IUiTemplateSource
{
    IViewTemplate? Get(string path);

    /// <summary>Gives back an instance made from a template of this source.</summary>
    void Release(Velmora.Engine.Scenes.SceneObject instance);
}
