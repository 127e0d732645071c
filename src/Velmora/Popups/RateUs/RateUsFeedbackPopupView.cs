/*
 * Holds the feedback form's parts, which the template fills in, and turns a tap on the send button
 * into a Send input. The listener lives from enable to disable, so a hidden form raises nothing
 * from that button. SetTexts and the listeners skip parts that are not set.
 */
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.RateUs;

/// <summary>The feedback form: a line asking what to improve, the text field with its hint, and the send button.</summary>
public sealed class RateUsFeedbackPopupView : BaseWindowView<RateUsFeedbackInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? Improve { get; set; }
    public Text? Hint { get; set; }
    public InputField? Input { get; set; }
    public KitButton? SendButton { get; set; }

    /// <summary>
    /// Gives an empty string, not null, when there is no field or no value.
    /// </summary>
    public string GetInputText() => Input?.Value ?? "";

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (SendButton?.Button != null) AddListener(SendButton.Button, RateUsFeedbackInput.Send);
    }

    protected override void OnDisabled()
    {
        if (SendButton?.Button != null) RemoveListener(SendButton.Button);
        base.OnDisabled();
    }

    /// <summary>
    /// All four arguments are strings, so a swapped order would still compile; fill becomes the
    /// hint.
    /// </summary>
    public void SetTexts(string title, string improve, string fill, string send)
    {
        if (Frame != null) Frame.TitleText = title;
        if (Improve != null) Improve.Value = improve;
        if (Hint != null) Hint.Value = fill;
        if (SendButton != null) SendButton.Text = send;
    }
}
