using System.Numerics;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;
using Velmora.Tutorial;

namespace Velmora.Tests.Tutorial;

/// <summary>Follows the running tutorial the way a player does: taps where it points, taps to continue.</summary>
public sealed class TutorialRoad
{
    private readonly AppHarness _h;

    public TutorialRoad(AppHarness harness) => _h = harness;

    public TutorialManager Manager => _h.Entry!.Context!.Get<TutorialManager>();

    public TutorialStep? Step => Manager.CurrentStep;

    /// <summary>The screen point of the mask's first hole, or null while the mask has no hole.</summary>
    public Vector2? HoleOnScreen()
    {
        var mask = Step?.Mask;
        if (mask == null || mask.Holes.Count == 0) return null;
        return UIGeometry.LocalToScreenPoint(mask.SceneObject, mask.Holes[0].Center);
    }

    /// <summary>Until the step's mask frames something with its hand.</summary>
    public bool WaitForPointer(int frames = 1200) => _h.StepUntil(() => Step?.Hand != null && HoleOnScreen() != null, frames);

    /// <summary>Until a dialog shows the given text key's text.</summary>
    public bool WaitForDialog(Func<string, bool> text, int frames = 1200) =>
        _h.StepUntil(() => Manager.Dialog?.DialogView?.TxtMessage?.Value is { } value && text(value), frames);

    /// <summary>
    /// Asserts that the mask's first hole sits on the screen rectangle of what the step's framing action
    /// names: a linked button or panel, or a sprite of the map. Returns the row for the test's log.
    /// </summary>
    public string AssertHoleOnTarget()
    {
        var step = Step ?? throw new InvalidOperationException("no lesson runs");
        var action = step.Actions.FirstOrDefault(a => !a.IsDisposed) ?? throw new InvalidOperationException("the lesson has no action left");
        var hole = HoleOnScreen() ?? throw new InvalidOperationException("no hole");
        var key = TutorialCells.Enum<Velmora.UI.Links.UILinkKey>(action.Info.Args, 0, ignoreCase: true);
        var (min, max) = TargetOnScreen(key);
        bool on = hole.X >= min.X && hole.X <= max.X && hole.Y >= min.Y && hole.Y <= max.Y;
        string row = $"{step.Info.Name} | {action.Info.Type} | {key} | hole ({hole.X:0},{hole.Y:0}) | target ({min.X:0},{min.Y:0})-({max.X:0},{max.Y:0})";
        Assert.True(on, "the hole misses its target: " + row);
        // Outside the spotlight the lobby is dimmed as a level is: the cover is drawn at 120 of 255.
        var mask = step.Mask!;
        var items = new Velmora.Engine.Rendering.DrawListBuilder().Build(_h.Host.Runtime).Items.ToList();
        var dims = items.Where(i => i.Kind == Velmora.Engine.Rendering.DrawKind.Dim).ToList();
        Assert.True(dims.Count > 0, $"no cover drawn ({row}; mask alpha {mask.Alpha}, active {mask.SceneObject.ActiveInHierarchy})");
        Assert.Equal(120f / 255f, mask.Alpha, 3);
        Assert.Contains(dims, i => i.Color.A8 == 120);
        return row;
    }

    private (Vector2 Min, Vector2 Max) TargetOnScreen(Velmora.UI.Links.UILinkKey key)
    {
        var links = _h.Entry!.Context!.Get<Velmora.UI.Links.UILinkManager>();
        var target = links.Get<Velmora.Engine.Scenes.Component>(key) ?? throw new InvalidOperationException("nothing is linked under " + key);
        if (target.SceneObject.Transform is RectTransform rect)
            return Span(UIGeometry.LocalToScreenPoint(target.SceneObject, rect.Rect.Min), UIGeometry.LocalToScreenPoint(target.SceneObject, rect.Rect.Max));
        var renderer = target as Velmora.Engine.Rendering.Renderer
            ?? target.SceneObject.GetComponentsInChildren<Velmora.Engine.Rendering.Renderer>().FirstOrDefault()
            ?? throw new InvalidOperationException(key + " has neither a rectangle nor a sprite");
        var runtime = _h.Host.Runtime;
        // The camera of the sprite's own scene, not the one the overlay converts with, so a wrong camera shows.
        var camera = target.SceneObject.Scene?.RootObjects.SelectMany(o => o.GetComponentsInChildren<Velmora.Engine.Rendering.Camera>()).FirstOrDefault()
            ?? runtime.MainCamera!;
        return Span(camera.WorldToScreen(renderer.Bounds.Min, runtime.ScreenSize), camera.WorldToScreen(renderer.Bounds.Max, runtime.ScreenSize));
    }

    private static (Vector2, Vector2) Span(Vector2 a, Vector2 b) => (Vector2.Min(a, b), Vector2.Max(a, b));

    public void TapHole()
    {
        var hole = HoleOnScreen() ?? throw new InvalidOperationException("the tutorial points at nothing");
        _h.Host.Tap(hole);
        _h.Step(2);
    }

    /// <summary>A tap anywhere, as a "tap to continue".</summary>
    public void TapToContinue()
    {
        _h.Host.Tap(new Vector2(540f, 1500f));
        _h.Step(2);
    }
}
