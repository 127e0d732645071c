namespace Velmora.Core.Consent;

/// <summary>The in-game consent dialog: its texts, whether it is open, and the player's buttons.</summary>
public sealed class ConsentDialogModel : Observable
{
    private Action<bool>? _onAnswer;

    public string Title { get; set; } = "Your privacy";

    public string Message { get; set; } =
        "We use analytics and ads to improve the game and keep it free. May we use your data for them?";

    public string AcceptLabel { get; set; } = "Accept";

    public string DeclineLabel { get; set; } = "Decline";

    public bool IsOpen { get; private set; }

    internal void Open(Action<bool> onAnswer)
    {
        _onAnswer = onAnswer;
        IsOpen = true;
        SetChanged();
    }

    /// <summary>The player's choice; closes the dialog and reports it once.</summary>
    public void Answer(bool granted)
    {
        if (!IsOpen) return;
        IsOpen = false;
        var callback = _onAnswer;
        _onAnswer = null;
        SetChanged();
        callback?.Invoke(granted);
    }
}
