using Velmora.Engine.Timing;

namespace Velmora.Engine.Animation;

/// <summary>Advances every enabled <see cref="RigAnimation"/> of a runtime after the frame updates and the tweens.</summary>
public sealed class AnimationSystem : ComponentTickSystem<RigAnimation>
{
    public AnimationSystem(EngineTime? time = null) : base(time) { }

    /// <summary>After tweens, so a clip's offsets land on top of a tweened pose.</summary>
    public override int Order => 10;

    public int Count => Members.Count;

    protected override void Advance(RigAnimation rig, float scaledDelta, float unscaledDelta) => rig.Tick(scaledDelta, unscaledDelta);
}
