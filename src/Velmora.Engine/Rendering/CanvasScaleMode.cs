namespace Velmora.Engine.Rendering;

/// <summary>Whether a canvas keeps one unit per pixel or scales with the screen against a reference size.</summary>
public enum CanvasScaleMode
{
    ConstantPixelSize = 0,
    ScaleWithScreenSize = 1,
}
