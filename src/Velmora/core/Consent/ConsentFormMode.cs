namespace Velmora.Core.Consent;

/// <summary>How the consent stand-in behaves: no form needed, our in-game dialog, or an error.</summary>
public enum ConsentFormMode
{
    NotRequired = 0,
    InGameDialog = 1,
    Error = 2,
}

/// <summary>Where the player's privacy consent stands.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
    Denied = 4,
}
