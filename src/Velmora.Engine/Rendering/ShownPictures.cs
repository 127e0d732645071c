/*
 * Walks the object trees of the loaded scenes depth first and gathers the textures of their
 * sprites into one set, so a texture shared by several sprites is held once.
 */
using Velmora.Engine.Resources;

namespace Velmora.Engine.Rendering;

/// <summary>The pictures the active objects of the loaded scenes draw: what is on the screen now.</summary>
public static class ShownPictures
{
    public static HashSet<Texture> Of(Scenes.SceneManager scenes)
    {
        var shown = new HashSet<Texture>();
        foreach (var scene in scenes.LoadedScenes)
            foreach (var root in scene.RootObjects) Add(root, shown);
        return shown;
    }

    private static void Add(Scenes.SceneObject obj, HashSet<Texture> shown)
    {
        // Returning here skips the whole subtree, so an object's own flag is enough: an active
        // child under an inactive parent is not reached.
        if (!obj.ActiveSelf) return;
        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case SpriteRenderer { Sprite: { } sprite }: shown.Add(sprite.Texture); break;
                case UI.Image { Sprite: { } sprite }: shown.Add(sprite.Texture); break;
                case Particles.ParticleEmitter emitter:
                    // The single sprite and the list both count: one sprite plus a list of three
                    // adds up to four textures.
                    if (emitter.Sprite != null) shown.Add(emitter.Sprite.Texture);
                    foreach (var s in emitter.Sprites) shown.Add(s.Texture);
                    break;
            }
        }
        foreach (var child in obj.Children) Add(child, shown);
    }
}
