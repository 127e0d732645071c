/*
 * Boots the whole composed game and taps one locked booster twice through BoosterManager, checking
 * that the HintManager of the same context opens a hint and then closes it. Small stubs stand in
 * for the button and the selection, so the tap is a direct call and needs no popup on screen. The
 * managers are fetched only after the harness has booted and reached its first screen.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Tests.Harness;
using Velmora.UI.Hints;

namespace Velmora.Tests.Boot;

/// <summary>Booster taps reach the game's hint bubbles once the whole game is composed.</summary>
public sealed class BoosterFeedbackTests
{
    private sealed class Button(BoosterType type) : ISelectBoosterView
    {
        public BoosterType Type => type;
        public Vector3 Position => Vector3.Zero;
        public void PlaySelectPulse(float scale, float duration) { }
    }

    private sealed class Selection : ISelectedBoosterModel
    {
        public BoosterType UsedBoosters { get; set; }
    }

    [Fact]
    public void A_tap_on_a_locked_booster_toggles_the_level_start_hint()
    {
        using var h = new AppHarness();
        h.Boot();
        Assert.True(h.StepUntilFirstScreen());
        var context = h.Entry!.Context!;
        var boosters = context.Get<BoosterManager>();
        var hints = context.Get<HintManager>();
        // None doubles as the not-found value: the loop stops at the first type still locked, and
        // the assertion after it fails if all five are unlocked.
        var locked = BoosterType.None;
        foreach (var type in new[] { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.EasyCombo, BoosterType.InstantCook, BoosterType.HelpingHand })
            if (!boosters.IsBoosterUnlock(type)) { locked = type; break; }
        Assert.NotEqual(BoosterType.None, locked);
        var selection = new Selection();
        var model = boosters.CreateSelectBoosterModel(locked, selection, out var old, context.Get<GameConfig>().GetLevel(0));
        var button = new Button(locked);

        boosters.BoosterClicked(button, [model], selection, old, true, BuyType.InLobby);
        h.Step();
        Assert.True(hints.IsOpen());
        Assert.Contains(boosters.GetOpenLevel(locked).ToString(System.Globalization.CultureInfo.InvariantCulture), hints.InfoPanel!.InfoText);

        // The same arguments again: with the hint already open, this tap has to close it.
        boosters.BoosterClicked(button, [model], selection, old, true, BuyType.InLobby);
        h.Step();
        Assert.False(hints.IsOpen());
        h.AssertNoInjectionError();
    }
}
