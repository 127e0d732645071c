/*
 * Runs a pan through 0.25 s steps and checks on which steps it raised COOKED and BURNT and
 * notified its observers. Pan builds the loaded cooker, Cook attaches the listeners and drives the
 * loop, and Notices records the steps that brought a change notice. The listeners log whatever
 * step is current when they fire, so the step has to be set before the pan is called.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Models;

/// <summary>Writes down the step of every change notice, once per step.</summary>
internal sealed class Notices : IObserver
{
    public int Step { get; set; }

    public List<int> Steps { get; } = new();

    public void OnObjectChanged(Observable observable)
    {
        // Comparing with the last entry is enough because Step only grows during a run; several
        // notices within one step leave one entry.
        if (Steps.Count == 0 || Steps[^1] != Step) Steps.Add(Step);
    }
}

/// <summary>A pan's countdown from raw through cooked to burnt, announced by the pan itself.</summary>
public sealed class CookingCountdownTests
{
    private const float kStep = 0.25f;

    // One second of cooking and one of burn window: cooked from step 6 (0.5 s left, under the
    // window less a step), burnt on step 8 (zero).
    private static CookerModel Pan(bool burnProof = false)
    {
        var hub = new GameManager(MakeLevel(), new GameConfig(), DDAAdjustment.None, 5f);
        var pan = new CookerModel(1f, 1f, 0f, hub.Model);
        pan.AddFood(Ingredient.SteakHouseSteak);
        pan.IsBurnProof = burnProof;
        return pan;
    }

    private static (List<string> Log, List<int> Changes) Cook(CookerModel pan, int steps, bool canBurn, Action<int>? before = null)
    {
        var log = new List<string>();
        var changes = new Notices();
        pan.AddObserver(changes);
        int step = 0;
        // The handlers capture the variable step, not its value, so they log the loop's step at
        // the moment of firing.
        pan.COOKED += _ => log.Add($"cooked {step}");
        pan.BURNT += _ => log.Add($"burnt {step}");
        for (step = 1; step <= steps; step++)
        {
            // Runs ahead of the pan's own step: an action at step 3 meets a pan that has cooked
            // for two steps, 0.5 s.
            before?.Invoke(step);
            changes.Step = step;
            pan.Cook(kStep, canBurn);
        }
        return (log, changes.Steps);
    }

    /// <summary>
    /// The pan starts with 1 + 1 = 2 s, and ten steps take 2.5 s, so a burnt pan ends at -0.5: it
    /// counts on below zero without a second cue. With either guard against burning, the duration
    /// ends at kUnburntDuration instead.
    /// </summary>
    [Theory]
    [InlineData(false, true, new[] { "cooked 6", "burnt 8" }, -0.5f)]
    [InlineData(true, true, new[] { "cooked 6" }, BaseCookerModel.kUnburntDuration)]
    [InlineData(false, false, new[] { "cooked 6" }, BaseCookerModel.kUnburntDuration)]
    public void A_load_announces_cooked_once_and_burnt_once_unless_it_may_not_burn(bool burnProof, bool canBurn, string[] expected, float left)
    {
        var pan = Pan(burnProof);

        var (log, changes) = Cook(pan, 10, canBurn);

        Assert.Equal(expected, log);
        Assert.Equal(left, pan.Duration, 4);
        Assert.True(pan.IsReady);
        Assert.Equal(Enumerable.Range(1, 10), changes);
    }

    [Fact]
    public void A_load_taken_off_before_its_cue_stays_quiet()
    {
        var pan = Pan();

        // Cook still runs on the emptied pan from step 3 to step 10, past steps 6 and 8 where the
        // cues would have come.
        var (log, _) = Cook(pan, 10, canBurn: true, before: step => { if (step == 3) pan.RemoveFood(); });

        Assert.Empty(log);
    }
}
