namespace Velmora.Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/>: the clip it plays, whether it loops, and at what speed.</summary>
public sealed record AnimatorState(string Name, string Clip, bool Loop = true, float Speed = 1f);
