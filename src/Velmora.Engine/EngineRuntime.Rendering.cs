using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Text;

namespace Velmora.Engine;

public sealed partial class EngineRuntime
{
    private readonly List<Camera> _cameras = new();

    /// <summary>The portrait reference every layout is authored against.</summary>
    public static readonly Vector2 ReferenceSize = new(HostOptions.kReferenceWidth, HostOptions.kReferenceHeight);

    /// <summary>
    /// Size of the drawing target in reference pixels. The window letterboxes the reference, so
    /// this stays 1080×1920 unless a test or a tool renders another shape.
    /// </summary>
    public Vector2 ScreenSize { get; set; } = ReferenceSize;

    /// <summary>Size of the window in its own pixels (the reference size headless).</summary>
    public Vector2 WindowSize { get; set; } = ReferenceSize;

    /// <summary>Registry of sorting layers in draw order.</summary>
    public SortingLayers SortingLayers { get; } = new();

    /// <summary>Fonts of this runtime; the default one is the system font or the built-in fallback.</summary>
    public FontLibrary Fonts { get; } = new();

    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>
    /// How many mip levels below the full picture every texture is drawn from: 1 halves width and height
    /// (a device short of graphics memory). 0 draws textures as they are.
    /// </summary>
    public int TextureMipmapLimit { get; set => field = Math.Max(0, value); }

    /// <summary>
    /// The enabled camera with the main role and the highest depth (the first of equal ones), or any
    /// enabled camera when none has the role: a scene loaded on top (a map over a restaurant left
    /// loaded) brings a deeper camera and its taps are read through it.
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var c in _cameras)
                if ((c.Role & RenderRole.Main) != 0 && (main == null || c.Depth > main.Depth)) main = c; // HasFlag boxes until the JIT optimises it
            return main ?? (_cameras.Count > 0 ? _cameras[0] : null);
        }
    }

    internal void RegisterCamera(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void UnregisterCamera(Camera camera) => _cameras.Remove(camera);
}
