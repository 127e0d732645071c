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
    /// <summary>Tint (r, g, b, a): set on the part's renderer and reported through <see cref="RigAnimation.ColorChanged"/>.</summary>
    Color,
    /// <summary>Attachment name of the part's sprite, looked up in the skin and set on its sprite renderer.</summary>
    Sprite,
    /// <summary>Whether the part is shown.</summary>
    Active,
}
