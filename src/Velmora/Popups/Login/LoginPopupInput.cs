namespace Velmora.Popups.Login;

/// <summary>The login popup's buttons.</summary>
public enum LoginPopupInput
{
    FacebookLogin = 0,
    GoogleLogin = 1,
    Back = 2,
}
