namespace Velmora.UI.Windows;

/// <summary>Whether an identifier is registered among the windows or among the popups.</summary>
public enum WindowKind
{
    Window = 0,
    Popup = 1,
}
