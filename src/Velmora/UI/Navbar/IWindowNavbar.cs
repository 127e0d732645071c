using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.UI.Navbar;

/// <summary>
/// The game's navigation bar for a window above the lobby's features (the bank): the window gives the
/// place to put it and which tab to highlight, and takes it down when it closes.
/// </summary>
public interface IWindowNavbar
{
    void Show(SceneObject parent, WindowPopUp owner);

    void Hide();
}
