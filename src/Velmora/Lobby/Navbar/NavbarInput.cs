namespace Velmora.Lobby.Navbar;

/// <summary>The tabs of the navigation bar.</summary>
public enum NavbarInput
{
    Home = 0,
    Shop = 1,
    Tournament = 2,
    Bank = 3,
}
