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
    /// <summary>Blinks between start and end; the overshoot setting is the number of blinks.</summary>
    Flash,
    /// <summary>Follows the tween's keyframe curve.</summary>
    Custom,
}

/// <summary>How a looping tween starts each new loop.</summary>
public enum LoopType
{
    /// <summary>Every loop runs from the start again.</summary>
    Restart,
    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
    /// <summary>Every loop starts where the previous one ended (tweeners only; sequences restart).</summary>
    Incremental,
}
