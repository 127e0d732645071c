using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>Something that pops from point to point, staying <see cref="ShowTime"/> at each, then rests (a mole, a fish).</summary>
public sealed class SequencePathMoveAnimationController : DoTweenAnimationController
{
    public Transform? Movable { get; set; }

    public List<Transform> Points { get; set; } = new();

    public float FullCycleTime { get; set; }

    public float ShowTime { get; set; } = 1f;

    protected override void Animate()
    {
        if (Movable == null) return;
        var movable = Movable;
        var sequence = NewSequence();
        foreach (var point in Points)
        {
            sequence.AppendCallback(() => movable.Position = point.Position);
            sequence.AppendInterval(ShowTime);
        }
        sequence.AppendInterval(FullCycleTime).SetLoops(-1, LoopType.Restart);
    }
}
