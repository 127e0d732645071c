using System.Numerics;
using System.Runtime.CompilerServices;
using Velmora.Core;
using Velmora.Engine.Animation;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects;

public sealed partial class EffectManager
{
    public const float kSelectScale = 1.1f;
    public const float kSelectStepTime = 0.15f;
    public const float kSkeletonSelectTimeScale = 1.35f;

    // Our kitchen objects are authored at their own scale, not at one: the pulses that return to
    // "one" return to the scale the object had before its first pulse, so nothing drifts or jumps.
    private readonly ConditionalWeakTable<Transform, StrongBox<Vector3>> _restScales = new();

    /// <summary>
    /// Snaps every tween of the component (by target or id, its transform or itself) to its end
    /// without running any completion logic of the interrupted tweens.
    /// </summary>
    public void Kill(Component id) => Kill(id.Transform, id);

    public void Kill(SceneObject item) => Kill(item.Transform, null);

    public void Kill(Transform transform) => Kill(transform, null);

    // The queries of Kill fill this one list, so snapping an object's tweens, asked on every tap, allocates nothing.
    private readonly List<Tween> _tempList = new();

    private void Kill(Transform transform, Component? id)
    {
        var tweens = TweensOf(transform);
        if (tweens == null) return;
        try
        {
            foreach (var tween in tweens.TweensByTarget(transform, _tempList)) tween.OnComplete(null);
            foreach (var tween in tweens.TweensById(transform, _tempList)) tween.OnComplete(null);
            _tempList.Clear();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
        tweens.Complete(transform, withCallbacks: false);
        if (id != null) tweens.Complete(id, withCallbacks: false);
    }

    /// <summary>The tap pulse at the item's own scale.</summary>
    public void SelectItem(Component item) => Pulse(item, null);

    /// <summary>The tap pulse: set to <paramref name="scale"/>, up by a tenth and back, 0.15 s each way.</summary>
    public void SelectItem(Component item, float scale) => Pulse(item, scale);

    /// <summary>A skeleton is hurried and restarted instead of pulsed.</summary>
    public void SelectItem(RigAnimation skeleton)
    {
        skeleton.TimeScale = kSkeletonSelectTimeScale;
        skeleton.Restart();
    }

    /// <summary>The put-down bounce: up by a tenth easing out, back easing in.</summary>
    public void PutInSpot(Component item, Vector3 startPosition = default)
    {
        var t = item.Transform;
        var tweens = TweensOf(t);
        if (tweens == null) return;
        Kill(item);
        var rest = Rest(t);
        t.LocalScale = rest;
        tweens.Sequence()
            .Append(t.DOScale(rest * kSelectScale, kSelectStepTime).SetEase(Ease.OutQuad))
            .Append(t.DOScale(rest, kSelectStepTime).SetEase(Ease.InQuad))
            .SetId(t);
    }

    public Tween? ShowItem(Component item, float scale = 1f)
    {
        var t = item.Transform;
        if (TweensOf(t) == null) return null;
        Kill(item);
        t.LocalScale = Vector3.Zero;
        return t.DOScale(new Vector3(scale), kShowItemDuration).SetEase(Ease.OutBack).SetId(item);
    }

    /// <summary>Grows the check mark in 1 s, then shrinks it away in 0.25 s. The other arguments are unused.</summary>
    public Tween? ShowCheckmark(Component item, Component? glow = null, Component? coin = null, float scale = 1f, bool withCoin = false)
    {
        var t = item.Transform;
        var tweens = TweensOf(t);
        if (tweens == null) return null;
        Kill(item);
        t.LocalScale = Vector3.Zero;
        return tweens.Sequence()
            .Append(t.DOScale(1f, 1f))
            .SetId(item)
            .OnComplete(() => t.DOScale(0f, 0.25f).SetId(item));
    }

    public Tween? HideItem(Component item)
    {
        var t = item.Transform;
        var tweens = TweensOf(t);
        if (tweens == null) return null;
        Kill(item);
        return tweens.Sequence().Append(t.DOScale(0f, kShowItemDuration).SetEase(Ease.Linear)).SetId(item);
    }

    /// <summary>A pot's wobble: the width to a tenth more and back, whole half-swings filling <paramref name="duration"/>.</summary>
    public void MakeSoup(Component item, float duration)
    {
        var t = item.Transform;
        if (TweensOf(t) == null) return;
        Kill(item);
        var rest = Rest(t);
        t.LocalScale = rest;
        int loops = Math.Max(1, (int)MathF.Ceiling(duration * 2f));
        t.DOScaleX(rest.X * kSelectScale, duration / loops).SetLoops(loops, LoopType.Yoyo).SetEase(Ease.Linear).SetId(t);
    }

    /// <summary>A glass popping up: set to <paramref name="scale"/>, then a fading shake of its scale for 0.5 s.</summary>
    public void ShowGlass(Component glass, float scale = 1f) => ShowGlass(glass.Transform, glass, scale);

    public void ShowGlass(Transform glass, float scale = 1f) => ShowGlass(glass, null, scale);

    private void ShowGlass(Transform t, Component? id, float scale)
    {
        if (TweensOf(t) == null) return;
        Kill(t, id);
        t.LocalScale = new Vector3(scale, scale, 1f);
        _glassShakes.GetValue(t, kNewGlassShake).Play().SetId(t);
    }

    /// <summary>Makes the glasses' shakes while the level loads, so their first pop-up in play allocates nothing either.</summary>
    public void PrepareGlasses(IEnumerable<Component> glasses)
    {
        foreach (var glass in glasses) PrepareGlass(glass.Transform);
    }

    public void PrepareGlasses(IEnumerable<Transform> glasses)
    {
        foreach (var glass in glasses) PrepareGlass(glass);
    }

    private void PrepareGlass(Transform t)
    {
        if (TweensOf(t) != null) _glassShakes.GetValue(t, kNewGlassShake);
    }

    private static readonly ConditionalWeakTable<Transform, ReusableScaleShake>.CreateValueCallback kNewGlassShake =
        static g => new ReusableScaleShake(g, kGlassShakeTime, new Vector3(0.1f, 0.1f, 0f), vibrato: 10, randomness: 90f, fadeOut: true);

    public const float kGlassShakeTime = 0.5f;

    // A glass shakes each time a batch fills it, all level long: its shake is made once and played again.
    private readonly ConditionalWeakTable<Transform, ReusableScaleShake> _glassShakes = new();

    /// <summary>A bounce of a HUD element; nothing while it already moves.</summary>
    public void ScaleElement(Transform transform)
    {
        var tweens = TweensOf(transform);
        if (tweens == null || tweens.IsTweening(transform)) return;
        transform.DOScale(new Vector3(4.2f), 0.2f).SetId(transform).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear);
    }

    private void Pulse(Component item, float? scale)
    {
        var t = item.Transform;
        if (TweensOf(t) == null) return;
        Kill(item);
        var rest = scale is { } s ? new Vector3(s, s, 1f) : Rest(t);
        t.LocalScale = rest;
        t.DOScale(rest * new Vector3(kSelectScale, kSelectScale, 1f), kSelectStepTime)
            .SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).SetId(t);
    }

    private Vector3 Rest(Transform t) => _restScales.GetValue(t, x => new StrongBox<Vector3>(x.LocalScale)).Value;
}
