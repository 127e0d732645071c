using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Country;

/// <summary>
/// The country map trees built so far in this process, kept while no lobby visit shows them. A country map is
/// some thirty thousand objects (a slot with its marks, texts and sparkles for every level of the country), and
/// every level ends back in the lobby, most often over the same map: building it again on each return was almost
/// all of a level's way back. A kept tree waits switched off in a scene of its own outside the runtime, so nothing
/// ticks, draws, hit-tests or finds it by path while a level plays, and the pictures it names are let go like any
/// picture no active object shows.
/// </summary>
public sealed class KeptCountryMaps
{
    private readonly Dictionary<string, SceneObject> _kept = new(StringComparer.Ordinal);
    private readonly Scene _shelf = Scene.CreateDetached("KeptCountryMaps");

    /// <summary>Trees waiting for a visit.</summary>
    public int Count => _kept.Count;

    /// <summary>The tree kept for <paramref name="path"/>, placed under <paramref name="parent"/> and switched on; null when none is kept.</summary>
    public SceneObject? Take(string path, SceneObject parent)
    {
        if (!_kept.Remove(path, out var tree) || tree.IsDestroyed) return null;
        RestartEffects(tree);
        tree.SetParent(parent);
        tree.SetActive(true);
        return tree;
    }

    // The sparkles start as a new tree's would: a looping one from the start of its cycle with no particle left over
    // from the last visit, a burst not yet fired.
    private static void RestartEffects(SceneObject tree)
    {
        foreach (var emitter in tree.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            emitter.Stop(ParticleStopBehavior.StopEmittingAndClear);
            if (emitter.PlayOnAwake) emitter.Play();
        }
    }

    /// <summary>
    /// Switches the tree off while it is still in its scene (its components' disable hooks stop their tweens and
    /// effects there) and takes it out of every loaded scene until <see cref="Take"/>.
    /// </summary>
    public void Keep(string path, SceneObject tree)
    {
        if (tree.IsDestroyed) return;
        // One tree a map: an older one kept for the same map would otherwise wait on the shelf for good.
        if (_kept.Remove(path, out var older) && !ReferenceEquals(older, tree)) older.Destroy();
        tree.SetActive(false);
        _shelf.Add(tree);
        _kept[path] = tree;
    }
}
