namespace Velmora.Engine.Tweens;

/// <summary>A tween whose duration may follow from a speed and the way it travels.</summary>
internal interface ISpeedBased
{
    void FixDurationNow();
}
