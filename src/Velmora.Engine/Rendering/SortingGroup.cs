using Velmora.Engine.Scenes;
namespace Velmora.Engine.Rendering;

/// <summary>Puts every drawable beneath its object on one sorting layer and order, sorted together.</summary>
public sealed class SortingGroup : Scenes.Component
{
    public string SortingLayerName { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = SortingLayers.kDefault;

    public int SortingOrder { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }
}
