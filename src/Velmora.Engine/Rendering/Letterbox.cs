using System.Numerics;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Fits the reference resolution into a window keeping its shape: the largest uniform scale
/// that fits, centred, with bars on the two sides that are left over. Both spaces have their
/// origin at the top-left with y down.
/// </summary>
public readonly record struct Letterbox(Vector2 Window, Vector2 Reference)
{
    public float Scale => MathF.Min(Window.X / Reference.X, Window.Y / Reference.Y);

    /// <summary>False for a window with no pixels (minimised on some desktops): nothing maps back from it.</summary>
    public bool HasArea => Scale > 0f && float.IsFinite(Scale);

    /// <summary>Where the reference area lies in the window, in window pixels.</summary>
    public Rect Area
    {
        get
        {
            float s = Scale;
            var size = Reference * s;
            var offset = (Window - size) / 2f;
            return new Rect(offset.X, offset.Y, size.X, size.Y);
        }
    }

    public Vector2 WindowToReference(Vector2 window)
    {
        var a = Area;
        return (window - a.Min) / Scale;
    }

    public Vector2 ReferenceToWindow(Vector2 reference) => Area.Min + reference * Scale;

    /// <summary>Whether a window point falls on the picture rather than on a bar.</summary>
    public bool IsInside(Vector2 window) => Area.Contains(window);
}
