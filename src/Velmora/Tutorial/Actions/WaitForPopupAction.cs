namespace Velmora.Tutorial.Actions;

/// <summary>Holds input while a popup opens: 0.4 seconds of real time, whatever the time scale.</summary>
public sealed class WaitForPopupAction : WaitTimeAction
{
    public const float kBase = 0.4f;

    public float BaseDuration => kBase / Math.Max(1e-6f, _timer.TimeScale);

    protected override bool DisablesEventSystem => false;

    protected override float Duration => BaseDuration;
}
