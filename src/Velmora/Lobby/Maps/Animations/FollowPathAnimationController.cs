using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>Something that travels a path, rests, and travels it again from its authored place (a car, a boat).</summary>
public sealed class FollowPathAnimationController : DoTweenAnimationController
{
    public Transform? Movable { get; set; }

    public List<Transform> Path { get; set; } = new();

    public float Duration { get; set; }

    public PathType PathType { get; set; } = PathType.CatmullRom;

    public Ease Ease { get; set; } = Ease.InSine;

    public float CycleDelay { get; set; } = 5f;

    private Vector3 _movableOriginPos;

    protected override void DoOnAwake()
    {
        if (Movable != null) _movableOriginPos = Movable.Position;
    }

    protected override void Animate()
    {
        if (Movable == null || Path.Count == 0) return;
        var points = Path.Select(p => p.Position).ToList();
        NewSequence()
            .Append(Movable.DOPath(points, Duration, PathType).SetEase(Ease))
            .AppendInterval(CycleDelay)
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void DoOnDisable()
    {
        base.DoOnDisable();
        // Back to the authored place, so enabling again starts the trip from its beginning.
        if (Movable != null) Movable.Position = _movableOriginPos;
    }
}
