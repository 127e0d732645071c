namespace Velmora.Engine.Platform.Cloud;

/// <summary>Answer of the cloud backend's start-up check.</summary>
public enum CloudDependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableOther = 2,
}
