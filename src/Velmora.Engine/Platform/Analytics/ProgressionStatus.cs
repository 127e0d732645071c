namespace Velmora.Engine.Platform.Analytics;

/// <summary>Stage of a progression event: a level or step started, completed or failed.</summary>
public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}
