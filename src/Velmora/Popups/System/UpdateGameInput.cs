namespace Velmora.Popups.System;

/// <summary>The update popup's one button.</summary>
public enum UpdateGameInput
{
    UpdateInput = 0,
}
