using System.Numerics;

namespace Velmora.Engine.Animation;

/// <summary>
/// One animated property of one part of a rig. <see cref="Path"/> is the part's path below the
/// animated object ("" for the object itself, "Body/Head" for a child).
/// </summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path, AnimationChannel channel)
    {
        Path = path ?? "";
        Channel = channel;
    }

    public string Path { get; }

    public AnimationChannel Channel { get; }

    /// <summary>Value of a numeric channel at <paramref name="time"/> seconds into the clip.</summary>
    public virtual Vector4 SampleValue(float time) => RestValue(Channel);

    /// <summary>Attachment name of a sprite channel, or null to leave the sprite alone.</summary>
    public virtual string? SampleSprite(float time) => null;

    /// <summary>Shown state of an active channel.</summary>
    public virtual bool SampleActive(float time) => true;

    /// <summary>The value that leaves the part as it is: zero offsets, unit scale, white.</summary>
    public static Vector4 RestValue(AnimationChannel channel) => channel switch
    {
        AnimationChannel.Scale => new Vector4(1f, 1f, 1f, 0f),
        AnimationChannel.Color => Vector4.One,
        _ => Vector4.Zero,
    };
}
