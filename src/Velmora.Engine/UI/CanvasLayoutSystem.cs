using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Lays out every root canvas at the end of each frame (sizes from the screen, size fitters,
/// layout groups, anchored positions), so game code and tests see settled rects whether or
/// not anything is drawn. The renderers lay out again before drawing, which is cheap when
/// nothing changed.
/// </summary>
public sealed class CanvasLayoutSystem : IEngineSystem
{
    private readonly EngineRuntime _runtime;

    public CanvasLayoutSystem(EngineRuntime runtime) => _runtime = runtime;

    public int Order => 1000;

    public void EndFrame() => LayoutAll(_runtime);

    public static void LayoutAll(EngineRuntime runtime)
    {
        foreach (var scene in runtime.Scenes.LoadedScenes)
        {
            // By index rather than over a copy: layout does not add roots, and a copy of every root each frame is garbage.
            var roots = scene.RootObjects;
            for (int i = 0; i < roots.Count; i++) Visit(roots[i], runtime);
        }
    }

    private static void Visit(SceneObject obj, EngineRuntime runtime)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
        {
            canvas.LayOutRoot(runtime.ScreenSize);
            return;
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], runtime);
    }
}
