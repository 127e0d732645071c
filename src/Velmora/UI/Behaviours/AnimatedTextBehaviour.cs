using System.Collections;
using Velmora.Core.Events;
using Velmora.Core.Routines;
using Velmora.Core.Views;

namespace Velmora.UI.Behaviours;

/// <summary>Counts a number up on a text in steps of one (below ten) or ten, a quarter second apart.</summary>
public sealed class AnimatedTextBehaviour : BehaviourComponent
{
    public const float kStepDelay = 0.25f;
    public const int kThreeCustomersStep = 1;
    public const int kThirtySecondsStep = 10;

    public event Action? ANIMATION_STEP_DONE;

    public Velmora.Engine.UI.Text? Text { get; set; }

    /// <summary>The values the count shows, in order: 0, step, 2 × step … (25 shows 0, 10, 20).</summary>
    public static IEnumerable<int> Steps(int n)
    {
        int step = n < 10 ? kThreeCustomersStep : kThirtySecondsStep;
        int count = n < 10 ? n : n / 10;
        for (int i = 0; i <= count; i++) yield return i * step;
    }

    public void AnimateText(int n) => StartRoutine(Run(n));

    private IEnumerator Run(int n)
    {
        foreach (var value in Steps(n))
        {
            if (Text != null) Text.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            ANIMATION_STEP_DONE.SafeInvoke();
            yield return new WaitForSeconds(kStepDelay);
        }
    }
}
