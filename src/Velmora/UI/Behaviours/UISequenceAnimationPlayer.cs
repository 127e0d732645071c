using Velmora.Engine.Animation;

namespace Velmora.UI.Behaviours;

/// <summary>The sequence player for a rig on the UI canvas: its tracks are cleared first.</summary>
public sealed class UISequenceAnimationPlayer : BaseSequenceAnimationPlayer
{
    /// <summary>The rig drawn on the canvas; the same as the base's skeleton.</summary>
    public RigAnimation? SkeletonGraphic { get => Skeleton; set => Skeleton = value; }

    // With nothing to play the canvas rig keeps what it shows.
    protected override bool PrepareWhenEmpty => false;
}
