using Velmora.UI.Windows;

namespace Velmora.Popups.RateUs;

/// <summary>
/// How the feedback form was reached: after a "no" to the rating question (the default), closing it goes
/// on to the level start popup; from the settings' support button it stands alone and closing only closes it.
/// </summary>
public sealed record RateUsFeedbackArgs(bool FromSettings = false) : WindowArgs(WindowPopUp.RateUsFeedbackPopup);
