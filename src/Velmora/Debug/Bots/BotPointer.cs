using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Input;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Debug.Bots;

/// <summary>
/// The play bot's finger: it stands in front of the device's input source and, when a tap is
/// asked for, presses at the middle of what the object draws for one frame and lifts the next,
/// exactly as a mouse click reaches the game's input manager. A drag presses, moves in steps, rests
/// and lifts, as a finger scrolls a list. Otherwise the device passes through.
/// </summary>
public sealed class BotPointer : IInputSource
{
    // Probe points per side of an object's rectangle when its middle is covered.
    private const int kProbe = 6;

    /// <summary>Frames a drag takes to move from its start to its end.</summary>
    public const int kDragSteps = 8;

    // Frames a drag rests at its end before lifting, so the list keeps no speed and stops where it was let go.
    private const int kDragRest = 4;

    private readonly IInputSource _device;
    private Vector2? _pressAt;
    private bool _pressed;
    private Vector2 _last;
    private readonly Queue<(bool Down, Vector2 At)> _drag = new();

    public BotPointer(IInputSource device) => _device = device;

    /// <summary>True while a tap is being pressed or released; a new tap waits for it.</summary>
    public bool IsBusy => _pressAt != null || _pressed || _drag.Count > 0;

    /// <summary>Asks for a tap on what the object at <paramref name="path"/> shows; false when it is not on screen.</summary>
    public bool Tap(EngineRuntime runtime, string path) => !IsBusy && Tap(runtime, ShownObject.Find(runtime, path));

    /// <summary>Asks for a tap at a reference point; false while a tap is still under way.</summary>
    public bool TapAt(Vector2 point)
    {
        if (IsBusy) return false;
        _pressAt = point;
        return true;
    }

    /// <summary>Asks for two quick taps at a reference point; false while a tap is still under way.</summary>
    public bool DoubleTapAt(Vector2 point)
    {
        if (IsBusy) return false;
        _drag.Enqueue((true, point));
        _drag.Enqueue((false, point));
        _drag.Enqueue((true, point));
        _drag.Enqueue((false, point));
        return true;
    }

    /// <summary>Asks for a drag between two reference points; false while another tap or drag is under way.</summary>
    public bool Drag(Vector2 from, Vector2 to)
    {
        if (IsBusy) return false;
        for (int i = 0; i <= kDragSteps; i++) _drag.Enqueue((true, Vector2.Lerp(from, to, i / (float)kDragSteps)));
        for (int i = 0; i < kDragRest; i++) _drag.Enqueue((true, to));
        _drag.Enqueue((false, to));
        return true;
    }

    /// <summary>Asks for a tap on what <paramref name="obj"/> shows; false when it is not on screen.</summary>
    public bool Tap(EngineRuntime runtime, SceneObject? obj)
    {
        if (IsBusy || obj == null || ScreenPoint(runtime, obj) is not { } point) return false;
        _pressAt = point;
        return true;
    }

    public InputSnapshot Poll(EngineRuntime runtime)
    {
        var device = _device.Poll(runtime);
        var box = new Letterbox(runtime.WindowSize, runtime.ScreenSize);
        if (_drag.TryDequeue(out var step))
        {
            _last = step.At;
            return device with { PointerDown = step.Down, PointerWindow = box.ReferenceToWindow(step.At) };
        }
        if (_pressAt is { } at)
        {
            _last = at;
            _pressAt = null;
            _pressed = true;
            return device with { PointerDown = true, PointerWindow = box.ReferenceToWindow(at) };
        }
        if (_pressed)
        {
            _pressed = false;
            return device with { PointerDown = false, PointerWindow = box.ReferenceToWindow(_last) };
        }
        return device;
    }

    /// <summary>The reference point a player would tap to hit the object at <paramref name="path"/>, or null when it is not shown.</summary>
    public static Vector2? ScreenPoint(EngineRuntime runtime, string path) =>
        ShownObject.Find(runtime, path) is { } obj ? ScreenPoint(runtime, obj) : null;

    // Where something drawn over the object (a HUD button) hides its middle, a player taps the part still seen.
    private static Vector2 Uncovered(DrawFrame frame, Rect rect, string path)
    {
        var centre = rect.Center;
        if (IsOnTop(frame, centre, path)) return centre;
        for (int y = 1; y < kProbe; y++)
            for (int x = 1; x < kProbe; x++)
            {
                var at = new Vector2(rect.X + rect.Width * x / kProbe, rect.Y + rect.Height * y / kProbe);
                if (IsOnTop(frame, at, path)) return at;
            }
        return centre;
    }

    // Covered means a UI control of something else catches the tap there, or the touch area of another object reaches
    // over it: the kitchen's input picks one of several overlapping touch areas by its own order, so where the food
    // truck's cups stand closer than their touch areas are wide, a tap at a cup's middle can serve its neighbour.
    private static bool IsOnTop(DrawFrame frame, Vector2 at, string path) =>
        (frame.EventTargetAt(at) is not { Component: Graphic } top || IsOf(top.Path, path)) && TouchReaches(frame, at, path);

    // The kitchen's input gives a touch to the highest sorting order among the touch areas under it, ties to the one
    // set up first (drawn first); an object without a touch area of its own is reached where no other one lies.
    private static bool TouchReaches(DrawFrame frame, Vector2 at, string path)
    {
        DrawItem? winner = null;
        int best = int.MinValue;
        // Topmost first: a later one of equal order was set up earlier and takes the tie.
        foreach (var hit in frame.HitsAt(at))
        {
            if (hit.Kind != DrawKind.Collider) continue;
            int order = hit.Source.GetComponent<Renderer>()?.SortingOrder ?? 0;
            if (winner == null || order >= best) { winner = hit; best = Math.Max(best, order); }
        }
        return winner == null || IsOf(winner.Path, path);
    }

    private static bool IsOf(string itemPath, string path) =>
        itemPath == path || itemPath.StartsWith(path + "/", StringComparison.Ordinal);

    /// <summary>The reference point a player would tap to hit <paramref name="obj"/>, or null when it is not shown.</summary>
    public static Vector2? ScreenPoint(EngineRuntime runtime, SceneObject obj)
    {
        if (runtime.Input is not { } input || !obj.ActiveInHierarchy) return null;
        var path = obj.Path;
        input.InvalidateFrame();
        var frame = input.CurrentFrame();
        var item = frame.ByPath(path).LastOrDefault();
        if (item != null) return Uncovered(frame, item.Clip is { } clip ? item.ScreenRect.Intersect(clip) : item.ScreenRect, path);
        if (obj.Transform is RectTransform rt && obj.GetComponentInParent<Canvas>() != null)
            return UIGeometry.LocalToScreenPoint(obj, rt.Rect.Center);
        return null;
    }
}
