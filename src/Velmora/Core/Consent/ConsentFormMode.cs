namespace Velmora.Core.Consent;

/// <summary>How the consent stand-in behaves: no form needed, our in-game dialog, or an error.</summary>
public enum ConsentFormMode
{
    NotRequired = 0,
    InGameDialog = 1,
    Error = 2,
}
