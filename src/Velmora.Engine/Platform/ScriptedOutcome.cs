namespace Velmora.Engine.Platform;

/// <summary>How a scripted platform operation ends, for tests and the debug console.</summary>
public enum ScriptedOutcome
{
    Success = 0,
    Cancel = 1,
    Failure = 2,
}
