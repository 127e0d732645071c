namespace Velmora.Hints.Actions;

/// <summary>Waits about 0.4 s of real time for a popup to settle, taps still allowed.</summary>
public sealed class WaitForPopupAction : WaitTimeAction
{
    public const float kBaseDuration = 0.4f;

    protected override bool LocksTouches => false;

    protected override float Duration => kBaseDuration / Math.Max(0.0001f, _timer.TimeScale);
}
