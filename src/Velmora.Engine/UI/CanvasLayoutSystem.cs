using Velmora.Engine.Rendering;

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
        // The canvases the runtime knows, not a walk of every object: a level's world holds far
        // more objects than canvases. Layout may bring new canvases to life; they sized themselves then.
        var canvases = runtime.KnownCanvases;
        int count = canvases.Count;
        for (int i = 0; i < count && i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsDestroyed || !canvas.IsActiveAndEnabled || !canvas.IsRootCanvas || canvas.SceneObject.Runtime != runtime) continue;
            canvas.LayOutRoot(runtime.ScreenSize);
        }
    }
}
