namespace Velmora.UI.Windows;

/// <summary>Who registers the mediator of an identifier.</summary>
public enum WindowRegistrant
{
    WindowManager = 0,
    Lobby = 1,
    Restaurant = 2,
}
