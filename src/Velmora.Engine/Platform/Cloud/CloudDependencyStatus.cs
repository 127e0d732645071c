namespace Velmora.Engine.Platform.Cloud;

/// <summary>Answer of the cloud backend's start-up check; 0 means usable. Numbered as the backend numbers it.</summary>
public enum CloudDependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableInvalid = 2,
    UnavailableMissing = 3,
    UnavailablePermission = 4,
    UnavailableUpdaterequired = 5,
    UnavailableUpdating = 6,
    UnavailableOther = 7,
}
