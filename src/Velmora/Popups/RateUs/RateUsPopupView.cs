/*
 * Holds the rating popup's parts, which the template fills in, and turns taps on its two buttons
 * into the matching answers for the mediator. Listeners are added on enable and removed on
 * disable, and parts that are not set are skipped.
 */
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.RateUs;

/// <summary>The rate-us question: a chef's stars, the question and the yes and no buttons.</summary>
public sealed class RateUsPopupView : BaseWindowView<RateUsInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? Description { get; set; }
    public KitButton? PositiveButton { get; set; }
    public KitButton? NegativeButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PositiveButton?.Button != null) AddListener(PositiveButton.Button, RateUsInput.PositiveRateInput);
        if (NegativeButton?.Button != null) AddListener(NegativeButton.Button, RateUsInput.NegativeRateInput);
    }

    protected override void OnDisabled()
    {
        // Undoes OnEnabled in reverse, own listeners before the base; without it, enabling again
        // would add a second listener to each button.
        if (PositiveButton?.Button != null) RemoveListener(PositiveButton.Button);
        if (NegativeButton?.Button != null) RemoveListener(NegativeButton.Button);
        base.OnDisabled();
    }

    /// <summary>
    /// The negative text comes before the positive one; swapped strings would compile and label the
    /// buttons with opposite answers.
    /// </summary>
    public void SetTexts(string title, string description, string negative, string positive)
    {
        if (Frame != null) Frame.TitleText = title;
        if (Description != null) Description.Value = description;
        if (NegativeButton != null) NegativeButton.Text = negative;
        if (PositiveButton != null) PositiveButton.Text = positive;
    }
}
