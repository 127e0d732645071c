namespace Velmora.Engine.Animation;

/// <summary>
/// What a track animates on its part. Position, rotation and scale are offsets added to the
/// part's own pose (so they combine with tweens and with other tracks); colour, sprite and
/// active are set outright.
/// </summary>
public enum AnimationChannel
{
    /// <summary>Offset of the local position (x, y, z).</summary>
    Position,
    /// <summary>Offset of the local rotation in degrees (x).</summary>
    Rotation,
    /// <summary>Scale factor per axis (x, y, z); 1 is the rest pose.</summary>
    Scale,
    /// <summary>Tint (r, g, b, a), reported through <see cref="RigAnimation.ColorChanged"/>.</summary>
    Color,
    /// <summary>Attachment name of the part's sprite, looked up in the skin.</summary>
    Sprite,
    /// <summary>Whether the part is shown.</summary>
    Active,
}
