using Velmora.Core.Views;
using Velmora.Engine.Animation;

namespace Velmora.UI.Behaviours;

/// <summary>
/// Plays a list of animations one after another on track 0 of a rig when shown or asked; with
/// <see cref="IsLastLoop"/> the last one loops (a single name then loops on its own).
/// </summary>
public abstract class BaseSequenceAnimationPlayer : BehaviourComponent
{
    public RigAnimation? Skeleton { get; set; }

    private readonly List<string> _animations = new();
    private bool _isLastLoop = true;

    public List<string> Animations => _animations;

    public bool IsLastLoop { get => _isLastLoop; set => _isLastLoop = value; }

    protected override void OnEnabled() => RunSequence();

    public void SetAnimations(IEnumerable<string> names, RigAnimation skeleton)
    {
        Animations.Clear();
        Animations.AddRange(names);
        Skeleton = skeleton;
        RunSequence();
    }

    public void RunSequence()
    {
        if (Skeleton == null) return;
        if (Animations.Count == 0 && !PrepareWhenEmpty) return;
        Prepare(Skeleton);
        if (Animations.Count == 0) return;
        Skeleton.Play(0, Animations[0], Animations.Count == 1 && IsLastLoop);
        for (int i = 1; i < Animations.Count; i++)
            Skeleton.Queue(0, Animations[i], i == Animations.Count - 1 && IsLastLoop);
        Skeleton.Advance(0f);
    }

    /// <summary>Whether an empty list still clears the rig (the world rig goes back to its set-up pose; the canvas one is left alone).</summary>
    protected virtual bool PrepareWhenEmpty => true;

    /// <summary>Clears what the rig played before.</summary>
    protected virtual void Prepare(RigAnimation skeleton) => skeleton.StopAllTracks();
}
