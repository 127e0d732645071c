/*
 * Animates bank-style windows. DoScale reads the direction from the source scale, stops whatever
 * is running and starts a fade beside the show or hide routine. Those two routines report
 * completion themselves, and the vectors passed in do not resize anything here.
 */
using System.Collections;
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Tweens;
using Velmora.UI.GameViews;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// Opens and closes a bank-style window by fading it whole and sliding its moveable buttons; the
/// window keeps its size throughout. The close button stays live while it fades in.
/// </summary>
public sealed class BankPopupAnimator : WindowPopupAnimator
{
    public BankPopupAnimator(IWindow window, BehaviourComponent behaviour, List<MoveableBehaviour> moveableObjects)
        : base(window, behaviour, moveableObjects) { }

    public override void DoScale(Vector3 source, Vector3 target)
    {
        _behaviour.StopAllRoutines();
        float duration = BaseDuration(Runtime);
        // The limit is on the squared distance, so a source within 0.00001 of scale one counts as
        // closing; any other source opens.
        if (Vector3.DistanceSquared(source, Vector3.One) < 1e-10f)
        {
            StartRoutine(Fade(1f, 0f, duration * 0.5f, duration * 0.5f));
            StartRoutine(AnimateButtons(false, duration));
            StartRoutine(HideAnimationInternal(source, target));
        }
        else
        {
            StartRoutine(Fade(0f, 1f, duration, 0f));
            StartRoutine(ShowAnimationInternal(source, target));
        }
    }

    protected override IEnumerator ShowAnimationInternal(Vector3 source, Vector3 target)
    {
        // Above normal speed the slide is skipped: the buttons are put at their end position at
        // once.
        if (TimeScale > 1f)
        {
            FireScaleAnimationCompleted();
            foreach (var m in _moveableObjects) m.Move(1f, true);
            yield break;
        }
        foreach (var m in _moveableObjects) m.Move(0f, true);
        // Completion is reported before the slide, so listeners do not wait for the buttons.
        FireScaleAnimationCompleted();
        if (_moveableObjects.Count == 0) yield break;
        var slide = AnimateButtons(true, BaseDuration(Runtime));
        while (slide.MoveNext()) yield return slide.Current;
    }

    protected override IEnumerator HideAnimationInternal(Vector3 source, Vector3 target)
    {
        float duration = BaseDuration(Runtime);
        double start = Now;
        while (Now - start < duration) yield return null;
        // Closing reports completion only after the full duration, leaving the fade and the button
        // slide time to play.
        FireScaleAnimationCompleted();
    }
}
