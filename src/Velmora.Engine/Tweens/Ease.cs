namespace Velmora.Engine.Tweens;

/// <summary>The shape of a tween's progress over one loop.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    /// <summary>Pulls back before moving (in) or overshoots the end (out); see the overshoot setting.</summary>
    InBack, OutBack, InOutBack,
    /// <summary>Springs around the end; amplitude and period shape it.</summary>
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    /// <summary>
    /// Blinks between start and end; the overshoot setting is the number of blinks, rounded. An odd
    /// count ends on the end value, an even one back on the start (the default overshoot rounds to 2).
    /// </summary>
    Flash,
    /// <summary>Follows the tween's keyframe curve.</summary>
    Custom,
}
