using System.Numerics;

namespace Velmora.MapBuilder.Authoring;

/// <summary>Gives the first child (the picture) of each character the same scale, so a group reads as one set.</summary>
public sealed class MapCharactersResizer
{
    public List<MapNode> _charactersToChange = new();
    public Vector3 _scale = Vector3.One;

    public void ChangeSize()
    {
        foreach (var character in _charactersToChange)
            if (character.Children.Count > 0) character.Children[0].LocalScale = _scale;
    }
}
