/*
 * Keeps one lost-points amount and writes it to its label whenever it is set.
 */
using System.Globalization;
using Velmora.Engine.UI;
using Velmora.UI.Huds;

namespace Velmora.Level.Popups.Win;

/// <summary>One event's lost points in the level-failed cloud hint, as "x{0}".</summary>
public sealed class LiveOpsLevelGoalFailedProgressItem : BaseHud
{
    private int _amount;

    public Text? CounterText { get; set; }

    public int Amount
    {
        get => _amount;
        set
        {
            _amount = value;
            // Culture-invariant, so 12 reads "x12"; a label assigned later stays unchanged until
            // Amount is set again.
            if (CounterText != null) CounterText.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", value);
        }
    }

    protected override void OnActivated() { }

    protected override void OnDeactivated() { }
}
