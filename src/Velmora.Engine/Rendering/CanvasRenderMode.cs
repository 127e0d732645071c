namespace Velmora.Engine.Rendering;

/// <summary>How a canvas reaches the screen.</summary>
public enum CanvasRenderMode
{
    /// <summary>Drawn over every camera, in reference pixels.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>Laid out in reference pixels but drawn by a camera, sorted with its world objects.</summary>
    ScreenSpaceCamera = 1,

    /// <summary>A rectangle placed in the world and drawn by the cameras like a sprite.</summary>
    WorldSpace = 2,
}
