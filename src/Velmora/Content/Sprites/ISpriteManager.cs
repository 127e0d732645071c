namespace Velmora.Content.Sprites;

/// <summary>Gives async sprites their load handles.</summary>
public interface ISpriteManager
{
    PrefabResult GetPrefabResult(string name);
}
