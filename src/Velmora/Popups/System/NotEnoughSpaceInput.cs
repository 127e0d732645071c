namespace Velmora.Popups.System;

/// <summary>The no-space notice has no buttons of its own besides the close button.</summary>
public enum NotEnoughSpaceInput
{
    None = 0,
}
