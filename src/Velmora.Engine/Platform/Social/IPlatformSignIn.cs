namespace Velmora.Engine.Platform.Social;

/// <summary>The platform's interactive account sign-in that yields an id token.</summary>
public interface IPlatformSignIn
{
    /// <summary>Cancelled when the player backs out of the account picker.</summary>
    Task<PlatformAccount> SignInAsync();

    void SignOut();
}
