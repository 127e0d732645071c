using System.Collections;
using System.Numerics;
using Velmora.Core.Routines;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;

namespace Velmora.UI.Windows;

/// <summary>
/// Scales a window in from 90 % with a back-out overshoot, then slides its movable elements
/// in; a hide completes one frame after it is asked for. Runs as routines on the view, on the
/// scaled game clock, so stopping the view's routines stops the animation.
/// </summary>
public class WindowPopupAnimator
{
    private const float kUnscaledDuration = 0.25f;

    protected readonly IWindow _window;
    protected readonly BehaviourComponent _behaviour;
    protected readonly Transform _transform;
    protected readonly List<MoveableBehaviour> _moveableObjects;
    protected readonly CanvasGroup _canvasGroup;

    public WindowPopupAnimator(IWindow window, BehaviourComponent behaviour, List<MoveableBehaviour> moveableObjects)
    {
        _window = window;
        _behaviour = behaviour;
        _moveableObjects = moveableObjects;
        _transform = window.GameObject.Transform;
        _canvasGroup = window.GameObject.GetComponent<CanvasGroup>() ?? window.GameObject.AddComponent<CanvasGroup>();
    }

    /// <summary>How long from the start of its opening a window counts as settling, at the least (game seconds).</summary>
    public const float kSettleTime = 0.5f;

    private double _openingStartedAt = double.NegativeInfinity;

    public bool IsAnimating { get; protected set; }

    /// <summary>From a show request until the show, with its elements sliding in, has ended.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>
    /// Opening, closing, or started opening less than <see cref="kSettleTime"/> ago: the window is not
    /// yet where the player can have seen it, so a press now was most likely meant for what was under it.
    /// </summary>
    public bool IsSettling => IsOpening || IsAnimating || Now - _openingStartedAt < kSettleTime;

    /// <summary>0.25 s at normal speed, shorter when the game runs faster.</summary>
    public static float BaseDuration(EngineRuntime? runtime)
    {
        float scale = runtime?.Time.TimeScale ?? 1f;
        return scale > 0f ? kUnscaledDuration / scale : kUnscaledDuration;
    }

    protected EngineRuntime? Runtime => _behaviour.SceneObject.Runtime;

    protected double Now => Runtime?.Time.Time ?? 0d;

    protected float TimeScale => Runtime?.Time.TimeScale ?? 1f;

    public virtual void DoScale(Vector3 source, Vector3 target)
    {
        IsAnimating = true;
        _behaviour.StopAllRoutines();
        if (Vector3.DistanceSquared(source, Vector3.One) < 1e-10f)
        {
            IsOpening = false;
            StartRoutine(AnimateButtons(false, BaseDuration(Runtime)));
            StartRoutine(HideAnimationInternal(source, target));
        }
        else
        {
            IsOpening = true;
            _openingStartedAt = Now;
            StartRoutine(Opening(ShowAnimationInternal(source, target)));
        }
    }

    private IEnumerator Opening(IEnumerator show)
    {
        while (show.MoveNext()) yield return show.Current;
        IsOpening = false;
    }

    protected virtual IEnumerator ShowAnimationInternal(Vector3 source, Vector3 target)
    {
        // Sped-up play (bots) and a stopped clock skip the motion entirely.
        if (TimeScale > 1f || TimeScale <= 0f)
        {
            FireScaleAnimationCompleted();
            foreach (var m in _moveableObjects) m.Move(1f, true);
            yield break;
        }
        float duration = BaseDuration(Runtime);
        double start = Now;
        foreach (var m in _moveableObjects) m.Move(0f, true);
        while (Now - start <= duration)
        {
            float e = Easing.Evaluate(Ease.OutBack, (float)((Now - start) / duration));
            _transform.LocalScale = source + (target - source) * e;
            yield return null;
        }
        _transform.LocalScale = target;
        FireScaleAnimationCompleted();
        if (_moveableObjects.Count == 0) yield break;
        var slide = AnimateButtons(true, duration);
        while (slide.MoveNext()) yield return slide.Current;
    }

    protected virtual IEnumerator HideAnimationInternal(Vector3 source, Vector3 target)
    {
        yield return null;
        FireScaleAnimationCompleted();
    }

    protected IEnumerator AnimateButtons(bool isShow, float duration)
    {
        double start = Now;
        var ease = isShow ? Ease.OutBack : Ease.InBack;
        while (Now - start <= duration)
        {
            float e = Easing.Evaluate(ease, (float)((Now - start) / duration));
            foreach (var m in _moveableObjects) m.Move(e, isShow);
            yield return null;
        }
        foreach (var m in _moveableObjects) m.Move(1f, isShow);
    }

    protected IEnumerator Fade(float from, float to, float duration, float delay)
    {
        _canvasGroup.Alpha = from;
        if (delay > 0f) yield return new WaitForSeconds(delay);
        double start = Now;
        while (Now - start <= duration)
        {
            float k = duration > 0f ? Math.Clamp((float)((Now - start) / duration), 0f, 1f) : 1f;
            _canvasGroup.Alpha = from + (to - from) * k;
            yield return null;
        }
        _canvasGroup.Alpha = to;
    }

    protected void FireScaleAnimationCompleted()
    {
        IsAnimating = false;
        _window.FireScaleAnimationCompleted();
    }

    protected void StartRoutine(IEnumerator body)
    {
        if (_behaviour.SceneObject.Runtime == null)
        {
            // Outside a running scene there is no frame to wait for: finish in one go.
            while (body.MoveNext()) { }
            return;
        }
        _behaviour.StartRoutine(body);
    }
}
