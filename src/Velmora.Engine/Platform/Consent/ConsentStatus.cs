namespace Velmora.Engine.Platform.Consent;

public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}
