namespace Velmora.Popups.System;

/// <summary>The exit popup's answers.</summary>
public enum ExitInput
{
    YesInput = 0,
    NoInput = 1,
}
