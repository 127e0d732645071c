using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>
/// The airplane leaving a country map: one flight along a path, optionally with a second animation
/// (its shadow, its trail) flying at the same time; the plane is back at its place afterwards.
/// </summary>
public sealed class LeaveMapAnimation : Component
{
    public Transform? Plane { get; set; }

    public List<Transform> Path { get; set; } = new();

    public float Duration { get; set; }

    public PathType PathType { get; set; } = PathType.CatmullRom;

    public Ease Ease { get; set; } = Ease.InSine;

    public LeaveMapAnimation? NestedAnimation { get; set; }

    /// <summary>Raised when a flight ends, before the plane goes back to its place.</summary>
    public UIEvent OnComplete { get; set; } = new();

    private Vector3 _movableOriginPos;

    /// <summary>
    /// Puts a leaving flight on <paramref name="host"/> for <paramref name="plane"/> through the points of
    /// <paramref name="path"/> (world places taken when the flight starts). The host should still be
    /// inactive, as a template builds it, so the plane's place is remembered when it wakes.
    /// </summary>
    public static LeaveMapAnimation Attach(SceneObject host, Transform plane, IEnumerable<Transform> path, float duration)
    {
        var animation = host.AddComponent<LeaveMapAnimation>();
        animation.Plane = plane;
        animation.Path = path.ToList();
        animation.Duration = duration;
        // Added to an active host, it woke before it knew its plane.
        if (animation.IsActiveAndEnabled) animation._movableOriginPos = plane.Position;
        return animation;
    }

    protected override void Awake()
    {
        if (Plane != null) _movableOriginPos = Plane.Position;
    }

    protected override void OnDisable()
    {
        SceneObject.Runtime?.Tweens.Kill(Transform);
        if (Plane != null) Plane.Position = _movableOriginPos;
    }

    /// <summary>Flies the plane once; <paramref name="callback"/> runs after it is back at its place.</summary>
    public void Animate(Action? callback)
    {
        if (Plane == null || Path.Count == 0 || SceneObject.Runtime == null)
        {
            callback?.Invoke();
            return;
        }
        var plane = Plane;
        var points = Path.Select(p => p.Position).ToList();
        Transform.Tweens().Sequence()
            .Append(plane.DOPath(points, Duration, PathType).SetEase(Ease))
            .SetId(Transform)
            .OnComplete(() =>
            {
                FireEvent();
                plane.Position = _movableOriginPos;
                callback?.Invoke();
            });
        NestedAnimation?.Animate(null);
    }

    public void FireEvent() => OnComplete.Invoke();
}
