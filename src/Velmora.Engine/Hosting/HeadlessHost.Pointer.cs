using System.Numerics;
using Velmora.Engine.Rendering;
using Canvas = Velmora.Engine.Rendering.Canvas;

namespace Velmora.Engine.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>Presses at a reference point and runs one frame.</summary>
    public void Press(Vector2 reference)
    {
        Pointer.Press(reference);
        StepOnce(FrameDelta);
    }

    /// <summary>Moves the pointer to a reference point and runs one frame.</summary>
    public void MoveTo(Vector2 reference)
    {
        Pointer.Move(reference);
        StepOnce(FrameDelta);
    }

    /// <summary>Releases the pointer where it is and runs one frame.</summary>
    public void Release()
    {
        Pointer.Release();
        StepOnce(FrameDelta);
    }

    /// <summary>Press and release at a reference point, one frame each.</summary>
    public void Tap(Vector2 reference)
    {
        Press(reference);
        Release();
    }

    /// <summary>Drags from one reference point to another in <paramref name="steps"/> moves, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        if (release) Release();
    }

    /// <summary>
    /// Taps the middle of what the object at <paramref name="path"/> draws (or its collider),
    /// as the player would see it. Fails loudly when it is not on screen.
    /// </summary>
    public void TapObject(string path)
    {
        var input = Runtime.Input ?? throw new InvalidOperationException("No input system is installed");
        input.InvalidateFrame();
        var frame = input.CurrentFrame();
        var item = frame.ByPath(path).LastOrDefault() ?? frame.HitsAtAll().LastOrDefault(i => i.Path == path);
        if (item != null)
        {
            var rect = item.Clip is { } clip ? item.ScreenRect.Intersect(clip) : item.ScreenRect;
            Tap(rect.Center);
            return;
        }
        // A control without a graphic of its own (a button over child images) is tapped at its rect's centre.
        var obj = Runtime.Scenes.Find(path);
        if (obj is { ActiveInHierarchy: true } && obj.Transform is UI.RectTransform rt && obj.GetComponentInParent<Canvas>() != null)
        {
            Tap(UI.UIGeometry.LocalToScreenPoint(obj, rt.Rect.Center));
            return;
        }
        throw new InvalidOperationException($"'{path}' is not on screen, so it cannot be tapped");
    }
}
