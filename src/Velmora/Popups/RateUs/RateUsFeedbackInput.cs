namespace Velmora.Popups.RateUs;

/// <summary>The feedback popup's buttons.</summary>
public enum RateUsFeedbackInput
{
    Cancel = 0,
    Send = 1,
}
