namespace Velmora.Engine.Hosting;

/// <summary>A rectangle in desktop pixels: a monitor, its work area or the window's drawing area.</summary>
public readonly record struct WindowRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>Whether <paramref name="inner"/> lies wholly inside this rectangle (edges included).</summary>
    public bool Contains(WindowRect inner) =>
        inner.X >= X && inner.Y >= Y && inner.Right <= Right && inner.Bottom <= Bottom;
}
