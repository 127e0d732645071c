using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>A bob out and back with a tilt, then a rest, for ever (a balloon, a bird).</summary>
public sealed class PositionAndRotationAnimationController : DoTweenAnimationController
{
    public Transform? Movable { get; set; }

    public float UpOffset { get; set; } = 1f;

    public float RightOffset { get; set; } = 1f;

    public Ease MoveEasing { get; set; } = Ease.InOutQuad;

    public float DegreeOffset { get; set; } = 10f;

    public float CycleTime { get; set; } = 3f;

    public Ease RotateEasing { get; set; } = Ease.Linear;

    public float CycleDelay { get; set; }

    private Vector3 _originPosition;
    private float _originRotation;

    protected override void DoOnAwake()
    {
        if (Movable == null) return;
        _originPosition = Movable.LocalPosition;
        _originRotation = Movable.LocalRotation;
    }

    protected override void Animate()
    {
        if (Movable == null) return;
        // The move is by an offset: start from the authored place so a disable half-way does not drift it.
        Movable.LocalPosition = _originPosition;
        Movable.LocalRotation = _originRotation;
        float half = CycleTime / 2f;
        NewSequence()
            .Append(Movable.DOLocalMove(_originPosition + new Vector3(RightOffset, UpOffset, 0f), half).SetEase(MoveEasing).SetLoops(2, LoopType.Yoyo))
            .Join(Movable.DOLocalRotate(_originRotation + DegreeOffset, half).SetEase(RotateEasing).SetLoops(2, LoopType.Yoyo))
            .AppendInterval(CycleDelay)
            .SetLoops(-1, LoopType.Restart);
    }
}
