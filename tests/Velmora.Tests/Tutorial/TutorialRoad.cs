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
