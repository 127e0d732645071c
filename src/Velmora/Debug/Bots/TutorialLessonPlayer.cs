using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.UI;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions;
using Velmora.Tutorial.Actions.Level;

namespace Velmora.Debug.Bots;

/// <summary>
/// Follows a running lesson the way a new player does: taps where the lesson points (the hole of the
/// mask over a tool or a lobby button, or the tool a not-forced lesson points at), taps to go on where
/// it waits for a tap, and otherwise waits for the lesson's own clock.
/// </summary>
public sealed class TutorialLessonPlayer
{
    /// <summary>Where a tap to go on lands: low on the screen, clear of the dialog and the top bar.</summary>
    public static readonly Vector2 kContinuePoint = new(540f, 1500f);

    /// <summary>Game seconds between two taps, so a dialog's cooldown and a lesson's own pauses pass.</summary>
    public const double kTapEvery = 0.4;

    private readonly EngineRuntime _runtime;
    private readonly BotPointer _pointer;
    private double _nextTapAt;

    public TutorialLessonPlayer(EngineRuntime runtime, BotPointer pointer, Func<Velmora.UI.Windows.WindowManager?>? windows = null)
    {
        _runtime = runtime;
        _pointer = pointer;
        _windows = windows;
    }

    private readonly Func<Velmora.UI.Windows.WindowManager?>? _windows;

    // A lesson that waits for a window to close: the player has looked and closes the top window.
    private bool CloseTop(Velmora.UI.Windows.WindowPopUp? only)
    {
        if (_windows?.Invoke() is not { } windows) return false;
        var top = windows.Stack.LastOrDefault(w => w.IsShowed && w.Type != Velmora.UI.Windows.WindowPopUp.LobbyWindow);
        if (top == null || (only != null && top.Type != only)) return false;
        windows.Close(top.Type);
        return true;
    }

    /// <summary>One frame of play on the running step; true when a tap was asked for.</summary>
    public bool Play(TutorialStep step)
    {
        double now = _runtime.Time.UnscaledTime;
        if (_pointer.IsBusy || now < _nextTapAt) return false;
        var action = step.Actions.FirstOrDefault(a => !a.IsDisposed);
        bool tapped = action switch
        {
            NotForcedBase { Target: { } target } => _pointer.Tap(_runtime, target.SceneObject),
            WaitOnClickAction => _pointer.TapAt(kContinuePoint),
            ToolsRecycleByKeyAction { Target: { } bin } => _pointer.Tap(_runtime, bin.SceneObject),
            PointOnToolsAction or PointOnTwoToolsAction or PointOnBoosterAndToolAction or PointOnBoosterAndOrdersAction
                or Velmora.Tutorial.Actions.Pointing.PointOnButtonTutorialAction or Velmora.Tutorial.Actions.Lobby.PointOnMapPointAction
                => HoleOnScreen(step) is { } hole && _pointer.TapAt(hole),
            Velmora.Tutorial.Actions.Lobby.OpenPopupAction => CloseTop(null),
            // The lesson's card comes after what the lobby shows first (a chest's own gems): that is collected as a player does.
            Velmora.Tutorial.Actions.Lobby.RewardCollectAction => CloseTop(Velmora.UI.Windows.WindowPopUp.RewardsCollectPopup) || CloseTop(Velmora.UI.Windows.WindowPopUp.GiftCollectPopup),
            _ => false,
        };
        if (tapped) _nextTapAt = now + kTapEvery;
        return tapped;
    }

    /// <summary>The screen point of the mask's first hole, or none while the mask has no hole.</summary>
    public static Vector2? HoleOnScreen(TutorialStep step) =>
        step.Mask is { } mask && mask.Holes.Count > 0 ? UIGeometry.LocalToScreenPoint(mask.SceneObject, mask.Holes[0].Center) : null;

    /// <summary>
    /// Whether a step ran to its end: its last action (taken while the step ran, since the step's end
    /// lets go of its actions) started and finished well. A step without actions ends at once.
    /// </summary>
    public static bool PlayedThrough(TutorialAction? last) => last is null or { IsComplete: true, IsSuccess: true };
}
