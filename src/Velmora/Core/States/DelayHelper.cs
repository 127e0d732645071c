using System.Collections;
using Velmora.Core.Routines;
using Velmora.Core.Views;

namespace Velmora.Core.States;

/// <summary>Runs a callback after some seconds of scaled game time, as a routine on a host component.</summary>
public static class DelayHelper
{
    public static Routine StartDelayedAction(BehaviourComponent host, float delay, Action? action, Action? onComplete = null) =>
        host.StartRoutine(Delayed(delay, action, onComplete));

    private static IEnumerator Delayed(float delay, Action? action, Action? onComplete)
    {
        yield return new WaitForSeconds(delay);
        action?.Invoke();
        onComplete?.Invoke();
    }
}
