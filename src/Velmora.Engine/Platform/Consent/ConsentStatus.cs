namespace Velmora.Engine.Platform.Consent;

/// <summary>What the player answered on the consent form, if anything yet.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}
