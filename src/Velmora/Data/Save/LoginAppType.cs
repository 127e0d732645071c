namespace Velmora.Data.Save;

/// <summary>How the player logged in; stored as a number in the authorization slot.</summary>
public enum LoginAppType
{
    Guest = 0,
    Facebook = 1,
    Google = 2,
}
