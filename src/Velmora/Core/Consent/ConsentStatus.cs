namespace Velmora.Core.Consent;

/// <summary>Where the player's privacy consent stands.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
    Denied = 4,
}
