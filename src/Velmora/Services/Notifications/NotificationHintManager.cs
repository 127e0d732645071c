using Velmora.Core;
using Velmora.Data;

namespace Velmora.Services.Notifications;

/// <summary>
/// Receives the short hints services raise for the player (a refused permission, a failed profile request).
/// It keeps the last one and logs it; the window that started the flow shows the text itself, since it
/// knows where on the screen the player is looking.
/// </summary>
public sealed class NotificationHintManager : Manager
{
    public (string Title, string Message)? Last { get; private set; }

    /// <summary>Raised with every hint, for a view that wants to show it.</summary>
    public event Action<string, string>? HINT_SHOWN;

    public void ShowNotification(string title, string message)
    {
        Last = (title, message);
        Log.Info(Channel.Core, "Hint: " + title);
        HINT_SHOWN?.Invoke(title, message);
    }

    public override void Dispose() => HINT_SHOWN = null;
}
