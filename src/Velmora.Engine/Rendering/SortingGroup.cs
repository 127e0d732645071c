namespace Velmora.Engine.Rendering;

/// <summary>Puts every drawable beneath its object on one sorting layer and order, sorted together.</summary>
public sealed class SortingGroup : Scenes.Component
{
    public string SortingLayerName { get; set; } = SortingLayers.kDefault;

    public int SortingOrder { get; set; }
}
