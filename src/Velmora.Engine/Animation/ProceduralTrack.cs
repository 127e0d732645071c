/*
 * Passes each sample time to a caller's function and returns its result, keeping no keys.
 */
using System.Numerics;

namespace Velmora.Engine.Animation;

/// <summary>A numeric track computed from time by a function (bob, sway, hop...).</summary>
public sealed class ProceduralTrack : AnimationTrack
{
    private readonly Func<float, Vector4> _function;

    public ProceduralTrack(string path, AnimationChannel channel, Func<float, Vector4> function) : base(path, channel)
    {
        if (channel is AnimationChannel.Sprite or AnimationChannel.Active)
            throw new ArgumentException("Procedural tracks animate numeric channels", nameof(channel));
        _function = function;
    }

    /// <summary>
    /// For position, rotation and scale the rig subtracts the channel's rest value from this, so
    /// the function returns full values, not offsets.
    /// </summary>
    public override Vector4 SampleValue(float time) => _function(time);
}
