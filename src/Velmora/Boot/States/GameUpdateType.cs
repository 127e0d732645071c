namespace Velmora.Boot.States;

/// <summary>Result of the version check, handed to the update popup.</summary>
public enum GameUpdateType
{
    UpToDate = 0,
    Force = 1,
    NotForce = 2,
}
