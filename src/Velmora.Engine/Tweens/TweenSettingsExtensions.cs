namespace Velmora.Engine.Tweens;

/// <summary>Fluent settings: <c>transform.DOMove(p, 1f).SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(Done)</c>.</summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween { t.Ease = ease; return t; }

    /// <summary>Back eases: the overshoot; flash: the number of blinks.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot) where T : Tween { t.Ease = ease; t.Overshoot = overshoot; return t; }

    /// <summary>Elastic eases: amplitude and period.</summary>
    public static T SetEase<T>(this T t, Ease ease, float amplitude, float period) where T : Tween
    {
        t.Ease = ease; t.Amplitude = amplitude; t.Period = period; return t;
    }

    public static T SetEase<T>(this T t, EaseCurve curve) where T : Tween { t.Ease = Ease.Custom; t.Curve = curve; return t; }

    public static T SetDelay<T>(this T t, float delay) where T : Tween { t.Delay = Math.Max(0f, delay); return t; }

    /// <summary><paramref name="loops"/> -1 loops forever.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        t.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.LoopType = loopType;
        return t;
    }

    public static T SetId<T>(this T t, object? id) where T : Tween { t.Id = id; return t; }

    public static T SetTarget<T>(this T t, object? target) where T : Tween { t.Target = target; return t; }

    /// <summary>True: unscaled time (keeps playing when the engine's time scale is 0).</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween { t.IsIndependentUpdate = isIndependentUpdate; return t; }

    public static T SetAutoKill<T>(this T t, bool autoKill) where T : Tween { t.AutoKill = autoKill; return t; }

    public static T SetTimeScale<T>(this T t, float timeScale) where T : Tween { t.TimeScale = Math.Max(0f, timeScale); return t; }

    public static T OnStart<T>(this T t, Action? callback) where T : Tween { t.OnStartCallback = callback; return t; }

    public static T OnUpdate<T>(this T t, Action? callback) where T : Tween { t.OnUpdateCallback = callback; return t; }

    /// <summary>After every loop, the last included.</summary>
    public static T OnStepComplete<T>(this T t, Action? callback) where T : Tween { t.OnStepCompleteCallback = callback; return t; }

    /// <summary>When the last loop ends, or on <see cref="Tween.Complete"/> with callbacks. Null clears it.</summary>
    public static T OnComplete<T>(this T t, Action? callback) where T : Tween { t.OnCompleteCallback = callback; return t; }

    /// <summary>When the tween dies, by completion, by a kill or because its target was destroyed.</summary>
    public static T OnKill<T>(this T t, Action? callback) where T : Tween { t.OnKillCallback = callback; return t; }

    /// <summary>Paused right away; <see cref="Tween.Play"/> starts it.</summary>
    public static T Paused<T>(this T t) where T : Tween { t.Pause(); return t; }
}
