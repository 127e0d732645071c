namespace Velmora.Level.Tools.Drinks;

/// <summary>The clips of a machine that shows its ingredient; the names go into the clip name.</summary>
public enum SpineMachineAnimationType
{
    Idle = 0,
    Cooking = 1,
    Cooked = 2,
    Burnt = 3,
}
