/*
 * Lets callers of IWindowService work with windows by name, through explicit members reached only
 * via the interface. Open, Close and IsOpen turn the name into an identifier with TryParse, then
 * call their typed namesakes; an unknown name yields a warning or false. Subscribing to either
 * name event first links the typed events to it.
 */
using Velmora.Core;
using Velmora.Core.Contracts;

namespace Velmora.UI.Windows;

// The core states and the lower layers know windows only by name or by record; this bridges their calls to the identifiers.
public sealed partial class WindowManager
{
    private Action<string>? _openByName;
    private Action<string>? _closeByName;
    private bool _serviceBridged;

    event Action<string> IWindowService.WINDOW_POPUP_OPEN
    {
        add { BridgeService(); _openByName += value; }
        remove => _openByName -= value;
    }

    event Action<string> IWindowService.WINDOW_POPUP_CLOSE
    {
        add { BridgeService(); _closeByName += value; }
        remove => _closeByName -= value;
    }

    bool IWindowService.IsOpen(string window) => TryParse(window, out var id) && IsOpen(id);

    void IWindowService.Open(string window)
    {
        if (TryParse(window, out var id)) Open(id);
        else Log.Warning(Channel.Window, "Unknown window " + window + "; nothing opened");
    }


    void IWindowService.Close(string window)
    {
        if (TryParse(window, out var id)) Close(id);
        else Log.Warning(Channel.Window, "Unknown window " + window + "; nothing closed");
    }

    /// <summary>
    /// Case must match. The letter check stops "7", which Enum.TryParse would accept as a number;
    /// IsDefined stops undefined values, which comma-joined names can produce.
    /// </summary>
    private static bool TryParse(string name, out WindowPopUp id)
    {
        id = WindowPopUp.None;
        if (string.IsNullOrEmpty(name) || !char.IsLetter(name[0])) return false;
        return Enum.TryParse(name, ignoreCase: false, out id) && Enum.IsDefined(id);
    }

    /// <summary>
    /// Runs on every subscription but hooks both typed events once; a second hook would deliver
    /// each name twice. The hook outlasts unsubscribing.
    /// </summary>
    private void BridgeService()
    {
        if (_serviceBridged) return;
        _serviceBridged = true;
        WINDOW_POPUP_OPEN += t => _openByName?.Invoke(t.ToString());
        WINDOW_POPUP_CLOSE += t => _closeByName?.Invoke(t.ToString());
    }
}
