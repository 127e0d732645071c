namespace Velmora.Engine.Scenes;

/// <summary>
/// Counts, per runtime, the changes that can move what a hit test finds: an object added, removed, moved,
/// re-parented, switched on or off, a component added or enabled, a sprite, a size, a text, a layout setting or a
/// sorting changed (<see cref="EngineRuntime.SceneChangeCount"/>). A hit list built at one count serves every later
/// test until the count moves, so the bots' many lookups in a frame, and the frames between a lookup and the tap it
/// leads to, share one build. Colours and alphas do not count: they change no hit, and they fade on most frames.
/// A change to an object outside any loaded scene counts nothing; putting it into one counts.
/// </summary>
public static class SceneChanges
{
    public static void Bump(SceneObject? obj)
    {
        if (obj?.Scene?.Runtime is { } runtime) runtime.SceneChangeCount++;
    }

    public static void Bump(Component component) => Bump(component.AttachedObject);

    public static void Bump(EngineRuntime? runtime)
    {
        if (runtime != null) runtime.SceneChangeCount++;
    }
}
